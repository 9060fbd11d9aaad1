/*
 * Builds each widget on a bare object, with no screen around it, and steps the host to run it. The
 * displays and clocks need only their own fields, while the item counters follow the saved
 * amounts, which the tests change by taking stacks. What a widget shows at once and what it shows
 * only after a step is part of what is checked, so the order of asserts and steps matters.
 */
using Engine;
using Engine.UI;
using Game.Screens.Widgets;
using Clock = Game.Screens.Widgets.Clock;
using Game.Tests.data;

namespace Game.Tests.screens.widgets;

/// <summary>The small widgets of the screens: one-of-many displays, countdown labels and live item counters.</summary>
public class WidgetTests : DataTestBase
{
    /// <summary>
    /// The test framework builds a new instance for each case, so the player info is loaded afresh
    /// before each one.
    /// </summary>
    public WidgetTests() => SaverData.LoadPlayerInfo();

    static Label NewLabel() => new GameObject("label", typeof(RectTransform)).AddComponent<Label>();

    /// <summary>
    /// An index outside the list, below or above, hides all the entries and throws nothing.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { false, true, false })]
    [InlineData(-1, new[] { false, false, false })]
    [InlineData(3, new[] { false, false, false })]
    public void ADisplayShowsOnlyThePickedEntryOnceAskedTo(int index, bool[] expected)
    {
        var display = new GameObject("display").AddComponent<ObjectsDisplay>();
        for (int i = 0; i < 3; i++) display.lstObjects.Add(new GameObject("look" + i));
        display.Init(index);
        // Init only remembers the index; the entries stay as they were until Show applies it.
        Assert.All(display.lstObjects, o => Assert.True(o.ActiveSelf));
        display.Show();
        Assert.Equal(expected, display.lstObjects.Select(o => o.ActiveSelf));
    }

    /// <summary>
    /// 3723 is 1 x 3600 + 2 x 60 + 3. Hours are not wrapped into days, so 90000 seconds read as 25
    /// hours.
    /// </summary>
    [Theory]
    [InlineData(3723, "01: 02: 03")]
    [InlineData(90000, "25: 00: 00")]
    [InlineData(59, "00: 00: 59")]
    public void AClockShowsWholeHoursMinutesAndSeconds(int seconds, string expected)
    {
        var clockView = new GameObject("clock").AddComponent<Clock>();
        clockView.txtTime = NewLabel();
        clockView.StartRun(Engine.Clock.Now, TimeSpan.FromSeconds(seconds), null);
        // StartRun writes nothing itself; the text is filled by the first step.
        Assert.Equal("", clockView.txtTime.Text);
        host.Step();
        Assert.Equal(expected, clockView.txtTime.Text);
    }

    [Fact]
    public void AClockWhoseTimeHasRunOutCallsBackOnceWithoutWriting()
    {
        var clockView = new GameObject("clock").AddComponent<Clock>();
        clockView.txtTime = NewLabel();
        int calls = 0;
        // Started five minutes ago for two minutes, the time is over before the first step. Three
        // frames are run so that a repeated callback would show up in the count.
        clockView.StartRun(Engine.Clock.Now.AddMinutes(-5), TimeSpan.FromMinutes(2), () => calls++);
        host.StepFrames(3);
        Assert.Equal((1, false, ""), (calls, clockView.OnStatus, clockView.txtTime.Text));
    }

    [Fact]
    public void ACounterCountsUpOnAppearingShowsSmallStepsAtOnceAndRunsBigOnesOverHalfASecond()
    {
        new ItemStack(ItemId.Coin, 40).Take();
        var counter = new GameObject("coins").AddComponent<ItemListener>();
        counter.amountText = NewLabel();
        host.Step();
        // The counter runs up to its first value, so one step in it has not reached 40.
        Assert.NotEqual("40", counter.amountText.Text);
        host.StepSeconds(0.6f);
        Assert.Equal("40", counter.amountText.Text);

        new ItemStack(ItemId.Coin, 1).Take();
        // A gain of 1 is written at once, with no step in between.
        Assert.Equal("41", counter.amountText.Text);

        new ItemStack(ItemId.Coin, 50).Take();
        host.StepSeconds(0.25f);
        int midway = int.Parse(counter.amountText.Text);
        // Halfway from 41 to 91, the bounds leave out both ends, so neither a jump nor a stalled
        // counter passes.
        Assert.InRange(midway, 42, 90);
        // Arrives in the middle of the run, so the counter must head for the new total: 41 + 50 +
        // 100 = 191.
        new ItemStack(ItemId.Coin, 100).Take();
        host.StepSeconds(0.6f);
        Assert.Equal("191", counter.amountText.Text);
        new ItemStack(ItemId.Gem, 5).Take();
        // The counter was never given an item, yet it follows coins and ignores gems.
        Assert.Equal("191", counter.amountText.Text);
    }

    [Fact]
    public void ACounterHidesItsShopButtonWhenThereIsNoShopToOpen()
    {
        var counter = new GameObject("coins").AddComponent<ItemListener>();
        counter.amountText = NewLabel();
        counter.shopButton = new GameObject("shop", typeof(RectTransform)).AddComponent<ButtonBase>();
        host.Step();
        Assert.False(counter.shopButton.GameObject.ActiveSelf);
    }
}
