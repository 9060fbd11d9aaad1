using Engine;
using Game.Framework;

namespace Game.Services;

/// <summary>
/// The analytics service component, made at start-up. It checks the service's dependencies once; when they are
/// there it switches collection on and sends the app-open event (on the check's worker thread). Until then, and
/// for ever when the check fails, every event is dropped with a warning: nothing is queued.
/// </summary>
public class FirebaseService : Orvo.SingletonFreeAlive<FirebaseService>
{
    [NonCopied] public bool isInitialize;
    [NonCopied] public string lastOpenScreenName = "";
    [NonCopied] readonly List<Action> waitForInitializeds = new();
    [NonCopied] volatile int status = (int)DependencyStatus.UnavailableOther;

    public DependencyStatus dependencyStatus => (DependencyStatus)status;

    public bool isAvailable => dependencyStatus == DependencyStatus.Available;

    static IAnalyticsSdk Sdk => ServicePlatform.Analytics;

    protected override void OnAwake()
    {
        var sdk = Sdk;
        After(sdk.CheckDependenciesAsync(), first =>
        {
            if (first == DependencyStatus.Available) Resolved(first);
            else sdk.FixDependenciesAsync().ContinueWith(_ => After(sdk.CheckDependenciesAsync(), Resolved), TaskContinuationOptions.ExecuteSynchronously);
        });
    }

    /// <summary>Runs <paramref name="next"/> with the check's result where the check completes; a failed check counts as "other".</summary>
    static void After(Task<DependencyStatus> check, Action<DependencyStatus> next) =>
        check.ContinueWith(t => next(TaskResults.Of(t, DependencyStatus.UnavailableOther)), TaskContinuationOptions.ExecuteSynchronously);

    void Resolved(DependencyStatus result)
    {
        status = (int)result;
        if (result != DependencyStatus.Available)
        {
            Debug.LogError("Could not resolve all Firebase dependencies: " + result);
            return;
        }
        Debug.Log("[FIREBASE] Firebase Analytics Available");
        Sdk.SetAnalyticsCollectionEnabled(true);
        Log(IAnalyticsSdk.EventAppOpen);
        Action[] waiting;
        lock (waitForInitializeds)
        {
            waiting = waitForInitializeds.ToArray();
            waitForInitializeds.Clear();
        }
        foreach (var action in waiting) action();
    }

    /// <summary>Runs <paramref name="action"/> once the service is available: at once when it already is.</summary>
    public void CallWhenInitialized(Action action)
    {
        lock (waitForInitializeds)
        {
            if (!isAvailable)
            {
                waitForInitializeds.Add(action);
                return;
            }
        }
        action();
    }

    public void Log(string name, string parameterName, string value) =>
        Send(EchoOne(name, parameterName, value), Unavailable(name, parameterName, value), () => Sdk.LogEvent(name, new Parameter(parameterName, value)));

    public void Log(string name, string parameterName, double value) =>
        Send(EchoOne(name, parameterName, value), Unavailable(name, parameterName, value), () => Sdk.LogEvent(name, new Parameter(parameterName, value)));

    public void Log(string name, string parameterName, long value) =>
        Send(EchoOne(name, parameterName, value), Unavailable(name, parameterName, value), () => Sdk.LogEvent(name, new Parameter(parameterName, value)));

    public void Log(string name, string parameterName, int value) => Log(name, parameterName, (long)value);

    public void Log(string name, Parameter[] parameters) =>
        Send(string.Format("[FIREBASE-EVENT] [{0}] parameters count = {1}", name, parameters.Length),
            string.Format("[FIREBASE] Not available when call Firebase.Log({0}, parameters)", name),
            () => Sdk.LogEvent(name, parameters));

    public void Log(string name) =>
        Send(string.Format("[FIREBASE-EVENT] [{0}]", name), string.Format("[FIREBASE] Not available when call Firebase.Log({0})", name), () => Sdk.LogEvent(name));

    /// <summary>A counting event: alone with an empty parameter name, else with the parameter at 1.</summary>
    public void LogCount(string name, string parameterName)
    {
        if (string.IsNullOrEmpty(parameterName)) Log(name);
        else Log(name, parameterName, Events.DefaultLongValue);
    }

    static string EchoOne(string name, string parameterName, object value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "[FIREBASE-EVENT] [{0}]->[{1}={2}]", name, parameterName, value);

    static string Unavailable(string name, string parameterName, object value) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "[FIREBASE] Not available when call Firebase.Log({0},{1},{2})", name, parameterName, value);

    /// <summary>The echo in debug builds; nothing more in the editor; the warning while unavailable; else the send.</summary>
    void Send(string echo, string unavailable, Action send)
    {
        if (Build.IsDebug) Debug.Log(echo);
        if (Build.IsEditor) return;
        if (!isAvailable)
        {
            Orvo.Logs.LogWarning(unavailable);
            return;
        }
        try { send(); }
        catch (Exception e) { Debug.LogError(string.Format("Error when LogEvent firebase {0}", e.Message)); }
    }

    public void SetUserProperty(string key, string value)
    {
        if (!Build.IsEditor)
        {
            if (!isAvailable) Orvo.Logs.LogWarning(string.Format("[FIREBASE] Not available when call Firebase.SetUserProperty({0}, {1})", key, value));
            else Sdk.SetUserProperty(key, value);
        }
        Orvo.Logs.Log(string.Format("[FIREBASE-USER-PROPERTY] [{0}={1}]", key, value));
    }

    public void LogOpenScreen(string name)
    {
        lastOpenScreenName = name;
        if (Build.IsDebug) Orvo.Logs.Log(string.Format("[FIREBASE-OPEN-SCREEN] [{0}]", name));
        if (Build.IsEditor) return;
        if (!isAvailable)
        {
            Orvo.Logs.LogWarning(string.Format("[FIREBASE] Not available when call Firebase.LogOpenScreen({0}", name));
            return;
        }
        try { Sdk.SetCurrentScreen(name); }
        catch (Exception e) { Debug.LogError(string.Format("Error when LogEvent firebase {0}", e.Message)); }
    }
}
