/*
 * Turns a fill amount into the outline of the covered area. Polygon picks the case: straight fills
 * become a smaller box, while radial ones reduce to a pivot, a start angle and a signed sweep that
 * Radial walks, asking Edge for each outline point. Angles are degrees counter-clockwise from +X
 * with y up, so a negative sweep turns clockwise. No state is kept between calls.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>The filled part of a filled image, as a polygon fanned out from its first point.</summary>
internal static class FillShape
{
    /// <summary>
    /// Returns an empty list for a zero or negative amount or size. An amount above 1 is not
    /// clamped here; Image limits its value before calling.
    /// </summary>
    public static List<Vector2> Polygon(Rect r, FillMethod method, int origin, bool clockwise, float amount)
    {
        var pts = new List<Vector2>();
        if (amount <= 0f || r.Width <= 0f || r.Height <= 0f) return pts;
        switch (method)
        {
            case FillMethod.Horizontal:
            {
                var w = r.Width * amount;
                var x = origin == Engine.UI.FillOrigin.Right ? r.XMax - w : r.X;
                return Box(new Rect(x, r.Y, w, r.Height));
            }
            case FillMethod.Vertical:
            {
                var h = r.Height * amount;
                var y = origin == Engine.UI.FillOrigin.Top ? r.YMax - h : r.Y;
                return Box(new Rect(r.X, y, r.Width, h));
            }
            case FillMethod.Radial90:
            {
                // Wraps any origin into 0..3, negatives included: -1 gives 3.
                var o = ((origin % 4) + 4) % 4;
                Vector2 c = o switch { 0 => r.Min, 1 => new(r.XMin, r.YMax), 2 => r.Max, _ => new(r.XMax, r.YMin) };
                float low = o switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                // The quarter turn from low to low + 90 spans the rectangle as seen from that
                // corner; clockwise starts at its far end and sweeps back. Origin 0, clockwise,
                // amount 0.75 runs from 90 to 22.5 degrees.
                return Radial(r, c, clockwise ? low + 90f : low, (clockwise ? -90f : 90f) * amount);
            }
            case FillMethod.Radial180:
            {
                var o = ((origin % 4) + 4) % 4;
                Vector2 c = o switch { 0 => new(r.Center.X, r.YMin), 1 => new(r.XMin, r.Center.Y), 2 => new(r.Center.X, r.YMax), _ => new(r.XMax, r.Center.Y) };
                float low = o switch { 0 => 0f, 1 => -90f, 2 => 180f, _ => 90f };
                return Radial(r, c, clockwise ? low + 180f : low, (clockwise ? -180f : 180f) * amount);
            }
            default:
            {
                var o = ((origin % 4) + 4) % 4;
                float start = o switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
                return Radial(r, r.Center, start, (clockwise ? -360f : 360f) * amount);
            }
        }
    }

    static List<Vector2> Box(Rect b) => new() { b.Min, new(b.XMax, b.YMin), b.Max, new(b.XMin, b.YMax) };

    /// <summary>The centre, then the rectangle's outline from <paramref name="start"/> degrees through <paramref name="sweep"/> degrees.</summary>
    static List<Vector2> Radial(Rect r, Vector2 c, float start, float sweep)
    {
        var pts = new List<Vector2> { c };
        var end = start + sweep;
        var corners = new[] { r.Min, new Vector2(r.XMax, r.YMin), r.Max, new Vector2(r.XMin, r.YMax) };
        var cornerAngles = new List<float>();
        foreach (var k in corners)
        {
            var d = k - c;
            // A corner that coincides with the pivot has no direction.
            if (d.LengthSquared() < 1e-8f) continue;
            var a = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            // Atan2 gives -180..180 but a sweep can reach 360 or beyond, so whole turns are tried:
            // -135 also matches as 225.
            for (int turn = -2; turn <= 2; turn++)
            {
                var at = a + 360f * turn;
                // Strict bounds leave out corners lying exactly on either end, which Edge adds
                // itself.
                if (sweep > 0 ? at > start && at < end : at < start && at > end) cornerAngles.Add(at);
            }
        }
        cornerAngles.Sort();
        if (sweep < 0) cornerAngles.Reverse();
        pts.Add(Edge(r, c, start));
        foreach (var a in cornerAngles) pts.Add(Edge(r, c, a));
        pts.Add(Edge(r, c, end));
        return pts;
    }

    /// <summary>Where a ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the rectangle.</summary>
    static Vector2 Edge(Rect r, Vector2 c, float degrees)
    {
        var a = degrees * Mathf.Deg2Rad;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        float t = float.MaxValue;
        if (d.X > 1e-6f) t = MathF.Min(t, (r.XMax - c.X) / d.X);
        if (d.X < -1e-6f) t = MathF.Min(t, (r.XMin - c.X) / d.X);
        if (d.Y > 1e-6f) t = MathF.Min(t, (r.YMax - c.Y) / d.Y);
        if (d.Y < -1e-6f) t = MathF.Min(t, (r.YMin - c.Y) / d.Y);
        // The nearest side the ray faces wins; with none ahead, the point falls back to the pivot.
        if (t == float.MaxValue || t < 0) t = 0;
        return c + d * t;
    }
}
