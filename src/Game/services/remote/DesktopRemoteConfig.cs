using System.Text.Json.Nodes;

namespace Game.Services;

/// <summary>
/// The desktop's remote configuration: a fetch reads "remote-config.json" in the data folder, an object of
/// keys and text values ({"Scenary": "Scenary_1"}); without the file the fetch fails and the defaults answer.
/// </summary>
public sealed class DesktopRemoteConfig : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    readonly object gate = new();
    readonly string path;
    Dictionary<string, string> defaults = new(StringComparer.Ordinal);
    Dictionary<string, string>? fetched;
    Dictionary<string, string> active = new(StringComparer.Ordinal);

    public DesktopRemoteConfig(string folder) { path = Path.Combine(folder, FileName); }

    public Task SetDefaultsAsync(IDictionary<string, object> values)
    {
        lock (gate) defaults = values.ToDictionary(p => p.Key, p => Convert.ToString(p.Value, System.Globalization.CultureInfo.InvariantCulture) ?? "", StringComparer.Ordinal);
        return Task.CompletedTask;
    }

    public Task FetchAsync() => Task.Run(ReadFile);

    /// <summary>The fetch itself: reads the file's values, to be made active by <see cref="ActivateAsync"/>.</summary>
    public void ReadFile()
    {
        var json = DataFile.Read(path) ?? throw new IOException(FileName + " holds no remote values");
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, node) in json)
            values[key] = node is JsonValue v && v.TryGetValue<string>(out var s) ? s : node?.ToJsonString() ?? "";
        lock (gate) fetched = values;
    }

    public Task<bool> ActivateAsync()
    {
        lock (gate)
        {
            if (fetched == null) return Task.FromResult(false);
            bool changed = fetched.Count != active.Count || fetched.Any(p => !active.TryGetValue(p.Key, out var old) || old != p.Value);
            active = fetched;
            fetched = null;
            return Task.FromResult(changed);
        }
    }

    public string GetValue(string key)
    {
        lock (gate) return active.TryGetValue(key, out var v) ? v : defaults.GetValueOrDefault(key, "");
    }
}
