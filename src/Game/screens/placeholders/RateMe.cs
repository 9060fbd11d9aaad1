using System.Numerics;
using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>A plain rate-us popup; closing it completes a queued step waiting for it.</summary>
public class RateMe : HeroPanel
{
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<RateMe>();
        var frame = PlaceholderPanels.Popup(popup, "RATE US", new Vector2(560, 480));
        PanelKit.Button(frame, "yellow", "RATE", new Vector2(0, -60), new Vector2(300, 120));
        PanelKit.Close(popup, frame, new Vector2(560, 480));
        return popup.GameObject;
    }
}
