/*
 * Holds the player's progress, coins, hearts and chosen hat, skin and pet, along with nested
 * records for heroes, pets and side features. Fields with a JSON name are what gets saved; the
 * properties give access to them, and the coin, hat, skin and pet setters also announce the change
 * through EventDispatcher. After a read, SavedRepair walks the nested records first and then calls
 * Repair here, which writes the fields directly so that no events go out. UpdateAffterLoadData
 * relies on the repaired values and has to come after that.
 */
using System.Text.Json.Serialization;
using Game.Framework;

namespace Game.Data;

/// <summary>The player record ("PD"). Setters change memory only; the record is written at the save points.</summary>
public sealed class PlayerData : IRepairable
{
    /// <summary>
    /// Also true when the saved text lacks this key, because a missing key leaves the initializer's
    /// value in place.
    /// </summary>
    [JsonInclude, JsonPropertyName("firstTime")]
    internal bool firstTime = true;
    /// <summary>
    /// The JSON name is the key in existing saves: under a changed name the old value is ignored on
    /// load and the field keeps its default.
    /// </summary>
    [JsonInclude, JsonPropertyName("coin")]
    internal int coin;
    [JsonInclude, JsonPropertyName("level")]
    internal int level;
    [JsonInclude, JsonPropertyName("levelTreasure")]
    internal int levelTreasure;
    [JsonInclude, JsonPropertyName("mode")]
    internal GameMode mode;
    [JsonInclude, JsonPropertyName("levelUnlocked")]
    internal int levelUnlocked;
    [JsonInclude, JsonPropertyName("levelUnlockedTreasure")]
    internal int levelUnlockedTreasure;
    [JsonInclude, JsonPropertyName("heart")]
    internal int heart;
    /// <summary>Unix seconds of the last heart-countdown update; -1 after the count was set to full.</summary>
    [JsonInclude, JsonPropertyName("updateHeartTime")]
    internal long updateHeartTime;
    [JsonInclude, JsonPropertyName("nr")]
    internal int nr;
    [JsonInclude, JsonPropertyName("reh")]
    internal long reh;
    [JsonInclude, JsonPropertyName("iq")]
    internal int iq;
    [JsonInclude, JsonPropertyName("ig")]
    internal int ig;
    [JsonInclude, JsonPropertyName("pg")]
    internal float pg;
    [JsonInclude, JsonPropertyName("lp")]
    internal int lp;
    /// <summary>
    /// Nullable because the saved JSON may hold null here. SavedRepair then puts in the part from a
    /// new record and notes it; the property getter covers a null that arises in another way.
    /// </summary>
    [JsonInclude, JsonPropertyName("hr")]
    internal HeroesSoftData? hr = new();
    [JsonInclude, JsonPropertyName("pt")]
    internal ListPetSoftData? pt = new();
    [JsonInclude, JsonPropertyName("drs")]
    internal DailyRewardSave? drs = new();
    [JsonInclude, JsonPropertyName("mgs")]
    internal MiniGameSave? mgs = new();
    [JsonInclude, JsonPropertyName("lws")]
    internal LuckyWheelDatastageSave? lws = new();
    [JsonInclude, JsonPropertyName("pcs")]
    internal PetCageSave? pcs = new();
    /// <summary>
    /// Has no initial value, unlike the parts above, so SavedRepair leaves a null alone without
    /// noting damage. The DiceRacingSave getter creates the record on first use.
    /// </summary>
    [JsonInclude, JsonPropertyName("dirs")]
    internal DiceRacingSave? dirs;
    // The level rows live for the current run only.
    internal LevelDatastageSave lds = new();
    [JsonInclude, JsonPropertyName("idHat")]
    internal int idHat;
    [JsonInclude, JsonPropertyName("idSkin")]
    internal int idSkin;
    [JsonInclude, JsonPropertyName("idPet")]
    internal int idPet;
    [JsonInclude, JsonPropertyName("idPR")]
    internal int idPR;

    public bool FirstTime { get => firstTime; set => firstTime = value; }

    public int Coin
    {
        get => coin;
        set
        {
            int old = coin;
            coin = value;
            // Value is the difference, not the new total: going from 100 to 130 sends 30, spending
            // 20 sends -20, and setting the same amount sends 0. The field is stored first, so a
            // handler that reads Coin sees the new total.
            EventDispatcher.Instance.Dispatch(new EventKey.CoinChanged { Value = value - old });
        }
    }

