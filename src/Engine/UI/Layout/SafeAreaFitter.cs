using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Keeps its rectangle inside the screen's safe area (the part free of notches and rounded corners): at every
/// layout pass its anchors become the safe area as fractions of the screen, and its offsets zero.
/// </summary>
public sealed class SafeAreaFitter : MonoBehaviour
{
    /// <summary>Follow the safe area across (left and right edges).</summary>
    public bool ConformX { get; set; } = true;
    /// <summary>Follow the safe area up and down (top and bottom edges).</summary>
    public bool ConformY { get; set; } = true;

    internal void Fit(RectTransform rt, ScreenState screen)
    {
        var safe = screen.SafeArea;
        float w = screen.Width, h = screen.Height;
        var min = new Vector2(ConformX ? safe.XMin / w : 0f, ConformY ? safe.YMin / h : 0f);
        var max = new Vector2(ConformX ? safe.XMax / w : 1f, ConformY ? safe.YMax / h : 1f);
        if (rt.AnchorMin != min || rt.AnchorMax != max || rt.SizeDelta != Vector2.Zero || rt.AnchoredPosition != Vector2.Zero)
            rt.Set(min, max, rt.Pivot, Vector2.Zero, Vector2.Zero);
    }
}
