/*
 * Forwards extension calls on objects and components to PoolManager and keeps no state itself. The
 * short Spawn forms fill in the defaults and end in one of two full forms, one for objects and one
 * for components. Component forms pass the component's object in as the key, so both kinds of call
 * on one template share a pool. Call CreatePool before Spawn if copies are to be reused, since a
 * template without a pool is copied and destroyed each time.
 */
using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>
/// The static front of the pool. Every operation takes a template object, or a component of the template
/// (the key is then its object, and copies come back as their component). A missing parent is the scene root,
/// a missing position the origin and a missing rotation the identity; position and rotation are local to the parent.
/// </summary>
public static class ObjectPoolExtensions
{
    /// <summary>
    /// The size counts only when the pool is first made: asking for 5 and then for 10 leaves 5 idle
    /// copies. With size 0 the pool starts empty, yet copies spawned from then on are tracked and
    /// reused.
    /// </summary>
    public static void CreatePool(this GameObject prefab, int initialPoolSize = 0) => PoolManager.CreatePool(prefab, initialPoolSize);
    public static void CreatePool<T>(this T prefab, int initialPoolSize = 0) where T : Component => PoolManager.CreatePool(prefab.GameObject, initialPoolSize);

    /// <summary>
    /// Throws ArgumentNullException on a null template. With a pool, the oldest live idle copy is
    /// placed before it is switched on, so code that runs on activation sees the new position.
    /// </summary>
    public static GameObject Spawn(this GameObject prefab, Transform? parent, Vector3 position, Quaternion rotation) =>
        PoolManager.Spawn(prefab, parent, position, rotation);
    public static GameObject Spawn(this GameObject prefab) => prefab.Spawn(null, Vector3.Zero, Quaternion.Identity);
    public static GameObject Spawn(this GameObject prefab, Transform? parent) => prefab.Spawn(parent, Vector3.Zero, Quaternion.Identity);
    public static GameObject Spawn(this GameObject prefab, Vector3 position) => prefab.Spawn(null, position, Quaternion.Identity);
    public static GameObject Spawn(this GameObject prefab, Transform? parent, Vector3 position) => prefab.Spawn(parent, position, Quaternion.Identity);
    public static GameObject Spawn(this GameObject prefab, Vector3 position, Quaternion rotation) => prefab.Spawn(null, position, rotation);

    /// <summary>
    /// The copy is looked up for T after spawning; it has one because the template's object carries
    /// the component the call was made on.
    /// </summary>
    public static T Spawn<T>(this T prefab, Transform? parent, Vector3 position, Quaternion rotation) where T : Component =>
        PoolManager.Spawn(prefab.GameObject, parent, position, rotation).GetComponent<T>()!;
    public static T Spawn<T>(this T prefab) where T : Component => prefab.Spawn(null, Vector3.Zero, Quaternion.Identity);
    public static T Spawn<T>(this T prefab, Transform? parent) where T : Component => prefab.Spawn(parent, Vector3.Zero, Quaternion.Identity);
    public static T Spawn<T>(this T prefab, Vector3 position) where T : Component => prefab.Spawn(null, position, Quaternion.Identity);
    public static T Spawn<T>(this T prefab, Transform? parent, Vector3 position) where T : Component => prefab.Spawn(parent, position, Quaternion.Identity);
    public static T Spawn<T>(this T prefab, Vector3 position, Quaternion rotation) where T : Component => prefab.Spawn(null, position, rotation);

    /// <summary>
    /// Takes the spawned copy, not the template. Only a copy recorded as lent goes back to a pool,
    /// and any other object is destroyed, so recycle a copy once per spawn.
    /// </summary>
    public static void Recycle(this GameObject obj) => PoolManager.Recycle(obj);
    public static void Recycle<T>(this T obj) where T : Component => PoolManager.Recycle(obj.GameObject);

    /// <summary>
    /// Takes the template and returns its lent copies to the pool. Copies spawned while the
    /// template had no pool were never recorded, so they stay as they are.
    /// </summary>
    public static void RecycleAll(this GameObject prefab) => PoolManager.RecycleAll(prefab);
    public static void RecycleAll<T>(this T prefab) where T : Component => PoolManager.RecycleAll(prefab.GameObject);

    public static int CountPooled(this GameObject prefab) => PoolManager.CountPooled(prefab);
    public static int CountPooled<T>(this T prefab) where T : Component => PoolManager.CountPooled(prefab.GameObject);

    /// <summary>
    /// Counts tracked copies only, after forgetting those destroyed elsewhere: with 3 lent and 1 of
    /// them destroyed the answer is 2.
    /// </summary>
    public static int CountSpawned(this GameObject prefab) => PoolManager.CountSpawned(prefab);
    public static int CountSpawned<T>(this T prefab) where T : Component => PoolManager.CountSpawned(prefab.GameObject);

    /// <summary>
    /// Fills and returns the caller's list, or a new one when none is given. The list is emptied
    /// first unless appendList is true.
    /// </summary>
    public static List<GameObject> GetPooled(this GameObject prefab, List<GameObject>? list = null, bool appendList = false) =>
        PoolManager.GetPooled(prefab, list, appendList);
    /// <summary>
    /// The objects are gathered in a separate list first, so the caller's list is cleared or
    /// extended only in AsComponents.
    /// </summary>
    public static List<T> GetPooled<T>(this T prefab, List<T>? list = null, bool appendList = false) where T : Component =>
        AsComponents(PoolManager.GetPooled(prefab.GameObject), list, appendList);

    public static List<GameObject> GetSpawned(this GameObject prefab, List<GameObject>? list = null, bool appendList = false) =>
        PoolManager.GetSpawned(prefab, list, appendList);
    public static List<T> GetSpawned<T>(this T prefab, List<T>? list = null, bool appendList = false) where T : Component =>
        AsComponents(PoolManager.GetSpawned(prefab.GameObject), list, appendList);

    public static void DestroyPooled(this GameObject prefab) => PoolManager.DestroyPooled(prefab);
    public static void DestroyPooled<T>(this T prefab) where T : Component => PoolManager.DestroyPooled(prefab.GameObject);

    /// <summary>
    /// Destroys lent and idle copies alike, while DestroyPooled leaves the lent ones in use.
    /// </summary>
    public static void DestroyAll(this GameObject prefab) => PoolManager.DestroyAll(prefab);
    public static void DestroyAll<T>(this T prefab) where T : Component => PoolManager.DestroyAll(prefab.GameObject);

    /// <summary>
    /// Objects without a T are skipped, so the result can be shorter than the input. With 2 entries
    /// already in the list and 3 matching objects, appending gives 5 and not appending gives 3.
    /// </summary>
    static List<T> AsComponents<T>(List<GameObject> objects, List<T>? list, bool appendList) where T : Component
    {
        list ??= new List<T>();
        if (!appendList) list.Clear();
        foreach (var go in objects)
            if (go.GetComponent<T>() is { } c) list.Add(c);
        return list;
    }
}
