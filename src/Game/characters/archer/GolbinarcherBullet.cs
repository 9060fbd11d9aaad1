using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// A straight-flying pooled arrow. It passes gold and other triggers, strikes what it touches (a body with an
/// <see cref="IHit"/> is hit), stops at the first solid collider and goes back to the pool there, when bumped, or
/// once it has left the level's bounds.
/// </summary>
public class GolbinarcherBullet : MonoBehaviour, ICollision
{
    /// <summary>How far from the level's middle an arrow may fly before it is taken back (units).</summary>
    public const float Reach = 8f;

    public bool ignoreDeltaTime = true;
    public float speedMove = 5f;
    public Rigidbody2D? rb2D;
    /// <summary>The arrow's picture, mirrored for a flight to the left (the body itself is never scaled).</summary>
    public SpriteRenderer? picture;
    [NonCopied] Rigidbody2D? shooter;
    [NonCopied] bool flying;

    /// <summary>Launches the arrow along <paramref name="direction"/>, turned to face the way it flies.</summary>
    public void Initialized(Vector2 direction) => Initialized(direction, null);

    /// <summary>Launches it as <see cref="Initialized(Vector2)"/>; the body of <paramref name="from"/> is never struck.</summary>
    public void Initialized(Vector2 direction, CharacterBase? from)
    {
        shooter = from?.RB2D;
        flying = true;
        if (picture.Exists()) picture!.FlipX = direction.X < 0f;
        if (rb2D.Exists()) rb2D!.Velocity = direction * speedMove * (ignoreDeltaTime ? 1f : Time.DeltaTime);
    }

    protected override void Update()
    {
        if (!flying) return;
        var centre = Transform.Parent?.Position ?? Vector3.Zero;
        if (Vector2.Distance(Transform.Position.ToVector2(), centre.ToVector2()) > Reach) Return();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!flying) return;
        var body = other.AttachedRigidbody;
        if (body != null && (body == shooter || body.GameObject.CompareTag(GameTag.Coin))) return;
        if (!other.IsTrigger) Return();
        body?.GameObject.GetComponent<IHit>()?.OnHit();
    }

    public void OnCollision() => Return();

    void Return()
    {
        if (!flying) return;
        flying = false;
        if (rb2D.Exists()) rb2D!.Velocity = Vector2.Zero;
        GameObject.Recycle();
    }
}
