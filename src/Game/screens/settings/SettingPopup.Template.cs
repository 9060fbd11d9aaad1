/*
 * Builds the settings card: four toggle rows, a version line and a close button. Each row yields
 * one button and two pills, stored in the fields of its own setting; Awake wires the buttons to
 * their handlers, and Pair later shows one pill and hides the other. No switch is read here, since
 * Init fills in the state and the version each time the popup is enabled.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

public partial class SettingPopup
{
    static readonly Vector2 FrameSize = new(600, 800);

    /// <summary>A framed card with the title ribbon, one row per toggle (icon, name, on/off pill), the version and a close button.</summary>
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<SettingPopup>();
        var frame = ScreenKit.PopupFrame(popup, "Setting", FrameSize, out _);
        // Rows step down by 135 (200, 65, -70, -205), which leaves 19 between bands 116 high. The
        // button and both pills of a row must go to the same setting, or a tap would flip one
        // switch and redraw another.
        popup.soundButton = Row(frame, "icon/sound", "Sound", 200, out popup.soundOn, out popup.soundOff);
        popup.musicButton = Row(frame, "icon/music", "Music", 65, out popup.musicOn, out popup.musicOff);
        popup.vibrateButton = Row(frame, "icon/vibrate", "Vibration", -70, out popup.vibrateOn, out popup.vibrateOff);
        popup.notificationButton = Row(frame, "icon/bell", "Notification", -205, out popup.notificationOn, out popup.notificationOff);
        popup.versionText = PanelKit.Text(frame, "", new Vector2(0, -320), new Vector2(500, 50), 30, ScreenKit.Ink, Color.White);
        popup.versionText.GameObject.Name = "Version";

        // The close button is converted because closeButton is typed as a RippleButton.
        popup.closeButton = ScreenKit.AsRipple(ScreenKit.CloseButton(frame, FrameSize));
        return popup.GameObject;
    }

    /// <summary>A light band holding the toggle's icon and name; the whole band is the button, its pill shows on or off.</summary>
    static ButtonBase Row(Transform frame, string icon, string term, float y, out GameObject on, out GameObject off)
    {
        var band = PanelKit.Rect("Row" + term, frame, new Vector2(0, y), new Vector2(520, 116));
        var back = band.GameObject.AddComponent<Image>();
        back.Sprite = Content.Art.Sprites.Get("ui/slot");
        back.Type = ImageType.Sliced;
        var button = band.GameObject.AddComponent<ButtonBase>();
        // The band's own image serves as the button's picture as well as its hit area.
        button.imgIcon = back;
        var disc = ScreenKit.Picture("Disc", band, "ui/round", new Vector2(-196, 0), new Vector2(84, 84));
        disc.Color = Color.FromHex("#5B6BC0");
        ScreenKit.Picture("Icon", band, icon, new Vector2(-196, 0), new Vector2(60, 60));
        var name = ScreenKit.Caption(band, term, new Vector2(-30, 0), new Vector2(240, 60), 38, ScreenKit.Ink, Color.White);
        name.Alignment = TextAnchor.MiddleLeft;
        // Both pills are built in the same spot, so they overlap until Init hides one through
        // Pair.
        on = Pill(band, "ui/toggle_on", "ON", 1f);
        off = Pill(band, "ui/toggle_off", "OFF", -1f);
        return button;
    }

    /// <summary>
    /// The side is 1 for on and -1 for off, and the text shifts the opposite way: "ON" sits at x
    /// -26 and "OFF" at 26. The object's name follows from the sprite, so a sprite other than
    /// "ui/toggle_on" gives "Off".
    /// </summary>
    static GameObject Pill(Transform band, string sprite, string text, float side)
    {
        var pill = ScreenKit.Picture(sprite == "ui/toggle_on" ? "On" : "Off", band, sprite, new Vector2(170, 0), new Vector2(150, 76));
        pill.PreserveAspect = false;
        PanelKit.Text(pill.Transform, text, new Vector2(-side * 26, 2), new Vector2(80, 50), 28, Color.White, new Color(0f, 0f, 0f, 0.4f));
        return pill.GameObject;
    }
}
