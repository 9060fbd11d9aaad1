using System.Globalization;
using Engine.Drawing;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// Shows one item stack: the item's icon and a label. Gear (hats, skins, pets, weapons) is labelled by whether it is
/// owned; anything else by its amount, or by owned/needed with <see cref="showSaveAmount"/>.
/// </summary>
public class ItemStackView : View<ItemStack>
{
    public bool showSaveAmount;
    public string amountPrefix = "";
    public ImageElement iconImage = new();
    public RichTextElement amountText = new();

    public override void Show()
    {
        var entry = ShowIcon();
        if (entry is EquipmentData or WeaponData) amountText.SetText(LockText(entry));
        else amountText.SetText(showSaveAmount ? SaveAmountText(entry) : NormalText());
    }

    public void Show(ShowType type)
    {
        var entry = ShowIcon();
        switch (type)
        {
            case ShowType.SaveAmount: amountText.SetText(SaveAmountText(entry)); break;
            case ShowType.Lock: amountText.SetText(LockText(entry)); break;
            case ShowType.Normal: amountText.SetText(NormalText()); break;
        }
    }

    /// <summary>The catalogue entry of the model, after putting its icon up; null when the id has none.</summary>
    ItemBaseData? ShowIcon()
    {
        var entry = Model?.GetItemData();
        if (entry?.IconDefault is Sprite icon) iconImage.SetSprite(icon);
        return entry;
    }

    static string Amount(int value) => value.ToString("#,##0", CultureInfo.InvariantCulture);

    string NormalText() => amountPrefix + Amount(Model?.amount ?? 0);

    string SaveAmountText(ItemBaseData? entry) => Amount(entry?.GetSaveData().amount ?? 0) + "/" + Amount(Model?.amount ?? 0);

    /// <summary>Owned gear (a saved level of 0 or more) reads "Unlocked"; anything else the lock text.</summary>
    static string LockText(ItemBaseData? entry) => (entry?.GetSaveData().level ?? -1) >= 0 ? "Unlocked" : "Unlock";
}
