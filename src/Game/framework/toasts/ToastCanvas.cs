using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

/// <summary>The shared toast's own canvas, over every panel: one bold outlined line across the middle of the screen.</summary>
public static class ToastCanvas
{
    /// <summary>Above the panels, under the video stand-in.</summary>
    public const int SortingOrder = 30000;

    /// <summary>Makes the toast once; later calls find the one already made.</summary>
    public static TextNotify Build()
    {
        if (TextNotify.Registered is { } made) return made;
        var go = new GameObject(nameof(TextNotify), typeof(RectTransform));
        go.AddComponent<Canvas>().SortingOrder = SortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new(720f, 1280f);
        scaler.MatchWidthOrHeight = 0.5f;
        var line = new GameObject("Notify", typeof(RectTransform));
        var rt = (RectTransform)line.Transform;
        rt.SetParent(go.Transform, false);
        rt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(680, 120));
        var label = line.AddComponent<Label>();
        label.Text = "";
        label.FontSize = 40;
        label.Bold = true;
        label.Color = Color.White;
        label.OutlineWidth = 4f;
        label.Alignment = TextAnchor.MiddleCenter;
        label.RaycastTarget = false;
        var toast = go.AddComponent<TextNotify>();
        toast.notify = line;
        toast.colorOutline = [Color.FromHex("#3A2A1E"), Color.FromHex("#B3261E"), Color.FromHex("#B07A00")];
        return toast;
    }
}
