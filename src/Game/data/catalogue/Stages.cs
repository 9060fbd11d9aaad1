using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Data;

/// <summary>Plain items, and (holding <see cref="EquipmentData"/>) the hat, skin and pet stages.</summary>
public sealed class ItemDatastageBase : DatastageBase<ItemBaseData, int> { }

public sealed class WeaponDatastage : DatastageBase<WeaponData, int> { }
