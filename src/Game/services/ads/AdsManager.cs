using Engine;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The one door to adverts. Screens ask <see cref="HasRewardVideo"/> and play a rewarded video with
/// <see cref="ShowRewardVideo"/>: the primary network first, the backup second, every callback on the main
/// thread. The game shows no interstitials and no banners: those operations show nothing and carry on.
/// </summary>
public class AdsManager : SingletonFreeAlive<AdsManager>
{
    public bool isAdShowing;
    [NonCopied] bool useAdmob = true;
    [NonCopied] bool useAdOmbrelBackup;

    static Action? bannerHeightChanged, rewardVideoAvailable;

    static AdsManager() => StaticReset.Register(() => bannerHeightChanged = rewardVideoAvailable = null);

    /// <summary>Raised on the main thread when the primary network's banner is shown, hidden, closed or destroyed.</summary>
    public static event Action? onBannerHeightChanged
    {
        add => EventField.Add(ref bannerHeightChanged, value);
        remove => EventField.Remove(ref bannerHeightChanged, value);
    }

    /// <summary>Raised on the main thread when either network has loaded a rewarded video.</summary>
    public static event Action? onRewardVideoAvailable
    {
        add => EventField.Add(ref rewardVideoAvailable, value);
        remove => EventField.Remove(ref rewardVideoAvailable, value);
    }

    protected override void OnAwake()
    {
        if (!useAdmob) return;
        var config = AdmobConfig.Instance;
        if (config == null) return;
        useAdOmbrelBackup = config.UseAdOmbrelBackup;
        Debug.Log(string.Format("[Ads] Initializing... useOmbrel={0}, log={1}, test={2}", useAdOmbrelBackup, config.EnableLog, config.UseTestID));
        AdsAdmobMediation.onBannerChanged += RelayBannerChanged;
        AdsAdmobMediation.onRewardVideoLoaded += RelayRewardVideoLoaded;
        _ = AdsAdmobMediation.Instance;
        if (useAdOmbrelBackup) EnableOmbrelAds();
    }

    protected override void OnDestroy()
    {
        AdsAdmobMediation.onBannerChanged -= RelayBannerChanged;
        AdsAdmobMediation.onRewardVideoLoaded -= RelayRewardVideoLoaded;
        AdsOmbrel.OnRewardVideoAdLoaded -= RelayRewardVideoLoaded;
        base.OnDestroy();
    }

    static void RelayBannerChanged() => bannerHeightChanged?.Invoke();
    static void RelayRewardVideoLoaded() => rewardVideoAvailable?.Invoke();

    void EnableOmbrelAds()
    {
        if (AdsOmbrel.Initialized) return;
        AdsOmbrel.OnRewardVideoAdLoaded += RelayRewardVideoLoaded;
        _ = AdsOmbrel.Instance;
    }

    /// <summary>
    /// True when a network has a rewarded video ready: the primary is always asked first, then the backup when
    /// it is used. Asking a network that has none starts a load there.
    /// </summary>
    public bool HasRewardVideo
    {
        get
        {
            if (useAdmob && AdsAdmobMediation.Instance.HasRewardVideo) return true;
            return useAdOmbrelBackup && AdsOmbrel.Instance.HasRewardVideo;
        }
    }

    /// <summary>
    /// Plays a rewarded video. <paramref name="onSuccess"/> runs when the network reports the reward,
    /// <paramref name="onClosed"/> when the video closes or fails; a completed video runs both, the reward first,
    /// each on the main thread after this call returns. With no video ready <paramref name="onClosed"/> runs
    /// before this call returns and <paramref name="onSuccess"/> never runs.
    /// </summary>
    public void ShowRewardVideo(Action? onSuccess, Action? onClosed)
    {
        isAdShowing = true;
        Action success = onSuccess == null ? OnShowAdFinished : onSuccess + OnShowAdFinished;
        Action closed = onClosed == null ? OnShowAdFinished : onClosed + OnShowAdFinished;
        if (useAdmob && AdsAdmobMediation.Instance.HasRewardVideo)
        {
            AdsAdmobMediation.Instance.ShowRewardVideo(success, closed);
            return;
        }
        if (useAdOmbrelBackup && AdsOmbrel.Instance.HasRewardVideo)
        {
            AdsOmbrel.Instance.ShowRewardVideo(success, closed);
            return;
        }
        closed();
    }

    /// <summary>Always false: the game shows no interstitials.</summary>
    public bool HasInterstitial => false;

    /// <summary>Shows nothing and runs <paramref name="callback"/> before returning.</summary>
    public void ShowInterstitial(Action? callback) => callback?.Invoke();

    public void ShowBanner() { }
    public void HideBanner() { }

    /// <summary>The banner's height in pixels: always 0, as no banner is shown.</summary>
    public float GetBannerHeight() => 0f;

    public void DestroyBanner()
    {
        if (useAdmob) AdsAdmobMediation.Instance.DestroyBanner();
    }

    /// <summary>True from the start of a rewarded video until its reward or its close arrives.</summary>
    public bool IsAdShowing => isAdShowing;

    public void OnShowAdStart() => isAdShowing = true;
    public void OnShowAdFinished() => isAdShowing = false;

    /// <summary>Uses the backup network or not, in memory only; switching it on starts it.</summary>
    public void SetOmbrelAdBackup(bool enable)
    {
        if (AdmobConfig.Instance is { } config) config.UseAdOmbrelBackup = enable;
        useAdOmbrelBackup = enable;
        if (enable) EnableOmbrelAds();
    }

    public bool UseAdOmbrelBackup => useAdOmbrelBackup;

    /// <summary>Moves the facade's object under <paramref name="parent"/>.</summary>
    public void Preload(Transform parent) => Transform.SetParent(parent, true);

    public void Preload() { }
}
