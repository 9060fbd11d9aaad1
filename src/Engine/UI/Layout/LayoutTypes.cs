using Engine.Drawing;

namespace Engine.UI;

/// <summary>Padding in whole canvas units.</summary>
[Serializable]
public sealed class RectOffset
{
    public int Left, Right, Top, Bottom;
    public RectOffset() { }
    public RectOffset(int left, int right, int top, int bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }
    public int Horizontal => Left + Right;
    public int Vertical => Top + Bottom;
}

/// <summary>Gives layout a natural size for the element it sits on.</summary>
public interface ILayoutSource
{
    /// <summary>Preferred size in canvas units; a negative axis means "no opinion".</summary>
    System.Numerics.Vector2 LayoutPreferredSize { get; }
}

internal static class Anchors
{
    /// <summary>The fractions (0 left or bottom, 1 right or top) an anchor places content at.</summary>
    public static (float x, float y) Fraction(TextAnchor a)
    {
        var i = (int)a;
        return ((i % 3) * 0.5f, 1f - (i / 3) * 0.5f);
    }
}
