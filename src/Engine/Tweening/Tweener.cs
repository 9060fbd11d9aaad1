namespace Engine.Tweening;

/// <summary>A tween of one value of type <typeparamref name="T"/> through a getter and a setter.</summary>
public sealed class Tweener<T> : Tween
{
    readonly Func<T> getter;
    readonly Action<T> setter;
    readonly TweenMath<T> math;
    T endValue;
    T startValue = default!;
    bool hasFrom;
    internal Func<T, T, T>? adjustEnd;

    internal Tweener(Func<T> getter, Action<T> setter, T endValue, float duration, TweenMath<T> math)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        this.getter = getter;
        this.setter = setter;
        this.endValue = endValue;
        this.duration = duration;
        this.math = math;
    }

    /// <summary>The value at the start of the first loop (taken when the delay has passed, unless set by <see cref="From"/>).</summary>
    public T StartValue => startValue;
    /// <summary>The value at the end of the first loop (after <see cref="TweenSettings.SetRelative{T}"/> is applied, once started).</summary>
    public T EndValue => endValue;

    /// <summary>Starts from <paramref name="value"/> instead of the current value, and shows it at once.</summary>
    public Tweener<T> From(T value)
    {
        startValue = value;
        hasFrom = true;
        setter(value);
        return this;
    }

    /// <summary>Starts from <paramref name="value"/> without showing it before the tween starts.</summary>
    internal Tweener<T> StartAt(T value)
    {
        startValue = value;
        hasFrom = true;
        return this;
    }

    protected override void Startup()
    {
        if (!hasFrom) startValue = getter();
        if (relative) endValue = math.Add(startValue, endValue);
        if (adjustEnd != null) endValue = adjustEnd(startValue, endValue);
        // A speed-based tween holds its speed (units per second) in the duration until now.
        if (speedBased) duration = duration > 0f ? math.Distance(startValue, endValue) / duration : 0f;
    }

    protected override void Apply(float eased, int loop)
    {
        var s = startValue;
        var e = endValue;
        if (loop > 0 && loopType == LoopType.Incremental)
        {
            var offset = math.Scale(math.Subtract(endValue, startValue), loop);
            s = math.Add(s, offset);
            e = math.Add(e, offset);
        }
        setter(math.Lerp(s, e, eased));
    }
}
