/*
 * Drives the backup network's interstitial by placement id instead of holding an ad object. The
 * unit registers as a listener, and the network's results arrive in the overrides below. Show
 * stores the close action, and OnFinish runs it and requests the next advert.
 */
namespace Game.Services;

/// <summary>The backup network's interstitial, placement "video".</summary>
public sealed class InterstitialOmbrel : AAdOmbrel
{
    public const string Placement = "video";

    bool autoRequest;
    Action? onAdClosed;

    public InterstitialOmbrel(bool autoRequestOnFailed, bool enableLog) : base(Placement, enableLog)
    {
        autoRequest = autoRequestOnFailed;
        // Registered before the first request, so its outcome has a listener.
        Sdk.AddListener(this);
        Request();
    }

    public override string AdType => "Interstitial";

    public override void Request() => RequestAfterRetryDelay("Request after {0}s, retry={1}", Load);

    protected override void OnLoaded()
    {
        Log("OnAdLoaded");
        isRequesting = false;
        retryCount = 0;
    }

    protected override void OnFailedToLoad(string message) => FailedToLoad(message, autoRequest);

    protected override void OnOpening() => Log("OnAdOpened");

    /// <summary>
    /// The result is ignored: an advert skipped or watched to the end counts as closed either way.
    /// </summary>
    protected override void OnFinish(ShowResult result)
    {
        Log("OnAdClosed");
        SafeCallback(onAdClosed);
        Request();
    }

    public bool HasInterstitial
    {
        get
        {
            if (Sdk.IsReady(adSlotId)) return true;
            Request();
            return false;
        }
    }

    public void Show(Action? onClosed)
    {
        if (!HasInterstitial)
        {
            ShowNotReady("Show failed: Ads not ready. Invoke callback", () => onAdClosed = null, onClosed);
            return;
        }
        Log("Show starting...");
        // Stored before Sdk.Show, because OnFinish reads it.
        onAdClosed = onClosed;
        Sdk.Show(adSlotId);
    }
}
