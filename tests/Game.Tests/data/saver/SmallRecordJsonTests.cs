/*
 * Pins the JSON that SaverData keeps in Prefs under "PD" (player), "SD" (settings), "CG"
 * (configuration) and "Noti" (badge tree). Most tests put text under a key, call the matching Load
 * method, check the live values, then save and compare the text. Exact comparison makes a renamed
 * key, a changed order or a new default fail here, before it reaches stored records. Saving
 * touches a record only after it has been loaded, so each test loads what it wants written.
 */
using Engine;
using Game;

namespace Game.Tests.data.saver;

public class SmallRecordJsonTests : DataTestBase
{
    [Fact]
    public void FreshInstallWritesSettingsConfigurationAndBadgesExactly()
    {
        SaverData.LoadConfigInGame();
        SaverData.LoadPlayerInfo();
        SaverData.LoadSettingInfo();
        SaverData.LoadNotifiSave();
        SaverData.SaveAll();

        Assert.Equal("{\"sound\":true,\"music\":true,\"vibrate\":true}", Prefs.GetString("SD"));
        Assert.Equal("{\"lts\":-1,\"thi\":0,\"ntp\":0,\"ldpg\":-1,\"lgs\":14,\"tpd\":0,\"wrt\":false,\"gdg\":[],\"gsi\":[],\"scen\":\"\"}",
            Prefs.GetString("CG"));
        const string emptyNode = "\"HasNotify\":false,\"LstIndex\":[],\"LstNoteSaveChild\":[]";
        // Child order matters as much as the names, because a stored tree is matched to the live
        // one by position. Doubled braces in the interpolated pieces stand for single ones.
        Assert.Equal(
            "{\"Type\":\"Null\",\"HasNotify\":false,\"LstIndex\":[],\"LstNoteSaveChild\":[" +
            "{\"Type\":\"Shop\",\"HasNotify\":false,\"LstIndex\":[],\"LstNoteSaveChild\":[" +
            $"{{\"Type\":\"Shop_Hat\",{emptyNode}}},{{\"Type\":\"Shop_Skin\",{emptyNode}}},{{\"Type\":\"Shop_Pet\",{emptyNode}}}]}}," +
            $"{{\"Type\":\"Weapon\",{emptyNode}}},{{\"Type\":\"DailyReward\",{emptyNode}}},{{\"Type\":\"DiceRacing\",{emptyNode}}},{{\"Type\":\"PetCage\",{emptyNode}}}]}}",
            Prefs.GetString("Noti"));
    }

    [Fact]
    public void KeysMissingFromStoredSettingsAndConfigurationTakeTheConstructorValues()
    {
        // A missing key does not take the fresh-install value: "sound" and "vibrate" become false
        // although a new install writes true, and "lts" becomes 0 instead of -1. A null list or
        // text becomes empty, and is saved as such below.
        Prefs.SetString("SD", "{\"music\":true}");
        Prefs.SetString("CG", "{\"wrt\":true,\"scen\":null,\"gsi\":null}");
        SaverData.LoadSettingInfo();
        SaverData.LoadConfigInGame();

        Assert.Equal((false, true, false), (SaverData.Sound, SaverData.Music, SaverData.Vibrate));
        Assert.True(SaverData.WasRate);
        Assert.Equal(0, SaverData.LastTimeShowPopupRate);
        Assert.Equal(-1, SaverData.LastDayPlayGame);
        Assert.Equal(14, SaverData.LevelGetSkin);
        Assert.Equal("", SaverData.Scenary);
        Assert.Empty(SaverData.GiftSkipID);
        SaverData.SaveConfigInGame();
        Assert.Equal("{\"lts\":0,\"thi\":0,\"ntp\":0,\"ldpg\":-1,\"lgs\":14,\"tpd\":0,\"wrt\":true,\"gdg\":[],\"gsi\":[],\"scen\":\"\"}",
            Prefs.GetString("CG"));
    }

