namespace Game.Framework;

/// <summary>Build-wide switches, fixed for a run. Tests may flip them to check both builds.</summary>
public static class Build
{
    // The debug switch is the build configuration: on in a Debug build (what `dotnet run` makes), off in Release.
#if DEBUG
    const bool DebugBuild = true;
#else
    const bool DebugBuild = false;
#endif

    public static bool IsEditor { get; internal set; }
    public static bool IsDebug { get; internal set; } = DebugBuild;
    public static bool IsRelease { get; internal set; } = !DebugBuild;
    public static bool IsAdsEnable { get; internal set; }
    public static bool IsFirebaseEnable { get; internal set; } = true;

    /// <summary>Puts every switch back to this build's values.</summary>
    internal static void Reset()
    {
        IsEditor = false;
        IsDebug = DebugBuild;
        IsRelease = !DebugBuild;
        IsAdsEnable = false;
        IsFirebaseEnable = true;
    }
}
