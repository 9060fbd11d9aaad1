/*
 * Drives one LevelManager through the static event bus and direct calls, then checks what it sent
 * and how its state ended. The constructor creates the manager and steps one frame, so start-up is
 * done before a test acts. Most tests then store a level with Level, send events through
 * Activation, Goal and Outcome, and read the shared events list, where the test's own events stand
 * among the manager's answers. shell.Calls separately records scene loads and input locks. Either
 * list is cleared when set-up entries would mix with the entries under test.
 */
using Engine;
using Engine.UI;
using Game;

namespace Game.Tests.level.flow;

/// <summary>The level flow's counts, results and moves between levels, driven by the events characters send.</summary>
public class LevelManagerTests : LevelTestBase
{
    readonly LevelManager flow;
    static EventDispatcher Bus => EventDispatcher.Instance;

    public LevelManagerTests()
    {
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        // The start-up test makes no calls of its own, so the shell calls it expects must have
        // been made by the end of this step.
        host.StepFrames(1);
    }

    /// <summary>
    /// Stores a one-level file and loads it. In the $$ raw string single braces are plain JSON and
    /// only double braces insert a value. The true passed to LoadLevel keeps the home scene reload
    /// from taking the place of the load.
    /// </summary>
    void Level(string cdw, int ntg, int arq, int dt = 2, int index = 0, GameMode mode = GameMode.Campaign)
    {
        PutLevel(mode, index, $$"""{"cdw":"{{cdw}}","ntg":"{{ntg}}","arq":"{{arq}}","dt":"{{dt}}","dat":[]}""");
        flow.LoadLevel(mode, index, true);
        // Loading sends StartNewLevel; dropping it lets each expected list begin with the test's
        // first event.
        events.Clear();
    }

    static void Activation(bool active) => Bus.Dispatch(new EventKey.ActiveObject { Active = active });
    static void Goal(Condition type, Interactive how) => Bus.Dispatch(new EventKey.EffectToObject { Type = type, Interactive = how });
    static void Outcome(bool win) => Bus.Dispatch(new EventKey.DoneAnimationHero { isWin = win });

    [Fact]
    public void TheEntryRunsStartUpThenLoadsTheHomeScene() =>
        Assert.Equal(new[] { "EnterGame", "LoadHomeScene" }, shell.Calls);

    [Fact]
    public void TheHeroIsReleasedEachTimeTheCountArrivesAtTheRequiredNumber()
    {
        Level("Coin", 1, arq: 2, dt: 3);
        Activation(true);
        Assert.Equal(new[] { "ActiveObject +1" }, events);
        Activation(true);
        Activation(false);
        // The count runs 1, 2, 1, 2 and so arrives at arq 2 twice. Each arrival sends MovePlayer
        // with the level's dt of 3.
        Activation(true);
        Assert.Equal(new[] { "ActiveObject +1", "ActiveObject +1", "MovePlayer 3", "ActiveObject -1", "ActiveObject +1", "MovePlayer 3" }, events);
    }

    [Fact]
    public void AnEnemyLevelFinishesAtItsThirdDeathAndOnlyThenTakesAWin()
    {
        Level("Enemy", 3, 1);
        for (int i = 0; i < 3; i++)
        {
            Goal(Condition.Enemy, Interactive.Destroy);
            // A win follows each death, but the first two come before the goal of 3 and must not
            // give a PlayerResult. The third comes after FinishGame and does.
            Outcome(true);
        }
        // A fourth death must neither send FinishGame again nor raise CurrentTarget above 3.
        Goal(Condition.Enemy, Interactive.Destroy);
        Assert.Equal(new[]
        {
            "EffectToObject Enemy Destroy", "DoneAnimationHero True",
            "EffectToObject Enemy Destroy", "DoneAnimationHero True",
            "EffectToObject Enemy Destroy", "FinishGame True", "DoneAnimationHero True", "PlayerResult True",
            "EffectToObject Enemy Destroy",
        }, events);
        Assert.Equal(3, flow.CurrentTarget);
    }

    /// <summary>
    /// A cdw given as a number is accepted too: "3" has to count Coin goals. For Princess the kind
    /// alone is not enough, because Destroy does not count.
    /// </summary>
    [Theory]
    [InlineData("Chest", Condition.Coin, Interactive.Rescure, false)]
    [InlineData("Chest", Condition.Chest, Interactive.Rescure, true)]
    [InlineData("Princess", Condition.Princess, Interactive.Rescure, true)]
    [InlineData("Princess", Condition.Princess, Interactive.Destroy, false)]
    [InlineData("Device", Condition.Device, Interactive.Destroy, true)]
    [InlineData("3", Condition.Coin, Interactive.Rescure, true)]
    public void OnlyGoalEventsOfTheLevelsKindCount(string cdw, Condition type, Interactive how, bool finishes)
    {
        // With a goal of 1 a single counted event finishes the level, so IsFinish shows directly
        // whether the event counted.
        Level(cdw, 1, 1);
        Goal(type, how);
        Assert.Equal(finishes, flow.IsFinish);
    }

