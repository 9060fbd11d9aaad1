using Engine.Drawing;
using System.Text.Json.Serialization;
using Engine;

namespace Game.Data;

/// <summary>One skin of a hero or pet. Pictures are sprite names, resolved on use.</summary>
public sealed class SkinInfo
{
    [JsonInclude, JsonPropertyName("id")]
    public int id = -1;
    [JsonInclude, JsonPropertyName("indexShow")]
    public int indexShow;
    [JsonInclude, JsonPropertyName("name")]
    public string name = "";
    /// <summary>The skin's name inside the skeletal-animation data.</summary>
    [JsonInclude, JsonPropertyName("skinKey")]
    public string skinKey = "";
    [JsonInclude, JsonPropertyName("icon")]
    public string icon = "";
    [JsonInclude, JsonPropertyName("cost")]
    public int cost;
    /// <summary>Template path of an effect shown with the character in play; empty for none.</summary>
    [JsonInclude, JsonPropertyName("effectInGame")]
    public string effectInGame = "";
    [JsonInclude, JsonPropertyName("emotion")]
    public string emotion = "";
    [JsonInclude, JsonPropertyName("colorBG")]
    public string colorBG = "#FFFFFF";
    [JsonInclude, JsonPropertyName("colorGlory")]
    public string colorGlory = "#FFFFFF";
    [JsonInclude, JsonPropertyName("isLock")]
    public bool isLock;
    /// <summary>Handed out as a level gift.</summary>
    [JsonInclude, JsonPropertyName("isGift")]
    public bool isGift;

    public Sprite? Icon => GameIcons.Get(icon);
    public Sprite? Emotion => GameIcons.Get(emotion);
    public Color ColorBg => ColorText.Parse(colorBG);
    public Color ColorGlory => ColorText.Parse(colorGlory);
    public bool IsLock => isLock;
    public bool IsGift => isGift;
}
