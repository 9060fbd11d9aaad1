/*
 * Tests how a single advert unit loads, retries and reports, mostly through the rewarded video of
 * the primary network. AdKit supplies the game and its settings, StartPrimary reports the network
 * as started, and the test then raises load results on the newest fake object. A unit makes a new
 * object per load, so CountOf reveals when a request was made. Raised events take effect on a
 * later frame, hence the frame steps between raising and checking.
 */
using Engine;

namespace Game.Tests.services.ads;

public class AdUnitTests
{
    [Fact]
    public void ANetworkThatAlwaysFailsIsRetriedAfterTheGrowingDelaysAndThenEvery600Seconds()
    {
        using var kit = new AdKit();
        kit.StartPrimary();
        var waits = new List<float>();
        for (int attempt = 0; attempt < 17; attempt++)
        {
            int made = kit.Ads.CountOf("rewarded"), frames = 0;
            // The limit of 42000 frames is 700 seconds at 60 frames a second, beyond the longest
            // delay of 600, so a retry that never comes ends the loop and shows up as a wrong
            // wait.
            while (kit.Ads.CountOf("rewarded") == made && frames < 700 * 60)
            {
                kit.Frames();
                frames++;
            }
            waits.Add(frames / 60f);
            // Failing the newest object starts the next wait, so each pass measures one delay.
            kit.Ads.Last("rewarded").RaiseFailedToLoad("No fill");
        }
        // The first entry is the initial load, which has no delay; entry n is the wait after n
        // failures.
        int[] expected = [0, 2, 5, 10, 20, 60, 60, 120, 120, 240, 240, 400, 400, 600, 600, 600, 600];
        // The executor sums frame times in single precision: a wait of minutes drifts by a fraction of a second.
        Assert.True(expected.Zip(waits).All(p => MathF.Abs(p.First - p.Second) < 1f), string.Join(", ", waits));
        // Takes the number behind the last equals sign: "Request after 0s, retry=0" gives 0.
        var retries = kit.AdLines.Where(l => l.Contains("Request after")).Select(l => int.Parse(l[(l.LastIndexOf('=') + 1)..])).ToList();
        // The first wait of 600 belongs to retry 13. The count stops there although more failures
        // follow, which keeps the delay at 600.
        Assert.Equal(13, retries.Max());
        Assert.Contains("Error: [Ads.Admob.RewardedVideo] OnAdFailedToLoad: No fill", kit.AdLines);
    }

    [Fact]
    public void ALoadThatSucceedsResetsTheCountSoTheLoadAfterAShowStartsAtOnce()
    {
        using var kit = new AdKit();
        var owner = kit.StartPrimary();
        kit.Frames();
        kit.Ads.Last("rewarded").RaiseFailedToLoad("No fill");
        kit.Until(() => kit.Ads.CountOf("rewarded") == 2, 10f, "the retry");
        kit.Ads.Last("rewarded").RaiseLoaded();
        kit.Frames();
        Assert.Equal(0, owner.RewardVideo!.RetryCount);
        owner.ShowRewardVideo(null, null);
        kit.Ads.Last("rewarded").RaiseClosed();
        kit.Frames(3);
        // Three objects: the failed one, the retry that loaded, and the one requested after the
        // close.
        Assert.Equal(3, kit.Ads.CountOf("rewarded"));
        // The first load and the one after the show both start without delay. The retry between
        // them had a delay, so it logs a different line.
        Assert.Equal(2, kit.AdLines.Count(l => l == "Log: [Ads.Admob.RewardedVideo] Request after 0s, retry=0"));
    }

    [Fact]
    public void WithoutAutomaticRetryAFailedLoadStartsNothingUntilTheNextQuestion()
    {
        using var kit = new AdKit(c => c.RequestOnLoadFailed = false);
        var owner = kit.StartPrimary();
        kit.Frames();
        kit.Ads.Last("rewarded").RaiseFailedToLoad("No fill");
        kit.Seconds(30f);
        Assert.Equal((1, 0, false), (kit.Ads.CountOf("rewarded"), owner.RewardVideo!.RetryCount, owner.RewardVideo.IsRequesting));
        // Reading the property is itself the question: it answers false and starts a new load,
        // whose object exists one frame later.
        Assert.False(owner.HasRewardVideo);
        kit.Frames();
        Assert.Equal(2, kit.Ads.CountOf("rewarded"));
    }

