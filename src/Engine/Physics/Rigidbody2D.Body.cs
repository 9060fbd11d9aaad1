/*
 * Keeps one Aether body and the component in step. Setters and the enable, disable and destroy
 * callbacks lead here; work is done at once, or queued through the world while it is deferring and
 * finished later by Reconcile. Reconcile makes the body if needed, pushes settings, then applies
 * pending values, and each step relies on the one before. Poses travel both ways:
 * ReadPoseFromTransform moves the body to the transform and WritePoseToTransform copies it back,
 * both going by the pose remembered at the last exchange.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

public sealed partial class Rigidbody2D : IPhysicsSync
{
    [NonCopied] internal Body? body;
    [NonCopied] internal PhysicsWorld? world;
    [NonCopied] internal readonly List<Collider2D> colliders = new();
    [NonCopied] internal int listIndex = -1;
    [NonCopied] bool queued;
    /// <summary>Set when a body setting changed since it was last pushed to Aether; enabling alone leaves them be.</summary>
    [NonCopied] bool settingsDirty = true;
    // The pose the transform had when game code last set it, so written-back rotations never accumulate error.
    [NonCopied] internal int syncedVersion = -1;
    /// <summary>
    /// Rotation, angle and z are the base that write-back builds on, taken when the transform was
    /// last read; the written pair is the body pose last exchanged, used to detect movement.
    /// </summary>
    [NonCopied] internal Quaternion syncRotation = Quaternion.Identity;
    [NonCopied] internal float syncAngle, syncZ, writtenAngle;
    [NonCopied] internal Vector2 writtenPosition;
    /// <summary>
    /// Null means nothing is waiting, since zero is a valid velocity or position. A later write
    /// replaces an earlier one, while the forces and impulses below add up.
    /// </summary>
    [NonCopied] Vector2? pendingVelocity, pendingPosition;
    [NonCopied] float? pendingAngularVelocity, pendingRotation;
    [NonCopied] Vector2 pendingForce, pendingImpulse;
    [NonCopied] float pendingTorque, pendingAngularImpulse;
    [NonCopied] internal bool hasMoveTarget, hasMoveAngle, restoreVelocity;
    [NonCopied] internal Vector2 moveTarget, velocityBeforeMove;
    [NonCopied] internal float moveAngle, angularVelocityBeforeMove;
    // Rest tracking: the pose the current window began at, seconds into it, and whether the body rests.
    [NonCopied] internal nkast.Aether.Physics2D.Common.Vector2 restAnchor;
    [NonCopied] internal float restAngle, restTime;
    [NonCopied] internal bool resting;
    [NonCopied] internal int restPass;

    bool IPhysicsSync.Queued { get => queued; set => queued = value; }
    bool CanApplyNow => world != null && !world.Deferring;

    /// <summary>
    /// Does nothing before a world is assigned; values stored until then stay in the pending fields
    /// for the first Reconcile.
    /// </summary>
    void Queue() => world?.Defer(this);

    void SettingsChanged()
    {
        // Set before the body check, so a change made without a body is still pushed once one
        // exists.
        settingsDirty = true;
        if (body == null) return;
        if (CanApplyNow) ApplySettings(); else Queue();
    }

    void MaterialChanged()
    {
        foreach (var c in colliders) c.RefreshFilter();
    }

    internal override void CallOnEnable() => Request();
    internal override void CallOnDisable() => Request();
    internal override void CallOnDestroy() => Request();

    void Request()
    {
        world ??= EngineLoop.Current.Physics;
        if (world.Deferring) Queue(); else Reconcile();
    }

    void IPhysicsSync.Reconcile() => Reconcile();

    /// <summary>Brings the body in line with the component: made, enabled, set, or removed when destroyed.</summary>
    internal void Reconcile()
    {
        // Must come first, or EnsureBody would make a new body for a destroyed component.
        if (IsDestroyed) { world?.RemoveBody(this); return; }
        EnsureBody();
        ApplySettings();
        // Must follow ApplySettings: enabling reads the transform's pose, which would undo a
        // pending teleport, and forces need the final mass and an enabled body.
        ApplyPending();
    }

    /// <summary>The Aether body, made on first need at the transform's pose (disabled until the component runs).</summary>
    internal Body EnsureBody()
    {
        if (body != null) return body;
        world ??= EngineLoop.Current.Physics;
        PoseMath.Read(Transform, out var pos, out var angle);
        body = world.TakeBody(pos, angle, ToAether(bodyType), this);
        body.IgnoreGravity = true;
        // Starting disabled lets ApplySettings see a change to enabled, which is what reads the
        // pose and calls Track.
        body.Enabled = false;
        body.LinearVelocity = velocity.ToAether();
        body.AngularVelocity = angularVelocity * Mathf.Deg2Rad;
        RememberPose(pos, angle);
        world.AdoptColliders(this);
        return body;
    }

    internal void ApplySettings()
    {
        var b = body!;
        if (settingsDirty)
        {
            settingsDirty = false;
            var type = ToAether(bodyType);
            if (b.BodyType != type) b.BodyType = type;
            b.LinearDamping = drag;
            b.AngularDamping = angularDrag;
            b.FixedRotation = freezeRotation;
            b.SleepingAllowed = sleepMode != RigidbodySleepMode2D.NeverSleep;
            b.IsBullet = collisionDetection == CollisionDetectionMode2D.Continuous;
            // Comes last because a changed body type or FixedRotation makes Aether recompute the
            // mass, overwriting one set earlier.
            RefreshMass();
        }
        bool want = simulated && IsActiveAndEnabled;
        if (b.Enabled == want) return;
        if (want)
        {
            // The transform may have moved while the body was disabled, so the pose is taken
            // before the body joins the simulation.
            ReadPoseFromTransform();
            b.Enabled = true;
            if (sleepMode == RigidbodySleepMode2D.StartAsleep) b.Awake = false;
            world!.Track(this);
        }
        else
        {
            // Done while the body is still enabled, because disabling it drops its contacts and
            // with them the list of neighbours to wake.
            PhysicsWorld.WakeTouching(b);
            b.Enabled = false;
            world!.Untrack(this);
        }
    }

    /// <summary>Sets mass and inertia: from the colliders' densities, scaled to <see cref="Mass"/> unless auto mass is on.</summary>
    internal void RefreshMass()
    {
        var b = body;
        if (b == null || bodyType != RigidbodyType2D.Dynamic) return;
        b.ResetMassData();
        if (useAutoMass) return;
        // Read before Mass is overwritten. Inertia scales with mass to keep its distribution:
        // colliders giving 2 kg and inertia 0.5, with a mass of 6, end at 0.5 * (6 / 2) = 1.5.
        float auto = b.Mass, inertia = b.Inertia;
        b.Mass = mass;
        if (!freezeRotation && auto > 0f && inertia > 0f) b.Inertia = inertia * (mass / auto);
    }

    void ApplyPending()
    {
        var b = body!;
        if (pendingPosition.HasValue || pendingRotation.HasValue)
        {
            // Whichever half is not pending is kept from the body, so both changes need only one
            // teleport.
            Teleport(pendingPosition ?? b.Position.ToNumerics(), pendingRotation.HasValue ? pendingRotation.Value * Mathf.Deg2Rad : b.Rotation);
            pendingPosition = null; pendingRotation = null;
        }
        if (pendingVelocity.HasValue) { SetBodyVelocity(pendingVelocity.Value); pendingVelocity = null; }
        if (pendingAngularVelocity.HasValue) { b.AngularVelocity = pendingAngularVelocity.Value * Mathf.Deg2Rad; pendingAngularVelocity = null; WakeIfMoving(); }
        if (bodyType == RigidbodyType2D.Dynamic && b.Enabled)
        {
            if (pendingForce != Vector2.Zero) b.ApplyForce(pendingForce.ToAether());
            if (pendingImpulse != Vector2.Zero) b.ApplyLinearImpulse(pendingImpulse.ToAether());
            if (pendingTorque != 0f) b.ApplyTorque(pendingTorque);
            if (pendingAngularImpulse != 0f) b.ApplyAngularImpulse(pendingAngularImpulse);
        }
        // Cleared even when the block above was skipped, so pushes queued for a disabled or
        // non-dynamic body are dropped, not saved for later.
        pendingForce = pendingImpulse = Vector2.Zero;
        pendingTorque = pendingAngularImpulse = 0f;
    }

    void SetBodyVelocity(Vector2 v)
    {
        body!.LinearVelocity = v.ToAether();
        WakeIfMoving();
    }

    /// <summary>
    /// Setting a zero velocity leaves a sleeping body asleep.
    /// </summary>
    void WakeIfMoving()
    {
        var b = body!;
        if (b.Enabled && b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static && (b.LinearVelocity.LengthSquared() > 0f || b.AngularVelocity != 0f)) b.Awake = true;
    }

    void Teleport(Vector2 position, float radians)
    {
        var b = body!;
        PhysicsWorld.Place(b, position, radians);
        PhysicsWorld.WakeTouching(b);
        if (b.Enabled && b.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) b.Awake = true;
    }

    /// <summary>Moves the body to where game code put the transform.</summary>
    internal void ReadPoseFromTransform()
    {
        PoseMath.Read(Transform, out var pos, out var angle);
        var b = body!;
        // An unchanged pose skips the teleport, which would wake the body and its neighbours.
        if (b.Position.ToNumerics() != pos || b.Rotation != angle) Teleport(pos, angle);
        // Needed even without a teleport, as z, tilt or the version may have changed while the 2D
        // pose did not.
        RememberPose(pos, angle);
    }

    void RememberPose(Vector2 pos, float angle)
    {
        var t = Transform;
        syncRotation = t.Rotation;
        syncAngle = angle;
        syncZ = t.Position.Z;
        writtenPosition = pos;
        writtenAngle = angle;
        syncedVersion = t.version;
    }

    /// <summary>Copies the body's pose to the transform when it moved; returns true when it wrote.</summary>
    internal bool WritePoseToTransform()
    {
        var b = body!;
        var pos = b.Position.ToNumerics();
        float angle = b.Rotation;
        // Compares with the last exchanged pose, not the transform, so a body at rest writes
        // nothing.
        if (pos == writtenPosition && angle == writtenAngle) return false;
        var t = Transform;
        t.Position = new Vector3(pos, syncZ);
        // Only the turn since the last read is applied, after syncRotation, which keeps any tilt
        // out of the plane: syncAngle 0.5 and a body at 0.8 give a 0.3 radian turn about z.
        if (angle != writtenAngle)
            t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - syncAngle) * syncRotation;
        writtenPosition = pos;
        writtenAngle = angle;
        // Taken after the writes above, so it holds the version they leave behind.
        syncedVersion = t.version;
        return true;
    }

    internal void ForgetBody() { body = null; colliders.Clear(); }
}
