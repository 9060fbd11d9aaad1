using System.Collections;

namespace Vornik;

/// <summary>The advert layer's main-thread executor: work posted from any thread runs here once a frame.</summary>
public class Excutor : SingletonFreeAlive<Excutor>
{
    readonly Game.Framework.ExcutorQueues queues = new();

    protected override void Update() => queues.ExcuteTasks(this);

    static Game.Framework.ExcutorQueues? Queues =>
        Game.Framework.ExcutorQueues.Require(() => Instance, Initialized, "Vornik.Excutor")?.queues;

    /// <summary>Runs <paramref name="task"/> on the main thread after <paramref name="delayTime"/> seconds (0: next drain). Dropped once the game quits.</summary>
    public static void Schedule(Action task, float delayTime = 0f, bool ignoreTimeScale = false) =>
        Queues?.Schedule(task, delayTime, ignoreTimeScale);

    /// <summary>Calls <paramref name="task"/> with <paramref name="value"/> on the main thread after the delay.</summary>
    public static void Schedule<T>(Action<T>? task, T value, float delayTime = 0f, bool ignoreTimeScale = false) =>
        Queues?.Schedule(() => task?.Invoke(value), delayTime, ignoreTimeScale);

    /// <summary>Starts <paramref name="enumerator"/> on the executor at the next drain.</summary>
    public static void Schedule(IEnumerator enumerator) => Queues?.Add(enumerator);

    public IEnumerator IEDelay(Action task, float delayTime, bool ignoreTimeScale) => queues.IEDelay(task, delayTime, ignoreTimeScale);

    public IEnumerator IEDelay<T>(Action<T>? task, T value, float delayTime, bool ignoreTimeScale) =>
        queues.IEDelay(() => task?.Invoke(value), delayTime, ignoreTimeScale);

    public void ExcuteTasks() => queues.ExcuteTasks(this);
}
