using Engine;
using Game.Framework;

namespace Game.Singletons;

/// <summary>The data-asset singleton shared by both core families: registration, latch and disposal.</summary>
public abstract class CoreScriptableBase<T, F> : ScriptableObject, IDisposable where T : CoreScriptableBase<T, F> where F : ICoreFamily
{
    protected static T? __instance;
    /// <summary>Set once the registered asset was disposed or the game began to quit (Vornik family only).</summary>
    protected static bool __destroying;

    static CoreScriptableBase() => StaticReset.Register(() => { __instance = null; __destroying = false; });

    public static bool Initialized => __instance != null;

    /// <summary>"[SingletonScriptable]" or "[SingletonResourcesScriptable]", for the life-cycle lines.</summary>
    protected abstract string LinePrefix { get; }

    protected static string ClassName => typeof(T).Name;

    protected static bool Latched => F.HasDestroyingLatch && __destroying;

    protected static void Register(T asset)
    {
        __instance = asset;
        asset.Initialize();
        F.CoreLine(asset.LinePrefix + "[" + ClassName + "] Initialized.", red: false);
    }

    public virtual void Dispose()
    {
        if (__instance == null) return;
        var prefix = __instance.LinePrefix;
        __instance = null;
        if (F.HasDestroyingLatch) __destroying = true;
        F.CoreLine(prefix + "[" + ClassName + "] Destroyed.", red: false);
        GC.SuppressFinalize(this);
    }

    public virtual void Initialize() { }

    /// <summary>Called when the game quits; from then on the Vornik accessors create nothing.</summary>
    public virtual void OnApplicationQuit()
    {
        if (F.HasDestroyingLatch) __destroying = true;
    }
}

/// <summary>A data-asset singleton created empty on first use.</summary>
public abstract class CoreSingletonScriptable<T, F> : CoreScriptableBase<T, F> where T : CoreSingletonScriptable<T, F>, new() where F : ICoreFamily
{
    protected override string LinePrefix => "[SingletonScriptable]";

    public static T? Instance
    {
        get
        {
            if (__instance != null || Latched) return __instance;
            Register(new T { Name = ClassName });
            return __instance;
        }
    }
}

/// <summary>A data-asset singleton copied from the asset at <see cref="ResourcePath"/> on first use.</summary>
public abstract class CoreResourcesScriptable<T, F> : CoreScriptableBase<T, F> where T : CoreResourcesScriptable<T, F> where F : ICoreFamily
{
    protected override string LinePrefix => "[SingletonResourcesScriptable]";

    /// <summary>"Scriptable/{class}/{class}".</summary>
    public static string ResourcePath => string.Format("Scriptable/{0}/{1}", ClassName, ClassName);

    public static T? Instance
    {
        get
        {
            if (__instance != null || Latched) return __instance;
            var asset = Resources.Load<T>(ResourcePath);
            if (asset == null)
            {
                F.Error("[SingletonResourcesScriptable][" + ClassName + "] Wrong resources path: " + ResourcePath + "!");
                return null;
            }
            Register(Instantiate(asset));
            return __instance;
        }
    }

    public virtual void Preload() { }
}
