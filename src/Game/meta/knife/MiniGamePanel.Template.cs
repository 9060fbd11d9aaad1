/*
 * Builds the knife game's screen in code and stores each part the panel later drives in a field of
 * the class's other half. Build starts with the tap area, then adds the kill bar, the knife icons,
 * the hint and, last, the offer card, which it leaves inactive. Marks and knife icons are
 * two-state displays whose list order is a contract: the panel switches them by index, 0 for
 * pending or spent and 1 for reached or ready.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class MiniGamePanel
{
    /// <summary>
    /// Over the world: the kill bar along the top with its 2, 8 and 10 marks (the last showing the final prize), the
    /// ten knives down the left side, the launch area filling the screen behind them with a "Tap to throw" hint,
    /// and the offer card for three more knives.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<MiniGamePanel>();
        panel.physicBackEnable = false;

        // White at alpha 0 keeps the area invisible; it is there only to carry the button that
        // takes the throw taps.
        var launch = PanelKit.Fill("LaunchArea", panel.Transform, null, Color.White.WithAlpha(0f));
        panel.lauchButton = launch.GameObject.AddComponent<ButtonBase>();
        panel.lauchButton.clickScale = 1f;

        var top = PanelKit.Rect("Top", panel.Transform, new Vector2(0, -160), new Vector2(680, 170), PanelKit.Top);
        var barBack = ScreenKit.Picture("BarBack", top, "ui/bar_back", new Vector2(-20, -10), new Vector2(520, 40));
        barBack.Type = ImageType.Sliced;
        barBack.PreserveAspect = false;
        // With its pivot on the left edge at x = -256, the 512 wide fill runs from -256 to 256,
        // and a change of its width or scale keeps that left end in place.
        var fillRoot = PanelKit.Rect("Fill", barBack.Transform, new Vector2(-256, 0), new Vector2(512, 32));
        ((RectTransform)fillRoot).Pivot = new Vector2(0f, 0.5f);
        var fill = ScreenKit.Picture("FillImage", fillRoot, "ui/bar_fill", Vector2.Zero, new Vector2(512, 32));
        fill.Type = ImageType.Sliced;
        fill.PreserveAspect = false;
        var bar = barBack.GameObject.AddComponent<BarProcessUI>();
        bar.objPercent = fillRoot;
        panel.barprocessui = bar;
        // A mark's x is -256 + 512 * share: 0.2 gives -153.6 and 0.8 gives 153.6. The shares have
        // to agree with the kill counts 2 and 8 that GetCrewmateKilled tests, or a mark lights
        // away from the end of the fill.
        panel.obj3 = Marker(barBack.Transform, "Mark2", -256 + 512 * 0.2f, "icon/coin");
        panel.obj8 = Marker(barBack.Transform, "Mark8", -256 + 512 * 0.8f, "icon/hammer_normal");
        // No icon here, because the item cell placed on this mark shows the prize once
        // SetUpDisplayLastReward fills it.
        panel.obj10 = Marker(barBack.Transform, "Mark10", 256, null);
        panel.lastRewardView = MetaKit.ItemCell(panel.obj10.Transform, "FinalReward", new Vector2(0, 0), 96, slot: false);
        ScreenKit.Caption(top, "Knock them all down!", new Vector2(0, 96), new Vector2(600, 50), 34, Color.White, ScreenKit.Ink);

        var knives = PanelKit.Rect("Knives", panel.Transform, new Vector2(56, -40), new Vector2(80, 560), new Vector2(0f, 0.5f));
        for (int i = 0; i < MiniGameController.Knives; i++)
        {
            // Icons step down by 55 from y = 250, so ten of them end at -245 and still fit the 560
            // high column.
            var icon = PanelKit.Rect("Knife" + i, knives, new Vector2(0, 250 - i * 55), new Vector2(40, 54));
            var display = icon.GameObject.AddComponent<ObjectsDisplay>();
            // Spent must be added before Ready: ResetUI and GetKnifed select them as 0 and 1.
            display.lstObjects.Add(ScreenKit.Picture("Spent", icon, "meta/knife_spent", Vector2.Zero, new Vector2(24, 66)).GameObject);
            display.lstObjects.Add(ScreenKit.Picture("Ready", icon, "meta/knife_icon", Vector2.Zero, new Vector2(24, 66)).GameObject);
            panel.lstKnifes.Add(display);
        }

        var hint = PanelKit.Rect("Tutorial", panel.Transform, new Vector2(0, 190), new Vector2(420, 120), PanelKit.Bottom);
        ScreenKit.Picture("Hand", hint, "fx/hand", new Vector2(-150, 0), new Vector2(90, 90));
        ScreenKit.Caption(hint, "Tap to throw", new Vector2(40, 0), new Vector2(320, 70), 44, Color.White, ScreenKit.Ink);
        panel.tutorial = hint.GameObject;

        var offer = PanelKit.Rect("MoreKnife", panel.Transform, Vector2.Zero, new Vector2(720, 1280));
        ((RectTransform)offer).Stretch();
        ScreenKit.Backdrop(offer, 0.6f);
        var card = PanelKit.Frame(offer, new Vector2(0, 20), new Vector2(560, 520)).Transform;
        ScreenKit.Ribbon(card, "Out of knives", new Vector2(0, 250), 500);
        ScreenKit.Caption(card, "Three more knives?", new Vector2(0, 140), new Vector2(480, 60), 40, ScreenKit.Ink, Color.White);
        // Fans the knives out: for three, x is -70, 0, 70 and the tilt 12, 0, -12 degrees.
        for (int i = 0; i < MoreKnives; i++)
            ScreenKit.Picture("Knife", card, "meta/knife_icon", new Vector2(-70 + i * 70, 30), new Vector2(44, 120)).Transform.LocalEulerAngles = new Vector3(0, 0, 12 - i * 12);
        panel.btnMoreKnife = ScreenKit.IconButton(card, "orange", "+3 knives", "icon/video", new Vector2(0, -110), new Vector2(380, 116));
        panel.btnNothanks = PanelKit.Button(card, "red", Localization.Get("No thanks"), new Vector2(0, -215), new Vector2(260, 80));
        panel.btnNothanks.GameObject.Name = "ButtonNoThanks";
        panel.objMoreKnife = offer.GameObject;
        offer.GameObject.SetActive(false);
        return panel.GameObject;
    }

    const int MoreKnives = MiniGameController.MoreKnives;

    /// <summary>A round mark on the bar: pending (grey ring) or reached (a tick), with what it pays above it.</summary>
    static ObjectsDisplay Marker(Transform bar, string name, float x, string? icon)
    {
        // The prize icon is a child of the mark but not in lstObjects, so switching between
        // pending and reached is not applied to it.
        var mark = PanelKit.Rect(name, bar, new Vector2(x, 0), new Vector2(64, 64));
        var display = mark.GameObject.AddComponent<ObjectsDisplay>();
        var pending = ScreenKit.Picture("Pending", mark, "ui/round", Vector2.Zero, new Vector2(48, 48));
        pending.Color = Color.FromHex("#5B5560");
        display.lstObjects.Add(pending.GameObject);
        display.lstObjects.Add(ScreenKit.Picture("Reached", mark, "meta/check", Vector2.Zero, new Vector2(56, 56)).GameObject);
        if (icon != null) ScreenKit.Picture("Prize", mark, icon, new Vector2(0, 56), new Vector2(56, 56));
        else mark.SizeDelta = new Vector2(64, 64);
        return display;
    }
}
