/*
 * Stores assorted meta-game values under short JSON keys and exposes them through properties with
 * longer names. SaverData works on the same record, partly through the fields and partly through
 * these properties, so a change made either way is seen by both. Repair runs after a read and
 * limits the numeric fields it lists.
 */
using System.Text.Json.Serialization;

namespace Game.Data;

/// <summary>Meta-game timers, day counters and gift lists ("CG").</summary>
public sealed class OtherConfigIngame : IRepairable
{
    /// <summary>Local date the rate prompt was last shown, as yyyymmdd; -1 never.</summary>
    [JsonInclude, JsonPropertyName("lts")]
    internal int lts;
    /// <summary>Heart-immune seconds left.</summary>
    [JsonInclude, JsonPropertyName("thi")]
    internal long thi;
    [JsonInclude, JsonPropertyName("ntp")]
    internal int ntp;
    /// <summary>Local midnight of the last day the game was started, as a file time.</summary>
    [JsonInclude, JsonPropertyName("ldpg")]
    internal long ldpg = -1;
    [JsonInclude, JsonPropertyName("lgs")]
    internal int lgs = 14;
    [JsonInclude, JsonPropertyName("tpd")]
    internal int tpd;
    [JsonInclude, JsonPropertyName("wrt")]
    internal bool wrt;
    [JsonInclude, JsonPropertyName("gdg")]
    internal List<int>? gdg = new();
    [JsonInclude, JsonPropertyName("gsi")]
    internal List<string>? gsi = new();
    [JsonInclude, JsonPropertyName("scen")]
    internal string? scen = "";

    public int LastTimeShowRate { get => lts; set => lts = value; }
    public long TimeHeartImmune { get => thi; set => thi = value; }
    public int NumberTimePlay { get => ntp; set => ntp = value; }
    public long LastDayPlayGame { get => ldpg; set => ldpg = value; }
    public int LevelGetSkin { get => lgs; set => lgs = value; }
    public int TimePerDay { get => tpd; set => tpd = value; }
    public bool WasRate { get => wrt; set => wrt = value; }
    /// <summary>
    /// A null list is replaced and stored here, so what a caller adds to the returned list stays in
    /// the record.
    /// </summary>
    public List<int> GiftDontGet { get => gdg ??= new(); set => gdg = value; }
    public List<string> GiftSkipID { get => gsi ??= new(); set => gsi = value; }
    public string Scenary { get => scen ?? ""; set => scen = value; }

    public void Repair(RecordRepairs r)
    {
        // The upper bound is the largest yyyymmdd stamp: 9999 * 10000 + 12 * 100 + 31.
        lts = r.Clamp("lts", lts, -1, 99991231);
        thi = r.Clamp("thi", thi, 0, long.MaxValue);
        // The lower bound lets the initial -1 through; the upper one is the latest date as a file
        // time.
        ldpg = r.Clamp("ldpg", ldpg, -1, DateTime.MaxValue.ToFileTimeUtc());
        lgs = r.Clamp("lgs", lgs, 0, int.MaxValue);
        tpd = r.Clamp("tpd", tpd, 0, int.MaxValue);
    }

    /// <summary>
    /// Differs from a plain new record in lts, which is -1 for never shown instead of 0.
    /// </summary>
    public static OtherConfigIngame FreshInstall() => new() { ntp = 0, lts = -1, lgs = 14, scen = "" };
}
