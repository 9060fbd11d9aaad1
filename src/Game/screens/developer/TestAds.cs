/*
 * Passes test requests to the advert services, with callbacks that only log, and can also wipe the
 * preferences or change the video mode. The plain advert methods go through AdsManager and do
 * nothing when it has no instance, while the Ombrel ones call AdsOmbrel directly.
 */
using Engine;
using Game.Services;

namespace Game.Screens;

/// <summary>Developer aid: exercises the advert facade and the backup network's units directly.</summary>
public class TestAds : MonoBehaviour
{
    /// <summary>
    /// Erases every PlayerPrefs key, not just advert settings.
    /// </summary>
    public void ClearData() => PlayerPrefs.DeleteAll();

    public void ShowBanner() => AdsManager.Instance?.ShowBanner();
    public void HideBanner() => AdsManager.Instance?.HideBanner();

    public void ShowInterstitial() => AdsManager.Instance?.ShowInterstitial(() => Debug.Log("TestAds: ShowInterstitial callback."));

    public void ShowRewardVideo() => AdsManager.Instance?.ShowRewardVideo(
        () => Debug.Log("TestAds: ShowRewardVideo onSuccess callback."),
        () => Debug.Log("TestAds: ShowRewardVideo onClosed callback."));

    public void ShowInterstitialOmbrel() => AdsOmbrel.Instance.ShowInterstitial(() => Debug.Log("[Ads.Ombrel] OnInterstitial Completed"));

    public void ShowRewardVideoOmbrel() => AdsOmbrel.Instance.ShowRewardVideo(
        () => Debug.Log("[Ads.Ombrel] OnRewardedVideoSuccess"),
        () => Debug.Log("[Ads.Ombrel] OnRewardedVideoClosed."));

    /// <summary>Switches the desktop stand-in's videos and keeps the choice in the data folder.</summary>
    public void SetVideoMode(VideoMode mode)
    {
        var setting = ServicePlatform.DesktopAds.Setting;
        // Set before Save and the log line, so both carry the new choice.
        setting.Mode = mode;
        setting.Save(DataFile.InDataFolder(VideoSetting.FileName));
        Debug.Log("TestAds: " + setting);
    }
}
