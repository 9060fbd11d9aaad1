using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Sweeps (continuous collision) only where a step needs them. A body moving less than half of its own thickness
/// plus that of what it meets cannot pass through it: the ordinary overlap test catches it and pushes it back the
/// way it came. Aether sweeps every awake body against every static body it is paired with, and when the pair
/// starts out overlapping (a stone made inside a droplet) it repeats that up to eight times, each time walking
/// every contact in the world. So static bodies are left out of sweeps, and before each step a body that could
/// pass through a static or kinematic body within its reach is swept as a bullet for that step; when no body could
/// pass through anything, sweeps are off for the step.
/// </summary>
public sealed partial class PhysicsWorld
{
    // The moving body being checked against what lies within its reach this step.
    float reachMove, reachThinnest;
    bool reachFound;
    QueryReportFixtureDelegate? markReached;
    readonly List<Rigidbody2D> promoted = new();

    /// <summary>Makes this step's bullets; true when any sweep is needed.</summary>
    bool PlanSweeps(float dt)
    {
        bool any = false;
        float gravityStep = Gravity.Length() * dt;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var b = rb.body!;
            if (b.BodyType == BodyType.Static) { if (!b.IgnoreCCD) b.IgnoreCCD = true; continue; }
            if (b.IgnoreCCD) b.IgnoreCCD = false;
            if (!b.Awake) continue;
            float speed = b.LinearVelocity.Length();
            if (b.BodyType == BodyType.Dynamic) speed += gravityStep * MathF.Abs(rb.GravityScale);
            // Pushes out of overlaps are left out: a step's correction is a fraction of the overlap, and sweeping
            // pairs that start out overlapping is exactly the repeated work this avoids.
            float move = speed * dt;
            float turn = b.FixedRotation ? 0f : MathF.Abs(b.AngularVelocity) * dt;
            if (!Reach(b, move, turn, out float thinnest, out float reach)) continue;
            // A fast bullet or kinematic body is swept against the moving bodies it meets as well.
            if (b.IsBullet || b.BodyType == BodyType.Kinematic) any = true;
            if (b.BodyType == BodyType.Dynamic)
            {
                if (!StaticWithinReach(b, reach, thinnest)) continue;
                Promote(rb);
                any = true;
            }
            // What it strikes or pushes this step may leave as fast, as close to a thin part.
            for (var e = b.ContactList; e != null; e = e.Next)
                if (e.Contact.IsTouching && e.Other.BodyType == BodyType.Dynamic && e.Other.Tag is Rigidbody2D struck) Promote(struck);
        }
        return any;
    }

    void Promote(Rigidbody2D rb)
    {
        var b = rb.body!;
        if (b.IsBullet) return;
        b.IsBullet = true;
        promoted.Add(rb);
    }

    /// <summary>Back to each body's own sweep setting after the step.</summary>
    void EndSweeps()
    {
        foreach (var rb in promoted)
            if (rb.body is { } b) b.IsBullet = rb.CollisionDetectionMode == CollisionDetectionMode2D.Continuous;
        promoted.Clear();
    }

    /// <summary>
    /// Whether a move of <paramref name="move"/> metres and <paramref name="turn"/> radians could carry one of the
    /// body's solid shapes more than half its own thickness (<paramref name="thinnest"/>, the least half thickness);
    /// <paramref name="reach"/> is the farthest any point of it may go.
    /// </summary>
    static bool Reach(Body b, float move, float turn, out float thinnest, out float reach)
    {
        thinnest = float.MaxValue;
        reach = 0f;
        bool fast = false;
        var fixtures = b.FixtureList;
        for (int i = 0; i < fixtures.Count; i++)
        {
            var f = fixtures[i];
            if (f.IsSensor) continue;
            Extent(f.Shape, out float half, out float arm);
            float go = move + turn * arm;
            thinnest = MathF.Min(thinnest, half);
            reach = MathF.Max(reach, go);
            fast |= go > half * 0.5f;
        }
        return fast;
    }

    /// <summary>Whether a static shape lies within <paramref name="reach"/> of the body, thin enough for that move to pass it.</summary>
    bool StaticWithinReach(Body b, float reach, float thinnest)
    {
        reachMove = reach;
        reachThinnest = thinnest;
        reachFound = false;
        markReached ??= MarkReached;
        b.GetTransform(out var pose);
        var fixtures = b.FixtureList;
        for (int i = 0; i < fixtures.Count && !reachFound; i++)
        {
            var f = fixtures[i];
            if (f.IsSensor) continue;
            // From the body's pose now: a fixture's own box is not kept up to date for this.
            f.Shape.ComputeAABB(out var box, ref pose, 0);
            var grow = new AVector2(reach, reach);
            var around = new AABB(box.LowerBound - grow, box.UpperBound + grow);
            World.QueryAABB(markReached, ref around);
        }
        return reachFound;
    }

    /// <summary>
    /// A static or kinematic shape (a pin) needs the sweep when the move could take the mover past half of both
    /// thicknesses; stops the query once one does.
    /// </summary>
    bool MarkReached(Fixture f)
    {
        if (f.Body.BodyType == BodyType.Dynamic || f.IsSensor) return true;
        Extent(f.Shape, out float half, out _);
        reachFound = reachMove > (half + reachThinnest) * 0.5f;
        return !reachFound;
    }

    /// <summary>A shape's half thickness (radius, or nearest edge from its centre) and how far from the body's origin its outline turns, metres.</summary>
    static void Extent(Shape shape, out float thinnest, out float reach)
    {
        switch (shape)
        {
            case CircleShape c:
                // A circle turning about its own centre sweeps nothing new.
                thinnest = c.Radius;
                reach = c.Position.Length();
                return;
            case PolygonShape p:
                var centre = p.MassData.Centroid;
                thinnest = float.MaxValue;
                reach = 0f;
                for (int i = 0; i < p.Vertices.Count; i++)
                {
                    var v = p.Vertices[i];
                    var n = p.Normals[i];
                    thinnest = MathF.Min(thinnest, n.X * (v.X - centre.X) + n.Y * (v.Y - centre.Y));
                    reach = MathF.Max(reach, v.Length());
                }
                thinnest = MathF.Max(thinnest, 0f) + p.Radius;
                return;
            default:
                // Edges and chains have no inside: any move may cross one.
                thinnest = 0f;
                reach = 0f;
                return;
        }
    }
}
