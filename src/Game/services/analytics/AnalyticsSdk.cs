namespace Game.Services;

/// <summary>The analytics service's answer to its dependency check.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavilableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdaterequired = 5,
    UnavailableUpdating = 6,
    UnavailableOther = 7,
}

/// <summary>One event parameter: a name and a 64-bit integer, a double or a text.</summary>
public sealed class Parameter
{
    public Parameter(string name, long value) { Name = name; Value = value; }
    public Parameter(string name, double value) { Name = name; Value = value; }
    public Parameter(string name, string value) { Name = name; Value = value; }

    public string Name { get; }
    /// <summary>A <see cref="long"/>, a <see cref="double"/> or a <see cref="string"/>.</summary>
    public object Value { get; }

    public override string ToString() => Name + "=" + Convert.ToString(Value, System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>
/// The analytics service: a dependency check whose continuation runs on a worker thread, a collection switch,
/// events with typed parameters, user properties and the current screen.
/// </summary>
public interface IAnalyticsSdk
{
    /// <summary>The service's own name of its app-open event.</summary>
    const string EventAppOpen = "app_open";
    /// <summary>The service's own name of its item-name parameter.</summary>
    const string ParameterItemName = "item_name";

    Task<DependencyStatus> CheckDependenciesAsync();
    Task FixDependenciesAsync();
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    void SetAnalyticsCollectionEnabled(bool enabled);
    void LogEvent(string name, params Parameter[] parameters);
    void SetUserProperty(string name, string value);
    void SetCurrentScreen(string screenName);
}
