using Engine.Animation;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>
/// What the two pressure plates share: the press by a trigger or a solid contact, the bodies that leave a
/// plate armed, and the plate's collider, switched off once it has fired.
/// </summary>
public abstract class PressurePlate : ObjectInGame
{
    public const string Resting = "DefualtTrigger";
    public const string Pressed = "AnimTrigger";

    public BoxCollider2D? boxCollider;
    public Animator? anim;

    public override void EnableCollision2D() { if (boxCollider != null) boxCollider.Enabled = true; }
    public override void DisableCollision2D() { if (boxCollider != null) boxCollider.Enabled = false; }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.AttachedRigidbody is { } body) Active(body);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Rigidbody is { } body) Active(body);
    }

    /// <summary>Coins, bars, water and walls rest on a plate without firing it; a fired plate ignores everything.</summary>
    public void Active(Rigidbody2D body)
    {
        // Bodies that arrive in the same step as the one that fired the plate are ignored too.
        if (boxCollider is { Enabled: false }) return;
        if (Touched.Tagged(body.GameObject, GameTag.Coin, GameTag.Bar, GameTag.Water, GameTag.Wall)) return;
        Fire();
    }

    /// <summary>Works the plate's door or spike and switches the plate off.</summary>
    protected abstract void Fire();

    protected void Play(string state) => anim?.Play(state);
}
