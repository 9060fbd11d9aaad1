using System.Collections;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game;

/// <summary>
/// In the home scene: starts the menu music, as the home screen does when it opens, and opens the home screen
/// when nothing else has opened a screen by the frame after the interface root started.
/// </summary>
public class HomeSceneEntry : MonoBehaviour
{
    protected override void Start()
    {
        var sound = SoundManager.Instance;
        sound?.StopBackgroundIngameMusic();
        sound?.PlayBackgroundMusic();
        StartRoutine(OpenHomeIfNothingOpened());
    }

    static IEnumerator OpenHomeIfNothingOpened()
    {
        yield return null;
        var ui = UIManagerSystem.Instance;
        if (ui.GetPanelOnTop() == null) ui.Show<HomePanel>(null, UIPanels<UIManagerSystem>.ShowType.DissmissCurrent);
    }
}
