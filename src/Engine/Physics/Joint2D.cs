using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>
/// Base of the 2D joints. A joint ties the <see cref="Rigidbody2D"/> on its own object to
/// <see cref="ConnectedBody"/>, or to a fixed point in the world when that is null. It exists while the
/// component is enabled and active; changes made inside contact callbacks wait until they are done.
/// Auto-configured values are taken from the bodies' poses whenever the joint is made again (a new anchor or body).
/// </summary>
public abstract class Joint2D : Behaviour, IPhysicsSync
{
    Rigidbody2D? connectedBody;
    bool enableCollision;
    [NonCopied] internal Joint? joint;
    [NonCopied] protected PhysicsWorld? world;
    [NonCopied] bool queued, rebuild = true;

    bool IPhysicsSync.Queued { get => queued; set => queued = value; }

    /// <summary>The other body, or null to hold on to the world.</summary>
    public Rigidbody2D? ConnectedBody { get => connectedBody; set { if (connectedBody != value) { connectedBody = value; Rebuild(); } } }
    /// <summary>Whether the two joined bodies still collide with each other.</summary>
    public bool EnableCollision { get => enableCollision; set { enableCollision = value; Changed(); } }
    public Rigidbody2D? AttachedRigidbody => GetComponent<Rigidbody2D>();

    /// <summary>The force the joint applied in the last step, newtons.</summary>
    public Vector2 ReactionForce => joint == null ? Vector2.Zero : joint.GetReactionForce(1f / EngineLoop.Current.Time.FixedDeltaTime).ToNumerics();

    internal override void CallOnEnable() => Request();
    internal override void CallOnDisable() => Request();
    internal override void CallOnDestroy() => Request();

    /// <summary>Call from a setter whose change needs a new Aether joint.</summary>
    protected void Rebuild() { rebuild = true; Changed(); }

    /// <summary>Call from a setter the live joint can take.</summary>
    protected void Changed() { if (joint != null || rebuild) Request(); }

    internal void Request()
    {
        world ??= EngineLoop.Current.Physics;
        if (world.Deferring) world.Defer(this); else Reconcile();
    }

    void IPhysicsSync.Reconcile() => Reconcile();

    internal void Reconcile()
    {
        world ??= EngineLoop.Current.Physics;
        var own = AttachedRigidbody;
        if (IsDestroyed || !IsActiveAndEnabled || own == null) { Remove(); return; }
        var ownBody = own.EnsureBody();
        var other = connectedBody.Exists() ? connectedBody!.EnsureBody() : world.Anchor;
        if (joint == null || rebuild)
        {
            Remove();
            joint = Create(other, ownBody);
            rebuild = false;
            world.World.Add(joint);
            world.joints.Add(this);
        }
        joint.CollideConnected = enableCollision;
        Apply(joint, other, ownBody);
        if (ownBody.Enabled) ownBody.Awake = true;
        if (other.Enabled && other.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Static) other.Awake = true;
    }

    void Remove()
    {
        if (joint == null) return;
        if (joint.World != null) world!.World.Remove(joint);
        joint = null;
        world!.joints.Remove(this);
    }

    /// <summary>A joined body went away (Aether dropped the joint with it): make the joint again at the next step.</summary>
    internal void OnBodyRemoved(Rigidbody2D rb)
    {
        if (joint == null || (rb != connectedBody && rb.GameObject != GameObject)) return;
        joint = null;
        world!.joints.Remove(this);
        rebuild = true;
        world.Defer(this);
    }

    /// <summary>Makes the Aether joint between the connected body (A) and this object's body (B), auto-configuring what is set to be.</summary>
    internal abstract Joint Create(Body connected, Body own);
    /// <summary>Pushes the component's settings onto the live joint.</summary>
    internal abstract void Apply(Joint j, Body connected, Body own);
}
