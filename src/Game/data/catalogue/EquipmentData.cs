using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>A hat, skin or pet of the shop.</summary>
public class EquipmentData : ItemBaseData
{
    /// <summary>Won on the lucky wheel rather than bought.</summary>
    [JsonInclude, JsonPropertyName("spin")]
    public bool spin;
    /// <summary>Won in the pet cage.</summary>
    [JsonInclude, JsonPropertyName("petCage")]
    public bool petCage;
    /// <summary>Unlocked campaign levels needed before the shop offers it.</summary>
    [JsonInclude, JsonPropertyName("levelRequire")]
    public int levelRequire;
    /// <summary>Rewarded videos that unlock it.</summary>
    [JsonInclude, JsonPropertyName("amountVideo")]
    public int amountVideo;
    /// <summary>Name of the animator controller of its look.</summary>
    [JsonInclude, JsonPropertyName("animator")]
    public string animator = "";
    /// <summary>Name of the skeletal-animation data of its look.</summary>
    [JsonInclude, JsonPropertyName("skeletonDataAsset")]
    public string skeletonDataAsset = "";
    /// <summary>A hat drawn in front of the hero when true, behind it when false.</summary>
    [JsonInclude, JsonPropertyName("displayPrevious")]
    public bool displayPrevious = true;

    public bool Spin => spin;
    public bool PetCage => petCage;
    public int LevelRequire => levelRequire;
    public int AmountVideo => amountVideo;
    public string Animator => animator;
    public string SkeletonDataAsset => skeletonDataAsset;
    public bool DisplayPrevious => displayPrevious;

    public override ItemSaveData GetSaveData() => DataSaveManager.Current.equippment.Data.GetItemData(id);
}
