using System.Text.Json;
using Engine;

namespace Game.Data;

/// <summary>
/// Data assets are JSON text files under the resources folder. An asset registered with the engine's
/// resources under the same path (tests, tools) is used first; otherwise the text is read and parsed.
/// A missing or unreadable asset gives null, the unreadable one with an error line.
/// </summary>
public static class DataAssets
{
    static readonly Dictionary<Type, Func<string, object>> parsers = new()
    {
        [typeof(DatastageManager)] = DatastageManager.FromJson,
    };

    public static T? Load<T>(string path) where T : class, new() => Resources.Load<T>(path) ?? LoadText<T>(path);

    /// <summary>Reads the asset from its text file only.</summary>
    public static T? LoadText<T>(string path) where T : class, new()
    {
        var text = Resources.Load<TextAsset>(path);
        if (text == null) return null;
        try
        {
            T asset;
            if (parsers.TryGetValue(typeof(T), out var parse)) asset = (T)parse(text.Text);
            else
            {
                asset = SavedJson.Read<T>(text.Text);
                Check(asset, path);
            }
            if (asset is EngineObject named && string.IsNullOrEmpty(named.Name)) named.Name = Path.GetFileName(path);
            return asset;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (e is not JsonException) Debug.LogException(e);
            Debug.LogError($"[DATA] Data asset '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    /// <summary>Drops the asset's null rows (and gives null parts their defaults), naming the asset and each part.</summary>
    public static void Check(object asset, string path)
    {
        var repairs = SavedRepair.Check(asset, path);
        if (repairs.Replaced.Count > 0)
            Debug.LogError($"[DATA] Data asset '{path}' has parts that could not be used, left out: {string.Join(", ", repairs.Replaced)}");
    }
}
