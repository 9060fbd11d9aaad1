using System.Globalization;
using Engine;
using Engine.Drawing;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>A weapon's card: its picture, a lock until it is owned, the craft progress so far, and a tap that selects it.</summary>
public class WeaponView : View<WeaponData>, INoteNotify
{
    public ImageElement iconImage = new();
    public ButtonBase? selectButton;
    public Engine.UI.Label? craftProgressText;
    public GameObject? lockGraphic;
    [NonCopied] Action<WeaponView>? onSelected;

    protected override void Start() => selectButton?.onClick.AddListener(OnSelectButtonClicked);

    public override void Show()
    {
        if (Model == null) return;
        if (Model.IconDefault is Sprite icon) iconImage.SetSprite(icon);
        var row = Row;
        bool owned = row?.IsUnlocked == true;
        lockGraphic.SetActiveObject(!owned);
        craftProgressText.SetText(owned ? "" : ProgressText(row?.CraftProgress ?? 0f, Model.RequireProgress));
    }

    /// <summary>"Craft: +" and the share of the required progress made, as a percentage with up to two decimals.</summary>
    public static string ProgressText(float progress, int require)
    {
        float share = require > 0 ? progress / require : 1f;
        return "Craft: +" + share.ToString("0.##%", CultureInfo.InvariantCulture);
    }

    public WeaponSaveData? Row => Model?.GetSaveData() as WeaponSaveData;

    public void OnSelect(Action<WeaponView> onSelected) => this.onSelected = onSelected;

    public void OnSelectButtonClicked() => onSelected?.Invoke(this);

    public int GetIndex() => Model?.ID ?? 0;
}
