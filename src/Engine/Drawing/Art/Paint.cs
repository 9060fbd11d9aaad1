using System.Numerics;

namespace Engine.Drawing.Art;

/// <summary>The colour a fill lays at each point (design pixels).</summary>
public abstract class Paint
{
    public abstract Color At(Vector2 p);

    public static implicit operator Paint(Color c) => new Solid(c);

    /// <summary>From <paramref name="top"/> at y = <paramref name="y0"/> to <paramref name="bottom"/> at y = <paramref name="y1"/>.</summary>
    public static Paint Vertical(Color top, Color bottom, float y0, float y1) => new Linear(new Vector2(0, y0), new Vector2(0, y1), top, bottom);

    public static Paint Between(Vector2 from, Vector2 to, Color a, Color b) => new Linear(from, to, a, b);

    public static Paint Radial(Vector2 center, float radius, Color inner, Color outer) => new RadialPaint(center, radius, inner, outer);

    /// <summary>A soft round blob: alpha (1 - (d/r)²)², colour <paramref name="c"/>; what liquid droplets are drawn with.</summary>
    public static Paint Blob(Vector2 center, float radius, Color c) => new BlobPaint(center, radius, c);

    sealed class BlobPaint(Vector2 center, float r, Color c) : Paint
    {
        public override Color At(Vector2 p)
        {
            var q = Vector2.DistanceSquared(p, center) / (r * r);
            var a = q >= 1f ? 0f : (1f - q) * (1f - q);
            return c.WithAlpha(c.A * a);
        }
    }

    sealed class Solid(Color c) : Paint
    {
        public override Color At(Vector2 p) => c;
    }

    sealed class Linear(Vector2 from, Vector2 to, Color a, Color b) : Paint
    {
        readonly Vector2 axis = (to - from) / MathF.Max((to - from).LengthSquared(), 1e-6f);

        public override Color At(Vector2 p) => Color.Lerp(a, b, Vector2.Dot(p - from, axis));
    }

    sealed class RadialPaint(Vector2 c, float r, Color inner, Color outer) : Paint
    {
        public override Color At(Vector2 p) => Color.Lerp(inner, outer, Vector2.Distance(p, c) / MathF.Max(r, 1e-4f));
    }
}
