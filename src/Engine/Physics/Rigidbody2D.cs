using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// Puts its object under 2D physics. Settings made before the body exists wait here and apply when it is made
/// (on first enable). The body follows enable and disable; after each step its pose is copied to the transform,
/// and a transform written by game code moves the body. Changes made inside contact callbacks wait until the
/// callbacks are done. Velocities are m/s, angles degrees, angular speeds degrees per second.
/// </summary>
public sealed partial class Rigidbody2D : Behaviour
{
    RigidbodyType2D bodyType = RigidbodyType2D.Dynamic;
    float mass = 1f;
    bool useAutoMass;
    float gravityScale = 1f;
    float drag;
    float angularDrag = PhysicsConstants.DefaultAngularDrag;
    bool freezeRotation;
    bool simulated = true;
    RigidbodySleepMode2D sleepMode = RigidbodySleepMode2D.StartAwake;
    CollisionDetectionMode2D collisionDetection = CollisionDetectionMode2D.Discrete;
    PhysicsMaterial2D? sharedMaterial;
    Vector2 velocity;
    float angularVelocity;

    public RigidbodyType2D BodyType { get => bodyType; set { if (bodyType != value) { bodyType = value; SettingsChanged(); } } }
    public bool IsKinematic { get => bodyType == RigidbodyType2D.Kinematic; set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic; }

    /// <summary>Kilograms (at least <see cref="PhysicsConstants.MinimumMass"/>); with <see cref="UseAutoMass"/>, the colliders' area × density.</summary>
    public float Mass
    {
        get => useAutoMass && body != null && bodyType == RigidbodyType2D.Dynamic ? body.Mass : mass;
        set { value = MathF.Max(PhysicsConstants.MinimumMass, value); if (mass != value) { mass = value; SettingsChanged(); } }
    }

