/*
 * Keeps one lazily built object per T until the reset registered with StaticReset drops it, after
 * which the next read builds another.
 */
namespace Game.Framework;

/// <summary>A plain singleton object, constructed and initialised on first use.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    protected static T? instance;
    protected bool initialized;

    static Singleton() => StaticReset.Register(() => instance = null);

    public static T Instance
    {
        get
        {
            if (instance == null)
            {
                // Stored before Initialize runs, so an Initialize that reads Instance gets this
                // object instead of building a second.
                instance = new T();
                instance.Initialize();
            }
            return instance;
        }
    }

    public virtual void Initialize()
    {
        if (!initialized) initialized = true;
    }

    public virtual void Preload() { }
}
