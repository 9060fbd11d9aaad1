/*
 * Keeps one full-screen advert of the primary network loaded ahead of use. The constructor
 * requests the first, Load creates the ad object and routes its events to the main thread, and
 * OnClosed requests the next. Show keeps the caller's close action in onAdClosed until the network
 * reports the close.
 */
namespace Game.Services;

/// <summary>The primary network's interstitial; retries a failed load only when <c>autoRequest</c> is set.</summary>
public sealed class InterstitialAdmob : AAdAdmob
{
    IInterstitialAd? interstitial;
    bool autoRequest;
    Action? onAdClosed;

    public InterstitialAdmob(string slotId, bool autoRequestOnFailed, bool enableLog) : base(slotId, enableLog)
    {
        autoRequest = autoRequestOnFailed;
        Request();
    }

    public override string AdType => "Interstitial";

    public override void Request() => RequestAfterRetryDelay("Will Request after {0}s, retry={1}", Load);

    void Load()
    {
        Log("Request starting...");
        // Releases the previous ad object, which is replaced on each load.
        Destroy();
        var ad = Sdk.CreateInterstitial(AdmobConfig.Instance?.InterstitialID ?? "");
        interstitial = ad;
        ad.OnAdLoaded += () => OnMainThread(OnLoaded);
        ad.OnAdFailedToLoad += message => OnMainThread(() => OnFailedToLoad(message));
        ad.OnAdOpening += () => OnMainThread(() => Log("OnAdOpened..."));
        ad.OnAdClosed += () => OnMainThread(OnClosed);
        ad.OnAdLeavingApplication += () => OnMainThread(() => Log("OnAdLeftApplication."));
        ad.LoadAd(CreateAdRequest());
    }

    void OnLoaded()
    {
        Log("OnAdLoaded.");
        isRequesting = false;
        retryCount = 0;
    }

    void OnFailedToLoad(string message)
    {
        LogError("OnAdFailedToLoad: " + message + ".");
        isRequesting = false;
        // With autoRequest off the count stays unchanged, and loading resumes when HasInterstitial
        // or Show is next used, or Request is called.
        if (!autoRequest) return;
        retryCount++;
        Request();
    }

    void OnClosed()
    {
        Log("OnAdClosed.");
        SafeCallback(onAdClosed);
        // Cleared once run, so a repeated close event cannot run the same action again.
        onAdClosed = null;
        Request();
    }

    public bool HasInterstitial
    {
        get
        {
            if (interstitial != null && interstitial.IsLoaded()) return true;
            // Asking is not passive: a "no" also requests a load, so polling this property brings
            // the next advert.
            Request();
            return false;
        }
    }

    public void Show(Action? onClosed)
    {
        if (!HasInterstitial)
        {
            ShowNotReady("Show failed: ad not ready. Invoke callback.", () => onAdClosed = null, onClosed);
            return;
        }
        Log("Show start..");
        onAdClosed = onClosed;
        // Not null here, because HasInterstitial answers true only when the ad object exists.
        interstitial!.Show();
    }

    public override void Destroy()
    {
        interstitial?.Destroy();
        interstitial = null;
    }
}
