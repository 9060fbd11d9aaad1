/*
 * Stands in for two advert networks and the reachability check with one object steered by a shared
 * VideoSetting. Loads of either network go through Answer, which posts success or failure to the
 * main-thread scheduler. The primary network hands out advert objects that keep their own state,
 * while the backup network keeps its ready placements here and tells its listeners. A placement
 * must be loaded before Show, which uses it up and opens RewardedVideoView.
 */
using Engine;

namespace Game.Services;

/// <summary>
/// Both advert networks and the device's reachability on the desktop. Loads answer as the video setting says;
/// a shown advert is the full-screen <see cref="RewardedVideoView"/>. Events come on the main thread.
/// </summary>
public sealed partial class DesktopAdNetwork : IPrimaryAdSdk, IBackupAdSdk, IReachability
{
    public const string NoFill = "No fill", NetworkError = "Network error", PlayFailed = "The video could not be played";

    readonly List<IBackupAdListener> listeners = new();
    readonly HashSet<string> readyPlacements = new(StringComparer.Ordinal);

    public DesktopAdNetwork(VideoSetting setting) { Setting = setting; }

    public VideoSetting Setting { get; }

    /// <summary>
    /// Read from the setting on each call, so a changed mode counts at once. Never still reports a
    /// network: its loads fail with NoFill while the device looks online.
    /// </summary>
    public NetworkReachability InternetReachability =>
        Setting.Mode == VideoMode.Offline ? NetworkReachability.NotReachable : NetworkReachability.ReachableViaLocalAreaNetwork;

    static MainThreadScheduler Scheduler => EngineLoop.Current.Scheduler;

    /// <summary>Answers a load as the setting says: at the next drain, after the load delay, or with a failure.</summary>
    void Answer(Action loaded, Action<string> failed)
    {
        switch (Setting.Mode)
        {
            case VideoMode.Ready: Scheduler.Post(loaded); break;
            // LoadSeconds is read when the posted action runs, not when the load was asked for.
            case VideoMode.Delay: Scheduler.Post(() => Scheduler.Delay(Setting.LoadSeconds, loaded)); break;
            case VideoMode.Never: Scheduler.Post(() => failed(NoFill)); break;
            default: Scheduler.Post(() => failed(NetworkError)); break;
        }
    }

    // The primary network.

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> onInitialized) =>
        Scheduler.Post(() => onInitialized(new Dictionary<string, AdapterState> { ["DesktopStandIn"] = AdapterState.Ready }));

    public void SetiOSAppPauseOnBackground(bool pause) { }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => new Banner(this, size);
    public IInterstitialAd CreateInterstitial(string unitId) => new FullScreen(this, rewarded: false);
    public IRewardedAd CreateRewarded(string unitId) => new FullScreen(this, rewarded: true);

    // The backup network.

    public string Version => "desktop-1.0";

    public void Initialize(string gameId, bool testMode, bool enablePerPlacementLoad) { }

    public void AddListener(IBackupAdListener listener)
    {
        if (!listeners.Contains(listener)) listeners.Add(listener);
    }

    public void Load(string placementId) => Answer(
        () =>
        {
            // The id is stored before the listeners hear of it, so a listener may call Show right
            // away. Looping over a copy lets a listener add another one meanwhile, which would
            // otherwise throw.
            readyPlacements.Add(placementId);
            foreach (var l in listeners.ToArray()) l.OnPlacementReady(placementId);
        },
        message => { foreach (var l in listeners.ToArray()) l.OnPlacementError(message); });

    public bool IsReady(string placementId) => readyPlacements.Contains(placementId);

    public void Show(string placementId)
    {
        // Remove tests and uses up the load in one step, so a second Show without a new Load ends
        // in Failed, with no OnPlacementStart before it.
        if (!readyPlacements.Remove(placementId))
        {
            foreach (var l in listeners.ToArray()) l.OnPlacementFinish(placementId, ShowResult.Failed);
            return;
        }
        foreach (var l in listeners.ToArray()) l.OnPlacementStart(placementId);
        // The rewarded flag changes just the view's wording; the outcome is mapped the same way
        // for any placement.
        RewardedVideoView.Open("backup", placementId == RewardedVideoOmbrel.Placement, Setting.CountdownSeconds, outcome =>
        {
            var result = outcome switch
            {
                VideoOutcome.Watched => ShowResult.Finished,
                VideoOutcome.ClosedEarly => ShowResult.Skipped,
                _ => ShowResult.Failed,
            };
            foreach (var l in listeners.ToArray()) l.OnPlacementFinish(placementId, result);
        });
    }
}
