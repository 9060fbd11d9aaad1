using System.Text.Json.Serialization;

namespace Game;

/// <summary>Dice racing ("dirs"): laps towards the five-lap reward and the token's slot.</summary>
public sealed class DiceRacingSave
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
}
