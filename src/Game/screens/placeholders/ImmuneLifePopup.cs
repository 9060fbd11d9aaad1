/*
 * Lays out a hearts popup whose one text line stays blank until Show writes it from the data.
 * Build keeps that label in minutesText, the only link between the two.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>A plain unlimited-hearts popup; its data says 600 s (true) or 300 s.</summary>
public class ImmuneLifePopup : HeroPanel
{
    public Label? minutesText;

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        // Data that is not a bool, null included, leaves the label's text as it was.
        if (data is bool longer) minutesText.SetText(longer ? "10 MINUTES" : "5 MINUTES");
    }

    internal static GameObject Build()
    {
        var popup = PanelKit.Root<ImmuneLifePopup>();
        var frame = PlaceholderPanels.Popup(popup, "HEARTS", new Vector2(560, 520));
        popup.minutesText = PanelKit.Text(frame, "", new Vector2(0, 20), new Vector2(480, 80), 48, Color.White, PlaceholderPanels.Ink);
        PanelKit.Close(popup, frame, new Vector2(560, 520));
        return popup.GameObject;
    }
}
