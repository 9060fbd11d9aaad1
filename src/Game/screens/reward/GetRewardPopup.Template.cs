/*
 * Builds the reward popup's object tree and fills the fields its other half drives: Show passes
 * the stack to the view, places and reveals the buttons, and animates frame, rays and icon. The
 * card and rays sit in a fitted layout, while the backdrop and the coin counter hang on the popup
 * itself.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Content.Art;
using Game.Screens.Widgets;

namespace Game.Screens;

public partial class GetRewardPopup
{
    static readonly Vector2 FrameSize = new(600, 760);

    /// <summary>
    /// A dimmed screen with turning light rays behind a framed card: a ribbon title, the item in a slot, its amount,
    /// the video bonus (orange, "x5") and Claim (green).
    /// </summary>
    /// <summary>The player's coins at the top right, counting up as a reward lands.</summary>
    static void CoinCounter(Transform parent)
    {
        var box = PanelKit.Rect("Coins", parent, new Vector2(-130, -70), new Vector2(220, 76), new Vector2(1f, 1f));
        var back = box.GameObject.AddComponent<Image>();
        back.Sprite = Sprites.Get("ui/panel_dark");
        back.Type = ImageType.Sliced;
        // The counter is display only, so it must not catch taps.
        back.RaycastTarget = false;
        ScreenKit.Picture("Icon", box, "icon/coin", new Vector2(-78, 0), new Vector2(64, 64));
        var counter = box.GameObject.AddComponent<ItemListener>();
        counter.item = new ItemStack(ItemId.Coin, 0);
        counter.amountText = PanelKit.Text(box, "0", new Vector2(24, 2), new Vector2(150, 60), 40, Color.White, Color.FromHex("#1C2040"));
    }

    internal static GameObject Build()
    {
        var popup = PanelKit.Root<GetRewardPopup>();
        ScreenKit.Backdrop(popup.Transform, 0.75f);
        // The fitted area is 660 by 900, larger than the card, which leaves room for the ribbon
        // that overhangs its top edge.
        var layout = FitInside.Add(popup.Transform, FrameSize + new Vector2(60, 140));
        // Added before the frame so that the rays draw behind the card.
        popup.rays = ScreenKit.Rays(layout, new Vector2(0, 140), 980, new Color(1f, 0.85f, 0.35f, 0.45f)).Transform;
        var frame = PanelKit.Frame(layout, Vector2.Zero, FrameSize).Transform;
        popup.frame = frame;
        ScreenKit.Ribbon(frame, "Reward", new Vector2(0, FrameSize.Y / 2f - 10), 540);
        ScreenKit.Caption(frame, "You got", new Vector2(0, 275), new Vector2(480, 60), 40, ScreenKit.Ink, Color.White);

        var slot = ScreenKit.Picture("Slot", frame, "ui/slot", new Vector2(0, 110), new Vector2(270, 270));
        slot.Type = Engine.UI.ImageType.Sliced;
        slot.PreserveAspect = false;
        ScreenKit.Picture("Glow", slot.Transform, "ui/glow", Vector2.Zero, new Vector2(250, 250)).Color = new Color(1f, 0.9f, 0.5f, 0.8f);
        var icon = ScreenKit.Picture("Icon", slot.Transform, "icon/coin", Vector2.Zero, new Vector2(200, 200));
        // Only the item picture is handed over, so the punch in Entrance leaves the slot and its
        // glow still.
        popup.icon = icon.Transform;
        var amount = PanelKit.Text(frame, "", new Vector2(0, -65), new Vector2(520, 90), 68, Color.White, ScreenKit.Ink);
        amount.GameObject.Name = "Amount";

        // Shown reads the current stack back from this view; without it Shown is null and the
        // video button gives nothing.
        var view = frame.GameObject.AddComponent<ItemStackView>();
        view.iconImage = new ImageElement(icon);
        view.amountText = new RichTextElement(amount);
        view.amountPrefix = "x";
        popup.view = view;

        // The label is fixed text and has to agree with the factor 5 in ButtonX3Rewards, whatever
        // the field's name says.
        popup.btnX3Rewards = ScreenKit.IconButton(frame, "orange", "x5", "icon/video", new Vector2(0, -185), new Vector2(380, 124));
        // Show moves this button on each new reward: to -305 below the bonus, or to -200 when
        // there is none. At -305 its top edge is at -253, just clear of the bonus button's bottom
        // edge at -247.
        popup.btnClaim = PanelKit.Button(frame, "green", Localization.Get("Claim"), new Vector2(0, -305), new Vector2(300, 104));
        popup.btnClaim.GameObject.Name = "ButtonClaim";
        CoinCounter(popup.Transform);
        return popup.GameObject;
    }
}
