using System.Collections;
using Engine;
using Game.Framework;
using Game.Services;
using Game.Screens;

namespace Game;

/// <summary>
/// In the home scene: starts the menu music, as the home screen does when it opens, and opens the home screen
/// when nothing else has opened a screen by the frame after the interface root started.
/// </summary>
public class HomeSceneEntry : MonoBehaviour
{
    public const string FolderInUseNotice = "Another copy of the game is using this saved data: progress made here is not saved";
    public const string NotSavedNotice = "Your saved data could not be used: progress made now is not saved (see game.log)";

    static bool noticeShown;

    static HomeSceneEntry() => StaticReset.Register(() => noticeShown = false);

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
        ShowNotSavedNotice();
    }

    /// <summary>Once a run, when saves are refused: the player must not believe progress is kept.</summary>
    static void ShowNotSavedNotice()
    {
        var reason = PlayerPrefs.NotSavedReason;
        if (reason == null || noticeShown) return;
        noticeShown = true;
        TextNotify.Instance?.ShowNotify(reason == DataFolderLock.InUseReason ? FolderInUseNotice : NotSavedNotice, NoticeType.Error, 6f);
    }
}
