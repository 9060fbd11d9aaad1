using System.Globalization;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;

namespace Game.Screens;

/// <summary>The top bar of a level: its caption, the five stages of its block with their goal icons, replay and home.</summary>
public class IngameTopPanel : MonoBehaviour
{
    public Label? txtLevel;
    /// <summary>What the level asks of the player, in a few words, under the bar.</summary>
    public Label? goalText;
    public RippleButton? replayButton;
    public ButtonBase? homeButton;
    public RectTransform? topbar;
    public IngameProcess[] process = [];

    static LevelManager? Levels => LevelManager.Registered;

    protected override void Awake()
    {
        replayButton?.onClick.AddListener(OnReplay);
        homeButton?.onClick.AddListener(OnGoGome);
    }

    protected override void OnDestroy()
    {
        replayButton?.onClick.RemoveListener(OnReplay);
        homeButton?.onClick.RemoveListener(OnGoGome);
    }

    /// <summary>
    /// Stages before the level's place in its block of five are finished, its own is marked, later ones are plain;
    /// each shows the goal of its level in the mode being played. The stage finished last fills in again.
    /// </summary>
    public void LoadTopBar(int level)
    {
        var mode = LevelManager.CurrentMode;
        int start = level / 5 * 5, place = level % 5;
        var data = ResourcesData.Instance;
        for (int i = 0; i < process.Length && i < 5; i++)
        {
            var asset = data?.GetPlayableLevelData(start + i, mode);
            process[i].GameObject.SetActive(asset != null);
            if (asset == null) continue;
            process[i].SetTarget(data!.GetSprite(asset.Condition));
            process[i].SetFinish(i < place);
            process[i].SetCurrent(i <= place);
        }
        if (place > 0 && place - 1 < process.Length) process[place - 1].RunProcess();
        txtLevel.SetText(string.Format(CultureInfo.InvariantCulture, "{0} {1}", Localization.Get("Level"), level + 1));
        goalText.SetText(Levels is { } flow ? GoalText(flow.Condition, mode) : "");
    }

    /// <summary>What a level of goal <paramref name="goal"/> asks of the player, in a few words; a treasure level's gold is the eater's food.</summary>
    public static string GoalText(Condition goal, GameMode mode = GameMode.Campaign) =>
        Localization.Get(mode == GameMode.Treasure ? "Goal Feed" : "Goal " + goal);

    public void OnReplay()
    {
        SoundManager.Instance?.PlayClickEffect();
        var levels = Levels;
        levels?.CheckShowInterstitial(nameof(IngamePanel), () => levels.LoadLevel(levels.CurGameMode, levels.CurLevelPlay, false));
    }

    public void OnGoGome()
    {
        SoundManager.Instance?.PlayClickEffect();
        if (SaverData.LevelUnlocked < 10 || Levels == null) GoHome();
        else Levels.CheckShowInterstitial(nameof(IngamePanel), GoHome);
    }

    /// <summary>The level is torn down, every panel closes and the home screen opens.</summary>
    public static void GoHome()
    {
        Levels?.Clear();
        var panels = UIManagerSystem.Instance;
        panels.HideAll();
        EventDispatcher.Instance.Dispatch(new EventKey.TurnOff());
        panels.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
    }
}
