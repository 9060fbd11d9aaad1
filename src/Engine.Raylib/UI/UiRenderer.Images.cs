using System.Numerics;
using Engine.Drawing;
using Engine.UI;
using Raylib_cs;
using Image = Engine.UI.Image;

namespace Engine.RaylibHost.UI;

public static partial class UiRenderer
{
    static void DrawImage(Image img, float alpha)
    {
        var color = Tinted(img, alpha);
        if (color.A <= 0f) return;
        var rl = Rl(color);
        var t = img.Transform;
        var r = img.DrawRect;
        var sprite = img.ActiveSprite;
        // Begun and ended around the drawing rather than around a closure: images draw every frame.
        bool material = BeginMaterial(img);
        if (img.FillPolygon() is { } poly) DrawFill(t, r, poly, sprite, rl);
        else if (sprite == null) DrawPlain(img, t, r, rl);
        else if (img.Type == ImageType.Sliced && sprite.Border != Vector4.Zero) DrawSliced(t, r, sprite, textures.Get(sprite).Id, rl);
        else Part(t, textures.Get(sprite).Id, r, TopDown(img.UvRect), rl);
        EndMaterial(material);
    }

    static void DrawRawImage(RawImage raw, float alpha)
    {
        var color = Tinted(raw, alpha);
        if (color.A <= 0f || raw.Texture == null) return;
        var tex = textures.Get(raw.Texture).Id;
        // Render targets are stored bottom row first, pictures top row first.
        var uv = raw.Texture is Engine.Drawing.RenderTexture ? raw.UvRect : TopDown(raw.UvRect);
        bool material = BeginMaterial(raw);
        Part(raw.Transform, tex, raw.RectTransform.Rect, uv, Rl(color));
        EndMaterial(material);
    }

    /// <summary>Texture fractions from the bottom left turned into fractions from the top left.</summary>
    static Rect TopDown(Rect uv) => new(uv.X, 1 - uv.YMax, uv.Width, uv.Height);

    /// <summary>Draws the texture part <paramref name="uv"/> (fractions from the top left) over the local rectangle <paramref name="b"/>.</summary>
    static void Part(Transform t, uint tex, Rect b, Rect uv, Raylib_cs.Color c) => Part(t, tex, b, uv.X, uv.Y, uv.XMax, uv.YMax, c);

    /// <summary>Without a sprite: a rounded rectangle of the colour (a plain quad when rotated).</summary>
    static void DrawPlain(Image img, Transform t, Rect r, Raylib_cs.Color c)
    {
        var tl = ToWindow(t, r.XMin, r.YMax);
        var br = ToWindow(t, r.XMax, r.YMin);
        var tr = ToWindow(t, r.XMax, r.YMax);
        bool axisAligned = MathF.Abs(tl.Y - tr.Y) < 0.01f;
        if (!axisAligned || img.CornerRoundness <= 0f) { Part(t, Rlgl.GetTextureIdDefault(), r, 0, 0, 1, 1, c); return; }
        var rect = new Rectangle(MathF.Min(tl.X, br.X), MathF.Min(tl.Y, br.Y), MathF.Abs(br.X - tl.X), MathF.Abs(br.Y - tl.Y));
        Raylib.DrawRectangleRounded(rect, Mathf.Clamp01(img.CornerRoundness * 2f), 8, c);
    }

    /// <summary>Draws texture region u0..u1, v0 (top)..v1 over the local rectangle <paramref name="b"/>.</summary>
    static void Part(Transform t, uint tex, Rect b, float u0, float v0, float u1, float v1, Raylib_cs.Color c) =>
        BatchQuads.Quad(tex, ToWindow(t, b.XMin, b.YMax), ToWindow(t, b.XMin, b.YMin), ToWindow(t, b.XMax, b.YMin), ToWindow(t, b.XMax, b.YMax), u0, v0, u1, v1, c);

    /// <summary>Nine parts: the corners keep their size (canvas units equal to the sprite's border in design pixels), the edges and middle stretch.</summary>
    static void DrawSliced(Transform t, Rect b, Sprite s, uint tex, Raylib_cs.Color c)
    {
        var border = s.Border;
        float kx = MathF.Min(1f, b.Width / MathF.Max(border.X + border.Z, 1e-5f)), ky = MathF.Min(1f, b.Height / MathF.Max(border.Y + border.W, 1e-5f));
        // On the stack: a sliced image is drawn every frame.
        ReadOnlySpan<float> xs = [b.XMin, b.XMin + border.X * kx, b.XMax - border.Z * kx, b.XMax];
        ReadOnlySpan<float> ys = [b.YMin, b.YMin + border.Y * ky, b.YMax - border.W * ky, b.YMax];
        ReadOnlySpan<float> us = [0, border.X / s.Width, 1 - border.Z / s.Width, 1];
        ReadOnlySpan<float> vs = [1, 1 - border.Y / s.Height, border.W / s.Height, 0];
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
            {
                var part = Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]);
                if (part.Width <= 0 || part.Height <= 0) continue;
                Part(t, tex, part, us[i], vs[j + 1], us[i + 1], vs[j], c);
            }
    }

    // The window points and texture coordinates of the fill being drawn, kept between draws.
    static readonly List<Vector2> fillPoints = new(), fillUvs = new();

    /// <summary>The filled part of a filled image, textured by where each point falls in the image's rectangle.</summary>
    static void DrawFill(Transform t, Rect r, List<Vector2> poly, Sprite? sprite, Raylib_cs.Color c)
    {
        if (poly.Count < 3) return;
        var tex = sprite != null ? textures.Get(sprite).Id : Rlgl.GetTextureIdDefault();
        fillPoints.Clear();
        fillUvs.Clear();
        foreach (var p in poly)
        {
            fillPoints.Add(ToWindow(t, p.X, p.Y));
            fillUvs.Add(new Vector2((p.X - r.XMin) / MathF.Max(r.Width, 1e-5f), 1f - (p.Y - r.YMin) / MathF.Max(r.Height, 1e-5f)));
        }
        BatchQuads.Fan(tex, fillPoints, fillUvs, c);
    }
}
