/*
 * Runs the built game in a window and checks what it leaves in two places: the outcome lines on
 * standard output and the analytics file in the data folder. That file holds one JSON object per
 * line, with the event's name under "event" and its values under "params". The file is read only
 * after the child has exited.
 */
using System.Text.Json.Nodes;

namespace Game.Tests.endtoend;

/// <summary>Rewarded videos and level analytics in the built game's window, played through its own input path.</summary>
public sealed class VideoWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("pinfall-video-e2e-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [WindowFact]
    public void AVideoWatchedToTheEndPaysAndOnesClosedEarlyOrFailingOnlyCloseWhileTheLevelStartIsRecorded()
    {
        WindowFactAttribute.RequireDisplay();

        var run = DesktopProcess.Run(["--video-tour", "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("video watched to the end: reward, closed", run.Stdout);
        Assert.Contains("video closed early: closed", run.Stdout);
        Assert.Contains("video failed: closed", run.Stdout);
        var events = File.ReadAllLines(Path.Combine(folder, DesktopAnalytics.FileName)).Select(l => JsonNode.Parse(l)!).ToList();
        // Single fails on none as well as on two, so a start recorded twice is caught, and it
        // returns the one match.
        var start = Assert.Single(events, e => (string)e["event"]! == "level_start");
        // Comparing the JSON text also fixes the order of the keys and that the level is a string,
        // not a number.
        Assert.Equal("{\"version\":1,\"level\":\"0\"}", start["params"]!.ToJsonString());
    }

    [WindowFact]
    public void ALevelStartedAndLostInTheWindowWritesItsStartAndFinishLines()
    {
        WindowFactAttribute.RequireDisplay();

        var run = DesktopProcess.Run(["--tour", "defeat", "--data-dir", folder]);

        Assert.True(run.ExitCode == 0, run.ToString());
        var lines = File.ReadAllLines(Path.Combine(folder, DesktopAnalytics.FileName))
            .Select(l => JsonNode.Parse(l)!).Select(e => e["event"] + " " + e["params"]!.ToJsonString()).ToList();
        Assert.Contains("level_start {\"version\":1,\"level\":\"3\"}", lines);
        // Only the beginning is compared, so the value of firstWinCount and whatever follows it
        // are left open.
        Assert.Contains(lines, l => l.StartsWith("level_finish {\"version\":1,\"level\":\"3\",\"status\":\"failed\",\"firstWinCount\":", StringComparison.Ordinal));
    }
}
