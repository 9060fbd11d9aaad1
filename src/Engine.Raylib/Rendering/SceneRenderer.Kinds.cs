/*
 * Draws each kind of renderer that Draw dispatches to, inside the 2D mode DrawRenderers has
 * opened. Each method binds its material, works out its shape in world units and hands it to
 * QuadDraw: sprites and particles through Part, trails and lines through shared ribbon lists. Text
 * is the exception, leaving 2D mode to draw in pixels and then restoring it. They rely on camera,
 * targetHeight and ppu being set for the current camera.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Drawing;
using Engine.RaylibHost.Text;
using Raylib_cs;

namespace Engine.RaylibHost.Rendering;

public sealed partial class SceneRenderer
{
    /// <summary>
    /// One shared instance, because the texture cache is keyed by reference: every system without a
    /// sprite reuses the same texture.
    /// </summary>
    static readonly Sprite Dot = new("engine/dot", 32, 32, 32, draw: c => c.Fill(Drawing.Art.Shapes.Circle(16, 16, 15), Color.White, 6f)) { RasterScale = 1f };

    void DrawSprite(SpriteRenderer r)
    {
        var sprite = r.Sprite!;
        binder.Use(r.Material);
        var tex = textures.Get(sprite);
        var m = r.Transform.WorldMatrix;
        var c = r.Color.ToRl();
        var b = r.LocalBounds;
        // Render targets are stored bottom row first.
        bool flipY = r.FlipY ^ sprite.Source is Drawing.RenderTexture;
        switch (r.DrawMode)
        {
            // Without a border there is nothing to slice, so such a sprite falls through to the
            // plain stretched quad.
            case SpriteDrawMode.Sliced when sprite.Border != Vector4.Zero: Sliced(tex, sprite, m, b, r.FlipX, flipY, c); break;
            case SpriteDrawMode.Tiled: Tiled(tex, sprite, m, b, r.FlipX, flipY, c); break;
            default: Part(tex, m, b, 0f, 0f, 1f, 1f, r.FlipX, flipY, c); break;
        }
    }

    /// <summary>Draws the texture region u0..u1, v0 (top)..v1 over the local rectangle <paramref name="b"/>.</summary>
    static void Part(Texture2D tex, Matrix4x4 m, Rect b, float u0, float v0, float u1, float v1, bool flipX, bool flipY, Raylib_cs.Color c)
    {
        // Flipping swaps texture coordinates, not corners, so the quad keeps its place and
        // winding.
        if (flipX) (u0, u1) = (u1, u0);
        if (flipY) (v0, v1) = (v1, v0);
        Vector2 W(float x, float y) { var w = Vector3.Transform(new Vector3(x, y, 0f), m); return new Vector2(w.X, w.Y); }
        QuadDraw.Quad(tex, W(b.XMin, b.YMin), W(b.XMax, b.YMin), W(b.XMax, b.YMax), W(b.XMin, b.YMax), u0, v0, u1, v1, c);
    }

    static void Sliced(Texture2D tex, Sprite s, Matrix4x4 m, Rect b, bool flipX, bool flipY, Raylib_cs.Color c)
    {
        // Pixels to local units: X is the left border, Y the bottom, Z the right, W the top. With
        // width 1 and side borders of 0.8 each, kx is 0.625, both shrink to 0.5 and the middle
        // column vanishes.
        var border = s.Border / s.PixelsPerUnit;
        // Borders never overlap when the drawn size is smaller than both borders together.
        float kx = MathF.Min(1f, b.Width / MathF.Max(border.X + border.Z, 1e-5f)), ky = MathF.Min(1f, b.Height / MathF.Max(border.Y + border.W, 1e-5f));
        // On the stack: a sliced sprite is drawn every frame.
        ReadOnlySpan<float> xs = [b.XMin, b.XMin + border.X * kx, b.XMax - border.Z * kx, b.XMax];
        ReadOnlySpan<float> ys = [b.YMin, b.YMin + border.Y * ky, b.YMax - border.W * ky, b.YMax];
        // The cuts use the full border even when kx or ky shrinks it, so corners are squeezed, not
        // cropped. The vs run downwards because ys climb while v counts from the top.
        Span<float> us = [0f, s.Border.X / s.Width, 1f - s.Border.Z / s.Width, 1f];
        Span<float> vs = [1f, 1f - s.Border.Y / s.Height, s.Border.W / s.Height, 0f];
        if (flipX) us.Reverse();
        if (flipY) vs.Reverse();
        // Cells squeezed to nothing are skipped; flips are already in the cuts, so Part gets false
        // for both.
        for (int i = 0; i < 3; i++)
            for (int j = 0; j < 3; j++)
                if (xs[i + 1] > xs[i] && ys[j + 1] > ys[j])
                    Part(tex, m, Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]), us[i], vs[j + 1], us[i + 1], vs[j], false, false, c);
    }

    static void Tiled(Texture2D tex, Sprite s, Matrix4x4 m, Rect b, bool flipX, bool flipY, Raylib_cs.Color c)
    {
        var tile = s.Size;
        // The small subtraction stops rounding from adding a sliver: 3.00001 tiles count as 3, not
        // 4. Each axis stops at 200 tiles.
        int nx = Math.Min(200, (int)MathF.Ceiling(b.Width / tile.X - 1e-4f)), ny = Math.Min(200, (int)MathF.Ceiling(b.Height / tile.Y - 1e-4f));
        for (int i = 0; i < nx; i++)
            for (int j = 0; j < ny; j++)
            {
                float x0 = b.XMin + i * tile.X, y0 = b.YMin + j * tile.Y;
                float x1 = MathF.Min(b.XMax, x0 + tile.X), y1 = MathF.Min(b.YMax, y0 + tile.Y);
                // The last column and row are cut at the bounds: 2.5 tiles across gives the third
                // fu = 0.5, its left half. Rows grow upwards, so a cut row keeps the bottom of the
                // picture.
                float fu = (x1 - x0) / tile.X, fv = (y1 - y0) / tile.Y;
                Part(tex, m, Rect.MinMax(x0, y0, x1, y1), 0f, 1f - fv, fu, 1f, flipX, flipY, c);
            }
    }

    void DrawParticles(Drawing.ParticleSystem ps)
    {
        binder.Use(ps.Material, ps.Blend);
        var tex = textures.Get(ps.Sprite ?? Dot);
        var particles = ps.Particles;
        for (int i = 0; i < particles.Count; i++)
        {
            var p = particles[i];
            var (pos, size, color) = ps.Look(p);
            // Rotation (in degrees) comes before translation, so a particle turns about its own
            // centre.
            var m = Matrix4x4.CreateRotationZ(p.Rotation * MathF.PI / 180f) * Matrix4x4.CreateTranslation(pos);
            var h = size / 2f;
            Part(tex, m, new Rect(-h, -h, size, size), 0f, 0f, 1f, 1f, false, false, color.ToRl());
        }
    }

    // The points, widths and colours of the trail or line being drawn, refilled for each: no lists or closures a frame.
    readonly List<Vector2> ribbonPoints = new();
    readonly List<float> ribbonWidths = new();
    readonly List<Raylib_cs.Color> ribbonColors = new();

    void DrawTrail(TrailRenderer t)
    {
        binder.Use(t.Material);
        if (t.PositionCount < 2) return;
        ClearRibbon();
        for (int i = 0; i < t.PositionCount; i++)
        {
            var (position, age) = t.PointAt(i);
            // 0 is the start look and 1 the end: age 0.5 of Time 2 gives 0.25. A Time of zero
            // takes the end look and avoids the division.
            float f = t.Time <= 0f ? 1f : Math.Clamp(age / t.Time, 0f, 1f);
            AddRibbonPoint(new Vector2(position.X, position.Y), Mathf.Lerp(t.StartWidth, t.EndWidth, f), Color.Lerp(t.StartColor, t.EndColor, f));
        }
        DrawRibbon();
    }

    void DrawLine(LineRenderer l)
    {
        binder.Use(l.Material);
        // A loop repeats its first point to close: with 4 points, index 4 wraps to 0 and takes the
        // end width and colour.
        int n = l.PositionCount, count = l.Loop ? n + 1 : n;
        if (n < 2) return;
        ClearRibbon();
        for (int i = 0; i < count; i++)
        {
            var local = l.GetPosition(i % n);
            var p = l.UseWorldSpace ? local : l.Transform.TransformPoint(local);
            float f = count <= 1 ? 0f : (float)i / (count - 1);
            AddRibbonPoint(new Vector2(p.X, p.Y), Mathf.Lerp(l.StartWidth, l.EndWidth, f), Color.Lerp(l.StartColor, l.EndColor, f));
        }
        DrawRibbon();
        // Discs go on every point, not just the ends, so corners are rounded too.
        if (!l.RoundCaps) return;
        for (int i = 0; i < ribbonPoints.Count; i++) QuadDraw.Disc(ribbonPoints[i], ribbonWidths[i] / 2f, ribbonColors[i]);
    }

    void ClearRibbon()
    {
        ribbonPoints.Clear();
        ribbonWidths.Clear();
        ribbonColors.Clear();
    }

    /// <summary>
    /// Keeps the three lists in step: one index describes one point in all of them.
    /// </summary>
    void AddRibbonPoint(Vector2 point, float width, Color color)
    {
        ribbonPoints.Add(point);
        ribbonWidths.Add(width);
        ribbonColors.Add(color.ToRl());
    }

    /// <summary>
    /// The spans look straight into the lists' storage, so the lists must not change during the
    /// call.
    /// </summary>
    void DrawRibbon() => QuadDraw.Ribbon(CollectionsMarshal.AsSpan(ribbonPoints), CollectionsMarshal.AsSpan(ribbonWidths), CollectionsMarshal.AsSpan(ribbonColors));

    void DrawText(TextMesh t)
    {
        // Text is not recorded tile by tile, so the whole target counts as drawn.
        QuadDraw.MarkWhole();
        binder.End();
        Raylib.EndMode2D();
        var pos = camera.WorldToViewportPoint(t.Transform.Position);
        // Viewport y points up and pixel y down: (0.5, 0.75) at height 720 and aspect 16:9 becomes
        // (640, 180).
        var screen = new Vector2(pos.X * targetHeight * camera.Aspect, (1f - pos.Y) * targetHeight);
        var px = t.CharacterSize * MathF.Abs(t.Transform.LossyScale.Y) * ppu;
        var size = FontLibrary.Measure(t.Text, px, t.Bold);
        // Anchors count three to a row from the top left: 5 is column 2, row 1, so the text ends
        // at the point and is centred vertically.
        int col = (int)t.Anchor % 3, row = (int)t.Anchor / 3;
        var topLeft = screen - new Vector2(size.X * col / 2f, size.Y * row / 2f);
        FontLibrary.Draw(t.Text, topLeft, px, t.Color, t.Bold, t.Outline * px, t.OutlineColor);
        var p = camera.Transform.Position;
        // Reopens the view DrawRenderers began with, since later renderers still draw in world
        // units.
        Raylib.BeginMode2D(new Camera2D(new Vector2(targetHeight * camera.Aspect / 2f, targetHeight / 2f), new Vector2(p.X, -p.Y), 0f, ppu));
    }

    /// <summary>
    /// A scratch copy, so merging inputs leaves their own recorded coverage untouched.
    /// </summary>
    readonly TileCoverage passCover = new();
    readonly List<(int x0, int y0, int x1, int y1)> passSpans = new();

    void DrawQuad(FullScreenQuad q)
    {
        binder.Use(q.Material);
        var main = q.Material!.MainTexture;
        // Raylib's default texture stands in when the material has no main texture.
        var tex = main != null ? textures.Get(main) : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1 };
        var v = camera.ViewRect;
        if (q.CoverDrawnOnly && q.FlipTexture && DrawnInto(q.Material))
        {
            // The pass maps its inputs' pixels (top row first, as drawn) onto the view: only the spans drawn into are covered.
            passCover.Spans(passSpans);
            float w = passCover.Width, h = passCover.Height;
            foreach (var (x0, y0, x1, y1) in passSpans)
            {
                // In a 1280-wide input, a span from 320 to 640 covers u 0.25 to 0.5, the second
                // quarter of the view.
                float u0 = x0 / w, u1 = x1 / w, top = y0 / h, bottom = y1 / h;
                float left = v.XMin + u0 * v.Width, right = v.XMin + u1 * v.Width;
                float yTop = v.YMax - top * v.Height, yBottom = v.YMax - bottom * v.Height;
                QuadDraw.Quad(tex, new Vector2(left, yBottom), new Vector2(right, yBottom), new Vector2(right, yTop), new Vector2(left, yTop),
                    u0, 1f - top, u1, 1f - bottom, Raylib_cs.Color.White);
            }
            // With no tiles marked there are no spans, and nothing is drawn.
            return;
        }
        float v0 = q.FlipTexture ? 1f : 0f, v1 = q.FlipTexture ? 0f : 1f;
        QuadDraw.Quad(tex, v.Min, new Vector2(v.XMax, v.YMin), v.Max, new Vector2(v.XMin, v.YMax), 0f, v0, 1f, v1, Raylib_cs.Color.White);
    }

    /// <summary>
    /// Gathers into <see cref="passCover"/> what was drawn into every texture <paramref name="m"/> reads; false when
    /// one of them is not a render target of known contents (or they differ in size), so the whole view is covered.
    /// </summary>
    bool DrawnInto(Drawing.Material m)
    {
        bool any = false;
        foreach (var (_, t) in m.TextureTable)
        {
            if (t is not Drawing.RenderTexture rt || Known(rt, rt.Width, rt.Height) is not { } c) return false;
            // The first input sets the size; others must match, because tiles are merged bit by
            // bit.
            if (!any) passCover.CopyFrom(c);
            else if (c.Width != passCover.Width || c.Height != passCover.Height) return false;
            else passCover.Include(c);
            any = true;
        }
        // Once Whole is set, tiles are no longer marked, so the spans would be incomplete.
        return any && !passCover.Whole;
    }
}
