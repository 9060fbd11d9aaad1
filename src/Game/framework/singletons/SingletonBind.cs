using Engine;

namespace Game.Framework;

/// <summary>A component singleton that must already be placed in a scene; without one, <c>Instance</c> is null.</summary>
public abstract class SingletonBind<T> : SingletonMono<T> where T : SingletonBind<T>
{
    protected override void OnAwake() { }

    public static T? Instance
    {
        get
        {
            var found = FindRegistered();
            if (found == null) Debug.LogError($"[Singleton] Class {typeof(T).FullName} must be added to scene before run!");
            return found;
        }
    }
}

/// <summary>As <see cref="SingletonBind{T}"/>, and its object survives scene loads.</summary>
public abstract class SingletonBindAlive<T> : SingletonBind<T> where T : SingletonBindAlive<T>
{
    protected override void Awake()
    {
        DontDestroyOnLoad(GameObject);
        base.Awake();
    }
}
