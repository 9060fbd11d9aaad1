using Engine;

namespace Game.Services;

/// <summary>
/// Checks the analytics and remote-configuration service's dependencies at creation, then runs the module
/// start-ups that wait for it (on the check's worker thread).
/// </summary>
public class Firebase : Orvo.Singleton<Firebase>
{
    readonly object gate = new();
    volatile bool available;
    Action? initOnAvailable;

    public bool Available { get => available; set => available = value; }

    public override void Initialize()
    {
        ServicePlatform.Analytics.CheckAndFixDependenciesAsync().ContinueWith(t =>
        {
            var result = TaskResults.Of(t, DependencyStatus.UnavailableOther);
            if (result == DependencyStatus.Available) OnFirebaseAvailable();
            else Debug.LogError(string.Format("[FIREBASE] Could not resolve all Firebase dependencies: {0}", result));
        }, TaskContinuationOptions.ExecuteSynchronously);
    }

    void OnFirebaseAvailable()
    {
        Action? modules;
        lock (gate)
        {
            if (available) return;
            available = true;
            modules = initOnAvailable;
            initOnAvailable = null;
        }
        Orvo.Logs.Log("[FIREBASE] OnFirebaseAvailable");
        ServicePlatform.Analytics.SetAnalyticsCollectionEnabled(true);
        modules?.Invoke();
    }

    /// <summary>Runs <paramref name="module"/> at once when the service is available, else once it becomes so.</summary>
    public void InitModule(Action? module)
    {
        if (module == null) return;
        lock (gate)
        {
            if (!available)
            {
                initOnAvailable += module;
                return;
            }
        }
        module();
    }
}
