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

/// <summary>
/// How the item stores open the shared reward popup ("you got" one item); the interface root sets it,
/// keeping the data layer free of screens.
/// </summary>
public static class RewardPopup
{
    public static Action<ItemStack>? Show { get; set; }
}
