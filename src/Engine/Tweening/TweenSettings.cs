namespace Engine.Tweening;

/// <summary>
/// Chained settings of a tween, each returning the same tween: <c>t.SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo)</c>.
/// Set them in the frame the tween is made; delay, speed and relative settings are read when it starts.
/// </summary>
public static class TweenSettings
{
    /// <summary>Sets the ease; <paramref name="overshoot"/> is the Back overshoot, Elastic amplitude or Flash half-wave count.</summary>
    public static T SetEase<T>(this T t, Ease ease, float overshoot = float.NaN, float period = 0f) where T : Tween
    {
        t.ease = ease; t.overshoot = overshoot; t.period = period; t.customEase = null;
        return t;
    }

    /// <summary>Sets a custom ease: a map from 0..1 to eased progress (0 and 1 are kept exact).</summary>
    public static T SetEase<T>(this T t, Func<float, float> curve) where T : Tween
    {
        ArgumentNullException.ThrowIfNull(curve);
        t.customEase = curve;
        return t;
    }

    /// <summary>Plays <paramref name="loops"/> times (-1 for ever; 0 counts as 1).</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType loopType = LoopType.Restart) where T : Tween
    {
        NotNested(t, "SetLoops");
        t.loops = loops < 0 ? -1 : Math.Max(loops, 1);
        t.loopType = loopType;
        return t;
    }

    /// <summary>Waits <paramref name="seconds"/> before starting (start values are taken after the wait).</summary>
    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        NotNested(t, "SetDelay");
        t.delay = MathF.Max(0f, seconds);
        return t;
    }

    /// <summary>With true the tween runs on real time, unaffected by the time scale (0 included).</summary>
    public static T SetUpdate<T>(this T t, bool ignoreTimeScale) where T : Tween
    {
        t.ignoreTimeScale = ignoreTimeScale;
        return t;
    }

    /// <summary>Reads the duration as a speed in units per second; the real duration follows from the distance when the tween starts.</summary>
    public static T SetSpeedBased<T>(this T t, bool speedBased = true) where T : Tween
    {
        NotNested(t, "SetSpeedBased");
        t.speedBased = speedBased;
        return t;
    }

    /// <summary>Reads the end value as a change from the start value.</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween
    {
        t.relative = relative;
        return t;
    }

    /// <summary>Sets what <see cref="TweenManager.Kill(object, bool)"/> finds the tween by; an engine object target also ends it when destroyed.</summary>
    public static T SetTarget<T>(this T t, object? target) where T : Tween
    {
        t.target = target;
        return t;
    }

    /// <summary>Ties the tween's life to <paramref name="owner"/>: it is killed silently once the object is destroyed.</summary>
    public static T SetLink<T>(this T t, GameObject? owner) where T : Tween
    {
        t.link = owner;
        return t;
    }

    public static T SetId<T>(this T t, object? id) where T : Tween
    {
        t.Id = id;
        return t;
    }

    /// <summary>A sequence lays out its tweens by their lengths when they are added, so those must not change later.</summary>
    static void NotNested(Tween t, string call)
    {
        if (t.parent != null)
            throw new InvalidOperationException($"{call}: the tween is already in a sequence; set its length before adding it");
    }

    /// <summary>Called once, when the delay has passed and the tween takes its start values.</summary>
    public static T OnStart<T>(this T t, Action? action) where T : Tween { t.onStart = action; return t; }
    /// <summary>Called after every step that changed the value.</summary>
    public static T OnUpdate<T>(this T t, Action? action) where T : Tween { t.onUpdate = action; return t; }
    /// <summary>Called at the end of each loop, the last included.</summary>
    public static T OnStepComplete<T>(this T t, Action? action) where T : Tween { t.onStepComplete = action; return t; }
    /// <summary>Called once, when the last loop ends (or a kill completes the tween).</summary>
    public static T OnComplete<T>(this T t, Action? action) where T : Tween { t.onComplete = action; return t; }
    /// <summary>Called once when the tween dies: after completing or when killed (not when its target was destroyed).</summary>
    public static T OnKill<T>(this T t, Action? action) where T : Tween { t.onKill = action; return t; }
}
