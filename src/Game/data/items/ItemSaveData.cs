using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>One row of the item store: what the player holds of one item id.</summary>
public class ItemSaveData : IData<int>, IRepairable
{
    [JsonInclude, JsonPropertyName("id")]
    public int id;
    [JsonInclude, JsonPropertyName("rank")]
    public EnumDefine.IDRank rank;
    [JsonInclude, JsonPropertyName("amount")]
    public int amount;
    /// <summary>-1 not owned; 0 owned; above 0 an upgrade level.</summary>
    [JsonInclude, JsonPropertyName("level")]
    public int level = -1;

    public ItemSaveData() { }
    public ItemSaveData(int id, EnumDefine.IDRank rank, int amount, int level)
    {
        this.id = id; this.rank = rank; this.amount = amount; this.level = level;
    }

    public virtual int ID => id;
    public EnumDefine.IDRank Rank => rank;
    public int Amount => amount;
    public int Level => level;
    public bool IsUnlocked => level >= 0;
    public virtual bool IsEmpty => rank == EnumDefine.IDRank.None && amount <= 0 && level < 0;

    /// <summary>Adds <paramref name="value"/> and announces a non-zero change; returns the new amount.</summary>
    public virtual int AddAmount(int value, string location = "", bool isGamePlay = false)
    {
        if (value != 0)
        {
            amount += value;
            EventDispatcher.Instance.Dispatch(new EventKey.ItemSaveChanged { Id = id, Amount = amount, Changed = value });
        }
        return amount;
    }

    /// <summary>Marks the item owned and raises its badge; false for an item above level 0.</summary>
    public bool Bought()
    {
        if (level > 0) return false;
        HanlderNotify(id);
        level = 0;
        return true;
    }

    public void HanlderNotify(int id)
    {
        var kind = DatastageManager.Catalogue.BadgeKindOf(id);
        if (kind != NoteNotifyType.Null) EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = kind, ID = id, On = true });
    }

    public virtual void Repair(RecordRepairs r)
    {
        amount = r.Clamp($"{id}.amount", amount, 0, int.MaxValue);
        level = r.Clamp($"{id}.level", level, -1, int.MaxValue);
    }

    public ItemBaseData? GetItemData() => DatastageManager.Catalogue.GetItemData(id);
    public T? GetItemData<T>() where T : ItemBaseData => GetItemData() as T;
    public void UpgradeLevel(int value) => level += value;
    public bool CheckEnought(int value) => amount >= value;
}
