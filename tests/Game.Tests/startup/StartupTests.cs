/*
 * Provides the kit for start-up tests and checks the start-up step and the game manager with it.
 * Bootstrap.Awake sets global switches, creates the early services and counts the start; the
 * manager's OnEnterGame then loads the item stores, and only after that does losing focus write
 * them. Much of this state is static, so each test makes a fresh kit and disposes it.
 */
using Engine;
using Game.Tests.framework;

namespace Game.Tests.startup;

/// <summary>A headless game with a manual clock, for the start-up step and the app manager.</summary>
public sealed class StartupKit : IDisposable
{
    public readonly GameHost Game = new();
    public readonly ManualClock Clock = new(new DateTime(2026, 12, 20, 10, 0, 0));
    /// <summary>
    /// Field initialisers run before the constructor's body, so this holds the clock from before
    /// the kit put in its own.
    /// </summary>
    readonly IClock previous = Engine.Clock.Current;

    public StartupKit()
    {
        Game.Loop.MakeCurrent();
        Engine.Clock.Current = Clock;
    }

    /// <summary>
    /// Adds the manager without booting the game, so the test itself decides whether and when
    /// OnEnterGame is called.
    /// </summary>
    public GameManager Manager() => new GameObject(nameof(GameManager)).AddComponent<GameManager>();

    public void Dispose()
    {
        // The clock is static; left in place, the manual one would reach into later tests.
        Engine.Clock.Current = previous;
        Game.Dispose();
    }
}

public class StartupTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheStartUpStepSetsTheLogSwitchAndFrameRateAndCreatesTheEarlyServices(bool debug)
    {
        using var kit = new StartupKit();
        Build.IsDebug = debug;
        // A value other than the expected 60, so that the check proves the step set it.
        Application.TargetFrameRate = 30;
        Bootstrap.Awake();

        Assert.Equal((debug, 60), (Orvo.Logs.Settings.LogEnable, Application.TargetFrameRate));
        Assert.Equal((true, true, true, true, true),
            (ResourcesData.Registered != null, CountDownManager.Registered != null, Orvo.Excutor.Initialized, Vornik.Excutor.Initialized, FirebaseService.Initialized));
    }

    [Fact]
    public void StartUpRecordsOwnedSkinsAsGiftsToSkipAndKeepsEarlierSkips()
    {
        using var kit = new StartupKit();
        // A skip saved earlier, which must stay at the front of the list after start-up.
        PlayerPrefs.SetString("CG", "{\"gsi\":[\"ulh\"]}");
        Bootstrap.Awake();
        // Builds the expected ids by walking heroes and then their skins, the order in which they
        // are to be recorded. A hero without a skin list adds nothing.
        var owned = ResourcesData.Instance!.Heroes!.Heroes!
            .SelectMany(h => (h.skins ?? []).Where(s => SaverData.SkinHeroOwned(h.id, s.id)).Select(s => GiftConstant.HeroID(h.id, s.id)))
            .ToList();
        // Guards the comparisons below, which would prove little with an empty list.
        Assert.NotEmpty(owned);
        Assert.Equal(new[] { "ulh" }.Concat(owned), SaverData.GiftSkipID);

        // With true the list is made anew: the earlier "ulh" goes and only the owned skins remain.
        ResourcesData.Instance.ControlIDNewReward(true);
        Assert.Equal(owned, SaverData.GiftSkipID);
    }

    [Fact]
    public void StartUpMakesTheAnalyticsServiceAndTheRemoteReaderWhichBothCheckTheirDependencies()
    {
        using var kit = new StartupKit();
        Bootstrap.Awake();
        // Each of the two services has one check waiting, as nothing has answered yet.
        Assert.Equal((true, true, 2), (FirebaseService.Initialized, FirebaseRemote.Initialized, services.ServiceFakes.Analytics.WaitingChecks));
    }

    [Fact]
    public void StartsAreCountedPerDayAndANewDayStartsTheCountAgain()
    {
        using var kit = new StartupKit();
        var counts = new List<int>();
        for (int start = 0; start < 3; start++)
        {
            // The first two starts share a day and count 1 and 2; the third falls on the next day
            // and counts 1 again.
            if (start == 2) kit.Clock.Advance(TimeSpan.FromDays(1));
            Bootstrap.Awake();
            counts.Add(SaverData.TimePlayPerDay);
            SaverData.SaveAll();
        }
        Assert.Equal([1, 2, 1], counts);
        // The day is stored as its midnight, not as the 10 o'clock of the start.
        Assert.Equal(kit.Clock.Now.Date.ToFileTime(), SaverData.LastDayPlayGame);
    }

    [Fact]
    public void AFreshInstallHasNoRatePromptDaySoThePlaysOfTheDayStartAtZero()
    {
        using var kit = new StartupKit();
        Bootstrap.Awake();
        Assert.Equal((-1, 0), (SaverData.LastTimeShowPopupRate, SaverData.NumberTimePlayOnDay));
    }

    [Fact]
    public void EnteringTheGameLoadsTheItemStoresOnceAndMakesThemTheRunningOnes()
    {
        using var kit = new StartupKit();
        var manager = kit.Manager();
        manager.OnEnterGame();
        // The repeated call only leaves a warning; it does not load the stores a second time.
        manager.OnEnterGame();

        Assert.Same(manager.DataSaveManager, DataSaveManager.Current);
        Assert.Equal((true, true), (manager.DataSaveManager.IsLoaded, Bootstrap.HasRun));
        Assert.Contains("Warning: [GameManager] OnEnterGame runs once; this call is ignored", kit.Game.Written);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void LosingFocusWritesTheItemStoresOnlyOnceTheyWereLoaded(bool entered, bool written)
    {
        using var kit = new StartupKit();
        var manager = kit.Manager();
        if (entered) manager.OnEnterGame();
        // Changes the store in memory even when it was never loaded. Such a store must not be
        // written, or it would replace the player's saved items with nearly empty ones.
        manager.DataSaveManager.item.Data.GetItemData(ItemId.Coin).amount = 5;
        kit.Game.Loop.NotifyFocus(false);

        string[] keys = [GamePrefData.Key.itemData, GamePrefData.Key.equipmentData, GamePrefData.Key.weapondData];
        // The three stores go together: all are written, or none.
        Assert.Equal(keys.Select(_ => written), keys.Select(PlayerPrefs.HasKey));
    }

    [Fact]
    public void IgnoringUserInputSwitchesTheInterfacePointerOffAndBackOn()
    {
        using var kit = new StartupKit();
        var manager = kit.Manager();
        manager.IgnoreUserInput(true);
        // Kept in a local, because the next call switches the pointer back on.
        bool off = kit.Game.Loop.Ui.InputEnabled;
        manager.IgnoreUserInput(false);
        Assert.Equal((false, true), (off, kit.Game.Loop.Ui.InputEnabled));
    }
}
