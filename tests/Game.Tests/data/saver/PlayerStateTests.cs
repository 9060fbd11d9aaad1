/*
 * Drives the static SaverData through hearts, unlock counters, gear, hero and pet skins, level
 * rows, the mini game, pet cages and dice, and checks what is stored, returned and announced.
 * xUnit builds a new instance for each case, so the constructor loads the player record anew
 * before every one. The inherited `clock` stands still until a test advances it, and the inherited
 * `sent` collects announcements in order. Tests that compare `sent` clear it first, so that
 * earlier announcements do not count.
 */
using Game;

namespace Game.Tests.data.saver;

public class PlayerStateTests : DataTestBase
{
    long UnixNow => new DateTimeOffset(clock.UtcNow).ToUnixTimeSeconds();

    public PlayerStateTests() => SaverData.LoadPlayerInfo();

    /// <summary>
    /// Without immunity a write is clamped to 0..5 (7 becomes 5, -4 becomes 0), and a result below
    /// 5 stamps the time; -1 means no stamp. With immunity 10, writing 2 leaves 5 in the record and
    /// stamps nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 5, false)]
    [InlineData(0, 3, 3, true)]
    [InlineData(0, 0, 0, true)]
    [InlineData(0, -4, 0, true)]
    [InlineData(10, 2, 5, false)]
    public void HeartSetterClampsAndStampsTheFirstDrop(long immune, int value, int stored, bool stamped)
    {
        SaverData.TimeImmune = immune;
        SaverData.Heart = value;
        Assert.Equal(stored, SaverData.PlayerData.Heart);
        Assert.Equal(stamped ? UnixNow : -1, SaverData.UpdateHeartTime);
        Assert.Equal(immune > 0 ? 5 : stored, SaverData.Heart);
    }

    [Fact]
    public void ALaterDropKeepsTheFirstStampAndAFullCountClearsIt()
    {
        SaverData.Heart = 3;
        long first = SaverData.UpdateHeartTime;
        clock.Advance(TimeSpan.FromMinutes(5));
        // The same count is written five minutes later. A setter that stamped each write below 5
        // would move the stamp by 300 seconds here and push back the refill.
        SaverData.Heart = 3;
        Assert.Equal(first, SaverData.UpdateHeartTime);
        SaverData.Heart = 5;
        Assert.Equal(-1, SaverData.UpdateHeartTime);
    }

    /// <summary>
    /// The caps are 120 for the campaign and 65 for treasure, with no floor: -3 is kept. One row
    /// exceeds only the first cap and one only the second, so a shared limit would fail.
    /// </summary>
    [Theory]
    [InlineData(125, 64, 120, 64)]
    [InlineData(119, 70, 119, 65)]
    [InlineData(-3, 0, -3, 0)]
    public void UnlockCountersAreCappedEachOnItsOwn(int campaign, int treasure, int storedCampaign, int storedTreasure)
    {
        SaverData.LevelUnlocked = campaign;
        SaverData.LevelUnlockedTreasure = treasure;
        Assert.Equal((storedCampaign, storedTreasure), (SaverData.LevelUnlocked, SaverData.LevelUnlockedTreasure));
    }

    [Fact]
    public void GearSettersAnnounceEvenAnUnchangedValue()
    {
        sent.Clear();
        SaverData.PlayerData.IDHat = 0;
        SaverData.PlayerData.IDSkin = 5003;
        SaverData.Coin = 40;
        SaverData.Coin = 15;
        // The coin event carries the change, not the new total: 40 from an empty purse, then 15 -
        // 40 = -25.
        Assert.Equal(new object[] { "SkinChanged", "SkinChanged", ("CoinChanged", 40), ("CoinChanged", -25) }, sent);
    }

    [Fact]
    public void HeroSkinsAreBoughtOnceAndTheirGiftIdsSkipped()
    {
        int refreshed = 0;
        SaverData.GiftSkipIDChanged += () => refreshed++;
        // The second call is refused because skin 2 is owned by then, the third because hero 3 is
        // not owned. Unlike a pet, the hero is not created, yet "h31" still joins the skip list.
        Assert.Equal(new[] { true, false, false }, new[] { SaverData.BuyHeroSkin(0, 2), SaverData.BuyHeroSkin(0, 2), SaverData.BuyHeroSkin(3, 1) });
        Assert.Equal(new[] { 0, 2 }, SaverData.GetHero(0)!.listSkins);
        Assert.Equal(0, SaverData.CurrentSkinHeroSelect);
        Assert.Null(SaverData.GetHero(3));
        Assert.Equal(new[] { "h02", "h31" }, SaverData.GiftSkipID);
        // Three calls give three refreshes though only one bought something, so listeners must not
        // read the event as a purchase.
        Assert.Equal(3, refreshed);
    }

    [Fact]
    public void SettingAHeroSkinNeedsOwnershipButAlwaysAnnounces()
    {
        sent.Clear();
        Assert.False(SaverData.SetCurrentHeroSkin(0, 3));
        SaverData.BuyHeroSkin(0, 3);
        Assert.True(SaverData.SetCurrentHeroSkin(0, 3));
        Assert.Equal(3, SaverData.CurrentSkinHeroSelect);
        Assert.Equal(-1, SaverData.GetCurrentSkinHero(7));
        // One entry per SetCurrentHeroSkin call, the refused one included; the purchase between
        // them adds none.
        Assert.Equal(new object[] { "ChangeSkinHero", "ChangeSkinHero" }, sent);
    }

