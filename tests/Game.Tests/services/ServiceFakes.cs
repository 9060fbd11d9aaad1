/*
 * Scripted fakes for adverts, reachability, analytics, remote configuration and notifications.
 * Install puts fresh ones into the slots of ServicePlatform, and the typed properties of
 * ServiceFakes cast those same slots back, so a test steers the very object the game talks to.
 * Calls from the game are recorded or stored; advert events, dependency checks and fetches get
 * their answer when the test raises or completes them. Install has to run before the properties
 * are used, as the casts fail on any other type.
 */
namespace Game.Tests.services;

/// <summary>A primary-network object whose events the test raises.</summary>
public sealed class FakeAd : IBannerView, IInterstitialAd, IRewardedAd
{
    public FakeAd(string kind, string unitId) { Kind = kind; UnitId = unitId; }

    /// <summary>
    /// The word given by the factory methods ("banner", "interstitial" or "rewarded"), by which
    /// Last and CountOf select.
    /// </summary>
    public string Kind { get; }
    public string UnitId { get; }
    /// <summary>
    /// Null until LoadAd is called, then the latest request, so a test can inspect its test
    /// devices.
    /// </summary>
    public AdRequest? Request { get; private set; }
    public bool Loaded { get; set; }
    /// <summary>
    /// Starts above zero so that a banner counts as having a size; a test sets 0 to play a view
    /// without height.
    /// </summary>
    public float Height { get; set; } = 100f;
    public int Shows { get; private set; }
    public bool Destroyed { get; private set; }

    public event Action? OnAdLoaded;
    public event Action<string>? OnAdFailedToLoad;
    public event Action? OnAdOpening;
    public event Action? OnAdClosed;
    public event Action? OnAdLeavingApplication;
    public event Action<string>? OnAdFailedToShow;
    public event Action? OnUserEarnedReward;

    /// <summary>
    /// Keeps the request without loading anything: IsLoaded stays false until RaiseLoaded.
    /// </summary>
    public void LoadAd(AdRequest request) => Request = request;
    public bool IsLoaded() => Loaded;
    public void Show() => Shows++;
    public void Hide() { }
    public void Destroy() => Destroyed = true;
    public float GetHeightInPixels() => Height;

    /// <summary>
    /// The flag is set before the event, so a handler that asks IsLoaded already gets true.
    /// </summary>
    public void RaiseLoaded() { Loaded = true; OnAdLoaded?.Invoke(); }
    public void RaiseFailedToLoad(string message) => OnAdFailedToLoad?.Invoke(message);
    public void RaiseOpening() => OnAdOpening?.Invoke();
    /// <summary>
    /// The flag is cleared first, so a handler sees the advert as used up. RaiseFailedToShow keeps
    /// the same order.
    /// </summary>
    public void RaiseClosed() { Loaded = false; OnAdClosed?.Invoke(); }
    public void RaiseLeft() => OnAdLeavingApplication?.Invoke();
    public void RaiseFailedToShow(string message) { Loaded = false; OnAdFailedToShow?.Invoke(message); }
    public void RaiseEarned() => OnUserEarnedReward?.Invoke();
}

/// <summary>Both advert networks and the reachability, scripted by the test; nothing happens by itself.</summary>
public sealed class FakeAds : IPrimaryAdSdk, IBackupAdSdk, IReachability
{
    /// <summary>
    /// Null until the primary network is initialized. FinishStart must not be called earlier, as it
    /// invokes this callback without a check.
    /// </summary>
    Action<IReadOnlyDictionary<string, AdapterState>>? started;
    /// <summary>
    /// Kept in order of creation, destroyed ones included, so Last finds the newest and a growing
    /// CountOf means another load was begun.
    /// </summary>
    public readonly List<FakeAd> Made = new();
    public readonly List<IBackupAdListener> Listeners = new();
    public readonly List<string> BackupCalls = new();
    public readonly HashSet<string> ReadyPlacements = new();
    public bool PauseOnBackground;

