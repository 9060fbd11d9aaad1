using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The 2D physics of one engine loop, over an Aether world. Each fixed step: bodies follow transforms that game
/// code moved, gravity and moves are applied, the world steps, poses are copied to the transforms, contact
/// callbacks are delivered, and the changes made inside them are applied.
/// </summary>
public sealed partial class PhysicsWorld : EngineModule
{
    readonly List<Rigidbody2D> bodies = new();
    readonly List<Collider2D> colliders = new();
    internal readonly List<Joint2D> joints = new();
    readonly List<IPhysicsSync> deferred = new();
    readonly Stack<Body> spareBodies = new();
    ContactTracker? contacts;
    PhysicsQueries? queries;
    Body? anchor;
    int seenLayersVersion = -1;
    int restChecks;

    public PhysicsWorld()
    {
        World = new World(new TightBroadPhase(PhysicsConstants.BroadPhaseMargin)) { Gravity = AVector2.Zero };
        World.ContactManager.BeginContact += c => Contacts.OnBegin(c);
        World.ContactManager.EndContact += c => Contacts.OnEnd(c);
    }

    internal World World { get; }
    internal ContactTracker Contacts => contacts ??= new ContactTracker(Loop);
    internal PhysicsQueries Queries => queries ??= new PhysicsQueries(this);
    internal ShapeBuilder Builder { get; } = new();
    /// <summary>A static body at the origin that joints without a connected body hold on to.</summary>
    internal Body Anchor => anchor ??= World.CreateBody(AVector2.Zero, 0f, nkast.Aether.Physics2D.Dynamics.BodyType.Static);

    /// <summary>World gravity, m/s²; each body gets it times its gravity scale.</summary>
    public Vector2 Gravity { get; set; } = PhysicsConstants.DefaultGravity;
    /// <summary>When false, the fixed step does not simulate; call <see cref="Simulate"/> yourself.</summary>
    public bool AutoSimulation { get; set; } = true;
    /// <summary>Whether casts and overlaps report triggers.</summary>
    public bool QueriesHitTriggers { get; set; } = true;
    /// <summary>Whether a cast that begins inside a collider reports it (at distance 0).</summary>
    public bool QueriesStartInColliders { get; set; } = true;
    /// <summary>True while contact callbacks run: changes made then wait until the callbacks are done.</summary>
    public bool Deferring { get; private set; }

    protected internal override void OnFixedStep(float dt)
    {
        if (AutoSimulation) Simulate(dt);
    }

    /// <summary>Stopwatch ticks spent in the physics library's own step and in the whole of <see cref="Simulate"/>, summed (for benchmarks).</summary>
    public (long library, long total) StepTicks => (libraryTicks, totalTicks);
    long libraryTicks, totalTicks;