    [Fact]
    public void BuyingAPetSkinAddsThePetWithItsFirstSkin()
    {
        Assert.True(SaverData.BuyPetSkin(2, 1));
        // False although pet 5 is added: a new pet already brings skin 0, so nothing is left to
        // buy. Pet 2 gets skin 0 and the requested skin 1.
        Assert.False(SaverData.BuyPetSkin(5, 0));
        Assert.Equal(new[] { 0, 1 }, SaverData.GetPet(2)!.listSkins);
        Assert.Equal(new[] { 0 }, SaverData.GetPet(5)!.listSkins);
        Assert.Equal(-1, SaverData.CurrentPetSelect);
        Assert.Equal(new[] { "p21", "p50" }, SaverData.GiftSkipID);
    }

    [Fact]
    public void AnOwnedPetBecomesCurrentEvenWithAnUnownedSkin()
    {
        Assert.False(SaverData.SetCurrentPetSkin(2, 0));
        Assert.Equal(-1, SaverData.CurrentPetSelect);
        SaverData.BuyPetSkin(2, 1);
        // False speaks of the skin only. The owned pet still becomes current, with skin 0.
        Assert.False(SaverData.SetCurrentPetSkin(2, 3));
        Assert.Equal((2, 0), (SaverData.CurrentPetSelect, SaverData.CurrentSkinPetSelect));
        Assert.True(SaverData.SetCurrentPetSkin(2, 1));
        Assert.Equal(1, SaverData.CurrentSkinPetSelect);
    }

    [Theory]
    [InlineData(-1, 900, 1.0f)]
    [InlineData(0, 900, 1.3f)]
    [InlineData(1, 720, 1.0f)]
    [InlineData(2, 900, 1.2f)]
    [InlineData(4, 765, 1.25f)]
    public void TheCurrentPetTunesHeartsAndCoins(int pet, int secondsPerHeart, float coinBonus)
    {
        // Row -1 measures the values without a pet: 900 seconds and factor 1.0. The others need
        // both calls, since a purchase alone selects nothing; pet 4 then gives 900 * 0.85 = 765.
        if (pet >= 0)
        {
            SaverData.BuyPetSkin(pet, 0);
            SaverData.SetCurrentPetSkin(pet, 0);
        }
        Assert.Equal((secondsPerHeart, coinBonus), (Constants.TimePerHeartAfterEffect, Constants.CoinBonus));
    }

    [Fact]
    public void LevelRowsCountDefeatsUntilTheFirstWinAndVanishOnReload()
    {
        var row = SaverData.PlayerData.LevelDatastage.GetItemData(12);
        Assert.Equal(new[] { 1, 2, 3 }, new[] { row.AddFirstWin(1), row.AddFirstWin(1), row.AddFirstWin(1) });
        Assert.True(row.SetFirstWinned());
        // The count stays at 3 once the win is set; a further defeat no longer raises it.
        Assert.Equal(3, row.AddFirstWin(1));
        Assert.Same(row, SaverData.PlayerData.LevelDatastage.GetItemData(12));
        // Saving while the row is won shows that level rows are left out of the stored record:
        // after the reload the row starts afresh.
        SaverData.SavePlayerInfo();
        SaverData.LoadPlayerInfo();
        Assert.False(SaverData.PlayerData.LevelDatastage.GetItemData(12).FirstWin);
    }

    [Fact]
    public void MiniGameOpensAfterSevenWins()
    {
        var mini = SaverData.MiniGameSave;
        mini.PlusTurnWin(6);
        Assert.False(mini.CanShowMiniGame);
        mini.PlusTurnWin(1);
        Assert.True(mini.CanShowMiniGame);
        mini.Reset();
        Assert.Equal(0, mini.TurnWin);
    }

    [Fact]
    public void PetCageRowsAreMadeOnceAndTheFirstLockedListedPetIsCurrent()
    {
        var cage = SaverData.PetCageSave;
        var unlisted = cage.GetPetCageMemberSaveByID(4001);
        var first = cage.GetPetCageMemberSaveByID(4005);
        var second = cage.GetPetCageMemberSaveByID(4006);
        Assert.Same(first, cage.GetPetCageMemberSaveByID(4005));
        Assert.Null(unlisted.PetCageBase);
        Assert.False(unlisted.UnLock);
        // 4001 was made first but has no PetCageBase, so it is passed over in favour of 4005.
        Assert.Equal(4005, cage.GetCurIDPet());

        var needs = first.PetCageBase!.lstHammer.Select(h => h.amount).ToList();
        // Holding exactly the needed amounts is enough to unlock. The current pet then moves on to
        // 4006, and to 0 when neither is locked.
        first.LstAmountHummer = needs;
        Assert.True(first.UnLock);
        Assert.Equal(4006, cage.GetCurIDPet());
        second.LstAmountHummer = second.PetCageBase!.lstHammer.Select(h => h.amount).ToList();
        Assert.Equal(0, cage.GetCurIDPet());
    }

    [Fact]
    public void DiceRollsAreTheDiceHeld()
    {
        var dice = SaverData.PlayerData.DiceRacingSave;
        Assert.Equal(30040, dice.IDHatFLag5);
        Assert.NotNull(Catalogue.GetItemData<EquipmentData>(dice.IDHatFLag5));
        new ItemStack(ItemId.Dice, 3).Take();
        Assert.Equal(3, dice.TurnRoll);
    }
}
