using System.Numerics;

namespace Engine.UI;

/// <summary>How a canvas is placed.</summary>
public enum RenderMode { ScreenSpaceOverlay = 0 }

/// <summary>
/// The root of an interface tree, drawn over the world covering the whole screen. A root canvas's rectangle
/// is the screen divided by its scale factor (set by a <see cref="CanvasScaler"/> on the same object), so its
/// world space is screen pixels. Canvases draw in ascending <see cref="SortingOrder"/>; the higher one gets the pointer first.
/// </summary>
public sealed class Canvas : MonoBehaviour
{
    [NonCopied] internal int registration;

    public RenderMode RenderMode { get; set; } = RenderMode.ScreenSpaceOverlay;
    /// <summary>Draw and pointer order among root canvases; higher is on top.</summary>
    public int SortingOrder { get; set; }
    /// <summary>Canvas units per screen pixel's inverse: a scale factor of 2 draws everything twice as big.</summary>
    public float ScaleFactor { get; internal set; } = 1f;

    /// <summary>True when no canvas lies above this one.</summary>
    public bool IsRootCanvas => Transform.Parent?.GetComponentInParent<Canvas>() == null;

    /// <summary>The topmost canvas of this tree.</summary>
    public Canvas RootCanvas
    {
        get
        {
            var c = this;
            for (var p = Transform.Parent; p != null; p = p.Parent)
                if (p.GameObject.GetComponent<Canvas>() is { } up) c = up;
            return c;
        }
    }

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"Canvas on '{Name}' needs a RectTransform: create the object with new GameObject(name, typeof(RectTransform))");

    protected override void OnEnable() => EngineLoop.Current.Ui.Register(this);
    protected override void OnDisable() => EngineLoop.Current.Ui.Unregister(this);

    /// <summary>Sizes a root canvas to the screen at the current scale factor.</summary>
    internal void FitScreen(Vector2 screen)
    {
        var scaler = GetComponent<CanvasScaler>();
        if (scaler != null && scaler.IsActiveAndEnabled) ScaleFactor = scaler.ComputeScaleFactor(screen);
        var s = ScaleFactor <= 0f ? 1f : ScaleFactor;
        var rt = RectTransform;
        var size = screen / s;
        if (rt.LocalScale != new Vector3(s, s, 1f)) rt.LocalScale = new Vector3(s, s, 1f);
        if (rt.AnchorMin != Vector2.Zero || rt.AnchorMax != Vector2.Zero || rt.SizeDelta != size || rt.AnchoredPosition != screen / 2f || rt.Pivot != new Vector2(0.5f, 0.5f))
            rt.Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0.5f), screen / 2f, size);
    }
}
