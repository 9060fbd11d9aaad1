using System.Numerics;
using Game.Level;

namespace Game.Characters;

/// <summary>The crewmate's hitbox: it goes for the hero, the princess and bugs it touches, and passes hazards to its owner.</summary>
public class HummanHitbox : CharacterHitbox, IHit, ICollision, IPoison, IBurn, IFreeze, IExplosion, IClamp, ITeleport
{
    protected HummanBase? golbinBase;

    public override void Initialize(CharacterBase character)
    {
        base.Initialize(character);
        golbinBase = character as HummanBase;
    }

    /// <summary>Stops and attacks the touched hero, princess or bug (the priority test decides); other crewmates are left alone.</summary>
    public override void Communicate(CharacterHitbox opponent)
    {
        var other = opponent.CharacterBase;
        if (other == null || golbinBase == null) return;
        if (other.CharacterType is not (CharacterType.Princess or CharacterType.Bug or CharacterType.Imposter)) return;
        golbinBase.GolbinMove?.StopMove();
        golbinBase.CharacterAttack.Attack(other);
    }

    public override void Collision(CollisionHitbox collision) { }

    public void OnHit() => characterBase?.OnHit();
    public void OnCollision() => characterBase?.OnCollision();
    public void OnPoison() => characterBase?.OnPoison();
    public void OnBurn() => characterBase?.OnBurn();
    public void OnFreeze() => characterBase?.OnFreeze();
    public void OnExplosion(Vector2 posBlast) => characterBase?.OnExplosion();
    public void OnClamp() => characterBase?.OnClamp();
    public void OnTeleport(Vector3 posTele) => Transform.Position = posTele;
}
