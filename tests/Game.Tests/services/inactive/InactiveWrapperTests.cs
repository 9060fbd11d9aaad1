/*
 * Checks the lesser-used service wrappers: sign-in and friends through GameSocial, the old
 * notification scheduler, the attribution wrapper and the old notification bridge.
 * ScriptedServices plays the platform with a fixed sign-in result and user id, and answers before
 * it returns. Any delay seen by a test therefore comes from GameSocial, which passes platform
 * answers on to later frames. The scheduler test shifts the shared clock and restores it.
 */
using Engine;
using Game.Tests.framework;

namespace Game.Tests.services.inactive;

public class InactiveWrapperTests
{
    sealed class ScriptedServices(bool signsIn, string id) : IGameServicesPlatform
    {
        public int Asked;
        public string LocalUserId => id;
        public string LocalUserName => "Ada";
        /// <summary>
        /// Asked counts the attempts, which lets a test prove that the platform was not contacted.
        /// </summary>
        public void Authenticate(Action<bool> done) { Asked++; done(signsIn); }
        public void LoadFriends(Action<bool, UserProfile[]> done) => done(true, [new UserProfile { ID = "7" }]);
        public void ShowLeaderboardUI() { }
        public void ReportScore(long score, string leaderboardId, Action<bool> done) => done(true);
    }

    static GameHost Host(IGameServicesPlatform platform)
    {
        var game = new GameHost();
        game.Loop.MakeCurrent();
        Orvo.Logs.Settings.LogEnable = true;
        ServicePlatform.GameServices = platform;
        return game;
    }

    [Fact]
    public void SigningInOfflineFailsBeforeReturningAndLeavesTheProfileEmpty()
    {
        var platform = new ScriptedServices(true, "42");
        using var game = Host(platform);
        ServiceFakes.Ads.InternetReachability = NetworkReachability.NotReachable;
        var heard = new List<string>();
        GameSocial.Instance.Login(() => heard.Add("ok"), () => heard.Add("fail"));
        // No frame has been stepped, so the failure came inside Login itself, and Asked at 0 shows
        // that reachability is checked before the platform is.
        Assert.Equal(("fail", "", 0), (string.Join(",", heard), GameSocial.Instance.UserId, platform.Asked));
        Assert.Contains("Log: [GameCloud.Login] No Internet Available", game.Written);
    }

    /// <summary>
    /// Id 1000 is the placeholder user: the platform reports success, yet the login fails and no id
    /// is kept. Only a successful sign-in with another id answers ok.
    /// </summary>
    [Theory]
    [InlineData(true, "42", "ok", "42")]
    [InlineData(true, "1000", "fail", "")]
    [InlineData(false, "42", "fail", "")]
    public void SigningInSchedulesTheAnswerOnTheMainThreadAndThePlaceholderUserCountsAsAFailure(bool signsIn, string id, string answer, string kept)
    {
        using var game = Host(new ScriptedServices(signsIn, id));
        var heard = new List<string>();
        GameSocial.Instance.Login(() => heard.Add("ok"), () => heard.Add("fail"));
        // The platform has already answered, but the caller must hear nothing until the loop runs.
        Assert.Empty(heard);
        game.Host.StepFrames(2);
        Assert.Equal((answer, kept), (string.Join(",", heard), GameSocial.Instance.UserId));
    }

    [Fact]
    public void FriendsNeedASignedInPlayer()
    {
        using var game = Host(new ScriptedServices(true, "42"));
        int failed = 0;
        UserProfile[]? friends = null;
        GameSocial.Instance.LoadFriends(f => friends = f, () => failed++);
        // Without a signed-in player the failure comes at once, with no frame needed.
        Assert.Equal(1, failed);
        // Both callbacks may be null. The frames after it are needed, since the sign-in only
        // counts once its answer has been delivered.
        GameSocial.Instance.Login(null, null);
        game.Host.StepFrames(2);
        GameSocial.Instance.LoadFriends(f => friends = f, () => failed++);
        game.Host.StepFrames(2);
        Assert.Equal("7", Assert.Single(friends!).ID);
        GameSocial.Instance.Logout();
        Assert.False(GameSocial.Instance.IsAuthencated);
    }

    /// <summary>
    /// Both ends of the quiet time are silent: 8:30 and 23:00 are refused, 8:31 and 22:59 are
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData(8, 30, false)]
    [InlineData(8, 31, true)]
    [InlineData(22, 59, true)]
    [InlineData(23, 0, false)]
    [InlineData(7, 59, false)]
    public void TheOldSchedulerKeepsQuietFrom2300To830(int hour, int minute, bool sent)
    {
        using var game = new GameHost();
        var previous = Clock.Current;
        // The clock stands 24 hours before the tested time and the delay is 24 hours, so the rule
        // is applied to the delivery time. For 8:31 on the 20th, the clock reads 8:31 on the 19th.
        Clock.Current = new ManualClock(new DateTime(2026, 12, 20, hour, minute, 0, DateTimeKind.Local).AddHours(-24));
        try
        {
            Assert.Equal(sent, NotificationService.SendLocalNotification("t", "c", TimeSpan.FromHours(24), "i", "i"));
        }
        finally
        {
            Clock.Current = previous;
        }
    }

    [Fact]
    public void TheAttributionWrapperOnlySaysThatItsSwitchIsOff()
    {
        using var game = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        AppsFlyerAnalytics.Instance.LogEvent("level_start", "level", "1");
        // Logging one event gives two errors in this order, since the first use of the instance
        // tries to initialise. The exact list also rules out further lines.
        Assert.Equal(
            ["Error: [AppsFlyer] Init skipped: the build switch APPSFLYER is not set",
             "Error: [AppsFlyer] Event level_start (1 parameters) not sent: the build switch APPSFLYER is not set"],
            game.Written.Where(l => l.Contains("[AppsFlyer]")));
    }

    [Fact]
    public void TheOldBridgeAndTheShellsDoNothing()
    {
        // No host is created, so these calls must work without a running game loop, and count
        // stays 0 after scheduling.
        NotificationCenter.Init();
        NotificationCenter.SendLocalNotification("t", "c", TimeSpan.FromHours(1), "s", "l");
        NotificationCenter.SendAndroidNotification("t", "c", 60, "s", "l");
        NotificationCenter.SendIosNotification("t", "c", 60);
        NotificationCenter.CancelAllNotification();
        Assert.Equal(0, NotificationCenter.count);
        Assert.Equal("Your Hero's health is restored! Come back for the treasures.", new NotificationService().haveFullHeart);
    }
}
