/*
 * Checks the press animation and click events of two button types, ButtonBase and RippleButton,
 * mostly with simulated pointer input. Make builds a canvas with one button at its centre and
 * returns it together with the host, which the calling test must dispose. Input is given frame by
 * frame, and the scale is read between press and release because it returns to one afterwards.
 * Some tests skip the pointer and call the click handler or a helper directly.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.controls;

public class ButtonTests
{
    /// <summary>
    /// Half of the 540 by 960 reference resolution that Make gives the canvas, where the button is
    /// placed.
    /// </summary>
    static readonly Vector2 Centre = new(270, 480);

    static (GameHost game, T button) Make<T>() where T : MonoBehaviour, new()
    {
        var game = new GameHost();
        var canvas = new GameObject("Canvas", typeof(RectTransform));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(540, 960);
        var rt = PanelKit.Rect("Button", canvas.Transform, Vector2.Zero, new Vector2(200, 100));
        rt.GameObject.AddComponent<Image>();
        var button = rt.GameObject.AddComponent<T>();
        // One frame runs before the button is handed over, so the first input meets a hierarchy
        // that has already been through a step.
        game.Host.Step();
        return (game, button);
    }

    /// <summary>
    /// A clickScale of 0 means no shrinking: the pressed scale stays 1 instead of collapsing to 0.
    /// A button that is not interactable still shrinks, but raises none of its three events.
    /// </summary>
    [Theory]
    [InlineData(true, 0.95f, 0.95f, new[] { "down", "up", "click" })]
    [InlineData(false, 0.95f, 0.95f, new string[0])]
    [InlineData(true, 0f, 1f, new[] { "down", "up", "click" })]
    public void AButtonShrinksWhilePressedAndRaisesItsEventsOnlyWhenInteractable(bool interactable, float clickScale, float pressedScale, string[] events)
    {
        var (game, button) = Make<ButtonBase>();
        using var _ = game;
        var log = new List<string>();
        button.onPointerDown.AddListener(() => log.Add("down"));
        button.onPointerUp.AddListener(() => log.Add("up"));
        button.onClick.AddListener(() => log.Add("click"));
        button.Interactable = interactable;
        button.clickScale = clickScale;

        game.Host.Step(i => { i.SetPointer(Centre); i.SetButton(0, true); });
        float pressed = button.Transform.LocalScale.X;
        game.Host.Step(i => i.SetButton(0, false));

        Assert.Equal(pressedScale, pressed);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        Assert.Equal(events, log);
    }

    /// <summary>
    /// The lock stops clicks but not growth, so a locked button still reaches 1.2, whereas one that
    /// is not interactable stays at 1. Two full clicks are sent: an unlocked button hears both, or
    /// one with invokeOnce set.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, 1)]
    [InlineData(true, true, false, 0)]
    [InlineData(false, false, false, 0)]
    [InlineData(false, true, true, 1)]
    public void ARippleButtonGrowsUnderTheFingerAndClicksUnlessLockedOrOff(bool locked, bool interactable, bool invokeOnce, int clicks)
    {
        var (game, ripple) = Make<RippleButton>();
        using var _ = game;
        int heard = 0;
        ripple.onClick.AddListener(() => heard++);
        ripple.interactable = interactable;
        ripple.invokeOnce = invokeOnce;
        UIManagerSystem.IsLock = locked;

        game.Host.Step(i => { i.SetPointer(Centre); i.SetButton(0, true); });
        game.Host.StepSeconds(0.2f);
        float held = ripple.Transform.LocalScale.X;
        game.Host.Step(i => i.SetButton(0, false));
        // No position is passed, so the second click lands where the pointer was left.
        game.Host.Step(i => i.SetButton(0, true));
        game.Host.Step(i => i.SetButton(0, false));

        Assert.Equal(interactable ? 1.2f : 1f, held);
        Assert.Equal(Vector3.One, ripple.Transform.LocalScale);
        Assert.Equal(invokeOnce ? clicks : clicks * 2, heard);
    }

    [Fact]
    public void ARippleButtonReleasedMidwaySnapsBackAtOnce()
    {
        var (game, ripple) = Make<RippleButton>();
        using var _ = game;
        game.Host.Step(i => { i.SetPointer(Centre); i.SetButton(0, true); });
        game.Host.Step();
        // Two frames into the press the growth must be under way but unfinished, otherwise the
        // release would not be midway.
        Assert.InRange(ripple.Transform.LocalScale.X, 1.01f, 1.19f);

        game.Host.Step(i => i.SetButton(0, false));
        // Waiting as long as a full growth takes shows that the interrupted animation does not
        // carry on after the release.
        game.Host.StepSeconds(0.2f);

        Assert.Equal(Vector3.One, ripple.Transform.LocalScale);
    }

    /// <summary>
    /// Of the three clicks the second is swallowed by invokeOnce. Switching the object off and on
    /// arms the button again, so the third is heard.
    /// </summary>
    [Fact]
    public void AOneClickRippleButtonIsArmedAgainByReEnabling()
    {
        var (game, ripple) = Make<RippleButton>();
        using var _ = game;
        ripple.invokeOnce = true;
        int heard = 0;
        ripple.onClick.AddListener(() => heard++);
        ripple.OnPointerClick(null!);
        ripple.OnPointerClick(null!);
        ripple.GameObject.SetActive(false);
        ripple.GameObject.SetActive(true);
        ripple.OnPointerClick(null!);
        Assert.Equal(2, heard);
    }

    [Fact]
    public void GreyingOutARippleButtonSwapsTheMaterialsOfItsActiveImages()
    {
        var (game, ripple) = Make<RippleButton>();
        using var _ = game;
        new GameObject("Config").AddComponent<Config>();
        var icon = PanelKit.Rect("Icon", ripple.Transform, Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Image>();
        var hidden = PanelKit.Rect("Hidden", ripple.Transform, Vector2.Zero, new Vector2(10, 10)).GameObject.AddComponent<Image>();
        hidden.GameObject.SetActive(false);

        UtilityRippleButton.ChangeInteractive(ripple, false);
        // The hidden image is inactive and therefore skipped, so its material is still null. The
        // button's own image is changed as well as its child's.
        Assert.Equal((false, UiMaterial.Grey, UiMaterial.Grey, (UiMaterial?)null), (ripple.interactable, ripple.GetComponent<Image>()!.Material, icon.Material, hidden.Material));

        UtilityRippleButton.ChangeInteractive(ripple, true);
        // Enabling again assigns the Default material explicitly and does not go back to null.
        Assert.Equal((true, UiMaterial.Default), (ripple.interactable, icon.Material));
    }
}
