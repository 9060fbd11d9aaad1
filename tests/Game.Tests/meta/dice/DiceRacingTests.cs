/*
 * Plays the dice board through its buttons and compares the screen with the save. Roll fixes the
 * random seed so the chosen face comes up, WaitForPopup steps the walk until it pauses or ends,
 * and Claim lets it go on. Tests set the slot or lap count in the save before Open, because the
 * panel takes its starting place from there. Item counts are read and changed through ItemStack.
 */
using Engine;
using Game.Tests.screens;

namespace Game.Tests.meta.dice;

/// <summary>The dice board played through its buttons: rolls walk the token, slots and laps pay, dice are bought.</summary>
public class DiceRacingTests : ScreenTestBase
{
    static DiceRacingSave Save => SaverData.PlayerData.DiceRacingSave;
    /// <summary>
    /// A stack of amount zero serves only to read the saved count.
    /// </summary>
    static int Dice => new ItemStack(ItemId.Dice, 0).SaveAmount;

    DiceRacingPanel Open()
    {
        var panel = (DiceRacingPanel)ui.Show<DiceRacingPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepFrames(2);
        return panel;
    }

    /// <summary>Rolls <paramref name="face"/> through the roll button: the random source is set so the die shows it.</summary>
    void Roll(DiceRacingPanel panel, int face)
    {
        // Tries seeds until the first draw from 0 to 5 equals face - 1; face 6, for example, needs
        // a draw of 5. This holds only while the button's handler makes that same draw first.
        int seed = Enumerable.Range(0, 1000).First(s => { Rand.Seed(s); return Rand.Range(0, 6) == face - 1; });
        // The search has used up the draw, so the seed is set again for the button to receive it.
        Rand.Seed(seed);
        panel.btn_Roll!.InvokeOnClick();
    }

    /// <summary>Steps until the walk ends or a reward popup waits, claiming popups on the way when asked.</summary>
    GetRewardPopup? WaitForPopup(DiceRacingPanel panel, float limit = 15f)
    {
        // Call this after a roll, since a panel already at Normal ends the wait at once. The popup
        // is returned unclaimed, and null means the walk ended without one.
        host.StepUntil(() => ui.GetPanelOnTop() is GetRewardPopup || panel.Status == DiceRacingPanel.StatusDice.Normal, limit, "the walk");
        return ui.GetPanelOnTop() as GetRewardPopup;
    }

    void Claim(GetRewardPopup popup)
    {
        Press(popup.btnClaim);
        host.Step();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(6)]
    public void ARollSpendsADieWalksThatManySlotsAndThePlaceItStopsOnPays(int face)
    {
        new ItemStack(ItemId.Dice, 2).Take();
        var panel = Open();
        Roll(panel, face);
        Assert.Equal(1, Dice);
        Assert.Equal("x1", panel.turnRoll!.Text);
        Assert.Equal(DiceRacingPanel.StatusDice.Rolling, panel.Status);
        Assert.False(panel.CanHide());
        // While the die rolls, going back must leave the panel on top, and a second press must
        // give a toast without spending another die.
        ui.Back<Panel>();
        Assert.True(ui.IsPanelOnTop<DiceRacingPanel>());
        panel.btn_Roll!.InvokeOnClick();
        Assert.Equal("is Rolling ....", Toast);
        Assert.Equal(1, Dice);
        // The save already holds slot 1 after the first step, so progress is stored during the
        // walk and not only at its end.
        host.StepUntil(() => panel.CurrentSlot!.Index == 1, 5f, "the first step");
        Assert.Equal(1, Save.IndexSlot);

        var popup = WaitForPopup(panel)!;
        var reward = panel.lstRewardBoard[face];
        Assert.Equal(face, Save.IndexSlot);
        Assert.Same(reward, popup.Shown);
        Assert.Equal(DiceRacingPanel.StatusDice.GetReward, panel.Status);
        Claim(popup);
        Assert.Equal(DiceRacingPanel.StatusDice.Normal, panel.Status);
        Assert.Equal(panel.lstSlot[face].Transform.Position, panel.chessman!.Transform.Position);
        // Index 1 marks the slot where the token stands and 0 a slot it has left.
        Assert.Equal(1, panel.lstSlot[face].objDisBG!.indexSelect);
        Assert.Equal(0, panel.lstSlot[0].objDisBG!.indexSelect);
    }

