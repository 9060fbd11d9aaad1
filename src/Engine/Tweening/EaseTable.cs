namespace Engine.Tweening;

/// <summary>
/// The ease functions: pure maps from linear progress in 0..1 to eased progress (0 at 0, 1 at 1;
/// Back and Elastic overshoot in between).
/// </summary>
public static class EaseTable
{
    /// <summary>Overshoot of the Back eases when none is set.</summary>
    public const float DefaultOvershoot = 1.70158f;
    /// <summary>Half-waves of <see cref="Ease.Flash"/> when none is set.</summary>
    public const int DefaultFlashes = 3;

    const float HalfPi = MathF.PI / 2f;

    /// <summary>
    /// Eased progress of <paramref name="t"/> (0..1). <paramref name="overshoot"/> is the Back overshoot,
    /// the Elastic amplitude (at least 1) or the Flash half-wave count; <paramref name="period"/> is the Elastic period
    /// (0 for its default). NaN or zero mean "default".
    /// </summary>
    public static float Evaluate(Ease ease, float t, float overshoot = float.NaN, float period = 0f)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        float s = float.IsNaN(overshoot) || overshoot == 0f ? DefaultOvershoot : overshoot;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => -0.5f * (MathF.Cos(MathF.PI * t) - 1f),
            Ease.InQuad => t * t,
            Ease.Unset or Ease.OutQuad => t * (2f - t),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => MathF.Pow(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => MathF.Pow(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f),
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - (t - 1f) * (t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f),
            Ease.InBack => t * t * ((s + 1f) * t - s),
            Ease.OutBack => 1f - InBackOf(1f - t, s),
            Ease.InOutBack => t < 0.5f ? 0.5f * InBackOf(2f * t, s * 1.525f) : 1f - 0.5f * InBackOf(2f - 2f * t, s * 1.525f),
            Ease.InElastic => 1f - OutElastic(1f - t, overshoot, period > 0f ? period : 0.3f),
            Ease.OutElastic => OutElastic(t, overshoot, period > 0f ? period : 0.3f),
            Ease.InOutElastic => t < 0.5f
                ? 0.5f * (1f - OutElastic(1f - 2f * t, overshoot, period > 0f ? period : 0.45f))
                : 0.5f + 0.5f * OutElastic(2f * t - 1f, overshoot, period > 0f ? period : 0.45f),
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f + 0.5f * OutBounce(2f * t - 1f),
            Ease.Flash => Flash(t, float.IsNaN(overshoot) || overshoot < 1f ? DefaultFlashes : (int)MathF.Round(overshoot)),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, "Unknown ease"),
        };
    }

    static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    static float InOut(float t, int power) =>
        t < 0.5f ? 0.5f * MathF.Pow(2f * t, power) : 1f - 0.5f * MathF.Pow(2f - 2f * t, power);

    static float InBackOf(float t, float s) => t * t * ((s + 1f) * t - s);

    static float OutElastic(float t, float amplitude, float period)
    {
        float a = float.IsNaN(amplitude) || amplitude < 1f ? 1f : amplitude;
        // The phase shift makes the curve start at exactly 0 whatever the amplitude.
        float shift = period / (2f * MathF.PI) * MathF.Asin(1f / a);
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * (2f * MathF.PI) / period) + 1f;
    }

    static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }

    /// <summary>A triangle wave of <paramref name="halfWaves"/> straight runs: up, down, up... An even count is raised to the next odd one, so it ends at 1.</summary>
    static float Flash(float t, int halfWaves)
    {
        if (halfWaves % 2 == 0) halfWaves++;
        float x = t * halfWaves;
        int run = Math.Min((int)x, halfWaves - 1);
        float local = x - run;
        return run % 2 == 0 ? local : 1f - local;
    }
}