    public int IQ { get => iq; set => iq = value; }
    public int Level { get => level; set => level = value; }
    public int LevelTreasure { get => levelTreasure; set => levelTreasure = value; }
    public GameMode Mode { get => mode; set => mode = value; }
    public int LevelUnlocked { get => levelUnlocked; set => levelUnlocked = value; }
    public int LevelUnlockedTreasure { get => levelUnlockedTreasure; set => levelUnlockedTreasure = value; }
    public int Heart { get => heart; set => heart = value; }
    public long UpdateHeartTime { get => updateHeartTime; set => updateHeartTime = value; }
    public long RemainHeart { get => reh; set => reh = value; }
    public int NumberReplay { get => nr; set => nr = value; }
    public HeroesSoftData Heroes { get => hr ??= new(); set => hr = value; }
    public ListPetSoftData Pets { get => pt ??= new(); set => pt = value; }
    public float PercentGift { get => pg; set => pg = value; }
    public int IndexGift { get => ig; set => ig = value; }
    public int LevelProgress { get => lp; set => lp = value; }
    /// <summary>
    /// The event is sent without an id, even when the value has not changed. The field is set
    /// before it, so a handler can read the new id here.
    /// </summary>
    public int IDHat { get => idHat; set { idHat = value; EventDispatcher.Instance.Dispatch(new EventKey.SkinChanged()); } }
    public int IDSkin { get => idSkin; set { idSkin = value; EventDispatcher.Instance.Dispatch(new EventKey.SkinChanged()); } }
    public int IDPet { get => idPet; set { idPet = value; EventDispatcher.Instance.Dispatch(new EventKey.SkinChanged()); } }
    public int IDProgressReward { get => idPR; set => idPR = value; }

    public DailyRewardSave DailyRewardSave { get => drs ??= new(); set => drs = value; }
    public MiniGameSave MiniGameSave => mgs ??= new();
    public LuckyWheelDatastageSave LuckyWheelSave { get => lws ??= new(); set => lws = value; }
    public PetCageSave PetCageSave { get => pcs ??= new(); set => pcs = value; }
    public DiceRacingSave DiceRacingSave { get => dirs ??= new(); set => dirs = value; }
    /// <summary>
    /// The field behind this has no JSON name, so it is not written, and a loaded record starts
    /// with a new one.
    /// </summary>
    public LevelDatastageSave LevelDatastage => lds;

    /// <summary>Unix seconds that a date can hold.</summary>
    const long MaxUnixSeconds = 253_402_300_799;

    public void Repair(RecordRepairs r)
    {
        coin = r.Clamp("coin", coin, 0, int.MaxValue);
        level = r.Clamp("level", level, 0, GameConfig.MaxLevelsCampaign);
        levelTreasure = r.Clamp("levelTreasure", levelTreasure, 0, GameConfig.MaxLevelsTreasure);
        // Modes are saved as numbers, so a text can hold one that the enum does not define, and
        // parsing accepts it.
        if (!Enum.IsDefined(mode))
        {
            r.Note("mode", ((int)mode).ToString(System.Globalization.CultureInfo.InvariantCulture), "0");
            mode = GameMode.Campaign;
        }
        levelUnlocked = r.Clamp("levelUnlocked", levelUnlocked, 0, GameConfig.MaxLevelsCampaign);
        levelUnlockedTreasure = r.Clamp("levelUnlockedTreasure", levelUnlockedTreasure, 0, GameConfig.MaxLevelsTreasure);
        heart = r.Clamp("heart", heart, 0, GameConfig.MaxHearts);
        // -1 has to pass, as it marks a count set to full; the upper bound is the last second of
        // the year 9999 in UTC.
        updateHeartTime = r.Clamp("updateHeartTime", updateHeartTime, -1, MaxUnixSeconds);
        nr = r.Clamp("nr", nr, 0, int.MaxValue);
        reh = r.Clamp("reh", reh, 0, long.MaxValue);
        iq = r.Clamp("iq", iq, 0, int.MaxValue);
        ig = r.Clamp("ig", ig, 0, int.MaxValue);
        // NaN can come back from a save, since SavedJson allows named float literals; this Clamp
        // turns it into 0.
        pg = r.Clamp("pg", pg, 0f, 100f);
        lp = r.Clamp("lp", lp, 0, int.MaxValue);
        idPR = r.Clamp("idPR", idPR, 0, int.MaxValue);
    }

    /// <summary>The wheel's advert spins come back on the first load of a later day.</summary>
    public void UpdateAffterLoadData() => LuckyWheelSave.RestoreDailyAdsSpins();
}
