using Engine;

namespace Game.Data;

/// <summary>
/// Reads saved records out of the preferences store. A text that cannot be parsed or used is kept under the
/// key with ".corrupt" added (newest wins) and logged, and the caller starts from its fresh-install record,
/// so the player's data is never overwritten by defaults without a copy. Parts of a record that hold null
/// get their defaults (the text is kept aside the same way), and values out of range are brought into range.
/// </summary>
public static class SavedRecordText
{
    public const string CorruptSuffix = ".corrupt";

    /// <summary>The parsed and checked record, or null when the key is absent, empty or unusable; <paramref name="afterRead"/> runs on it inside the same guard.</summary>
    public static T? Read<T>(string key, Action<T>? afterRead = null) where T : class, new() =>
        ReadWith(key, SavedJson.Read<T>, afterRead);

    /// <summary>Fills <paramref name="target"/> from the key's text; false when absent, empty or unusable.</summary>
    public static bool Populate<T>(string key, T target) where T : class, new() =>
        ReadWith(key, text => { SavedJson.Populate(target, text); return target; }, null) != null;

    static T? ReadWith<T>(string key, Func<string, T> parse, Action<T>? afterRead) where T : class
    {
        var text = PlayerPrefs.GetString(key, "");
        if (string.IsNullOrEmpty(text)) return null;
        try
        {
            var record = parse(text);
            var repairs = SavedRepair.Check(record, key);
            if (repairs.Replaced.Count > 0)
            {
                KeepAside(key, text);
                Debug.LogError($"[DATA] Saved record '{key}' had parts that could not be used ({string.Join(", ", repairs.Replaced)}); they start from their defaults, the text as read is kept as '{key}{CorruptSuffix}'");
            }
            if (repairs.Clamped.Count > 0)
                Debug.LogWarning($"[DATA] Saved record '{key}': values brought into range ({string.Join(", ", repairs.Clamped)})");
            afterRead?.Invoke(record);
            return record;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            KeepAside(key, text);
            // A text that is not a record needs no trace; anything else is a fault worth one.
            if (e is not System.Text.Json.JsonException) Debug.LogException(e);
            Debug.LogError($"[DATA] Saved record '{key}' could not be read ({e.Message}); kept as '{key}{CorruptSuffix}', starting from defaults");
            return null;
        }
    }

    static void KeepAside(string key, string text) => PlayerPrefs.SetString(key + CorruptSuffix, text);

    public static void Write<T>(string key, T record) => PlayerPrefs.SetString(key, SavedJson.Write(record));
}
