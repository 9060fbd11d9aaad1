using Engine;

namespace Game.Services;

/// <summary>
/// Starts the primary network and, once it reports that it has started, makes the units the settings switch on.
/// Until then, and for a unit that is not made, every question answers "nothing ready".
/// </summary>
public class AdsAdmobMediation : Vornik.Singleton<AdsAdmobMediation>
{
    BannerAdmob? banner;
    InterstitialAdmob? interstitial;
    RewardedVideoAdmob? rewardVideo;

    static Action? bannerChanged, rewardVideoLoaded;

    /// <summary>Raised on the main thread when the banner is shown, hidden, closed or destroyed.</summary>
    public static event Action? onBannerChanged
    {
        add => EventField.Add(ref bannerChanged, value);
        remove => EventField.Remove(ref bannerChanged, value);
    }

    /// <summary>Raised on the main thread when a rewarded video has loaded.</summary>
    public static event Action? onRewardVideoLoaded
    {
        add => EventField.Add(ref rewardVideoLoaded, value);
        remove => EventField.Remove(ref rewardVideoLoaded, value);
    }

    static AdsAdmobMediation() => Game.Framework.StaticReset.Register(() => bannerChanged = rewardVideoLoaded = null);

    public override void Initialize()
    {
        var config = AdmobConfig.Instance;
        if (config == null) return;
        Debug.Log("[Ads.Admob] SDK Initializing");
        Vornik.Logs.Log(string.Format("[Ads.Admob] Start Initializing: appID = {0}, useBanner={1}, useInterstitial={2}, useRewardVideo={3}",
            config.AppID, config.useBannerAd, config.useInterstitialAd, config.useRewardVideoAd));
        var sdk = ServicePlatform.PrimaryAds;
        sdk.Initialize(adapters => OnStarted(config, adapters));
        sdk.SetiOSAppPauseOnBackground(true);
    }

    void OnStarted(AdmobConfig config, IReadOnlyDictionary<string, AdapterState> adapters)
    {
        foreach (var (name, state) in adapters)
        {
            if (state == AdapterState.Ready) Debug.Log("[Ads.Admob] Adapter: " + name + " initialized.");
            else Debug.LogError("[Ads.Admob] Adapter: " + name + " not ready.");
        }
        if (config.useBannerAd)
            banner = new BannerAdmob(config.BannerID, config.BannerSize, config.showBannerOnBottom, config.autoShowBanner, config.EnableLog, () => bannerChanged?.Invoke());
        if (config.useInterstitialAd)
            interstitial = new InterstitialAdmob(config.InterstitialID, config.RequestOnLoadFailed, config.EnableLog);
        if (config.useRewardVideoAd)
            rewardVideo = new RewardedVideoAdmob(config.RewardID, config.RequestOnLoadFailed, config.EnableLog, () => rewardVideoLoaded?.Invoke());
    }

    public void ShowBanner() => banner?.Show();
    public void HideBanner() => banner?.Hide();
    public void DestroyBanner() => banner?.Destroy();
    public float BannerHeight => banner?.BannerHeight ?? 0f;
    public bool HasBanner => banner != null;

    public bool HasInterstitial => interstitial?.HasInterstitial ?? false;
    public void ShowInterstitial(Action? onAdClosed) => interstitial?.Show(onAdClosed);
    public void HideInterstitial() => interstitial?.Hide();

    public void DestroyInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
    }

    public bool HasRewardVideo => rewardVideo?.HasRewardVideo ?? false;
    public void ShowRewardVideo(Action? onGetRewardSuccess, Action? onAdClosed) => rewardVideo?.Show(onGetRewardSuccess, onAdClosed);
    public void HideRewardVideo() => rewardVideo?.Hide();
    public void DestroyRewardVideo() => rewardVideo?.Destroy();

    /// <summary>The units, for the developer panels and tests.</summary>
    public BannerAdmob? Banner => banner;
    public InterstitialAdmob? Interstitial => interstitial;
    public RewardedVideoAdmob? RewardVideo => rewardVideo;
}
