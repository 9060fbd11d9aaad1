using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The monster's fire ball: flies straight left or right by game time and sets on fire the first body it touches
/// that can burn; it goes back to the pool at the first solid collider it meets or once it has left the level's bounds.
/// </summary>
public class FireBall : MonoBehaviour
{
    public float speed = 3f;
    public Vector2 direction = Vector2.UnitX;
    public bool canMove;
    public Rigidbody2D? body;
    public ParticleSystem? trail;
    [NonCopied] Rigidbody2D? shooter;

    /// <summary>Ready to be aimed, resting.</summary>
    public void Init() => Init(null);

    /// <summary>As <see cref="Init()"/>; the body of <paramref name="from"/> is never burnt.</summary>
    public void Init(CharacterBase? from)
    {
        shooter = from?.RB2D;
        canMove = false;
        if (body.Exists()) body!.Velocity = Vector2.Zero;
    }

    /// <summary>Right when <paramref name="d"/> points right at all, else left (straight up or down flies left).</summary>
    public void SetDirection(Vector2 d)
    {
        direction = d.X > 0f ? Vector2.UnitX : -Vector2.UnitX;
        if (trail.Exists()) trail!.Transform.LocalEulerAngles = new Vector3(0f, 0f, direction.X > 0f ? 0f : 180f);
    }

    public void Move()
    {
        canMove = true;
        if (trail.Exists()) trail!.Play();
    }

    protected override void FixedUpdate()
    {
        if (!body.Exists()) return;
        body!.Velocity = canMove ? direction * speed : Vector2.Zero;
    }

    protected override void Update()
    {
        if (!canMove) return;
        var centre = Transform.Parent?.Position ?? Vector3.Zero;
        if (Vector2.Distance(Transform.Position.ToVector2(), centre.ToVector2()) > GolbinarcherBullet.Reach) Return();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!canMove) return;
        var hit = other.AttachedRigidbody;
        if (hit != null && hit == shooter) return;
        var burn = hit?.GameObject.GetComponent<IBurn>();
        if (burn != null)
        {
            Return();
            burn.OnBurn();
            return;
        }
        if (!other.IsTrigger) Return();
    }

    void Return()
    {
        if (!canMove) return;
        canMove = false;
        if (body.Exists()) body!.Velocity = Vector2.Zero;
        GameObject.Recycle();
    }
}
