namespace Game.Services;

/// <summary>How a backup-network advert ended.</summary>
public enum ShowResult { Failed = 0, Skipped = 1, Finished = 2 }

/// <summary>Hears the backup network; its calls may come on any thread.</summary>
public interface IBackupAdListener
{
    void OnPlacementReady(string placementId);
    /// <summary>A load failed; the message names no placement.</summary>
    void OnPlacementError(string message);
    void OnPlacementStart(string placementId);
    void OnPlacementFinish(string placementId, ShowResult result);
}

/// <summary>The backup advert network, addressed by placement name.</summary>
public interface IBackupAdSdk
{
    string Version { get; }
    void Initialize(string gameId, bool testMode, bool enablePerPlacementLoad);
    void AddListener(IBackupAdListener listener);
    void Load(string placementId);
    bool IsReady(string placementId);
    void Show(string placementId);
}
