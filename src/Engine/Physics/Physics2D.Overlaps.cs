using System.Numerics;

namespace Engine.Physics;

public static partial class Physics2D
{
    /// <summary>Colliders meeting a circle of <paramref name="radius"/> metres at <paramref name="point"/>; the first, all, or into the caller's array.</summary>
    public static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        FirstCollider(Q.Overlap(Q.Circle(radius), point, 0f, layerMask));
    public static Collider2D[] OverlapCircleAll(Vector2 point, float radius, int layerMask = DefaultRaycastLayers) =>
        AllColliders(Q.Overlap(Q.Circle(radius), point, 0f, layerMask));
    public static int OverlapCircleNonAlloc(Vector2 point, float radius, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        CopyColliders(Q.Overlap(Q.Circle(radius), point, 0f, layerMask), results);

    /// <summary>Colliders meeting a box of full <paramref name="size"/> centred at <paramref name="point"/>, turned by <paramref name="angle"/> degrees.</summary>
    public static Collider2D? OverlapBox(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) =>
        FirstCollider(Q.Overlap(Q.Box(size), point, angle * Mathf.Deg2Rad, layerMask));
    public static Collider2D[] OverlapBoxAll(Vector2 point, Vector2 size, float angle, int layerMask = DefaultRaycastLayers) =>
        AllColliders(Q.Overlap(Q.Box(size), point, angle * Mathf.Deg2Rad, layerMask));
    public static int OverlapBoxNonAlloc(Vector2 point, Vector2 size, float angle, Collider2D[] results, int layerMask = DefaultRaycastLayers) =>
        CopyColliders(Q.Overlap(Q.Box(size), point, angle * Mathf.Deg2Rad, layerMask), results);

    /// <summary>Colliders containing the point.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = DefaultRaycastLayers) => FirstCollider(Q.Point(point, layerMask));
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = DefaultRaycastLayers) => AllColliders(Q.Point(point, layerMask));
    public static int OverlapPointNonAlloc(Vector2 point, Collider2D[] results, int layerMask = DefaultRaycastLayers) => CopyColliders(Q.Point(point, layerMask), results);

    static Collider2D? FirstCollider(int count) => count > 0 ? Q.Hits[0].Collider : null;

    static Collider2D[] AllColliders(int count)
    {
        var result = new Collider2D[count];
        for (int i = 0; i < count; i++) result[i] = Q.Hits[i].Collider!;
        return result;
    }

    static int CopyColliders(int count, Collider2D[] results)
    {
        int n = Math.Min(count, results.Length);
        for (int i = 0; i < n; i++) results[i] = Q.Hits[i].Collider!;
        return n;
    }
}
