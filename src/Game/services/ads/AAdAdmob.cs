namespace Game.Services;

/// <summary>A unit of the primary network: every unit starts its first load when it is made.</summary>
public abstract class AAdAdmob : AAdBase
{
    protected AAdAdmob(string slotId, bool enableLog) : base(slotId, enableLog) => Request();

    public override string AdSponsor => "Admob";

    protected static IPrimaryAdSdk Sdk => ServicePlatform.PrimaryAds;

    /// <summary>A load request naming the network's emulator and the configured test device.</summary>
    protected static AdRequest CreateAdRequest() =>
        new([AdRequest.TestDeviceSimulator, AdmobConfig.Instance?.TestDeviceId ?? ""]);
}

/// <summary>A unit of the backup network, addressed by its placement name.</summary>
public abstract class AAdOmbrel : AAdBase, IBackupAdListener
{
    protected AAdOmbrel(string placement, bool enableLog) : base(placement, enableLog) => Request();

    public override string AdSponsor => "Ombrel";

    protected static IBackupAdSdk Sdk => ServicePlatform.BackupAds;

    /// <summary>Loads the placement; the answer comes through the listener.</summary>
    protected void Load()
    {
        Log("Request starting..");
        Sdk.Load(adSlotId);
    }

    public void OnPlacementReady(string placementId) => OnMainThread(() =>
    {
        if (isRequesting && placementId == adSlotId) OnLoaded();
    });

    public void OnPlacementError(string message) => OnMainThread(() =>
    {
        if (isRequesting) OnFailedToLoad(message);
    });

    public void OnPlacementStart(string placementId) => OnMainThread(() =>
    {
        if (placementId == adSlotId) OnOpening();
    });

    public void OnPlacementFinish(string placementId, ShowResult result) => OnMainThread(() =>
    {
        if (placementId == adSlotId) OnFinish(result);
    });

    protected abstract void OnLoaded();
    protected abstract void OnFailedToLoad(string message);
    protected abstract void OnOpening();
    protected abstract void OnFinish(ShowResult result);

    /// <summary>A failed load: the flag goes off, and with automatic retry the count grows and a load is posted.</summary>
    protected void FailedToLoad(string message, bool autoRequest)
    {
        LogError("OnAdFailedToLoad: " + message);
        isRequesting = false;
        if (!autoRequest) return;
        retryCount++;
        Request();
    }
}