    /// <summary>Advances the simulation by <paramref name="dt"/> seconds and delivers its callbacks.</summary>
    public void Simulate(float dt)
    {
        if (Deferring) throw new InvalidOperationException("Simulate: physics cannot be stepped from inside a contact callback");
        if (dt <= 0f) return;
        long start = System.Diagnostics.Stopwatch.GetTimestamp();
        Flush();
        PrepareStep(dt);
        // Aether reads this one global during the step only, and worlds step one at a time.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = PlanSweeps(dt);
        long library = System.Diagnostics.Stopwatch.GetTimestamp();
        try { World.Step(dt); }
        finally { nkast.Aether.Physics2D.Settings.ContinuousPhysics = true; libraryTicks += System.Diagnostics.Stopwatch.GetTimestamp() - library; EndSweeps(); }
        FinishStep(dt);
        Deferring = true;
        try { Contacts.Deliver(); }
        finally { Deferring = false; }
        Flush();
        totalTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    /// <summary>
    /// Moves bodies and colliders to where game code put their transforms since the last step (the step does
    /// this itself; call it when a query must see a move made earlier in the same frame).
    /// </summary>
    public void SyncTransforms()
    {
        if (Deferring) return;
        if (seenLayersVersion != PhysicsLayers.Version)
        {
            seenLayersVersion = PhysicsLayers.Version;
            foreach (var c in colliders) c.RefreshFilter();
        }
        for (int i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.GameObject.Layer != c.appliedLayer) c.RefreshFilter();
            if (c.IsLoose && c.Transform.version != c.syncedVersion) c.FollowTransform();
        }
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            if (rb.Transform.version == rb.syncedVersion) continue;
            rb.ReadPoseFromTransform();
            // Backwards: a collider destroyed since the last step leaves the list while it is refreshed.
            for (int j = rb.colliders.Count - 1; j >= 0; j--)
            {
                if (j >= rb.colliders.Count) continue;
                var c = rb.colliders[j];
                if (!c.IsLoose) c.RefreshIfScaled();
            }
        }
    }

    void PrepareStep(float dt)
    {
        SyncTransforms();
        var gravity = Gravity;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var b = rb.body!;
            if (b.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && b.Awake && rb.GravityScale != 0f)
                b.ApplyForce((gravity * (rb.GravityScale * b.Mass)).ToAether());
            PrepareMove(rb, b, dt);
        }
    }

    static void PrepareMove(Rigidbody2D rb, Body b, float dt)
    {
        if (!rb.hasMoveTarget && !rb.hasMoveAngle) return;
        rb.velocityBeforeMove = b.LinearVelocity.ToNumerics();
        rb.angularVelocityBeforeMove = b.AngularVelocity;
        rb.restoreVelocity = true;
        if (rb.hasMoveTarget) b.LinearVelocity = ((rb.moveTarget - b.Position.ToNumerics()) / dt).ToAether();
        if (rb.hasMoveAngle) b.AngularVelocity = (rb.moveAngle - b.Rotation) / dt;
        rb.hasMoveTarget = rb.hasMoveAngle = false;
        b.Awake = true;
    }

    void FinishStep(float dt)
    {
        bool anyRested = false;
        for (int i = 0; i < bodies.Count; i++)
        {
            var rb = bodies[i];
            var b = rb.body!;
            if (rb.restoreVelocity)
            {
                rb.restoreVelocity = false;
                b.LinearVelocity = rb.velocityBeforeMove.ToAether();
                b.AngularVelocity = rb.angularVelocityBeforeMove;
            }
            TrackRest(rb, b, dt);
            anyRested |= rb.resting;
            if (b.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Static || !rb.WritePoseToTransform()) continue;
            foreach (var c in rb.colliders)
                if (c.IsLoose) c.syncedVersion = c.Transform.version;
        }
        // Every few steps is soon enough, and a big pile that does not rest yet costs a walk of all of it.
        if (anyRested && ++restChecks % PhysicsConstants.RestCheckSteps == 0) SleepRestingGroups();
    }

    internal void Defer(IPhysicsSync item)
    {
        if (item.Queued) return;
        item.Queued = true;
        deferred.Add(item);
    }

    /// <summary>Applies waiting changes now, unless callbacks are running; queries call this so they see every change made.</summary>
    internal void FlushPending()
    {
        if (!Deferring && deferred.Count > 0) Flush();
    }

    /// <summary>Applies the changes that waited for the callbacks, in the order they were first made.</summary>
    void Flush()
    {
        for (int i = 0; i < deferred.Count; i++)
        {
            var item = deferred[i];
            item.Queued = false;
            item.Reconcile();
        }
        deferred.Clear();
    }

    internal void Track(Rigidbody2D rb) => Add(bodies, rb, ref rb.listIndex);
    internal void Untrack(Rigidbody2D rb) => Remove(bodies, ref rb.listIndex, (x, i) => x.listIndex = i);
    internal void Track(Collider2D c) => Add(colliders, c, ref c.listIndex);
    internal void Untrack(Collider2D c) => Remove(colliders, ref c.listIndex, (x, i) => x.listIndex = i);

    static void Add<T>(List<T> list, T item, ref int index)
    {
        if (index >= 0) return;
        index = list.Count;
        list.Add(item);
    }

    static void Remove<T>(List<T> list, ref int index, Action<T, int> setIndex)
    {
        if (index < 0) return;
        int last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
        index = -1;
    }

    /// <summary>Wakes every body touching <paramref name="body"/>, so nothing sleeps in the air once it moves or goes.</summary>
    internal static void WakeTouching(Body body)
    {
        for (var e = body.ContactList; e != null; e = e.Next)
            if (e.Other.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) e.Other.Awake = true;
    }

    /// <summary>A new body takes over the colliders below it that were static or held by a body above, and the joints waiting for it.</summary>
    internal void AdoptColliders(Rigidbody2D rb)
    {
        foreach (var c in rb.GetComponentsInChildren<Collider2D>())
            if (c.listIndex >= 0 && c.attached != rb) c.Request();
        foreach (var j in rb.GetComponents<Joint2D>())
            if (j.joint == null && j.IsActiveAndEnabled) j.Request();
    }

    /// <summary>
    /// A body of the given type at a pose, with no fixtures: a spare one when there is one. Aether searches every
    /// moved proxy in the world for pairs each time a body joins it, so a level's worth of new bodies repeated
    /// that search dozens of times; spares are already in the world.
    /// </summary>
    internal Body TakeBody(Vector2 position, float angle, BodyType type, object owner)
    {
        Body body;
        if (spareBodies.Count > 0)
        {
            body = spareBodies.Pop();
            if (body.BodyType != type) body.BodyType = type;
            Place(body, position, angle);
            body.Enabled = true;
        }
        else body = World.CreateBody(position.ToAether(), angle, type);
        body.Tag = owner;
        return body;
    }

    /// <summary>
    /// Keeps a body whose owner was destroyed as a spare: disabled (its contacts end as on removal), its fixtures
    /// taken off, and set back to a new static body's settings. A body still held by a joint is removed instead.
    /// </summary>
    internal void ReturnBody(Body body)
    {
        if (body.JointList != null) { World.Remove(body); return; }
        body.Enabled = false;
        for (int i = body.FixtureList.Count - 1; i >= 0; i--) body.Remove(body.FixtureList[i]);
        body.Tag = null;
        body.BodyType = BodyType.Static;
        body.ResetDynamics();
        body.LinearDamping = 0f;
        body.AngularDamping = 0f;
        body.FixedRotation = false;
        body.IsBullet = false;
        body.IgnoreCCD = false;
        body.SleepingAllowed = true;
        body.IgnoreGravity = false;
        // Asleep then awake clears the sleep timer, as on a new body.
        body.Awake = false;
        body.Awake = true;
        spareBodies.Push(body);
    }

    /// <summary>
    /// Moves a body. Aether looks for new contacts of every moved proxy in the world on each move; a disabled body
    /// has no proxies, so it moves without that search (what others moved is found at the next step).
    /// </summary>
    internal static void Place(Body body, Vector2 position, float angle)
    {
        var p = position.ToAether();
        if (body.Enabled) body.SetTransform(ref p, angle); else body.SetTransformIgnoreContacts(ref p, angle);
    }

    internal void RemoveBody(Rigidbody2D rb)
    {
        var b = rb.body;
        if (b == null) return;
        Untrack(rb);
        WakeTouching(b);
        foreach (var j in joints.ToArray()) j.OnBodyRemoved(rb);
        var held = rb.colliders.ToArray();
        ReturnBody(b);
        rb.ForgetBody();
        foreach (var c in held)
        {
            c.ForgetRigidbody();
            if (!c.IsDestroyed) c.Request();
        }
    }
}
