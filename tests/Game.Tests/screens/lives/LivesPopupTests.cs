/*
 * Tests the popups that give hearts, unlimited hearts and found skins, plus the heart counter.
 * Most tests open a popup, press its button and then step time, because a reward is paid about
 * half a second after its video. VideoReady has to come before the press; without it the popup
 * switches to its no-internet view. Effects are read from the saved data, the countdown manager
 * and the recorded video events.
 */
using Engine;
using Engine.UI;

namespace Game.Tests.screens.lives;

/// <summary>The bonus-life, unlimited-hearts and gift popups and the heart widgets on the screens.</summary>
public class LivesPopupTests : ScreenTestBase
{
    /// <summary>
    /// The flag picks both the reward and the fate of the mark: true gives 600 seconds and keeps
    /// mark 0, false gives 300 and removes it.
    /// </summary>
    [Theory]
    [InlineData(true, true, 600L)]
    [InlineData(false, false, 300L)]
    public void UnlimitedHeartsForAVideoRestartTheImmuneCountdownAndOnlyTheGiftClearsItsMark(bool fromLevelList, bool keepsMark, long seconds)
    {
        SaverData.GiftHaveNotGot.Add(0);
        // A countdown is already running at 50, so the final figure tells a restart (600) from an
        // addition (about 650).
        SaverData.TimeImmune = 50;
        CountDownManager.Instance!.HeartImmuneCountDown(true);
        ui.ShowImmune(fromLevelList);
        var popup = (ImmuneLifePopup)ui.GetPanelOnTop()!;
        host.StepSeconds(0.4f);
        VideoReady();
        Press(popup.okButton);
        WatchVideo();
        host.StepSeconds(0.3f);
        // After 0.3 seconds the old countdown still runs. The next 0.3 seconds cross the
        // half-second payout, and both the saved and the live value then hold the full amount.
        Assert.InRange(SaverData.TimeImmune, 40L, 50L);
        host.StepSeconds(0.3f);
        Assert.Equal((seconds, seconds), (SaverData.TimeImmune, CountDownManager.Instance.TimeImmune));
        Assert.False(popup.GameObject.ActiveSelf);
        Assert.Equal(keepsMark, SaverData.GiftHaveNotGot.Contains(0));
        // The close is recorded as it happens, the payout's "finish" half a second later.
        Assert.Equal(["ImmuneLife interrupt", "ImmuneLife finish"], VideoRecords);
    }

    [Fact]
    public void UnlimitedHeartsOpenedWithoutABoolGiveFiveMinutes()
    {
        // The argument is a string, not a bool, so the popup must fall back to false and the
        // five-minute text.
        var popup = (ImmuneLifePopup)ui.Show<ImmuneLifePopup>("x", UIManagerSystem.ShowType.KeepCurrent)!;
        Assert.False(popup.IsFollowIndia);
        Assert.Equal("Unlimited lives for 5 minutes", popup.txtMinutes!.Text);
    }

    [Fact]
    public void WithoutAVideoTheNoInternetViewRetriesOrCloses()
    {
        ui.ShowImmune(true);
        var popup = (ImmuneLifePopup)ui.GetPanelOnTop()!;
        host.StepSeconds(0.4f);
        // No video was made ready, so this press swaps the offer for the no-internet view.
        Press(popup.okButton);
        Assert.Equal((false, true), (popup.content!.ActiveSelf, popup.noInternetPanel!.GameObject.ActiveSelf));
        Press(popup.noInternetPanel.btnWatchLater);
        Assert.False(popup.GameObject.ActiveSelf);
        ui.ShowImmune(true);
        // The same popup object is shown again and must have gone back to its offer, not stayed on
        // the view it was closed from.
        Assert.Equal((true, false), (popup.content.ActiveSelf, popup.noInternetPanel.GameObject.ActiveSelf));
    }

    [Fact]
    public void AHeartForAVideoComesHalfASecondLaterAndTheThanksViewShows()
    {
        SaverData.PlayerData.Heart = 2;
        var popup = (BonusLifePopup)ui.Show<BonusLifePopup>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepSeconds(0.3f);
        // A filled heart is recognised by its override sprite, so two hearts mean two overrides.
        Assert.Equal(2, popup.lives!.hearts.Count(h => h!.OverrideSprite != null));
        VideoReady();
        Press(popup.btnAddHeart);
        WatchVideo();
        // Still 2 straight after the video; only the 0.6 seconds stepped next reach the payout.
        Assert.Equal(2, SaverData.Heart);
        host.StepSeconds(0.6f);
        Assert.Equal((3, true, false), (SaverData.Heart, popup.thanks!.ActiveSelf, popup.content!.ActiveSelf));
        Assert.Contains("bonusLifePopup finish", VideoRecords);
        Assert.Contains(Analytics, e => e.Contains("adsType=\"bonusReward\""));
        Press(popup.btnOke);
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Fact]
    public void APetGiftNamesThePetAndShowsItAtHalfSize()
    {
        var pet = ResourcesData.Instance!.Pets!.GetPetDataIndex(0)!;
        // The tuple holds the owner's id, the skin id and whether it is a hero. Here it is pet
        // skin 1, which is why the last check reads GetSkinData(1).
        ui.ShowAnnounceGift((pet.id, 1, false), null);
        var popup = (AnnouncePopup)ui.GetPanelOnTop()!;
        Assert.Equal(Localization.Get(pet.name) + " found", popup.title!.Text);
        Assert.Equal(Localization.Get(pet.DescriptionPet), popup.description!.Text);
        Assert.Equal(AnnouncePopup.PetScale * 6f, popup.graphic!.Transform.LocalScale.X, 3);
        Assert.Equal(pet.GetSkinData(1)!.skinKey, popup.graphic.Skeleton!.Skin?.Name);
    }

