using Engine;
using Game.Framework;

namespace Game.Singletons;

/// <summary>
/// The component singleton shared by both core families (<typeparamref name="F"/> picks the family):
/// one registered instance per class, with the family's life-cycle lines.
/// </summary>
public abstract class CoreSingletonMono<T, F> : MonoBehaviour where T : CoreSingletonMono<T, F> where F : ICoreFamily
{
    protected static T? __instance;
    /// <summary>Set once the registered instance was destroyed or the game began to quit (Vornik family only).</summary>
    protected static bool __destroying;

    static CoreSingletonMono() => StaticReset.Register(() => { __instance = null; __destroying = false; });

    /// <summary>True while an instance is registered.</summary>
    public static bool Initialized => __instance.Exists();

    public virtual bool KeepAlive => false;

    protected abstract void OnAwake();

    public virtual void Preload() { }

    static string ClassName => typeof(T).Name;

    protected override void Awake()
    {
        if (!__instance.Exists()) __instance = (T)this;
        else if (__instance != this)
        {
            F.CoreLine("[SingletonMono][" + ClassName + "] Initialized multiple times", red: true);
            DestroyImmediate(GameObject);
            return;
        }
        if (KeepAlive) DontDestroyOnLoad(GameObject);
        F.CoreLine(string.Format("[SingletonMono][{0}] Initialized. KeepAlive={1}", ClassName, KeepAlive), red: false);
        OnAwake();
    }

    protected override void OnDestroy()
    {
        // A refused duplicate neither clears the registration nor sets the latch.
        if (!ReferenceEquals(__instance, this)) return;
        __instance = null;
        if (F.HasDestroyingLatch) __destroying = true;
        F.CoreLine("[SingletonMono][" + ClassName + "] Destroyed.", red: false);
    }

    protected override void OnApplicationQuit()
    {
        if (F.HasDestroyingLatch) __destroying = true;
    }

    /// <summary>False while the latch holds: the accessor then returns the registration as it stands.</summary>
    static bool MaySearch => !(F.HasDestroyingLatch && __destroying);

    static T? Current => __instance.Exists() ? __instance : null;

    protected static T? FindInScene()
    {
        if (Current != null || !MaySearch) return Current;
        __instance = FindObjectOfType<T>();
        return __instance;
    }

    protected static T? FindOrCreate()
    {
        if (Current != null || !MaySearch) return Current;
        var found = FindInScene();
        if (found != null) return found;
        var go = new GameObject(ClassName);
        __instance = (T)go.AddComponent(typeof(T));
        return Current;
    }

    protected static T? FindOrComplain()
    {
        if (Current != null || !MaySearch) return Current;
        var found = FindInScene();
        if (found == null) F.ForcedError("[SingletonMono][" + ClassName + "] must be added to scene before run! Instance=null");
        return found;
    }

    /// <summary>"Prefabs/{class}/{class}".</summary>
    protected static string TemplatePath => string.Format("Prefabs/{0}/{1}", ClassName, ClassName);

    protected static T? CopyFromResources()
    {
        if (Current != null || !MaySearch) return Current;
        var template = Resources.Load<GameObject>(TemplatePath);
        if (template == null)
        {
            F.ForcedError("[SingletonMono][" + ClassName + "] Wrong resources path: " + TemplatePath + "!");
            return null;
        }
        if (template.GetComponent<T>() == null)
        {
            F.ForcedError("[SingletonMono][" + ClassName + "] Component not found in object: " + TemplatePath + "!");
            return null;
        }
        __instance = Instantiate(template).GetComponent<T>();
        return Current;
    }

    /// <summary>Destroys the registered component's object now (the destruction handler then runs).</summary>
    protected void DisposeObject() => DestroyImmediate(GameObject);
}
