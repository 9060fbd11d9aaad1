using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Meta;
using Game.Content.Art;

namespace Game.Screens;

/// <summary>Builds the two heart widgets into the screens that carry them.</summary>
internal static class LifeWidgets
{
    /// <summary>A heart with the count on it and a plus badge, the refill time in a box below; a tap offers a heart.</summary>
    public static NormalLifeShower HeartCounter(RectTransform root, bool isHome)
    {
        var image = root.GameObject.AddComponent<Image>();
        image.Color = Color.Clear;
        var shower = root.GameObject.AddComponent<NormalLifeShower>();
        shower.isHome = isHome;
        shower.btnBonusLife = root.GameObject.AddComponent<ButtonBase>();
        shower.immuneHeart = Sprites.Get("icon/heart_infinite");
        shower.graymaterial = UiMaterial.Grey;
        shower.imgMain = ScreenKit.Picture("Heart", root, "icon/heart", new Vector2(0, 12), new Vector2(100, 100));
        shower.textCurrentLife = PanelKit.Text(shower.imgMain.Transform, "5", new Vector2(0, 4), new Vector2(80, 60), 44, Color.White, ScreenKit.Ink);
        shower.imgPlus = ScreenKit.Picture("Plus", root, "icon/plus", new Vector2(40, -22), new Vector2(44, 44));
        var box = PanelKit.Rect("Time", root, new Vector2(0, -52), new Vector2(128, 44));
        var back = box.GameObject.AddComponent<Image>();
        back.Sprite = Sprites.Get("ui/panel_dark");
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        shower.showTime = box.GameObject;
        shower.textCountDown = PanelKit.Text(box, "", new Vector2(0, 2), new Vector2(120, 40), 28, Color.White, Color.FromHex("#1C2040"));
        return shower;
    }

    /// <summary>Five heart slots in a row, filled up to the count, and a line below telling when the next heart comes.</summary>
    public static LifeRemainInfor HeartRow(Transform parent, Vector2 pos)
    {
        var row = PanelKit.Rect("HeartRow", parent, pos, new Vector2(480, 140));
        var info = row.GameObject.AddComponent<LifeRemainInfor>();
        info.remainHeart = Sprites.Get("icon/heart");
        info.hearts = new Image?[GameConfig.MaxHearts];
        for (int i = 0; i < info.hearts.Length; i++)
            info.hearts[i] = ScreenKit.Picture("Heart" + i, row, "icon/heart_empty", new Vector2((i - 2) * 88, 24), new Vector2(80, 80));
        info.timeRemainText = PanelKit.Text(row, "", new Vector2(0, -48), new Vector2(460, 44), 32, Color.White, ScreenKit.Ink);
        return info;
    }
}
