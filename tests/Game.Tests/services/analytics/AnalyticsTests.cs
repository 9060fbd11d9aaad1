/*
 * Checks the analytics path from the game's Tracking and Events calls through FirebaseService to a
 * fake SDK. Host starts the service's dependency check, which stays open until the test calls
 * sdk.Answer, so each test decides when, and whether, analytics becomes available. Until then
 * events are dropped, while work passed to CallWhenInitialized is kept. Once available, the
 * service sends app_open first, which is why later assertions take the last event or skip one.
 */
using Game.Tests.framework;

namespace Game.Tests.services.analytics;

public class AnalyticsTests
{
    static GameHost Host(out FakeAnalytics sdk)
    {
        var game = new GameHost();
        // Several tests look for log lines, so logging is switched on before the service starts.
        Orvo.Logs.Settings.LogEnable = true;
        sdk = ServiceFakes.Analytics;
        FirebaseService.Instance!.Preload();
        return game;
    }

    [Fact]
    public void AnEventBeforeTheCheckHasAnsweredIsEchoedWarnedAboutAndDroppedAndLaterOnesAreSent()
    {
        using var game = Host(out var sdk);
        Tracking.StartLevel(new LevelStartLog("3"));
        Assert.Empty(sdk.Events);
        // The two parameters are the version and the level. The event is echoed and then lost, not
        // queued: after the answer only level 4 is sent.
        Assert.Contains("Log: [FIREBASE-EVENT] [level_start] parameters count = 2", game.Written);
        Assert.Contains("Warning: [FIREBASE] Not available when call Firebase.Log(level_start, parameters)", game.Written);

        sdk.Answer(DependencyStatus.Available);
        Tracking.StartLevel(new LevelStartLog("4"));
        Assert.Equal(["app_open()", "level_start(version=1, level=\"4\")"], sdk.Events);
        Assert.True(sdk.Collecting);
        Assert.Contains("Log: [FIREBASE] Firebase Analytics Available", game.Written);
    }

    /// <summary>
    /// The rows hold delegates, so nothing is sent while the table is built; each runs only after
    /// the service is available.
    /// </summary>
    public static TheoryData<Action, string> GameEvents => new()
    {
        { () => Tracking.StartLevel(new LevelStartLog("0")), "level_start(version=1, level=\"0\")" },
        { () => Tracking.FinishLevel(new LevelFinishLog("5", "win", "2", "31.5")), "level_finish(version=1, level=\"5\", status=\"win\", firstWinCount=\"2\", duration=\"31.5\")" },
        { () => Tracking.VideoAds(new VideoAdsLog("videoReward", "winPanel", "finish", "Campaign", "5")), "level_finish(version=1, adsType=\"videoReward\", adsStatus=\"finish\", location=\"winPanel\", gameMode=\"Campaign\", level=\"5\")" },
        { () => Tracking.VideoAds(new VideoAdsLog("bonusReward", "", "interrupt", "Treasure", "0")), "level_finish(version=1, adsType=\"bonusReward\", adsStatus=\"interrupt\", gameMode=\"Treasure\", level=\"0\")" },
        { () => Tracking.LogEvent("custom", Analytis.ParameterBuilder.Create("a", 1).Add("b", 2.5).Add("a", 9)), "custom(a=\"1\", b=\"2.5\")" },
        { () => Events.Log("counted", ""), "counted()" },
        { () => Events.Log("counted", "times"), "counted(times=1)" },
        { () => Events.Log("scored", "points", 7), "scored(points=7)" },
    };

    [Theory, MemberData(nameof(GameEvents))]
    public void EachEventCarriesItsNameAndTypedParametersInOrderWithVersionFirst(Action send, string expected)
    {
        using var game = Host(out var sdk);
        sdk.Answer(DependencyStatus.Available);
        send();
        Assert.Equal(expected, sdk.Events.Last());
    }

