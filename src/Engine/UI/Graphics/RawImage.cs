using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

/// <summary>A texture (a render target, such as a character preview) drawn in its rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
    /// <summary>The part of the texture shown, in texture fractions from the bottom left; move it to scroll the picture.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override Vector2 PreferredSize => Texture is { } t ? new Vector2(t.Width, t.Height) : Vector2.Zero;
}
