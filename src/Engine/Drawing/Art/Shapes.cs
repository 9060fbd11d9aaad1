/*
 * Builds the basic filled areas that drawing code measures by signed distance, negative inside and
 * positive outside. Callers use the static factories, which turn plain numbers into private Shape
 * subclasses held as centres, half sizes or vertices. Star computes its vertices and hands them to
 * Polygon, which wraps the result in Shape.Grow when rounding is asked for. Each subclass pairs
 * its Distance with a Bounds box, so a change to one usually needs the same change in the other.
 */
using System.Numerics;

namespace Engine.Drawing.Art;

/// <summary>The basic shapes, in design pixels (origin top left, y down).</summary>
public static class Shapes
{
    public static Shape Circle(float cx, float cy, float r) => new CircleShape(new Vector2(cx, cy), r);

    public static Shape Ellipse(float cx, float cy, float rx, float ry) => new EllipseShape(new Vector2(cx, cy), new Vector2(rx, ry));

    /// <summary>A box from (x, y) of size w by h with corners rounded by <paramref name="radius"/>.</summary>
    public static Shape RoundRect(float x, float y, float w, float h, float radius = 0f) =>
        new BoxShape(new Vector2(x + w / 2f, y + h / 2f), new Vector2(w / 2f, h / 2f), MathF.Min(radius, MathF.Min(w, h) / 2f));

    /// <summary>A thick segment from a to b with round ends of radius <paramref name="r"/>.</summary>
    public static Shape Capsule(float ax, float ay, float bx, float by, float r) => new CapsuleShape(new Vector2(ax, ay), new Vector2(bx, by), r);

    /// <summary>A ring of centre radius <paramref name="r"/> and thickness <paramref name="thickness"/>.</summary>
    public static Shape Ring(float cx, float cy, float r, float thickness) => new RingShape(new Vector2(cx, cy), r, thickness / 2f);

    /// <summary>A polygon through <paramref name="points"/> (x0, y0, x1, y1, ...), corners rounded by <paramref name="round"/>.</summary>
    public static Shape Polygon(float round, params float[] points)
    {
        // Two floats make one vertex, so an odd trailing value is dropped. At least one vertex is
        // needed, since PolygonShape reads v[0].
        var v = new Vector2[points.Length / 2];
        for (int i = 0; i < v.Length; i++) v[i] = new Vector2(points[2 * i], points[2 * i + 1]);
        var poly = new PolygonShape(v);
        // Rounding grows the polygon outwards, so the finished edge lies round pixels outside the
        // given points.
        return round > 0f ? poly.Grow(round) : poly;
    }

    /// <summary>A regular star or toothed wheel: <paramref name="points"/> tips between radii inner and outer.</summary>
    public static Shape Star(float cx, float cy, float outer, float inner, int points, float round = 0f, float turnDegrees = -90f)
    {
        // Each tip has a notch after it, and each vertex takes two floats, hence four per point.
        var pts = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            // Tips and notches alternate at 180 / points degrees: 5 points step by 36. With y
            // down, the default -90 puts the first tip at the top.
            var a = (turnDegrees + i * 180f / points) * MathF.PI / 180f;
            // Taking round off here offsets the growth in Polygon, so rounded tips still reach the
            // outer radius.
            var r = (i % 2 == 0 ? outer : inner) - round;
            pts[2 * i] = cx + MathF.Cos(a) * r;
            pts[2 * i + 1] = cy + MathF.Sin(a) * r;
        }
        return Polygon(round, pts);
    }

    sealed class CircleShape(Vector2 c, float r) : Shape
    {
        public override float Distance(Vector2 p) => Vector2.Distance(p, c) - r;
        public override (Vector2 min, Vector2 max) Bounds => (c - new Vector2(r), c + new Vector2(r));
    }

    sealed class EllipseShape(Vector2 c, Vector2 r) : Shape
    {
        public override float Distance(Vector2 p)
        {
            // Scaled circle distance, corrected by the local stretch: close enough at the edge for anti-aliasing.
            var q = (p - c) / r;
            var len = q.Length();
            // The centre has no direction to take a gradient from and would divide zero by zero;
            // the nearest edge is the smaller radius away.
            if (len < 1e-5f) return -MathF.Min(r.X, r.Y);
            // With radii 10 and 5 and a point 12 right of centre, len is 1.2 and grad 0.1, giving
            // 0.2 / 0.1 = 2 pixels outside.
            var grad = new Vector2(q.X / r.X, q.Y / r.Y).Length() / len;
            return (len - 1f) / MathF.Max(grad, 1e-5f);
        }

        public override (Vector2 min, Vector2 max) Bounds => (c - r, c + r);
    }

    sealed class BoxShape(Vector2 c, Vector2 half, float radius) : Shape
    {
        public override float Distance(Vector2 p)
        {
            // q is measured from the inner box left after taking radius off each side; subtracting
            // radius at the end restores the size and rounds the corners.
            var q = Vector2.Abs(p - c) - half + new Vector2(radius);
            // The first term counts outside that inner box, the second inside it. For half (10,
            // 5), radius 2 and a point 13 right of centre, q is (5, -3) and the result 5 + 0 - 2 =
            // 3.
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f) - radius;
        }

        public override (Vector2 min, Vector2 max) Bounds => (c - half, c + half);
    }

    sealed class CapsuleShape(Vector2 a, Vector2 b, float r) : Shape
    {
        public override float Distance(Vector2 p)
        {
            var ab = b - a;
            // t is the nearest place along the segment, clamped to its ends, which makes the round
            // caps. When both ends coincide it stays 0, avoiding a division by zero and leaving a
            // circle.
            var t = ab.LengthSquared() < 1e-8f ? 0f : Math.Clamp(Vector2.Dot(p - a, ab) / ab.LengthSquared(), 0f, 1f);
            return Vector2.Distance(p, a + ab * t) - r;
        }

        public override (Vector2 min, Vector2 max) Bounds => (Vector2.Min(a, b) - new Vector2(r), Vector2.Max(a, b) + new Vector2(r));
    }

    sealed class RingShape(Vector2 c, float r, float half) : Shape
    {
        public override float Distance(Vector2 p) => MathF.Abs(Vector2.Distance(p, c) - r) - half;
        public override (Vector2 min, Vector2 max) Bounds => (c - new Vector2(r + half), c + new Vector2(r + half));
    }

    /// <summary>
    /// Takes the distance to the nearest edge and gets the sign by counting edge crossings, so
    /// winding direction doesn't matter.
    /// </summary>
    sealed class PolygonShape(Vector2[] v) : Shape
    {
        public override float Distance(Vector2 p)
        {
            float d = Vector2.DistanceSquared(p, v[0]);
            float sign = 1f;
            // j trails i and starts at the last vertex, so the closing edge is included.
            for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
            {
                var e = v[j] - v[i];
                var w = p - v[i];
                var t = Math.Clamp(Vector2.Dot(w, e) / MathF.Max(e.LengthSquared(), 1e-8f), 0f, 1f);
                d = MathF.Min(d, (w - e * t).LengthSquared());
                // The half-open height test (>= one end, < the other) counts a vertex level with p
                // consistently for the two edges that share it.
                bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
                // Each crossing on one side of p flips the sign; an odd number leaves it negative,
                // meaning inside.
                if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
            }
            return sign * MathF.Sqrt(d);
        }

        public override (Vector2 min, Vector2 max) Bounds
        {
            get
            {
                var min = v[0]; var max = v[0];
                foreach (var p in v) { min = Vector2.Min(min, p); max = Vector2.Max(max, p); }
                return (min, max);
            }
        }
    }
}
