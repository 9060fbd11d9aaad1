using System.Numerics;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>
/// Punches and shakes of transforms and interface rectangles; each tween's target is the transform, so
/// <see cref="ComponentTweens.DOKill"/> finds it. The value ends where it started. Durations are seconds.
/// </summary>
public static class VibrationTweens
{
    static TweenManager M => EngineLoop.Current.Tweens;

    static VibrationTweener Add(Transform t, VibrationTweener tween) => M.Add(tween).SetTarget(t);

    static int NextSeed() => Rand.Range(int.MinValue, int.MaxValue);

    /// <summary>Swings the local position by <paramref name="punch"/> and back.</summary>
    public static VibrationTweener DOPunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(t, VibrationTweener.Punch(() => t.LocalPosition, v => t.LocalPosition = v, punch, duration, vibrato, elasticity));

    /// <summary>Swings the local scale by <paramref name="punch"/> and back (a bounce of a picked-up thing).</summary>
    public static VibrationTweener DOPunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(t, VibrationTweener.Punch(() => t.LocalScale, v => t.LocalScale = v, punch, duration, vibrato, elasticity));

    /// <summary>Swings the local Euler angles by <paramref name="punch"/> degrees and back.</summary>
    public static VibrationTweener DOPunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(t, VibrationTweener.Punch(() => t.LocalEulerAngles, v => t.LocalRotation = Quat.Euler(v), punch, duration, vibrato, elasticity));

    /// <summary>Swings an interface rectangle's anchored position by <paramref name="punch"/> and back.</summary>
    public static VibrationTweener DOPunchAnchorPos(this RectTransform r, Vector2 punch, float duration, int vibrato = 10, float elasticity = 1f) =>
        Add(r, VibrationTweener.Punch(() => new Vector3(r.AnchoredPosition, 0f), v => r.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(punch, 0f), duration, vibrato, elasticity));

    /// <summary>Shakes the local position by up to <paramref name="strength"/> on each axis.</summary>
    public static VibrationTweener DOShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true, int? seed = null) =>
        Add(t, VibrationTweener.Shake(() => t.LocalPosition, v => t.LocalPosition = v, strength, duration, vibrato, fadeOut, seed ?? NextSeed()));

    /// <summary>Shakes the local scale by up to <paramref name="strength"/> on each axis.</summary>
    public static VibrationTweener DOShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true, int? seed = null) =>
        Add(t, VibrationTweener.Shake(() => t.LocalScale, v => t.LocalScale = v, strength, duration, vibrato, fadeOut, seed ?? NextSeed()));

    /// <summary>Shakes the local Euler angles by up to <paramref name="strength"/> degrees on each axis.</summary>
    public static VibrationTweener DOShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true, int? seed = null) =>
        Add(t, VibrationTweener.Shake(() => t.LocalEulerAngles, v => t.LocalRotation = Quat.Euler(v), strength, duration, vibrato, fadeOut, seed ?? NextSeed()));

    /// <summary>Shakes an interface rectangle's anchored position by up to <paramref name="strength"/> on each axis.</summary>
    public static VibrationTweener DOShakeAnchorPos(this RectTransform r, float duration, Vector2 strength, int vibrato = 10, bool fadeOut = true, int? seed = null) =>
        Add(r, VibrationTweener.Shake(() => new Vector3(r.AnchoredPosition, 0f), v => r.AnchoredPosition = new Vector2(v.X, v.Y), new Vector3(strength, 0f), duration, vibrato, fadeOut, seed ?? NextSeed()));
}
