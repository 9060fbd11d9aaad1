/*
 * Each test sets clock.Now, acts, moves the clock and checks what has come back or been reset. The
 * daily reward compares dates when it is asked, while wheel spins and weapon videos are renewed
 * during loading, so those tests go through Prefs and a load. Cases sit on both sides of midnight,
 * across month and year ends, and with the clock moved backwards, which must not renew anything.
 */
using Game;

namespace Game.Tests.data.records;

/// <summary>Rules that turn on the local calendar day, driven by moving the clock.</summary>
public class DayRuleTests : DataTestBase
{
    static DateTime At(int year, int month, int day, int hour = 12, int minute = 0) => new(year, month, day, hour, minute, 0);

    /// <summary>
    /// The reward is claimed at 23:59 on the 20th, so it opens again one minute later and not after
    /// 24 hours. Days that are skipped keep it open, and an earlier date keeps it closed.
    /// </summary>
    [Theory]
    [InlineData(2026, 12, 20, 23, 59, false)]
    [InlineData(2026, 12, 21, 0, 0, true)]
    [InlineData(2026, 12, 24, 9, 0, true)]
    [InlineData(2026, 12, 19, 9, 0, false)]
    public void DailyRewardOpensAtTheNextLocalMidnight(int y, int mo, int d, int h, int mi, bool open)
    {
        clock.Now = At(2026, 12, 20, 23, 59);
        var daily = SaverData.DailyRewardSave;
        Assert.True(daily.CanGetRewardToday());
        daily.NextDailyReward();
        clock.Now = At(y, mo, d, h, mi);
        Assert.Equal(open, daily.CanGetRewardToday());
    }

    [Fact]
    public void DailyRewardCyclesFiveSlotsAcrossTheMonthAndYearEnd()
    {
        clock.Now = At(2026, 12, 29);
        var daily = SaverData.DailyRewardSave;
        var slots = new List<int>();
        // Claims run from 29 December to 3 January, one a day.
        for (int day = 0; day < 6; day++)
        {
            Assert.True(daily.CanGetRewardToday());
            daily.NextDailyReward();
            slots.Add(daily.IndexReward);
            Assert.False(daily.CanGetRewardToday());
            clock.Advance(TimeSpan.FromDays(1));
        }
        // The index moves on before it is read, so the first claim gives 1, and after 4 it wraps
        // to 0.
        Assert.Equal(new[] { 1, 2, 3, 4, 0, 1 }, slots);
        // The last claim is on 3 January, so the next reward opens at midnight on the 4th.
        Assert.Equal(At(2027, 1, 4, 0, 0), daily.RewardTime);
    }

    /// <summary>
    /// Two of five spins are used, which leaves 3. The count returns to 5 only on a later date:
    /// four hours are enough across midnight, while almost sixteen hours within one day are not.
    /// The first row also goes from day 31 to day 1, so comparing only the day number would fail.
    /// </summary>
    [Theory]
    [InlineData("2026-01-31 20:00", "2026-02-01 00:01", 5)]
    [InlineData("2026-01-31 08:00", "2026-01-31 23:59", 3)]
    [InlineData("2026-12-31 10:00", "2027-01-01 10:00", 5)]
    [InlineData("2026-03-10 10:00", "2026-03-09 10:00", 3)]
    public void WheelAdvertSpinsComeBackOnALaterDay(string spun, string loaded, int spinsAfterLoad)
    {
        clock.Now = DateTime.Parse(spun, System.Globalization.CultureInfo.InvariantCulture);
        SaverData.LoadPlayerInfo();
        var wheel = SaverData.LuckyWheelSave;
        wheel.SetTimeAds();
        wheel.GetAdsSpin();
        wheel.GetAdsSpin();
        // The refill happens in LoadPlayerInfo, so the used spins have to be saved first.
        SaverData.SavePlayerInfo();

        clock.Now = DateTime.Parse(loaded, System.Globalization.CultureInfo.InvariantCulture);
        SaverData.LoadPlayerInfo();
        Assert.Equal(spinsAfterLoad, SaverData.LuckyWheelSave.AmountAds);
        // A refill also stamps the advert time with the moment of loading, including the time of
        // day.
        if (spinsAfterLoad == 5) Assert.Equal(clock.Now.Ticks, SaverData.LuckyWheelSave.TimeAds);
    }

