using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The key-value preferences store: strings, integers and floats in one JSON file, written whole
/// and atomically. A file that cannot be read is moved aside, logged, and the store starts empty.
/// </summary>
public sealed class PreferencesStore
{
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    bool dirty;

    /// <summary>Opens the store kept in <paramref name="path"/>; null keeps it in memory only.</summary>
    public PreferencesStore(string? path)
    {
        FilePath = path;
        if (path != null) Load(path);
    }

    public string? FilePath { get; }
    public int Count => values.Count;
    /// <summary>Where an unreadable file was moved, if that happened when the store opened.</summary>
    public string? QuarantinedFile { get; private set; }

    void Load(string path)
    {
        if (!File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException("not a JSON object");
            foreach (var (key, node) in root)
            {
                if (node is not JsonObject entry) throw new JsonException($"entry '{key}' is not an object");
                var kind = (string?)entry["t"];
                values[key] = kind switch
                {
                    "s" => (object)((string?)entry["v"] ?? ""),
                    "i" => (int)entry["v"]!,
                    "f" => (float)(double)entry["v"]!,
                    _ => throw new JsonException($"entry '{key}' has unknown kind '{kind}'"),
                };
            }
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            values.Clear();
            var aside = path + ".unreadable-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
            try { File.Move(path, aside); QuarantinedFile = aside; }
            catch (IOException) { }
            Debug.LogError($"Preferences file '{path}' could not be read ({e.Message}); kept as '{aside}', starting from defaults");
        }
    }

    public bool HasKey(string key) => values.ContainsKey(key);
    public void DeleteKey(string key) { if (values.Remove(key)) dirty = true; }
    public void DeleteAll() { if (values.Count > 0) dirty = true; values.Clear(); }

    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetString(string key, string value) { values[key] = value ?? ""; dirty = true; }
    public void SetInt(string key, int value) { values[key] = value; dirty = true; }
    public void SetFloat(string key, float value) { values[key] = value; dirty = true; }

    /// <summary>Writes the file if anything changed: a temporary file, flushed, then renamed over the old one.</summary>
    public void Save()
    {
        if (FilePath == null || !dirty) return;
        var root = new JsonObject();
        foreach (var (key, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            root[key] = v switch
            {
                string s => new JsonObject { ["t"] = "s", ["v"] = s },
                int i => new JsonObject { ["t"] = "i", ["v"] = i },
                float f => new JsonObject { ["t"] = "f", ["v"] = float.IsFinite(f) ? f : 0f },
                _ => null,
            };
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
        var tmp = FilePath + ".tmp";
        using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
            root.WriteTo(writer);
            writer.Flush();
            stream.Flush(flushToDisk: true);
        }
        File.Move(tmp, FilePath, overwrite: true);
        dirty = false;
    }

    /// <summary>The user's data folder for this game: $XDG_DATA_HOME, else ~/.local/share, then the game's folder.</summary>
    public static string DefaultDataDirectory(string gameFolder)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(baseDir, gameFolder);
    }
}

/// <summary>Static access to the running loop's preferences store.</summary>
public static class PlayerPrefs
{
    static PreferencesStore S => EngineLoop.Current.Prefs;
    public static bool HasKey(string key) => S.HasKey(key);
    public static void DeleteKey(string key) => S.DeleteKey(key);
    public static void DeleteAll() => S.DeleteAll();
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    public static void SetString(string key, string value) => S.SetString(key, value);
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    public static void Save() => S.Save();
}
