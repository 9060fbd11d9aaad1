/*
 * Pins the JSON text of the player record stored under PD. Each test puts a text into Prefs, or
 * none, calls LoadPlayerInfo, and then reads SaverData or saves again and compares the text. An
 * absent key, a key set to null and a record that was never stored lead to different defaults, and
 * the tests keep these three cases apart. Text is compared exactly, so reordering or renaming a
 * saved field breaks them.
 */
using System.Globalization;
using Game;

namespace Game.Tests.data.saver;

public class PlayerRecordJsonTests : DataTestBase
{
    // The player record as a fresh install writes it, key for key in the stored order.
    const string FreshPD =
        "{\"firstTime\":true,\"coin\":0,\"level\":0,\"levelTreasure\":0,\"mode\":0,\"levelUnlocked\":0," +
        "\"levelUnlockedTreasure\":0,\"heart\":5,\"updateHeartTime\":-1,\"nr\":0,\"reh\":0,\"iq\":50,\"ig\":0,\"pg\":0,\"lp\":0," +
        "\"hr\":{\"ch\":0,\"hr\":[{\"id\":0,\"cs\":0,\"lss\":[0]}]},\"pt\":{\"cp\":-1,\"hr\":[]}," +
        "\"drs\":{\"index\":0,\"time\":0},\"mgs\":{\"turnWin\":0}," +
        "\"lws\":{\"canSpinFree\":true,\"amountAds\":5,\"timeFree\":0,\"timeAds\":0,\"amountWheel\":0}," +
        "\"pcs\":{\"lstPetCageMemberS\":[]},\"dirs\":null,\"idHat\":0,\"idSkin\":0,\"idPet\":0,\"idPR\":0}";

    [Fact]
    public void FreshInstallWritesThePlayerRecordExactly()
    {
        // With nothing stored, loading creates the new record; saving it straight away shows every
        // default.
        SaverData.LoadPlayerInfo();
        SaverData.SavePlayerInfo();
        Assert.Equal(FreshPD, Prefs.GetString("PD"));
        // Loading announces the coin balance once, even when it is 0, and neither call sends
        // anything else.
        Assert.Equal(new object[] { ("CoinChanged", 0) }, sent);
    }

    [Fact]
    public void AStoredRecordReadsBackToTheSameText()
    {
        const string stored =
            "{\"firstTime\":false,\"coin\":12,\"level\":3,\"levelTreasure\":1,\"mode\":1,\"levelUnlocked\":17," +
            "\"levelUnlockedTreasure\":4,\"heart\":3,\"updateHeartTime\":1798000000,\"nr\":2,\"reh\":431,\"iq\":135,\"ig\":2,\"pg\":37.5,\"lp\":60," +
            "\"hr\":{\"ch\":0,\"hr\":[{\"id\":0,\"cs\":2,\"lss\":[0,2]}]},\"pt\":{\"cp\":1,\"hr\":[{\"id\":1,\"cs\":0,\"lss\":[0]}]}," +
            "\"drs\":{\"index\":3,\"time\":639018144000000000},\"mgs\":{\"turnWin\":4}," +
            "\"lws\":{\"canSpinFree\":false,\"amountAds\":5,\"timeFree\":639017856000000000,\"timeAds\":0,\"amountWheel\":9}," +
            "\"pcs\":{\"lstPetCageMemberS\":[{\"ID\":4005,\"LstAmountHummer\":[2,3,0,0],\"LastTimeGetReward\":0}]}," +
            "\"dirs\":{\"IDHatFLag5\":30040,\"AmountRollFinish\":2,\"IndexSlot\":7},\"idHat\":3004,\"idSkin\":5002,\"idPet\":4001,\"idPR\":1}";
        // Nearly every field differs from its default, so one that is not read or not written
        // shows up as a difference in the text.
        Prefs.SetString("PD", stored);
        SaverData.LoadPlayerInfo();

        Assert.Equal(17, SaverData.LevelUnlocked);
        Assert.Equal(GameMode.Treasure, SaverData.Mode);
        Assert.Equal(37.5f, SaverData.PercentGift);
        Assert.Equal(new[] { 2, 3, 0, 0 }, SaverData.PetCageSave.GetPetCageMemberSaveByID(4005).LstAmountHummer);
        Assert.Equal(7, SaverData.PlayerData.DiceRacingSave.IndexSlot);
        // The level list has no key in the stored text, yet it is an empty list after loading and
        // not null.
        Assert.Empty(SaverData.PlayerData.LevelDatastage.Datastage);

        SaverData.SavePlayerInfo();
        // Five advert spins with a time of 0 come back unchanged, so loading does not stamp a new
        // time when the count is already full.
        Assert.Equal(stored, Prefs.GetString("PD"));
    }

    [Fact]
    public void KeysMissingFromAStoredTextTakeTheConstructorValues()
    {
        Prefs.SetString("PD", "{\"coin\":7}");
        SaverData.LoadPlayerInfo();

        Assert.True(SaverData.PlayerData.FirstTime);
        // A new record starts with 50 iq and 5 hearts, but a stored text without these keys gives
        // 0 for both. The sub-records behave differently: the missing wheel record still starts
        // with 5 spins.
        Assert.Equal(0, SaverData.IQ);
        Assert.Equal(0, SaverData.PlayerData.Heart);
        Assert.Equal(5, SaverData.LuckyWheelSave.AmountAds);
        Assert.Equal(0, SaverData.CurrentHeroSelect);
        // -1 means that no pet is selected, while hero 0 is selected from the start.
        Assert.Equal(-1, SaverData.CurrentPetSelect);
        // A new record saves this part as null, yet reading it here gives an object with its own
        // default hat.
        Assert.Equal(30040, SaverData.PlayerData.DiceRacingSave.IDHatFLag5);
    }

    [Fact]
    public void NullSubRecordsAreMadeOnFirstUse()
    {
        // Here the keys are present and explicitly null, so the loaded fields are null and each
        // accessor has to create its record when asked.
        Prefs.SetString("PD", "{\"drs\":null,\"mgs\":null,\"lws\":null,\"pcs\":null,\"hr\":null,\"pt\":null}");
        SaverData.LoadPlayerInfo();

        Assert.True(SaverData.DailyRewardSave.CanGetRewardToday());
        Assert.False(SaverData.MiniGameSave.CanShowMiniGame);
        Assert.True(SaverData.LuckyWheelSave.CanSpinFree);
        Assert.Equal(0, SaverData.PetCageSave.GetCurIDPet());
        // Even with the hero record null, the first skin of the first hero counts as owned.
        Assert.True(SaverData.SkinHeroOwned(0, 0));
    }

    /// <summary>
    /// German and French write 37.5 with a decimal comma, which would break the JSON or change the
    /// value when it is read back.
    /// </summary>
    [Theory]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    [InlineData("fr-FR")]
    public void TheTextDoesNotDependOnTheCulture(string culture)
    {
        // The current culture outlives the test on its thread, so it is restored in the finally
        // block.
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Prefs.SetString("PD", "{\"pg\":37.5}");
            SaverData.LoadPlayerInfo();
            SaverData.SavePlayerInfo();
            Assert.Contains("\"pg\":37.5,", Prefs.GetString("PD"));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }
}
