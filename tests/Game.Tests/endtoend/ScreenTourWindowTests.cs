/*
 * Runs the built game once per named tour, each in a fresh data folder, and looks for the line the
 * tour prints on reaching its goal. Both tests go through Tour, which checks the exit code first
 * so that a crash is reported with the run's full output.
 */
namespace Game.Tests.endtoend;

/// <summary>The result and reward screens walked in a window through the game's own pointer input.</summary>
public sealed class ScreenTourWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-tour-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void ALostLevelIsSkippedFromTheDefeatScreenByWatchingTheVideo() =>
        Tour("defeat-skip", "skip: level 5 plays after the video");

    [WindowFact]
    public void TheRateUsPopupTakesAFifthStar() => Tour("rate", "rate: five stars, 300 s of unlimited hearts");

    void Tour(string tour, string expected)
    {
        WindowFactAttribute.RequireDisplay();
        var run = DesktopProcess.Run(["--tour", tour, "--data-dir", folder]);
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"tour {tour}: {expected}", run.Stdout);
    }
}