    [Fact]
    public void AStoredConfigurationReadsBackToTheSameText()
    {
        // Loaded on 20 December 2026: "lts" of that date keeps the rate-prompt counter.
        const string stored = "{\"lts\":20261220,\"thi\":120,\"ntp\":-2147483646,\"ldpg\":134105436000000000,\"lgs\":22,\"tpd\":3," +
                              "\"wrt\":false,\"gdg\":[2,5],\"gsi\":[\"h02\",\"p11\"],\"scen\":\"Scenary_1\"}";
        Prefs.SetString("CG", stored);
        SaverData.LoadConfigInGame();
        // Both reads stand between load and save, so a getter that altered the configuration would
        // break the final comparison too.
        Assert.Equal(2, Constants.MaxLives);
        Assert.Equal(5, SaverData.Heart);
        SaverData.SaveConfigInGame();
        Assert.Equal(stored, Prefs.GetString("CG"));
    }

    [Fact]
    public void TheBadgeTreeIsRestoredByPositionAndSavedFromTheLiveTree()
    {
        // "Anything" is no type of the live tree, yet its data lands in the first child because
        // only the position counts. The null child list and the absent siblings leave those nodes
        // at their defaults.
        Prefs.SetString("Noti", "{\"Type\":\"Null\",\"HasNotify\":true,\"LstIndex\":[],\"LstNoteSaveChild\":[" +
                                "{\"Type\":\"Anything\",\"HasNotify\":true,\"LstIndex\":[3004],\"LstNoteSaveChild\":null}]}");
        SaverData.LoadNotifiSave();

        var root = Catalogue.NoteNotifeGame!;
        Assert.True(root.HasNotify);
        Assert.Equal(new[] { 3004 }, root.LstNoteChild[0].LstIndex);
        Assert.False(root.LstNoteChild[1].HasNotify);
        Assert.Empty(root.LstNoteChild[0].LstNoteChild[0].LstIndex);

        SaverData.SaveNotifiSave();
        // The type written is "Shop", from the live node, so the stored name does not survive a
        // load and save.
        Assert.StartsWith("{\"Type\":\"Null\",\"HasNotify\":true,\"LstIndex\":[],\"LstNoteSaveChild\":[{\"Type\":\"Shop\",\"HasNotify\":true,\"LstIndex\":[3004],",
            Prefs.GetString("Noti"));
    }

    [Theory]
    [InlineData("PD")]
    [InlineData("SD")]
    [InlineData("CG")]
    [InlineData("Noti")]
    public void AnUnreadableRecordIsKeptAsideAndTheGameStartsFresh(string key)
    {
        const string broken = "{\"firstTime\":fal";
        Prefs.SetString(key, broken);
        var errors = new List<string>();
        // Subscribed before the loads, since the error is logged while the record is being read.
        LogSink.LineWritten += l => { if (l.Type == LogType.Error) errors.Add(l.Message); };

        SaverData.LoadConfigInGame();
        SaverData.LoadPlayerInfo();
        SaverData.LoadSettingInfo();
        SaverData.LoadNotifiSave();

        Assert.Equal(broken, Prefs.GetString(key + ".corrupt"));
        // Only the broken record logs an error; the other three are merely absent, which is normal
        // on a first start.
        Assert.Single(errors);
        Assert.Equal(50, SaverData.IQ);
        // True and -1 are the fresh-install values, not the false and 0 that a readable record
        // with missing keys would give.
        Assert.True(SaverData.Sound);
        Assert.Equal(-1, SaverData.LastTimeShowPopupRate);
    }

    [Fact]
    public void ARecordIsNotSavedBeforeItWasLoaded()
    {
        Prefs.SetString("PD", "{\"coin\":7}");
        // Nothing is loaded yet, so writing now would replace the player's 7 coins with defaults.
        SaverData.SaveAll();
        Assert.Equal("{\"coin\":7}", Prefs.GetString("PD"));
        Assert.Equal(new[] { "PD" }, new[] { "PD", "SD", "CG", "Noti" }.Where(Prefs.HasKey));
        SaverData.LoadSettingInfo();
        SaverData.SaveAll();
        Assert.Equal(new[] { "PD", "SD" }, new[] { "PD", "SD", "CG", "Noti" }.Where(Prefs.HasKey));
    }

    [Fact]
    public void AddNewIDRewardSkipKeepsEachIdOnce()
    {
        // The result tells whether the id was there already: false for the first call, true for
        // the repeat. This is the reverse of the Buy methods, where true means something was
        // added.
        Assert.Equal(new[] { false, true }, new[] { SaverData.AddNewIDRewardSkip("h02"), SaverData.AddNewIDRewardSkip("h02") });
        Assert.Equal(new[] { "h02" }, SaverData.GiftSkipID);
    }
}
