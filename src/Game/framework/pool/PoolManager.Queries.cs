/*
 * Counts, lists and clears copies through the pool's two maps: idle copies by template, and lent
 * copies each pointing to its template. Work on lent copies first drops the records of destroyed
 * ones, while idle counts and lists just filter them out. Bulk recycling goes through the shared
 * tempList, because Recycle removes entries from the lent map and that map must not change while
 * it is being walked.
 */
using Engine;

namespace Game.Framework;

public partial class PoolManager
{
    public static void RecycleAll(GameObject prefab)
    {
        DropDeadLent();
        foreach (var (copy, template) in Pool.spawnedObjects)
            if (template == prefab) tempList.Add(copy);
        RecycleCollected();
    }

    public static void RecycleAll()
    {
        DropDeadLent();
        tempList.AddRange(Pool.spawnedObjects.Keys);
        RecycleCollected();
    }

    /// <summary>
    /// Expects tempList to hold only the copies of the current sweep, and empties it so the next
    /// sweep starts clean.
    /// </summary>
    static void RecycleCollected()
    {
        foreach (var copy in tempList) Recycle(copy);
        tempList.Clear();
    }

    /// <summary>Idle copies of <paramref name="prefab"/> that still exist; 0 without a pool.</summary>
    public static int CountPooled(GameObject prefab) =>
        Pool.pooledObjects.TryGetValue(prefab, out var idle) ? idle.Count(c => c.Exists()) : 0;

    public static int CountSpawned(GameObject prefab)
    {
        DropDeadLent();
        return Pool.spawnedObjects.Values.Count(t => t == prefab);
    }

    public static int CountAllPooled() => Pool.pooledObjects.Values.Sum(idle => idle.Count(c => c.Exists()));

    public static List<GameObject> GetPooled(GameObject prefab, List<GameObject>? list = null, bool appendList = false)
    {
        list ??= new List<GameObject>();
        if (!appendList) list.Clear();
        if (Pool.pooledObjects.TryGetValue(prefab, out var idle)) list.AddRange(idle.Where(c => c.Exists()));
        return list;
    }

    public static List<GameObject> GetSpawned(GameObject prefab, List<GameObject>? list = null, bool appendList = false)
    {
        list ??= new List<GameObject>();
        if (!appendList) list.Clear();
        DropDeadLent();
        // Walks every lent record of all templates, so the cost grows with the total number lent.
        foreach (var (copy, template) in Pool.spawnedObjects)
            if (template == prefab) list.Add(copy);
        return list;
    }

    /// <summary>Destroys the idle copies; the pool stays registered, so later spawns are tracked.</summary>
    public static void DestroyPooled(GameObject prefab)
    {
        if (!Pool.pooledObjects.TryGetValue(prefab, out var idle)) return;
        foreach (var copy in idle) Destroy(copy);
        idle.Clear();
    }

    /// <summary>
    /// The order matters: recycling first moves lent copies into the idle list, so 2 lent and 3
    /// idle become 5 idle, which are then destroyed together.
    /// </summary>
    public static void DestroyAll(GameObject prefab)
    {
        RecycleAll(prefab);
        DestroyPooled(prefab);
    }
}