    [Fact]
    public void AGoalCountOfZeroFinishesAtTheFirstGoalEvent()
    {
        // Counting from 0 to 1 never lands on a goal of 0, so a finish check for plain equality
        // would fail here.
        Level("Coin", 0, 1);
        Goal(Condition.Coin, Interactive.Rescure);
        Assert.True(flow.IsFinish);
    }

    [Fact]
    public void ALossPassesAtOnceAndOnlyTheFirstResultCounts()
    {
        Level("Coin", 1, 1);
        Outcome(false);
        // Reaching the goal makes a win acceptable, so only the loss already passed on can explain
        // why no PlayerResult True follows.
        Goal(Condition.Coin, Interactive.Rescure);
        Outcome(true);
        Assert.Equal(new[] { "DoneAnimationHero False", "PlayerResult False", "EffectToObject Coin Rescure", "FinishGame True", "DoneAnimationHero True" }, events);
    }

    [Fact]
    public void AReportIsRememberedUntilTheNextLevel()
    {
        Level("Coin", 1, 1);
        Bus.Dispatch(new EventKey.AnyHummanReported());
        Assert.True(flow.IsReported);
        // The same level is loaded again: the load itself clears the report, not a change of
        // index.
        Level("Coin", 1, 1);
        Assert.False(flow.IsReported);
    }

    /// <summary>
    /// Indexes start at 0. 119 and 64 are the last ones played as asked, since 120 and 65 already
    /// draw a random level, and -1 is raised to 0.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign, 119, 119)]
    [InlineData(GameMode.Campaign, -1, 0)]
    [InlineData(GameMode.Treasure, 64, 64)]
    [InlineData(GameMode.Treasure, 0, 0)]
    public void IndexesWithinTheModeArePlayedAsTheyAre(GameMode mode, int asked, int played)
    {
        flow.LoadLevel(mode, asked, true);
        Assert.Equal(played, flow.CurLevelPlay);
        Assert.Equal(mode, flow.CurGameMode);
    }

