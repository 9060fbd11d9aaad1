using Engine;
using Game.Framework;

namespace Game.Data;

/// <summary>
/// The saved player state: four records held in memory for the whole run. Setters change memory only;
/// the records are written to the preferences store at the save points (focus loss, quit, wheel spins).
/// </summary>
public static partial class SaverData
{
    public const string KeyPlayer = "PD";
    public const string KeySetting = "SD";
    public const string KeyConfig = "CG";
    public const string KeyNotify = "Noti";

    static PlayerData playerData = new();
    static SettingData settingData = new();
    static OtherConfigIngame configInGame = new();
    static NoteNotifySave notifySave = new();
    // A record is written only after it was read, so constructor defaults never replace stored progress.
    static readonly HashSet<string> loaded = new(StringComparer.Ordinal);

    static SaverData() => StaticReset.Register(Reset);

    public static PlayerData PlayerData => playerData;
    public static NoteNotifySave NotifySave => notifySave;

    /// <summary>Puts every slot back to a newly constructed record, as at process start.</summary>
    internal static void Reset()
    {
        playerData = new();
        settingData = new();
        configInGame = new();
        notifySave = new();
        loaded.Clear();
    }

    static void Save<T>(string key, T record)
    {
        if (loaded.Contains(key)) SavedRecordText.Write(key, record);
        else Debug.LogWarning($"[DATA] '{key}' is not saved before it was loaded");
    }

    public static void SavePlayerInfo() => Save(KeyPlayer, playerData);

    /// <summary>Reads "PD"; a missing, empty or unreadable text gives the fresh-install record.</summary>
    public static void LoadPlayerInfo()
    {
        // The after-load step runs inside the read's guard: a record it cannot use is kept aside like an unreadable one.
        var read = SavedRecordText.Read<PlayerData>(KeyPlayer, p => p.UpdateAffterLoadData());
        playerData = read ?? FreshPlayer();
        loaded.Add(KeyPlayer);
        if (read == null) playerData.UpdateAffterLoadData();
    }

    static PlayerData FreshPlayer()
    {
        var fresh = new PlayerData { levelUnlocked = 0, level = 0 };
        fresh.Coin = 0;
        fresh.iq = 50;
        fresh.heart = GameConfig.MaxHearts;
        fresh.updateHeartTime = -1;
        fresh.hr = new HeroesSoftData();
        fresh.pt = new ListPetSoftData();
        return fresh;
    }

    public static void SaveSettingInfo() => Save(KeySetting, settingData);

    public static void LoadSettingInfo()
    {
        settingData = SavedRecordText.Read<SettingData>(KeySetting) ?? SettingData.FreshInstall();
        loaded.Add(KeySetting);
    }

    public static void SaveConfigInGame() => Save(KeyConfig, configInGame);

    public static void LoadConfigInGame()
    {
        configInGame = SavedRecordText.Read<OtherConfigIngame>(KeyConfig) ?? OtherConfigIngame.FreshInstall();
        if (string.IsNullOrEmpty(configInGame.scen)) configInGame.scen = "";
        loaded.Add(KeyConfig);
        ResetPlaysOfOtherDay();
    }

    /// <summary>Writes the live badge tree's snapshot under "Noti"; the kept record is not updated.</summary>
    public static void SaveNotifiSave() => Save(KeyNotify, DatastageManager.Catalogue.NoteNotifeGame?.GetNoteSave() ?? new NoteNotifySave());

    public static void LoadNotifiSave()
    {
        notifySave = SavedRecordText.Read<NoteNotifySave>(KeyNotify) ?? new NoteNotifySave();
        loaded.Add(KeyNotify);
        DatastageManager.Catalogue.NoteNotifeGame?.Init(notifySave, null);
    }

    /// <summary>Every record, in the focus-loss order; also used at quit so nothing is lost.</summary>
    public static void SaveAll()
    {
        SavePlayerInfo();
        SaveConfigInGame();
        SaveSettingInfo();
        SaveNotifiSave();
    }

    /// <summary>The start-up step's day counters: starts per day, and the rate-prompt counter of another day.</summary>
    public static void UpdatePerDayCounters()
    {
        long today = Clock.Now.Date.ToFileTime();
        if (today != configInGame.ldpg)
        {
            configInGame.ldpg = today;
            configInGame.tpd = 0;
        }
        configInGame.tpd++;
        ResetPlaysOfOtherDay();
    }

    /// <summary>Plays of the day count again from 0 on any day other than the one the rate-us popup last showed.</summary>
    public static void ResetPlaysOfOtherDay()
    {
        if (configInGame.lts != DayStamp(Clock.Now)) configInGame.ntp = 0;
    }
}
