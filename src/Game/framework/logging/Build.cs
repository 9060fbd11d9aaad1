namespace Game.Framework;

/// <summary>Build-wide switches, fixed for a run. Tests may flip them to check both builds.</summary>
public static class Build
{
    public static bool IsEditor { get; internal set; }
    public static bool IsDebug { get; internal set; } = true;
    public static bool IsRelease { get; internal set; }
    public static bool IsAdsEnable { get; internal set; }
    public static bool IsFirebaseEnable { get; internal set; } = true;

    /// <summary>Puts every switch back to this build's values.</summary>
    internal static void Reset()
    {
        IsEditor = false;
        IsDebug = true;
        IsRelease = false;
        IsAdsEnable = false;
        IsFirebaseEnable = true;
    }
}
