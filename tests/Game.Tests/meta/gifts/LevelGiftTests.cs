/*
 * Checks which level gift comes next, how wins fill the percentage, and how the home screen's
 * strip shows it. Res supplies the working list, LevelGifts.AddProgress raises the saved
 * percentage, and the strip keeps that change pending until ShowHomeAndPlay brings the home screen
 * back. During its run the strip holds the global UI lock, and a full bar then grants the gift.
 * Many tests therefore check the save, the strip and the lock together.
 */
using Game.Tests.screens;

namespace Game.Tests.meta.gifts;

/// <summary>The level gifts over the authored list: the working list and its skip rules, the steps, and the home screen's gift strip.</summary>
public class LevelGiftTests : ScreenTestBase
{
    static ResourcesData Res => ResourcesData.Instance!;
    static List<string> WorkingIds => Res.Gifts!.Data.Select(g => g.Action!.GetID()).ToList();

    ItemGiftPercent Strip => ui.GetComponentInChildren<ItemGiftPercent>()!;

    /// <summary>The home screen shown again, so its strip plays the change it heard, and the run waited out.</summary>
    void ShowHomeAndPlay(float seconds = ItemGiftPercent.PlayAfterShow + ItemGiftPercent.RunTime + 0.2f)
    {
        ui.HideAll();
        ui.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        host.StepSeconds(seconds);
    }

