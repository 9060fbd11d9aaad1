/*
 * Checks the countdown timer alone and then the heart refill and immunity built upon it. Saved
 * writes the hearts, remainder and time stamp that an earlier session would have left, and it must
 * come before CountDownManager.Instance is first used, since the catch-up happens then. Run
 * afterwards moves the manual clock and the frame loop together. Both have to move, because
 * catch-up reads the clock while ticks come from frames.
 */
using Engine;
using Game.Tests.data;

namespace Game.Tests.meta.hearts;

/// <summary>The countdowns and the hearts, on the manual clock and the headless frame loop.</summary>
public class CountDownTests : DataTestBase
{
    /// <summary>
    /// Loop time at the start of the test; with ran, the seconds passed so far, it gives Run an
    /// absolute target.
    /// </summary>
    readonly float start;
    int ran;

    public CountDownTests()
    {
        SaverData.LoadPlayerInfo();
        SaverData.LoadConfigInGame();
        start = host.Loop.Time.UnscaledTime;
    }

    long UnixNow => new DateTimeOffset(clock.UtcNow).ToUnixTimeSeconds();

    /// <summary>Seconds of wall clock and frames pass together, as while the app runs; each stop falls between two ticks.</summary>
    void Run(int seconds)
    {
        for (int i = 0; i < seconds; i++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            ran++;
            // The target is half a second past the last tick and is measured from the start, so
            // rounding in one call does not build up over later ones.
            host.StepUntil(() => host.Loop.Time.UnscaledTime >= start + ran + 0.5f);
        }
    }

    /// <summary>Hearts as saved by an earlier run: a count, the remainder at its last tick, stamped so many seconds ago.</summary>
    void Saved(int hearts, long remain, long secondsAgo)
    {
        SaverData.PlayerData.Heart = hearts;
        SaverData.TimeRemainHeart = remain;
        SaverData.UpdateHeartTime = UnixNow - secondsAgo;
    }