    /// <summary>When set, the mass comes from the colliders' densities instead of <see cref="Mass"/>.</summary>
    public bool UseAutoMass { get => useAutoMass; set { if (useAutoMass != value) { useAutoMass = value; SettingsChanged(); } } }
    /// <summary>Multiplies world gravity for this body; 0 floats.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set
        {
            if (gravityScale == value) return;
            gravityScale = value;
            // A body hanging still at scale 0 may be asleep; it must fall once gravity applies again.
            if (body is { Enabled: true } b && b.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic) b.Awake = true;
        }
    }
    /// <summary>Linear damping per second.</summary>
    public float Drag { get => drag; set { value = MathF.Max(0f, value); if (drag != value) { drag = value; SettingsChanged(); } } }
    public float AngularDrag { get => angularDrag; set { value = MathF.Max(0f, value); if (angularDrag != value) { angularDrag = value; SettingsChanged(); } } }
    public bool FreezeRotation { get => freezeRotation; set { if (freezeRotation != value) { freezeRotation = value; SettingsChanged(); } } }
    /// <summary>False takes the body and its colliders out of the simulation, keeping its settings.</summary>
    public bool Simulated { get => simulated; set { if (simulated != value) { simulated = value; SettingsChanged(); } } }
    public RigidbodySleepMode2D SleepMode { get => sleepMode; set { if (sleepMode != value) { sleepMode = value; SettingsChanged(); } } }
    public CollisionDetectionMode2D CollisionDetectionMode { get => collisionDetection; set { if (collisionDetection != value) { collisionDetection = value; SettingsChanged(); } } }
    /// <summary>Surface used by this body's colliders that have no material of their own. Setters ignore unchanged values, so settings refreshed every frame cost nothing.</summary>
    public PhysicsMaterial2D? SharedMaterial { get => sharedMaterial; set { if (sharedMaterial != value) { sharedMaterial = value; MaterialChanged(); } } }

    /// <summary>Linear velocity, m/s.</summary>
    public Vector2 Velocity
    {
        get => pendingVelocity ?? (body != null ? body.LinearVelocity.ToNumerics() : velocity);
        set
        {
            velocity = value;
            if (body == null) return;
            if (CanApplyNow) SetBodyVelocity(value); else { pendingVelocity = value; Queue(); }
        }
    }

    /// <summary>Angular velocity, degrees per second, counter-clockwise positive.</summary>
    public float AngularVelocity
    {
        get => pendingAngularVelocity ?? (body != null ? body.AngularVelocity * Mathf.Rad2Deg : angularVelocity);
        set
        {
            angularVelocity = value;
            if (body == null) return;
            if (CanApplyNow) { body.AngularVelocity = value * Mathf.Deg2Rad; WakeIfMoving(); }
            else { pendingAngularVelocity = value; Queue(); }
        }
    }

    /// <summary>The body's world position, metres; setting it moves the body at once and the transform after the next step.</summary>
    public Vector2 Position
    {
        get => pendingPosition ?? (body != null ? body.Position.ToNumerics() : new Vector2(Transform.Position.X, Transform.Position.Y));
        set
        {
            if (body == null) { Transform.Position = new Vector3(value, Transform.Position.Z); return; }
            if (CanApplyNow) Teleport(value, body.Rotation); else { pendingPosition = value; Queue(); }
        }
    }

    /// <summary>The body's rotation about z, degrees.</summary>
    public float Rotation
    {
        get => body != null ? body.Rotation * Mathf.Rad2Deg : Transform.EulerAngles.Z;
        set
        {
            if (body == null) { Transform.Rotation = Quat.Euler(0f, 0f, value); return; }
            if (CanApplyNow) Teleport(body.Position.ToNumerics(), value * Mathf.Deg2Rad); else { pendingRotation = value; Queue(); }
        }
    }

    /// <summary>Adds a force (newtons, for the next step) or an impulse (newton-seconds, at once) through the centre of mass.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (mode == ForceMode2D.Impulse)
        {
            if (body != null && CanApplyNow) body.ApplyLinearImpulse(force.ToAether());
            else { pendingImpulse += force; Queue(); }
        }
        else
        {
            if (body != null && CanApplyNow) body.ApplyForce(force.ToAether());
            else { pendingForce += force; Queue(); }
        }
    }

    /// <summary>Adds a force or impulse at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector2 force, Vector2 position, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (body == null || !CanApplyNow)
        {
            // Waiting changes split it into a push through the centre and the turn it gives about the centre now.
            var arm = position - (body?.WorldCenter.ToNumerics() ?? Position);
            AddForce(force, mode);
            AddTorque(arm.X * force.Y - arm.Y * force.X, mode);
            return;
        }
        if (mode == ForceMode2D.Impulse) body.ApplyLinearImpulse(force.ToAether(), position.ToAether());
        else body.ApplyForce(force.ToAether(), position.ToAether());
    }

    /// <summary>Adds a torque (newton-metres for the next step) or an angular impulse.</summary>
    public void AddTorque(float torque, ForceMode2D mode = ForceMode2D.Force)
    {
        if (bodyType != RigidbodyType2D.Dynamic) return;
        if (body == null || !CanApplyNow) { pendingTorque += mode == ForceMode2D.Force ? torque : 0f; pendingAngularImpulse += mode == ForceMode2D.Impulse ? torque : 0f; Queue(); return; }
        if (mode == ForceMode2D.Impulse) body.ApplyAngularImpulse(torque); else body.ApplyTorque(torque);
    }

    /// <summary>Moves the body to <paramref name="position"/> during the next step, pushing what is in the way.</summary>
    public void MovePosition(Vector2 position) { moveTarget = position; hasMoveTarget = true; }

    /// <summary>Turns the body to <paramref name="angle"/> degrees during the next step.</summary>
    public void MoveRotation(float angle) { moveAngle = angle * Mathf.Deg2Rad; hasMoveAngle = true; }

    public bool IsAwake() => body != null && body.Enabled && body.Awake;
    public bool IsSleeping() => body != null && body.Enabled && !body.Awake;
    public void WakeUp() { if (body != null) body.Awake = true; }
    public void Sleep() { if (body != null) body.Awake = false; }

    /// <summary>The enabled colliders attached to this body.</summary>
    public int AttachedColliderCount => colliders.Count;
    public int GetAttachedColliders(List<Collider2D> into) { into.Clear(); into.AddRange(colliders); return colliders.Count; }

    /// <summary>The velocity of the body's material at a world point, m/s.</summary>
    public Vector2 GetPointVelocity(Vector2 point) =>
        body == null ? Vector2.Zero : body.GetLinearVelocityFromWorldPoint(point.ToAether()).ToNumerics();

    internal static BodyType ToAether(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };
}