    [Theory]
    [InlineData(2, 11, 21, 1, true)]
    [InlineData(0, 1, 0, 2, false)]
    public void GiftIdsHaveNoSeparator(int heroA, int skinA, int heroB, int skinB, bool same) =>
        Assert.Equal(same, GiftConstant.HeroID(heroA, skinA) == GiftConstant.HeroID(heroB, skinB));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 50)]
    [InlineData(2, 25)]
    [InlineData(3, 20)]
    [InlineData(5, 17)]
    [InlineData(6, 20)]
    public void EachGiftNumberHasItsStepAndLaterOnesCycleTheLoop(int index, int percent) => Assert.Equal(percent, Res.GetPercent(index));

    [Fact]
    public void ASkinBoughtElsewhereLeavesTheListAtOnceAndTheNextGiftMovesUp()
    {
        Assert.Equal("h01", Res.GetGift()!.Action!.GetID());
        SaverData.BuyHeroSkin(0, 1);
        Assert.Equal("p01", Res.GetGift()!.Action!.GetID());
        // The index is looked up in the working list after the purchase, so it already reflects
        // the removed skin.
        Assert.Equal(WorkingIds.IndexOf("h02"), Res.GetIndexGift(0, 2));
    }

    [Fact]
    public void AnEmptyListStartsOverWithTheHeartsBackAndOwnedSkinsStillOut()
    {
        // The pet skin is owned, whereas the other gifts are only skipped. That difference decides
        // what returns when the list starts over.
        SaverData.BuyPetSkin(0, 1);
        foreach (var gift in Res.Gifts!.data) SaverData.AddNewIDRewardSkip(gift.Action!.GetID());
        Res.UpdateDataGift();
        // The count has to be read before GetGift, because asking for a gift is what fills the
        // empty list again.
        Assert.Equal(0, Res.NumberGift);

        Assert.Equal("h01", Res.GetGift()!.Action!.GetID());
        Assert.Contains(GiftConstant.UnlimitedHeart, WorkingIds);
        Assert.DoesNotContain("p01", WorkingIds);
    }

    [Fact]
    public void AFirstWinFillsTheStripByTheGiftsStepWhenHomeShowsAgainAndGrantsNothingBelowAHundred()
    {
        LevelGifts.AddProgress();
        Assert.Equal(50f, SaverData.PercentGift);
        // The save already holds 50 while the strip has only noted the change; the display catches
        // up when home is shown.
        Assert.True(Strip.HasPendingChange);
        ShowHomeAndPlay();
        Assert.Equal("50", Strip.percentGift!.Text);
        Assert.Equal(50f, Strip.slider!.Value);
        Assert.Equal("NEW SKIN", Strip.announce!.Text);
        Assert.Equal(0, SaverData.IndexGift);
        Assert.False(UIManagerSystem.IsLock);
    }

    [Fact]
    public void AFullBarHoldsTheLockWhileItRunsThenGrantsTheGiftAndStartsTheNext()
    {
        // 80 plus the first gift's step of 50 would be 130, and the saved value stops at 100.
        SaverData.PercentGift = 80f;
        LevelGifts.AddProgress();
        Assert.Equal(100f, SaverData.PercentGift);
        ShowHomeAndPlay(ItemGiftPercent.PlayAfterShow + 0.1f);
        Assert.True(UIManagerSystem.IsLock);
        Assert.True(Strip.OwnsLock);

        // The wait spans the run and the refresh after the grant, so the strip already announces
        // the following gift, a pet.
        host.StepSeconds(ItemGiftPercent.RunTime + ItemGiftPercent.RefreshAfterGrant + 0.2f);
        Assert.Equal((1, 0f), (SaverData.IndexGift, SaverData.PercentGift));
        Assert.Contains("h01", SaverData.GiftSkipID);
        Assert.Equal([0], SaverData.GiftHaveNotGot);
        Assert.NotNull(ActionGiftLevel.Presenter);
        Assert.True(UIManagerSystem.Existing != null, "no ui");
        var popup = Assert.IsType<AnnouncePopup>(ui.GetPanelOnTop());
        Assert.Equal((0, 1, true), (popup.idMain, popup.idSkin, popup.isHero));
        Assert.False(UIManagerSystem.IsLock);
        Assert.Equal("NEW PET", Strip.announce!.Text);
    }

    [Fact]
    public void NoChangeOrAReplayedOneDoesNothingAndALockTakenElsewhereStays()
    {
        // The lock is taken by the test, not by the strip, so neither an empty change nor a
        // finished run may release it.
        UIManagerSystem.IsLock = true;
        Strip.SaveData(new EventKey.PercentGiftChange { From = 0f, To = 0f });
        Strip.UpdateData();
        Assert.True(UIManagerSystem.IsLock);

        Strip.SaveData(new EventKey.PercentGiftChange { From = 10f, To = 30f });
        Strip.UpdateData();
        host.StepSeconds(ItemGiftPercent.RunTime + 0.1f);
        // Clearing the text exposes a replay: a second run of the same change would write a number
        // here again.
        Strip.percentGift!.Text = "";
        Strip.UpdateData();
        host.StepSeconds(ItemGiftPercent.RunTime + 0.1f);
        Assert.Equal("", Strip.percentGift.Text);
        Assert.True(UIManagerSystem.IsLock);
    }

    [Fact]
    public void ARunCutShortGivesItsLockBackAndPlaysAgainNextTime()
    {
        SaverData.PercentGift = 80f;
        LevelGifts.AddProgress();
        ShowHomeAndPlay(ItemGiftPercent.PlayAfterShow + 0.1f);
        Assert.True(UIManagerSystem.IsLock);
        // Hiding the home screen mid-run must free the lock within a frame, or the UI would stay
        // blocked. The gift is not yet granted, so the index remains 0.
        ui.HideAll();
        host.StepFrames(1);
        Assert.False(UIManagerSystem.IsLock);
        Assert.Equal(0, SaverData.IndexGift);

        ShowHomeAndPlay(ItemGiftPercent.PlayAfterShow + ItemGiftPercent.RunTime + 0.3f);
        Assert.Equal(1, SaverData.IndexGift);
    }

    [Fact]
    public void WhenEveryGiftIsAnOwnedSkinTheStripShowsItsFinishedState()
    {
        var gifts = Res.Gifts!;
        // Hearts are not skins and cannot be owned, so they are removed; otherwise the list would
        // never run out.
        gifts.data.RemoveAll(g => g.Action is GiftActionUnlimitedHeart);
        foreach (var gift in gifts.data)
        {
            if (gift.Action is GiftActionHero hero) SaverData.BuyHeroSkin(hero.IndexHero, hero.IndexSkin);
            if (gift.Action is GiftActionPet pet) SaverData.BuyPetSkin(pet.indexPet, pet.indexSkin);
        }
        Res.ControlIDNewReward(true);
        Assert.Null(Res.GetGift());
        ShowHomeAndPlay(0.1f);
        Assert.True(Strip.announceFinish!.GameObject.ActiveSelf);
        Assert.False(Strip.slider!.GameObject.ActiveSelf);
        Assert.Equal("", Strip.announce!.Text);
    }
}
