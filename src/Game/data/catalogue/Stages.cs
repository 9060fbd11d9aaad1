namespace Game.Data;

/// <summary>Plain items, and (holding <see cref="EquipmentData"/>) the hat, skin and pet stages.</summary>
public sealed class ItemDatastageBase : DatastageBase<ItemBaseData, int> { }

public sealed class WeaponDatastage : DatastageBase<WeaponData, int> { }
