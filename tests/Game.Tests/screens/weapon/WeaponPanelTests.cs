/*
 * Opens the weapon screen from the home screen and crafts, equips and previews weapons through its
 * buttons. Focus walks the card strip to a weapon, and the panel's craft and equip buttons then
 * act on the focused card, so a test focuses before it presses. Results are read from the weapon's
 * save row, the amounts held and the badge node, then compared with the texts and buttons on view.
 * Expected progress and hammer counts are worked out from the weapon's own data.
 */
using Game.Tests.screens;

namespace Game.Tests.screens.weapon;

/// <summary>The weapon screen opened from the home screen's weapon button and played through its buttons over the real catalogue.</summary>
public class WeaponPanelTests : ScreenTestBase
{
    const int Dagger = 1001, ShortSword = 1002;

    WeaponPanel Open()
    {
        var home = (HomePanel)ui.GetPanelOnTop()!;
        Press(home.weaponButton);
        host.StepFrames(2);
        return Assert.IsType<WeaponPanel>(ui.GetPanelOnTop());
    }

    /// <summary>Taps the cards one after another up to the weapon's, each brought to the centre before the next is in view.</summary>
    WeaponView Focus(WeaponPanel panel, int id)
    {
        var views = panel.WeaponViews!.GetViews()!;
        // An unknown id gives -1: the loop is skipped and the lookup after it throws, so a wrong
        // id cannot pass unnoticed.
        int index = views.FindIndex(v => v.Model?.ID == id);
        // Starts at 1 because the first card has focus when the panel opens; for the first weapon
        // nothing is pressed.
        for (int i = 1; i <= index; i++)
        {
            Press(views[i].selectButton);
            // Gives the strip time to settle, so the next card is in reach and the focus has
            // moved.
            host.StepSeconds(0.7f);
        }
        Assert.Same(views[index], panel.WeaponFocus);
        return views[index];
    }

    static WeaponSaveData Row(int id) => (WeaponSaveData)DataSaveManager.Current.weapon.Data.GetItemData(id);
    /// <summary>
    /// The stack of 0 adds nothing; it serves only to read the saved amount of that item.
    /// </summary>
    static int Held(int item) => new ItemStack(item, 0).SaveAmount;
    static NoteNotify WeaponNode => DatastageManager.Catalogue.NoteNotifeGame!.Find(NoteNotifyType.Weapon)!;

    [Fact]
    public void EveryWeaponHasACardWithItsOwnPictureAndTheFirstIsFocused()
    {
        var panel = Open();
        host.StepSeconds(0.7f);
        var weapons = DatastageManager.Catalogue.weaponDatastage.Datastage.ToList();
        var views = panel.WeaponViews!.GetViews()!;
        Assert.Equal(weapons.Select(w => w.ID), views.Select(v => v.Model!.ID));
        Assert.All(views, v => Assert.Same(v.Model!.IconDefault, v.iconImage.Target!.Sprite));
        // As many distinct pictures as weapons means that no two weapons share one.
        Assert.Equal(weapons.Select(w => w.IconDefault).Distinct().Count(), weapons.Count);
        Assert.Same(views[0], panel.WeaponFocus);
        Assert.True(panel.highlight!.GameObject.ActiveInHierarchy);
        Assert.Same(views[0].Transform, panel.highlight.Parent);
    }

    [Fact]
    public void HammersCraftAWeaponStepByStepUntilItIsOwnedWithItsBadgeThenEquippingClearsIt()
    {
        // Hammers are granted before the panel opens: ten normal ones for the small steps and a
        // single golden one, so the special button must go dead after one use.
        new ItemStack(ItemId.NormalHammer, 10).Take();
        new ItemStack(ItemId.GoldenHammer, 1).Take();
        var panel = Open();
        var card = Focus(panel, Dagger);
        var data = card.Model!;
        Assert.False(panel.equipButton!.GameObject.ActiveSelf);
        Assert.True(card.lockGraphic!.ActiveSelf);

        Press(panel.specialCraftButton);
        // One golden hammer adds the special bonus in a single step, and the card shows the
        // progress as a share of what is required.
        Assert.Equal(data.SpecialProgressBonus, Row(Dagger).CraftProgress);
        Assert.Equal(0, Held(ItemId.GoldenHammer));
        Assert.False(panel.specialCraftButton!.Interactable);
        Assert.Equal("Craft: +25%", card.craftProgressText!.Text);

        while (!Row(Dagger).IsUnlocked) Press(panel.normalCraftButton);
        // Counts the normal steps by division rounded up. With 100 required, 25 from the golden
        // hammer and 10 a step, (75 + 9) / 10 = 8 hammers go and 2 of the 10 are left.
        Assert.Equal(10 - (data.RequireProgress - data.SpecialProgressBonus + data.NormalProgressBonus - 1) / data.NormalProgressBonus, Held(ItemId.NormalHammer));
        // Unlocking lists the weapon in the badge node, where it stays until it is equipped.
        Assert.Contains(Dagger, WeaponNode.LstIndex);
        Assert.False(card.lockGraphic.ActiveSelf);
        Assert.Equal("", card.craftProgressText.Text);
        Assert.True(panel.equipButton.GameObject.ActiveSelf);
        Assert.Equal("Equip", panel.equipButtonText!.Text);

        Press(panel.equipButton);
        Assert.Equal(Dagger, DataSaveManager.Current.weapon.Data.GetWeaponEquipped());
        Assert.DoesNotContain(Dagger, WeaponNode.LstIndex);
        Assert.Equal("Equipped", panel.equipButtonText.Text);
        Assert.False(panel.equipButton.Interactable);
    }