    /// <summary>
    /// Empty and null texts vanish, but a zero is a real value and stays. The types matter too:
    /// version and zero are long and half is double, so numbers reach the SDK as numbers.
    /// </summary>
    [Fact]
    public void TheBuilderLeavesOutEmptyTextsAndKeepsZeroNumbers()
    {
        var built = Events.ParameterBuilder.Create().Add("empty", "").Add("none", (string?)null).Add("zero", 0L).Add("half", 0.5).Build();
        Assert.Equal(["version=1", "zero=0", "half=0.5"], built.Select(p => p.ToString()));
        Assert.Equal([typeof(long), typeof(long), typeof(double)], built.Select(p => p.Value.GetType()));
    }

    [Fact]
    public void AVideoRecordSentAtItsRewardAndAtItsCloseSendsFinishThenInterrupt()
    {
        using var game = Host(out var sdk);
        sdk.Answer(DependencyStatus.Available);
        var log = new VideoAdsLog(VideoAdsLog.VideoReward, "getRewardPoup", "", "Campaign", "2");
        log.Send(VideoAdsLog.Finish);
        log.Send(VideoAdsLog.Interrupt);
        // Skip(1) passes over app_open, and the splits cut out the text between the quotes after
        // adsStatus. One record is sent twice, each Send with its own status.
        Assert.Equal(["finish", "interrupt"], sdk.Events.Skip(1).Select(e => e.Split("adsStatus=\"")[1].Split('"')[0]));
    }

    [Fact]
    public void UnavailableDependenciesAreFixedAndCheckedAgain()
    {
        using var game = Host(out var sdk);
        sdk.Answer(DependencyStatus.UnavailableUpdaterequired);
        // The first bad answer triggers one fix and a new check, which is now waiting for the
        // second answer.
        Assert.Equal((1, 1), (sdk.Fixes, sdk.WaitingChecks));
        sdk.Answer(DependencyStatus.Available);
        Assert.True(FirebaseService.Instance!.isAvailable);
    }

    [Fact]
    public void DependenciesThatCannotBeResolvedLeaveTheGameWithoutAnalytics()
    {
        using var game = Host(out var sdk);
        sdk.Answer(DependencyStatus.UnavilableMissing);
        // The answer after the fix is still bad, so the service gives up: it logs an error, keeps
        // the last status and sends nothing.
        sdk.Answer(DependencyStatus.UnavilableMissing);
        Tracking.StartLevel(new LevelStartLog("1"));
        Assert.Empty(sdk.Events);
        Assert.Contains("Error: Could not resolve all Firebase dependencies: UnavilableMissing", game.Written);
        Assert.Equal(DependencyStatus.UnavilableMissing, FirebaseService.Instance!.dependencyStatus);
    }

    [Fact]
    public void AnExceptionOfTheServiceIsLoggedAndTheGameCarriesOn()
    {
        using var game = Host(out var sdk);
        sdk.Answer(DependencyStatus.Available);
        sdk.Throw = new InvalidOperationException("boom");
        Tracking.StartLevel(new LevelStartLog("1"));
        Assert.Contains("Error: Error when LogEvent firebase boom", game.Written);
    }

    [Fact]
    public void WorkWaitingForTheServiceRunsOnceItIsAvailableAndAtOnceAfter()
    {
        using var game = Host(out var sdk);
        var ran = new List<string>();
        // Work handed over too early waits for the answer; work handed over later runs inside the
        // call itself, with no frame in between.
        FirebaseService.Instance!.CallWhenInitialized(() => ran.Add("early"));
        Assert.Empty(ran);
        sdk.Answer(DependencyStatus.Available);
        FirebaseService.Instance.CallWhenInitialized(() => ran.Add("late"));
        Assert.Equal(["early", "late"], ran);
    }

    [Fact]
    public void AWordOutsideTheTablesIsWarnedAboutAndWrittenInLowerCase()
    {
        using var game = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        // 99 is no member of Category, so the lookup falls through to a warning and the value's
        // own text, "99".
        Assert.Equal(("game_play", "crystal", "99"), (Events.FastToString(Events.Screen.GamePlay), Events.FastToString(Events.Currency.Crystal), Events.FastToString((Events.Category)99)));
        Assert.Contains("Warning: Please set FastToString of Category enum 99 ", game.Written);
    }
}
