using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine;

namespace Game.Services;

/// <summary>
/// A JSON file of a service stand-in in the data folder. One that cannot be read is reported, moved aside as
/// "name.unreadable-time" and treated as missing, so the game goes on from defaults without losing it.
/// </summary>
public static class DataFile
{
    /// <summary>The file's JSON object, or null when it is missing or unreadable (then it is set aside).</summary>
    public static JsonObject? Read(string path)
    {
        string text;
        try
        {
            if (!File.Exists(path)) return null;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SERVICES] {path} cannot be read: {e.Message}");
            return null;
        }
        try
        {
            if (JsonNode.Parse(text) is JsonObject json) return json;
            SetAside(path, "it does not hold a JSON object");
        }
        catch (JsonException e) { SetAside(path, e.Message); }
        return null;
    }

    /// <summary>Writes <paramref name="json"/> whole, through a temporary file renamed over the old one.</summary>
    public static void Write(string path, JsonNode json)
    {
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            var temp = path + ".tmp";
            File.WriteAllText(temp, json.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SERVICES] {path} cannot be written: {e.Message}");
        }
    }

    /// <summary>Moves an unreadable file aside and says where.</summary>
    public static void SetAside(string path, string why)
    {
        var aside = path + ".unreadable-" + Clock.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside, overwrite: true);
            Debug.LogError($"[SERVICES] {System.IO.Path.GetFileName(path)} could not be read ({why}); it was moved to {System.IO.Path.GetFileName(aside)} and defaults are used");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SERVICES] {System.IO.Path.GetFileName(path)} could not be read ({why}) nor moved aside: {e.Message}");
        }
    }

    /// <summary>A file of the data folder.</summary>
    public static string InDataFolder(string name) => System.IO.Path.Combine(Application.PersistentDataPath, name);
}
