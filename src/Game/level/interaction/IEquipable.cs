using Engine;
using Game.Data;
using Game.Characters;

namespace Game.Level;

/// <summary>Meets a cooked chicken leg.</summary>
public interface IChickenThighs { void OnChickenThighs(ObjectChickenThighs chickenThighs); }

/// <summary>Touches a raw chicken leg.</summary>
public interface IGrayChickenThighs { void OnGrayChickenThighs(ObjectGrayChickenThighs grayChickenThighs); }

/// <summary>A character that picks things up: swords, chests, gold and gadgets.</summary>
public interface IEquipable
{
    void EquipWeapon(Weapon weapon);
    void EquipChest(Chest chest);
    void EquipGold();
    void AddPriority(int point);
    void EquipDevice(Device device);
}

/// <summary>Something a character can walk to or attack.</summary>
public interface IObjectTarget
{
    ObjectType GetObjectType();
    Transform GetTransform();
    void HaveTarget(CharacterBase character);
    void ResetTarget();
}
