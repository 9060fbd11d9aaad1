/*
 * Turns trigger contacts and hazards into actions of the hero. CommunicationHitbox calls
 * Communicate with the other side's hitbox, and the other character's type selects a fight or a
 * rescue; types without a case are ignored. Hazard calls are passed on to the hero, except
 * OnCollision, which does nothing, and OnTeleport, which moves the hero directly. When the owner
 * is not an ImposterBase, heroBase is null and these calls have no effect on it.
 */
using System.Numerics;
using Game.Level;

namespace Game.Characters;

/// <summary>The hero's contacts (fight crewmates and bugs, rescue the princess) and its hazards.</summary>
public class ImposterHitbox : CharacterHitbox, ITeleport, IHit, ICollision, IBurn, IFreeze, IClamp, IPoison, IExplosion
{
    ImposterBase? heroBase;

    public override void Initialize(CharacterBase character)
    {
        base.Initialize(character);
        heroBase = character as ImposterBase;
    }

    public override void Communicate(CharacterHitbox opponent)
    {
        var hero = heroBase;
        var other = opponent.CharacterBase;
        if (hero == null || other == null) return;
        switch (other.CharacterType)
        {
            case CharacterType.Bug:
                // Blocks pick-ups through IsFree until the attack queue runs empty or the target
                // is reset outside an attack.
                hero.IsHitWithEnemy = true;
                hero.HeroMove?.StopMove();
                hero.CharacterAttack.Attack(other);
                break;
            case CharacterType.Humman:
                hero.HeroMove?.StopMove();
                hero.IsHitWithEnemy = true;
                hero.CharacterAttack.Attack(other);
                break;
            case CharacterType.Princess:
                // A dead princess cannot be rescued.
                if (other.IsDead) return;
                hero.HeroMove?.StopMove();
                // Does nothing when the hero is busy, fighting, finished or dead, because it
                // checks IsFree itself.
                hero.RescurePrincess();
                break;
        }
    }

    public void OnTeleport(Vector3 posTele)
    {
        if (heroBase != null) heroBase.Transform.Position = posTele;
    }

    public void OnHit() => heroBase?.OnHit();
    public void OnCollision() { }
    public void OnBurn() => heroBase?.OnBurn();
    public void OnFreeze() => heroBase?.OnFreeze();
    public void OnClamp() => heroBase?.OnClamp();
    public void OnPoison() => heroBase?.OnPoison();
    // The hero dies wherever the blast was.
    public void OnExplosion(Vector2 posBlast) => heroBase?.OnExplosion();
}
