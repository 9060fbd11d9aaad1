using Engine;
using Game.Framework;
using Game.Services;

namespace Game.Screens;

/// <summary>
/// The game's page in the store, which this desktop build does not have: the address asked for is logged and kept,
/// and a web page opens only when "store.json" in the data folder names one ({"web": "https://…"}).
/// </summary>
public static class StorePage
{
    public const string FileName = "store.json";
    static readonly List<string> opened = new();

    static StorePage() => StaticReset.Register(opened.Clear);

    /// <summary>The store addresses asked for in this run, oldest first.</summary>
    public static IReadOnlyList<string> Opened => opened;

    public static void Open(string address)
    {
        opened.Add(address);
        Debug.Log("[STORE] page " + address);
        string? web = null;
        if (DataFile.Read(DataFile.InDataFolder(FileName))?["web"] is System.Text.Json.Nodes.JsonValue value) value.TryGetValue(out web);
        if (!string.IsNullOrWhiteSpace(web) && Uri.TryCreate(web, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp))
            Application.OpenURL(uri.AbsoluteUri);
    }
}
