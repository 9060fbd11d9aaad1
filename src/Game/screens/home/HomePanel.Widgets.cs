using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

public partial class HomePanel
{
    /// <summary>The red dots of the shop, weapon and pet-cage buttons, with what raises them by itself.</summary>
    static void BadgeDots(HomePanel panel)
    {
        NoteNotifyMono.Add(panel.buttonShop!, NoteNotifyType.Shop, new Vector2(40, 40));
        NoteNotifyMono.Add(panel.weaponButton!, NoteNotifyType.Weapon, new Vector2(40, 40));
        NoteNotifyMono.Add(panel.petCageButton!, NoteNotifyType.PetCage, new Vector2(40, 40));
        panel.buttonShop!.GameObject.AddComponent<Meta.SkinDispatchNotify>();
        panel.weaponButton!.GameObject.AddComponent<Meta.WeaponDispatchNotify>();
        panel.petCageButton!.GameObject.AddComponent<Meta.PetDispatchNotify>();
    }

    /// <summary>
    /// The hero's widgets: the worn skin's name over the hero, the skin tease at its right shoulder, and the
    /// level-gift strip between the hero and the play button.
    /// </summary>
    static void HeroWidgets(HomePanel panel)
    {
        var name = PanelKit.Text(panel.Transform, "", new Vector2(0, 300), new Vector2(320, 44), 34, Color.White, ScreenKit.Ink);
        name.GameObject.Name = "HeroName";
        name.GameObject.AddComponent<HeroNameChanged>().text = name;

        var teaseRoot = PanelKit.Rect("SkinTease", panel.Transform, new Vector2(140, 100), new Vector2(96, 96));
        var look = ScreenKit.RoundButton(teaseRoot, "yellow", "hero/skin_1", Vector2.Zero, 96);
        look.GameObject.Name = "ButtonSkins";
        var icon = look.Transform.Find("Icon")!.GetComponent<Image>()!;
        ((RectTransform)icon.Transform).SizeDelta = new Vector2(70, 70);
        var mark = ScreenKit.Picture("New", look.Transform, "icon/star", new Vector2(34, 32), new Vector2(38, 38));
        var tease = teaseRoot.GameObject.AddComponent<CalculateHeroShow>();
        tease.buttonClick = ScreenKit.AsRipple(look);
        tease.imgShow = icon;
        tease.imgChange = mark;

        Meta.ItemGiftPercent.Build(panel.Transform, new Vector2(0, -188));
    }
}
