using Engine.Physics;

namespace Game.Level;

/// <summary>A barbell: kills what it falls on, only bumps what it rests against.</summary>
public class Barbell : ObjectInGame
{
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var body = collision.Rigidbody;
        if (body == null) return;
        if (IsMoveDown) Touched.On<IHit>(body)?.OnHit();
        else Touched.On<ICollision>(body)?.OnCollision();
    }
}
