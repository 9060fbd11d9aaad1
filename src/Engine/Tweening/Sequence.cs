namespace Engine.Tweening;

/// <summary>
/// Tweens and callbacks laid out on one timeline and played as one tween. Tweens put into a sequence belong to it:
/// they no longer run on their own and are killed with it. A sequence plays linearly unless an ease is set.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<(float start, Tween tween)> items = new();
    float lastAppendStart;
    float lastTime;
    int lastLoop;

    internal Sequence() { ease = Ease.Linear; }

    /// <summary>Number of tweens and callbacks on the timeline.</summary>
    public int Count => items.Count;

    /// <summary>Adds <paramref name="tween"/> after everything already in the sequence.</summary>
    public Sequence Append(Tween tween)
    {
        lastAppendStart = duration;
        return Place(duration, tween);
    }

    /// <summary>Adds <paramref name="tween"/> to start together with the last appended or joined one.</summary>
    public Sequence Join(Tween tween) => Place(lastAppendStart, tween);

    /// <summary>Adds <paramref name="tween"/> at <paramref name="atSeconds"/> from the sequence's start.</summary>
    public Sequence Insert(float atSeconds, Tween tween) => Place(MathF.Max(0f, atSeconds), tween);

    /// <summary>Adds <paramref name="tween"/> at the start, pushing everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        Adopt(tween, "Prepend");
        var shift = tween.FullDuration;
        for (int i = 0; i < items.Count; i++) items[i] = (items[i].start + shift, items[i].tween);
        items.Insert(0, (0f, tween));
        lastAppendStart += shift;
        duration += shift;
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        lastAppendStart = duration;
        duration += MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Adds a pause of <paramref name="seconds"/> at the start.</summary>
    public Sequence PrependInterval(float seconds)
    {
        seconds = MathF.Max(0f, seconds);
        for (int i = 0; i < items.Count; i++) items[i] = (items[i].start + seconds, items[i].tween);
        lastAppendStart += seconds;
        duration += seconds;
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches its current end.</summary>
    public Sequence AppendCallback(Action callback) => Place(duration, new CallbackTween(callback));

    /// <summary>Calls <paramref name="callback"/> when the timeline reaches <paramref name="atSeconds"/>.</summary>
    public Sequence InsertCallback(float atSeconds, Action callback) => Place(MathF.Max(0f, atSeconds), new CallbackTween(callback));

    /// <summary>Calls <paramref name="callback"/> at the very start.</summary>
    public Sequence PrependCallback(Action callback) => Place(0f, new CallbackTween(callback));

    Sequence Place(float start, Tween tween)
    {
        Adopt(tween, "Append");
        int i = items.Count;
        while (i > 0 && items[i - 1].start > start) i--;
        items.Insert(i, (start, tween));
        duration = MathF.Max(duration, start + tween.FullDuration);
        return this;
    }

    void Adopt(Tween tween, string call)
    {
        ArgumentNullException.ThrowIfNull(tween);
        if (IsStarted) throw new InvalidOperationException($"Sequence.{call}: the sequence has already started; build it completely first");
        if (tween == this || tween.parent != null) throw new InvalidOperationException($"Sequence.{call}: the tween already belongs to a sequence");
        if (tween.IsKilled) throw new InvalidOperationException($"Sequence.{call}: the tween was already killed");
        if (tween.speedBased) throw new InvalidOperationException($"Sequence.{call}: a speed-based tween has no length until it starts; give it a duration");
        if (tween.loops < 0) throw new InvalidOperationException($"Sequence.{call}: a tween that loops for ever never ends; give it a loop count");
        tween.parent = this;
        tween.manager ??= manager;
    }

    protected override void Startup() { }

    protected override void Apply(float eased, int loop)
    {
        float time = eased * duration;
        if (loop != lastLoop)
        {
            // Finish the loop that just ended before the next one begins, so its last callbacks fire.
            if (loopType != LoopType.Yoyo || lastLoop % 2 == 0) PlayForward(duration);
            lastLoop = loop;
            if (loopType != LoopType.Yoyo)
            {
                // Back to the start of every tween, last first, so earlier ones win where they overlap.
                foreach (var item in Enumerable.Reverse(items)) item.tween.Rewind();
                lastTime = 0f;
            }
        }
        if (time >= lastTime) PlayForward(time);
        else PlayBackward(time);
        lastTime = time;
    }

    internal override void Rewind()
    {
        for (int i = items.Count - 1; i >= 0; i--) items[i].tween.Rewind();
        lastLoop = 0;
        lastTime = 0f;
        ResetState();
    }

    void PlayForward(float time)
    {
        foreach (var (start, tween) in items)
        {
            if (time < start || tween.IsComplete || tween.IsKilled) continue;
            if (tween.OwnerGone) { tween.KillSilently(); continue; }
            tween.Goto(time - start, true);
        }
    }

    void PlayBackward(float time)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            var (start, tween) = items[i];
            if (!tween.IsStarted) continue;
            tween.Reopen();
            tween.Goto(MathF.Max(0f, time - start), false);
        }
    }

    internal override void OnKilled()
    {
        foreach (var (_, tween) in items) tween.KillSilently();
    }
}
