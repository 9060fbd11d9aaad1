using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>One node of the saved badge tree ("Noti"); children follow the live tree's order.</summary>
public sealed class NoteNotifySave
{
    /// <summary>The name of the node's kind, for example "Shop_Hat".</summary>
    [JsonInclude, JsonPropertyName("Type")]
    public string? Type;
    [JsonInclude, JsonPropertyName("HasNotify")]
    public bool HasNotify;
    [JsonInclude, JsonPropertyName("LstIndex")]
    public List<int> LstIndex = new();
    [JsonInclude, JsonPropertyName("LstNoteSaveChild")]
    public List<NoteNotifySave> LstNoteSaveChild = new();
}
