using System.Text.Json.Serialization;
using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>One day of the five-day daily reward.</summary>
public sealed class DailyRewardData
{
    [JsonInclude, JsonPropertyName("index")]
    public int index;
    [JsonInclude, JsonPropertyName("reward")]
    public ItemStack reward = new();

    public int Index => index;
    public ItemStack Reward => reward;
}

/// <summary>The daily-reward catalogue ("HardData/DailyRewardDatas"), in day order.</summary>
public sealed class DailyRewardDatas : ScriptableObject
{
    [JsonInclude, JsonPropertyName("lstDailyRewardData")]
    public List<DailyRewardData> lstDailyRewardData = new();

    public List<DailyRewardData> LstDailyRewardData => lstDailyRewardData;
}
