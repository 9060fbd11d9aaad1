/*
 * Shows the defeat screen and then the reward popup in tall, wide, narrow and square windows, and
 * checks their rectangles. Box reads a part's world rectangle, which OnScreen compares with the
 * window's edges and the test compares with neighbouring parts.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.screens;

/// <summary>The result and reward screens keep their parts on screen and apart whatever the window's shape.</summary>
public class WindowShapeTests : ScreenTestBase
{
    static Rect Box(Component c) => ((RectTransform)c.Transform).WorldRect;

    static void OnScreen(Component c)
    {
        var r = Box(c);
        // Half a unit of slack on each side absorbs rounding: an edge at -0.4 passes, one at -0.6
        // fails.
        Assert.True(r.XMin >= -0.5f && r.YMin >= -0.5f && r.XMax <= Screen.Width + 0.5f && r.YMax <= Screen.Height + 0.5f,
            $"{c.Name} at {r} leaves the {Screen.Width}x{Screen.Height} window");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(400, 900)]
    [InlineData(900, 900)]
    public void TheDefeatScreenAndTheRewardPopupFitTheWindow(int width, int height)
    {
        // The size is set before either screen is shown, and each gets a second to settle before
        // it is measured.
        host.Loop.Screen.SetSize(width, height);
        var defeat = (DefeatedPanel)ui.Show<DefeatedPanel>(null, UIManagerSystem.ShowType.DissmissCurrent)!;
        host.StepSeconds(1f);
        var parts = new Component[] { defeat.title!, (RectTransform)defeat.card!, defeat.btnSkip!, defeat.btnReplay!, defeat.btnHome! };
        foreach (var part in parts) OnScreen(part);
        Assert.False(Box(defeat.txtLevel!).Overlaps(Box((RectTransform)defeat.card!)), "the level number covers the card");
        Assert.False(Box((RectTransform)defeat.card!).Overlaps(Box(defeat.btnSkip!)), "the card covers the buttons");

        var reward = (GetRewardPopup)ui.Show<GetRewardPopup>(new ItemStack(ItemId.Coin, 5), UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepSeconds(1f);
        OnScreen((RectTransform)reward.frame!);
        OnScreen(reward.btnClaim!);
    }
}
