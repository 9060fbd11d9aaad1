using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

public abstract partial class Collider2D : IPhysicsSync
{
    static int nextId;

    [NonCopied] internal PhysicsWorld? world;
    [NonCopied] internal Rigidbody2D? attached;
    /// <summary>The static body of a collider without a rigid body.</summary>
    [NonCopied] internal Body? ownBody;
    [NonCopied] internal readonly List<Fixture> fixtures = new();
    /// <summary>The body the fixtures were built for and the body they are on now (null while detached).</summary>
    [NonCopied] Body? builtFor, addedTo;
    [NonCopied] Matrix3x2 builtMatrix;
    [NonCopied] bool geometryDirty = true;
    [NonCopied] bool queued;
    [NonCopied] internal int listIndex = -1;
    [NonCopied] internal int syncedVersion = -1;
    [NonCopied] internal int appliedLayer = -1;
    [NonCopied] internal int appliedFilterVersion = -1;
    [NonCopied] internal readonly int id = Interlocked.Increment(ref nextId);

    bool IPhysicsSync.Queued { get => queued; set => queued = value; }
    internal Body? HostBody => attached?.body ?? ownBody;
    /// <summary>True when the collider's transform is not its body's, so it must be watched on its own.</summary>
    internal bool IsLoose => attached == null || attached.GameObject != GameObject;

    /// <summary>
    /// Call from a size setter: the shapes are rebuilt before the next step or query, so setting offset and
    /// size one after another rebuilds them once.
    /// </summary>
    protected void GeometryChanged()
    {
        geometryDirty = true;
        if (fixtures.Count == 0 && listIndex < 0) return;
        world ??= EngineLoop.Current.Physics;
        world.Defer(this);
    }

    internal override void CallOnEnable() => Request();
    internal override void CallOnDisable() => Request();
    internal override void CallOnDestroy() => Request();

    internal void Request()
    {
        world ??= EngineLoop.Current.Physics;
        if (world.Deferring) world.Defer(this); else Reconcile();
    }

    void IPhysicsSync.Reconcile() => Reconcile();

    internal void Reconcile()
    {
        world ??= EngineLoop.Current.Physics;
        if (IsDestroyed || !IsActiveAndEnabled) { Withdraw(); return; }
        var rb = FindRigidbody();
        if (rb != attached)
        {
            Withdraw();
            attached = rb;
        }
        var host = rb != null ? rb.EnsureBody() : EnsureOwnBody();
        var matrix = PoseMath.ShapeToBody(Transform, rb != null ? rb.Transform : Transform);
        if (geometryDirty || builtFor != host || !PoseMath.SameShape(matrix, builtMatrix)) Rebuild(host, matrix);
        else if (addedTo == null) { foreach (var f in fixtures) host.Add(f); addedTo = host; }
        if (rb != null) { if (!rb.colliders.Contains(this)) rb.colliders.Add(this); rb.RefreshMass(); }
        else { MoveOwnBody(); host.Enabled = true; }
        RefreshFilter();
        syncedVersion = Transform.version;
        world.Track(this);
    }

    /// <summary>Takes the fixtures off their body (waking what rested on them); removes the own body once destroyed.</summary>
    void Withdraw()
    {
        if (addedTo != null)
        {
            PhysicsWorld.WakeTouching(addedTo);
            foreach (var f in fixtures) addedTo.Remove(f);
            addedTo = null;
        }
        if (attached != null)
        {
            attached.colliders.Remove(this);
            attached.RefreshMass();
        }
        if (ownBody != null)
        {
            ownBody.Enabled = false;
            if (IsDestroyed) { world!.ReturnBody(ownBody); ownBody = null; builtFor = null; }
        }
        if (IsDestroyed) attached = null;
        world?.Untrack(this);
    }

    void Rebuild(Body host, Matrix3x2 matrix)
    {
        if (addedTo != null)
        {
            PhysicsWorld.WakeTouching(addedTo);
            foreach (var f in fixtures) addedTo.Remove(f);
        }
        fixtures.Clear();
        var builder = world!.Builder;
        builder.Begin(this, host, matrix);
        BuildShapes(builder);
        builtFor = addedTo = host;
        builtMatrix = matrix;
        geometryDirty = false;
        appliedLayer = -1;
        if (host.Enabled && host.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) host.Awake = true;
    }

    Rigidbody2D? FindRigidbody()
    {
        for (var t = Transform; t != null; t = t.parent)
        {
            var rb = t.GameObject.GetComponent<Rigidbody2D>();
            if (rb != null) return rb;
        }
        return null;
    }

    Body EnsureOwnBody()
    {
        if (ownBody != null) return ownBody;
        PoseMath.Read(Transform, out var pos, out var angle);
        ownBody = world!.TakeBody(pos, angle, nkast.Aether.Physics2D.Dynamics.BodyType.Static, this);
        // Static bodies stay out of sweeps (the step's sweep planning covers what could pass through them).
        ownBody.IgnoreCCD = true;
        return ownBody;
    }

    /// <summary>A static collider follows its transform: moves its body, or rebuilds when scale or mirroring changed.</summary>
    internal void FollowTransform()
    {
        syncedVersion = Transform.version;
        if (attached != null) { Reconcile(); return; }
        var body = ownBody;
        if (body == null) return;
        var matrix = PoseMath.ShapeToBody(Transform, Transform);
        if (!PoseMath.SameShape(matrix, builtMatrix)) { Reconcile(); return; }
        MoveOwnBody();
    }

    /// <summary>Rebuilds the shapes when the object's scale or mirroring changed relative to its body.</summary>
    internal void RefreshIfScaled()
    {
        if (attached == null) return;
        if (!PoseMath.SameShape(PoseMath.ShapeToBody(Transform, attached.Transform), builtMatrix)) Reconcile();
    }

    void MoveOwnBody()
    {
        PoseMath.Read(Transform, out var pos, out var angle);
        var body = ownBody!;
        if (body.Position.ToNumerics() == pos && body.Rotation == angle) return;
        PhysicsWorld.WakeTouching(body);
        body.SetTransform(pos.ToAether(), angle);
        PhysicsWorld.WakeTouching(body);
    }

    /// <summary>The layer's category and collision mask and the trigger flag onto a fixture before it joins its body.</summary>
    internal void PresetFilter(Fixture f)
    {
        int layer = GameObject.Layer & 31;
        FixtureFilter.Preset(f, (Category)(1 << layer), (Category)PhysicsLayers.GetLayerCollisionMask(layer), isTrigger);
    }

    /// <summary>Layer, collision matrix, trigger flag and material onto the fixtures.</summary>
    internal void RefreshFilter()
    {
        int layer = GameObject.Layer & 31;
        var category = (Category)(1 << layer);
        var collidesWith = (Category)PhysicsLayers.GetLayerCollisionMask(layer);
        float friction = Friction, bounce = Bounciness;
        foreach (var f in fixtures)
        {
            if (f.CollisionCategories != category) f.CollisionCategories = category;
            if (f.CollidesWith != collidesWith) f.CollidesWith = collidesWith;
            if (f.IsSensor != isTrigger) f.IsSensor = isTrigger;
            f.Friction = friction;
            f.Restitution = bounce;
        }
        appliedLayer = GameObject.Layer;
        appliedFilterVersion = PhysicsLayers.Version;
    }

    internal void ForgetRigidbody()
    {
        addedTo = null; builtFor = null; attached = null;
        fixtures.Clear();
    }
}
