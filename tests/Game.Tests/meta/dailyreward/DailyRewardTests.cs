/*
 * Collects daily rewards through the panel's own buttons while the test sets the clock by hand.
 * Open shows the panel, Looks turns its cells into a short string, and Collect presses a cell and
 * claims the popup that follows. The tests alternate these steps with clock changes, either
 * reopening the panel or stepping two frames so that it notices the new time.
 */
using Game.Tests.screens;

namespace Game.Tests.meta.dailyreward;

/// <summary>The daily reward collected through its buttons, one day at a time, on a clock the test moves.</summary>
public class DailyRewardTests : ScreenTestBase
{
    DailyRewardPanel Open()
    {
        var panel = (DailyRewardPanel)ui.Show<DailyRewardPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        // The card settles from its pop-in before it is tapped.
        host.StepSeconds(0.4f);
        return panel;
    }

    /// <summary>Each cell as L (locked), T (today's, collectable), W (today's, waiting) or C (collected).</summary>
    static string Looks(DailyRewardPanel panel) => string.Concat(panel.dailyRewardViews.Select(v =>
        v.collectGraphic!.ActiveSelf ? 'C' : v.waitGraphic!.ActiveSelf ? 'W' : v.collectButton!.GameObject.ActiveSelf && v.collectButton.Interactable ? 'T' : 'L'));

    /// <summary>
    /// The day is zero-based and its cell must be collectable, because the cast expects the reward
    /// popup on top straight after the press.
    /// </summary>
    void Collect(DailyRewardPanel panel, int day)
    {
        Press(panel.dailyRewardViews[day].collectButton);
        var popup = (GetRewardPopup)ui.GetPanelOnTop()!;
        Press(popup.btnClaim);
    }

    [Fact]
    public void DayOneIsCollectableAtOnceAndDayTwoFromTheNextMidnight()
    {
        var panel = Open();
        Assert.Equal("TLLLL", Looks(panel));
        Assert.Equal("DAY 1", panel.dailyRewardViews[0].dayText.Target!.Text);
        Assert.True(panel.dailyRewardViews[0].noteDisplay!.ActiveSelf);
        Collect(panel, 0);
        Assert.Equal(500, Coins);
        Assert.Equal("CLLLL", Looks(panel));

        panel.Hide(null);
        panel = Open();
        Assert.Equal("CWLLL", Looks(panel));
        Assert.True(panel.nextLine!.ActiveSelf);
        // The click handler is invoked directly on a waiting cell, and the hammer count must stay
        // at zero.
        panel.dailyRewardViews[1].collectButton!.InvokeOnClick();
        Assert.Equal(0, new ItemStack(ItemId.NormalHammer, 0).SaveAmount);

        // One second past midnight, the panel that is still open must turn the cell from W to T by
        // itself.
        clock.Now = clock.Now.Date.AddDays(1).AddSeconds(1);
        host.StepFrames(2);
        Assert.Equal("CTLLL", Looks(panel));
        Collect(panel, 1);
        Assert.Equal(2, new ItemStack(ItemId.NormalHammer, 0).SaveAmount);
    }

    [Fact]
    public void CollectingDayFiveStartsTheCycleAgainFromTheNextMidnight()
    {
        var panel = Open();
        for (int day = 0; day < 5; day++)
        {
            Collect(panel, day);
            // Moving to nine the next morning makes each following day due, and after the fifth
            // the index is back at 0.
            clock.Now = clock.Now.Date.AddDays(1).AddHours(9);
            panel.Hide(null);
            panel = Open();
        }
        Assert.Equal(0, SaverData.DailyRewardSave.IndexReward);
        Assert.Equal("TLLLL", Looks(panel));
        Assert.Equal((500 + 1500, 3, 2), (Coins, new ItemStack(ItemId.Dice, 0).SaveAmount, new ItemStack(ItemId.GoldenHammer, 0).SaveAmount));
    }

    /// <summary>
    /// Collected at 00:30, then viewed at 00:30 the next day less the hours back. One hour back
    /// gives 23:30 and a wait of under an hour; thirty days back gives 00:30 and a wait until that
    /// day's end; three days forward is due at once.
    /// </summary>
    [Theory]
    [InlineData(1, "W", 1)]
    [InlineData(24 * 30, "W", 24)]
    [InlineData(-24 * 3, "T", 0)]
    public void AClockMovedBackWaitsAtMostUntilMidnightAndOneMovedForwardMakesTheDayDue(int hoursBack, string looks, int hoursToWait)
    {
        clock.Now = new DateTime(2026, 12, 20, 0, 30, 0);
        var panel = Open();
        Collect(panel, 0);
        clock.Now = clock.Now.Date.AddDays(1).AddMinutes(30).AddHours(-hoursBack);
        panel.Hide(null);
        panel = Open();
        Assert.Equal("C" + looks + "LLL", Looks(panel));
        if (hoursToWait == 0) return;
        // With one hour to wait, 23:30 becomes 23:59 and still waits; two minutes later it is
        // 00:01 and the cell is collectable.
        clock.Now = clock.Now.AddHours(hoursToWait).AddMinutes(-31);
        host.StepFrames(2);
        Assert.Equal("CWLLL", Looks(panel));
        clock.Now = clock.Now.AddMinutes(2);
        host.StepFrames(2);
        Assert.Equal("CTLLL", Looks(panel));
    }
}
