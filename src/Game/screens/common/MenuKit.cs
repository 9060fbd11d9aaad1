using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Screens.Widgets;

namespace Game.Screens;

/// <summary>Pieces the menus share: the coin counter, the round side buttons with their captions, the mode buttons with a progress line.</summary>
internal static class MenuKit
{
    /// <summary>A dark pill with a coin and the live coin count.</summary>
    public static ItemListener CoinCounter(Transform parent, Vector2 pos, Vector2 anchor)
    {
        var pill = PanelKit.Rect("Coins", parent, pos, new Vector2(230, 74), anchor);
        var back = pill.GameObject.AddComponent<Image>();
        back.Sprite = Content.Art.Sprites.Get("ui/strip");
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        ScreenKit.Picture("Icon", pill, "icon/coin", new Vector2(-82, 2), new Vector2(70, 70));
        var counter = pill.GameObject.AddComponent<ItemListener>();
        counter.item = new ItemStack(ItemId.Coin, 0);
        counter.amountText = PanelKit.Text(pill, "0", new Vector2(22, 2), new Vector2(150, 60), 40, Color.White, ScreenKit.Ink);
        return counter;
    }

    /// <summary>A round button of <paramref name="role"/> with <paramref name="icon"/>, its caption on a band below it, at height <paramref name="y"/> of a column.</summary>
    public static ButtonBase SideButton(Transform column, string role, string icon, string term, float y)
    {
        var button = ScreenKit.RoundButton(column, role, icon, new Vector2(0, y), 116);
        button.GameObject.Name = "Button" + term;
        ScreenKit.Caption(button.Transform, term, new Vector2(0, -62), new Vector2(170, 44), 30);
        return button;
    }

    /// <summary>A big button with its title above and a smaller line below, for a mode and how far the player has come in it.</summary>
    public static ButtonBase ModeButton(Transform parent, string role, string term, Vector2 size, float titleSize, out Label progress)
    {
        var button = PanelKit.Button(parent, role, Localization.Get(term), Vector2.Zero, size);
        button.GameObject.Name = "Button" + term;
        var title = button.txtTitle!;
        title.FontSize = titleSize;
        title.OutlineWidth = titleSize / 12f;
        ((RectTransform)title.Transform).AnchoredPosition = new Vector2(0, size.Y * 0.14f);
        progress = PanelKit.Text(button.Transform, "", new Vector2(0, -size.Y * 0.24f), new Vector2(size.X - 40, size.Y * 0.3f), size.Y * 0.2f,
            Color.White, new Color(0f, 0f, 0f, 0.45f));
        progress.GameObject.Name = "Progress";
        return button;
    }
}
