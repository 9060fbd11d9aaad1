using System.Text.Json;

namespace Engine.UI;

/// <summary>
/// Text by term. The table of the current language is a JSON object of term to text in the resources
/// ("Localization/{Language}"), read on first use; a term the table lacks reads as the term itself.
/// </summary>
public static class Localization
{
    static Dictionary<string, string>? table;
    static EngineLoop? loadedFor;
    static string language = "English";

    /// <summary>The language whose table is used; changing it reloads the table.</summary>
    public static string Language
    {
        get => language;
        set { if (language == value) return; language = value; table = null; LanguageChanged?.Invoke(); }
    }

    /// <summary>Raised after <see cref="Language"/> changed, so labels can refresh.</summary>
    public static event Action? LanguageChanged;

    /// <summary>The text of <paramref name="term"/>, or the term itself when the table has no entry (an empty term gives "").</summary>
    public static string Get(string? term)
    {
        if (string.IsNullOrEmpty(term)) return "";
        return Table().TryGetValue(term, out var text) ? text : term;
    }

    /// <summary>True when the table has a text for <paramref name="term"/>.</summary>
    public static bool Has(string term) => Table().ContainsKey(term);

    /// <summary>Drops the loaded table; the next lookup reads it again.</summary>
    public static void Reload() => table = null;

    static Dictionary<string, string> Table()
    {
        var loop = EngineLoop.HasCurrent ? EngineLoop.Current : null;
        if (table != null && loadedFor == loop) return table;
        loadedFor = loop;
        table = Read($"Localization/{language}");
        return table;
    }

    static Dictionary<string, string> Read(string path)
    {
        var asset = EngineLoop.HasCurrent ? Resources.Load<TextAsset>(path) : null;
        if (asset == null)
        {
            Debug.LogWarning($"Localization: no table at '{path}'; terms show as they are");
            return new Dictionary<string, string>();
        }
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(asset.Text) ?? new Dictionary<string, string>();
        }
        catch (JsonException e)
        {
            Debug.LogError($"Localization: the table at '{path}' is not a JSON object of texts ({e.Message}); terms show as they are");
            return new Dictionary<string, string>();
        }
    }
}
