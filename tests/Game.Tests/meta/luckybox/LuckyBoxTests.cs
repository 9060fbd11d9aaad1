/*
 * Plays the lucky box popup by pressing its buttons, with the random seed fixed before the popup
 * opens so that each draw repeats. Open runs the queued action and returns the popup it raised,
 * and ClaimAll clears the reward popups that follow a box. All five boxes start as free opens;
 * once three are spent, the two left turn into video opens, so the tests open boxes 0 to 2 before
 * 3 and 4. Results are judged by the change in saved coins and dice and by the state of the boxes.
 */
using Engine;
using Game.Tests.screens;

namespace Game.Tests.meta.luckybox;

/// <summary>The lucky box played through its buttons: free opens, video opens, the best reward and the dice.</summary>
public class LuckyBoxTests : ScreenTestBase
{
    /// <summary>
    /// The stack of amount 0 is only a handle for reading the saved count; it is never taken, so
    /// reading changes nothing.
    /// </summary>
    static int Dice => new ItemStack(ItemId.Dice, 0).SaveAmount;

    /// <summary>
    /// Seeds first, since the popup makes its draw as it is shown. The callback must still be
    /// pending on return: it fires when the popup is left, not when it appears.
    /// </summary>
    LuckyBoxPopup Open(int seed)
    {
        Rand.Seed(seed);
        bool done = false;
        new OpenLuckyBoxAction().Invoke(() => done = true);
        host.StepFrames(2);
        var popup = (LuckyBoxPopup)ui.GetPanelOnTop()!;
        Assert.False(done);
        return popup;
    }

    /// <summary>Claims every reward popup that is open, waiting out the die's delay.</summary>
    void ClaimAll()
    {
        // One box raises a reward and then a die, so several rounds are needed; a round with no
        // reward popup on top only lets 0.3 s pass.
        for (int i = 0; i < 6; i++)
        {
            host.StepSeconds(0.3f);
            if (ui.GetPanelOnTop() is not GetRewardPopup popup) continue;
            host.StepSeconds(GetRewardPopup.ClaimDelay + 0.4f);
            Press(popup.btnClaim);
        }
    }

