using Engine;
using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>
/// The stone that burnt water and cooled magma become. It turns water it touches into stone, cools magma, kills
/// what it falls hard onto and bumps the rest. Stones stay with their level.
/// </summary>
public class ObjectStone : ObjectInGame
{
    public const float DustSeconds = 5f;

    public GameObject? spawn;

    protected override void Start()
    {
        base.Start();
        if (Rand.Range(0, 10) >= 9) LiquidLevel.PlayEffect(spawn, Transform.Position, DustSeconds);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.Rigidbody;
        if (body == null) return;
        var other = body.GameObject;
        if (other.CompareTag(GameTag.Stone) || other.CompareTag(GameTag.Ground) || other.CompareTag(GameTag.Coin)) return;
        if (other.CompareTag(GameTag.Water))
        {
            other.GetComponent<IInstantiate>()?.OnInstantiate();
            return;
        }
        if (other.CompareTag(GameTag.Magma))
        {
            other.GetComponent<ICool>()?.OnCool();
            return;
        }
        if (LiquidLevel.SpeedYBefore(collision) < -0.3f)
        {
            var v = collision.RelativeVelocity;
            if (v.Y > 0f && v.Length() > 4f) other.GetComponent<IHit>()?.OnHit();
            return;
        }
        other.GetComponent<ICollision>()?.OnCollision();
    }
}
