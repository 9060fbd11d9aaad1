using System.Numerics;

namespace Engine.Tweening;

/// <summary>The running loop's <see cref="TweenManager"/>, reached statically.</summary>
public static class Tweens
{
    static TweenManager M => EngineLoop.Current.Tweens;

    /// <summary>The ease of tweens that set none (OutQuad unless changed).</summary>
    public static Ease DefaultEase { get => M.DefaultEase; set => M.DefaultEase = value; }

    /// <inheritdoc cref="TweenManager.To(Func{float}, Action{float}, float, float)"/>
    public static Tweener<float> To(Func<float> getter, Action<float> setter, float end, float duration) => M.To(getter, setter, end, duration);
    /// <inheritdoc cref="TweenManager.To(Func{Vector2}, Action{Vector2}, Vector2, float)"/>
    public static Tweener<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) => M.To(getter, setter, end, duration);
    /// <inheritdoc cref="TweenManager.To(Func{Vector3}, Action{Vector3}, Vector3, float)"/>
    public static Tweener<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) => M.To(getter, setter, end, duration);
    /// <inheritdoc cref="TweenManager.To(Func{Color}, Action{Color}, Color, float)"/>
    public static Tweener<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) => M.To(getter, setter, end, duration);
    /// <inheritdoc cref="TweenManager.Float"/>
    public static Tweener<float> Float(float from, float to, float duration, Action<float> onValue) => M.Float(from, to, duration, onValue);
    /// <inheritdoc cref="TweenManager.Sequence"/>
    public static Sequence Sequence() => M.Sequence();
    /// <inheritdoc cref="TweenManager.DelayedCall"/>
    public static Tween DelayedCall(float seconds, Action action, bool ignoreTimeScale = true) => M.DelayedCall(seconds, action, ignoreTimeScale);
    /// <inheritdoc cref="TweenManager.Kill"/>
    public static int Kill(object target, bool complete = false) => M.Kill(target, complete);
    /// <inheritdoc cref="TweenManager.KillAll"/>
    public static void KillAll(bool complete = false) => M.KillAll(complete);
    /// <inheritdoc cref="TweenManager.IsTweening"/>
    public static bool IsTweening(object target) => M.IsTweening(target);
}
