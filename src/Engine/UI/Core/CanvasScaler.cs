using System.Numerics;

namespace Engine.UI;

public enum ScaleMode { ConstantPixelSize = 0, ScaleWithScreenSize = 1 }
public enum ScreenMatchMode { MatchWidthOrHeight = 0, Expand = 1, Shrink = 2 }

/// <summary>Chooses the scale factor of the canvas on its object from the screen's size.</summary>
public sealed class CanvasScaler : MonoBehaviour
{
    public ScaleMode UiScaleMode { get; set; } = ScaleMode.ScaleWithScreenSize;
    /// <summary>The screen size, in pixels, the interface was laid out for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(720f, 1280f);
    public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.MatchWidthOrHeight;
    /// <summary>0 fits the reference width, 1 the reference height; values between blend them on a log scale.</summary>
    public float MatchWidthOrHeight { get; set; }
    /// <summary>The factor used with <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>The scale factor for a screen of <paramref name="screen"/> pixels.</summary>
    public float ComputeScaleFactor(Vector2 screen)
    {
        if (UiScaleMode == ScaleMode.ConstantPixelSize) return ScaleFactor;
        var rw = MathF.Max(1f, ReferenceResolution.X);
        var rh = MathF.Max(1f, ReferenceResolution.Y);
        return ScreenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(screen.X / rw, screen.Y / rh),
            ScreenMatchMode.Shrink => MathF.Max(screen.X / rw, screen.Y / rh),
            _ => MathF.Pow(2f, Mathf.LerpUnclamped(MathF.Log2(screen.X / rw), MathF.Log2(screen.Y / rh), Mathf.Clamp01(MatchWidthOrHeight))),
        };
    }
}
