/*
 * Works out what a wheel slice pays and shows its icon and amount.
 */
using Game.Data;
using Game.Framework;
using Game.Screens.Widgets;

namespace Game.Meta;

/// <summary>One slice of the wheel: the stack it pays, which for gear already owned is the slice's fallback.</summary>
public class LuckyWheelItem : ItemViewDefine<LuckyWheelDataBase, LuckyWheelDataBase>
{
    [Engine.NonCopied] ItemStack curItemStack = new();

    public ItemStack CurItemsStack => curItemStack;

    public override void UpdateView()
    {
        var slice = dataBase;
        if (slice == null) return;
        // Only coins use the slice's amount; any other id counts as one.
        curItemStack = slice.ID == ItemId.Coin ? new ItemStack(ItemId.Coin, slice.Amount) : new ItemStack(slice.ID, 1);
        // Unlocked gear gives way to the second stack only if that has an id above 0; otherwise
        // the gear stays.
        if (curItemStack.GetItemData() is EquipmentData gear && gear.GetSaveData().IsUnlocked && slice.ItemII.id > 0)
            curItemStack = slice.ItemII;
        SetIcon(curItemStack.GetItemData()?.IconDefault);
        // Gear shows no amount; 50 coins read "x50".
        SetAmount(curItemStack.GetItemData() is EquipmentData ? "" : "x" + curItemStack.amount.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public override void ButtonSelect() { }
}
