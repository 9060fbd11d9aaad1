/*
 * Opens the settings popup through the home screen's button, presses its toggles, and compares the
 * stored settings with the on and off graphics. Settings a test needs at the start are written
 * before Open, so the popup has to pick them up as it appears.
 */
using Engine;

namespace Game.Tests.screens.settings;

/// <summary>The settings popup opened from the home screen: its four toggles, the version, and closing it.</summary>
public class SettingPopupTests : ScreenTestBase
{
    SettingPopup Open()
    {
        Press(((HomePanel)ui.GetPanelOnTop()!).settingButton);
        host.StepSeconds(0.4f);
        return Assert.IsType<SettingPopup>(ui.GetPanelOnTop());
    }

    /// <summary>
    /// Needs the on graphic showing and the off graphic hidden, so a toggle showing both, or
    /// neither, counts as not on.
    /// </summary>
    static bool On(GameObject? on, GameObject? off) => on!.ActiveSelf && !off!.ActiveSelf;

    [Fact]
    public void EachToggleFlipsItsSwitchAndShowsIt()
    {
        var popup = Open();
        Assert.Equal((true, true, true), (On(popup.soundOn, popup.soundOff), On(popup.musicOn, popup.musicOff), On(popup.notificationOn, popup.notificationOff)));
        Press(popup.soundButton);
        Press(popup.musicButton);
        Press(popup.notificationButton);
        // The fallback passed to GetInt is 1, so reading 0 proves the press really stored a value.
        Assert.Equal((false, false, 0), (SaverData.Sound, SaverData.Music, PlayerPrefs.GetInt(SoundManager.KeyNotification, 1)));
        Assert.Equal((false, false, false), (On(popup.soundOn, popup.soundOff), On(popup.musicOn, popup.musicOff), On(popup.notificationOn, popup.notificationOff)));
        Assert.StartsWith("Version ", popup.versionText!.Text);
    }

    [Fact]
    public void SwitchingVibrationOnVibratesOnceAndSwitchingItOffDoesNot()
    {
        // Starting from off makes the first press the switch-on; the count then has to stay at 1
        // through the second press.
        SaverData.Vibrate = false;
        var popup = Open();
        Press(popup.vibrateButton);
        Assert.Equal((true, 1), (SaverData.Vibrate, DeviceVibration.Count));
        Press(popup.vibrateButton);
        Assert.Equal((false, 1), (SaverData.Vibrate, DeviceVibration.Count));
    }

    [Fact]
    public void NotificationsSwitchedOffEarlierShowOffAndClosingBringsTheHomeScreenBack()
    {
        PlayerPrefs.SetInt(SoundManager.KeyNotification, 0);
        var popup = Open();
        Assert.False(On(popup.notificationOn, popup.notificationOff));
        // Closing uncovers the home screen that Open started from, without showing it again.
        Press(popup.closeButton);
        host.StepFrames(2);
        Assert.Equal((false, true), (popup.GameObject.ActiveSelf, ui.IsPanelOnTop<HomePanel>()));
    }
}
