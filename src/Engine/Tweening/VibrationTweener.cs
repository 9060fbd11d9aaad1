using System.Numerics;

namespace Engine.Tweening;

/// <summary>
/// A tween that moves a value away from where it started and back: a punch (a decaying swing along one direction)
/// or a shake (a decaying jitter through random offsets). Every value is computed from the time elapsed, and the
/// value is back exactly at its start when the tween ends. Linear unless another ease is set.
/// </summary>
public sealed class VibrationTweener : Tween
{
    readonly Func<Vector3> getter;
    readonly Action<Vector3> setter;
    readonly Vector3 amount;
    readonly int vibrato;
    readonly float elasticity;
    readonly bool shake;
    readonly bool fadeOut;
    readonly int seed;
    Vector3 origin;
    Vector3[] points = [];

    VibrationTweener(Func<Vector3> getter, Action<Vector3> setter, Vector3 amount, float duration, int vibrato, float elasticity, bool shake, bool fadeOut, int seed)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.amount = amount;
        this.duration = duration;
        this.vibrato = Math.Max(1, vibrato);
        this.elasticity = Math.Clamp(elasticity, 0f, 1f);
        this.shake = shake;
        this.fadeOut = fadeOut;
        this.seed = seed;
        ease = Ease.Linear;
    }

    /// <summary>
    /// A punch of <paramref name="punch"/>: <paramref name="vibrato"/> half-swings over <paramref name="duration"/>
    /// seconds, shrinking to nothing; swings back past the start are <paramref name="elasticity"/> (0..1) as far.
    /// </summary>
    internal static VibrationTweener Punch(Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(getter, setter, punch, duration, vibrato, elasticity, false, true, 0);

    /// <summary>
    /// A shake of at most <paramref name="strength"/> on each axis through <paramref name="vibrato"/> random offsets
    /// over <paramref name="duration"/> seconds, shrinking towards the end when <paramref name="fadeOut"/>. The same
    /// <paramref name="seed"/> gives the same offsets.
    /// </summary>
    internal static VibrationTweener Shake(Func<Vector3> getter, Action<Vector3> setter, Vector3 strength, float duration, int vibrato, bool fadeOut, int seed) =>
        new(getter, setter, strength, duration, vibrato, 1f, true, fadeOut, seed);

    /// <summary>The value the tween swings about (taken when it starts).</summary>
    public Vector3 Origin => origin;

    protected override void Startup()
    {
        origin = getter();
        if (!shake) return;
        var random = new Random(seed);
        points = new Vector3[vibrato + 1];
        for (int i = 1; i < vibrato; i++)
        {
            float size = fadeOut ? 1f - (float)i / vibrato : 1f;
            var r = new Vector3(Signed(random), Signed(random), Signed(random));
            points[i] = r * amount * size;
        }
    }

    static float Signed(Random random) => (float)random.NextDouble() * 2f - 1f;

    protected override void Apply(float eased, int loop) => setter(origin + Offset(Math.Clamp(eased, 0f, 1f)));

    /// <summary>The offset from the start at progress <paramref name="u"/> (0..1); 0 at both ends.</summary>
    internal Vector3 Offset(float u)
    {
        if (u >= 1f) return Vector3.Zero;
        if (shake)
        {
            float x = u * vibrato;
            int i = Math.Min((int)x, vibrato - 1);
            return Vector3.Lerp(points[i], points[i + 1], x - i);
        }
        float swing = MathF.Sin(MathF.PI * vibrato * u);
        if (swing < 0f) swing *= elasticity;
        return amount * swing * (1f - u);
    }
}
