/*
 * Feeds damaged but parseable data to the player record, the item stores and the catalogues, and
 * checks that the good parts survive and the damage is logged. Numbers outside their range are
 * corrected while loading, with a warning. Null rows are dropped with an error that gives their
 * path, and for the stores the text as it was is kept under a key ending in .corrupt. Each test
 * seeds its data and starts listening to the log before it loads anything.
 */
using Engine;
using Game;

namespace Game.Tests.data.save;

public class SavedRepairTests : DataTestBase
{
    /// <summary>
    /// The returned list goes on filling after this call, so it must be requested before the action
    /// whose messages are wanted.
    /// </summary>
    List<string> Logged(LogType type)
    {
        var lines = new List<string>();
        LogSink.LineWritten += l => { if (l.Type == type) lines.Add(l.Message); };
        return lines;
    }

    /// <summary>
    /// Numbers go to the nearest end of their range: hearts 0 to 5, unlocked levels up to 120, or
    /// 65 for treasure, and the gift percentage 0 to 100. NaN has no nearest end and becomes 0, and
    /// the unknown mode 7 also falls back to 0.
    /// </summary>
    [Theory]
    [InlineData("coin", "-50", "0")]
    [InlineData("heart", "-3", "0")]
    [InlineData("heart", "9", "5")]
    [InlineData("levelUnlocked", "500", "120")]
    [InlineData("levelUnlocked", "-2", "0")]
    [InlineData("levelUnlockedTreasure", "66", "65")]
    [InlineData("level", "121", "120")]
    [InlineData("pg", "\"NaN\"", "0")]
    [InlineData("pg", "250", "100")]
    [InlineData("mode", "7", "0")]
    public void AValueOutOfRangeIsBroughtIntoRangeWhenReadAndTheChangeIsLogged(string key, string stored, string kept)
    {
        // The iq of 70 is in range and acts as a control: correcting its neighbour must not touch
        // it.
        Prefs.SetString("PD", $"{{\"firstTime\":false,\"iq\":70,\"{key}\":{stored}}}");
        var warnings = Logged(LogType.Warning);

        SaverData.LoadPlayerInfo();
        SaverData.SavePlayerInfo();

        // The comma after the value makes the match cover the whole number, so 0 cannot match the
        // start of 0.5.
        Assert.Contains($"\"{key}\":{kept},", Prefs.GetString("PD"));
        Assert.Contains("\"iq\":70,", Prefs.GetString("PD"));
        var line = Assert.Single(warnings, w => w.Contains("'PD'"));
        // NaN is stored as a quoted string but logged without quotes, as in "pg NaN -> 0".
        Assert.Contains($"{key} {stored.Trim('"')} -> {kept}", line);
        // Correcting a range does not count as corruption, so no copy is set aside.
        Assert.Equal("", Prefs.GetString("PD.corrupt"));
    }

    [Fact]
    public void ANegativeBalanceInTheItemStoreReadsAsNothingHeld()
    {
        // The coin row reads as 0 instead of a debt of 40. The bad level of -9 in the second row
        // does not affect its amount of 3.
        Prefs.SetString("itemData", "{\"datastage\":[{\"id\":1,\"rank\":0,\"amount\":-40,\"level\":-1},{\"id\":2001,\"rank\":0,\"amount\":3,\"level\":-9}]}");
        DataSaveManager.Current.Load();

        Assert.Equal(0, new ItemStack(ItemId.Coin, 0).SaveAmount);
        Assert.Equal(3, new ItemStack(ItemId.NormalHammer, 0).SaveAmount);
        Assert.False(new ItemStack(ItemId.Coin, 1).IsEnought);
    }

    [Fact]
    public void NullRowsInTheStoresAreDroppedAndEveryStoreIsSavedAtQuit()
    {
        Prefs.SetString("itemData", "{\"datastage\":[null,{\"id\":1,\"rank\":0,\"amount\":12,\"level\":-1}]}");
        Prefs.SetString("weapondData", "{\"datastage\":[null,{\"id\":1004,\"rank\":0,\"amount\":0,\"level\":-1,\"craftProgress\":40,\"adsWatch\":2}],\"weaponEquipped\":1004,\"adsResetTime\":\"21/12/2026\"}");
        Prefs.SetString("equipmentData", "{\"datastage\":[{\"id\":5003,\"rank\":0,\"amount\":0,\"level\":-1,\"videoAds\":2}]}");
        var errors = Logged(LogType.Error);
        var stores = DataSaveManager.Current;
        stores.Load();
        // The coins kept from the good row are added to: 12 + 5 = 17.
        new ItemStack(ItemId.Coin, 5).Take();
        stores.equippment.Data.GetItemData(ItemId.Skin_3).AddNumberVideo(1);

        // Saves all three stores at once, so a dropped row in one of them must not stop the others
        // from being written.
        stores.Save(true);

        Assert.Equal("{\"datastage\":[{\"id\":1,\"rank\":0,\"amount\":17,\"level\":-1}]}", Prefs.GetString("itemData"));
        Assert.Contains("\"craftProgress\":40,", Prefs.GetString("weapondData"));
        Assert.Contains("\"videoAds\":3}", Prefs.GetString("equipmentData"));
        // The copy still begins with the null row, so it was taken before the rows were cleaned.
        Assert.StartsWith("{\"datastage\":[null,", Prefs.GetString("itemData.corrupt"));
        Assert.Contains(errors, e => e.Contains("'itemData'") && e.Contains("datastage[0]"));
        Assert.Contains(errors, e => e.Contains("'weapondData'") && e.Contains("datastage[0]"));
    }

    /// <summary>Reads <paramref name="text"/> as the hero catalogue from a resources folder of its own.</summary>
    static HeroesHardData? ReadCatalogue(string text)
    {
        // Remembered because Root is static and is pointed at the temporary folder for this single
        // read.
        var root = Resources.Root;
        var folder = Directory.CreateTempSubdirectory("catalogue-").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(folder, "HardData"));
            File.WriteAllText(Path.Combine(folder, "HardData", "Broken.json"), text);
            Resources.Root = folder;
            return DataAssets.LoadText<HeroesHardData>("HardData/Broken");
        }
        finally
        {
            // Root goes back first, so it does not point at a folder that has been deleted.
            Resources.Root = root;
            Directory.Delete(folder, true);
        }
    }

    [Fact]
    public void ACatalogueWithNullRowsIsNamedAndKeepsItsOtherRows()
    {
        var errors = Logged(LogType.Error);

        // Has a null among the heroes and another among the skins of the hero that remains, so the
        // cleaning has to reach nested lists.
        var heroes = ReadCatalogue("{\"Heroes\":[null,{\"id\":4,\"skins\":[null,{\"id\":2}]}]}");

        Assert.NotNull(heroes);
        Assert.Equal(1, heroes!.NumberHero);
        // 4 and 2 are ids, not positions; after the null rows are dropped, each list has only one
        // entry.
        Assert.NotNull(heroes.GetSkinDataHero(4, 2));
        // Both null rows are reported in one message together with the asset name.
        var line = Assert.Single(errors);
        Assert.Contains("'HardData/Broken'", line);
        Assert.Contains("Heroes[0]", line);
        Assert.Contains("skins[0]", line);
    }

    [Fact]
    public void TheItemCatalogueWithANullEntryKeepsItsOtherEntries()
    {
        var errors = Logged(LogType.Error);

        // Combines a null row with a whole stage that is null. Loading must survive both, keep
        // item 1 and name both places in the same error.
        var catalogue = DatastageManager.FromJson("{\"itemDatastage\":{\"datastage\":[null,{\"id\":1}]},\"hatDatastage\":null}");

        Assert.True(catalogue.CurrencyDatastage.ItemExist(1));
        Assert.Contains(errors, e => e.Contains("itemDatastage.datastage[0]") && e.Contains("hatDatastage"));
    }
}
