using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// Keeps a layout of <see cref="designSize"/> whole inside its parent: when the window's shape leaves less room (a
/// wide, short window), the layout shrinks evenly about its centre; it never grows past its design size.
/// </summary>
public class FitInside : MonoBehaviour
{
    /// <summary>The room the layout needs, in canvas units.</summary>
    public Vector2 designSize = new(720, 1280);
    [NonCopied] Vector2 fittedTo;

    protected override void OnEnable() => Fit();

    protected override void LateUpdate() => Fit();

    void Fit()
    {
        if (Transform.Parent is not RectTransform parent || designSize.X <= 0f || designSize.Y <= 0f) return;
        var room = new Vector2(parent.Rect.Width, parent.Rect.Height);
        if (room == fittedTo) return;
        fittedTo = room;
        float scale = MathF.Min(1f, MathF.Min(room.X / designSize.X, room.Y / designSize.Y));
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>A centred layout of <paramref name="size"/> under <paramref name="parent"/> that fits itself inside it.</summary>
    public static RectTransform Add(Transform parent, Vector2 size)
    {
        var rt = PanelKit.Rect("Layout", parent, Vector2.Zero, size);
        rt.GameObject.AddComponent<FitInside>().designSize = size;
        return rt;
    }
}
