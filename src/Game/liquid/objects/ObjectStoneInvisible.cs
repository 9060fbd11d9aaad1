using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>A stone's crushing collider: kills what it falls onto from more than 0.2 above, bumps what it meets otherwise.</summary>
public class ObjectStoneInvisible : LiquidObject
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.Collider;
        if (other.CompareTag(GameTag.Stone) || other.CompareTag(GameTag.Ground) || collision.Rigidbody == null) return;
        var target = collision.GameObject;
        if (LiquidLevel.SpeedYBefore(collision) < -0.3f)
        {
            if (Transform.Position.Y - target.Transform.Position.Y > 0.2f) target.GetComponent<IHit>()?.OnHit();
            return;
        }
        target.GetComponent<ICollision>()?.OnCollision();
    }
}
