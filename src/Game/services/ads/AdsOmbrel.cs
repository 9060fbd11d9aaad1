/*
 * Wraps the backup advert network for AdsManager, which asks HasRewardVideo and then calls
 * ShowRewardVideo. Initialize reads the settings, starts the network and then builds the units
 * they switch on. A unit that was not built stays null, so its questions answer false and its
 * commands do nothing. News of a loaded rewarded video goes from the unit through a static event
 * to AdsManager.
 */
using Engine;

namespace Game.Services;

/// <summary>Starts the backup network and makes its interstitial and rewarded units; without a game id it makes none.</summary>
public class AdsOmbrel : Vornik.Singleton<AdsOmbrel>
{
    InterstitialOmbrel? interstitial;
    RewardedVideoOmbrel? rewardVideo;

    static Action? rewardVideoLoaded;

    /// <summary>Raised on the main thread when a rewarded video has loaded.</summary>
    public static event Action? OnRewardVideoAdLoaded
    {
        add => EventField.Add(ref rewardVideoLoaded, value);
        remove => EventField.Remove(ref rewardVideoLoaded, value);
    }

    /// <summary>
    /// Drops the handlers on a static reset, so subscribers from before it are not called
    /// afterwards.
    /// </summary>
    static AdsOmbrel() => Game.Framework.StaticReset.Register(() => rewardVideoLoaded = null);

    public override void Initialize()
    {
        var config = AdmobConfig.Instance;
        if (config == null) return;
        if (string.IsNullOrEmpty(config.AdOmbrelAppID))
        {
            Debug.LogError("[Ads.Ombrel] AppID is empty!");
            return;
        }
        var sdk = ServicePlatform.BackupAds;
        Debug.Log("[Ads.Ombrel] Initialized SDK version=" + sdk.Version);
        Vornik.Logs.Log(string.Format("[Ads.Ombrel] Start initializing appID={0}, test={1}", config.AdOmbrelAppID, config.UseTestID));
        // Must come before the units, since their constructors add a listener and request a load
        // straight away.
        sdk.Initialize(config.AdOmbrelAppID, config.UseTestID, true);
        if (config.useInterstitialAd) interstitial = new InterstitialOmbrel(config.RequestOnLoadFailed, config.EnableLog);
        // The lambda reads the event field when a video loads, so handlers added later are called
        // too.
        if (config.useRewardVideoAd) rewardVideo = new RewardedVideoOmbrel(config.RequestOnLoadFailed, config.EnableLog, () => rewardVideoLoaded?.Invoke());
    }

    public bool HasInterstitial => interstitial?.HasInterstitial ?? false;
    public void ShowInterstitial(Action? onAdClosed) => interstitial?.Show(onAdClosed);
    public void HideInterstitial() => interstitial?.Hide();
    public void DestroyInterstitial() => interstitial?.Destroy();

    public bool HasRewardVideo => rewardVideo?.HasRewardVideo ?? false;
    /// <summary>
    /// Runs neither action when the unit is null, so check HasRewardVideo first, as AdsManager
    /// does.
    /// </summary>
    public void ShowRewardVideo(Action? onGetRewardSuccess, Action? onAdClosed) => rewardVideo?.Show(onGetRewardSuccess, onAdClosed);
    public void HideRewardVideo() => rewardVideo?.Hide();
    public void DestroyRewardVideo() => rewardVideo?.Destroy();

    public InterstitialOmbrel? Interstitial => interstitial;
    public RewardedVideoOmbrel? RewardVideo => rewardVideo;
}
