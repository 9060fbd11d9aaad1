/*
 * Plays the reward popup on a host whose time the tests advance themselves. Open grants a stack,
 * shows the popup for it and steps one frame; the tests then press buttons, finish or abort a
 * video, and read the coin balance, the toast and the popup's active state. The same popup object
 * serves later rewards, so what one opening leaves behind must not leak into the next.
 */
using Engine;
using PanelShow = Game.Framework.UIPanels<Game.Screens.UIManagerSystem>.ShowType;

namespace Game.Tests.screens.reward;

/// <summary>The reward popup: the stack shown, Claim, the video bonus and the actions hung on its closing.</summary>
public class GetRewardPopupTests : ScreenTestBase
{
    GetRewardPopup Open(ItemStack stack, PanelShow show = PanelShow.KeepCurrent)
    {
        // Take adds the stack to the saved balance before the popup appears, which is why 100
        // coins are already held before Claim or the video is used.
        stack.Take();
        var popup = (GetRewardPopup)ui.Show<GetRewardPopup>(stack, show)!;
        host.Step();
        return popup;
    }

    /// <summary>
    /// The flag is called x3rewards, yet a watched video adds five times the amount to what was
    /// already granted: 100 + 5 x 100 = 600.
    /// </summary>
    static ItemStack Coins100(bool bonus) => new(ItemId.Coin, 100) { x3rewards = bonus };

    [Fact]
    public void ABonusRewardOffersTheVideoAtOnceAndClaimFromTwoSecondsAndAWatchedVideoPaysFiveTimesMore()
    {
        VideoReady();
        var popup = Open(Coins100(true));
        Assert.Equal("x100", popup.view!.amountText.Target!.Text);
        Assert.Equal((true, false), (popup.btnX3Rewards!.GameObject.ActiveSelf, popup.btnClaim!.GameObject.ActiveSelf));
        host.StepSeconds(1.9f);
        // Still short of the two seconds Claim waits; the next half second passes that point and
        // lets the button reach full scale.
        Assert.False(popup.btnClaim.GameObject.ActiveSelf);
        host.StepSeconds(0.5f);
        Assert.True(popup.btnClaim.GameObject.ActiveSelf);
        Assert.Equal(1f, popup.btnClaim.Transform.LocalScale.X, 3);

        Press(popup.btnX3Rewards);
        Assert.Equal(100, Coins);
        WatchVideo();
        Assert.Equal(600, Coins);
        Assert.False(popup.GameObject.ActiveSelf);
        // A fully watched video logs both entries in this order, while one closed early logs the
        // interrupt alone, so it is the finish entry that marks a paid video.
        Assert.Equal(["getRewardPoup finish", "getRewardPoup interrupt"], VideoRecords);
    }

    [Fact]
    public void AVideoClosedEarlyPaysNothingAndTheBonusCanBeTriedAgain()
    {
        VideoReady();
        var popup = Open(Coins100(true));
        Press(popup.btnX3Rewards);
        CloseVideoEarly();
        Assert.Equal((100, true), (Coins, popup.GameObject.ActiveSelf));
        Assert.Equal(["getRewardPoup interrupt"], VideoRecords);
        VideoReady();
        Press(popup.btnX3Rewards);
        WatchVideo();
        Assert.Equal(600, Coins);
    }

    [Fact]
    public void WithoutAVideoTheBonusOnlySaysSo()
    {
        var popup = Open(Coins100(true));
        Press(popup.btnX3Rewards);
        Assert.Equal("Video Not Readdy, Please Check Your Internet Conection", Toast);
        Assert.Equal((100, true), (Coins, popup.GameObject.ActiveSelf));
        Assert.Empty(VideoRecords);
    }

    [Fact]
    public void APlainRewardShowsClaimAloneEvenAfterABonusOne()
    {
        var popup = Open(Coins100(true));
        Press(popup.btnX3Rewards);
        popup.Hide(null);
        // No bonus flag is set here, so Claim must be showing after Open's single frame, without
        // the two-second wait.
        popup = Open(new ItemStack(ItemId.Gem, 3));
        Assert.Equal((false, true, "x3"), (popup.btnX3Rewards!.GameObject.ActiveSelf, popup.btnClaim!.GameObject.ActiveSelf, popup.view!.amountText.Target!.Text));
        Press(popup.btnClaim);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("claim")]
    [InlineData("back")]
    [InlineData("video")]
    public void ACloseActionSetAfterOpeningRunsOnceHoweverThePopupCloses(string how)
    {
        VideoReady();
        var popup = (GetRewardPopup)ui.GetPanel<GetRewardPopup>()!;
        int early = 0, closed = 0;
        // Opening has to drop a callback set beforehand: early stays 0, so a caller must set its
        // own after Show.
        popup.SetHideCallBack(() => early++);
        Open(Coins100(true));
        popup.SetHideCallBack(() => closed++);
        host.StepSeconds(2.5f);
        switch (how)
        {
            case "claim": Press(popup.btnClaim); break;
            case "back": host.Step(i => i.SetKey(KeyCode.Escape, true)); break;
            case "video": Press(popup.btnX3Rewards); WatchVideo(); break;
        }
        host.StepFrames(2);
        Assert.Equal((0, 1, false), (early, closed, popup.GameObject.ActiveSelf));
    }

    [Fact]
    public void ARewardArrivingWhileThePopupIsOpenWaitsItsTurnWithItsOwnCloseAction()
    {
        var closed = new List<string>();
        var popup = Open(new ItemStack(ItemId.Coin, 10));
        popup.SetHideCallBack(() => closed.Add("coins"));
        Open(new ItemStack(ItemId.Gem, 2));
        // The coins are still on view, so this callback belongs to the waiting gems and must not
        // replace the one set for the coins.
        popup.SetHideCallBack(() => closed.Add("gems"));
        Assert.Equal("x10", popup.view!.amountText.Target!.Text);

        Press(popup.btnClaim);
        Assert.Equal(["coins"], closed);
        Assert.True(popup.GameObject.ActiveSelf);
        Assert.Equal("x2", popup.view.amountText.Target.Text);
        Press(popup.btnClaim);
        Assert.Equal(["coins", "gems"], closed);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnItemWhoseLastVideoIsWatchedShowsAsAReward()
    {
        var hat = DatastageManager.Instance!.HatDatastage.Datastage.OfType<EquipmentData>().First(h => h.amountVideo > 0);
        var row = (EquipmentSaveData)hat.GetSaveData();
        // Adding the whole required count in one call completes the item, and that alone brings up
        // the popup; nothing here calls Show.
        row.AddNumberVideo(hat.amountVideo);
        var popup = Assert.IsType<GetRewardPopup>(ui.GetPanelOnTop());
        Assert.Equal((hat.id, 1), (popup.Shown!.id, popup.Shown.amount));
    }
}
