/*
 * Adds crafting data to a catalogue item: two prices, the progress each kind of step brings, the
 * progress needed and the limit on video steps. These are fixed settings read from the asset; the
 * player's own progress belongs to the save row that GetSaveData finds by id. The trigger and
 * animation fields are plain names, kept as text and not checked here.
 */
using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>A weapon, owned by crafting.</summary>
public class WeaponData : ItemBaseData
{
    [JsonInclude, JsonPropertyName("normalPrice")]
    public ItemStack normalPrice = new();
    [JsonInclude, JsonPropertyName("specialPrice")]
    public ItemStack specialPrice = new();
    [JsonInclude, JsonPropertyName("levelRequireAds")]
    public int levelRequireAds;
    /// <summary>Craft progress of a normal step and of a step paid with a rewarded video.</summary>
    [JsonInclude, JsonPropertyName("normalProgressBonus")]
    public int normalProgressBonus;
    [JsonInclude, JsonPropertyName("specialProgressBonus")]
    public int specialProgressBonus;
    /// <summary>Craft progress at which the weapon becomes owned.</summary>
    [JsonInclude, JsonPropertyName("requireProgress")]
    public int requireProgress;
    /// <summary>Craft steps by rewarded video allowed between two resets.</summary>
    [JsonInclude, JsonPropertyName("dailyCraftByAds")]
    public int dailyCraftByAds;
    [JsonInclude, JsonPropertyName("triggerKillName")]
    public string triggerKillName = "";
    [JsonInclude, JsonPropertyName("killNameAnimation")]
    public string killNameAnimation = "";
    [JsonInclude, JsonPropertyName("triggerDeathName")]
    public string triggerDeathName = "";
    [JsonInclude, JsonPropertyName("nameAnimationDeath")]
    public string nameAnimationDeath = "";

    public WeaponData() { }
    /// <summary>
    /// Passes rank None to the base, so the default icon is the one stored under None.
    /// </summary>
    public WeaponData(int id) : base(id, EnumDefine.IDRank.None) { }

    public ItemStack NormalPrices => normalPrice;
    public ItemStack SpecialPrice => specialPrice;
    public int LevelRequireAds => levelRequireAds;
    public int NormalProgressBonus => normalProgressBonus;
    public int SpecialProgressBonus => specialProgressBonus;
    public int RequireProgress => requireProgress;
    public int DailyCraftByAds => dailyCraftByAds;
    public string TriggerKillName => triggerKillName;
    public string KillNameAnimation => killNameAnimation;
    public string TriggerDeathName => triggerDeathName;
    public string NameAnimationDeath => nameAnimationDeath;
    /// <summary>
    /// Tests the configured limit alone: 3 gives true even after three video steps, and 0 gives
    /// false. Steps already used and levelRequireAds have to be checked by the caller.
    /// </summary>
    public bool CanCraftByWatchAds => dailyCraftByAds > 0;

    /// <summary>
    /// Reads the weapon store instead of the plain item store. Being virtual, it is also used when
    /// the weapon is held as an ItemBaseData and by GetSaveData&lt;T&gt;.
    /// </summary>
    public override ItemSaveData GetSaveData() => DataSaveManager.Current.weapon.Data.GetItemData(id);
}
