using System.Text.Json;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Services;

/// <summary>
/// The desktop stand-in of the analytics service: each event becomes one JSON line
/// {"time", "event", "params"} appended to analytics.jsonl in the data folder.
/// </summary>
public sealed class AnalyticsFile : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    public AnalyticsFile(string folder) { FilePath = Path.Combine(folder, FileName); }

    public string FilePath { get; }

    public void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var line = JsonSerializer.Serialize(new Dictionary<string, object>
        {
            ["time"] = Clock.UtcNow.ToString("o", System.Globalization.CultureInfo.InvariantCulture),
            ["event"] = name,
            ["params"] = parameters.ToDictionary(p => p.Key, p => p.Value),
        });
        try { File.AppendAllText(FilePath, line + "\n"); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[ANALYTICS] event '{name}' not written: {e.Message}");
        }
    }
}
