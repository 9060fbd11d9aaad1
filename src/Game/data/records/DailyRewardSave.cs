using System.Text.Json.Serialization;
using Engine;

namespace Game.Data;

/// <summary>The five-day daily reward ("drs"): at most one collection per local calendar day.</summary>
public sealed class DailyRewardSave : IRepairable
{
    [JsonInclude, JsonPropertyName("index")]
    internal int index;
    /// <summary>Local ticks of the earliest moment the next reward may be collected.</summary>
    [JsonInclude, JsonPropertyName("time")]
    internal long time;

    public int IndexReward => index;
    public DateTime RewardTime => new(time);

    public int GetIndexNext() => index == 4 ? 0 : index + 1;

    public void NextDailyReward()
    {
        index = GetIndexNext();
        time = Clock.Now.Date.AddDays(1).Ticks;
    }

    public void Repair(RecordRepairs r)
    {
        index = r.Clamp("index", index, 0, 4);
        time = r.Ticks("time", time);
    }

    public bool CanGetRewardToday() => Clock.Now.Date.Ticks >= time;
}
