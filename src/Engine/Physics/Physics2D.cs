using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Static access to the running loop's physics: settings, layers and queries. Distances are metres, angles
/// degrees; casts report hits nearest first; masks default to every layer but "Ignore Raycast".
/// </summary>
public static partial class Physics2D
{
    public const int IgnoreRaycastLayer = 1 << PhysicsConstants.IgnoreRaycastLayer;
    public const int DefaultRaycastLayers = ~IgnoreRaycastLayer;
    public const int AllLayers = ~0;

    static PhysicsWorld W => EngineLoop.Current.Physics;
    static PhysicsQueries Q
    {
        get
        {
            var w = W;
            w.FlushPending();
            return w.Queries;
        }
    }

    public static Vector2 Gravity { get => W.Gravity; set => W.Gravity = value; }
    public static bool AutoSimulation { get => W.AutoSimulation; set => W.AutoSimulation = value; }
    public static bool QueriesHitTriggers { get => W.QueriesHitTriggers; set => W.QueriesHitTriggers = value; }
    public static bool QueriesStartInColliders { get => W.QueriesStartInColliders; set => W.QueriesStartInColliders = value; }

    /// <summary>Steps the physics by <paramref name="step"/> seconds now (for use with <see cref="AutoSimulation"/> off).</summary>
    public static void Simulate(float step) => W.Simulate(step);

    /// <summary>Makes queries see transform moves made since the last step (the step itself does this).</summary>
    public static void SyncTransforms() => W.SyncTransforms();

    public static void IgnoreLayerCollision(int layer1, int layer2, bool ignore = true) => PhysicsLayers.IgnoreLayerCollision(layer1, layer2, ignore);
    public static bool GetIgnoreLayerCollision(int layer1, int layer2) => PhysicsLayers.GetIgnoreLayerCollision(layer1, layer2);
    public static int GetLayerCollisionMask(int layer) => PhysicsLayers.GetLayerCollisionMask(layer);
    public static void SetLayerCollisionMask(int layer, int mask) => PhysicsLayers.SetLayerCollisionMask(layer, mask);

    /// <summary>The nearest collider along the ray within <paramref name="distance"/> metres; a ray that starts inside one hits it at 0.</summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(Q.Ray(origin, direction, distance, layerMask));
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        All(Q.Ray(origin, direction, distance, layerMask));
    /// <summary>Writes the nearest hits into <paramref name="results"/>; returns how many were written.</summary>
    public static int RaycastNonAlloc(Vector2 origin, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Copy(Q.Ray(origin, direction, distance, layerMask), results);

    /// <summary>A ray from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static RaycastHit2D Linecast(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) =>
        Raycast(start, end - start, Vector2.Distance(start, end), layerMask);
    public static RaycastHit2D[] LinecastAll(Vector2 start, Vector2 end, int layerMask = DefaultRaycastLayers) =>
        RaycastAll(start, end - start, Vector2.Distance(start, end), layerMask);
    public static int LinecastNonAlloc(Vector2 start, Vector2 end, RaycastHit2D[] results, int layerMask = DefaultRaycastLayers) =>
        RaycastNonAlloc(start, end - start, results, Vector2.Distance(start, end), layerMask);

    /// <summary>Sweeps a box of full <paramref name="size"/>, turned by <paramref name="angle"/> degrees, from <paramref name="origin"/>.</summary>
    public static RaycastHit2D BoxCast(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(BoxHits(origin, size, angle, direction, distance, layerMask));
    public static RaycastHit2D[] BoxCastAll(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        All(BoxHits(origin, size, angle, direction, distance, layerMask));
    /// <summary>Writes the nearest hits into <paramref name="results"/> (the caller's cap); returns how many were written.</summary>
    public static int BoxCastNonAlloc(Vector2 origin, Vector2 size, float angle, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Copy(BoxHits(origin, size, angle, direction, distance, layerMask), results);

    /// <summary>Sweeps a circle of <paramref name="radius"/> metres from <paramref name="origin"/>; a zero direction tests the overlap where it stands.</summary>
    public static RaycastHit2D CircleCast(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        First(Q.Cast(Q.Circle(radius), origin, 0f, direction, distance, layerMask));
    public static RaycastHit2D[] CircleCastAll(Vector2 origin, float radius, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        All(Q.Cast(Q.Circle(radius), origin, 0f, direction, distance, layerMask));
    public static int CircleCastNonAlloc(Vector2 origin, float radius, Vector2 direction, RaycastHit2D[] results, float distance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Copy(Q.Cast(Q.Circle(radius), origin, 0f, direction, distance, layerMask), results);

    static int BoxHits(Vector2 origin, Vector2 size, float angle, Vector2 direction, float distance, int layerMask) =>
        Q.Cast(Q.Box(size), origin, angle * Mathf.Deg2Rad, direction, distance, layerMask);

    static RaycastHit2D First(int count) => count > 0 ? Q.Hits[0] : default;

    static RaycastHit2D[] All(int count)
    {
        var result = new RaycastHit2D[count];
        for (int i = 0; i < count; i++) result[i] = Q.Hits[i];
        return result;
    }

    static int Copy(int count, RaycastHit2D[] results)
    {
        int n = Math.Min(count, results.Length);
        for (int i = 0; i < n; i++) results[i] = Q.Hits[i];
        return n;
    }
}
