/*
 * Adapts typed callbacks to the base table, which stores Action<IEventParams>. The key is
 * typeof(T), so a payload reaches only listeners registered under the exact T it was dispatched
 * with.
 */
namespace Game.Framework;

/// <summary>The bus's table: keyed by payload type, callbacks take any payload.</summary>
public class ParamsEventObserver : EventObserver<Type, IEventParams>
{
    public void AddListener<T>(Action<T> callback) where T : IEventParams
    {
        LogPrefix = typeof(T).Name;
        // The id comes from the callback, not the new wrapper lambda, so RemoveListener can find
        // the entry and a repeated add replaces it instead of doubling calls.
        AddByHashCode(typeof(T), CallbackId.Of(callback), p => callback(p is T t ? t : default!));
    }

    public void AddListener<T>(Action callback) where T : IEventParams
    {
        LogPrefix = typeof(T).Name;
        AddByHashCode(typeof(T), CallbackId.Of(callback), _ => callback());
    }

    public void RemoveListener<T>(Action<T> callback) where T : IEventParams
    {
        LogPrefix = typeof(T).Name;
        RemoveByHashCode(typeof(T), CallbackId.Of(callback));
    }

    public void RemoveListener<T>(Action callback) where T : IEventParams
    {
        LogPrefix = typeof(T).Name;
        RemoveByHashCode(typeof(T), CallbackId.Of(callback));
    }

    public void Dispatch<T>(T payload) where T : IEventParams
    {
        LogPrefix = typeof(T).Name;
        Dispatch(typeof(T), payload);
    }

    /// <summary>Without a payload value, payload-taking callbacks receive <typeparamref name="T"/>'s default.</summary>
    public void Dispatch<T>() where T : IEventParams
    {
        LogPrefix = typeof(T).Name;
        // For a class T this is null, so payload-taking callbacks must accept null.
        Dispatch(typeof(T), default(T)!);
    }
}
