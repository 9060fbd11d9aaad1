using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using ATransform = nkast.Aether.Physics2D.Common.Transform;

namespace Engine.Physics;

/// <summary>
/// Rays, shape casts and overlaps against one world, filtered by layer mask. Shape casts are exact: they advance
/// the shape along its path by the true distance to each candidate (no collision skin), so a hit lies within
/// <see cref="PhysicsConstants.CastTolerance"/> of the surface. Results are kept in reused buffers.
/// </summary>
internal sealed partial class PhysicsQueries
{
    readonly PhysicsWorld world;
    readonly List<RaycastHit2D> hits = new();
    readonly List<Fixture> candidates = new();
    readonly QueryReportFixtureDelegate collect;
    readonly RayCastReportFixtureDelegate rayReport;
    static readonly Comparison<RaycastHit2D> byDistance = static (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Collider!.id.CompareTo(b.Collider!.id);
    int mask;
    float rayLength;

    public PhysicsQueries(PhysicsWorld world)
    {
        this.world = world;
        collect = f => { if (Passes(f) && !candidates.Contains(f)) candidates.Add(f); return true; };
        rayReport = (f, point, normal, fraction) =>
        {
            if (!Passes(f)) return -1f;
            var p = point.ToNumerics();
            AddHit((Collider2D)f.Tag, p, normal.ToNumerics(), fraction * rayLength, fraction, p);
            return 1f;
        };
    }

    public IReadOnlyList<RaycastHit2D> Hits => hits;

    // A collider switched off inside a contact callback keeps its fixtures until the callbacks end; it is gone for queries at once.
    bool Passes(Fixture f) =>
        f.Tag is Collider2D c && c.IsActiveAndEnabled && (world.QueriesHitTriggers || !f.IsSensor) && (mask & (1 << (c.GameObject.Layer & 31))) != 0;

    /// <summary>Every collider the ray meets within <paramref name="distance"/>, nearest first, one hit each.</summary>
    public int Ray(Vector2 origin, Vector2 direction, float distance, int layerMask)
    {
        hits.Clear();
        mask = layerMask;
        if (!(distance >= 0f)) return 0;
        var dir = Normalise(direction);
        distance = Clamp(distance);
        if (world.QueriesStartInColliders) CollectStartInside(origin, -dir);
        if (dir != Vector2.Zero && distance > 0f)
        {
            rayLength = distance;
            world.World.RayCast(rayReport, origin.ToAether(), (origin + dir * distance).ToAether());
        }
        hits.Sort(byDistance);
        return hits.Count;
    }

    void CollectStartInside(Vector2 origin, Vector2 normal)
    {
        Candidates(origin, origin);
        var p = origin.ToAether();
        foreach (var f in candidates)
            if (f.TestPoint(ref p)) AddHit((Collider2D)f.Tag, origin, normal, 0f, 0f, origin);
    }

    /// <summary>The fixtures whose broadphase boxes meet the box from <paramref name="min"/> to <paramref name="max"/> and pass the filter.</summary>
    void Candidates(Vector2 min, Vector2 max)
    {
        candidates.Clear();
        var box = new AABB(Vector2.Min(min, max).ToAether(), Vector2.Max(min, max).ToAether());
        world.World.QueryAABB(collect, ref box);
    }

    /// <summary>Sweeps <paramref name="shape"/> (posed at origin and angle) along the direction; hits nearest first.</summary>
    public int Cast(Shape shape, Vector2 origin, float radians, Vector2 direction, float distance, int layerMask)
    {
        hits.Clear();
        mask = layerMask;
        // A cast of negative length (a probe whose wall is closer than its own width) finds nothing.
        if (!(distance >= 0f)) return 0;
        var dir = Normalise(direction);
        distance = dir == Vector2.Zero ? 0f : Clamp(distance);
        var start = new ATransform(origin.ToAether(), radians);
        var end = new ATransform((origin + dir * distance).ToAether(), radians);
        shape.ComputeAABB(out var a, ref start, 0);
        shape.ComputeAABB(out var b, ref end, 0);
        Candidates(Vector2.Min(a.LowerBound.ToNumerics(), b.LowerBound.ToNumerics()), Vector2.Max(a.UpperBound.ToNumerics(), b.UpperBound.ToNumerics()));
        var proxy = ShapeProxies.Get(shape, 0);
        float radius = shape.ShapeType == ShapeType.Circle ? shape.Radius : 0f;
        foreach (var f in candidates)
            for (int child = 0; child < f.Shape.ChildCount; child++)
                if (Sweep(ref proxy, radius, start, dir, distance, f, child, out float t, out var point, out var normal))
                    AddHit((Collider2D)f.Tag, point, normal, t, distance > 0f ? t / distance : 0f, origin + dir * t);
        hits.Sort(byDistance);
        return hits.Count;
    }

    /// <summary>
    /// Conservative advancement: the shapes are <c>d</c> apart along the separating normal n, so the caster can
    /// move d / (n · dir) before it could touch; repeat until the gap closes or the caster turns away.
    /// </summary>
    static bool Sweep(ref DistanceProxy proxyA, float radiusA, ATransform start, Vector2 dir, float maxDistance, Fixture f, int child,
        out float t, out Vector2 point, out Vector2 normal)
    {
        var proxyB = ShapeProxies.Get(f.Shape, child);
        float radiusB = f.Shape.ShapeType == ShapeType.Circle ? f.Shape.Radius : 0f;
        f.Body.GetTransform(out var xfB);
        var input = new DistanceInput { ProxyA = proxyA, ProxyB = proxyB, TransformB = xfB, UseRadii = false };
        t = 0f;
        point = normal = Vector2.Zero;
        for (int iteration = 0; iteration < 32; iteration++)
        {
            input.TransformA = new ATransform(start.p + (dir * t).ToAether(), start.q);
            Distance.ComputeDistance(out var output, out _, input);
            float gap = output.Distance - radiusA - radiusB;
            var pa = output.PointA.ToNumerics();
            var pb = output.PointB.ToNumerics();
            var n = output.Distance > 1e-6f ? (pb - pa) / output.Distance : dir;
            if (gap <= PhysicsConstants.CastTolerance)
            {
                point = pb - n * radiusB;
                normal = n == Vector2.Zero ? Vector2.Zero : -n;
                return true;
            }
            float closing = Vector2.Dot(n, dir);
            if (maxDistance <= 0f || closing <= 1e-7f) return false;
            t += gap / closing;
            if (t > maxDistance) return false;
        }
        return false;
    }

    void AddHit(Collider2D c, Vector2 point, Vector2 normal, float distance, float fraction, Vector2 centroid)
    {
        for (int i = 0; i < hits.Count; i++)
        {
            if (hits[i].Collider != c) continue;
            if (distance < hits[i].Distance) hits[i] = new RaycastHit2D { Collider = c, Point = point, Normal = normal, Distance = distance, Fraction = fraction, Centroid = centroid };
            return;
        }
        hits.Add(new RaycastHit2D { Collider = c, Point = point, Normal = normal, Distance = distance, Fraction = fraction, Centroid = centroid });
    }

    static Vector2 Normalise(Vector2 v) => v.LengthSquared() > 1e-12f ? Vector2.Normalize(v) : Vector2.Zero;

    static float Clamp(float distance) => MathF.Min(distance, PhysicsConstants.MaximumCastDistance);
}
