using Engine;

namespace Game.Framework;

/// <summary>
/// Base of the game's component singletons: one registered instance per class <typeparamref name="T"/>.
/// A second instance that wakes is refused and its object destroyed; the first stays registered.
/// </summary>
public abstract class SingletonMono<T> : MonoBehaviour where T : SingletonMono<T>
{
    protected static T? instance;

    static SingletonMono() => StaticReset.Register(() => instance = null);

    /// <summary>The registered instance, or null when none lives.</summary>
    internal static T? Registered => instance.Exists() ? instance : null;

    protected override void Awake()
    {
        var registered = Registered;
        if (registered == null) instance = (T)this;
        else if (registered != this)
        {
            Debug.LogWarning($"[MonoSingleton] Class {typeof(T).FullName} is initialized multiple times");
            DestroyImmediate(GameObject);
            return;
        }
        OnAwake();
    }

    protected abstract void OnAwake();

    /// <summary>Does nothing: calling it through <c>Instance</c> forces the singleton into being.</summary>
    public virtual void PreLoad() { }

    protected override void OnDestroy()
    {
        // A refused duplicate leaves the registration alone.
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The registered instance, else an active <typeparamref name="T"/> found in the loaded scenes.</summary>
    protected static T? FindRegistered()
    {
        var registered = Registered;
        if (registered != null) return registered;
        instance = FindObjectOfType<T>();
        return instance;
    }
}
