/*
 * Shows the icon and amount of one item stack over a dark backdrop. Build creates the panel and
 * fills its two fields, and Show puts the stack into them. It displays the stack and does not add
 * it to the save data, so granting the reward is up to the caller.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Framework;
using Game.Data;

namespace Game.Screens;

/// <summary>A plain reward popup: it shows the stack it is given; Claim closes it.</summary>
public class GetRewardPopup : Panel
{
    public Image? icon;
    public Label? amountText;

    public override void Show(object? data, bool duplicated)
    {
        // Checked before base.Show, so null or data of another type is logged and the panel's
        // normal showing never starts.
        if (data is not ItemStack stack)
        {
            Logs.LogErrorFormat("[PANEL] {0} require data is type of {1}", GetType().Name, nameof(ItemStack));
            return;
        }
        base.Show(data, duplicated);
        // An icon that is missing or not a Sprite is passed on as null.
        icon.SetSpriteImage(stack.GetItemData()?.IconDefault as Sprite);
        // Groups thousands and keeps a zero: 1500 gives "x1,500" where the culture's separator is
        // a comma, and 0 gives "x0".
        amountText.SetText("x" + stack.amount.ToString("#,##0"));
    }

    internal static GameObject Build()
    {
        var panel = PanelKit.Root<GetRewardPopup>();
        PanelKit.Fill("Backdrop", panel.Transform, null, new Color(0f, 0f, 0f, 0.7f));
        var frame = PanelKit.Frame(panel.Transform, Vector2.Zero, new Vector2(560, 560)).Transform;
        PanelKit.Text(frame, "YOU GOT", new Vector2(0, 200), new Vector2(500, 90), 64, Color.White, PlaceholderPanels.Ink);
        panel.icon = PanelKit.Rect("Icon", frame, new Vector2(0, 40), new Vector2(160, 160)).GameObject.AddComponent<Image>();
        panel.amountText = PanelKit.Text(frame, "", new Vector2(0, -80), new Vector2(400, 70), 52, Color.White, PlaceholderPanels.Ink);
        var claim = PanelKit.Button(frame, "green", "CLAIM", new Vector2(0, -200), new Vector2(300, 120));
        claim.GameObject.AddComponent<BackButton>().panel = panel;
        PlaceholderPanels.Mark(frame, new Vector2(0, -255));
        return panel.GameObject;
    }
}
