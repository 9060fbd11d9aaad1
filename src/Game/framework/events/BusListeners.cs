namespace Game.Framework;

/// <summary>
/// A behaviour's bus listeners, declared once: <see cref="Subscribe"/> adds every one, <see cref="Unsubscribe"/>
/// removes the very same callbacks, so the two lists can never drift apart. Each is safe to call twice, and
/// unsubscribing after the bus is gone (at quit) does nothing.
/// </summary>
public sealed class BusListeners
{
    readonly List<(Action<EventDispatcher> add, Action<EventDispatcher> remove)> listeners = new();
    bool subscribed;

    public bool Subscribed => subscribed;

    public BusListeners On<T>(Action<T> callback) where T : IEventParams
    {
        listeners.Add((bus => bus.AddListener(callback), bus => bus.RemoveListener(callback)));
        return this;
    }

    public BusListeners On<T>(Action callback) where T : IEventParams
    {
        listeners.Add((bus => bus.AddListener<T>(callback), bus => bus.RemoveListener<T>(callback)));
        return this;
    }

    public void Subscribe()
    {
        if (subscribed) return;
        subscribed = true;
        var bus = EventDispatcher.Instance;
        foreach (var (add, _) in listeners) add(bus);
    }

    public void Unsubscribe()
    {
        if (!subscribed) return;
        subscribed = false;
        if (!EventDispatcher.Initialized) return;
        var bus = EventDispatcher.Instance;
        foreach (var (_, remove) in listeners) remove(bus);
    }
}
