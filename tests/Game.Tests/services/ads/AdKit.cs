using Engine;
using Game.Tests.framework;

namespace Game.Tests.services.ads;

/// <summary>A headless game with fake advert networks, a settings asset the test shapes and the advert executor made.</summary>
public sealed class AdKit : IDisposable
{
    public readonly GameHost Game = new();

    public AdKit(Action<AdmobConfig>? configure = null)
    {
        Game.Loop.MakeCurrent();
        Resources.RegisterAsset(AdmobConfig.Path, () =>
        {
            var config = ScriptableObject.CreateInstance<AdmobConfig>();
            config.EnableLog = true;
            config.useBannerAd = false;
            config.useInterstitialAd = false;
            config.rewardID_android = config.rewardID_iOS = "reward-unit";
            config.interstitialID_android = config.interstitialID_iOS = "interstitial-unit";
            config.bannerID_android = config.bannerID_iOS = "banner-unit";
            configure?.Invoke(config);
            return config;
        });
        Vornik.Excutor.Instance!.Preload();
    }

    public FakeAds Ads => ServiceFakes.Ads;

    public float Now => Game.Loop.Time.UnscaledTime;

    public void Frames(int n = 1) => Game.Host.StepFrames(n);

    public void Seconds(float s) => Game.Host.StepSeconds(s);

    /// <summary>Steps frames until <paramref name="condition"/> holds (at most <paramref name="seconds"/> of game time).</summary>
    public void Until(Func<bool> condition, float seconds, string what) => Game.Host.StepUntil(condition, seconds, what);

    /// <summary>The advert lines written so far, as "Kind: text".</summary>
    public List<string> AdLines => Game.Written.Where(l => l.Contains("[Ads.")).ToList();

    /// <summary>The primary network started and reporting one ready adapter.</summary>
    public AdsAdmobMediation StartPrimary()
    {
        var owner = AdsAdmobMediation.Instance;
        Ads.FinishStart(("fake", AdapterState.Ready));
        return owner;
    }

    /// <summary>The primary network started with its rewarded video loaded; the facade made.</summary>
    public (AdsManager Ads, FakeAd Video) ReadyPrimaryVideo()
    {
        var ads = AdsManager.Instance!;
        Ads.FinishStart();
        Frames();
        var video = Ads.Last("rewarded");
        video.RaiseLoaded();
        Frames();
        return (ads, video);
    }

    public void Dispose()
    {
        Resources.RegisterAsset(AdmobConfig.Path, () => ScriptableObject.CreateInstance<AdmobConfig>());
        Game.Dispose();
    }
}
