/*
 * Checks the analytics, remote configuration and advert services as the game calls them, within a
 * GameHost. Analytics tests put their own sink into Tracking.Sink after creating the host and then
 * read what arrived: in memory, in a file or as a warning in the host's output. Configuration
 * tests register defaults or activate values and ask for them by key. The sink and the clock are
 * static, so a test that changes the clock also has to put it back.
 */
using System.Text.Json.Nodes;
using Engine;
using Game.Tests.framework;

namespace Game.Tests.services;

public class ServiceStandInTests
{
    /// <summary>
    /// Keeps an event as one string with its parameters in the order sent, such as
    /// level_start(level=4).
    /// </summary>
    sealed class Recorder : IAnalyticsSink
    {
        public readonly List<string> Sent = new();
        public void Send(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
            Sent.Add(name + "(" + string.Join(", ", parameters.Select(p => p.Key + "=" + p.Value)) + ")");
    }

    [Fact]
    public void A_level_start_is_sent_as_level_start_with_its_level()
    {
        using var game = new GameHost();
        var recorder = new Recorder();
        Tracking.Sink = recorder;
        Tracking.StartLevel(new LevelStartLog { level = "4" });
        Assert.Equal(["level_start(level=4)"], recorder.Sent);
    }

    [Fact]
    public void The_analytics_file_holds_one_json_line_per_event()
    {
        using var game = new GameHost();
        var folder = Directory.CreateTempSubdirectory("pinfall-analytics-").FullName;
        // Remembered because the clock is shared by all tests; the finally block restores it even
        // when an assertion fails.
        var previous = Clock.Current;
        Clock.Current = new ManualClock(new DateTime(2026, 12, 20, 10, 0, 0, DateTimeKind.Local));
        try
        {
            Tracking.Sink = new AnalyticsFile(folder);
            Tracking.StartLevel(new LevelStartLog { level = "0" });
            Tracking.LogEvent("level_finish", ("level", "0"), ("result", "win"));
            // Each line is parsed alone, which fails if an event spans several lines or two share
            // one.
            var lines = File.ReadAllLines(Path.Combine(folder, AnalyticsFile.FileName)).Select(l => JsonNode.Parse(l)!).ToList();
            Assert.Equal(["level_start {\"level\":\"0\"}", "level_finish {\"level\":\"0\",\"result\":\"win\"}"],
                lines.Select(l => l["event"] + " " + l["params"]!.ToJsonString()));
            // The time is written as UTC in round-trip format. An exact match needs the same
            // instant at the write and here, which a running clock would not give.
            Assert.Equal(Clock.UtcNow.ToString("o"), (string)lines[0]["time"]!);
        }
        finally
        {
            Clock.Current = previous;
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_failing_analytics_sink_never_reaches_the_caller()
    {
        using var game = new GameHost();
        // No folder can be created under /proc, so the write fails; the call must still return and
        // leave a warning naming the event.
        Tracking.Sink = new AnalyticsFile("/proc/no-such-folder");
        Tracking.StartLevel(new LevelStartLog { level = "1" });
        Assert.Contains(game.Written, l => l.StartsWith("Warning: [ANALYTICS] event 'level_start' not written"));
    }

    [Theory]
    [InlineData("Scenary", "Scenary_2", "Scenary_2")]
    [InlineData("unknown", null, "")]
    public void Remote_configuration_answers_the_registered_default_and_logs_it(string key, string? registered, string expected)
    {
        using var game = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        // A null case registers nothing. Together with the null fallback below, the expected
        // answer is an empty string.
        if (registered != null) FirebaseRemote.SetDefault(key, registered);
        Assert.Equal(expected, FirebaseRemote.GetString(key, null));
        Assert.Contains($"Log: [REMOTE-CONFIG] Get default key={key}, value=[{expected}]", game.Written);
    }

    [Fact]
    public void Fetched_values_win_once_they_are_active()
    {
        using var game = new GameHost();
        FirebaseRemote.SetDefault("Scenary", "Scenary_0");
        // Hands over the values directly, with no fetch. The active value beats the registered
        // default, and a key with neither gives an empty string.
        FirebaseRemote.Activate(new Dictionary<string, string> { ["Scenary"] = "Scenary_3" });
        Assert.Equal(("Scenary_3", ""), (FirebaseRemote.GetString("Scenary"), FirebaseRemote.GetString("other")));
    }

    [Fact]
    public void No_banner_and_no_advert_show_on_the_desktop()
    {
        using var game = new GameHost();
        // The loop is made current and the settings are registered before the advert facade is
        // first asked for.
        game.Loop.MakeCurrent();
        AdmobConfig.Register();
        var ads = AdsManager.Instance!;
        Assert.Equal((0f, false, true), (ads.GetBannerHeight(), ads.IsAdShowing, AdmobConfig.Instance!.showBannerOnBottom));
    }
}
