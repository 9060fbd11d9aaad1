using Game.Framework;
namespace Game.Singletons;

/// <summary>The plain singleton shared by both core families: constructed on first use, disposable.</summary>
public abstract class CoreSingleton<T, F> : IDisposable where T : CoreSingleton<T, F>, new() where F : ICoreFamily
{
    protected static T? __instance;

    static CoreSingleton() => StaticReset.Register(() => __instance = null);

    /// <summary>The constructor initialises; so code inside <see cref="Initialize"/> must not read <see cref="Instance"/>.</summary>
    protected CoreSingleton()
    {
        Initialize();
        F.CoreLine("[Singleton][" + typeof(T).Name + "] Initialized", red: false);
    }

    public static T Instance => __instance ??= new T();

    /// <summary>True while an instance is registered.</summary>
    public static bool Initialized => __instance != null;

    public virtual void Dispose()
    {
        if (__instance == null) return;
        OnDispose();
        __instance = null;
        F.CoreLine("[Singleton][" + typeof(T).Name + "] Destroyed.", red: false);
        GC.SuppressFinalize(this);
    }

    public virtual void Initialize() { }
    public virtual void OnDispose() { }
}
