using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// Pools of copies keyed by their template. A pooled copy is either idle (switched off, under the pool object,
/// in its template's list, oldest first) or lent (a key of the lent map). Templates without a pool are copied
/// on spawn and destroyed on recycle. Main thread only.
/// </summary>
public partial class PoolManager : SingletonFreeAlive<PoolManager>
{
    public StartupPoolMode startupPoolMode = StartupPoolMode.Awake;
    public List<StartupPool> startupPools = new();

    static readonly List<GameObject> tempList = new();
    [NonCopied] readonly Dictionary<GameObject, List<GameObject>> pooledObjects = new();
    [NonCopied] readonly Dictionary<GameObject, GameObject> spawnedObjects = new();
    [NonCopied] bool startupPoolsCreated;

    static PoolManager Pool => Instance!;

    protected override void Awake()
    {
        var registered = Registered;
        if (registered != null && registered != this)
        {
            if (startupPools is { Count: > 0 })
            {
                if (startupPoolMode == StartupPoolMode.Awake) CreateStartupPools(this);
                else registered.startupPools.AddRange(startupPools);
            }
            DestroyImmediate(GameObject);
            return;
        }
        base.Awake();
        if (startupPoolMode == StartupPoolMode.Awake) CreateStartupPools(Pool);
    }

    protected override void Start()
    {
        if (startupPoolMode == StartupPoolMode.Start) CreateStartupPools(Pool);
    }

    /// <summary>Creates the pools listed on <paramref name="pooling"/>, once.</summary>
    public static void CreateStartupPools(PoolManager pooling)
    {
        if (pooling.startupPoolsCreated) return;
        pooling.startupPoolsCreated = true;
        foreach (var entry in pooling.startupPools.ToArray()) CreatePool(entry.prefab, entry.size);
    }

    /// <summary>
    /// Registers a pool for <paramref name="prefab"/> with <paramref name="initialPoolSize"/> idle copies, made
    /// switched off so their wake-up code has not run. A pool that exists already is left as it is.
    /// </summary>
    public static void CreatePool(GameObject? prefab, int initialPoolSize = 0)
    {
        var pool = Pool;
        if (prefab == null || pool.pooledObjects.ContainsKey(prefab)) return;
        var idle = new List<GameObject>();
        pool.pooledObjects[prefab] = idle;
        if (initialPoolSize <= 0) return;
        bool wasActive = prefab.ActiveSelf;
        prefab.SetActive(false);
        while (idle.Count < initialPoolSize) idle.Add(Instantiate(prefab, pool.Transform, worldPositionStays: true));
        prefab.SetActive(wasActive);
    }

    /// <summary>
    /// A copy of <paramref name="prefab"/> under <paramref name="parent"/> at the given local position and rotation:
    /// the oldest idle copy switched on, else a new copy (tracked when the template has a pool).
    /// </summary>
    public static GameObject Spawn(GameObject prefab, Transform? parent, Vector3 position, Quaternion rotation)
    {
        if (prefab == null) throw new ArgumentNullException(nameof(prefab), "PoolManager.Spawn needs a template");
        var pool = Pool;
        if (pool.pooledObjects.TryGetValue(prefab, out var idle))
        {
            var copy = TakeLiveIdle(idle);
            if (copy != null)
            {
                Place(copy, parent, position, rotation);
                copy.SetActive(true);
            }
            else
            {
                copy = Instantiate(prefab);
                Place(copy, parent, position, rotation);
            }
            pool.spawnedObjects[copy] = prefab;
            return copy;
        }
        var fresh = Instantiate(prefab);
        Place(fresh, parent, position, rotation);
        return fresh;
    }

    /// <summary>Takes copies off the front until a live one comes; copies destroyed meanwhile are dropped.</summary>
    static GameObject? TakeLiveIdle(List<GameObject> idle)
    {
        while (idle.Count > 0)
        {
            var copy = idle[0];
            idle.RemoveAt(0);
            if (copy.Exists()) return copy;
        }
        return null;
    }

    static void Place(GameObject copy, Transform? parent, Vector3 position, Quaternion rotation)
    {
        copy.Transform.SetParent(parent, worldPositionStays: true);
        copy.Transform.LocalPosition = position;
        copy.Transform.LocalRotation = rotation;
    }

    /// <summary>Takes a lent copy back into its pool; anything else is destroyed.</summary>
    public static void Recycle(GameObject obj)
    {
        if (obj == null) throw new ArgumentNullException(nameof(obj), "PoolManager.Recycle needs an object");
        var pool = Pool;
        if (pool.spawnedObjects.TryGetValue(obj, out var prefab))
        {
            if (obj.Exists()) Recycle(obj, prefab);
            else pool.spawnedObjects.Remove(obj);
            return;
        }
        Destroy(obj);
    }

    static void Recycle(GameObject obj, GameObject prefab)
    {
        var pool = Pool;
        if (!pool.pooledObjects.TryGetValue(prefab, out var idle)) pool.pooledObjects[prefab] = idle = new List<GameObject>();
        idle.Add(obj);
        pool.spawnedObjects.Remove(obj);
        obj.Transform.SetParent(pool.Transform, worldPositionStays: true);
        obj.SetActive(false);
    }

    // A destroyed copy's record reads as not lent, without sweeping every record for the one asked about.
    public static bool IsSpawned(GameObject obj) => obj.Exists() && Pool.spawnedObjects.ContainsKey(obj);

    /// <summary>Forgets lent copies that were destroyed some other way (with the object they were put under, say).</summary>
    static void DropDeadLent()
    {
        var lent = Pool.spawnedObjects;
        foreach (var dead in lent.Keys.Where(k => !k.Exists()).ToList()) lent.Remove(dead);
    }
}
