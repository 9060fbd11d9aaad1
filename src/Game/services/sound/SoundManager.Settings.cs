using Engine;
using Game.Data;

namespace Game.Services;

public partial class SoundManager
{
    public const string KeyMusicVolume = "BackgroundMusicVolume";
    public const string KeyEffectVolume = "SoundEffectVolume";
    public const string KeyNotification = "Notification";

    // Set when the music switch silenced the in-game track, so switching back on restarts that track.
    [NonCopied] bool ingameSilencedBySwitch;

    /// <summary>Effects are on when the sound switch is on and the effect volume is above 0.</summary>
    public bool SoundEffectEnable
    {
        get => SaverData.Sound && SoundEffectVolume > 0f;
        set => SaverData.Sound = value;
    }

    /// <summary>
    /// Music is on when the music switch is on and the music volume is above 0. Switching off pauses both
    /// tracks at once; switching on restarts the silenced track from its beginning, without a fade.
    /// </summary>
    public bool BackgroundMusicEnable
    {
        get => SaverData.Music && BackgroundVolume > 0f;
        set
        {
            if (value == SaverData.Music) return;
            SaverData.Music = value;
            if (!value)
            {
                ingameSilencedBySwitch = backgroundIngame != null && backgroundIngame.IsPlaying;
                backgroundMusic?.Pause();
                backgroundIngame?.Pause();
                return;
            }
            var track = ingameSilencedBySwitch ? backgroundIngame : backgroundMusic;
            ingameSilencedBySwitch = false;
            StartTrack(track, resume: false, fadein: false, 0f);
        }
    }

    /// <summary>Daily notifications are on when the stored integer is exactly 1 (default 1).</summary>
    public bool NotificationEnable
    {
        get => PlayerPrefs.GetInt(KeyNotification, 1) == 1;
        set => PlayerPrefs.SetInt(KeyNotification, value ? 1 : 0);
    }

    /// <summary>Music volume 0..1, read from storage on every use; setting it applies to the menu track at once.</summary>
    public float BackgroundVolume
    {
        get => ReadVolume(KeyMusicVolume);
        set => WriteVolume(KeyMusicVolume, value, backgroundMusic);
    }

    /// <summary>Effect volume 0..1, read from storage on every use; setting it applies to the effect player at once.</summary>
    public float SoundEffectVolume
    {
        get => ReadVolume(KeyEffectVolume);
        set => WriteVolume(KeyEffectVolume, value, soundEffect);
    }

    /// <summary>A stored volume outside 0..1 is clamped, and one that is not a number reads as the default 1.</summary>
    static float ReadVolume(string key)
    {
        float v = SecurePlayerPrefs.GetFloat(key, 1f);
        return float.IsNaN(v) ? 1f : Mathf.Clamp01(v);
    }

    static void WriteVolume(string key, float value, Engine.Audio.AudioSource? player)
    {
        float v = float.IsNaN(value) ? 1f : Mathf.Clamp01(value);
        SecurePlayerPrefs.SetFloat(key, v);
        if (player != null) player.Volume = v;
    }
}