    [Fact]
    public void AHeroGiftIsBoughtAndWornHalfASecondAfterItsVideoAndTheActionRunsOnce()
    {
        var hero = ResourcesData.Instance!.Heroes!.GetHeroDataIndex(0)!;
        // Throws when the first hero has no gift skin, so the test depends on the catalogue having
        // one.
        var skin = hero.skins!.First(s => s.isGift);
        int finished = 0;
        // Over a result screen the interface is locked; the announcement's buttons still answer.
        UIManagerSystem.IsLock = true;
        ui.ShowAnnounceGift((hero.id, skin.id, true), () => finished++);
        var popup = (AnnouncePopup)ui.GetPanelOnTop()!;
        Assert.Equal($"{Localization.Get(skin.name)} skin found", popup.title!.Text);
        Assert.Equal(AnnouncePopup.HeroScale * 6f, popup.graphic!.Transform.LocalScale.X, 3);
        VideoReady();
        Press(popup.btnEquip);
        WatchVideo();
        // Watching the video alone must not grant the skin; ownership, wearing, closing and the
        // callback are checked after the delay.
        Assert.False(SaverData.SkinHeroOwned(hero.id, skin.id));
        host.StepSeconds(0.6f);
        Assert.True(SaverData.SkinHeroOwned(hero.id, skin.id));
        Assert.Equal((hero.id, skin.id), (SaverData.CurrentHeroSelect, SaverData.CurrentSkinHeroSelect));
        Assert.Equal((false, 1), (popup.GameObject.ActiveSelf, finished));
    }

    [Fact]
    public void AfterTheNoInternetViewsLaterTheNextGiftOpensOnItsOffer()
    {
        var pet = ResourcesData.Instance!.Pets!.GetPetDataIndex(0)!;
        ui.ShowAnnounceGift((pet.id, 1, false), null);
        var popup = (AnnouncePopup)ui.GetPanelOnTop()!;
        Press(popup.btnEquip);
        Assert.Equal((false, true), (popup.mainContent!.ActiveSelf, popup.noInternet!.GameObject.ActiveSelf));
        Press(popup.noInternet.btnWatchLater);
        Assert.False(popup.GameObject.ActiveSelf);
        // A different skin is announced on the same popup, which was last closed from the
        // no-internet view, so its main content must be visible again.
        ui.ShowAnnounceGift((pet.id, 2, false), null);
        Assert.Equal((true, false), (popup.mainContent.ActiveSelf, popup.noInternet.GameObject.ActiveSelf));
    }

    [Fact]
    public void TheHeartCounterShowsTheCountTheRefillTimeAndTheImmuneLook()
    {
        var panel = (DefeatedPanel)ui.Show<DefeatedPanel>(null, UIManagerSystem.ShowType.DissmissCurrent)!;
        host.Step();
        var counter = panel.GetComponentInChildren<NormalLifeShower>()!;
        Assert.Equal(("5", "Full"), (counter.textCurrentLife!.Text, counter.textCountDown!.Text));
        // 900 seconds are 15 * 60, shown as "15:00"; a negative remainder reads as "Full" and not
        // as a negative time.
        counter.OnTick(900f);
        Assert.Equal("15:00", counter.textCountDown.Text);
        counter.OnTick(-1f);
        Assert.Equal("Full", counter.textCountDown.Text);

        SaverData.PlayerData.Heart = 0;
        counter.UpdateUI();
        Assert.Equal(("0", UiMaterial.Grey), (counter.textCurrentLife.Text, counter.imgMain!.Material));

        SaverData.TimeImmune = 30;
        CountDownManager.Instance!.HeartImmuneCountDown(true);
        counter.UpdateUI();
        // Hearts are still 0 here, so the immune look has to win over the empty one: the picture
        // changes and the number is hidden.
        Assert.Equal((counter.immuneHeart, false), (counter.imgMain.OverrideSprite, counter.textCurrentLife.GameObject.ActiveSelf));

        Press(counter.btnBonusLife);
        Assert.True(ui.IsPanelOnTop<BonusLifePopup>());
    }
}
