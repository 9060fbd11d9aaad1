/*
 * Spins the lucky wheel through its buttons with a manual clock, so that waits of hours and
 * changes of day take no real time. Open shows the panel, a press starts the roll, SpinSeconds
 * carries it past the landing, and ClaimReward closes the reward popup before the next spin. Save
 * exposes the stored counters, which some tests set by hand to reach a milestone. SliceAtMarker
 * works out the landed slice from the angles alone, which lets a test compare what the player sees
 * with what was paid.
 */
using Engine;
using Game.Tests.screens;

namespace Game.Tests.meta.luckywheel;

/// <summary>The lucky wheel spun through its buttons: the weighted draw, the landing, the spins' limits and milestones.</summary>
public class LuckyWheelTests : ScreenTestBase
{
    /// <summary>Spin (2 s), landing (5 s) and flash, with room to spare.</summary>
    const float SpinSeconds = 7.8f;

    LuckyWheelPanel Open()
    {
        var panel = (LuckyWheelPanel)ui.Show<LuckyWheelPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepSeconds(0.2f);
        return panel;
    }

    static LuckyWheelDatastageSave Save => SaverData.LuckyWheelSave;

    /// <summary>The slice whose middle rests under the marker (straight up).</summary>
    static int SliceAtMarker(LuckyWheelPanel panel)
    {
        float wheel = panel.spin!.LocalEulerAngles.Z;
        var slices = panel.Slices;
        float best = float.MaxValue;
        int at = -1;
        for (int i = 0; i < slices.Count; i++)
        {
            // A slice's angle on screen is the wheel's turn plus its own. DeltaAngle wraps the
            // sum, so a wheel at 300 and a slice at 45 give 345, which is 15 degrees off and not
            // 345.
            float off = MathF.Abs(Mathf.DeltaAngle(0f, wheel + slices[i].Transform.LocalEulerAngles.Z));
            if (off < best) { best = off; at = i; }
        }
        return at;
    }

    void ClaimReward()
    {
        var popup = (GetRewardPopup)ui.GetPanelOnTop()!;
        Press(popup.btnClaim);
    }

    /// <summary>
    /// Weights of 30, 30, 40 end their bands at 30, 60 and 100, so a draw of 29 gives index 0 and a
    /// draw of 30 gives index 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 30, 30, 40 })]
    [InlineData(new[] { 30, 30, 30 })]
    [InlineData(new[] { 25, 15, 5, 15, 20, 5, 10, 5 })]
    public void TheDrawLandsOnTheSliceWhoseBandOfTheCumulativeWeightsHoldsIt(int[] rates)
    {
        for (int seed = 0; seed < 200; seed++)
        {
            Rand.Seed(seed);
            int r = Rand.Range(0, 100);
            // The last slice catches draws beyond the total: 30, 30, 30 sums to 90, so a draw of
            // 95 fits no band and stays on index 2.
            int expected = rates.Length - 1;
            for (int i = 0, sum = 0; i < rates.Length; i++)
            {
                sum += rates[i];
                if (r < sum) { expected = i; break; }
            }
            // The same seed is set again so that GetRandomIndex meets the same draw as r; this
            // holds only while it takes that draw first and over the same range.
            Rand.Seed(seed);
            Assert.Equal(expected, LuckyWheelPanel.GetRandomIndex(rates));
        }
    }

    [Fact]
    public void AFreeSpinLandsTheDrawnSliceUnderTheMarkerPaysItAndComesBackTwoHoursLater()
    {
        var panel = Open();
        Rand.Seed(11);
        Press(panel.btnSpin);
        Assert.Equal(LuckyWheelPanel.StatusLuckyWheel.Rolling, panel.Status);
        // The free spin is spent at the press, not at the landing.
        Assert.False(Save.CanSpinFree);
        Assert.False(panel.btnSpin!.Interactable);
        // Called directly because the button is disabled by now. The wheel is also rolling, yet
        // the message is about spins, so the spent free spin is checked before the roll.
        panel.ButtonSpin();
        Assert.Equal("YOU HAVE RUN OUT OF THE AMOUNT OF SPINNING TIMES", Toast);
        host.StepSeconds(SpinSeconds);
        Assert.Equal(LuckyWheelPanel.StatusLuckyWheel.Normal, panel.Status);
        var popup = (GetRewardPopup)ui.GetPanelOnTop()!;
        // Ties the picture to the payout: the slice found by angle must hold the item the popup
        // shows.
        var landed = panel.Slices[SliceAtMarker(panel)];
        Assert.Equal((landed.CurItemsStack.id, landed.CurItemsStack.amount), (popup.Shown!.id, popup.Shown.amount));
        Assert.Equal(1, Save.AmountWheel);
        ClaimReward();

        Assert.True(panel.clockFreeSpin!.GameObject.ActiveSelf);
        Assert.False(panel.btnSpin.Interactable);
        // One second past the two hours; the frames after it let the panel notice and enable its
        // button again.
        clock.Now = clock.Now.AddHours(2).AddSeconds(1);
        host.StepFrames(2);
        Assert.True(Save.CanSpinFree);
        Assert.True(panel.btnSpin.Interactable);
        Assert.False(panel.clockFreeSpin.GameObject.ActiveSelf);
    }

