using Game.Data;

namespace Game.Meta;

/// <summary>
/// Keeps the meta game's wall-clock rules fair when the device clock moves: a clock set back never makes a
/// reward wait longer than its own rule (a day, two hours), and a clock set forward simply makes it due.
/// </summary>
public static class WallClock
{
    /// <summary>The time between free spins of the wheel.</summary>
    public static readonly TimeSpan FreeSpinPeriod = TimeSpan.FromHours(2);

    /// <summary>The next daily reward waits at most until the next local midnight.</summary>
    public static void MendDailyReward(DailyRewardSave save)
    {
        long tomorrow = Engine.Clock.Now.Date.AddDays(1).Ticks;
        if (save.time > tomorrow) save.time = tomorrow;
    }

    /// <summary>Stamps from the future (a clock set back) count from now; a new day brings the video spins back.</summary>
    public static void MendWheel(LuckyWheelDatastageSave save)
    {
        long now = Engine.Clock.Now.Ticks;
        if (save.timeFree > now) save.timeFree = now;
        if (save.timeAds > now) save.timeAds = now;
        save.RestoreDailyAdsSpins();
    }

    /// <summary>When the wheel's next free spin is due: now when it is already available.</summary>
    public static DateTime FreeSpinDue(LuckyWheelDatastageSave save) =>
        save.CanSpinFree ? Engine.Clock.Now : new DateTime(Math.Min(save.TimeFree, Engine.Clock.Now.Ticks)) + FreeSpinPeriod;
}
