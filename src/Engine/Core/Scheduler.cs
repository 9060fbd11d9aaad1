
namespace Engine;

/// <summary>A delayed or repeating call made through the scheduler.</summary>
public sealed class ScheduledCall
{
    internal ScheduledCall(Action action, float due, float interval) { Action = action; Due = due; Interval = interval; }
    internal Action Action { get; }
    internal float Due { get; set; }
    /// <summary>Seconds between calls of a repeating timer; 0 for a one-shot call.</summary>
    public float Interval { get; }
    public bool IsCancelled { get; private set; }
    public void Cancel() => IsCancelled = true;
}

/// <summary>
/// Runs work on the main thread: actions posted from any thread, delayed calls and repeating timers,
/// both in unscaled time. Other threads only enqueue, under a lock held just for that.
/// </summary>
public sealed class MainThreadScheduler
{
    readonly object gate = new();
    readonly Queue<Action> posted = new();
    readonly List<ScheduledCall> timers = new();
    readonly EngineLoop loop;

    internal MainThreadScheduler(EngineLoop loop) { this.loop = loop; }

    /// <summary>Queues <paramref name="action"/> for the next drain; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        lock (gate) posted.Enqueue(action);
    }

    /// <summary>Calls <paramref name="action"/> once, <paramref name="seconds"/> of unscaled time from now (main thread only).</summary>
    public ScheduledCall Delay(float seconds, Action action)
    {
        loop.CheckMainThread("MainThreadScheduler.Delay");
        var call = new ScheduledCall(action, loop.Time.UnscaledTime + seconds, 0f);
        timers.Add(call);
        return call;
    }

    /// <summary>Calls <paramref name="action"/> every <paramref name="seconds"/> of unscaled time until cancelled (main thread only).</summary>
    public ScheduledCall Every(float seconds, Action action)
    {
        loop.CheckMainThread("MainThreadScheduler.Every");
        if (seconds <= 0f) throw new ArgumentOutOfRangeException(nameof(seconds), "Every needs an interval above 0");
        var call = new ScheduledCall(action, loop.Time.UnscaledTime + seconds, seconds);
        timers.Add(call);
        return call;
    }

    public int PendingCount { get { lock (gate) return posted.Count; } }

    /// <summary>Runs what was posted before this call began, then the timers that are due.</summary>
    internal void Drain()
    {
        int n;
        lock (gate) n = posted.Count;
        for (int i = 0; i < n; i++)
        {
            Action a;
            lock (gate) a = posted.Dequeue();
            loop.Run(null, "posted action", a);
        }
        if (timers.Count == 0) return;
        var now = loop.Time.UnscaledTime;
        foreach (var t in timers.ToArray())
        {
            if (t.IsCancelled || t.Due > now) continue;
            if (t.Interval > 0f)
            {
                // A timer that fell far behind runs once per drain rather than in a burst.
                t.Due += t.Interval;
                if (t.Due <= now) t.Due = now + t.Interval;
            }
            else t.Cancel();
            loop.Run(null, "scheduled call", t.Action);
        }
        timers.RemoveAll(t => t.IsCancelled);
    }

    internal void Clear()
    {
        lock (gate) posted.Clear();
        timers.Clear();
    }
}
