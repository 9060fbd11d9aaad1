/*
 * Loads, shows and hides one banner view, and tells its owner through onHeightChanged when the
 * space it takes may have changed. Request leads to Load, which replaces the view and wires the
 * network's events, moved to the main thread, to the handlers below. Those handlers and Show, Hide
 * and Destroy share isBannerShowing, which decides whether BannerHeight reports the view's height
 * or 0.
 */
namespace Game.Services;

/// <summary>The primary network's banner: always retries a failed load; the network shows it as soon as it loads.</summary>
public sealed class BannerAdmob : AAdAdmob
{
    IBannerView? bannerView;
    AdSize bannerSize;
    AdPosition bannerPosition;
    /// <summary>
    /// When set, the constructor starts a load and so does a close; otherwise nothing loads until
    /// Show or Request is called.
    /// </summary>
    bool autoShow;
    bool isBannerShowing;
    Action? onHeightChanged;

    public BannerAdmob(string slotId, BannerSize size, bool showOnBottom, bool autoShow, bool enableLog, Action? onHeightChanged)
        : base(slotId, enableLog)
    {
        bannerPosition = showOnBottom ? AdPosition.Bottom : AdPosition.Top;
        bannerSize = MapSize(size);
        this.autoShow = autoShow;
        this.onHeightChanged = onHeightChanged;
        if (autoShow) Request();
    }

    public override string AdType => "Banner";

    public bool IsBannerShowing => isBannerShowing;

    /// <summary>The settings' size as the network knows it; the 300 by 250 rectangle is served full-width.</summary>
    public static AdSize MapSize(BannerSize size) => size switch
    {
        BannerSize.Banner_320x50 => AdSize.Banner,
        BannerSize.IABBanner_468x60 => AdSize.IABBanner,
        BannerSize.Leaderboard_728x90 => AdSize.Leaderboard,
        _ => AdSize.SmartBanner,
    };

    public override void Request() => RequestAfterRetryDelay("Will Request after {0}s, retry={1}", Load);

    void Load()
    {
        Log("Request starting...");
        // Only one view is held at a time. Dropping an earlier one also raises onHeightChanged.
        Destroy();
        var view = Sdk.CreateBanner(adSlotId, bannerSize, bannerPosition);
        bannerView = view;
        view.OnAdLoaded += () => OnMainThread(OnLoaded);
        view.OnAdFailedToLoad += message => OnMainThread(() => OnFailedToLoad(message));
        view.OnAdOpening += () => OnMainThread(() => Log("OnAdOpened..."));
        view.OnAdClosed += () => OnMainThread(OnClosed);
        view.OnAdLeavingApplication += () => OnMainThread(() => Log("OnAdLeftApplication."));
        view.LoadAd(CreateAdRequest());
    }

    void OnLoaded()
    {
        Log("OnAdLoaded.");
        isRequesting = false;
        retryCount = 0;
        // Records what the network has already done by itself, so a following Show returns early.
        isBannerShowing = true;
        SafeCallback(onHeightChanged);
    }

    void OnFailedToLoad(string message)
    {
        LogError("OnAdFailedToLoad: " + message + ".");
        isRequesting = false;
        // Counted before Request so the retry helper works from the new number: two failures in a
        // row give 2, and a successful load returns it to 0.
        retryCount++;
        Request();
    }

    void OnClosed()
    {
        Log("OnAdClosed.");
        isBannerShowing = false;
        SafeCallback(onHeightChanged);
        if (autoShow) Request();
    }

    public void Show()
    {
        if (isBannerShowing) return;
        // With no view there is nothing to unhide, so a load is requested and OnLoaded sets the
        // flag later. A view hidden earlier is reused without loading.
        if (bannerView == null)
        {
            Request();
            return;
        }
        isBannerShowing = true;
        bannerView.Show();
        SafeCallback(onHeightChanged);
        Log("Show Start.");
    }

    public override void Hide()
    {
        if (bannerView == null) return;
        isBannerShowing = false;
        bannerView.Hide();
        SafeCallback(onHeightChanged);
    }

    public override void Destroy()
    {
        if (bannerView == null) return;
        isRequesting = false;
        isBannerShowing = false;
        bannerView.Destroy();
        // Cleared before the callback, so a listener that reads BannerHeight from it gets 0 and
        // does not reach the destroyed view.
        bannerView = null;
        SafeCallback(onHeightChanged);
    }

    /// <summary>The height in pixels while showing, else 0; a view that reports no height is destroyed.</summary>
    public float BannerHeight
    {
        get
        {
            if (bannerView == null) return 0f;
            float height = bannerView.GetHeightInPixels();
            // Reading this property can change state: a zero height destroys the view and raises
            // onHeightChanged, and the next Show has to load again.
            if (height == 0f)
            {
                Destroy();
                return 0f;
            }
            // A hidden view keeps its own height, so one of 50 pixels counts as 0 until it is
            // shown again.
            return isBannerShowing ? height : 0f;
        }
    }
}
