namespace Game.Data;

public static partial class SaverData
{
    public static bool Sound { get => settingData.sound; set => settingData.sound = value; }
    public static bool Music { get => settingData.music; set => settingData.music = value; }
    public static bool Vibrate { get => settingData.vibrate; set => settingData.vibrate = value; }

    public static long TimeImmune { get => configInGame.thi; set => configInGame.thi = value; }
    public static bool WasRate { get => configInGame.wrt; set => configInGame.wrt = value; }
    /// <summary>The local day the rate-us popup last showed, as yyyymmdd (<see cref="DayStamp"/>).</summary>
    public static int LastTimeShowPopupRate { get => configInGame.lts; set => configInGame.lts = value; }

    /// <summary>A whole local date as one number, yyyymmdd, so "once a day" never mistakes one month's day for another's.</summary>
    public static int DayStamp(DateTime localDate) => localDate.Year * 10000 + localDate.Month * 100 + localDate.Day;
    public static int NumberTimePlayOnDay { get => configInGame.ntp; set => configInGame.ntp = value; }
    public static int TimePlayPerDay { get => configInGame.tpd; set => configInGame.tpd = value; }
    public static long LastDayPlayGame { get => configInGame.ldpg; set => configInGame.ldpg = value; }
    public static int LevelGetSkin { get => configInGame.lgs; set => configInGame.lgs = value; }
    public static string Scenary { get => configInGame.Scenary; set => configInGame.scen = value; }
    public static List<int> GiftHaveNotGot { get => configInGame.GiftDontGet; set => configInGame.GiftDontGet = value; }
    public static List<string> GiftSkipID { get => configInGame.GiftSkipID; set => configInGame.GiftSkipID = value; }

    /// <summary>Adds a gift id to the skip list once; returns whether it was already there.</summary>
    public static bool AddNewIDRewardSkip(string id)
    {
        var list = configInGame.GiftSkipID;
        if (list.Contains(id)) return true;
        list.Add(id);
        return false;
    }
}
