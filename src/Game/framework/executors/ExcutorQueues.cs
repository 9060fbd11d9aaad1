using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>
/// The two locked queues of a main-thread executor. Each queue is its own lock, held only while one item
/// is added or taken; nothing runs under a lock.
/// </summary>
public sealed class ExcutorQueues
{
    internal readonly Queue<Action> tasks = new();
    internal readonly Queue<IEnumerator> enumerators = new();

    /// <summary>Queues an action for the next drain; safe from any thread.</summary>
    public void Add(Action task)
    {
        lock (tasks) tasks.Enqueue(task);
    }

    /// <summary>Queues a routine to be started by the next drain; safe from any thread.</summary>
    public void Add(IEnumerator enumerator)
    {
        lock (enumerators) enumerators.Enqueue(enumerator);
    }

    static bool TryTake<T>(Queue<T> queue, out T item)
    {
        lock (queue) return queue.TryDequeue(out item!);
    }

    /// <summary>
    /// Runs every queued action, those queued meanwhile included, then starts every queued routine on
    /// <paramref name="owner"/>. A failing action ends the drain: it is logged, the rest wait for the next frame.
    /// </summary>
    public void ExcuteTasks(MonoBehaviour owner)
    {
        try
        {
            while (TryTake(tasks, out var task)) task();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
            return;
        }
        while (TryTake(enumerators, out var routine)) owner.StartRoutine(routine);
    }

    /// <summary>Counts frames from its start and queues <paramref name="task"/> once <paramref name="delayTime"/> seconds have passed.</summary>
    public IEnumerator IEDelay(Action task, float delayTime, bool ignoreTimeScale)
    {
        float elapsed = 0f;
        while (elapsed < delayTime)
        {
            yield return null;
            elapsed += ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        }
        Add(task);
    }

    /// <summary>Queues <paramref name="task"/> now for a delay of exactly 0, else through a delay routine.</summary>
    public void Schedule(Action task, float delayTime, bool ignoreTimeScale)
    {
        if (delayTime == 0f) Add(task);
        else Add(IEDelay(task, delayTime, ignoreTimeScale));
    }

    /// <summary>The executor of a family, refusing to make one off the main thread.</summary>
    internal static T? Require<T>(Func<T?> instance, bool initialized, string name) where T : class
    {
        if (!initialized && EngineLoop.HasCurrent && !EngineLoop.Current.IsMainThread)
            throw new InvalidOperationException($"{name}.Schedule from another thread before the executor exists: create it on the main thread at start-up ({name}.Instance.Preload())");
        return instance();
    }
}
