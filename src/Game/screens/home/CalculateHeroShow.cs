using Engine;
using Engine.UI;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Screens;

/// <summary>
/// A button on the menu (on a holder of its own, so it can leave the screen while idle) that teases one of the hero's skins: the icon of a skin drawn from those within reach
/// (owned, affordable, a gift, or the fourth), never the one worn. It opens the customisation shop.
/// </summary>
public class CalculateHeroShow : MonoBehaviour
{
    /// <summary>The hero whose skins are teased.</summary>
    public const int Hero = 0;
    /// <summary>The skin position that is always a candidate.</summary>
    public const int AlwaysShown = 3;

    /// <summary>Its own draws, so showing the menu never shifts the game's other random draws.</summary>
    static readonly Random Draws = new();

    public RippleButton? buttonClick;
    public Image? imgShow;
    public Image? imgChange;

    protected override void Start() => buttonClick?.onClick.AddListener(() =>
    {
        Services.SoundManager.Instance?.PlayClickEffect();
        UIManagerSystem.Instance.Show<ShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
    });

    protected override void OnEnable()
    {
        var list = IndexHeroShow();
        ChangStatus(list.Count > 0 && (LevelManager.Registered?.CurLevelPlay ?? 0) > 1);
        if (list.Count == 0) return;
        int id = list[Draws.Next(list.Count)];
        if (imgShow != null) imgShow.Sprite = ResourcesData.Existing?.Heroes?.GetSkinDataHero(Hero, id)?.Icon;
    }

    /// <summary>The ids of hero 0's skins after the first that are a gift, the fourth, owned or affordable (none still to come), less the one worn.</summary>
    public static List<int> IndexHeroShow()
    {
        var list = new List<int>();
        var skins = ResourcesData.Existing?.Heroes?.GetHeroDataID(Hero)?.skins ?? [];
        for (int p = 1; p < skins.Length; p++)
        {
            var skin = skins[p];
            // A skin still to come is nothing to tease.
            if (skin.IsLock) continue;
            if (skin.IsGift || p == AlwaysShown || SaverData.SkinHeroOwned(Hero, skin.id) || new ItemStack(ItemId.Coin, skin.cost).IsEnought)
                list.Add(skin.id);
        }
        list.Remove(SaverData.CurrentSkinHeroSelect);
        return list;
    }

    /// <summary>The button answers and shows its pictures exactly when active; an idle one leaves no empty face behind.</summary>
    public void ChangStatus(bool isActive)
    {
        if (buttonClick != null)
        {
            buttonClick.interactable = isActive;
            if (buttonClick.GameObject != GameObject) buttonClick.GameObject.SetActive(isActive);
        }
        imgShow.SetActiveObject(isActive);
        imgChange.SetActiveObject(isActive);
    }
}
