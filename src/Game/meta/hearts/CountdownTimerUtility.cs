using Engine;

namespace Game.Meta;

/// <summary>
/// A whole-second countdown on a repeating interval timer of the main thread. Each tick lowers the value by the step,
/// tells the tick listeners the new value and, when it reaches exactly 0, the completion listeners. The timer is made
/// at the first start and never stopped: after 0 the value goes on below 0 until a start puts a positive value back.
/// </summary>
public class CountdownTimerUtility
{
    long timeRemain;
    ScheduledCall? tickStream;
    int counterStep = 1;
    List<Action<float>>? onTick;
    List<Action>? onComplete;

    /// <summary>Seconds left (below 0 once completed and still ticking).</summary>
    public long TimeRemain => timeRemain;

    /// <summary>True once the interval timer runs, and from then on.</summary>
    public bool StillCountDown => tickStream != null;

    public List<Action<float>> OnTick => onTick ??= new();

    public List<Action> OnComplete => onComplete ??= new();

    /// <summary>True while seconds are left.</summary>
    public bool StreamIsLive() => timeRemain > 0;

    /// <summary>
    /// Sets <paramref name="time"/> seconds unless a countdown is running and <paramref name="forceStart"/> is false;
    /// the first start makes the timer with a period of <paramref name="counterStep"/> seconds, kept from then on.
    /// </summary>
    public void StartCountDown(long time, int counterStep, bool forceStart)
    {
        if (!forceStart && timeRemain > 0) return;
        timeRemain = time;
        if (tickStream != null) return;
        this.counterStep = Math.Max(1, counterStep);
        tickStream = EngineLoop.Current.Scheduler.Every(this.counterStep, Tick);
    }

    /// <summary>One step of the timer (the scheduler calls it; tests may too).</summary>
    internal void Tick()
    {
        timeRemain -= counterStep;
        foreach (var listener in OnTick.ToArray()) listener((float)timeRemain);
        if (timeRemain == 0) CallOutComplete();
    }

    public void CallOutComplete()
    {
        foreach (var listener in OnComplete.ToArray()) listener();
    }

    public void AssignOnTick(Action<float>? listener)
    {
        if (listener != null) OnTick.Add(listener);
    }

    public void AssignOnComplete(Action? listener)
    {
        if (listener != null) OnComplete.Add(listener);
    }

    public void UnAssignOnTick(Action<float>? listener)
    {
        if (listener != null) OnTick.Remove(listener);
    }

    public void UnAssignComplete(Action? listener)
    {
        if (listener != null) OnComplete.Remove(listener);
    }
}
