/*
 * Tests the rating popup with simulated taps and drags at the stars' positions. Fewer than five
 * stars show a plea and close the popup a second later; five save the rating, grant unlimited
 * hearts and open the store page. Open shows the popup and steps a little time before a test
 * touches it, and Lit counts the filled stars. The last tests cover the queued action that opens
 * the popup and the close after the game regains focus.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.screens.rate;

/// <summary>The rate-us popup: stars by tap and drag, the plea, five stars and the store page, the queued step.</summary>
public class RateMeTests : ScreenTestBase
{
    RateMe Open()
    {
        var popup = (RateMe)ui.Show<RateMe>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepSeconds(0.4f);
        return popup;
    }

    /// <summary>
    /// The star index counts from 0, so tapping index 3 lights four stars.
    /// </summary>
    static Vector2 At(RateMe popup, int star)
    {
        var p = popup.star!.star[star]!.Transform.Position;
        return new Vector2(p.X, p.Y);
    }

    int Lit(RateMe popup) => popup.star!.star.Count(s => s!.OverrideSprite != null);

    [Fact]
    public void AFourthStarLightsFourShowsThePleaAndClosesASecondLater()
    {
        var popup = Open();
        Tap(At(popup, 3));
        Assert.Equal((4, true, "Thanks! We will do better"), (Lit(popup), popup.sub!.GameObject.ActiveSelf, popup.sub.Text));
        host.StepSeconds(0.9f);
        Assert.True(popup.GameObject.ActiveSelf);
        // Brings the total to 1.1 seconds, just past the one-second close; at 0.9 the popup was
        // still open.
        host.StepSeconds(0.2f);
        Assert.Equal((false, false, 0L), (popup.GameObject.ActiveSelf, SaverData.WasRate, SaverData.TimeImmune));
        Assert.Empty(StorePage.Opened);
    }

    [Fact]
    public void AFifthStarDuringThePleaCancelsItsCloseGivesUnlimitedHeartsAndOpensTheStorePage()
    {
        var popup = Open();
        Tap(At(popup, 1));
        // Half of the plea's second has gone, so its close is still pending when the fifth star is
        // tapped.
        host.StepSeconds(0.5f);
        Tap(At(popup, 4));
        Assert.Equal((5, true, 300L), (Lit(popup), SaverData.WasRate, SaverData.TimeImmune));
        Assert.Equal(300L, CountDownManager.Instance!.TimeImmune);
        Assert.All(popup.closeObject, o => Assert.False(o!.ActiveSelf));
        host.StepSeconds(0.15f);
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal(["market://details?id=" + Application.Identifier], StorePage.Opened);
        // Runs past the moment the plea would have closed the popup, to show that the store page
        // is not opened a second time.
        host.StepSeconds(1f);
        Assert.Single(StorePage.Opened);
    }

    [Fact]
    public void ADragAcrossTheStarsLightsThemAsItGoesAndATapBetweenTwoTakesTheLower()
    {
        var popup = Open();
        var from = At(popup, 0);
        var to = At(popup, 2);
        host.Step(i => { i.SetPointer(from); i.SetButton(0, true); });
        for (int k = 1; k <= 6; k++)
        {
            // Moves in six equal steps with the button held, ending on the third star; the count
            // is taken before the button is released.
            var at = Vector2.Lerp(from, to, k / 6f);
            host.Step(i => i.SetPointer(at));
        }
        Assert.Equal(3, Lit(popup));
        host.Step(i => { i.SetPointer(to); i.SetButton(0, false); });
        // The midpoint between indexes 1 and 2 must resolve to 1.
        Assert.Equal(1, popup.star!.StarClose((At(popup, 1) + At(popup, 2)) / 2f));
    }

    [Fact]
    public void TheQueuedStepMarksTodayAndCompletesWhenThePopupCloses()
    {
        int completed = 0;
        new OpenRatePopupAction().Invoke(() => completed++);
        Assert.True(ui.IsPanelOnTop<RateMe>());
        Assert.Equal((20261220, int.MinValue), (SaverData.LastTimeShowPopupRate, SaverData.NumberTimePlayOnDay));
        var popup = (RateMe)ui.GetPanelOnTop()!;
        host.StepSeconds(0.4f);
        Tap(At(popup, 0));
        // One star leads to the plea, so the popup closes by itself after a second, and that close
        // completes the queued step once.
        host.StepSeconds(1.1f);
        Assert.Equal(1, completed);
        var reopened = Open();
        // One star was lit when the popup closed, so reopening has to clear the stars and hide the
        // plea.
        Assert.Equal((0, false), (Lit(reopened), reopened.sub!.GameObject.ActiveSelf));
    }

    [Fact]
    public void ComingBackFromTheBackgroundClosesThePopupTwoSecondsLater()
    {
        var popup = Open();
        host.Loop.NotifyFocus(false);
        host.Loop.NotifyFocus(true);
        host.StepSeconds(1.9f);
        Assert.True(popup.GameObject.ActiveSelf);
        // A total of 2.1 seconds since focus returned, just past the two-second delay.
        host.StepSeconds(0.2f);
        Assert.False(popup.GameObject.ActiveSelf);
    }
}