    [Theory]
    [InlineData(GameMode.Campaign, 120)]
    [InlineData(GameMode.Campaign, 500)]
    [InlineData(GameMode.Treasure, 65)]
    public void PastTheLastLevelARandomEarlierOneIsPlayed(GameMode mode, int asked)
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 40; i++)
        {
            flow.LoadLevel(mode, asked, true);
            seen.Add(flow.CurLevelPlay);
        }
        // InRange includes both ends, so the highest index allowed is MaxLevel - 1. The second
        // check rules out a fixed replacement level, which would leave one entry in the set after
        // 40 loads.
        Assert.All(seen, l => Assert.InRange(l, 0, LevelManager.MaxLevel(mode) - 1));
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void TheLastLevelOfTheCampaignLoadsTheAssetNumbered120()
    {
        // The asset name counts from 1, so index 119 becomes Lv_120.
        Level("Chest", 2, 1, index: 119);
        Assert.Equal("Lv_120", flow.CurLevel!.GameObject.Name);
        Assert.Equal(Condition.Chest, flow.Condition);
        Assert.Equal(2, flow.Target);
    }

    [Fact]
    public void EveryHundredAndTwentiethCountedLoadReloadsTheHomeSceneInstead()
    {
        // Makes LoadsBeforeReload - 1 counted loads, so the next one is the load that reaches the
        // limit.
        for (int i = 1; i < LevelManager.LoadsBeforeReload; i++) flow.LoadLevel(GameMode.Campaign, 0, false);
        events.Clear();
        shell.Calls.Clear();
        flow.LoadLevel(GameMode.Campaign, 5, false);
        Assert.Equal(new[] { "LoadHomeScene" }, shell.Calls);
        Assert.Empty(events);
        // The requested index is kept even though the home scene was loaded and no StartNewLevel
        // was sent.
        Assert.Equal(5, flow.CurLevelPlay);
        // The count has started over, so this load starts its level as usual.
        flow.LoadLevel(GameMode.Campaign, 1, false);
        Assert.Equal(new[] { "StartNewLevel 1" }, events);
    }

    [Fact]
    public void IgnoringTheReloadLetsTheCountGoPastItSoTheNextPlainLoadReloads()
    {
        for (int i = 1; i < LevelManager.LoadsBeforeReload; i++) flow.LoadLevel(GameMode.Campaign, 0, false);
        // This load counts as well but may not reload, so the count reaches the limit unused. The
        // next plain load is past it, and a check for equality with the limit would miss the
        // reload.
        flow.LoadLevel(GameMode.Campaign, 0, true);
        shell.Calls.Clear();
        flow.LoadLevel(GameMode.Campaign, 0, false);
        Assert.Equal(new[] { "LoadHomeScene" }, shell.Calls);
    }

    /// <summary>
    /// Unlocking moves from 3 to 4 only when the level being skipped is the newest. Skipping level
    /// 1 with 3 unlocked leaves 3, yet play still moves on to level 2.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 4)]
    [InlineData(1, 3, 3)]
    public void SkippingTheNewestLevelUnlocksTheNextOne(int playing, int unlocked, int unlockedAfter)
    {
        SaverData.LevelUnlocked = unlocked;
        flow.LoadLevel(GameMode.Campaign, playing, true);
        flow.SkipLevel();
        Assert.Equal(unlockedAfter, SaverData.LevelUnlocked);
        Assert.Equal(playing + 1, flow.CurLevelPlay);
    }

    [Fact]
    public void AMissingLevelGivesAnEmptyLevelThatStillStarts()
    {
        flow.LoadLevel(GameMode.Campaign, 7, true);
        Assert.Equal(new[] { "StartNewLevel 7" }, events);
        // The list may be null or empty; both stand for a level without objects.
        Assert.Empty(flow.CurLevel!.listObIngame ?? new());
    }

    [Fact]
    public void AnUnreadableLevelFileGivesAnEmptyLevelAndAToast()
    {
        // The notice is read back from a label, so a TextNotify whose notify object carries a
        // Label has to exist before the load.
        var toast = new GameObject("toast", typeof(RectTransform)).AddComponent<TextNotify>();
        toast.notify = new GameObject("notify", typeof(RectTransform));
        var label = toast.notify.AddComponent<Label>();
        PutLevel(GameMode.Campaign, 0, "{ not json");
        flow.LoadLevel(GameMode.Campaign, 0, true);
        // LoadGameFinished precedes StartNewLevel for a file that cannot be parsed, while a
        // missing file sends StartNewLevel alone.
        Assert.Equal(new[] { "LoadGameFinished", "StartNewLevel 0" }, events);
        Assert.Equal(LevelManager.UnreadableLevelNotice, label.Text);
        Assert.True(toast.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheInterstitialStepHoldsTheInputLockWhileItsActionRuns()
    {
        shell.Calls.Clear();
        // The action logs to the same list as the lock calls, which proves that it runs between
        // them.
        flow.CheckShowInterstitial("WinPanel", () => shell.Calls.Add("action"));
        Assert.Equal(new[] { "SetInputLock True", "action", "SetInputLock False" }, shell.Calls);
    }

    [Fact]
    public void ClearTearsTheLevelDown()
    {
        Level("Coin", 1, 2);
        Activation(true);
        var root = flow.CurLevel!;
        flow.Clear();
        // The root is checked a frame after Clear, so its destruction may wait for the end of the
        // frame.
        host.StepFrames(1);
        Assert.False(root.Exists());
        Assert.Equal(0, flow.CurrentActived);
    }

    [Fact]
    public void LosingFocusSavesTheFourRecordsAndComingBackOnANewDayResetsTodaysPlays()
    {
        var prefs = host.Loop.Prefs;
        SaverData.LoadConfigInGame();
        SaverData.LoadPlayerInfo();
        SaverData.LoadSettingInfo();
        SaverData.LoadNotifiSave();
        // The keys are deleted after loading, so finding them again proves that losing focus wrote
        // them.
        foreach (var key in new[] { SaverData.KeyPlayer, SaverData.KeyConfig, SaverData.KeySetting, SaverData.KeyNotify }) prefs.DeleteKey(key);
        host.Loop.NotifyFocus(false);
        Assert.All(new[] { SaverData.KeyPlayer, SaverData.KeyConfig, SaverData.KeySetting, SaverData.KeyNotify }, k => Assert.True(prefs.HasKey(k), k));

        SaverData.NumberTimePlayOnDay = 4;
        SaverData.LastTimeShowPopupRate = SaverData.DayStamp(Clock.Now);
        host.Loop.NotifyFocus(true);
        Assert.Equal(4, SaverData.NumberTimePlayOnDay);
        // AddMonths keeps the day number where the earlier month has it. A stamp made of that
        // number alone would look unchanged and leave the count at 4.
        SaverData.LastTimeShowPopupRate = SaverData.DayStamp(Clock.Now.AddMonths(-1));
        host.Loop.NotifyFocus(true);
        Assert.Equal(0, SaverData.NumberTimePlayOnDay);
    }

    [Fact]
    public void TheLevelsDurationIsCountedByTheLocalClockFromItsStart()
    {
        // Clock.Current is static, so the previous clock is put back in finally even when the
        // assertion fails; other tests would otherwise run on the manual clock.
        var previous = Clock.Current;
        var clock = new ManualClock(new DateTime(2026, 12, 20, 10, 0, 0));
        Clock.Current = clock;
        try
        {
            flow.LoadLevel(GameMode.Campaign, 0, true);
            // No frame is stepped, so the 42.5 seconds can come only from the clock and not from
            // frame time.
            clock.Advance(TimeSpan.FromSeconds(42.5));
            Assert.Equal(42.5, flow.TimeFinishLevel(), 6);
        }
        finally { Clock.Current = previous; }
    }
}
