using System.Numerics;
using Engine.Drawing;

namespace Engine.UI;

public enum ImageType { Simple = 0, Sliced = 1, Tiled = 2, Filled = 3 }
public enum FillMethod { Horizontal = 0, Vertical = 1, Radial90 = 2, Radial180 = 3, Radial360 = 4 }

/// <summary>Where a horizontal or vertical fill starts: 0 is left (or bottom), 1 right (or top).</summary>
public static class FillOrigin
{
    public const int Left = 0, Right = 1, Bottom = 0, Top = 1;
}

/// <summary>A sprite (or a plain rectangle of its colour) drawn in its rectangle: stretched, sliced or partly filled.</summary>
public class Image : Graphic
{
    float fillAmount = 1f;

    /// <summary>The picture; none draws a plain rectangle of <see cref="Graphic.Color"/>.</summary>
    public Sprite? Sprite { get; set; }
    /// <summary>Shown instead of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite { get; set; }
    /// <summary>The sprite drawn: the override when set, else the sprite.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    public ImageType Type { get; set; } = ImageType.Simple;
    /// <summary>Keeps the sprite's shape inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }
    /// <summary>The filled part, 0..1 (values outside are clamped).</summary>
    public float FillAmount { get => fillAmount; set => fillAmount = Mathf.Clamp01(value); }
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Where the fill starts: <see cref="Engine.UI.FillOrigin"/> for straight fills, 0..3 (bottom, left, top, right) for radial ones.</summary>
    public int FillOrigin { get; set; }
    /// <summary>Radial fills turn clockwise when set.</summary>
    public bool FillClockwise { get; set; } = true;
    /// <summary>The part of the sprite a simple image shows, in fractions from the bottom left; moving it scrolls a repeating picture.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);
    /// <summary>Corner radius of the plain rectangle drawn without a sprite, as a fraction of the smaller side (0..0.5).</summary>
    public float CornerRoundness { get; set; } = 0.2f;

    /// <summary>The sprite's size in pixels; zero without one.</summary>
    public override Vector2 PreferredSize => ActiveSprite is { } s ? new Vector2(s.Width, s.Height) : Vector2.Zero;

    /// <summary>The rectangle the picture covers in local space: the whole rect, or the fitted part with <see cref="PreserveAspect"/>.</summary>
    public Rect DrawRect
    {
        get
        {
            var r = RectTransform.Rect;
            if (!PreserveAspect || ActiveSprite is not { } s || Type is ImageType.Sliced or ImageType.Tiled) return r;
            var aspect = s.Width / s.Height;
            if (r.Width / MathF.Max(r.Height, 1e-6f) > aspect)
            {
                var w = r.Height * aspect;
                var pv = RectTransform.Pivot.X;
                return new Rect(r.X + (r.Width - w) * pv, r.Y, w, r.Height);
            }
            var h = r.Width / aspect;
            var pvy = RectTransform.Pivot.Y;
            return new Rect(r.X, r.Y + (r.Height - h) * pvy, r.Width, h);
        }
    }

    /// <summary>
    /// For a filled image, the filled area in local space as a convex polygon (counter-clockwise), or null when
    /// the image is not filled or full. Empty when nothing is filled.
    /// </summary>
    public List<Vector2>? FillPolygon() => Type != ImageType.Filled || fillAmount >= 1f ? null : FillShape.Polygon(DrawRect, FillMethod, FillOrigin, FillClockwise, fillAmount);
}
