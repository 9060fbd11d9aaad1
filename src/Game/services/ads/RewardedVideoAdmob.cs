/*
 * Keeps a rewarded video loaded and turns the network's separate reward and close events into the
 * caller's two actions. Load creates the ad object and wires its events; Show stores the actions
 * and clears rewardedThisShow. OnEarnedReward sets that flag, and OnClosed uses it to choose
 * between closing now and waiting. After a close or a failed show the next video is requested.
 */
using System.Collections;

namespace Game.Services;

/// <summary>
/// The primary network's rewarded video. The game's reward and close actions reach the main thread in the
/// order the network reports them; a close that comes without a reward waits one frame, so that a reward the
/// network reports late is still paid first.
/// </summary>
public sealed class RewardedVideoAdmob : AAdAdmob
{
    IRewardedAd? rewardVideo;
    bool autoRequest;
    Action? onRewardSuccess, onAdClosed, onAdLoaded;
    bool rewardedThisShow;

    public RewardedVideoAdmob(string slotId, bool autoRequest, bool enableLog, Action? onAdLoaded) : base(slotId, enableLog)
    {
        this.autoRequest = autoRequest;
        this.onAdLoaded = onAdLoaded;
        Request();
    }

    public override string AdType => "RewardedVideo";

    public override void Request() => RequestAfterRetryDelay("Request after {0}s, retry={1}", Load);

    void Load()
    {
        Log("Request starting...");
        var ad = Sdk.CreateRewarded(adSlotId);
        rewardVideo = ad;
        ad.OnAdLoaded += () => OnMainThread(OnLoaded);
        ad.OnAdFailedToLoad += message => OnMainThread(() => OnFailedToLoad(message));
        ad.OnAdOpening += () => OnMainThread(() => Log("OnAdOpening..."));
        ad.OnAdFailedToShow += message => OnMainThread(() => OnFailedToShow(message));
        ad.OnAdClosed += () => OnMainThread(OnClosed);
        ad.OnUserEarnedReward += () => OnMainThread(OnEarnedReward);
        ad.LoadAd(CreateAdRequest());
    }

    void OnLoaded()
    {
        Log("OnAdLoaded.");
        isRequesting = false;
        retryCount = 0;
        SafeCallback(onAdLoaded);
    }

    void OnFailedToLoad(string message)
    {
        LogError("OnAdFailedToLoad: " + message);
        isRequesting = false;
        // With autoRequest off, the next load waits for HasRewardVideo or Show to be used, or for
        // a direct Request.
        if (!autoRequest) return;
        retryCount++;
        Request();
    }

    void OnFailedToShow(string message)
    {
        LogError("OnAdFailedToShow: " + message + ".");
        // A video that could not be shown pays nothing, but its close action still runs so the
        // caller can carry on.
        SafeCallback(onAdClosed);
        Request();
    }

    void OnEarnedReward()
    {
        rewardedThisShow = true;
        Log("OnEarnedReward successfully.");
        SafeCallback(onRewardSuccess);
    }

    void OnClosed()
    {
        // If the close comes first, the flag is false and Closed waits a frame; a reward arriving
        // meanwhile runs onRewardSuccess before onAdClosed. If the reward came first, there is
        // nothing to wait for.
        if (rewardedThisShow) Closed();
        else Vornik.Excutor.Schedule(AfterOneFrame(Closed));
    }

    void Closed()
    {
        Log("OnAdClosed.");
        SafeCallback(onAdClosed);
        Request();
    }

    static IEnumerator AfterOneFrame(Action action)
    {
        yield return null;
        action();
    }

    public bool HasRewardVideo
    {
        get
        {
            if (rewardVideo != null && rewardVideo.IsLoaded()) return true;
            // A "no" also requests a load, so a screen that polls this property each frame keeps
            // asking for a video.
            Request();
            return false;
        }
    }

    public void Show(Action? onRewardSuccess, Action? onClosed)
    {
        if (HasRewardVideo)
        {
            this.onRewardSuccess = onRewardSuccess;
            onAdClosed = onClosed;
            // Reset for each show, otherwise a reward from the previous video would make this one
            // skip the wait.
            rewardedThisShow = false;
            Log("Show start...");
            rewardVideo!.Show();
            return;
        }
        // Forget is passed so that actions kept from an earlier show can be dropped.
        ShowNotReady("Show failed: ad not ready. Invoke onClosed callback.", Forget, onClosed);
    }

    void Forget() => onRewardSuccess = onAdClosed = null;
}
