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
/// The remote-configuration reader. This build never fetches, so every key answers its registered default
/// (empty text when none is registered) and says so in the debug log.
/// </summary>
public static class FirebaseRemote
{
    /// <summary>The one key the game reads: the scenery of the start of play.</summary>
    public const string KeyScenary = "Scenary";

    static readonly Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    static readonly Dictionary<string, string> fetched = new(StringComparer.Ordinal);

    static FirebaseRemote() => StaticReset.Register(() => { lock (defaults) { defaults.Clear(); fetched.Clear(); IsAvailable = false; } });

    /// <summary>True once fetched values are active; the desktop stand-in leaves it false.</summary>
    public static bool IsAvailable { get; private set; }

    public static void SetDefault(string key, string value)
    {
        lock (defaults) defaults[key] = value;
    }

    /// <summary>Makes <paramref name="values"/> the active configuration, as a successful fetch would.</summary>
    public static void Activate(IReadOnlyDictionary<string, string> values)
    {
        lock (defaults)
        {
            fetched.Clear();
            foreach (var (k, v) in values) fetched[k] = v;
            IsAvailable = true;
        }
    }

    /// <summary>The value of <paramref name="key"/>; never fails (the namespace is not used by this build).</summary>
    public static string GetString(string key, string? configNamespace = null)
    {
        string value;
        lock (defaults)
        {
            if (IsAvailable) return fetched.GetValueOrDefault(key, "");
            value = defaults.GetValueOrDefault(key, "");
        }
        Orvo.Logs.Log("[REMOTE-CONFIG] " + "Get default key=" + key + ", value=[" + value + "]");
        return value;
    }
}
