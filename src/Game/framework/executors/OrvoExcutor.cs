using System.Collections;

namespace Orvo;

/// <summary>The analytics and remote-configuration layer's main-thread executor.</summary>
public class Excutor : SingletonFreeAlive<Excutor>
{
    readonly Game.Framework.ExcutorQueues queues = new();

    protected override void Update() => queues.ExcuteTasks(this);

    static Game.Framework.ExcutorQueues? Queues =>
        Game.Framework.ExcutorQueues.Require(() => Instance, Initialized, "Orvo.Excutor")?.queues;

    /// <summary>Runs <paramref name="task"/> on the main thread after <paramref name="delayTime"/> seconds (0: next drain).</summary>
    public static void Schedule(Action task, float delayTime = 0f, bool ignoreTimeScale = false) =>
        Queues?.Schedule(task, delayTime, ignoreTimeScale);

    /// <summary>Starts <paramref name="enumerator"/> on the executor at the next drain.</summary>
    public static void Schedule(IEnumerator enumerator) => Queues?.Add(enumerator);

    public IEnumerator IEDelay(Action task, float delayTime, bool ignoreTimeScale) => queues.IEDelay(task, delayTime, ignoreTimeScale);

    public void ExcuteTasks() => queues.ExcuteTasks(this);
}
