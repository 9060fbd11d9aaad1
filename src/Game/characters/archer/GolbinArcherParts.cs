/*
 * Gives the archer an unchanged CharacterMove and a hitbox that passes each hazard callback on to
 * the GolbinArcherBase that owns it, while a teleport moves the transform directly.
 */
using System.Numerics;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>The archer does not walk.</summary>
public class GolbinArcherMove : CharacterMove { }

/// <summary>The archer's hazards: each kills it at once (its death animation plays once); a portal carries it.</summary>
public class GolbinArcherHitbox : CharacterHitbox, IHit, IPoison, IBurn, IFreeze, IExplosion, IClamp, ITeleport
{
    protected GolbinArcherBase? golbinArcherBase;

    public override void Initialize(CharacterBase character)
    {
        base.Initialize(character);
        // Until this runs, or if the character is another type, the field is null and the hazard
        // callbacks do nothing; OnTeleport works regardless.
        golbinArcherBase = character as GolbinArcherBase;
    }

    public override void Destroy() { }
    public override void Updating() { }
    /// <summary>
    /// Touching another character starts nothing from the archer's side.
    /// </summary>
    public override void Communicate(CharacterHitbox opponent) { }
    public override void Collision(CollisionHitbox collision) { }

    public void OnHit() => golbinArcherBase?.OnHit();
    public void OnPoison() => golbinArcherBase?.OnPoison();
    public void OnBurn() => golbinArcherBase?.OnBurn();
    public void OnFreeze() => golbinArcherBase?.OnFreeze();
    /// <summary>
    /// The blast position is dropped, so its direction has no effect here.
    /// </summary>
    public void OnExplosion(Vector2 posBlast) => golbinArcherBase?.OnExplosion();
    public void OnClamp() => golbinArcherBase?.OnClamp();
    public void OnTeleport(System.Numerics.Vector3 posTele) => Transform.Position = posTele;
}
