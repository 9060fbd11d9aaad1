using Engine;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The advert settings asset at "Admob/AdmobConfig": ids per platform, format switches, banner placement,
/// retry and backup switches. The shipped asset has banners and interstitials off: the game shows neither.
/// </summary>
public class AdmobConfig : ScriptableObject
{
    public const string Path = "Admob/AdmobConfig";

    // The network's published test ids, used instead of the configured ones when UseTestID is on.
    public const string TestAppID_Android = "test-app~android", TestAppID_iOS = "test-app~ios";
    public const string TestBannerID_Android = "test-banner/android", TestBannerID_iOS = "test-banner/ios";
    public const string TestInterstitialID_Android = "test-interstitial/android", TestInterstitialID_iOS = "test-interstitial/ios";
    public const string TestRewardID_Android = "test-rewarded/android", TestRewardID_iOS = "test-rewarded/ios";

    public bool EnableLog;
    public bool UseTestID;
    public string TestDeviceId = "";
    public bool RequestOnLoadFailed = true;
    public string appID_android = "", appID_iOS = "";
    public bool useBannerAd = true;
    public string bannerID_android = "", bannerID_iOS = "";
    public BannerSize BannerSize = BannerSize.SmartBanner;
    public bool autoShowBanner = true;
    public bool showBannerOnBottom = true;
    public bool useInterstitialAd = true;
    public string interstitialID_android = "", interstitialID_iOS = "";
    public bool useRewardVideoAd = true;
    public string rewardID_android = "", rewardID_iOS = "";
    public bool UseAdOmbrelBackup = true;
    public string adOmbrelAppID_android = "4410027", adOmbrelAppID_iOS = "4410026";

    static AdmobConfig? instance;

    static AdmobConfig() => StaticReset.Register(() => instance = null);

    /// <summary>The asset, loaded on first use and kept; null (with an error) when the resource is missing.</summary>
    public static AdmobConfig? Instance
    {
        get
        {
            if (instance != null) return instance;
            instance = Resources.Load<AdmobConfig>(Path);
            if (instance == null) Debug.LogError("[Ads] AdmobConfig file not found at Resources/Admob/AdmobConfig");
            return instance;
        }
    }

    /// <summary>True on Android; the desktop counts as the other platform.</summary>
    public static bool IsAndroid => OperatingSystem.IsAndroid();

    public string AppID => IsAndroid ? AppID_Android : AppID_iOS;
    public string AppID_Android => UseTestID ? TestAppID_Android : appID_android;
    public string AppID_iOS => UseTestID ? TestAppID_iOS : appID_iOS;

    public string BannerID => !useBannerAd ? "" : Pick(TestBannerID_Android, TestBannerID_iOS, bannerID_android, bannerID_iOS);
    public string InterstitialID => !useInterstitialAd ? "" : Pick(TestInterstitialID_Android, TestInterstitialID_iOS, interstitialID_android, interstitialID_iOS);
    public string RewardID => !useRewardVideoAd ? "" : Pick(TestRewardID_Android, TestRewardID_iOS, rewardID_android, rewardID_iOS);

    public string AdOmbrelAppID => IsAndroid ? adOmbrelAppID_android : adOmbrelAppID_iOS;

    public bool UseBannerAd => useBannerAd;
    public bool UseInterstitialAd => useInterstitialAd;
    public bool UseRewardAd => useRewardVideoAd;
    public bool AutoShowBanner => autoShowBanner;
    public bool ShowBannerOnBottom => showBannerOnBottom;

    string Pick(string testAndroid, string testIos, string android, string ios) =>
        IsAndroid ? (UseTestID ? testAndroid : android) : (UseTestID ? testIos : ios);

    /// <summary>Registers the shipped asset: rewarded videos on both networks, no banner, no interstitial.</summary>
    public static void Register() => Resources.RegisterAsset(Path, () =>
    {
        var config = CreateInstance<AdmobConfig>();
        config.EnableLog = true;
        config.useBannerAd = false;
        config.useInterstitialAd = false;
        config.appID_android = "pinfall-android";
        config.appID_iOS = "pinfall-ios";
        config.rewardID_android = "pinfall-rewarded-android";
        config.rewardID_iOS = "pinfall-rewarded-ios";
        return config;
    });
}
