using Engine.Physics;

namespace Game.Level;

/// <summary>A spiked ball, usually on a rope: kills what it bumps into.</summary>
public class SpikeBall : ObjectInGame
{
    protected override void OnCollisionEnter2D(Collision2D collision) => Touched.On<IHit>(collision.Rigidbody)?.OnHit();
}
