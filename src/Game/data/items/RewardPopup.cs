using Game.Framework;
namespace Game.Data;

/// <summary>
/// How the item stores open the shared reward popup ("you got" one item); the interface root sets it,
/// keeping the data layer free of screens.
/// </summary>
public static class RewardPopup
{
    public static Action<ItemStack>? Show { get; set; }
}
