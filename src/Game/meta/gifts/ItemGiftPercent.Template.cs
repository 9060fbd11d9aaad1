/*
 * Builds the level-gift bar in code and fills the fields of the ItemGiftPercent it adds, whose
 * other methods then drive them. Build lays out the framed picture, the two texts and the slider,
 * and returns the widget. The bar and the "all taken" text share one strip, and UpdateReward shows
 * one or the other depending on whether gifts remain.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class ItemGiftPercent
{
    static readonly Vector2 Size = new(380, 64);

    /// <summary>
    /// A strip at <paramref name="pos"/>: the gift's framed picture at the left, its announcement over a bar with
    /// the percentage on it, and the line shown once every gift is taken.
    /// </summary>
    public static ItemGiftPercent Build(Transform parent, Vector2 pos)
    {
        var root = PanelKit.Rect("GiftPercent", parent, pos, Size);
        var back = root.GameObject.AddComponent<Image>();
        back.Sprite = Sprites.Get("ui/strip");
        back.Type = ImageType.Sliced;
        // The strip is only for display, so it leaves clicks to what lies beneath.
        back.RaycastTarget = false;
        var widget = root.GameObject.AddComponent<ItemGiftPercent>();
        // Centred at -190 + 36 = -154 and 84 wide, the frame sticks out 6 past the strip's left
        // edge, and above and below it as well.
        var frame = ScreenKit.Picture("Frame", root, "ui/slot", new Vector2(-Size.X / 2f + 36, 6), new Vector2(84, 84));
        frame.PreserveAspect = false;
        // The gift icon is a placeholder until UpdateReward sets the current gift's own picture.
        widget.imgReward = ScreenKit.Picture("Reward", frame.Transform, "icon/gift", Vector2.Zero, new Vector2(66, 66));
        widget.announce = PanelKit.Text(root, "", new Vector2(40, 16), new Vector2(280, 28), 22, Ink.Gold, ScreenKit.Ink);
        widget.announce.GameObject.Name = "Announce";
        widget.announceFinish = PanelKit.Text(root, Localization.Get("All gifts taken"), new Vector2(0, 0), new Vector2(Size.X - 20, 50), 26, Color.White, ScreenKit.Ink);
        widget.announceFinish.GameObject.Name = "Finished";
        // Hidden from the start, as UpdateReward shows it only when no gift is left.
        widget.announceFinish.GameObject.SetActive(false);

        var bar = PanelKit.Rect("Slider", root, new Vector2(40, -12), new Vector2(270, 28));
        var barBack = bar.GameObject.AddComponent<Image>();
        barBack.Sprite = Sprites.Get("ui/bar_back");
        barBack.Type = ImageType.Sliced;
        barBack.RaycastTarget = false;
        var area = PanelKit.Rect("FillArea", bar, Vector2.Zero, new Vector2(262, 20));
        var fill = PanelKit.Rect("Fill", area, Vector2.Zero, Vector2.Zero);
        fill.AnchorMin = Vector2.Zero;
        // Full height and no width: the slider widens the fill by moving its right anchor, so 40
        // per cent covers about 105 of the area's 262.
        fill.AnchorMax = new Vector2(0f, 1f);
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Sprite = Sprites.Get("ui/bar_fill");
        fillImage.Type = ImageType.Sliced;
        fillImage.RaycastTarget = false;
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.MinValue = 0f;
        // The range is in per cent, so ShowValue can pass the progress on unscaled.
        slider.MaxValue = 100f;
        slider.FillRect = fill;
        slider.Interactable = false;
        widget.slider = slider;
        widget.percentGift = PanelKit.Text(bar, "0", new Vector2(-12, 1), new Vector2(60, 28), 22, Color.White, ScreenKit.Ink);
        widget.percentGift.GameObject.Name = "Percent";
        // Aligned right so that the number grows to the left, from "5" to "100", and stays next to
        // the separate % sign.
        widget.percentGift.Alignment = Engine.Drawing.TextAnchor.MiddleRight;
        widget.percentGiftSymbol = PanelKit.Text(bar, "%", new Vector2(30, 1), new Vector2(26, 28), 22, Color.White, ScreenKit.Ink);
        widget.percentGiftSymbol.GameObject.Name = "Symbol";
        return widget;
    }
}
