/*
 * Gives static access to the in-memory player record, with rules added where a plain write is not
 * enough. Heart keeps the count and the refill stamp in step, and the level setters cap their
 * values. Load and reset replace the whole record, so each property goes through playerData again
 * on every access.
 */
using Engine;

namespace Game.Data;

public static partial class SaverData
{
    /// <summary>Full while heart-immune time runs; adding hearts past full or during immunity stores full.</summary>
    public static int Heart
    {
        get => TimeImmune > 0 ? GameConfig.MaxHearts : playerData.heart;
        set
        {
            int clamped = value > GameConfig.MaxHearts || TimeImmune >= 1 ? GameConfig.MaxHearts : value;
            // A stamp of -1 means no refill is being timed. Only the first drop below full sets
            // it: with a maximum of 5, going from 5 to 4 stamps the current Unix second, and going
            // on to 3 keeps that stamp, so time already waited is not lost.
            if (clamped <= GameConfig.MaxHearts - 1 && playerData.updateHeartTime == -1)
                playerData.updateHeartTime = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds();
            if (clamped >= GameConfig.MaxHearts) playerData.updateHeartTime = -1;
            playerData.heart = value <= 0 ? 0 : clamped;
            // Runs last so that the countdown starts with the new count and stamp already stored;
            // without a current countdown only the record changes.
            if (playerData.heart <= GameConfig.MaxHearts - 1) HeartCountdowns.Current?.StartCountDown();
        }
    }

    public static long UpdateHeartTime { get => playerData.updateHeartTime; set => playerData.updateHeartTime = value; }
    public static long TimeRemainHeart { get => playerData.reh; set => playerData.reh = value; }
    public static int Coin { get => playerData.Coin; set => playerData.Coin = value; }
    public static int IQ { get => playerData.iq; set => playerData.iq = value; }
    public static GameMode Mode { get => playerData.mode; set => playerData.mode = value; }
    /// <summary>
    /// Only the upper end is limited; a negative value is stored as given.
    /// </summary>
    public static int Level { get => playerData.level; set => playerData.level = Math.Min(value, GameConfig.MaxLevelsCampaign); }
    public static int LevelTreasure => playerData.levelTreasure;

    public static int LevelUnlocked
    {
        get => playerData.levelUnlocked;
        set => playerData.levelUnlocked = Math.Min(value, GameConfig.MaxLevelsCampaign);
    }

    public static int LevelUnlockedTreasure
    {
        get => playerData.levelUnlockedTreasure;
        set => playerData.levelUnlockedTreasure = Math.Min(value, GameConfig.MaxLevelsTreasure);
    }

    public static int NumberTimePlay { get => playerData.nr; set => playerData.nr = value; }
    public static float PercentGift { get => playerData.pg; set => playerData.pg = value; }
    public static int IndexGift { get => playerData.ig; set => playerData.ig = value; }
    public static int LevelProgress { get => playerData.lp; set => playerData.lp = value; }
    public static int IDProgressReward { get => playerData.idPR; set => playerData.idPR = value; }

    /// <summary>
    /// Fetch these again after a load or reset, because what was taken earlier belongs to the
    /// replaced record.
    /// </summary>
    public static DailyRewardSave DailyRewardSave => playerData.DailyRewardSave;
    public static MiniGameSave MiniGameSave => playerData.MiniGameSave;
    public static LuckyWheelDatastageSave LuckyWheelSave => playerData.LuckyWheelSave;
    public static PetCageSave PetCageSave => playerData.PetCageSave;
}
