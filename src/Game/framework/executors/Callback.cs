using Engine;

namespace Game.Framework;

/// <summary>Null-safe callbacks, and callbacks run later on the main thread.</summary>
public static class Callback
{
    public static void Call(Action? callback) => callback?.Invoke();

    public static void Call<T>(Action<T>? callback, T value) => callback?.Invoke(value);

    /// <summary>
    /// Runs <paramref name="callback"/>, then <paramref name="finish"/>, on the main thread <paramref name="delayTime"/>
    /// seconds of unscaled time from now. Safe from any thread. Without a callback nothing is scheduled.
    /// </summary>
    public static void CallSchedule(Action? callback, float delayTime, Action? finish = null)
    {
        if (callback == null) return;
        var scheduler = EngineLoop.Current.Scheduler;
        scheduler.Post(() => scheduler.Delay(delayTime, () =>
        {
            callback();
            finish?.Invoke();
        }));
    }

    public static void CallSchedule<T>(Action<T>? callback, T value, float delayTime, Action? finish = null)
    {
        if (callback == null) return;
        CallSchedule(() => callback(value), delayTime, finish);
    }
}
