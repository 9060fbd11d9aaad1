using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>The in-level bar: it names the level being played.</summary>
public class IngamePanel : Panel
{
    public Label? levelText;

    /// <summary>Takes the 0-based index of the level that has started.</summary>
    public void InitData(int levelData) => levelText.SetText("LEVEL " + (levelData + 1));

    internal static GameObject Build()
    {
        var panel = PanelKit.Root<IngamePanel>();
        var bar = PanelKit.Frame(panel.Transform, new Vector2(0, -90), new Vector2(420, 110), PanelKit.Top).Transform;
        panel.levelText = PanelKit.Text(bar, "LEVEL", new Vector2(0, 4), new Vector2(380, 80), 54, Color.White, PlaceholderPanels.Ink);
        PlaceholderPanels.Mark(panel.Transform, new Vector2(0, -180), PanelKit.Top);
        return panel.GameObject;
    }
}
