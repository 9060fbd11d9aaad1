namespace Engine.UI;

/// <summary>
/// An event of an interface control. Persistent listeners are wired when a template is built and travel with
/// copies (re-pointed to the copy's own objects); run-time listeners are added by code, are not copied, and are
/// the only ones <see cref="RemoveAllListeners"/> and <see cref="UiEvent.RemoveListener"/> remove.
/// </summary>
public abstract class UiEventBase : ICopyable
{
    private protected readonly List<(EngineObject? target, Action<EngineObject?, object?> call)> persistent = new();
    private protected readonly List<Delegate> runtime = new();

    public int PersistentListenerCount => persistent.Count;
    public int RuntimeListenerCount => runtime.Count;

    /// <summary>Removes every run-time listener; persistent ones stay.</summary>
    public void RemoveAllListeners() => runtime.Clear();

    /// <summary>Calls the persistent listeners (skipping those whose target is destroyed), then the run-time ones, in the order added.</summary>
    private protected void Dispatch(object? arg, Action<Delegate> callRuntime)
    {
        foreach (var (target, call) in persistent.ToArray())
        {
            if (target != null && target.IsDestroyed) continue;
            call(target, arg);
        }
        foreach (var d in runtime.ToArray()) callRuntime(d);
    }

    public object CopyFor(CopyContext context)
    {
        var copy = (UiEventBase)Activator.CreateInstance(GetType())!;
        foreach (var (target, call) in persistent)
            copy.persistent.Add((target == null ? null : context.Remap(target), call));
        return copy;
    }
}

/// <summary>An event without arguments (a click).</summary>
public sealed class UiEvent : UiEventBase
{
    public void AddListener(Action call) => runtime.Add(call);
    /// <summary>Removes one run-time registration of <paramref name="call"/>.</summary>
    public void RemoveListener(Action call) => runtime.Remove(call);

    /// <summary>Adds a persistent listener that calls <paramref name="call"/> on <paramref name="target"/>; a copy calls it on the copy's counterpart of the target.</summary>
    public void AddPersistentListener<T>(T target, Action<T> call) where T : EngineObject =>
        persistent.Add((target, (t, _) => call((T)t!)));

    /// <summary>Adds a persistent listener bound to no object.</summary>
    public void AddPersistentListener(Action call) => persistent.Add((null, (_, _) => call()));

    public void Invoke() => Dispatch(null, d => ((Action)d)());
}

/// <summary>An event with one argument (a toggle's new value, a scroll position).</summary>
public sealed class UiEvent<TArg> : UiEventBase
{
    public void AddListener(Action<TArg> call) => runtime.Add(call);
    public void RemoveListener(Action<TArg> call) => runtime.Remove(call);

    public void AddPersistentListener<T>(T target, Action<T, TArg> call) where T : EngineObject =>
        persistent.Add((target, (t, a) => call((T)t!, (TArg)a!)));

    public void AddPersistentListener(Action<TArg> call) => persistent.Add((null, (_, a) => call((TArg)a!)));

    public void Invoke(TArg value) => Dispatch(value, d => ((Action<TArg>)d)(value));
}
