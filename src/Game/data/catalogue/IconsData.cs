using Engine.Drawing;
using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>One icon of an item, for one rank.</summary>
public sealed class IconData
{
    [JsonInclude, JsonPropertyName("idRank")]
    public EnumDefine.IDRank idRank;

    /// <summary>The sprite's name in the art pipeline.</summary>
    [JsonInclude, JsonPropertyName("icon")]
    public string icon = "";

    public EnumDefine.IDRank IdRank => idRank;
    public string IconName => icon;
    public Sprite? Icon => GameIcons.Get(icon);
}

/// <summary>The icons of an item by rank.</summary>
public sealed class IconsData
{
    [JsonInclude, JsonPropertyName("datastage")]
    public List<IconData> datastage = new();

    public IconData GetIconData(EnumDefine.IDRank id)
    {
        foreach (var entry in datastage)
            if (entry.idRank == id) return entry;
        Logs.Log($"Icon Rank {id} Null");
        return new IconData();
    }
}