    [Fact]
    public void ATickThatReachesZeroCompletesOnceAndTheCountGoesOnBelowZero()
    {
        var timer = new CountdownTimerUtility();
        var seen = new List<string>();
        timer.AssignOnTick(t => seen.Add(t.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        timer.AssignOnComplete(() => seen.Add("done"));
        timer.StartCountDown(2, 1, false);
        Run(4);
        // Completion is reported once, after the tick showing 0, and the timer then keeps counting
        // below zero.
        Assert.Equal(["1", "0", "done", "-1", "-2"], seen);
        Assert.True(timer.StillCountDown);
    }

    [Theory]
    [InlineData(5L, false, 3L, 5L)]
    [InlineData(5L, true, 3L, 3L)]
    [InlineData(0L, false, 3L, 3L)]
    [InlineData(-4L, false, 3L, 3L)]
    public void AnUnforcedStartKeepsARunningCountdown(long running, bool force, long asked, long expected)
    {
        var timer = new CountdownTimerUtility();
        timer.StartCountDown(running, 1, true);
        timer.StartCountDown(asked, 1, force);
        Assert.Equal(expected, timer.TimeRemain);
    }

    [Fact]
    public void StartingAgainNeverAddsASecondTimerAndTheFirstStepStays()
    {
        var timer = new CountdownTimerUtility();
        timer.StartCountDown(100, 2, true);
        timer.StartCountDown(100, 1, true);
        Run(4);
        // Four seconds must take exactly 4 from 100. A second timer beside the first would take
        // more.
        Assert.Equal(96, timer.TimeRemain);
    }

    [Theory]
    [InlineData(299L, 2, 1L)]
    [InlineData(300L, 3, 900L)]
    [InlineData(1000L, 3, 200L)]
    [InlineData(1200L, 4, 900L)]
    [InlineData(2100L, 5, -1L)]
    [InlineData(900_000_000_000L, 5, -1L)]
    public void TheCatchUpAddsAHeartPerPeriodPastTheRemainderAndStopsAtFive(long elapsed, int hearts, long remainder)
    {
        // One second is added because the catch-up counts one less than the time since the stamp.
        Saved(2, 300, elapsed + 1);
        var countdowns = CountDownManager.Instance!;
        Assert.Equal((hearts, remainder), (SaverData.Heart, countdowns.TimeRemainCountHeart));
    }

    [Fact]
    public void TheCatchUpPeriodIsNineHundredSecondsWhateverThePet()
    {
        SaverData.PlayerData.Pets.cp = 1;
        Assert.Equal(720, Constants.TimePerHeartAfterEffect);
        // 720 s past the remainder: one heart and 180 s left on a 900 s period, not two hearts on a 720 s one.
        Saved(1, 100, 100 + 720 + 1);
        var countdowns = CountDownManager.Instance!;
        Assert.Equal((2, 180L), (SaverData.Heart, countdowns.TimeRemainCountHeart));
    }

    [Fact]
    public void WithFullHeartsOnlyTheTimeIsStamped()
    {
        // An old stamp must be replaced by the present time although no heart is due and no timer
        // starts.
        SaverData.UpdateHeartTime = 12;
        var countdowns = CountDownManager.Instance!;
        Assert.Equal((5, UnixNow, 0L), (SaverData.Heart, SaverData.UpdateHeartTime, countdowns.TimeRemainCountHeart));
        Assert.False(countdowns.Timer(CountDownKey.Normal_Heart).StillCountDown);
    }

    [Theory]
    [InlineData(250L, 250L)]
    [InlineData(0L, 900L)]
    [InlineData(-3L, 900L)]
    public void AClockSetBackStillRefillsFromTheSavedRemainder(long remain, long expected)
    {
        Saved(3, remain, -600);
        var countdowns = CountDownManager.Instance!;
        Assert.Equal((3, expected), (SaverData.Heart, countdowns.TimeRemainCountHeart));
        Run(2);
        Assert.Equal(expected - 2, SaverData.TimeRemainHeart);
    }

    [Fact]
    public void ARefillThatCompletesAddsAHeartAndStartsTheNextUntilFull()
    {
        Saved(3, 2, 1);
        var countdowns = CountDownManager.Instance!;
        Assert.Equal((3, 2L), (SaverData.Heart, countdowns.TimeRemainCountHeart));
        Run(2);
        Assert.Equal((4, 900L), (SaverData.Heart, countdowns.TimeRemainCountHeart));
        Run(900);
        // Reaching five hearts sets the stamp to -1; the conditional only turns that into an int
        // for the tuple.
        Assert.Equal((5, -1), (SaverData.Heart, SaverData.UpdateHeartTime == -1 ? -1 : 0));
        Run(3);
        Assert.Equal(-3L, countdowns.TimeRemainCountHeart);
    }

    [Fact]
    public void HeartsKeptByTheRecordCarryOnAfterARestart()
    {
        Saved(2, 500, 1);
        // The manager is created before any time passes, so the 100 s are counted by its ticks and
        // the remainder falls from 500 to 400.
        CountDownManager.Instance!.PreLoad();
        Run(100);
        SaverData.SaveAll();
        Assert.Equal(400L, SaverData.TimeRemainHeart);

        // The app is closed for twenty minutes, then started again over the same store.
        var store = Prefs;
        EngineObject.DestroyImmediate(CountDownManager.Registered!.GameObject);
        host.Step();
        // The old manager is destroyed before the static state is reset, and the loop is made
        // current again before the save is loaded, as a fresh start needs.
        StaticReset.All();
        host.Loop.MakeCurrent();
        clock.Advance(TimeSpan.FromMinutes(20));
        SaverData.LoadPlayerInfo();
        SaverData.LoadConfigInGame();
        Assert.Equal(2, SaverData.PlayerData.Heart);
        var countdowns = CountDownManager.Instance!;
        // 1200 s closed (1199 counted): 400 s end the first refill, 799 s run on into the next.
        Assert.Equal((3, 101L), (SaverData.Heart, countdowns.TimeRemainCountHeart));
        Assert.Same(store, Prefs);
    }

    [Fact]
    public void ImmuneTimeRunsOnlyWhenSavedAndHeartsReadFullMeanwhile()
    {
        Saved(1, 900, 1);
        var countdowns = CountDownManager.Instance!;
        Assert.Equal((0L, 1), (countdowns.TimeImmune, SaverData.Heart));
        SaverData.TimeImmune = 3;
        countdowns.HeartImmuneCountDown(true);
        // SaverData.Heart reads 5 during immunity while the stored count stays at 1, which shows
        // again once the time reaches zero.
        Assert.Equal(5, SaverData.Heart);
        Run(2);
        Assert.Equal((1L, 5), (SaverData.TimeImmune, SaverData.Heart));
        Run(1);
        Assert.Equal((0L, 1), (SaverData.TimeImmune, SaverData.Heart));
        Run(1);
        Assert.Equal(-1L, countdowns.TimeImmune);
        SaverData.TimeImmune = 0;
        // With no immune time saved even a forced call starts nothing, and the old timer's -1
        // remains.
        countdowns.HeartImmuneCountDown(true);
        Assert.Equal(-1L, countdowns.TimeImmune);
    }
}
