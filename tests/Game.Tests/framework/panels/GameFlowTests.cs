/*
 * Drives the interface root through starting, choosing a mode and showing a result, and observes
 * the panel on top, the recorded events and the voices playing. The constructor prepares the sound
 * template, settings, level files and unlock progress before any root is built. Root then builds
 * the interface and runs one frame, so settings a test wants to be seen at start-up must be stored
 * before calling it.
 */
using Engine;
using Game.Tests.services.sound;
using Game.Tests.level;

namespace Game.Tests.framework.panels;

/// <summary>What the interface root does around play: the first screen, starting a mode, the result screens and their sounds.</summary>
public class GameFlowTests : LevelTestBase
{
    public GameFlowTests()
    {
        Resources.RegisterTemplate(SoundManagerTemplate.Path, () => SoundManagerTemplate.Build(SoundTestKit.Clip));
        SaverData.LoadSettingInfo();
        // Campaign gets levels 0 to 5 and Treasure just level 2. The unlocked levels, 3 and 2,
        // differ from each other and from the reloaded 5, so the number in the event shows which
        // source was used.
        for (int i = 0; i < 6; i++) PutLevelFile(GameMode.Campaign, i, "PinToGold.json");
        PutLevelFile(GameMode.Treasure, 2, "PinToGold.json");
        SaverData.LevelUnlocked = 3;
        SaverData.LevelUnlockedTreasure = 2;
    }

    /// <summary>
    /// The step after BuildRoot lets the start-up logic run, so the first screen is already chosen
    /// on return.
    /// </summary>
    UIManagerSystem Root()
    {
        var root = UIManagerSystem.BuildRoot();
        host.Step();
        return root;
    }

    /// <summary>
    /// On a first launch the highest unlocked level, 3, starts at once and the flag is cleared, so
    /// the next launch shows the home screen.
    /// </summary>
    [Theory]
    [InlineData(true, "IngamePanel", "StartNewLevel 3")]
    [InlineData(false, "HomePanel", "")]
    public void TheFirstLaunchGoesStraightIntoALevelAndLaterOnesShowHome(bool firstTime, string top, string started)
    {
        SaverData.PlayerData.FirstTime = firstTime;
        var root = Root();
        Assert.Equal(top, root.GetPanelOnTop()?.GetType().Name);
        Assert.Equal(started, string.Join(", ", events.Where(e => e.StartsWith("StartNewLevel"))));
        Assert.False(SaverData.PlayerData.FirstTime);
    }

    [Theory]
    [InlineData(GameMode.Campaign, false, "StartNewLevel 3")]
    [InlineData(GameMode.Treasure, false, "StartNewLevel 2")]
    [InlineData(GameMode.Campaign, true, "StartNewLevel 5")]
    public void StartingAModePlaysItsHighestUnlockedLevelOrReplaysTheCurrentOne(GameMode mode, bool reload, string started)
    {
        SaverData.PlayerData.FirstTime = false;
        var root = Root();
        // Makes Campaign 5 the current level. Reload must replay it, while a plain start must
        // ignore it and take the mode's unlocked level.
        LevelManager.Instance!.LoadLevel(GameMode.Campaign, 5, true);
        // Forgets the start of level 5, so the assertion sees what StartGame causes.
        events.Clear();

        root.StartGame(mode, reload);

        Assert.Equal(new[] { started }, events.Where(e => e.StartsWith("StartNewLevel")));
        Assert.Equal(mode, LevelManager.Instance.CurGameMode);
    }

    /// <summary>
    /// A stored choice wins over everything. With none stored, the remote value is taken at
    /// unlocked level 1, but at level 2 the result is Scenary_0 although the remote says Scenary_1.
    /// Without a remote value Scenary_0 is chosen too.
    /// </summary>
    [Theory]
    [InlineData("", 2, "Scenary_1", "Scenary_0")]
    [InlineData("", 1, "Scenary_1", "Scenary_1")]
    [InlineData("", 0, "", "Scenary_0")]
    [InlineData("Scenary_1", 5, "", "Scenary_1")]
    public void TheScenarioIsChosenOnceAtTheFirstStart(string stored, int unlocked, string remote, string chosen)
    {
        SaverData.PlayerData.FirstTime = false;
        SaverData.Scenary = stored;
        SaverData.LevelUnlocked = unlocked;
        if (remote != "") FirebaseRemote.Instance.Defaults[FireBaseConfigConstants.Scenary] = remote;
        Root().StartGame(GameMode.Campaign, false);
        Assert.Equal(chosen, SaverData.Scenary);
    }

    /// <summary>
    /// The winning sound depends on whether a level is loaded: levelPass with one,
    /// levelPassPrincess without.
    /// </summary>
    [Theory]
    [InlineData(true, true, "WinPanel", "levelPass")]
    [InlineData(true, false, "WinPanel", "levelPassPrincess")]
    [InlineData(false, true, "DefeatedPanel", "levelFail")]
    public void AResultLocksInputPlaysItsSoundAndOpensItsScreenWithTheResult(bool win, bool levelLoaded, string screen, string clip)
    {
        SaverData.PlayerData.FirstTime = false;
        var root = Root();
        if (levelLoaded) LevelManager.Instance!.LoadLevel(GameMode.Campaign, 0, true);
        var result = new EventKey.ShowResult { isWin = win, isOldLevel = true };

        // The dispatch opens the screen and sets the lock before it returns, as both are asserted
        // without a step in between.
        EventDispatcher.Instance.Dispatch(result);

        var top = root.GetPanelOnTop()!;
        // The event itself is passed to the screen as its data, so the panel can read the outcome
        // from it.
        Assert.Equal((screen, (object)result), (top.GetType().Name, top.LastData!));
        Assert.True(UIManagerSystem.IsLock);
        // The voice is looked for after one more frame.
        host.Step();
        Assert.Contains(host.Loop.Audio.Voices, v => v.Clip.Name == clip);
    }
}
