/*
 * Shows the title, the menu buttons and the meta entrances, and starts the campaign from the play
 * button. Build creates the button, Start attaches Play to it and OnDestroy detaches it.
 */
using System.Numerics;
using Engine;
using Game.Framework;
using Game.Data;

namespace Game.Screens;

/// <summary>A plain home screen: a title and a play button.</summary>
public class HomePanel : Panel
{
    public ButtonBase? playButton;

    protected override void Start()
    {
        base.Start();
        // Play is static, so the delegate made in OnDestroy equals this one and the removal finds
        // it; a lambda here would break that.
        playButton?.onClick.AddListener(Play);
    }

    protected override void OnDestroy() => playButton?.onClick.RemoveListener(Play);

    static void Play() => UIManagerSystem.Instance.StartGame(GameMode.Campaign, false);

    internal static GameObject Build()
    {
        var panel = PanelKit.Root<HomePanel>();
        PlaceholderPanels.Screen(panel, "bg/menu", "PINFALL");
        panel.playButton = PanelKit.Button(panel.Transform, "green", "PLAY", new Vector2(0, -260), new Vector2(420, 170));
        PanelKit.Button(panel.Transform, "blue", "LEVELS", new Vector2(-130, -450), new Vector2(240, 120));
        PanelKit.Button(panel.Transform, "orange", "SHOP", new Vector2(130, -450), new Vector2(240, 120));
        Meta.MetaEntrances.Build(panel.Transform);
        return panel.GameObject;
    }
}
