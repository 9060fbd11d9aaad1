/*
 * Holds the saved state of the wheel's two kinds of spin, free and advert, and a running total.
 * After a load, Repair has to run before RestoreDailyAdsSpins, which builds a date from timeAds:
 * DateTime throws on ticks out of range. The free spin has no daily step here and comes back when
 * ResetSpinFree is called.
 */
using System.Text.Json.Serialization;
using Engine;

namespace Game.Data;

/// <summary>The lucky wheel's counters ("lws"); times are local ticks.</summary>
public sealed class LuckyWheelDatastageSave : IRepairable
{
    public const int MaxAdsSpins = 5;

    [JsonInclude, JsonPropertyName("canSpinFree")]
    internal bool canSpinFree = true;
    [JsonInclude, JsonPropertyName("amountAds")]
    internal int amountAds = MaxAdsSpins;
    [JsonInclude, JsonPropertyName("timeFree")]
    internal long timeFree;
    [JsonInclude, JsonPropertyName("timeAds")]
    internal long timeAds;
    /// <summary>Spins made in total; never reset.</summary>
    [JsonInclude, JsonPropertyName("amountWheel")]
    internal int amountWheel;

    public bool CanSpinFree => canSpinFree;
    public int AmountAds => amountAds;
    public long TimeFree => timeFree;
    public long TimeAds => timeAds;
    public int AmountWheel => amountWheel;

    public void SpinFree() { canSpinFree = false; timeFree = Clock.Now.Ticks; }
    public void GetAdsSpin() => amountAds--;
    public void AddWheel() => amountWheel++;
    public void SetTimeAds() => timeAds = Clock.Now.Ticks;
    public void ResetSpinFree() => canSpinFree = true;
    /// <summary>
    /// Stamping the refill keeps a second load on the same day from refilling again.
    /// </summary>
    public void ResetSpinAds() { timeAds = Clock.Now.Ticks; amountAds = MaxAdsSpins; }

    public void Repair(RecordRepairs r)
    {
        amountAds = r.Clamp("amountAds", amountAds, 0, MaxAdsSpins);
        timeFree = r.Ticks("timeFree", timeFree);
        timeAds = r.Ticks("timeAds", timeAds);
        amountWheel = r.Clamp("amountWheel", amountWheel, 0, int.MaxValue);
    }

    /// <summary>The advert spins come back on the first load on a later calendar day than "timeAds".</summary>
    internal void RestoreDailyAdsSpins()
    {
        if (amountAds == MaxAdsSpins) return;
        // Dates are compared, not elapsed hours: a stamp from 23:50 allows a refill at 00:10. A
        // timeAds of 0 falls in year 1 and so counts as an earlier day.
        if (Clock.Now.Date > new DateTime(timeAds).Date) ResetSpinAds();
    }
}
