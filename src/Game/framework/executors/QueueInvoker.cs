namespace Game.Framework;

/// <summary>One step of a <see cref="QueueInvoker"/>: it must call the completion it is given once it is done.</summary>
public abstract class QueueAction
{
    public abstract void Invoke(Action onComplete);

    /// <summary>Told that an earlier step has finished while this one still waits.</summary>
    public virtual void OnQueueChange() { }
}

/// <summary>
/// Runs steps strictly one after another. After a run ends it stays active, ignoring <see cref="Add"/> and
/// <see cref="Start"/>, until <see cref="Stop"/> is called.
/// </summary>
public class QueueInvoker
{
    bool active;
    Action? onComplete;
    Action? onStepComplete;
    readonly Queue<QueueAction> queues = new();

    public bool IsActive => active;
    public int Count => queues.Count;

    public void Add(QueueAction queueAction)
    {
        if (!active) queues.Enqueue(queueAction);
    }

    public void Start(Action? onComplete = null, Action? onStepComplete = null)
    {
        if (active) return;
        this.onComplete = onComplete;
        this.onStepComplete = onStepComplete;
        active = true;
        Next();
    }

    /// <summary>The step in progress still finishes; no further step starts.</summary>
    public void Stop() => active = false;

    public void Clear() => queues.Clear();

    void Next()
    {
        if (active && queues.Count > 0) queues.Dequeue().Invoke(StepComplete);
        else Complete();
    }

    void StepComplete()
    {
        onStepComplete?.Invoke();
        foreach (var waiting in queues.ToArray()) waiting.OnQueueChange();
        Next();
    }

    void Complete() => onComplete?.Invoke();
}
