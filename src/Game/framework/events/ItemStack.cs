using System.Text.Json.Serialization;

namespace Game.Framework;

/// <summary>
/// An (item id, amount) pair: the one shape of every price and every reward. Its rules (what the player holds,
/// taking and buying) read the catalogue, so they live with the data as extension members.
/// </summary>
public class ItemStack
{
    [JsonInclude, JsonPropertyName("id")]
    public int id;
    [JsonInclude, JsonPropertyName("amount")]
    public int amount;
    /// <summary>Set by the lucky box on its coin rewards; the reward popup then offers its video multiplier.</summary>
    [JsonInclude, JsonPropertyName("x3rewards")]
    public bool x3rewards;

    public ItemStack() : this(-1, 0) { }
    public ItemStack(int id, int amount) { this.id = id; this.amount = amount; }

    public override string ToString() => $"({id}, {amount})";
}
