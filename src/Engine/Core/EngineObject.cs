namespace Engine;

/// <summary>Base of every object the engine owns: game objects, components and assets.</summary>
public abstract class EngineObject
{
    string name = "";

    public virtual string Name { get => name; set => name = value ?? ""; }

    /// <summary>True from the moment Destroy or DestroyImmediate was called on this object.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Destroys <paramref name="obj"/> at the end of the frame; it vanishes from every lookup at once.</summary>
    public static void Destroy(EngineObject? obj) => Destroy(obj, 0f);

    /// <summary>Destroys <paramref name="obj"/> after <paramref name="delay"/> seconds of game time.</summary>
    public static void Destroy(EngineObject? obj, float delay)
    {
        if (obj == null || obj.IsDestroyed) return;
        var loop = EngineLoop.Current;
        if (delay > 0f) { loop.DestroyLater(obj, delay); return; }
        switch (obj)
        {
            case GameObject go: loop.MarkDestroyed(go); break;
            case Component c: loop.MarkDestroyed(c); break;
            default: obj.IsDestroyed = true; break;
        }
    }

    /// <summary>Destroys <paramref name="obj"/> now: OnDisable and OnDestroy run inside this call.</summary>
    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null) return;
        switch (obj)
        {
            case GameObject go: EngineLoop.Current.TearDown(go); break;
            case Component c: EngineLoop.Current.TearDown(c); break;
            default: obj.IsDestroyed = true; break;
        }
    }

    /// <summary>Copies a template tree (or a component's object) into the active scene.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null, bool worldPositionStays = false) where T : EngineObject =>
        ObjectCopier.Instantiate(original, parent, worldPositionStays);

    public static T Instantiate<T>(T original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) where T : EngineObject
    {
        var copy = ObjectCopier.Instantiate(original, parent, false, position, rotation);
        return copy;
    }

    /// <summary>Moves the root of <paramref name="obj"/> into the scene that survives scene loads.</summary>
    public static void DontDestroyOnLoad(EngineObject obj)
    {
        var go = obj switch { GameObject g => g, Component c => c.GameObject, _ => null };
        if (go == null) return;
        EngineLoop.Current.Scenes.MoveToPersistent(go.Transform.Root.GameObject);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        EngineLoop.Current.Scenes.FindObjectOfType<T>(includeInactive);

    public static List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        EngineLoop.Current.Scenes.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => $"{Name} ({GetType().Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>False for null and for objects that were destroyed.</summary>
    public static bool Exists(this EngineObject? obj) => obj != null && !obj.IsDestroyed;
}

/// <summary>Marks a component field that a copy must not carry over (run-time handles, caches).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NonCopiedAttribute : Attribute { }
