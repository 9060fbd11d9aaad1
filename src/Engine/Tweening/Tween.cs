namespace Engine.Tweening;

/// <summary>
/// A running change of something over time. It keeps its start and duration and computes every value from the
/// time elapsed since it began, so frame lengths never add up rounding errors and a loop carries its overshoot.
/// Completion fires exactly once, also for a zero-length tween and for <see cref="Kill"/> with completion.
/// Settings are made with the extension methods of <see cref="TweenSettings"/>.
/// </summary>
public abstract class Tween
{
    /// <summary>Slack on loop boundaries (seconds), so frames that add up to a loop's length do end the loop.</summary>
    const float BoundarySlack = 1e-5f;

    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Ease.Unset;
    internal float overshoot = float.NaN;
    internal float period;
    internal Func<float, float>? customEase;
    internal bool ignoreTimeScale;
    internal bool speedBased;
    internal bool relative;
    internal object? target;
    internal GameObject? link;
    internal Action? onStart, onUpdate, onComplete, onStepComplete, onKill;

    internal TweenManager? manager;
    internal Sequence? parent;
    float position;
    bool started, completed, killed, paused;
    int completedLoops;
    /// <summary>Loops an endless tween has moved out of <see cref="position"/>, so the float keeps its precision over hours.</summary>
    int loopBase;

    /// <summary>What <see cref="TweenManager.Kill(object, bool)"/> finds this tween by; the tween dies with it when it is an engine object.</summary>
    public object? Target => target;
    /// <summary>A free tag for finding tweens again.</summary>
    public object? Id { get; set; }
    /// <summary>Seconds waited before the first loop.</summary>
    public float Delay => delay;
    /// <summary>Seconds of one loop (once started, also for a speed-based tween).</summary>
    public float Duration => duration;
    /// <summary>Number of loops; -1 loops for ever.</summary>
    public int Loops => loops;
    /// <summary>Seconds since the tween began, delay included, pauses excluded (an endless tween counts from a recent even loop).</summary>
    public float Elapsed => position;
    /// <summary>Loops played to their end so far.</summary>
    public int CompletedLoops => completedLoops;
    /// <summary>Delay plus every loop, in seconds; infinity for endless loops.</summary>
    public float FullDuration => loops < 0 ? float.PositiveInfinity : delay + duration * loops;
    /// <summary>True until the tween is killed, which happens on its own once it completes.</summary>
    public bool IsActive => !killed;
    /// <summary>True while active, not paused and not yet complete.</summary>
    public bool IsPlaying => !killed && !paused && !completed;
    public bool IsPaused => paused;
    public bool IsComplete => completed;
    /// <summary>True once the delay has passed and the start values were taken.</summary>
    public bool IsStarted => started;

    /// <summary>Stops the tween for good. With <paramref name="complete"/> it first jumps to its end and fires its completion (once).</summary>
    public void Kill(bool complete = false)
    {
        if (killed) return;
        if (parent != null)
            throw new InvalidOperationException("Tween.Kill: this tween belongs to a sequence; kill the sequence instead");
        if (complete && !completed) CompleteNow();
        MarkKilled(true);
    }

    /// <summary>Jumps to the end and fires the completion; the tween is then killed.</summary>
    public void Complete() => Kill(true);

    /// <summary>Holds the tween where it is; time spent paused does not count.</summary>
    public void Pause() => paused = true;
    /// <summary>Resumes a paused tween.</summary>
    public void Play() => paused = false;

    internal bool IsKilled => killed;

    /// <summary>Kills without any callback: the target has gone.</summary>
    internal void KillSilently() => MarkKilled(false);

    void MarkKilled(bool fire)
    {
        if (killed) return;
        killed = true;
        OnKilled();
        if (fire) Call(onKill, "tween OnKill");
    }

    /// <summary>Runs when the tween is killed, before its OnKill callback.</summary>
    internal virtual void OnKilled() { }

    internal bool OwnerGone =>
        (target is EngineObject eo && eo.IsDestroyed) || (link is not null && link.IsDestroyed);

    internal void Advance(float dt)
    {
        if (killed || paused || completed) return;
        Goto(position + dt, true);
    }

    /// <summary>Shows the state at <paramref name="pos"/> seconds since the tween began; callbacks only when <paramref name="fire"/>.</summary>
    internal void Goto(float pos, bool fire)
    {
        if (killed) return;
        position = pos;
        if (pos < delay) return;
        if (!started)
        {
            started = true;
            Startup();
            if (fire) Call(onStart, "tween OnStart");
            if (killed) return;
        }
        float t = pos - delay;
        int loop;
        float u;
        bool finished;
        if (duration <= 0f) { finished = true; loop = Math.Max(loops, 1) - 1; u = 1f; }
        else
        {
            loop = (int)MathF.Floor((t + BoundarySlack) / duration);
            u = Math.Clamp((t - loop * duration) / duration, 0f, 1f);
            finished = loops >= 0 && loop >= loops;
            if (finished) { loop = loops - 1; u = 1f; }
            else if (loops < 0 && loop >= 2)
            {
                // Whole pairs of loops, so a yoyo keeps its direction.
                int shift = loop / 2 * 2;
                position -= shift * duration;
                loopBase += shift;
                loop -= shift;
            }
        }
        loop += loopBase;
        Render(loop, u);
        if (fire) Call(onUpdate, "tween OnUpdate");
        int done = finished ? Math.Max(loops, 1) : loop;
        if (completedLoops > done) completedLoops = done;
        while (completedLoops < done && !killed)
        {
            completedLoops++;
            if (fire) Call(onStepComplete, "tween OnStepComplete");
        }
        if (finished && !completed && !killed)
        {
            completed = true;
            if (fire) Call(onComplete, "tween OnComplete");
            if (parent == null) MarkKilled(fire);
        }
    }

    void CompleteNow()
    {
        if (!started) Goto(delay, true);
        if (completed || killed) return;
        // An endless tween completes at the end of its first loop, showing its end value.
        if (loops < 0) loops = 1;
        Goto(FullDuration, true);
    }

    /// <summary>Back to the state before the first loop, keeping the start values (a sequence starting a new loop).</summary>
    internal virtual void Rewind()
    {
        if (started) Render(0, 0f);
        ResetState();
    }

    /// <summary>Clears the playing state (not the start values).</summary>
    internal void ResetState()
    {
        position = 0f;
        completed = false;
        completedLoops = 0;
        loopBase = 0;
    }

    /// <summary>Un-completes a tween inside a sequence that is played backwards past its end.</summary>
    internal void Reopen() => completed = false;

    void Render(int loop, float u)
    {
        bool back = loopType == LoopType.Yoyo && loop % 2 == 1;
        float p = back ? 1f - u : u;
        Apply(EaseOf(p), loop);
    }

    float EaseOf(float p)
    {
        if (customEase != null) return p <= 0f ? 0f : p >= 1f ? 1f : customEase(p);
        var e = ease == Ease.Unset ? manager?.DefaultEase ?? Ease.OutQuad : ease;
        return EaseTable.Evaluate(e, p, overshoot, period);
    }

    /// <summary>Runs once, when the delay has passed: take start values, fix a speed-based duration.</summary>
    protected abstract void Startup();

    /// <summary>Shows eased progress <paramref name="eased"/> of loop <paramref name="loop"/> (counted from 0).</summary>
    protected abstract void Apply(float eased, int loop);

    internal void Call(Action? action, string what)
    {
        if (action == null) return;
        var loop = manager?.LoopOrNull;
        if (loop != null) loop.Run(null, what, action);
        else action();
    }
}
