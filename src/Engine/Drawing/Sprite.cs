using System.Numerics;
using Engine.Drawing.Art;

namespace Engine.Drawing;

/// <summary>
/// A named picture: its size in pixels at <see cref="PixelsPerUnit"/>, a pivot and an optional 9-slice border,
/// plus the drawing that makes it. The window host rasterises the drawing once, on first use; headless the
/// drawing never runs and the sprite still has its size and pivot.
/// </summary>
public sealed class Sprite
{
    /// <param name="name">Registry name, such as "character/body".</param>
    /// <param name="width">Width in design pixels (the units the drawing uses).</param>
    /// <param name="height">Height in design pixels.</param>
    /// <param name="pixelsPerUnit">Design pixels per world unit.</param>
    /// <param name="pivot">Pivot as a fraction of the size from the bottom left; the centre when null.</param>
    /// <param name="draw">Draws the picture in design pixels, origin top left, y down.</param>
    /// <param name="border">9-slice border in design pixels: left, bottom, right, top.</param>
    public Sprite(string name, float width, float height, float pixelsPerUnit = 100f, Vector2? pivot = null,
        Action<ArtCanvas>? draw = null, Vector4 border = default)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException($"Sprite '{name}': size must be positive, got {width}x{height}");
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Draw = draw;
        Border = border;
    }

    public string Name { get; }
    /// <summary>Width in design pixels.</summary>
    public float Width { get; }
    /// <summary>Height in design pixels.</summary>
    public float Height { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Fraction of the size from the bottom left that sits on the transform's position.</summary>
    public Vector2 Pivot { get; }
    /// <summary>Left, bottom, right, top border in design pixels, for sliced drawing.</summary>
    public Vector4 Border { get; }
    public Action<ArtCanvas>? Draw { get; }
    /// <summary>Texture pixels per design pixel, so pictures stay sharp on large windows.</summary>
    public float RasterScale { get; init; } = 2f;
    /// <summary>Stores colours multiplied by alpha, for pictures summed with additive blending (liquid blobs).</summary>
    public bool Premultiplied { get; init; }
    /// <summary>Draws a texture instead of a drawing (a render target shown as a sprite).</summary>
    public Texture? Source { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 Size => new(Width / PixelsPerUnit, Height / PixelsPerUnit);
    /// <summary>The picture's rectangle in local units around the pivot.</summary>
    public Rect Bounds => new(-Pivot.X * Size.X, -Pivot.Y * Size.Y, Size.X, Size.Y);
    public int TextureWidth => Source?.Width ?? Math.Max(1, (int)MathF.Ceiling(Width * RasterScale));
    public int TextureHeight => Source?.Height ?? Math.Max(1, (int)MathF.Ceiling(Height * RasterScale));

    /// <summary>Rasterises the drawing into straight-alpha RGBA bytes of <see cref="TextureWidth"/> by <see cref="TextureHeight"/>, rows top first.</summary>
    public byte[] Rasterise()
    {
        var canvas = new ArtCanvas(TextureWidth, TextureHeight, RasterScale);
        Draw?.Invoke(canvas);
        return canvas.ToRgba(Premultiplied);
    }

    public override string ToString() => $"Sprite '{Name}' {Width}x{Height}";
}
