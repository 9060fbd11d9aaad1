using System.Numerics;

namespace Engine.Tweening;

/// <summary>The arithmetic a value tween needs for one value type.</summary>
public sealed class TweenMath<T>
{
    public TweenMath(Func<T, T, float, T> lerp, Func<T, T, T> add, Func<T, T, T> subtract, Func<T, float, T> scale, Func<T, T, float> distance)
    {
        Lerp = lerp; Add = add; Subtract = subtract; Scale = scale; Distance = distance;
    }

    /// <summary>Unclamped blend, so Back and Elastic eases overshoot.</summary>
    public Func<T, T, float, T> Lerp { get; }
    public Func<T, T, T> Add { get; }
    public Func<T, T, T> Subtract { get; }
    public Func<T, float, T> Scale { get; }
    /// <summary>Distance between two values, for speed-based tweens (units).</summary>
    public Func<T, T, float> Distance { get; }
}

/// <summary>The value types tweens support out of the box.</summary>
public static class TweenMaths
{
    public static readonly TweenMath<float> Float = new(
        (a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b, (a, k) => a * k, (a, b) => MathF.Abs(b - a));

    public static readonly TweenMath<Vector2> Vector2 = new(
        (a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b, (a, k) => a * k, System.Numerics.Vector2.Distance);

    public static readonly TweenMath<Vector3> Vector3 = new(
        (a, b, t) => a + (b - a) * t, (a, b) => a + b, (a, b) => a - b, (a, k) => a * k, System.Numerics.Vector3.Distance);

    public static readonly TweenMath<Color> Color = new(
        Engine.Color.LerpUnclamped,
        (a, b) => new Engine.Color(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A),
        (a, b) => new Engine.Color(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A),
        (a, k) => a * k,
        (a, b) => MathF.Sqrt((b.R - a.R) * (b.R - a.R) + (b.G - a.G) * (b.G - a.G) + (b.B - a.B) * (b.B - a.B) + (b.A - a.A) * (b.A - a.A)));
}
