namespace Game.Data;

public static partial class SaverData
{
    public static bool Sound { get => settingData.sound; set => settingData.sound = value; }
    public static bool Music { get => settingData.music; set => settingData.music = value; }
    public static bool Vibrate { get => settingData.vibrate; set => settingData.vibrate = value; }

    public static long TimeImmune { get => configInGame.thi; set => configInGame.thi = value; }
    public static bool WasRate { get => configInGame.wrt; set => configInGame.wrt = value; }
    public static int LastTimeShowPopupRate { get => configInGame.lts; set => configInGame.lts = value; }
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
