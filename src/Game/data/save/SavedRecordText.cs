using System.Text.Json;
using Engine;
using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Data;

/// <summary>
/// Reads saved records out of the preferences store. A text that cannot be parsed is kept under the key
/// with ".corrupt" added (newest wins) and logged, and the caller starts from its fresh-install record,
/// so the player's data is never overwritten by defaults without a copy.
/// </summary>
public static class SavedRecordText
{
    public const string CorruptSuffix = ".corrupt";

    /// <summary>The parsed record, or null when the key is absent, empty or unreadable.</summary>
    public static T? Read<T>(string key) where T : class, new() =>
        ReadWith(key, SavedJson.Read<T>);

    /// <summary>Fills <paramref name="target"/> from the key's text; false when absent, empty or unreadable.</summary>
    public static bool Populate<T>(string key, T target) where T : class, new() =>
        ReadWith(key, text => { SavedJson.Populate(target, text); return target; }) != null;

    static T? ReadWith<T>(string key, Func<string, T> parse) where T : class
    {
        var text = PlayerPrefs.GetString(key, "");
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            return parse(text);
        }
        catch (JsonException e)
        {
            PlayerPrefs.SetString(key + CorruptSuffix, text);
            Debug.LogError($"[DATA] Saved record '{key}' could not be read ({e.Message}); kept as '{key}{CorruptSuffix}', starting from defaults");
            return null;
        }
    }

    public static void Write<T>(string key, T record) => PlayerPrefs.SetString(key, SavedJson.Write(record));
}