    [Fact]
    public void ANormalStepPricedInCoinsSpendsAllOfItOrNothing()
    {
        // Empties the balance first, so exactly 100 coins are held whatever the save began with.
        new ItemStack(ItemId.Coin, Held(ItemId.Coin)).Buy();
        new ItemStack(ItemId.Coin, 100).Take();
        var panel = Open();
        Focus(panel, ShortSword);
        var price = Row(ShortSword).GetItemData<WeaponData>()!.NormalPrices;
        // Guards the test itself: at 100 coins or less the step could be paid and the refusal
        // below would not be tested.
        Assert.True(price.amount > 100);
        Press(panel.normalCraftButton);
        Assert.Equal(100, Held(ItemId.Coin));
        Assert.Equal(0f, Row(ShortSword).CraftProgress);
        Assert.EndsWith(" no enought", Toast);

        // Adds the full price on top of the 100 left, so one paid step must bring the balance back
        // to exactly 100.
        new ItemStack(ItemId.Coin, price.amount).Take();
        Press(panel.normalCraftButton);
        Assert.Equal(100, Held(ItemId.Coin));
        Assert.Equal(10f, Row(ShortSword).CraftProgress);
    }

    [Fact]
    public void WithoutTheNormalItemVideosCraftUpToTheDailyCap()
    {
        var panel = Open();
        var card = Focus(panel, Dagger);
        var data = card.Model!;
        // With no normal hammer held, the video button takes the place of the normal one.
        Assert.False(panel.normalCraftButton!.GameObject.ActiveSelf);
        Assert.True(panel.adsCraftButton!.GameObject.ActiveSelf);
        Press(panel.adsCraftButton);
        Assert.Equal("Cant load RewardVideo", Toast);
        // A video that could not play must not use up one of the day's tries.
        Assert.Equal(0, Row(Dagger).AdsWatch);

        for (int watched = 1; watched <= data.DailyCraftByAds; watched++)
        {
            VideoReady();
            Press(panel.adsCraftButton);
            WatchVideo();
            Assert.Equal(watched, Row(Dagger).AdsWatch);
            // Each video is worth one normal step, so progress grows by the normal bonus while the
            // tries left count down to 0.
            Assert.Equal(watched * data.NormalProgressBonus, Row(Dagger).CraftProgress);
            Assert.Equal($"Left time: {data.DailyCraftByAds - watched}/{data.DailyCraftByAds}", panel.adsCraftTimeText!.Text);
        }
        Assert.False(panel.adsCraftButton.Interactable);
        Assert.Equal(data.DailyCraftByAds, VideoRecords.Count(r => r == "weaponPanel finish"));
    }

    [Fact]
    public void OpeningClearsTheEquippedWeaponsBadgeAndHidingStopsThePreview()
    {
        // Lights the badge first; without it, finding the id missing after opening would prove
        // nothing.
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.Weapon, ID = ItemId.Weapon_0, On = true });
        var panel = Open();
        Assert.DoesNotContain(ItemId.Weapon_0, WeaponNode.LstIndex);
        // The first card comes to rest in 0.5 s; the loop starts from that focus.
        host.StepSeconds(0.5f + WeaponPanel.PreviewFirst + 0.2f);
        // The expected state comes from the same KillMove lookup for the focused weapon, so it
        // follows the catalogue instead of a fixed name.
        var (trigger, _) = ImposterAttack.KillMove(panel.WeaponFocus!.Model);
        Assert.Equal(trigger, panel.heroPreview!.CurrentState!.Name);

        Assert.True(panel.PreviewPlaying);
        // A whole interval later the preview must still be running, which shows it repeats instead
        // of ending after one move.
        host.StepSeconds(WeaponPanel.PreviewEvery);
        Assert.True(panel.PreviewPlaying);

        panel.Hide(null);
        Assert.False(panel.PreviewPlaying);
    }

    /// <summary>
    /// The share is progress over the requirement, so 15 of 40 gives 37.5; 33.3333 is cut to two
    /// decimals, and 25 shows none at all.
    /// </summary>
    [Theory]
    [InlineData(0f, 100, "Craft: +0%")]
    [InlineData(25f, 100, "Craft: +25%")]
    [InlineData(33.3333f, 100, "Craft: +33.33%")]
    [InlineData(15f, 40, "Craft: +37.5%")]
    public void TheCardShowsTheShareCraftedWithUpToTwoDecimals(float progress, int require, string expected) =>
        Assert.Equal(expected, WeaponView.ProgressText(progress, require));
}
