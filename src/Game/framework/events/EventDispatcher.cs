/*
 * Forwards typed subscribe, unsubscribe and dispatch calls to one ParamsEventObserver, which holds
 * the listener table. Dispatch runs the callbacks synchronously, before it returns to the sender.
 * To remove a listener, pass a callback with the same target and method as the one added.
 */
namespace Game.Framework;

/// <summary>The game-wide event bus, keyed by payload type. Main thread only.</summary>
public class EventDispatcher : Orvo.Singleton<EventDispatcher>
{
    ParamsEventObserver? paramsEventObserver;

    /// <summary>
    /// Built on first use; the unlocked ??= relies on the main-thread rule.
    /// </summary>
    ParamsEventObserver ParamsEventObserver => paramsEventObserver ??= new ParamsEventObserver();

    public void AddListener<T>(Action<T> callback) where T : IEventParams => ParamsEventObserver.AddListener(callback);
    public void AddListener<T>(Action callback) where T : IEventParams => ParamsEventObserver.AddListener<T>(callback);
    public void RemoveListener<T>(Action<T> callback) where T : IEventParams => ParamsEventObserver.RemoveListener(callback);
    public void RemoveListener<T>(Action callback) where T : IEventParams => ParamsEventObserver.RemoveListener<T>(callback);
    public void Dispatch<T>(T payload) where T : IEventParams => ParamsEventObserver.Dispatch(payload);
    public void Dispatch<T>() where T : IEventParams => ParamsEventObserver.Dispatch<T>();

    /// <summary>How many callbacks listen for <typeparamref name="T"/>.</summary>
    public int ListenerCount<T>() where T : IEventParams => ParamsEventObserver.CountOf(typeof(T));
}
