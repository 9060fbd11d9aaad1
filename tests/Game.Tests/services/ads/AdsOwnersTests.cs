/*
 * Runs the ad owners against fake networks and checks which units get made, which ids are used,
 * how banner height reaches a layout strip and what is logged. AdKit takes a callback that edits
 * the ad config, FinishStart answers the network's pending start, and Frames steps the loop so
 * that results reach the owners. The tests of the missing asset and of reachability use a bare
 * GameHost instead, and the id test needs only the config object.
 */
using Engine;
using Engine.UI;
using Game.Tests.framework;

namespace Game.Tests.services.ads;

public class AdsOwnersTests
{
    [Fact]
    public void WithEveryFormatOffThePrimaryNetworkStartsAndMakesNoUnit()
    {
        // Only the rewarded format is switched off here, yet no unit is made, so the kit's config
        // must have the other formats off already. Tests that need a banner or interstitial switch
        // it on themselves.
        using var kit = new AdKit(c => c.useRewardVideoAd = false);
        var owner = kit.StartPrimary();
        kit.Frames(2);
        Assert.Equal((true, 0, false, false, 0f, false), (kit.Ads.PrimaryStarting, kit.Ads.Made.Count, owner.HasRewardVideo, owner.HasInterstitial, owner.BannerHeight, owner.HasBanner));
        Assert.True(kit.Ads.PauseOnBackground);
    }

    [Fact]
    public void AnAdapterThatIsNotReadyIsAnErrorAndTheUnitsAreMadeAnyway()
    {
        using var kit = new AdKit();
        var owner = AdsAdmobMediation.Instance;
        // One adapter reports ready and the other does not. The bad one costs an error line, but
        // the rewarded unit must still exist afterwards, so a single failing adapter cannot block
        // the rest.
        kit.Ads.FinishStart(("fast", AdapterState.Ready), ("slow", AdapterState.NotReady));
        Assert.Contains("Log: [Ads.Admob] Adapter: fast initialized.", kit.Game.Written);
        Assert.Contains("Error: [Ads.Admob] Adapter: slow not ready.", kit.Game.Written);
        Assert.NotNull(owner.RewardVideo);
    }

    [Theory]
    [InlineData(false, true, "pinfall-reward")]
    [InlineData(true, true, "test-rewarded/ios")]
    [InlineData(true, false, "")]
    [InlineData(false, false, "")]
    public void TestIdsReplaceTheConfiguredOnesAndAFormatThatIsOffHasNoId(bool test, bool on, string expected)
    {
        var config = ScriptableObject.CreateInstance<AdmobConfig>();
        // Both platform fields get the same id, so the configured row does not depend on which one
        // RewardID picks. The test-id row does: it expects the iOS id.
        config.rewardID_android = config.rewardID_iOS = "pinfall-reward";
        config.UseTestID = test;
        config.useRewardVideoAd = on;
        Assert.Equal(expected, config.RewardID);
        Assert.Equal(test ? AdmobConfig.TestAppID_iOS : config.appID_iOS, config.AppID);
    }

    [Fact]
    public void WithoutTheSettingsAssetItSaysSoAndNoNetworkStarts()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        // A factory that returns null stands for the missing asset. The registration is static and
        // outlives this test, so the finally block must register the real config again for the
        // tests that follow.
        Resources.RegisterAsset(AdmobConfig.Path, () => null!);
        try
        {
            var ads = AdsManager.Instance!;
            Assert.False(ads.HasRewardVideo);
            Assert.Contains("Error: [Ads] AdmobConfig file not found at Resources/Admob/AdmobConfig", game.Written);
            Assert.False(ServiceFakes.Ads.PrimaryStarting);
        }
        finally
        {
            AdmobConfig.Register();
        }
    }

    [Theory]
    [InlineData(NetworkReachability.NotReachable, false)]
    [InlineData(NetworkReachability.ReachableViaCarrierDataNetwork, true)]
    [InlineData(NetworkReachability.ReachableViaLocalAreaNetwork, true)]
    public void TheDeviceIsOnlineUnlessItReportsNoNetworkAtAll(NetworkReachability reported, bool online)
    {
        using var game = new GameHost();
        ServiceFakes.Ads.InternetReachability = reported;
        Assert.Equal(online, Network.IsInternetAvaiable);
    }

    [Fact]
    public void ABannerStripRelayedToTheBannerEventEndsTwentyUnitsHighAndSaysWhy()
    {
        using var kit = new AdKit(c => c.useBannerAd = true);
        var strip = new GameObject("Strip", typeof(RectTransform));
        ((RectTransform)strip.Transform).SizeDelta = new System.Numerics.Vector2(300, 90);
        var background = strip.AddComponent<BannerBackground>();
        var relay = strip.AddComponent<OnBannerHeightChanged>();
        // Wires the strip by hand: the banner event reaches the relay, which invokes the
        // background's handler. The strip starts 90 high and must end at 20 with its width of 300
        // untouched, while the logged height is 0.
        relay.onBannerHeightChanged.AddListener(background.OnBannerHeightChanged);
        // The value is discarded because reading the property is what matters: the manager has to
        // be there before the network finishes starting.
        _ = AdsManager.Instance;
        kit.Ads.FinishStart();
        kit.Frames();
        kit.Ads.Last("banner").RaiseLoaded();
        kit.Frames(2);
        Assert.Equal(new System.Numerics.Vector2(300, 20), ((RectTransform)strip.Transform).SizeDelta);
        Assert.Contains("Log: OnBannerHeightChanged 0", kit.Game.Written);
    }
}
