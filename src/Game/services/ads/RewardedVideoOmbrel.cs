/*
 * Plays the backup network's rewarded video by placement id, with the unit registered as a
 * listener on the network. Show stores the reward and close actions, and the single finish event
 * decides which of them run. Since one event covers both, the order is fixed here and no waiting
 * for a late reward is needed.
 */
namespace Game.Services;

/// <summary>The backup network's rewarded video, placement "rewardedVideo": only a finished video pays.</summary>
public sealed class RewardedVideoOmbrel : AAdOmbrel
{
    public const string Placement = "rewardedVideo";

    bool autoRequest;
    Action? onRewardSuccess, onAdClosed, onAdLoaded;

    public RewardedVideoOmbrel(bool autoRequest, bool enableLog, Action? onAdLoaded) : base(Placement, enableLog)
    {
        this.autoRequest = autoRequest;
        this.onAdLoaded = onAdLoaded;
        // Comes before Request, so the first load's outcome has a listener.
        Sdk.AddListener(this);
        Request();
    }

    public override string AdType => "RewardedVideo";

    public override void Request() => RequestAfterRetryDelay("Request after {0}s, retry={1}", Load);

    protected override void OnLoaded()
    {
        Log("OnAdLoaded.");
        isRequesting = false;
        retryCount = 0;
        SafeCallback(onAdLoaded);
    }

    protected override void OnFailedToLoad(string message) => FailedToLoad(message, autoRequest);

    protected override void OnOpening() => Log("OnAdOpening");

    protected override void OnFinish(ShowResult result)
    {
        Log(string.Format("OnAdFinish: showResult = {0}-{1}", (int)result, result));
        // There is no return in this branch: Finished runs the reward action and then the close
        // action below, while another result runs only the close action.
        if (result == ShowResult.Finished)
        {
            Log("OnEarnedReward successfully");
            SafeCallback(onRewardSuccess);
            Request();
        }
        Log("OnAdClosed");
        SafeCallback(onAdClosed);
        Request();
    }

    public bool HasRewardVideo
    {
        get
        {
            if (Sdk.IsReady(adSlotId)) return true;
            // A "no" also requests a load, so asking again later may find a video.
            Request();
            return false;
        }
    }

    public void Show(Action? onRewardSuccess, Action? onClosed)
    {
        if (HasRewardVideo)
        {
            // Both actions are stored before Sdk.Show, because OnFinish reads them.
            this.onRewardSuccess = onRewardSuccess;
            onAdClosed = onClosed;
            Log("Show starting..");
            Sdk.Show(adSlotId);
            return;
        }
        ShowNotReady("Show failed: Ads not ready. Invoke onClosed callback.", Forget, onClosed);
    }

    void Forget() => onRewardSuccess = onAdClosed = null;
}
