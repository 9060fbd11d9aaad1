using System.Text.Json.Nodes;
using Engine;
using Game.Tests.framework;

namespace Game.Tests.services.analytics;

public sealed class DesktopAnalyticsTests : DataFolderTest
{
    [Fact]
    public void EachEventIsOneJsonLineWithItsParametersInOrderAndTyped()
    {
        using var game = new GameHost();
        var previous = Clock.Current;
        Clock.Current = new ManualClock(new DateTime(2026, 12, 20, 10, 0, 0, DateTimeKind.Local));
        // Declared after the host, so it is disposed before it, and the shared clock is put back
        // even when an assertion fails.
        using var restore = new Restore(() => Clock.Current = previous);
        var sdk = new DesktopAnalytics(folder);
        // Sent before collection is enabled, so it must leave no trace: the file ends up with a
        // single line.
        sdk.LogEvent("dropped", new Parameter("a", "b"));
        sdk.SetAnalyticsCollectionEnabled(true);
        sdk.LogEvent("level_finish", new Parameter("version", 1L), new Parameter("level", "3"), new Parameter("duration", 2.5));
        var lines = File.ReadAllLines(Path.Combine(folder, DesktopAnalytics.FileName));
        var line = Assert.Single(lines);
        var json = JsonNode.Parse(line)!;
        Assert.Equal("level_finish", (string)json["event"]!);
        Assert.Equal("{\"version\":1,\"level\":\"3\",\"duration\":2.5}", json["params"]!.ToJsonString());
        Assert.Equal(Clock.UtcNow.ToString("o"), (string)json["time"]!);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenCostsTheEventAWarningAndNothingMore()
    {
        using var game = new GameHost();
        // Linux does not let folders be created under /proc, so the write fails there. LogEvent
        // must swallow that and not throw.
        var sdk = new DesktopAnalytics("/proc/no-such-folder");
        sdk.SetAnalyticsCollectionEnabled(true);
        sdk.LogEvent("level_start");
        Assert.Contains(game.Written, l => l.StartsWith("Warning: [ANALYTICS] event 'level_start' not written", StringComparison.Ordinal));
    }

    sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
