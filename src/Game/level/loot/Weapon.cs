using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Data;
using Game.Characters;

namespace Game.Level;

/// <summary>A sword: taken by the hero, kills what it falls on, carried by portals, switched off when burnt.</summary>
public partial class Weapon : ObjectInGame, IObjectTarget, ICollision, IBurn, ITeleport
{
    public int attackPoint = 1;

    public int AttackPoint => attackPoint;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.AttachedRigidbody is not { } body) return;
        if (Touched.On<IEquipable>(body) is { } equip)
        {
            equip.AddPriority(attackPoint);
            equip.EquipWeapon(this);
        }
        else if (IsMoveDown) Touched.On<IHit>(body)?.OnHit();
        else Touched.On<ICollision>(body)?.OnCollision();
    }

    public ObjectType GetObjectType() => ObjectType.Sword;
    public Transform GetTransform() => Transform;
    public void HaveTarget(CharacterBase character) { }
    public void ResetTarget() { }
    public void OnCollision() { }

    /// <summary>A burnt sword just disappears; the level goes on.</summary>
    public void OnBurn() => GameObject.SetActive(false);

    public void OnTeleport(Vector3 posTele) => Transform.Position = posTele;
}
