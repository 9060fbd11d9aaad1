/*
 * Checks which logging facade writes under which switch, and how the ad flags hide an object on
 * enable. Log calls are named by strings in the data table and dispatched in a switch, with the
 * host's Written list as the observed output. A new table row needs a matching case, because an
 * unknown name would call nothing.
 */
using Engine;

namespace Game.Tests.framework.logging;

public class LogFacadeTests
{
    /// <summary>
    /// Each row holds the call, the state of the Orvo switch and the exact lines written. With that
    /// switch off, plain and formatted logs vanish, while a forced log and a formatted error still
    /// appear. Vornik stays silent unless forced, and the Logs facade writes nothing even for
    /// errors and exceptions.
    /// </summary>
    public static TheoryData<string, bool, string[]> Calls => new()
    {
        { "orvo.log", true, new[] { "Log: line" } },
        { "orvo.log", false, new string[0] },
        { "orvo.forced", false, new[] { "Log: line" } },
        { "orvo.warning", true, new[] { "Warning: line" } },
        { "orvo.errorFormat", false, new[] { "Error: line 3" } },
        { "orvo.format", false, new string[0] },
        { "vornik.log", true, new string[0] },
        { "vornik.forcedError", true, new[] { "Error: line" } },
        { "game.all", true, new string[0] },
    };

    /// <summary>The Orvo switch is the one start-up turns on from the debug switch; Vornik's stay off.</summary>
    [Theory]
    [MemberData(nameof(Calls))]
    public void FacadesWriteByTheirOwnSwitches(string call, bool orvoOn, string[] expected)
    {
        using var g = new GameHost();
        // Set after the host is created and before the call, so the row's value is the one in
        // force.
        Orvo.Logs.Settings.LogEnable = orvoOn;
        switch (call)
        {
            case "orvo.log": Orvo.Logs.Log("line"); break;
            case "orvo.forced": Orvo.Logs.Log("line", true, Orvo.Logs.Color.Green); break;
            case "orvo.warning": Orvo.Logs.LogWarning("line"); break;
            case "orvo.errorFormat": Orvo.Logs.LogErrorFormat("line {0}", 3); break;
            case "orvo.format": Orvo.Logs.LogFormat("line {0}", 3); break;
            case "vornik.log": Vornik.Logs.Log("line"); break;
            case "vornik.forcedError": Vornik.Logs.LogError("line", true); break;
            case "game.all":
                Logs.Log("line"); Logs.LogError("line"); Logs.LogWarning("line"); Logs.LogFormat("{0}", 1);
                Logs.LogException(new InvalidOperationException("x"));
                break;
        }
        Assert.Equal(expected, g.Written);
    }

    /// <summary>
    /// Which flag hides the object depends on the build: adsDisable hides it when ads are off in
    /// the build, adsEnable when they are on. A flag that does not match the build leaves it
    /// visible, as in the last row.
    /// </summary>
    [Theory]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, true, true)]
    public void DisableWhenHidesItsObjectEachTimeItIsEnabled(bool adsEnable, bool adsDisable, bool adsBuild, bool staysOn)
    {
        using var g = new GameHost();
        Build.IsAdsEnable = adsBuild;
        var go = new GameObject("banner");
        // Kept inactive until both flags are set, because the component acts at the moment it is
        // enabled.
        go.SetActive(false);
        var d = go.AddComponent<DisableWhen>();
        d.adsEnable = adsEnable;
        d.adsDisable = adsDisable;
        go.SetActive(true);
        Assert.Equal(staysOn, go.ActiveSelf);
        // For a hidden object this enables it a second time, and it must hide itself again. An
        // object still on sees no change.
        go.SetActive(true);
        Assert.Equal(staysOn, go.ActiveSelf);
    }
}
