using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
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
