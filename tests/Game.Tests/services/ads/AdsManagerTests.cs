/*
 * Tests the advert facade the game calls: which network serves a video, and when the reward and
 * close callbacks run. Callbacks append to a list, so its order and the showing flag noted in it
 * are what gets compared. With no video the close runs inside the call; with one, the events
 * raised on the fake are held back until a later frame. ReadyPrimaryVideo starts the primary
 * network and loads its video, while other tests leave it empty so the backup gets its turn.
 */
namespace Game.Tests.services.ads;

public class AdsManagerTests
{
    [Fact]
    public void WithNoVideoAnywhereTheCloseRunsBeforeTheCallReturnsAndTheRewardNever()
    {
        using var kit = new AdKit();
        var ads = AdsManager.Instance!;
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add($"closed showing={ads.IsAdShowing}"));
        // The close runs while the flag is still up, unlike after a real video, and the flag is
        // down once the call has returned.
        Assert.Equal(["closed showing=True"], heard);
        Assert.False(ads.IsAdShowing);
        // Gives a second, delayed close the chance to appear; the list must still hold one entry.
        kit.Frames(5);
        Assert.Single(heard);
        // Both callbacks may be null.
        ads.ShowRewardVideo(null, null);
        Assert.False(ads.IsAdShowing);
    }

    [Fact]
    public void ACompletedVideoPaysThenClosesOnTheMainThreadAfterTheCallAndTheFlagDropsAtTheFirst()
    {
        using var kit = new AdKit();
        var (ads, _) = kit.ReadyPrimaryVideo();
        Assert.True(ads.HasRewardVideo);
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add($"reward showing={ads.IsAdShowing}"), () => heard.Add($"closed showing={ads.IsAdShowing}"));
        Assert.Equal((true, 1), (ads.IsAdShowing, kit.Ads.Last("rewarded").Shows));
        kit.Ads.Last("rewarded").RaiseEarned();
        kit.Ads.Last("rewarded").RaiseClosed();
        // The events were raised but nothing was heard yet: the callbacks wait for the next frame.
        Assert.Empty(heard);
        kit.Frames();
        // The flag drops between the two, so code run by the close callback may already start
        // another advert.
        Assert.Equal(["reward showing=True", "closed showing=False"], heard);
        Assert.False(ads.IsAdShowing);
    }

    [Fact]
    public void ACloseWithoutARewardWaitsOneFrameSoARewardReportedLateIsPaidFirst()
    {
        using var kit = new AdKit();
        var (ads, video) = kit.ReadyPrimaryVideo();
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        // The close comes first and the reward a frame later. Holding the close back for that
        // frame is what keeps the order reward, then closed.
        video.RaiseClosed();
        kit.Frames();
        video.RaiseEarned();
        kit.Frames(2);
        Assert.Equal(["reward", "closed"], heard);
    }

    [Fact]
    public void AVideoThatFailsToShowClosesWithoutPayingAndLoadsAgain()
    {
        using var kit = new AdKit();
        var (ads, _) = kit.ReadyPrimaryVideo();
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        kit.Ads.Last("rewarded").RaiseFailedToShow("broken");
        kit.Frames(2);
        Assert.Equal(["closed"], heard);
        Assert.False(ads.IsAdShowing);
        // The second object is the replacement load after the failed show.
        Assert.Equal(2, kit.Ads.CountOf("rewarded"));
        Assert.Contains("Error: [Ads.Admob.RewardedVideo] OnAdFailedToShow: broken.", kit.AdLines);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheBackupAnswersOnlyWhenItIsUsed(bool useBackup, bool expected)
    {
        using var kit = new AdKit(c => c.UseAdOmbrelBackup = useBackup);
        var ads = AdsManager.Instance!;
        kit.Frames();
        // Both cases report the same ready placement, so the setting alone decides the answer.
        kit.Ads.Ready("rewardedVideo");
        kit.Frames();
        Assert.Equal(expected, ads.HasRewardVideo);
    }

    [Fact]
    public void ThePrimaryIsAskedFirstAndTheBackupShowsWhenThePrimaryHasNone()
    {
        using var kit = new AdKit();
        var ads = AdsManager.Instance!;
        // The primary network has started but its video is never reported as loaded, so it has
        // nothing to show and the request goes on to the backup.
        kit.Ads.FinishStart();
        kit.Frames();
        kit.Ads.Ready("rewardedVideo");
        kit.Frames();
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        Assert.Equal("show rewardedVideo", kit.Ads.BackupCalls.Last());
        // A Finished result both pays and closes, and one frame is enough for the two.
        kit.Ads.Finish("rewardedVideo", ShowResult.Finished);
        kit.Frames();
        Assert.Equal(["reward", "closed"], heard);
    }

    [Fact]
    public void ForcedAdvertsShowNothingAndCarryOn()
    {
        using var kit = new AdKit();
        var ads = AdsManager.Instance!;
        int calls = 0;
        ads.ShowInterstitial(() => calls++);
        // The callback has already run although no frame was stepped, so a caller that waits for
        // it is not held up.
        Assert.Equal((1, false, 0f, false), (calls, ads.HasInterstitial, ads.GetBannerHeight(), ads.IsAdShowing));
        ads.ShowBanner();
        ads.HideBanner();
        // The last three calls pass if they do not throw; a null callback is allowed.
        ads.ShowInterstitial(null);
    }

    [Fact]
    public void TheFacadeLogsItsStartAndStartsBothNetworks()
    {
        using var kit = new AdKit();
        // Asking for the instance creates the facade, which logs its settings and starts both
        // networks.
        _ = AdsManager.Instance;
        Assert.Contains("Log: [Ads] Initializing... useOmbrel=True, log=True, test=False", kit.Game.Written);
        Assert.Equal((true, true), (kit.Ads.PrimaryStarting, kit.Ads.Started != null));
    }
}
