using System.Text.Json.Serialization;
using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>One slice of the lucky wheel: the item it pays, its weight and a fallback for owned gear.</summary>
public sealed class LuckyWheelDataBase : ItemBaseData
{
    /// <summary>The slice's weight, in percent points.</summary>
    [JsonInclude, JsonPropertyName("rate")]
    public int rate;
    /// <summary>Paid instead when the slice's own item is already owned.</summary>
    [JsonInclude, JsonPropertyName("itemII")]
    public ItemStack itemII = new();

    public int Rate => rate;
    public ItemStack ItemII => itemII;
}

/// <summary>The wheel's slices, in their order on the wheel.</summary>
public sealed class ListLuckyWheelDataBase : DatastageBase<LuckyWheelDataBase, int> { }

/// <summary>The lucky-wheel asset ("Datastage/LuckyWheelDatastage").</summary>
public sealed class LuckyWheelDatastageBase : ScriptableObject
{
    /// <summary>Seconds before the video spins reset.</summary>
    [JsonInclude, JsonPropertyName("timeResetLuckyWheelAds")]
    public float timeResetLuckyWheelAds = 300f;
    [JsonInclude, JsonPropertyName("listItem")]
    public ListLuckyWheelDataBase listItem = new();

    public float TimeResetLuckyWheelAds => timeResetLuckyWheelAds;
    public ListLuckyWheelDataBase ListItem => listItem;
}
