using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>A purchase on a menu: the cost is spent, or a toast names what is short and nothing is spent.</summary>
public static class Spending
{
    /// <summary>Spends <paramref name="cost"/>; when the player holds too little, toasts the item's name followed by <paramref name="shortText"/>.</summary>
    public static bool Spend(ItemStack cost, string shortText = " no enought")
    {
        if (cost.IsEnought && cost.Buy()) return true;
        TextNotify.ItemNotice((cost.GetItemData()?.DisplayName ?? "") + shortText);
        return false;
    }
}
