namespace Game.Services;

/// <summary>
/// The remote-configuration reader. It fetches once, when the service's dependencies are in place, and answers
/// <see cref="GetString"/> with the fetched value from then on, with the registered default (empty text) before.
/// </summary>
public class FirebaseRemote : Orvo.Singleton<FirebaseRemote>
{
    readonly object gate = new();
    volatile bool available;
    Action? callOnAvailable;

    /// <summary>The defaults handed to the service; empty in this game.</summary>
    public Dictionary<string, object> Defaults { get; } = new(StringComparer.Ordinal);

    /// <summary>True once the first fetch has ended, whether it succeeded or not.</summary>
    public bool IsAvailable => available;

    static IRemoteConfigSdk Sdk => ServicePlatform.RemoteConfig;

    public override void Initialize()
    {
        available = false;
        Firebase.Instance.InitModule(InitRemoteConfig);
    }

    void InitRemoteConfig()
    {
        if (available) return;
        var sdk = Sdk;
        sdk.SetDefaultsAsync(Defaults);
        const TaskContinuationOptions inline = TaskContinuationOptions.ExecuteSynchronously;
        sdk.FetchAsync().ContinueWith(_ => sdk.ActivateAsync().ContinueWith(a => FetchEnded(TaskResults.Of(a, false)), inline), inline);
    }

    void FetchEnded(bool changed)
    {
        DebugLog(changed ? "[REMOTE-CONFIG] Fetch Completed." : "[REMOTE-CONFIG] Fetch faild.");
        Action? waiting;
        // The flag goes up before the queue is taken, so work added meanwhile is scheduled, never lost.
        lock (gate)
        {
            available = true;
            waiting = callOnAvailable;
            callOnAvailable = null;
        }
        CallOnAvailable(waiting);
    }

    /// <summary>Runs <paramref name="task"/> on the main thread once the fetch has ended (at the next drain when it has).</summary>
    public void CallOnAvailable(Action? task)
    {
        lock (gate)
        {
            if (!available)
            {
                callOnAvailable += task;
                return;
            }
        }
        if (task != null) Orvo.Excutor.Schedule(task, 0f, false);
    }

    /// <summary>The value of <paramref name="key"/>: fetched once available, else the default; the namespace only shows in the log.</summary>
    public string GetString(string key, string? configNamespace = null)
    {
        if (available)
        {
            var value = new ParseConfigData(Sdk.GetValue(key)).StringValue;
            DebugLog(string.IsNullOrEmpty(configNamespace)
                ? "Get key =" + key + ", value=[" + value + "]"
                : "Get key=" + key + ", namespace=" + configNamespace + ", value=[" + value + "]");
            return value;
        }
        var fallback = Defaults.TryGetValue(key, out var d) ? Convert.ToString(d, System.Globalization.CultureInfo.InvariantCulture) ?? "" : "";
        DebugLog("Get default key=" + key + ", value=[" + fallback + "]");
        return fallback;
    }

    public static void DebugLog(string message, bool error = false)
    {
        if (error) Orvo.Logs.LogError("[FIREBASE-Remote] " + message);
        else Orvo.Logs.Log("[FIREBASE-Remote] " + message);
    }
}

/// <summary>One remote value read as a text, a bool, a double and a 64-bit integer (false or 0 when it does not parse).</summary>
public readonly struct ParseConfigData
{
    public readonly bool booleanValue;
    public readonly double doubleValue;
    public readonly long longValue;
    public readonly string stringValue;

    public ParseConfigData(string? text)
    {
        stringValue = text ?? "";
        bool.TryParse(stringValue, out booleanValue);
        double.TryParse(stringValue, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out doubleValue);
        long.TryParse(stringValue, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out longValue);
    }

    public string StringValue => stringValue;
}

/// <summary>The remote keys and the scenario words the readers compare against.</summary>
public static class FireBaseConfigConstants
{
    public const string MaxLives = "Max_Life", Scenary = "Scenary", Scenary0 = "Scenary_0", Scenary1 = "Scenary_1", Scenary2 = "Scenary_2";
}
