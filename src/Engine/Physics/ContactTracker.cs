/*
 * Collects contact begins and ends per pair of colliders, then calls the matching behaviour
 * methods when Deliver runs. OnBegin and OnEnd only update a pair's contact list, count and flags;
 * Deliver turns that state into phases, and Send and Dispatch carry each phase to both sides. The
 * map finds a pair by its two collider ids, while the list fixes delivery order; both hold the
 * same pairs. A pair that has ended goes to the pool after the callbacks have run.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>
/// Turns Aether's begin and end of contact (which fire during a step, or when a body or fixture goes away)
/// into enter, stay (while either side is awake) and exit per pair of colliders, delivered after the step. Pairs are pooled, so a settled
/// scene delivers without allocating.
/// </summary>
internal sealed class ContactTracker
{
    enum Phase { Enter, Stay, Exit }

    sealed class Pair
    {
        public Collider2D A = null!, B = null!;
        /// <summary>
        /// Contacts now open between the two colliders, kept equal to Contacts.Count. Colliders
        /// built from several shapes can have more than one, so only the first begins the pair and
        /// only the last ends it.
        /// </summary>
        public int Touching;
        /// <summary>
        /// Entered means an enter awaits delivery; Live means the enter was delivered and no exit
        /// has been sent yet.
        /// </summary>
        public bool Entered, Live, Trigger;
        /// <summary>B's velocity minus A's when the contact began, before the step resolved it.</summary>
        public Vector2 EnterVelocity;
        public readonly List<Contact> Contacts = new(2);
        public readonly Collision2D ForA = new(), ForB = new();
    }

    readonly Dictionary<long, Pair> map = new();
    readonly List<Pair> pairs = new();
    readonly Stack<Pair> pool = new();
    readonly EngineLoop loop;

    public ContactTracker(EngineLoop loop) => this.loop = loop;

    /// <summary>
    /// The lower id goes in the upper 32 bits, so argument order does not matter: ids 7 and 3 give
    /// (3 &lt;&lt; 32) | 7 either way.
    /// </summary>
    static long Key(Collider2D a, Collider2D b) => a.id < b.id ? ((long)a.id << 32) | (uint)b.id : ((long)b.id << 32) | (uint)a.id;

    public bool OnBegin(Contact c)
    {
        if (c.FixtureA.Tag is not Collider2D ca || c.FixtureB.Tag is not Collider2D cb || ca == cb) return true;
        long key = Key(ca, cb);
        if (!map.TryGetValue(key, out var p))
        {
            p = pool.Count > 0 ? pool.Pop() : new Pair();
            (p.A, p.B) = ca.id < cb.id ? (ca, cb) : (cb, ca);
            p.Touching = 0; p.Entered = p.Live = false;
            map[key] = p;
            pairs.Add(p);
        }
        p.Contacts.Add(c);
        // A pair that parts and meets again while Live raises no second enter; if both happen
        // between deliveries, it simply goes on with stays.
        if (p.Touching++ == 0 && !p.Live)
        {
            p.Entered = true;
            // Read once at the start, so later phases of this pair use the same trigger or
            // collision family.
            p.Trigger = c.FixtureA.IsSensor || c.FixtureB.IsSensor;
            p.EnterVelocity = VelocityOf(p.B) - VelocityOf(p.A);
        }
        return true;
    }

    public void OnEnd(Contact c)
    {
        if (c.FixtureA.Tag is not Collider2D ca || c.FixtureB.Tag is not Collider2D cb) return;
        // Only a contact that OnBegin recorded lowers the count, so an unknown or repeated end
        // cannot push it below zero.
        if (!map.TryGetValue(Key(ca, cb), out var p) || !p.Contacts.Remove(c)) return;
        p.Touching--;
    }

    /// <summary>Stays are not reported between resting bodies that both sleep.</summary>
    static bool IsAwake(Collider2D c) => c.attached?.body is { Awake: true };

    /// <summary>
    /// Linear velocity of the body only, without spin; a collider with no rigid body counts as
    /// still.
    /// </summary>
    static Vector2 VelocityOf(Collider2D c) => c.attached?.body is { } b ? b.LinearVelocity.ToNumerics() : Vector2.Zero;

    public bool AreTouching(Collider2D a, Collider2D b) => map.TryGetValue(Key(a, b), out var p) && p.Touching > 0;

    public bool TouchesLayers(Collider2D c, int mask)
    {
        foreach (var p in pairs)
        {
            if (p.Touching == 0) continue;
            // The layer number picks one bit: layer 3 tests mask bit 8.
            if (p.A == c && (mask & (1 << (p.B.GameObject.Layer & 31))) != 0) return true;
            if (p.B == c && (mask & (1 << (p.A.GameObject.Layer & 31))) != 0) return true;
        }
        return false;
    }

    /// <summary>Delivers this step's enters, stays and exits, then drops the pairs that ended.</summary>
    public void Deliver()
    {
        // Count is read again each round, so a pair added by a callback is still reached in this
        // pass.
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            if (p.Entered) { p.Entered = false; p.Live = true; Send(p, Phase.Enter); }
            else if (p.Live && p.Touching > 0 && (IsAwake(p.A) || IsAwake(p.B))) Send(p, Phase.Stay);
            // Not an else: a contact that began and ended before this delivery has Entered set and
            // Touching 0, and gets its enter and then its exit here.
            if (p.Touching == 0 && p.Live) { p.Live = false; Send(p, Phase.Exit); }
        }
        int write = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var p = pairs[i];
            // Kept pairs slide down in order. Entered can be set here if a callback started a
            // contact after the pair's turn; it then waits for the next delivery.
            if (p.Touching > 0 || p.Entered) { pairs[write++] = p; continue; }
            // The key is computed from A and B, so this must come before they are cleared.
            map.Remove(Key(p.A, p.B));
            p.Contacts.Clear();
            p.A = p.B = null!;
            pool.Push(p);
        }
        pairs.RemoveRange(write, pairs.Count - write);
    }

    void Send(Pair p, Phase phase)
    {
        var need = Need(p.Trigger, phase);
        // Most pairs in a pile have nobody listening for their stays.
        if (((Listening(p.A) | Listening(p.B)) & need) == 0) return;
        // By delivery the step has already changed the velocities, so enter uses the stored one.
        // With A still and B moving at (-3, 0), A is told (-3, 0) and B (3, 0).
        var toA = phase == Phase.Enter ? p.EnterVelocity : VelocityOf(p.B) - VelocityOf(p.A);
        Dispatch(p, p.A, p.B, p.ForA, phase, need, toA);
        Dispatch(p, p.B, p.A, p.ForB, phase, need, -toA);
    }

    static Callbacks Need(bool trigger, Phase phase) => (trigger, phase) switch
    {
        (true, Phase.Enter) => Callbacks.TriggerEnter,
        (true, Phase.Stay) => Callbacks.TriggerStay,
        (true, _) => Callbacks.TriggerExit,
        (false, Phase.Enter) => Callbacks.CollisionEnter,
        (false, Phase.Stay) => Callbacks.CollisionStay,
        _ => Callbacks.CollisionExit,
    };

    /// <summary>What the components of a collider's object and of its body's object listen to.</summary>
    static Callbacks Listening(Collider2D c)
    {
        var go = c.GameObject;
        var mask = Listening(go);
        var rbObject = c.attached?.GameObject;
        return rbObject != null && rbObject != go ? mask | Listening(rbObject) : mask;
    }

    static Callbacks Listening(GameObject go)
    {
        // A negative mask means not computed yet; zero is a valid cached answer, meaning nobody
        // listens.
        if (go.callbackMask >= 0) return (Callbacks)go.callbackMask;
        var mask = Callbacks.None;
        foreach (var c in go.components)
            if (c is MonoBehaviour m) mask |= CallbackTable.Of(m);
        go.callbackMask = (int)mask;
        return mask;
    }

    void Dispatch(Pair p, Collider2D own, Collider2D other, Collision2D collision, Phase phase, Callbacks need, Vector2 relative)
    {
        // Shared by both calls below, so the collision is filled at most once per side, and only
        // when a listener is found.
        bool filled = false;
        var go = own.GameObject;
        DispatchTo(go, p, own, other, collision, phase, need, relative, ref filled);
        var rbObject = own.attached?.GameObject;
        if (rbObject != null && rbObject != go) DispatchTo(rbObject, p, own, other, collision, phase, need, relative, ref filled);
    }

    void DispatchTo(GameObject go, Pair p, Collider2D own, Collider2D other, Collision2D collision, Phase phase, Callbacks need, Vector2 relative, ref bool filled)
    {
        if (!go.ActiveInHierarchy || (Listening(go) & need) == 0) return;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour m || !m.IsActiveAndEnabled || (CallbackTable.Of(m) & need) == 0) continue;
            if (!p.Trigger && !filled) { Fill(p, own, other, collision, phase, relative); filled = true; }
            // Caught per component, so one failing callback stops neither the other listeners nor
            // the clean-up in Deliver.
            try
            {
                switch (need)
                {
                    case Callbacks.TriggerEnter: m.OnTriggerEnter2D(other); break;
                    case Callbacks.TriggerStay: m.OnTriggerStay2D(other); break;
                    case Callbacks.TriggerExit: m.OnTriggerExit2D(other); break;
                    case Callbacks.CollisionEnter: m.OnCollisionEnter2D(collision); break;
                    case Callbacks.CollisionStay: m.OnCollisionStay2D(collision); break;
                    default: m.OnCollisionExit2D(collision); break;
                }
            }
            catch (Exception e) { loop.ReportException(m, CallbackTable.NameOf(need), e); }
        }
    }

    static void Fill(Pair p, Collider2D own, Collider2D other, Collision2D collision, Phase phase, Vector2 relative)
    {
        collision.Reset(other, own, relative);
        // An exit carries the colliders and velocity but no points, as Reset has set the count to
        // zero.
        if (phase == Phase.Exit) return;
        foreach (var c in p.Contacts)
        {
            if (!c.IsTouching) continue;
            c.GetWorldManifold(out var normal, out FixedArray2<nkast.Aether.Physics2D.Common.Vector2> points);
            var n = normal.ToNumerics();
            // Aether's normal points from fixture A to B; ours points from the other collider to the receiver.
            if (c.FixtureA.Tag == own) n = -n;
            for (int k = 0; k < c.Manifold.PointCount; k++)
                collision.AddPoint(new ContactPoint2D { Point = points[k].ToNumerics(), Normal = n, Collider = other, OtherCollider = own, RelativeVelocity = relative });
        }
    }
}
