using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Piles at rest sleep. Aether sleeps a group of touching bodies only when every one of them is almost still at
/// that instant, and a deep pile always jitters somewhere, so here a body counts as resting when it stays near
/// one spot for <see cref="PhysicsConstants.TimeToRest"/>, and a touching group that rests as a whole is put to
/// sleep (anything touching it, or removed from under it, wakes it as before).
/// </summary>
public sealed partial class PhysicsWorld
{
    readonly List<Body> restGroup = new();
    readonly Stack<Body> restStack = new();
    int restPass;
    bool restGroupTouches;

    /// <summary>
    /// After a step: whether the body rests, that is it ended its last window of <see cref="PhysicsConstants.TimeToRest"/>
    /// within <see cref="PhysicsConstants.RestDistance"/> of where the window began and has not left that spot since
    /// (a pile settling slower than that counts as resting).
    /// </summary>
    void TrackRest(Rigidbody2D rb, Body b, float dt)
    {
        var pos = b.Position;
        bool near = b.Awake && b.SleepingAllowed && b.BodyType != BodyType.Static
            && (b.BodyType == BodyType.Dynamic || (b.LinearVelocity == AVector2.Zero && b.AngularVelocity == 0f))
            && (pos - rb.restAnchor).LengthSquared() <= PhysicsConstants.RestDistance * PhysicsConstants.RestDistance
            && MathF.Abs(b.Rotation - rb.restAngle) <= PhysicsConstants.RestAngle;
        if (!near) rb.resting = false;
        else if ((rb.restTime += dt) < PhysicsConstants.TimeToRest) return;
        else rb.resting = true;
        rb.restAnchor = pos;
        rb.restAngle = b.Rotation;
        rb.restTime = 0f;
    }

    /// <summary>
    /// Puts to sleep each touching group of bodies (through solid contacts and joints, not through static bodies)
    /// that has rested long enough as a whole. A body touching nothing is left to Aether, so slow drifters drift on.
    /// </summary>
    void SleepRestingGroups()
    {
        restPass++;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.restPass == restPass || !rb.resting || !rb.body!.Awake) continue;
            if (!CollectGroup(rb.body) || !restGroupTouches) continue;
            foreach (var b in restGroup)
            {
                b.Awake = false;
                // Woken later, a body must rest a whole window again before it can sleep.
                ((Rigidbody2D)b.Tag).resting = false;
            }
        }
        restGroup.Clear();
    }

    /// <summary>Gathers the awake bodies joined to <paramref name="seed"/>; true when every one of them has rested.</summary>
    bool CollectGroup(Body seed)
    {
        restGroup.Clear();
        restStack.Clear();
        restGroupTouches = false;
        bool resting = true;
        Visit(seed);
        while (restStack.Count > 0)
        {
            var b = restStack.Pop();
            var rb = (Rigidbody2D)b.Tag;
            if (!rb.resting) resting = false;
            restGroup.Add(b);
            for (var e = b.ContactList; e != null; e = e.Next)
            {
                var c = e.Contact;
                if (!c.IsTouching || !c.Enabled || c.FixtureA.IsSensor || c.FixtureB.IsSensor) continue;
                restGroupTouches = true;
                Visit(e.Other);
            }
            for (var j = b.JointList; j != null; j = j.Next)
                if (j.Other is { Enabled: true } other) Visit(other);
        }
        return resting;
    }

    void Visit(Body b)
    {
        // Asleep bodies already rest, and static ones hold nothing together.
        if (b.BodyType == BodyType.Static || !b.Awake || b.Tag is not Rigidbody2D rb || rb.restPass == restPass) return;
        rb.restPass = restPass;
        restStack.Push(b);
    }
}
