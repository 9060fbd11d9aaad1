using System.Text.Json.Serialization;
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

/// <summary>An (item id, amount) pair: the one shape of every price and every reward.</summary>
public class ItemStack
{
    [JsonInclude, JsonPropertyName("id")]
    public int id;
    [JsonInclude, JsonPropertyName("amount")]
    public int amount;
    /// <summary>Set by the lucky box on its coin rewards; the reward popup then offers its video multiplier.</summary>
    [JsonInclude, JsonPropertyName("x3rewards")]
    public bool x3rewards;

    public ItemStack() : this(-1, 0) { }
    public ItemStack(int id, int amount) { this.id = id; this.amount = amount; }

    public bool IsAvalible => DatastageManager.Catalogue.HasItem(id);
    public bool IsEmpty => !IsAvalible || amount <= 0;
    /// <summary>What the player holds of this id; 0 for an id the catalogue does not have.</summary>
    public int SaveAmount => GetItemData()?.GetSaveData().amount ?? 0;
    public bool IsEnought => SaveAmount >= amount;

    public ItemBaseData? GetItemData() => DatastageManager.Catalogue.GetItemData(id);
    public T? GetItemData<T>() where T : ItemBaseData => GetItemData() as T;

    /// <summary>Grants the stack: gear becomes owned (its amount ignored), anything else is added.</summary>
    public virtual void Take()
    {
        if (IsEmpty) return;
        var data = GetItemData();
        if (data == null) return;
        var row = data.GetSaveData();
        if (data is WeaponData or EquipmentData)
        {
            if (row.level > 0) return;
            row.HanlderNotify(row.id);
            row.level = 0;
            return;
        }
        row.AddAmount(amount);
    }

    /// <summary>Spends the stack; a short balance spends nothing and gives false.</summary>
    public virtual bool Buy()
    {
        if (IsEmpty) return false;
        var data = GetItemData();
        if (data == null) return false;
        var row = data.GetSaveData();
        if (row.amount < amount) return false;
        row.AddAmount(-amount);
        return true;
    }

    public override string ToString() => $"({id}, {amount})";
}
