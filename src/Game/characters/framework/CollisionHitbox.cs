using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Level;

namespace Game.Characters;

/// <summary>Sits on a character's body collider: passes the level's hazards to the owner and bumps what the body walks into.</summary>
public class CollisionHitbox : MonoBehaviour, IHit, ICollision, IBurn, IFreeze, IClamp, IPoison, IExplosion
{
    public CharacterHitbox? characterHitbox;

    CharacterBase? Owner => characterHitbox?.CharacterBase;

    public virtual void OnHit() => Kill();
    public virtual void OnCollision() { }
    public virtual void OnBurn() { if (Owner is { IsFinishGame: false } o) o.DieMagma(); }
    public virtual void OnFreeze() => Owner?.OnFreeze();
    public virtual void OnClamp() => Kill();
    public virtual void OnPoison() => Kill();
    public virtual void OnExplosion(Vector2 posBlast) => Kill();
    public void OnExplosion() => OnExplosion(Vector2.Zero);

    void Kill()
    {
        if (Owner is { IsFinishGame: false } o) o.Dead();
    }

    /// <summary>Contact traps go off when a walking character bumps into them.</summary>
    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        other?.GetComponent<ICollision>()?.OnCollision();
    }
}
