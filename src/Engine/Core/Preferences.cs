using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>
/// The key-value preferences store: strings, integers and floats in one JSON file, written whole
/// and atomically. A file that cannot be read is moved aside under a name of its own, logged, and the
/// store starts empty; when it cannot be moved, or the path is not a plain file, nothing is saved this run,
/// so the player's data is never overwritten.
/// </summary>
public sealed class PreferencesStore
{
    public const string AsideInfix = ".unreadable-";

    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? savePath;
    bool dirty, refusalLogged;

    /// <summary>Opens the store kept in <paramref name="path"/>; null keeps it in memory only.</summary>
    public PreferencesStore(string? path)
    {
        FilePath = path;
        if (path == null) return;
        savePath = Resolve(path);
        Load(path, savePath);
    }

    public string? FilePath { get; }
    public int Count => values.Count;
    /// <summary>Where an unreadable file was moved, if that happened when the store opened.</summary>
    public string? QuarantinedFile { get; private set; }
    /// <summary>Why nothing is written this run; null while saves go through.</summary>
    public string? NotSavedReason { get; private set; }

    /// <summary>Stops every save of this run (another copy of the game owns the folder, say).</summary>
    public void RefuseSaves(string reason) => NotSavedReason ??= reason;

    /// <summary>A link is kept: reads and saves go to the file it names.</summary>
    static string Resolve(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget == null) return path;
            var target = File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;
            Debug.Log($"Preferences file '{path}' is a link to '{target}': it is read and saved there, the link is kept");
            return target;
        }
        catch (IOException e)
        {
            // A loop of links names no file: treat it as a file that is not there to save over.
            Debug.LogError($"Preferences file '{path}' is a link that leads nowhere ({e.Message})");
            return path;
        }
    }

    void Load(string path, string target)
    {
        switch (FileKind.Of(target))
        {
            case FileKindOf.Missing:
                return;
            case FileKindOf.Folder:
                Refuse($"'{target}' is a folder, not a file");
                return;
            case FileKindOf.Other:
                Refuse($"'{target}' is not a plain file (a pipe, socket or device)");
                return;
        }
        try
        {
            ReadEntries(File.ReadAllBytes(target));
        }
        catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or FormatException or UnauthorizedAccessException)
        {
            values.Clear();
            MoveAside(target, e.Message);
        }
    }

    void Refuse(string reason)
    {
        NotSavedReason = reason;
        Debug.LogError($"Preferences: {reason}; the game starts from defaults and saves nothing this run, so nothing there is overwritten");
    }

    /// <summary>Every entry is an object of a known kind with a value of that kind; a key may appear once.</summary>
    void ReadEntries(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        if (document.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("not a JSON object");
        foreach (var property in document.RootElement.EnumerateObject())
        {
            var key = property.Name;
            if (values.ContainsKey(key)) throw new JsonException($"entry '{key}' appears twice");
            var entry = property.Value;
            if (entry.ValueKind != JsonValueKind.Object) throw new JsonException($"entry '{key}' is not an object");
            var kind = entry.TryGetProperty("t", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString() : null;
            if (!entry.TryGetProperty("v", out var v) || v.ValueKind == JsonValueKind.Null)
                throw new JsonException($"entry '{key}' has no value");
            values[key] = kind switch
            {
                "s" when v.ValueKind == JsonValueKind.String => v.GetString()!,
                "i" when v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var i) => i,
                "f" when v.ValueKind == JsonValueKind.Number => (float)v.GetDouble(),
                "s" or "i" or "f" => throw new JsonException($"entry '{key}' holds a value that is not of its kind '{kind}'"),
                _ => throw new JsonException($"entry '{key}' has unknown kind '{kind}'"),
            };
        }
    }

    /// <summary>Moves the unreadable file to a name no other file has; when that fails, saving stops for this run.</summary>
    void MoveAside(string path, string why)
    {
        var stamp = path + AsideInfix + Clock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        for (int n = 1; n < 1000; n++)
        {
            var aside = n == 1 ? stamp : $"{stamp}-{n}";
            if (File.Exists(aside) || Directory.Exists(aside)) continue;
            try
            {
                File.Move(path, aside, overwrite: false);
                QuarantinedFile = aside;
                Debug.LogError($"Preferences file '{path}' could not be read ({why}); kept as '{aside}', starting from defaults");
                return;
            }
            catch (IOException) when (File.Exists(aside)) { }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Refuse($"'{path}' could not be read ({why}) and could not be kept aside ({e.Message})");
                return;
            }
        }
        Refuse($"'{path}' could not be read ({why}) and no free name was left to keep it aside");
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

    /// <summary>
    /// Writes the file if anything changed: a temporary file, flushed, then renamed over the old one.
    /// False, with the reason logged, when nothing could be written.
    /// </summary>
    public bool Save()
    {
        if (savePath == null || !dirty) return true;
        if (NotSavedReason != null)
        {
            if (!refusalLogged) Debug.LogWarning($"Preferences not saved: {NotSavedReason}");
            refusalLogged = true;
            return false;
        }
        var root = new JsonObject();
        foreach (var (key, v) in values.OrderBy(kv => kv.Key, StringComparer.Ordinal))
            root[key] = v switch
            {
                string s => new JsonObject { ["t"] = "s", ["v"] = s },
                int i => new JsonObject { ["t"] = "i", ["v"] = i },
                float f => new JsonObject { ["t"] = "f", ["v"] = float.IsFinite(f) ? f : 0f },
                _ => null,
            };
        var tmp = savePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(savePath))!);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
                root.WriteTo(writer);
                writer.Flush();
                stream.Flush(flushToDisk: true);
            }
            File.Move(tmp, savePath, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogException(e);
            Debug.LogError($"Preferences could not be saved to '{savePath}' ({e.Message}); the file there is unchanged");
            return false;
        }
        dirty = false;
        return true;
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
    /// <summary>Why nothing is saved this run; null while saves go through.</summary>
    public static string? NotSavedReason => S.NotSavedReason;
}
