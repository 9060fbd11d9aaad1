/*
 * Checks the backup ad network, whose load, error and show callbacks are shared by a rewarded and
 * an interstitial unit. Kit builds the owner with both formats on and runs one frame, after which
 * both placements are loading. Tests then raise network events on the fake and step a frame before
 * looking at the units, because results are handed over on the loop and not inside the callback.
 */
namespace Game.Tests.services.ads;

public class BackupUnitTests
{
    static AdKit Kit(out AdsOmbrel owner)
    {
        var kit = new AdKit(c => c.useInterstitialAd = true);
        owner = AdsOmbrel.Instance;
        kit.Frames();
        return kit;
    }

    [Fact]
    public void TheBackupNetworkStartsWithItsGameIdAndLoadsBothPlacements()
    {
        using var kit = Kit(out _);
        Assert.Equal(("4410026", false, true), kit.Ads.Started);
        Assert.Equal(["load video", "load rewardedVideo"], kit.Ads.BackupCalls);
    }

    /// <summary>
    /// The network's error names no placement, so it is charged to each unit that is loading: both
    /// retry counts go from 0 to 1 and each unit logs its own line.
    /// </summary>
    [Fact]
    public void OneErrorWhileBothUnitsLoadFailsBoth()
    {
        using var kit = Kit(out var owner);
        kit.Ads.Error("No fill");
        kit.Frames();
        Assert.Equal((1, 1), (owner.Interstitial!.RetryCount, owner.RewardVideo!.RetryCount));
        Assert.Contains("Error: [Ads.Ombrel.Interstitial] OnAdFailedToLoad: No fill", kit.AdLines);
        Assert.Contains("Error: [Ads.Ombrel.RewardedVideo] OnAdFailedToLoad: No fill", kit.AdLines);
    }

    /// <summary>
    /// A ready event does name its placement, so the rewarded unit stops requesting while the
    /// interstitial goes on.
    /// </summary>
    [Fact]
    public void AReadyPlacementCountsOnlyForItsOwnUnitWhileItLoads()
    {
        using var kit = Kit(out var owner);
        kit.Ads.Ready("rewardedVideo");
        kit.Frames();
        Assert.Equal((false, true), (owner.RewardVideo!.IsRequesting, owner.Interstitial!.IsRequesting));
    }

    [Theory]
    [InlineData(ShowResult.Finished, "reward,closed")]
    [InlineData(ShowResult.Skipped, "closed")]
    [InlineData(ShowResult.Failed, "closed")]
    public void OnlyAFinishedBackupVideoPaysAndTheCloseAlwaysFollows(ShowResult result, string expected)
    {
        using var kit = Kit(out var owner);
        kit.Ads.Ready("rewardedVideo");
        kit.Frames();
        var heard = new List<string>();
        owner.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        Assert.Equal("show rewardedVideo", kit.Ads.BackupCalls.Last());
        kit.Ads.StartShow("rewardedVideo");
        kit.Ads.Finish("rewardedVideo", result);
        // Finish alone must not call the game back. The reward and the close arrive on the next
        // frame, the reward first.
        Assert.Empty(heard);
        kit.Frames();
        Assert.Equal(expected, string.Join(",", heard));
        Assert.Contains($"Log: [Ads.Ombrel.RewardedVideo] OnAdFinish: showResult = {(int)result}-{result}", kit.AdLines);
    }

    [Fact]
    public void WithoutAGameIdTheBackupNetworkLogsOnceAndAnswersNothingReady()
    {
        using var kit = new AdKit(c => c.adOmbrelAppID_android = c.adOmbrelAppID_iOS = "");
        var owner = AdsOmbrel.Instance;
        Assert.Equal((false, false, null), (owner.HasRewardVideo, owner.HasInterstitial, kit.Ads.Started));
        // Two properties were queried above, yet the error may appear only once.
        Assert.Single(kit.Game.Written, l => l == "Error: [Ads.Ombrel] AppID is empty!");
    }
}
