using System.Numerics;

namespace Engine.Drawing.Art;

/// <summary>A filled area given by its signed distance (negative inside), in design pixels.</summary>
public abstract class Shape
{
    /// <summary>Signed distance from <paramref name="p"/> to the edge; negative inside.</summary>
    public abstract float Distance(Vector2 p);
    /// <summary>Min and max corners of a box that holds the shape.</summary>
    public abstract (Vector2 min, Vector2 max) Bounds { get; }

    /// <summary>The shape grown outwards by <paramref name="d"/> (shrunk when negative).</summary>
    public Shape Grow(float d) => new Grown(this, d);
    public Shape Offset(float dx, float dy) => new Moved(this, new Vector2(dx, dy));
    /// <summary>Rotated by <paramref name="degrees"/> (clockwise on screen, y down) about <paramref name="center"/>.</summary>
    public Shape Rotate(float degrees, Vector2 center) => new Turned(this, degrees * MathF.PI / 180f, center);
    public Shape Union(Shape other) => new Combined(this, other, 0);
    public Shape Subtract(Shape other) => new Combined(this, other, 1);
    public Shape Intersect(Shape other) => new Combined(this, other, 2);

    sealed class Grown(Shape s, float d) : Shape
    {
        public override float Distance(Vector2 p) => s.Distance(p) - d;
        public override (Vector2 min, Vector2 max) Bounds => (s.Bounds.min - new Vector2(d), s.Bounds.max + new Vector2(d));
    }

    sealed class Moved(Shape s, Vector2 by) : Shape
    {
        public override float Distance(Vector2 p) => s.Distance(p - by);
        public override (Vector2 min, Vector2 max) Bounds => (s.Bounds.min + by, s.Bounds.max + by);
    }

    sealed class Turned(Shape s, float radians, Vector2 c) : Shape
    {
        readonly float cos = MathF.Cos(radians), sin = MathF.Sin(radians);

        public override float Distance(Vector2 p)
        {
            var q = p - c;
            return s.Distance(c + new Vector2(q.X * cos + q.Y * sin, -q.X * sin + q.Y * cos));
        }

        public override (Vector2 min, Vector2 max) Bounds
        {
            get
            {
                var (a, b) = s.Bounds;
                var r = Vector2.Max(Vector2.Abs(a - c), Vector2.Abs(b - c)).Length();
                return (c - new Vector2(r), c + new Vector2(r));
            }
        }
    }

    sealed class Combined(Shape a, Shape b, int op) : Shape
    {
        public override float Distance(Vector2 p) => op switch
        {
            0 => MathF.Min(a.Distance(p), b.Distance(p)),
            1 => MathF.Max(a.Distance(p), -b.Distance(p)),
            _ => MathF.Max(a.Distance(p), b.Distance(p)),
        };

        public override (Vector2 min, Vector2 max) Bounds => op switch
        {
            0 => (Vector2.Min(a.Bounds.min, b.Bounds.min), Vector2.Max(a.Bounds.max, b.Bounds.max)),
            1 => a.Bounds,
            _ => (Vector2.Max(a.Bounds.min, b.Bounds.min), Vector2.Min(a.Bounds.max, b.Bounds.max)),
        };
    }
}
