/*
 * Drives the built game as a child process with its --road option and checks the steps it reports
 * on standard output. The first test makes two runs on one data folder, where the second depends
 * on the progress the first has saved. The other plays the treasure mode once, in a folder of its
 * own, since xUnit builds a new instance of the class for each test.
 */
namespace Game.Tests.endtoend;

/// <summary>The main road played in the window through the game's own pointer input, then the game started again on the same data.</summary>
public sealed class RoadWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-road-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void AWholeGamePlayedWithTheMouseKeepsItsProgressForTheNextStart()
    {
        WindowFactAttribute.RequireDisplay();
        // The run must start from an empty folder, because its first expected line is about a
        // first launch.
        var play = DesktopProcess.Run(["--road", "play", "--data-dir", folder]);
        Assert.True(play.ExitCode == 0, play.ToString());
        // Each line is looked for separately, so a missing one is named in the failure, but their
        // order is not checked.
        foreach (var line in new[] { "the first launch plays level 1 at once", "home from the bar: Level 0/120", "level 1 won, the win screen shows",
                     "the win is counted: unlocked 1, progress 50%", "continue: level 2 plays", "level select: the locked cell 005 refuses", "level select: the open cell 001 plays level 1" })
            Assert.Contains("road play: " + line, play.Stdout);

        // A new process shares nothing with the first but the folder, so Level 1/120 here, after
        // Level 0/120 before, must come from saved data.
        var kept = DesktopProcess.Run(["--road", "kept", "--data-dir", folder]);
        Assert.True(kept.ExitCode == 0, kept.ToString());
        Assert.Contains("road kept: home again: Level 1/120", kept.Stdout);
        Assert.Contains("road kept: settings open and close back to the home screen", kept.Stdout);
        Assert.Contains("road kept: level select: 001 open, 002 current", kept.Stdout);
        Assert.Contains("road kept: the current cell plays level 2", kept.Stdout);
    }

    [WindowFact]
    public void TheTreasureModeIsPlayedFromTheHomeScreenAndItsFirstLevelWonWithTheMouse()
    {
        WindowFactAttribute.RequireDisplay();
        var road = DesktopProcess.Run(["--road", "treasure", "--data-dir", folder]);
        Assert.True(road.ExitCode == 0, road.ToString());
        foreach (var line in new[] { "the treasure button plays treasure level 1", "treasure level 1 won: the eater ate its fill, the win screen shows",
                     "the win is counted for the treasure mode: unlocked 1" })
            Assert.Contains("road treasure: " + line, road.Stdout);
    }
}
