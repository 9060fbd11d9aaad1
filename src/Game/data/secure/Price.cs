using Game.Framework;
namespace Game.Data;

public enum PriceType
{
    None = 0,
    Item = 1,
}

/// <summary>A price given as an item stack.</summary>
public sealed class Price
{
    public PriceType type;
    public ItemStack item = new();

    public PriceType Type => type;
    public ItemStack Item => item;
    public bool IsEmpty => type == PriceType.None || item.IsEmpty;
}
