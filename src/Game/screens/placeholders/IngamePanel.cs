using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Level;

namespace Game.Screens;

/// <summary>The in-level bar: it names the level being played and says its goal.</summary>
public class IngamePanel : Panel
{
    public Label? levelText;
    public Label? goalText;

    /// <summary>Takes the 0-based index of the level that has started.</summary>
    public void InitData(int levelData)
    {
        levelText.SetText("LEVEL " + (levelData + 1));
        goalText.SetText(LevelManager.Registered is { } flow ? GoalText(flow.Condition) : "");
    }

    /// <summary>What a level of goal <paramref name="goal"/> asks of the player, in a few words.</summary>
    public static string GoalText(Condition goal) => Localization.Get("Goal " + goal);

    internal static GameObject Build()
    {
        var panel = PanelKit.Root<IngamePanel>();
        var bar = PanelKit.Frame(panel.Transform, new Vector2(0, -90), new Vector2(420, 110), PanelKit.Top).Transform;
        panel.levelText = PanelKit.Text(bar, "LEVEL", new Vector2(0, 4), new Vector2(380, 80), 54, Color.White, PlaceholderPanels.Ink);
        panel.goalText = PanelKit.Text(panel.Transform, "", new Vector2(0, -180), new Vector2(600, 56), 38, Color.White, PlaceholderPanels.Ink, PanelKit.Top);
        return panel.GameObject;
    }
}
