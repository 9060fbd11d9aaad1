namespace Engine.Tweening;

/// <summary>A tween with no value: it waits its duration, then completes (a delayed call, or a callback in a sequence).</summary>
public sealed class CallbackTween : Tween
{
    internal CallbackTween(Action callback, float seconds = 0f)
    {
        ArgumentNullException.ThrowIfNull(callback);
        onComplete = callback;
        duration = MathF.Max(0f, seconds);
        ease = Ease.Linear;
    }

    protected override void Startup() { }
    protected override void Apply(float eased, int loop) { }
}
