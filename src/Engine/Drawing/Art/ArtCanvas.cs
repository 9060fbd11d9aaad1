using System.Numerics;

namespace Engine.Drawing.Art;

/// <summary>
/// A software canvas the art is drawn on once: shapes filled with anti-aliased edges, soft edges for shadows
/// and glows, painted over each other. Coordinates are design pixels, origin top left, y down.
/// </summary>
public sealed class ArtCanvas
{
    readonly Vector4[] px; // premultiplied
    readonly float scale;

    public ArtCanvas(int width, int height, float scale)
    {
        PixelWidth = width;
        PixelHeight = height;
        this.scale = scale;
        px = new Vector4[width * height];
    }

    public int PixelWidth { get; }
    public int PixelHeight { get; }
    /// <summary>Size in design pixels.</summary>
    public float Width => PixelWidth / scale;
    public float Height => PixelHeight / scale;

    /// <summary>Fills <paramref name="shape"/>; a positive <paramref name="softness"/> (design pixels) feathers the edge on both sides.</summary>
    public void Fill(Shape shape, Paint paint, float softness = 0f, float opacity = 1f)
    {
        var (min, max) = shape.Bounds;
        var pad = softness + 1f / scale;
        int x0 = Math.Max(0, (int)MathF.Floor((min.X - pad) * scale)), y0 = Math.Max(0, (int)MathF.Floor((min.Y - pad) * scale));
        int x1 = Math.Min(PixelWidth - 1, (int)MathF.Ceiling((max.X + pad) * scale)), y1 = Math.Min(PixelHeight - 1, (int)MathF.Ceiling((max.Y + pad) * scale));
        var edge = MathF.Max(softness, 0.5f / scale);
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var p = new Vector2((x + 0.5f) / scale, (y + 0.5f) / scale);
                var d = shape.Distance(p);
                if (d >= edge) continue;
                var cover = d <= -edge ? 1f : Smooth(0.5f - d / (2f * edge));
                var c = paint.At(p);
                var a = c.A * cover * opacity;
                if (a <= 0f) continue;
                ref var dst = ref px[y * PixelWidth + x];
                dst = new Vector4(c.R * a, c.G * a, c.B * a, a) + dst * (1f - a);
            }
        }
    }

    /// <summary>A soft dark shadow of <paramref name="shape"/> moved by (dx, dy), blurred by <paramref name="blur"/>.</summary>
    public void Shadow(Shape shape, float dx = 0f, float dy = 3f, float blur = 4f, float opacity = 0.28f) =>
        Fill(shape.Offset(dx, dy), new Color(0.08f, 0.06f, 0.12f, 1f), blur, opacity);

    /// <summary>The house style in one call: shadow, dark outline, fill lit from the top left with a darker lower band.</summary>
    public void Lit(Shape shape, Color baseColor, float outline = -1f, bool shadow = true, float light = 0.18f)
    {
        var (min, max) = shape.Bounds;
        var side = MathF.Min(max.X - min.X, max.Y - min.Y);
        if (outline < 0f) outline = MathF.Max(1.5f, side * 0.05f);
        if (shadow) Shadow(shape.Grow(outline), side * 0.03f, MathF.Max(2f, side * 0.06f), MathF.Max(2f, side * 0.06f));
        Fill(shape.Grow(outline), Palette.OutlineOf(baseColor));
        var top = Palette.Lighten(baseColor, light);
        var bottom = baseColor.Shade(1f - light * 0.9f);
        Fill(shape, Paint.Between(new Vector2(min.X, min.Y), new Vector2(min.X + (max.X - min.X) * 0.25f, max.Y), top, bottom));
    }

    /// <summary>A white gloss spot, for the top-left light.</summary>
    public void Gloss(Shape shape, float opacity = 0.45f) => Fill(shape, Color.White, 0.8f, opacity);

    /// <summary>The picture as RGBA bytes, rows top first; straight alpha unless <paramref name="premultiplied"/>.</summary>
    public byte[] ToRgba(bool premultiplied = false)
    {
        var bytes = new byte[px.Length * 4];
        for (int i = 0; i < px.Length; i++)
        {
            var v = px[i];
            var a = v.W;
            // Fully clear pixels keep a mid grey so filtering at edges does not darken to black.
            var rgb = premultiplied ? new Vector3(v.X, v.Y, v.Z) : a > 1e-4f ? new Vector3(v.X, v.Y, v.Z) / a : new Vector3(0.5f);
            bytes[4 * i] = ToByte(rgb.X);
            bytes[4 * i + 1] = ToByte(rgb.Y);
            bytes[4 * i + 2] = ToByte(rgb.Z);
            bytes[4 * i + 3] = ToByte(a);
        }
        return bytes;
    }

    /// <summary>The colour (straight alpha) at a texture pixel, for checks.</summary>
    public Color PixelAt(int x, int y)
    {
        var v = px[y * PixelWidth + x];
        return v.W > 1e-4f ? new Color(v.X / v.W, v.Y / v.W, v.Z / v.W, v.W) : Color.Clear;
    }

    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - 2f * t);
    }

    static byte ToByte(float f) => (byte)Math.Clamp((int)MathF.Round(f * 255f), 0, 255);
}
