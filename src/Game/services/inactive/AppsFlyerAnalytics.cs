using Engine;

namespace Game.Services;

/// <summary>The attribution wrapper: nothing switches it on, so every call only says that its build switch is off.</summary>
public class AppsFlyerAnalytics : Orvo.Singleton<AppsFlyerAnalytics>
{
    /// <summary>The build switch that would enable attribution.</summary>
    public const string ConditionString = "APPSFLYER";

    public override void Initialize() => Init();

    public void Init() => Orvo.Logs.LogError("[AppsFlyer] Init skipped: the build switch " + ConditionString + " is not set");

    public void LogEvent(string name) => Log(name, new Dictionary<string, string>());

    public void LogEvent(string name, string parameterName, string parameterValue) =>
        Log(name, new Dictionary<string, string> { [parameterName] = parameterValue });

    public void LogEvent(string name, Analytis.ParameterBuilder builder) => Log(name, builder.BuildDicString());

    void Log(string name, Dictionary<string, string> parameters) =>
        Orvo.Logs.LogError("[AppsFlyer] Event " + name + " (" + parameters.Count + " parameters) not sent: the build switch " + ConditionString + " is not set");
}

/// <summary>The attribution settings asset: the developer key and the app ids, empty by default.</summary>
public class AppsFlyerSettings : ScriptableObject
{
    public string devKey = "", appId_Android = "", appId_iOS = "";

    public string DevKey => devKey;
    public string AppID => appId_Android;
}
