/*
 * Drives the Firebase remote reader, the module queue and the parsing of remote values against
 * fakes, with no network. Reading a service's Instance starts its dependency check, which the test
 * answers through ServiceFakes.Analytics; only a good answer leads to a fetch, which the test then
 * ends through ServiceFakes.Remote.Fetch. The tests keep to that order, because each step waits
 * for the one before. Much of the outcome is checked through exact log lines.
 */
using Game.Tests.framework;

namespace Game.Tests.services.remote;

public class RemoteConfigTests
{
    /// <summary>
    /// Logging is switched on here because the tests assert on plain log lines, and the executor is
    /// made ready before a service needs it. The caller owns the returned host and must dispose it.
    /// </summary>
    static GameHost Host()
    {
        var game = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        Orvo.Excutor.Instance!.Preload();
        return game;
    }

    [Fact]
    public void TheFirstReadAnswersTheEmptyDefaultAndSaysSo()
    {
        using var game = Host();
        Assert.Equal("", FirebaseRemote.Instance.GetString("Scenary", null));
        Assert.Contains("Log: [FIREBASE-Remote] Get default key=Scenary, value=[]", game.Written);
    }

    /// <summary>
    /// A null and an empty namespace give the same log line; a named one is logged but reads the
    /// same value.
    /// </summary>
    [Theory]
    [InlineData(null, "Log: [FIREBASE-Remote] Get key =Scenary, value=[Scenary_1]")]
    [InlineData("", "Log: [FIREBASE-Remote] Get key =Scenary, value=[Scenary_1]")]
    [InlineData("levels", "Log: [FIREBASE-Remote] Get key=Scenary, namespace=levels, value=[Scenary_1]")]
    public void AfterACompletedFetchTheRemoteValueAnswersWhateverTheNamespace(string? ns, string line)
    {
        using var game = Host();
        var remote = FirebaseRemote.Instance;
        ServiceFakes.Analytics.Answer(DependencyStatus.Available);
        // Stored before the fetch ends, so that the value is there when the completed fetch is
        // activated.
        ServiceFakes.Remote.Remote["Scenary"] = "Scenary_1";
        ServiceFakes.Remote.Fetch.SetResult();
        Assert.Equal("Scenary_1", remote.GetString("Scenary", ns));
        Assert.Contains(line, game.Written);
        Assert.Contains("Log: [FIREBASE-Remote] [REMOTE-CONFIG] Fetch Completed.", game.Written);
        Assert.Contains("Log: [FIREBASE] OnFirebaseAvailable", game.Written);
    }

    [Fact]
    public void AFailedFetchStillMakesTheReaderAvailableWithTheDefaults()
    {
        using var game = Host();
        var remote = FirebaseRemote.Instance;
        ServiceFakes.Analytics.Answer(DependencyStatus.Available);
        ServiceFakes.Remote.Fetch.SetException(new IOException("offline"));
        // IsAvailable says that the fetch is over, not that it succeeded.
        Assert.Equal((true, ""), (remote.IsAvailable, remote.GetString("Scenary")));
        Assert.Contains("Log: [FIREBASE-Remote] [REMOTE-CONFIG] Fetch faild.", game.Written);
    }

    [Fact]
    public void WithoutItsDependenciesTheReaderNeverFetchesAndAnswersDefaults()
    {
        using var game = Host();
        var remote = FirebaseRemote.Instance;
        ServiceFakes.Analytics.Answer(DependencyStatus.UnavailableDisabled);
        Assert.Equal((0, false), (ServiceFakes.Remote.Fetches, remote.IsAvailable));
        Assert.Contains("Error: [FIREBASE] Could not resolve all Firebase dependencies: UnavailableDisabled", game.Written);
    }

    [Fact]
    public void ModulesWaitForTheServiceAndRunAtOnceOnceItIsThere()
    {
        using var game = Host();
        var ran = new List<string>();
        var firebase = Firebase.Instance;
        // A null module is accepted and leaves nothing behind in the queue.
        firebase.InitModule(null);
        firebase.InitModule(() => ran.Add("queued"));
        Assert.Empty(ran);
        ServiceFakes.Analytics.Answer(DependencyStatus.Available);
        firebase.InitModule(() => ran.Add("at once"));
        // No frame is stepped in this test, so both modules ran inside the calls themselves, the
        // queued one during the answer.
        Assert.Equal(["queued", "at once"], ran);
    }

    [Fact]
    public void WorkQueuedBeforeTheFetchEndsAndWorkQueuedAfterBothRunOnTheMainThread()
    {
        using var game = Host();
        var remote = FirebaseRemote.Instance;
        var ran = new List<string>();
        remote.CallOnAvailable(() => ran.Add("before"));
        ServiceFakes.Analytics.Answer(DependencyStatus.Available);
        ServiceFakes.Remote.Fetch.SetResult();
        remote.CallOnAvailable(() => ran.Add("after"));
        // The fetch is over, yet neither callback has run: even the late one waits for the next
        // frame, which then runs both in the order they were added.
        Assert.Empty(ran);
        game.Host.StepFrames(1);
        Assert.Equal(["before", "after"], ran);
    }

    /// <summary>
    /// "42" parses as a double and as a long but is not true as a boolean, while "2.5" is no whole
    /// number and so reads as 0 for the long.
    /// </summary>
    [Theory]
    [InlineData("true", true, 0d, 0L)]
    [InlineData("2.5", false, 2.5d, 0L)]
    [InlineData("42", false, 42d, 42L)]
    [InlineData("Scenary_2", false, 0d, 0L)]
    public void ARemoteValueIsReadAsEachTypeWithFalseOrZeroWhenItDoesNotParse(string text, bool b, double d, long l)
    {
        var value = new ParseConfigData(text);
        Assert.Equal((text, b, d, l), (value.StringValue, value.booleanValue, value.doubleValue, value.longValue));
    }
}
