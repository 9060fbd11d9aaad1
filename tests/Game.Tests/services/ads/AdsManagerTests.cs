namespace Game.Tests.services.ads;

public class AdsManagerTests
{
    [Fact]
    public void With_no_video_anywhere_the_close_runs_before_the_call_returns_and_the_reward_never()
    {
        using var kit = new AdKit();
        var ads = AdsManager.Instance!;
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add($"closed showing={ads.IsAdShowing}"));
        Assert.Equal(["closed showing=True"], heard);
        Assert.False(ads.IsAdShowing);
        kit.Frames(5);
        Assert.Single(heard);
        ads.ShowRewardVideo(null, null);
        Assert.False(ads.IsAdShowing);
    }

    [Fact]
    public void A_completed_video_pays_then_closes_on_the_main_thread_after_the_call_and_the_flag_drops_at_the_first()
    {
        using var kit = new AdKit();
        var (ads, _) = kit.ReadyPrimaryVideo();
        Assert.True(ads.HasRewardVideo);
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add($"reward showing={ads.IsAdShowing}"), () => heard.Add($"closed showing={ads.IsAdShowing}"));
        Assert.Equal((true, 1), (ads.IsAdShowing, kit.Ads.Last("rewarded").Shows));
        kit.Ads.Last("rewarded").RaiseEarned();
        kit.Ads.Last("rewarded").RaiseClosed();
        Assert.Empty(heard);
        kit.Frames();
        Assert.Equal(["reward showing=True", "closed showing=False"], heard);
        Assert.False(ads.IsAdShowing);
    }

    [Fact]
    public void A_close_without_a_reward_waits_one_frame_so_a_reward_reported_late_is_paid_first()
    {
        using var kit = new AdKit();
        var (ads, video) = kit.ReadyPrimaryVideo();
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        video.RaiseClosed();
        kit.Frames();
        video.RaiseEarned();
        kit.Frames(2);
        Assert.Equal(["reward", "closed"], heard);
    }

    [Fact]
    public void A_video_that_fails_to_show_closes_without_paying_and_loads_again()
    {
        using var kit = new AdKit();
        var (ads, _) = kit.ReadyPrimaryVideo();
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        kit.Ads.Last("rewarded").RaiseFailedToShow("broken");
        kit.Frames(2);
        Assert.Equal(["closed"], heard);
        Assert.False(ads.IsAdShowing);
        Assert.Equal(2, kit.Ads.CountOf("rewarded"));
        Assert.Contains("Error: [Ads.Admob.RewardedVideo] OnAdFailedToShow: broken.", kit.AdLines);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_backup_answers_only_when_it_is_used(bool useBackup, bool expected)
    {
        using var kit = new AdKit(c => c.UseAdOmbrelBackup = useBackup);
        var ads = AdsManager.Instance!;
        kit.Frames();
        kit.Ads.Ready("rewardedVideo");
        kit.Frames();
        Assert.Equal(expected, ads.HasRewardVideo);
    }

    [Fact]
    public void The_primary_is_asked_first_and_the_backup_shows_when_the_primary_has_none()
    {
        using var kit = new AdKit();
        var ads = AdsManager.Instance!;
        kit.Ads.FinishStart();
        kit.Frames();
        kit.Ads.Ready("rewardedVideo");
        kit.Frames();
        var heard = new List<string>();
        ads.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
        Assert.Equal("show rewardedVideo", kit.Ads.BackupCalls.Last());
        kit.Ads.Finish("rewardedVideo", ShowResult.Finished);
        kit.Frames();
        Assert.Equal(["reward", "closed"], heard);
    }

    [Fact]
    public void Forced_adverts_show_nothing_and_carry_on()
    {
        using var kit = new AdKit();
        var ads = AdsManager.Instance!;
        int calls = 0;
        ads.ShowInterstitial(() => calls++);
        Assert.Equal((1, false, 0f, false), (calls, ads.HasInterstitial, ads.GetBannerHeight(), ads.IsAdShowing));
        ads.ShowBanner();
        ads.HideBanner();
        ads.ShowInterstitial(null);
    }

    [Fact]
    public void The_facade_logs_its_start_and_starts_both_networks()
    {
        using var kit = new AdKit();
        _ = AdsManager.Instance;
        Assert.Contains("Log: [Ads] Initializing... useOmbrel=True, log=True, test=False", kit.Game.Written);
        Assert.Equal((true, true), (kit.Ads.PrimaryStarting, kit.Ads.Started != null));
    }
}