    [Fact]
    public void FreeOpensPayFiftyToTwoHundredFiftyCoinsAndADieEachShownAfterTheReward()
    {
        var popup = Open(1);
        Assert.Equal("0/3", popup.leftTimeText!.Text);
        Assert.False(popup.continueButton!.GameObject.ActiveSelf);
        for (int i = 0; i < 3; i++)
        {
            int before = Coins;
            Press(popup.luckyBoxViews[i].freeOpenButton);
            // Read before anything is claimed, so this proves that the press itself pays and the
            // popup only shows the amount.
            int paid = Coins - before;
            // Accepts 50, 100, 150, 200 and 250; a payout of 120 would fail on the remainder.
            Assert.True(paid is >= 50 and <= 250 && paid % 50 == 0, $"paid {paid}");
            Assert.Equal(i + 1, Dice);
            var reward = (GetRewardPopup)ui.GetPanelOnTop()!;
            Assert.True(reward.Shown!.x3rewards);
            host.StepSeconds(GetRewardPopup.ClaimDelay + 0.4f);
            Press(reward.btnClaim);
            host.StepSeconds(0.3f);
            var die = (GetRewardPopup)ui.GetPanelOnTop()!;
            Assert.Equal((ItemId.Dice, 1), (die.Shown!.id, die.Shown.amount));
            // The die was already counted in the save right after the box was pressed; this claim
            // only closes its popup.
            Press(die.btnClaim);
            Assert.True(ui.IsPanelOnTop<LuckyBoxPopup>());
        }
        Assert.Equal("3/3", popup.leftTimeText.Text);
        Assert.True(popup.continueButton.GameObject.ActiveSelf);
        Assert.Equal([LuckyBoxState.Openned, LuckyBoxState.Openned, LuckyBoxState.Openned, LuckyBoxState.AdsOpen, LuckyBoxState.AdsOpen], popup.Boxes.Select(b => b.State));
        Assert.True(popup.luckyBoxViews[3].adsOpenButton!.GameObject.ActiveSelf);
        Assert.False(popup.luckyBoxViews[3].freeOpenButton!.GameObject.ActiveSelf);
        Assert.True(popup.luckyBoxViews[0].disableButton!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void OnlyTheVideoOpenChosenInAdvancePaysTheBestRewardAndTheOthersPayOneToFiveHundredCoins(int seed)
    {
        var popup = Open(seed);
        // Indices count from 0, so the best reward sits in one of the two boxes left for videos.
        Assert.InRange(popup.BestRewardIndex, 3, 4);
        var best = popup.BestReward;
        Assert.Contains(best.id, WinPanel.ignoreReward);
        for (int i = 0; i < 3; i++)
        {
            Press(popup.luckyBoxViews[i].freeOpenButton);
            ClaimAll();
        }
        var paid = new List<string>();
        for (int i = 3; i < 5; i++)
        {
            // Taken before the video, because the payout arrives while WatchVideo runs and
            // ClaimAll comes after the reading.
            int before = Coins;
            VideoReady();
            Press(popup.luckyBoxViews[i].adsOpenButton);
            WatchVideo();
            int coins = Coins - before;
            // No change in coins means the box paid an item, which counts as the best reward. A
            // gain of 300 gives "coins", while 250 gives "wrong 250", so a failure shows the
            // amount.
            paid.Add(coins == 0 ? "best" : coins is >= 100 and <= 500 && coins % 100 == 0 ? "coins" : "wrong " + coins);
            ClaimAll();
        }
        // The list follows the order of opening: index 3 is opened first and gives best then
        // coins, index 4 the reverse.
        var expected = popup.BestRewardIndex == 3 ? new[] { "best", "coins" } : ["coins", "best"];
        Assert.Equal(expected, paid);
        // A normal hammer passes without an unlock flag; another best reward must be unlocked in
        // the save.
        Assert.True(best.GetItemData()!.GetSaveData().IsUnlocked || best.id == ItemId.NormalHammer);
        Assert.Equal(5, Dice);
        // WatchVideo raises the earned event and then the closed one, so each video leaves a
        // finish and an interrupt record, four for the two boxes.
        Assert.Equal(["luckyboxPopup finish", "luckyboxPopup interrupt", "luckyboxPopup finish", "luckyboxPopup interrupt"],
            VideoRecords.Where(r => r.StartsWith("luckybox", StringComparison.Ordinal)));
    }

    [Fact]
    public void WithoutAVideoAVideoBoxOnlySaysSoAndContinueEndsTheQueuedStep()
    {
        bool done = false;
        Rand.Seed(5);
        new OpenLuckyBoxAction().Invoke(() => done = true);
        host.StepFrames(2);
        var popup = (LuckyBoxPopup)ui.GetPanelOnTop()!;
        for (int i = 0; i < 3; i++)
        {
            Press(popup.luckyBoxViews[i].freeOpenButton);
            ClaimAll();
        }
        int coins = Coins;
        // VideoReady was not called, so the press finds no video; the box must stay AdsOpen and
        // the coins unchanged.
        Press(popup.luckyBoxViews[4].adsOpenButton);
        Assert.Equal("Cant load RewardVideo", Toast);
        Assert.Equal((coins, LuckyBoxState.AdsOpen), (Coins, popup.Boxes[4].State));
        Press(popup.continueButton);
        Assert.True(done);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void EveryShowStartsAFreshRoundWithTheGearOwnedLeftOutOfTheDraw()
    {
        var popup = Open(3);
        var first = popup.BestReward;
        popup.Hide(null);
        // Owning the first best reward while the popup is hidden forces the next show to draw
        // without it.
        first.Take();
        ui.Show<LuckyBoxPopup>(null, UIManagerSystem.ShowType.KeepCurrent);
        host.Step();
        Assert.All(popup.Boxes, b => Assert.Equal(LuckyBoxState.FreeOpen, b.State));
        Assert.NotEqual(first.id, popup.BestReward.id);
        Assert.DoesNotContain(popup.GetAllSkin(), g => g.ID == first.id);
    }
}
