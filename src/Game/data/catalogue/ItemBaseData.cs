/*
 * Holds one catalogue record: the JSON reader fills the public fields and the properties expose
 * them read-only. DatastageManager.FromJson names the rows by kind and id, then its lookup finds
 * them through ID. Icons are resolved by rank through iconsData. What the player owns is kept
 * apart in the save store, which GetSaveData reaches with the same id; subclasses override it to
 * choose another store.
 */
using Engine.Drawing;
using System.Text.Json.Serialization;
using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>A catalogue item: a plain item counted by amount (coins, gems, dice, hammers).</summary>
public class ItemBaseData : ScriptableObject, IData<int>
{
    [JsonInclude, JsonPropertyName("id")]
    public int id;
    [JsonInclude, JsonPropertyName("rank")]
    public EnumDefine.IDRank rank;
    [JsonInclude, JsonPropertyName("level")]
    public int level = -1;
    [JsonInclude, JsonPropertyName("amount")]
    public int amount;
    [JsonInclude, JsonPropertyName("displayName")]
    public string displayName = "";
    [JsonInclude, JsonPropertyName("displayDescription")]
    public string displayDescription = "";
    [JsonInclude, JsonPropertyName("iconsData")]
    public IconsData iconsData = new();
    [JsonInclude, JsonPropertyName("price")]
    public ItemStack price = new();

    public ItemBaseData() { }
    public ItemBaseData(int id, EnumDefine.IDRank rank) { this.id = id; this.rank = rank; }

    public virtual int ID => id;
    public virtual string DisplayName => displayName;
    public virtual string DisplayDescription => displayDescription;
    public EnumDefine.IDRank Rank => rank;
    public int Level => level;
    public int Amount => amount;
    public ItemStack Price => price;
    /// <summary>
    /// With no icon for the item's own rank, GetIconData hands back a blank IconData, so this gives
    /// null and IconDefaultName gives "".
    /// </summary>
    public Sprite? IconDefault => iconsData.GetIconData(rank).Icon;
    public string IconDefaultName => iconsData.GetIconData(rank).IconName;
    public Sprite? IconRank(EnumDefine.IDRank curRank) => iconsData.GetIconData(curRank).Icon;
    /// <summary>
    /// Takes the rank of the last row without comparing, so the icon rows must be listed in
    /// ascending rank.
    /// </summary>
    public EnumDefine.IDRank MaxRank => iconsData.datastage.Count == 0 ? EnumDefine.IDRank.None : iconsData.datastage[^1].idRank;

    /// <summary>The item's row in the item store, made there when missing.</summary>
    public virtual ItemSaveData GetSaveData() => DataSaveManager.Current.item.Data.GetItemData(id);

    /// <summary>
    /// Null when the row is of another save type; the virtual call picks the store first.
    /// </summary>
    public T? GetSaveData<T>() where T : ItemSaveData => GetSaveData() as T;
}