    [Fact]
    public void PassingTheStartCountsALapAndTheFirstLapPausesTheWalkForItsReward()
    {
        // From slot 15 one step reaches slot 0 and finishes the lap; the other five steps of the
        // roll end on slot 5.
        Save.IndexSlot = 15;
        new ItemStack(ItemId.Dice, 2).Take();
        var panel = Open();
        Roll(panel, 6);
        var lap = WaitForPopup(panel)!;
        Assert.Same(panel.lstRewardRoll[0], lap.Shown);
        Assert.Equal(1, Save.AmountRollFinish);
        Assert.Equal("1/5", panel.txtAmountRoll!.Text);
        // Two seconds pass with the popup unclaimed, and the token must still wait on the start
        // slot.
        host.StepSeconds(2f);
        Assert.Same(panel.lstSlot[0], panel.CurrentSlot);
        Claim(lap);
        var slot = WaitForPopup(panel)!;
        Assert.Equal(5, Save.IndexSlot);
        Assert.Same(panel.lstRewardBoard[5], slot.Shown);
        Claim(slot);

        // The save is changed before reopening so the new panel starts at slot 10. Six steps end
        // exactly on slot 0, where the second lap is counted but no popup appears.
        Save.IndexSlot = 10;
        panel.Hide(null);
        panel = Open();
        Roll(panel, 6);
        Assert.Null(WaitForPopup(panel));
        Assert.Equal((0, 2), (Save.IndexSlot, Save.AmountRollFinish));
    }

    [Fact]
    public void TheFifthLapPaysTheHatStartsTheCountAgainAndOffersAnotherHatOrSixHundredCoinsAtLast()
    {
        Save.IndexSlot = 15;
        Save.AmountRollFinish = 4;
        new ItemStack(ItemId.Dice, 1).Take();
        var panel = Open();
        // The reward is kept before the roll because finishing the fifth lap puts a different one
        // in its place.
        var hat = panel.RewardLab5;
        Assert.Equal(ItemId.Hat_40, hat.id);
        Roll(panel, 1);
        var popup = WaitForPopup(panel)!;
        Assert.Same(hat, popup.Shown);
        // The hat is unlocked while its popup still waits, so the grant does not depend on the
        // claim.
        Assert.True(hat.GetItemData()!.GetSaveData().IsUnlocked);
        Claim(popup);
        Assert.Equal(0, Save.AmountRollFinish);
        Assert.NotEqual(ItemId.Hat_40, Save.IDHatFLag5);
        Assert.False(new ItemStack(Save.IDHatFLag5, 1).GetItemData()!.GetSaveData().IsUnlocked);

        // With every hat owned none is left to offer, and the reopened panel falls back to 600
        // coins.
        foreach (var h in DatastageManager.Catalogue.HatDatastage.Datastage) new ItemStack(h.ID, 1).Take();
        panel.Hide(null);
        panel = Open();
        Assert.Equal((ItemId.Coin, 600), (panel.RewardLab5.id, panel.RewardLab5.amount));
        Assert.Equal(ItemId.Coin, Save.IDHatFLag5);
    }

    [Fact]
    public void DiceAreBoughtForTwoThousandCoinsOrAVideoAndTheHomeBadgeFollowsThem()
    {
        var panel = Open();
        panel.btn_Roll!.InvokeOnClick();
        Assert.Equal("You have no more turns...", Toast);
        panel.btn_Coin!.InvokeOnClick();
        Assert.Equal("not enough Coin ....", Toast);
        new ItemStack(ItemId.Coin, 2500).Take();
        panel.btn_Coin.InvokeOnClick();
        // 2500 coins less 2000 leave 500, and the purchase adds three dice; the video later adds
        // three more.
        Assert.Equal((500, 3, "x3"), (Coins, Dice, panel.turnRoll!.Text));
        panel.btn_Ads!.InvokeOnClick();
        Assert.Equal("Can't load ADS", Toast);
        VideoReady();
        panel.btn_Ads.InvokeOnClick();
        WatchVideo();
        Assert.Equal((6, "x6"), (Dice, panel.turnRoll.Text));

        panel.Hide(null);
        // The badge is looked up once on the panel beneath, then must follow each change in the
        // dice count while that panel stays open.
        var badge = ui.GetPanelOnTop()!.GetComponentInChildren<DiceRacingNote>()!;
        Assert.True(badge.noteDisplay!.ActiveSelf);
        new ItemStack(ItemId.Dice, 6).Buy();
        Assert.False(badge.noteDisplay.ActiveSelf);
        new ItemStack(ItemId.Dice, 1).Take();
        Assert.True(badge.noteDisplay.ActiveSelf);
    }
}
