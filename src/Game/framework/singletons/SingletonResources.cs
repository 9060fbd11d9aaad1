/*
 * Returns the registered instance while one lives, and otherwise loads a template by class name
 * and instantiates it without searching the scenes.
 */
using Engine;

namespace Game.Framework;

/// <summary>A component singleton copied from the template at <see cref="PrefabPath"/> on first use.</summary>
public abstract class SingletonResources<T> : SingletonMono<T> where T : SingletonResources<T>
{
    protected override void OnAwake() { }

    /// <summary>"Prefabs/{class}/{class}".</summary>
    public static string PrefabPath => string.Format("Prefabs/{0}/{1}", typeof(T).Name, typeof(T).Name);

    public static T? Instance
    {
        get
        {
            var registered = Registered;
            if (registered != null) return registered;
            var template = Resources.Load<GameObject>(PrefabPath);
            var copy = template != null ? Instantiate(template).GetComponent<T>() : null;
            if (copy == null)
            {
                // Nothing is stored on failure, so each later read tries the load again and logs
                // again.
                Debug.LogError($"[{typeof(T).Name}] Wrong resources path: {PrefabPath}!");
                return null;
            }
            // Registers the copy even if its own Awake has not done so yet.
            instance = copy;
            return copy;
        }
    }
}

/// <summary>As <see cref="SingletonResources{T}"/>, and its object survives scene loads.</summary>
public abstract class SingletonResourcesAlive<T> : SingletonResources<T> where T : SingletonResourcesAlive<T>
{
    protected override void Awake()
    {
        // Comes first because the base Awake may destroy this object as a duplicate.
        DontDestroyOnLoad(GameObject);
        base.Awake();
    }
}
