/*
 * Checks how interface buttons look when disabled, which sounds they play and how their
 * notification badge behaves. Explorer builds a fully configured button for the look, click and
 * badge tests. The tests about looks and badges run on a GameHost, while the sound tests use a
 * SoundTestKit and ask it what its Effect channel is playing.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Tests.services.sound;

namespace Game.Tests.framework.controls;

public class ButtonSoundTests
{
    /// <summary>
    /// The fields are filled in while the object is inactive and it is activated last, so whatever
    /// runs on activation sees the final settings instead of defaults.
    /// </summary>
    static ButtonExplorer Explorer(bool interactable, ButtonExplorer.DisableType type)
    {
        var go = new GameObject("Explorer");
        go.SetActive(false);
        var b = go.AddComponent<ButtonExplorer>();
        b.mainBg = go.AddComponent<Image>();
        b.mainIcon = new GameObject("Icon").AddComponent<Image>();
        b.mainIcon.Color = new Color(1f, 0.5f, 0.5f, 1f);
        b.disableMask = new GameObject("Mask");
        b.disableType = type;
        b.Interactable = interactable;
        go.SetActive(true);
        return b;
    }

    /// <summary>
    /// The mask object starts active, so it ends up off in just one case: an interactable button of
    /// type MASK. The other types leave it alone. The icon's red starts at 1 and drops to 0.9 only
    /// for a disabled button of type COLOR.
    /// </summary>
    [Theory]
    [InlineData(false, ButtonExplorer.DisableType.COLOR, 0.9f, true)]
    [InlineData(true, ButtonExplorer.DisableType.COLOR, 1f, true)]
    [InlineData(false, ButtonExplorer.DisableType.MASK, 1f, true)]
    [InlineData(true, ButtonExplorer.DisableType.MASK, 1f, false)]
    [InlineData(false, ButtonExplorer.DisableType.NONE, 1f, true)]
    public void TheDisabledLookShowsFromTheStart(bool interactable, ButtonExplorer.DisableType type, float red, bool mask)
    {
        using var g = new GameHost();
        var b = Explorer(interactable, type);
        g.Host.Step();
        Assert.Equal(red, b.mainIcon!.Color.R, 3);
        Assert.Equal(mask, b.disableMask!.ActiveSelf);
    }

    [Theory]
    [InlineData(true, false, "clickEffect")]
    [InlineData(true, true, "UI_Select")]
    [InlineData(false, false, "")]
    public void AClickPlaysTheButtonsSoundOrTheStandardClick(bool soundOn, bool ownClip, string sounding)
    {
        using var kit = new SoundTestKit();
        var b = Explorer(true, ButtonExplorer.DisableType.NONE);
        b.soundClickEnable = soundOn;
        if (ownClip) b.clickSoundEffect = kit.Sound.UI_Select;
        int clicks = 0;
        b.onClick.AddListener(() => clicks++);

        b.OnPointerClick(null!);

        // The listener must run once even when the click sound is switched off.
        Assert.Equal(1, clicks);
        Assert.Equal(sounding, kit.Sounding(kit.Effect));
    }

    [Fact]
    public void HoverAndClickPlayTheInterfaceSounds()
    {
        using var kit = new SoundTestKit();
        var hover = new GameObject("Hover").AddComponent<PlaySoundHover>();
        hover.OnPointerEnter(null!);
        Assert.Equal("UI_Hover", kit.Sounding(kit.Effect));
        hover.OnPointerClick(null!);
        Assert.Equal("UI_Select", kit.Sounding(kit.Effect));
    }

    [Fact]
    public void TheBadgeShowsItsTitleOrAsksToBeSetUp()
    {
        using var g = new GameHost();
        var b = Explorer(true, ButtonExplorer.DisableType.NONE);
        // With no notifyIcon assigned, this call just logs the set-up message. The second call
        // finds the badge and logs nothing, which is why a single line is expected at the end.
        b.SetNoti(true, "3");
        b.notifyIcon = new GameObject("Badge");
        var label = PanelKit.Rect("Count", b.notifyIcon.Transform, Vector2.Zero, Vector2.One).GameObject.AddComponent<Label>();
        // Switched off first, so that finding it active afterwards proves SetNoti turned it on.
        b.notifyIcon.SetActive(false);
        b.SetNoti(true, "3");
        Assert.Equal((true, "3"), (b.notifyIcon.ActiveSelf, label.Text));
        Assert.Equal(new[] { "Log: [ButtonExplorer] Set up <color = red>notifyIcon</color> first, plz!" }, g.Written);
    }
}
