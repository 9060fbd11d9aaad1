using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;

namespace Game.Screens;

/// <summary>
/// The settings popup: four toggles (sound effects, music, vibration, daily notifications) and the version. The
/// switches live in the settings record and the notification integer; the popup only shows and flips them.
/// Closing it brings the home screen back.
/// </summary>
public partial class SettingPopup : HeroPanel
{
    public ButtonBase? soundButton, musicButton, vibrateButton, notificationButton;
    public RippleButton? closeButton;
    public GameObject? soundOn, soundOff, musicOn, musicOff, vibrateOn, vibrateOff, notificationOn, notificationOff;
    public Label? versionText;

    static SoundManager? Sound => SoundManager.Instance;

    protected override void Awake()
    {
        soundButton?.onClick.AddListener(OnClickSound);
        musicButton?.onClick.AddListener(OnClickMusic);
        vibrateButton?.onClick.AddListener(OnClickVibrate);
        notificationButton?.onClick.AddListener(OnClickNotification);
        closeButton?.onClick.AddListener(OnClose);
    }

    protected override void OnDestroy()
    {
        soundButton?.onClick.RemoveListener(OnClickSound);
        musicButton?.onClick.RemoveListener(OnClickMusic);
        vibrateButton?.onClick.RemoveListener(OnClickVibrate);
        notificationButton?.onClick.RemoveListener(OnClickNotification);
        closeButton?.onClick.RemoveListener(OnClose);
    }

    protected override void OnEnable() => Init();

    /// <summary>Every toggle shows its stored switch; nothing vibrates.</summary>
    public void Init()
    {
        UpdateUISound(Sound?.SoundEffectEnable ?? SaverData.Sound);
        UpdateUIMusic(Sound?.BackgroundMusicEnable ?? SaverData.Music);
        UpdateUIVibrate(SaverData.Vibrate, true);
        UpdateUINotifiacation(Sound?.NotificationEnable ?? true, true);
        versionText.SetText(Localization.Get("version") + " " + Application.Version);
    }

    public void UpdateUISound(bool on) => Pair(soundOn, soundOff, on);

    public void UpdateUIMusic(bool on) => Pair(musicOn, musicOff, on);

    public void UpdateUINotifiacation(bool on, bool init) => Pair(notificationOn, notificationOff, on);

    /// <summary>Switching vibration on (not at the popup's opening) vibrates once, so the player feels what it does.</summary>
    public void UpdateUIVibrate(bool on, bool init)
    {
        Pair(vibrateOn, vibrateOff, on);
        if (on && !init) DeviceVibration.Vibrate();
    }

    static void Pair(GameObject? on, GameObject? off, bool isOn)
    {
        on.SetActiveObject(isOn);
        off.SetActiveObject(!isOn);
    }

    public void OnClickSound()
    {
        var sound = Sound;
        if (sound == null) return;
        sound.SoundEffectEnable = !sound.SoundEffectEnable;
        UpdateUISound(sound.SoundEffectEnable);
        sound.PlayClickEffect();
    }

    public void OnClickMusic()
    {
        var sound = Sound;
        if (sound == null) return;
        sound.PlayClickEffect();
        sound.BackgroundMusicEnable = !sound.BackgroundMusicEnable;
        UpdateUIMusic(sound.BackgroundMusicEnable);
    }

    public void OnClickVibrate()
    {
        Sound?.PlayClickEffect();
        SaverData.Vibrate = !SaverData.Vibrate;
        UpdateUIVibrate(SaverData.Vibrate, false);
    }

    public void OnClickNotification()
    {
        var sound = Sound;
        if (sound == null) return;
        sound.PlayClickEffect();
        sound.NotificationEnable = !sound.NotificationEnable;
        UpdateUINotifiacation(sound.NotificationEnable, false);
    }

    public void OnClose() => Hide(null);

    /// <summary>The popup leaves first, so the home screen it brings back is not covered by it.</summary>
    public override void Hide(object? data)
    {
        base.Hide(data);
        UIManagerSystem.Instance.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
    }
}
