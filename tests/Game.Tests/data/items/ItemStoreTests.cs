/*
 * Covers how the three item stores are written to and read from Prefs, under the keys itemData,
 * equipmentData and weapondData. Load fills the stores, the tests change rows through ItemStack or
 * directly, and Save writes them back as JSON that is compared as exact text, so key order and
 * number format are part of the contract. The remaining tests cover saving without a load,
 * unreadable text, rows that hold nothing worth saving, and the weapon that is equipped by
 * default.
 */
using Game;

namespace Game.Tests.data.items;

public class ItemStoreTests : DataTestBase
{
    /// <summary>
    /// Looks up Current on each use, so no test holds on to an older instance.
    /// </summary>
    DataSaveManager Stores => DataSaveManager.Current;

    [Fact]
    public void EachStoreWritesItsRowsInTheSavedShape()
    {
        // Needed first: Save(false) writes nothing until the stores have been loaded.
        Stores.Load();
        new ItemStack(ItemId.Coin, 500).Take();
        new ItemStack(ItemId.Hat_40, 1).Take();
        // One video does not unlock the pet, so its level stays at -1, but the count alone is
        // enough for the row to be saved.
        Stores.equippment.Data.GetItemData(ItemId.Pet_2).AddNumberVideo(1);
        Stores.weapon.Data.GetItemData(ItemId.Weapon_3).AddCraftProgress(12.5f);
        Stores.weapon.Data.EquipWeapon(ItemId.Weapon_0);
        Stores.Save(false);

        // Level -1 means not owned and is also what a plain currency row keeps; the hat below has
        // level 0 because it was taken.
        Assert.Equal("{\"datastage\":[{\"id\":1,\"rank\":0,\"amount\":500,\"level\":-1}]}", Prefs.GetString("itemData"));
        Assert.Equal("{\"datastage\":[{\"id\":30040,\"rank\":0,\"amount\":0,\"level\":0,\"videoAds\":0}," +
                     "{\"id\":4002,\"rank\":0,\"amount\":0,\"level\":-1,\"videoAds\":1}]}", Prefs.GetString("equipmentData"));
        // Weapon 1000 is stored as equipped although it has no row of its own here. The reset date
        // is the day after the test clock's date, written day first.
        Assert.Equal("{\"datastage\":[{\"id\":1003,\"rank\":0,\"amount\":0,\"level\":-1,\"craftProgress\":12.5,\"adsWatch\":0}]," +
                     "\"weaponEquipped\":1000,\"adsResetTime\":\"21/12/2026\"}", Prefs.GetString("weapondData"));
    }

    [Fact]
    public void StoredStoresReadBackToTheSameText()
    {
        const string items = "{\"datastage\":[{\"id\":1,\"rank\":0,\"amount\":1234,\"level\":-1},{\"id\":2001,\"rank\":0,\"amount\":3,\"level\":-1}]}";
        const string equipment = "{\"datastage\":[{\"id\":3004,\"rank\":0,\"amount\":0,\"level\":0,\"videoAds\":0}," +
                                 "{\"id\":5003,\"rank\":0,\"amount\":0,\"level\":-1,\"videoAds\":2}]}";
        const string weapons = "{\"datastage\":[{\"id\":1000,\"rank\":0,\"amount\":0,\"level\":0,\"craftProgress\":0,\"adsWatch\":0}," +
                               "{\"id\":1004,\"rank\":0,\"amount\":0,\"level\":-1,\"craftProgress\":40,\"adsWatch\":2}]," +
                               "\"weaponEquipped\":1004,\"adsResetTime\":\"21/12/2026\"}";
        // All three texts must be in place before Load, and each uses exactly the form that Save
        // produces. The reset date still lies ahead, so the two watched adverts of weapon 1004 are
        // not cleared on the way.
        Prefs.SetString("itemData", items);
        Prefs.SetString("weapondData", weapons);
        Prefs.SetString("equipmentData", equipment);
        Stores.Load();
        Assert.Equal(2, Stores.equippment.Data.GetItemData(ItemId.Skin_3).VideoAds);

        Assert.Equal(1234, new ItemStack(ItemId.Coin, 0).SaveAmount);
        Assert.Equal(1004, Stores.weapon.Data.GetWeaponEquipped());
        Stores.Save(false);
        Assert.Equal(items, Prefs.GetString("itemData"));
        Assert.Equal(weapons, Prefs.GetString("weapondData"));
        Assert.Equal(equipment, Prefs.GetString("equipmentData"));
    }