    public NetworkReachability InternetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> onInitialized) => started = onInitialized;
    public void SetiOSAppPauseOnBackground(bool pause) => PauseOnBackground = pause;

    /// <summary>The primary network reports that it has started.</summary>
    public void FinishStart(params (string Name, AdapterState State)[] adapters) =>
        started!(adapters.ToDictionary(a => a.Name, a => a.State));

    /// <summary>
    /// Becomes true on Initialize and stays true after FinishStart, since the callback is not
    /// cleared.
    /// </summary>
    public bool PrimaryStarting => started != null;

    /// <summary>
    /// Size and position are dropped, so tests cannot check them here.
    /// </summary>
    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position) => Make("banner", unitId);
    public IInterstitialAd CreateInterstitial(string unitId) => Make("interstitial", unitId);
    public IRewardedAd CreateRewarded(string unitId) => Make("rewarded", unitId);

    FakeAd Make(string kind, string unitId)
    {
        var ad = new FakeAd(kind, unitId);
        Made.Add(ad);
        return ad;
    }

    /// <summary>The newest object of a kind.</summary>
    public FakeAd Last(string kind) => Made.Last(a => a.Kind == kind);
    public int CountOf(string kind) => Made.Count(a => a.Kind == kind);

    public string Version => "fake-1";
    public (string GameId, bool Test, bool PerPlacement)? Started { get; private set; }
    /// <summary>
    /// The backup network's overload, told apart from the primary's by its parameters. It records
    /// its arguments in Started, which is null before.
    /// </summary>
    public void Initialize(string gameId, bool testMode, bool enablePerPlacementLoad) => Started = (gameId, testMode, enablePerPlacementLoad);
    public void AddListener(IBackupAdListener listener) => Listeners.Add(listener);
    /// <summary>
    /// Just noted down: a placement becomes ready through Ready, not through a load.
    /// </summary>
    public void Load(string placementId) => BackupCalls.Add("load " + placementId);
    public bool IsReady(string placementId) => ReadyPlacements.Contains(placementId);
    public void Show(string placementId) => BackupCalls.Add("show " + placementId);

    /// <summary>
    /// Marks the placement before telling the listeners, so IsReady is true inside their callback.
    /// The loops run over a copy of the list, which lets a listener register another one meanwhile.
    /// </summary>
    public void Ready(string placement)
    {
        ReadyPlacements.Add(placement);
        foreach (var l in Listeners.ToArray()) l.OnPlacementReady(placement);
    }

    public void Error(string message) { foreach (var l in Listeners.ToArray()) l.OnPlacementError(message); }
    public void StartShow(string placement) { foreach (var l in Listeners.ToArray()) l.OnPlacementStart(placement); }

    public void Finish(string placement, ShowResult result)
    {
        // Removed before the listeners hear of it, so a placement that was just shown is no longer
        // ready when they ask for the next one.
        ReadyPlacements.Remove(placement);
        foreach (var l in Listeners.ToArray()) l.OnPlacementFinish(placement, result);
    }
}

/// <summary>An analytics service whose dependency check answers when the test says, recording what it is sent.</summary>
public sealed class FakeAnalytics : IAnalyticsSdk
{
    /// <summary>
    /// In order of asking, answered ones included; Answer completes the first that is still open
    /// and throws if there is none.
    /// </summary>
    readonly List<TaskCompletionSource<DependencyStatus>> checks = new();
    public readonly List<string> Events = new();
    public bool Collecting;
    public int Fixes;
    public Exception? Throw;

    /// <summary>
    /// Both kinds of check join one queue, so Answer serves them alike and WaitingChecks counts
    /// them together.
    /// </summary>
    public Task<DependencyStatus> CheckDependenciesAsync() => NewCheck();
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => NewCheck();

    Task<DependencyStatus> NewCheck()
    {
        // Made without asynchronous continuations, so code waiting for the check may run inside
        // the Answer call.
        var check = new TaskCompletionSource<DependencyStatus>();
        checks.Add(check);
        return check.Task;
    }

    public Task FixDependenciesAsync()
    {
        Fixes++;
        return Task.CompletedTask;
    }

    /// <summary>Answers the oldest check still waiting.</summary>
    public void Answer(DependencyStatus status) => checks.First(c => !c.Task.IsCompleted).SetResult(status);

    public int WaitingChecks => checks.Count(c => !c.Task.IsCompleted);

    public void SetAnalyticsCollectionEnabled(bool enabled) => Collecting = enabled;

