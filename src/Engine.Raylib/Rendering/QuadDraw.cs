using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibHost.Rendering;

/// <summary>Emits textured quads and strips in world units through Raylib's batch (y is flipped to screen order by the caller's 2D camera).</summary>
internal static class QuadDraw
{
    const int Triangles = 0x0004;
    static TileCoverage? recording;
    static Vector2 viewCentre, targetCentre;
    static float pixelsPerUnit;

    /// <summary>From now on marks in <paramref name="coverage"/> what is drawn, seen from a view centred on <paramref name="centre"/> at <paramref name="ppu"/> pixels a unit; null stops.</summary>
    public static void Record(TileCoverage? coverage, Vector2 centre = default, float ppu = 1f)
    {
        recording = coverage;
        viewCentre = centre;
        pixelsPerUnit = ppu;
        if (coverage != null) targetCentre = new Vector2(coverage.Width / 2f, coverage.Height / 2f);
    }

    /// <summary>Marks the world box from <paramref name="min"/> to <paramref name="max"/> as drawn.</summary>
    static void Mark(Vector2 min, Vector2 max)
    {
        var lo = targetCentre + new Vector2(min.X - viewCentre.X, viewCentre.Y - max.Y) * pixelsPerUnit;
        var hi = targetCentre + new Vector2(max.X - viewCentre.X, viewCentre.Y - min.Y) * pixelsPerUnit;
        recording!.Add(lo.X, lo.Y, hi.X, hi.Y);
    }

    /// <summary>Something of unknown extent is drawn (text): the whole target counts as drawn.</summary>
    public static void MarkWhole() => recording?.MarkWhole();

    /// <summary>A quad with corners in world units (bottom left, bottom right, top right, top left) and texture coordinates u0..u1, v0 (top)..v1 (bottom).</summary>
    public static void Quad(Texture2D tex, Vector2 bl, Vector2 br, Vector2 tr, Vector2 tl, float u0, float v0, float u1, float v1, RlColor c)
    {
        if (recording != null) Mark(Vector2.Min(Vector2.Min(bl, br), Vector2.Min(tr, tl)), Vector2.Max(Vector2.Max(bl, br), Vector2.Max(tr, tl)));
        BatchQuads.Quad(tex.Id, Flip(tl), Flip(bl), Flip(br), Flip(tr), u0, v0, u1, v1, c);
    }

    static Vector2 Flip(Vector2 p) => new(p.X, -p.Y);

    /// <summary>A solid triangle strip along a polyline, the width and colour given per point.</summary>
    public static void Ribbon(ReadOnlySpan<Vector2> pts, ReadOnlySpan<float> width, ReadOnlySpan<RlColor> color)
    {
        if (pts.Length < 2) return;
        Rlgl.Begin(Triangles);
        Vector2 prevL = default, prevR = default;
        RlColor prevC = default;
        for (int i = 0; i < pts.Length; i++)
        {
            var dir = i == 0 ? pts[1] - pts[0] : i == pts.Length - 1 ? pts[i] - pts[i - 1] : pts[i + 1] - pts[i - 1];
            if (dir.LengthSquared() < 1e-12f) dir = Vector2.UnitX;
            var n = Vector2.Normalize(new Vector2(-dir.Y, dir.X)) * (width[i] / 2f);
            Vector2 l = pts[i] + n, r = pts[i] - n;
            var c = color[i];
            if (recording != null) Mark(Vector2.Min(l, r), Vector2.Max(l, r));
            if (i > 0)
            {
                Vertex(prevL, prevC); Vertex(prevR, prevC); Vertex(r, c);
                Vertex(prevL, prevC); Vertex(r, c); Vertex(l, c);
            }
            prevL = l; prevR = r; prevC = c;
        }
        Rlgl.End();
    }

    static void Vertex(Vector2 p, RlColor c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(p.X, -p.Y);
    }

    /// <summary>A filled disc in world units (used for round joints and caps).</summary>
    public static void Disc(Vector2 c, float r, RlColor col)
    {
        if (recording != null) Mark(c - new Vector2(r), c + new Vector2(r));
        Raylib.DrawCircleV(new Vector2(c.X, -c.Y), r, col);
    }
}
