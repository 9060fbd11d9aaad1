/*
 * Writes analytics events to a local file as JSON lines. LogEvent drops the event while collecting
 * is off, else has Line build the text and appends it under a lock. The dependency check reports
 * success, and user properties and screens are ignored. Collection starts off, so
 * SetAnalyticsCollectionEnabled(true) has to come before the first event that should be kept.
 */
using System.Globalization;
using System.Text.Json;
using Engine;

namespace Game.Services;

/// <summary>
/// The desktop's analytics service: dependencies are always there, and each event becomes one JSON line of
/// "analytics.jsonl" in the data folder, {"time", "event", "params"}, its parameters in order and typed
/// (integers and doubles as numbers, texts as strings).
/// </summary>
public sealed class DesktopAnalytics : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    readonly object gate = new();
    /// <summary>
    /// Volatile, so a switch made on one thread is seen by LogEvent on another.
    /// </summary>
    volatile bool collecting;

    public DesktopAnalytics(string folder) { FilePath = Path.Combine(folder, FileName); }

    public string FilePath { get; }

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.Run(() => DependencyStatus.Available);
    public Task FixDependenciesAsync() => Task.CompletedTask;
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => CheckDependenciesAsync();

    public void SetAnalyticsCollectionEnabled(bool enabled) => collecting = enabled;

    public void SetUserProperty(string name, string value) { }
    public void SetCurrentScreen(string screenName) { }

    public void LogEvent(string name, params Parameter[] parameters)
    {
        if (!collecting) return;
        var line = Line(Clock.UtcNow, name, parameters);
        try
        {
            // The lock keeps appends from different threads from colliding on the file; an I/O or
            // access error costs the event and a warning, not the caller.
            lock (gate) File.AppendAllText(FilePath, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[ANALYTICS] event '{name}' not written: {e.Message}");
        }
    }

    /// <summary>One event as its JSON line.</summary>
    public static string Line(DateTime utc, string name, IEnumerable<Parameter> parameters)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("time", utc.ToString("o", CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var p in parameters)
            {
                switch (p.Value)
                {
                    case long l: json.WriteNumber(p.Name, l); break;
                    case double d: json.WriteNumber(p.Name, d); break;
                    // Parameter's constructors admit long, double and string, so what is left here
                    // is a text.
                    default: json.WriteString(p.Name, (string)p.Value); break;
                }
            }
            json.WriteEndObject();
            json.WriteEndObject();
        }
        // The writer's using block has closed by now, which flushed its buffer; reading the stream
        // inside it could miss the end of the line.
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
