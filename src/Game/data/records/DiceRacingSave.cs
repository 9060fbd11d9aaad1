using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>Dice racing ("dirs"): laps towards the five-lap reward and the token's slot.</summary>
public sealed class DiceRacingSave : IRepairable
{
    [JsonInclude, JsonPropertyName("IDHatFLag5")]
    public int IDHatFLag5 = ItemId.Hat_40;
    [JsonInclude, JsonPropertyName("AmountRollFinish")]
    public int AmountRollFinish;
    [JsonInclude, JsonPropertyName("IndexSlot")]
    public int IndexSlot;

    /// <summary>Dice held in the item store.</summary>
    public int TurnRoll => new ItemStack(ItemId.Dice, 0).SaveAmount;

    public void Resert() => AmountRollFinish = 0;

    public void Repair(RecordRepairs r)
    {
        AmountRollFinish = r.Clamp("AmountRollFinish", AmountRollFinish, 0, int.MaxValue);
        IndexSlot = r.Clamp("IndexSlot", IndexSlot, 0, int.MaxValue);
    }
}
