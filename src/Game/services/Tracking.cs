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

/// <summary>The analytics front; events are sent and failures never reach the caller.</summary>
public static class Tracking
{
    static IAnalyticsSink? sink;

    static Tracking() => StaticReset.Register(() => sink = null);

    /// <summary>Where events go; by default the JSON-lines file in the data folder.</summary>
    public static IAnalyticsSink Sink
    {
        get => sink ??= new AnalyticsFile(Engine.Application.PersistentDataPath);
        set => sink = value;
    }

    public static void StartLevel(LevelStartLog data) => LogEvent("level_start", ("level", data.level));

    /// <summary>Sends one event with its parameters in order; a failing sink is logged and ignored.</summary>
    public static void LogEvent(string name, params (string key, string value)[] parameters)
    {
        try { Sink.Send(name, parameters.Select(p => KeyValuePair.Create(p.key, p.value)).ToList()); }
        catch (Exception e) { Engine.Debug.LogWarning($"[ANALYTICS] event '{name}' failed: {e.Message}"); }
    }
}