    [Fact]
    public void VideoSpinsRollFromThePayoutCountDownFromFiveAndStampTheFirstOfTheDay()
    {
        var panel = Open();
        var start = clock.Now;
        for (int spin = 1; spin <= 5; spin++)
        {
            VideoReady();
            Press(panel.btnAds);
            WatchVideo();
            Assert.Equal(LuckyWheelPanel.StatusLuckyWheel.Rolling, panel.Status);
            Assert.False(panel.CanHide());
            // The clock moves on a minute in each round, yet the stamp must keep the time of the
            // first video spin.
            Assert.Equal(start.Ticks, Save.TimeAds);
            if (spin == 1)
            {
                // The free spin is still unused here, so the refusal comes from the roll in
                // progress, and it must not use that spin up.
                Press(panel.btnSpin);
                Assert.Equal("LUCKY WHEEL RUNNING", Toast);
                Assert.True(Save.CanSpinFree);
                ui.Back<Panel>();
                Assert.True(ui.IsPanelOnTop<LuckyWheelPanel>());
            }
            clock.Now = clock.Now.AddMinutes(1);
            // A video spin needs VideoSpinDelay on top of the usual time before its reward can be
            // claimed.
            host.StepSeconds(SpinSeconds + LuckyWheelPanel.VideoSpinDelay);
            ClaimReward();
            Assert.Equal(5 - spin, Save.AmountAds);
        }
        Assert.Equal("Daily: 0", panel.txtAmountSpinAds!.Text);
        Assert.False(panel.btnAds!.Interactable);

        panel.Hide(null);
        // Eight in the morning is less than 24 hours after the first spin at ten, so it is the new
        // date that refills the five spins, not a full day elapsed.
        clock.Now = clock.Now.Date.AddDays(1).AddHours(8);
        panel = Open();
        Assert.Equal(5, Save.AmountAds);
        Assert.Equal("Daily: 5", panel.txtAmountSpinAds!.Text);
    }

    [Fact]
    public void TheThirdAndEighthSpinsPayTheirMilestonesAsTheSpinStarts()
    {
        var panel = Open();
        // With two spins stored, the next press is the third; the coins are read before the wheel
        // lands, so the 1000 is the milestone's.
        Save.amountWheel = 2;
        int golden = new ItemStack(ItemId.GoldenHammer, 0).SaveAmount;
        int coins = Coins;
        Press(panel.btnSpin);
        Assert.Equal(coins + 1000, Coins);
        Assert.StartsWith("You get ", Toast);
        host.StepSeconds(SpinSeconds);
        ClaimReward();
        Save.amountWheel = 7;
        // The first spin used up the free one, so it is given back, and UpdateView lets the button
        // follow the save before it is pressed.
        Save.canSpinFree = true;
        panel.UpdateView();
        Press(panel.btnSpin);
        Assert.Equal(golden + 2, new ItemStack(ItemId.GoldenHammer, 0).SaveAmount);
        Assert.Equal(8, Save.AmountWheel);
    }

    [Fact]
    public void ASliceWhoseHatIsOwnedOffersItsFallback()
    {
        var panel = Open();
        var hatSlice = panel.Slices.First(s => s.DataBase!.ID is >= ItemId.Hat_1 and < 40000);
        var hat = new ItemStack(hatSlice.DataBase!.ID, 1);
        Assert.Equal(hat.id, hatSlice.CurItemsStack.id);
        // Taking the hat makes it owned; the slice is checked after the panel is shown again, when
        // it must offer the very ItemII object of its data.
        hat.Take();
        panel.Hide(null);
        panel = Open();
        Assert.Same(hatSlice.DataBase.ItemII, hatSlice.CurItemsStack);
        Assert.Equal((ItemId.Coin, 1000), (hatSlice.CurItemsStack.id, hatSlice.CurItemsStack.amount));
    }

    [Fact]
    public void AClockSetBackMakesTheFreeSpinWaitNoMoreThanTwoHours()
    {
        var panel = Open();
        Press(panel.btnSpin);
        host.StepSeconds(SpinSeconds);
        ClaimReward();
        panel.Hide(null);
        // The saved spin now lies three days ahead of the clock. Counting from it would mean
        // waiting three days and two hours, but two hours from reopening must be enough.
        clock.Now = clock.Now.AddDays(-3);
        panel = Open();
        clock.Now = clock.Now.AddHours(2).AddSeconds(1);
        host.StepFrames(2);
        Assert.True(Save.CanSpinFree);
    }
}
