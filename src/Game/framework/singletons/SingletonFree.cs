using Engine;

namespace Game.Framework;

/// <summary>A component singleton found in the scene, or created empty (with a warning) when there is none.</summary>
public abstract class SingletonFree<T> : SingletonMono<T> where T : SingletonFree<T>
{
    protected override void OnAwake() { }

    public static T? Instance
    {
        get
        {
            var found = FindRegistered();
            if (found != null) return found;
            Debug.LogWarning($"[Singleton] Class {typeof(T).FullName} not found! Create empty instance");
            var go = new GameObject(typeof(T).Name);
            instance = (T)go.AddComponent(typeof(T));
            return instance;
        }
    }
}

/// <summary>As <see cref="SingletonFree{T}"/>, and its object survives scene loads.</summary>
public abstract class SingletonFreeAlive<T> : SingletonFree<T> where T : SingletonFreeAlive<T>
{
    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        base.Awake();
    }
}