    /// <summary>
    /// The Thai and Saudi cultures use other calendars by default. Formatted with th-TH, the year
    /// 2027 would come out as 2570, and the stored date could not be read back under another
    /// culture.
    /// </summary>
    [Theory]
    [InlineData("ar-SA")]
    [InlineData("th-TH")]
    [InlineData("en-US")]
    public void TheResetDateIsWrittenTheSameUnderAnyCulture(string culture)
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        System.Globalization.CultureInfo.CurrentCulture = new System.Globalization.CultureInfo(culture);
        try
        {
            // Day and month are both below 13, so reading them in the wrong order would give 1
            // March instead of 3 January.
            Prefs.SetString("weapondData", "{\"adsResetTime\":\"03/01/2027\"}");
            Stores.Load();
            Assert.Equal(new DateTime(2027, 1, 3), Stores.weapon.Data.AdsResetTime);
            // The date property is a view of the text field: setting it rewrites adsResetTime.
            Stores.weapon.Data.AdsResetTime = new DateTime(2026, 12, 31);
            Assert.Equal("31/12/2026", Stores.weapon.Data.adsResetTime);
        }
        finally { System.Globalization.CultureInfo.CurrentCulture = before; }
    }

    [Fact]
    public void SavingBeforeTheFirstLoadWritesNothing()
    {
        new ItemStack(ItemId.Coin, 50).Take();
        Stores.Save(false);
        Assert.False(Prefs.HasKey("itemData"));
        // Passing true writes the store even though nothing has been loaded.
        Stores.Save(true);
        Assert.True(Prefs.HasKey("itemData"));
    }

    [Fact]
    public void AnUnreadableStoreIsKeptAsideAndStillSavedAfterAChange()
    {
        // Cut off in the middle of a row, so it cannot be parsed. Load copies the text to
        // itemData.corrupt and starts with an empty store that counts as loaded, which is why
        // Save(false) works afterwards.
        Prefs.SetString("itemData", "{\"datastage\":[{\"id\":");
        Stores.Load();
        Assert.Equal("{\"datastage\":[{\"id\":", Prefs.GetString("itemData.corrupt"));
        new ItemStack(ItemId.Coin, 10).Take();
        Stores.Save(false);
        Assert.Equal("{\"datastage\":[{\"id\":1,\"rank\":0,\"amount\":10,\"level\":-1}]}", Prefs.GetString("itemData"));
    }

    [Fact]
    public void RowsLookedUpButNeverGrantedAreNotSaved()
    {
        Stores.Load();
        // Reading a balance or a row changes nothing that is worth keeping, so both stores are
        // written with empty lists.
        _ = new ItemStack(ItemId.Gem, 1).SaveAmount;
        _ = Stores.equippment.Data.GetItemData(ItemId.Hat_1);
        // Half a point of progress is not saved either, while the 12.5 in the test of the saved
        // shape is.
        Stores.weapon.Data.GetItemData(ItemId.Weapon_5).AddCraftProgress(0.5f);
        Stores.Save(false);
        Assert.Equal("{\"datastage\":[]}", Prefs.GetString("itemData"));
        Assert.Equal("{\"datastage\":[]}", Prefs.GetString("equipmentData"));
        Assert.DoesNotContain("1005", Prefs.GetString("weapondData"));
    }

    [Fact]
    public void TheFirstWeaponStartsOwnedAndRaisesItsBadge()
    {
        // Asking for this row is enough to make it owned and send its badge; nothing has been
        // taken.
        var row = Stores.weapon.Data.GetItemData(ItemId.Weapon_0);
        Assert.True(row.IsUnlocked);
        Assert.Equal(new object[] { ("NoteNotifyEvent", 300, 1000, true) }, sent);
        Assert.Equal(1000, new WeaponDataSave().GetWeaponEquipped());
    }

    [Fact]
    public void UnknownEquippedWeaponFallsBackToTheFirst()
    {
        var store = Stores.weapon.Data;
        // No row for 1007 exists in this store. The equipped id is replaced by 1000, in the
        // returned value and in the field itself. Weapon 1004 in the stored text above is accepted
        // at level -1 because it does have a row.
        store.EquipWeapon(1007);
        Assert.Equal(1000, store.GetWeaponEquipped());
        Assert.Equal(1000, store.weaponEquipped);
    }
}
