using Engine;

namespace Game.Framework;

/// <summary>A data asset loaded once from "Datastage/" plus the class name, and kept until disposed.</summary>
public abstract class ScriptableObjectDatabase<T> : ScriptableObject, IDisposable where T : ScriptableObjectDatabase<T>
{
    public const string dataFolder = "Datastage/";

    protected static T? instance;

    static ScriptableObjectDatabase() => StaticReset.Register(() => instance = null);

    public static T? Instance
    {
        get
        {
            if (instance != null) return instance;
            var path = dataFolder + typeof(T).Name;
            var data = Resources.Load<T>(path);
            if (data == null)
            {
                Logs.LogError(string.Format("[DATABASE] The asset {0} no found!", path));
                return null;
            }
            Initialize(data);
            return instance;
        }
    }

    /// <summary>Registers <paramref name="data"/> and runs its <see cref="OnInitialize"/>; the asset already registered changes nothing.</summary>
    public static void Initialize(T? data)
    {
        if (data == null)
        {
            Logs.LogError("[DATABASE] The " + typeof(T).Name + " is null!");
            return;
        }
        if (ReferenceEquals(data, instance)) return;
        instance = data;
        data.OnInitialize();
    }

    public virtual void Dispose()
    {
        instance = null;
        GC.SuppressFinalize(this);
    }

    protected virtual void OnInitialize() { }
}