    [Fact]
    public void ARequestWhileALoadIsInFlightDoesNothing()
    {
        using var kit = new AdKit();
        var owner = kit.StartPrimary();
        // Marks where the log stands after the start, so the check below sees just the lines added
        // since. The load begun by the start is still in flight, so neither the request nor the
        // property adds a second one.
        int lines = kit.AdLines.Count;
        owner.RewardVideo!.Request();
        _ = owner.HasRewardVideo;
        kit.Frames(2);
        Assert.Equal(1, kit.Ads.CountOf("rewarded"));
        Assert.Equal(["Log: [Ads.Admob.RewardedVideo] Request starting..."], kit.AdLines.Skip(lines));
    }

    [Fact]
    public void OfflineTheLoadWaitsWithOneErrorLineAndStartsOnTheFirstFrameTheNetworkIsBack()
    {
        using var kit = new AdKit();
        // Set before the start, so the very first load finds no network.
        kit.Ads.InternetReachability = NetworkReachability.NotReachable;
        kit.StartPrimary();
        kit.Seconds(5f);
        Assert.Equal(0, kit.Ads.CountOf("rewarded"));
        // Five seconds of waiting leave a single line, so the message is not repeated per frame.
        Assert.Single(kit.AdLines, l => l == "Error: [Ads.Admob.RewardedVideo] Request: Waiting for internet...");
        kit.Ads.InternetReachability = NetworkReachability.ReachableViaCarrierDataNetwork;
        kit.Frames();
        Assert.Equal(1, kit.Ads.CountOf("rewarded"));
    }

    [Fact]
    public void EveryUnitAsksWithTheEmulatorAndTheConfiguredTestDevice()
    {
        using var kit = new AdKit(c => c.TestDeviceId = "dev-42");
        kit.StartPrimary();
        kit.Frames();
        Assert.Equal([AdRequest.TestDeviceSimulator, "dev-42"], kit.Ads.Last("rewarded").Request!.TestDevices);
        Assert.Equal("reward-unit", kit.Ads.Last("rewarded").UnitId);
    }

    [Fact]
    public void AnEmptySlotIdIsReportedAndTheUnitStillLoads()
    {
        // Both platforms' ids are emptied, so the result is the same whichever one the unit reads.
        using var kit = new AdKit(c => c.rewardID_android = c.rewardID_iOS = "");
        kit.StartPrimary();
        kit.Frames();
        Assert.Contains("Error: [Ads.Admob.RewardedVideo] slot id was empty!", kit.AdLines);
        Assert.Equal("", kit.Ads.Last("rewarded").UnitId);
    }

    /// <summary>
    /// The fixed banners keep their numbers, 320x50 giving 320 by 50. The medium rectangle gets the
    /// same 0 by 0 as the smart banner, not 300 by 250.
    /// </summary>
    [Theory]
    [InlineData(BannerSize.Banner_320x50, 320, 50)]
    [InlineData(BannerSize.IABBanner_468x60, 468, 60)]
    [InlineData(BannerSize.Leaderboard_728x90, 728, 90)]
    [InlineData(BannerSize.MediumRectangle_300x250, 0, 0)]
    [InlineData(BannerSize.SmartBanner, 0, 0)]
    public void BannerSizesMapToTheNetworkSAndTheRectangleIsServedFullWidth(BannerSize size, int width, int height) =>
        Assert.Equal(new AdSize(width, height), BannerAdmob.MapSize(size));

    [Fact]
    public void ABannerWhoseViewReportsNoHeightIsDestroyedWhenItsHeightIsRead()
    {
        // AdKit switches banners off by default, so the banner has to be enabled here.
        using var kit = new AdKit(c => c.useBannerAd = true);
        var owner = kit.StartPrimary();
        kit.Frames();
        var view = kit.Ads.Last("banner");
        view.RaiseLoaded();
        kit.Frames();
        Assert.Equal(100f, owner.BannerHeight);
        view.Height = 0f;
        // The order inside the tuple matters: reading the height is what destroys the view, and
        // Destroyed is read after it.
        Assert.Equal((0f, true), (owner.BannerHeight, view.Destroyed));
    }
}