    public void LogEvent(string name, params Parameter[] parameters)
    {
        // Thrown before anything is recorded, so a failed event leaves no entry.
        if (Throw != null) throw Throw;
        // Strings are quoted and other values are written in the invariant culture, so the text
        // does not depend on the machine: a status of "win" and a count of 3 give
        // name(status="win", count=3).
        Events.Add(name + "(" + string.Join(", ", parameters.Select(p => p.Name + "=" + (p.Value is string s ? "\"" + s + "\"" : Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture)))) + ")");
    }

    /// <summary>
    /// Properties and screens go into the same list as events, which keeps their relative order
    /// testable.
    /// </summary>
    public void SetUserProperty(string name, string value) => Events.Add("property " + name + "=" + value);
    public void SetCurrentScreen(string screenName) => Events.Add("screen " + screenName);
}

/// <summary>A remote configuration whose fetch ends when the test says.</summary>
public sealed class FakeRemoteConfig : IRemoteConfigSdk
{
    /// <summary>
    /// One completion for the whole life of the object: repeated fetches return the same task, and
    /// once it is completed later ones end at once.
    /// </summary>
    public TaskCompletionSource Fetch { get; } = new();
    public IDictionary<string, object>? Defaults;
    public Dictionary<string, string> Remote = new();
    /// <summary>
    /// What GetValue reads. Entries of Remote stay invisible until ActivateAsync copies them here.
    /// </summary>
    readonly Dictionary<string, string> active = new();
    public int Fetches;

    public Task SetDefaultsAsync(IDictionary<string, object> defaults)
    {
        Defaults = defaults;
        return Task.CompletedTask;
    }

    public Task FetchAsync()
    {
        Fetches++;
        return Fetch.Task;
    }

    public Task<bool> ActivateAsync()
    {
        // A fetch that is pending, failed or cancelled activates nothing and answers false.
        if (!Fetch.Task.IsCompletedSuccessfully) return Task.FromResult(false);
        // Merges over earlier values, so a key since taken out of Remote keeps its old value. The
        // answer says whether Remote has entries, not whether something changed.
        foreach (var (k, v) in Remote) active[k] = v;
        return Task.FromResult(Remote.Count > 0);
    }

    /// <summary>
    /// An unknown key gives an empty string, not null.
    /// </summary>
    public string GetValue(string key) => active.TryGetValue(key, out var v) ? v : "";
}

/// <summary>A notification platform that records what it is asked.</summary>
public sealed class FakeNotifications : INotificationsPlatform
{
    public readonly List<string> Calls = new();
    /// <summary>
    /// What is scheduled at present, while Calls keeps the full history. Scheduling the same id
    /// twice gives two entries.
    /// </summary>
    public readonly List<PlatformNotification> Pending = new();
    public IReadOnlyList<GameNotificationChannel> Channels = [];

    public void Initialize(IReadOnlyList<GameNotificationChannel> channels)
    {
        Channels = channels;
        Calls.Add("init " + channels.Count);
    }

    public IGameNotification CreateNotification() => new PlatformNotification();

    public void Schedule(IGameNotification notification)
    {
        // Accepts what CreateNotification makes; another implementation fails the cast.
        Pending.Add((PlatformNotification)notification);
        Calls.Add("schedule " + notification.Id);
    }

    public void Cancel(int id)
    {
        // Removes all entries with the id, and the call is noted even when none matched.
        Pending.RemoveAll(p => p.Id == id);
        Calls.Add("cancel " + id);
    }

    public void CancelAll()
    {
        Pending.Clear();
        Calls.Add("cancel all");
    }

    public void DismissAll() => Calls.Add("dismiss all");
}

/// <summary>The fakes every test host starts with, so no test reads or writes the data folder's service files.</summary>
public static class ServiceFakes
{
    public static FakeAds Ads => (FakeAds)ServicePlatform.PrimaryAds;
    public static FakeAnalytics Analytics => (FakeAnalytics)ServicePlatform.Analytics;
    public static FakeRemoteConfig Remote => (FakeRemoteConfig)ServicePlatform.RemoteConfig;
    public static FakeNotifications Notifications => (FakeNotifications)ServicePlatform.Notifications;

    public static void Install()
    {
        // One object fills the three slots, so a test scripts both networks and the connection in
        // one place.
        var ads = new FakeAds();
        ServicePlatform.PrimaryAds = ads;
        ServicePlatform.BackupAds = ads;
        ServicePlatform.Reachability = ads;
        ServicePlatform.Analytics = new FakeAnalytics();
        ServicePlatform.RemoteConfig = new FakeRemoteConfig();
        ServicePlatform.Notifications = new FakeNotifications();
    }
}