    /// <summary>
    /// The stored date is itself the first day of the reset: midnight on the 21st clears the steps,
    /// 23:00 on the 20th does not.
    /// </summary>
    [Theory]
    [InlineData("2026-12-20 23:00", 2)]
    [InlineData("2026-12-21 00:00", 0)]
    [InlineData("2027-01-02 08:00", 0)]
    [InlineData("2026-12-19 08:00", 2)]
    public void WeaponVideoStepsResetFromTheStoredDate(string loaded, int stepsLeft)
    {
        Prefs.SetString("weapondData", "{\"datastage\":[{\"id\":1004,\"rank\":0,\"amount\":0,\"level\":-1,\"craftProgress\":5,\"adsWatch\":2}]," +
                                       "\"weaponEquipped\":1000,\"adsResetTime\":\"21/12/2026\"}");
        clock.Now = DateTime.Parse(loaded, System.Globalization.CultureInfo.InvariantCulture);
        DataSaveManager.Current.Load();
        var store = DataSaveManager.Current.weapon.Data;
        Assert.Equal(stepsLeft, store.GetItemData(1004).AdsWatch);
        // After a reset the next date is counted from the clock, not from the old one: loading on
        // 2 January 2027 gives 3 January. Otherwise the stored date stays.
        var expected = stepsLeft == 0 ? clock.Now.Date.AddDays(1) : new DateTime(2026, 12, 21);
        Assert.Equal(expected, store.AdsResetTime);
    }

    /// <summary>
    /// 31 February does not exist and the last text is not in day/month/year order. Both read as
    /// DateTime.MinValue, so the reset is due and OnAfterLoad writes the day after the clock's
    /// date.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("31/02/2026")]
    [InlineData("2026-12-21")]
    public void AnEmptyOrUnreadableResetDateCountsAsLongPast(string stored)
    {
        var store = new WeaponDataSave { adsResetTime = stored };
        Assert.Equal(DateTime.MinValue, store.AdsResetTime);
        store.OnAfterLoad();
        Assert.Equal("21/12/2026", store.adsResetTime);
    }

    [Fact]
    public void StartsPerDayAreCountedAndTheRatePromptCounterFollowsTheDate()
    {
        var log = new List<(int tpd, int ntp)>();
        // Plays one start of the game: load the settings, update the counters, log them and save.
        // Values changed between two starts must be saved too, or the next load discards them.
        void Start()
        {
            SaverData.LoadConfigInGame();
            SaverData.UpdatePerDayCounters();
            log.Add((SaverData.TimePlayPerDay, SaverData.NumberTimePlayOnDay));
            SaverData.SaveConfigInGame();
        }

        clock.Now = At(2026, 12, 5, 9);
        Start();
        // The day is stored as the file time of its midnight, without the time of day.
        Assert.Equal(clock.Now.Date.ToFileTime(), SaverData.LastDayPlayGame);
        // Marks the prompt as shown today and gives its counter a value that cannot come from
        // counting, so the log shows whether it was kept or set to 0.
        SaverData.LastTimeShowPopupRate = SaverData.DayStamp(clock.Now);
        SaverData.NumberTimePlayOnDay = int.MinValue + 1;
        SaverData.SaveConfigInGame();
        clock.Now = At(2026, 12, 5, 20);
        Start();
        // The whole date is kept, so a month later on the 5th is another day.
        clock.Now = At(2027, 1, 5, 8);
        Start();
        clock.Now = At(2027, 1, 6, 8);
        Start();
        // The second start on 5 December counts 2 and keeps the marked counter. Both January
        // starts are new days and begin again at 1 and 0.
        Assert.Equal(new[] { (1, 0), (2, int.MinValue + 1), (1, 0), (1, 0) }, log);
    }
}
