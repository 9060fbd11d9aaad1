using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>The player's switches ("SD"). A new record has all three off; a fresh install turns them on.</summary>
public sealed class SettingData
{
    [JsonInclude, JsonPropertyName("sound")]
    internal bool sound;
    [JsonInclude, JsonPropertyName("music")]
    internal bool music;
    [JsonInclude, JsonPropertyName("vibrate")]
    internal bool vibrate;

    public bool Sound { get => sound; set => sound = value; }
    public bool Music { get => music; set => music = value; }
    public bool Vibrate { get => vibrate; set => vibrate = value; }

    public static SettingData FreshInstall() => new() { sound = true, music = true, vibrate = true };
}
