using System.Numerics;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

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
