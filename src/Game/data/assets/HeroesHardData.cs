/*
 * Holds the hero catalogue read from JSON: an array of heroes, each with its own array of skins.
 * ResourcesData loads it on first use and keeps it, so its callers share one instance and see any
 * change made to it. Lookups go by array position or by id, and a miss gives null.
 */
using System.Text.Json.Serialization;
using Engine;

namespace Game.Data;

/// <summary>A hero of the hero catalogue.</summary>
public sealed class HeroHardDataInfo
{
    /// <summary>
    /// An entry whose JSON carries no id keeps -1, so it is not found as hero 0.
    /// </summary>
    [JsonInclude, JsonPropertyName("id")]
    public int id = -1;
    [JsonInclude, JsonPropertyName("name")]
    public string name = "";
    [JsonInclude, JsonPropertyName("cost")]
    public int cost;
    /// <summary>Name of the hero's skeletal-animation data.</summary>
    [JsonInclude, JsonPropertyName("skeletonData")]
    public string skeletonData = "";
    [JsonInclude, JsonPropertyName("baseAnim")]
    public string baseAnim = "";
    [JsonInclude, JsonPropertyName("animWin")]
    public string animWin = "";
    [JsonInclude, JsonPropertyName("skins")]
    public SkinInfo[]? skins;

    public string SkeletonDataAsset => skeletonData;
    public string BaseAnim => baseAnim;
    public string AnimWin => animWin;

    public SkinInfo? GetSkinData(int idSkin) => skins?.FirstOrDefault(s => s.id == idSkin);
}

/// <summary>The hero catalogue ("HardData/HeroesData").</summary>
public sealed class HeroesHardData : ScriptableObject
{
    [JsonInclude, JsonPropertyName("Heroes")]
    public HeroHardDataInfo[]? Heroes;

    public int NumberHero => Heroes?.Length ?? 0;

    /// <summary>
    /// Takes an array position, not an id: with ids 0, 2, 5, index 1 gives hero 2.
    /// </summary>
    public HeroHardDataInfo? GetHeroDataIndex(int index) =>
        Heroes != null && index >= 0 && index < Heroes.Length ? Heroes[index] : null;

    public HeroHardDataInfo? GetHeroDataID(int id) => Heroes?.FirstOrDefault(h => h.id == id);

    public SkinInfo? GetSkinDataHero(int idHero, int idSkin) => GetHeroDataID(idHero)?.GetSkinData(idSkin);

    /// <summary>Maintenance: drops the first hero's skins that have no skin key.</summary>
    public void RemoveSkin()
    {
        var first = GetHeroDataIndex(0);
        if (first?.skins == null) return;
        // Puts a new array in place, so one fetched earlier still lists the dropped skins; only
        // the loaded instance changes.
        first.skins = first.skins.Where(s => !string.IsNullOrEmpty(s.skinKey)).ToArray();
        Debug.Log(first.skins.Length.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
