using System.Globalization;

using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Meta;

namespace Game.Screens;

/// <summary>
/// The rewarded-video step the screens share: the record of the offer, the video through the advert facade, and
/// the two outcomes ("finish" when it pays, "interrupt" when it closes), each record sent as it stands then.
/// </summary>
public static class VideoOffer
{
    /// <summary>
    /// Plays a video for <paramref name="location"/> when one is ready (false otherwise, and nothing happens).
    /// <paramref name="onReward"/> runs when it pays, after <paramref name="payDelay"/> seconds of real time when
    /// above 0; the "finish" record follows the payout.
    /// </summary>
    public static bool Show(string location, Action onReward, string adsType = VideoAdsLog.VideoReward, float payDelay = 0f)
    {
        var ads = AdsManager.Instance;
        if (ads == null || !ads.HasRewardVideo) return false;
        var levels = LevelManager.Registered;
        string mode = levels?.GameModeString ?? "";
        string level = (levels?.CurLevelPlay ?? 0).ToString(CultureInfo.InvariantCulture);
        // A fresh record for each outcome, so a delayed "finish" never carries the "interrupt" sent meanwhile.
        void Send(string status) => new VideoAdsLog(adsType, location, status, mode, level).Send(status);
        void Pay()
        {
            onReward();
            Send(VideoAdsLog.Finish);
        }
        ads.ShowRewardVideo(() =>
        {
            if (payDelay > 0f) Callback.CallSchedule(Pay, payDelay);
            else Pay();
        }, () => Send(VideoAdsLog.Interrupt));
        return true;
    }

    /// <summary>Asks whether a video is ready, which starts loading one when none is: screens that offer one ask as they open.</summary>
    public static void Prepare() => _ = AdsManager.Instance?.HasRewardVideo;

    /// <summary>The text of the toast a screen shows when no video is ready.</summary>
    public const string NotReadyToast = "Video Not Readdy, Please Check Your Internet Conection";
}
