namespace Game.Services;

/// <summary>The size of a primary-network banner, in density-independent pixels; 0 by 0 is the full-width banner.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static readonly AdSize Banner = new(320, 50);
    public static readonly AdSize IABBanner = new(468, 60);
    public static readonly AdSize Leaderboard = new(728, 90);
    public static readonly AdSize SmartBanner = new(0, 0);
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition { Top = 0, Bottom = 1 }

/// <summary>The state a mediation adapter reports when the primary network has started.</summary>
public enum AdapterState { NotReady = 0, Ready = 1 }

/// <summary>What every primary-network load carries: the devices that are served test adverts.</summary>
public sealed class AdRequest
{
    /// <summary>How the network's own emulator is named in the test-device list.</summary>
    public const string TestDeviceSimulator = "SIMULATOR";

    public AdRequest(IReadOnlyList<string> testDevices) { TestDevices = testDevices; }

    public IReadOnlyList<string> TestDevices { get; }
}

/// <summary>
/// The primary advert network: started once, then one banner, interstitial or rewarded object per load.
/// Its events may be raised on any thread.
/// </summary>
public interface IPrimaryAdSdk
{
    /// <summary>Starts the network; <paramref name="onInitialized"/> gets each adapter's name and state.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterState>> onInitialized);

    /// <summary>Whether the app pauses while an advert covers it (on phones that ask for it).</summary>
    void SetiOSAppPauseOnBackground(bool pause);

    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);
    IInterstitialAd CreateInterstitial(string unitId);
    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>The load events every primary-network object raises.</summary>
public interface IPrimaryAdEvents
{
    event Action? OnAdLoaded;
    event Action<string>? OnAdFailedToLoad;
    event Action? OnAdOpening;
    event Action? OnAdClosed;
    void LoadAd(AdRequest request);
}

public interface IBannerView : IPrimaryAdEvents
{
    event Action? OnAdLeavingApplication;
    void Show();
    void Hide();
    void Destroy();
    /// <summary>The banner's height in screen pixels.</summary>
    float GetHeightInPixels();
}

public interface IInterstitialAd : IPrimaryAdEvents
{
    event Action? OnAdLeavingApplication;
    bool IsLoaded();
    void Show();
    void Destroy();
}

public interface IRewardedAd : IPrimaryAdEvents
{
    event Action<string>? OnAdFailedToShow;
    event Action? OnUserEarnedReward;
    bool IsLoaded();
    void Show();
}
