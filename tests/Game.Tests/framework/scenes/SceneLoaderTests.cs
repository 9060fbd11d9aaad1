/*
 * Runs the scene loader on simulated time and checks its timeline, percent label, held activation,
 * failures, overlapping requests, cancellation and warm-up steps. Each test builds a
 * SceneLoaderKit and starts a load, then either lets RunToEnd finish the sequence or steps to a
 * chosen moment and looks at the state there. Callback notes and watched changes share kit.Events,
 * so their order can be checked as well as their times.
 */
using Engine;

namespace Game.Tests.framework.scenes;

public class SceneLoaderTests
{
    static void AssertTimeline((string what, float at)[] expected, List<(string what, float at)> actual)
    {
        // Compares the names in full first, because Zip stops at the shorter list and would hide a
        // missing or extra event.
        Assert.True(expected.Select(e => e.what).SequenceEqual(actual.Select(e => e.what)), string.Join("\n", actual.Select(a => $"{a.what} {a.at:0.000}")));
        foreach (var (e, a) in expected.Zip(actual))
            Assert.True(MathF.Abs(e.at - a.at) < 0.1f, $"{e.what} at {a.at:0.000} s, expected about {e.at} s");
    }

    [Fact]
    public void ALoadCoversShowsTheLogoRunsTheBarInTwoLegsAndRevealsTheNewScene()
    {
        using var kit = new SceneLoaderKit();
        // The texts are built when the callbacks run, so they capture the logo and the scene at
        // that moment and not at the request.
        kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target, () => kit.Note($"fade in, logo {kit.Loader.logo!.ActiveSelf}, scene {kit.ActiveScene}"),
            () => kit.Note($"fade out in {kit.ActiveScene}, logo {kit.Loader.logo!.ActiveSelf}"));
        kit.RunToEnd();

        // 0.5 s cover, 0.5 s reveal, 1 s to 70 %, a load of three frames plus the rest of 0.1 s, 1 s to 100 %, cover, reveal.
        AssertTimeline([("fade in, logo True, scene Untitled", 0.5f), ("cover 1", 0.5f), ("cover 0", 1f), ("cover 1", 3.62f),
            ("active Test/Target", 3.62f), ("fade out in Test/Target, logo False", 3.64f), ("cover 0", 4.14f)], kit.Events);
        Assert.Equal((false, false), (kit.Loader.logo!.ActiveSelf, kit.Loader.background!.ActiveSelf));
    }

    [Fact]
    public void TheLabelStartsAt0AndCountsWholePercentsTo70ThenTo100()
    {
        using var kit = new SceneLoaderKit();
        kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target);
        var labels = kit.RunToEnd();

        Assert.Equal("0 %", labels[0]);
        var values = labels.Skip(1).Select(l => int.Parse(l.TrimEnd('%'))).ToList();
        // Sorting leaves the list unchanged only if the bar never runs backwards.
        Assert.Equal(values.Order(), values);
        Assert.Equal((true, 100), (values[0] < 5, values[^1]));
        Assert.Contains(69, values);
        Assert.Contains(70, values);
    }

    [Fact]
    public void TheNewSceneStaysHeldWhileTheBarRunsTo100()
    {
        using var kit = new SceneLoaderKit();
        kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target);
        // At 90% the bar is in its second leg, which starts after the load, so the old scene is
        // still active only because activation is held back.
        kit.Game.Host.StepUntil(() => kit.Loader.loadingContent!.Text == "90%");
        Assert.Equal("Untitled", kit.ActiveScene);
        kit.RunToEnd();
        Assert.Equal("Test/Target", kit.ActiveScene);
    }

    // The bar's first step shows one frame after it starts.
    [Theory]
    [InlineData(2, 0.1f + 1 / 60f)]
    [InlineData(15, 0.25f + 1 / 60f)]
    public void AQuickLoadWaitsOutTheDurationAndASlowOneGoesOnAtOnce(int loadFrames, float gap)
    {
        using var kit = new SceneLoaderKit();
        // At 60 frames a second, 2 frames take about 0.03 s, so the minimum of 0.1 s decides the
        // gap. 15 frames take 0.25 s, which is past the minimum, and the bar goes on without a
        // further wait.
        kit.Game.Loop.Scenes.LoadFrames = loadFrames;
        kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target);
        kit.Game.Host.StepUntil(() => kit.Game.Loop.Scenes.IsLoading);
        float started = kit.Now;
        kit.Game.Host.StepUntil(() => kit.Loader.loadingContent!.Text != "70%");
        // The tolerance is half a frame, so going on one frame early or late fails.
        Assert.True(MathF.Abs(kit.Now - started - gap) < 0.5f / 60f, $"the bar went on {kit.Now - started:0.000} s after the load started");
    }

    [Fact]
    public void ASceneThatFailsToLoadIsReportedAndTheSceneIsActiveStepNeverRuns()
    {
        const int index = SceneLoaderKit.Missing;
        const string reason = "No scene has index 959";
        using var kit = new SceneLoaderKit();
        string? failure = null;
        kit.Loader.LoadSceneAsyn(index, null, kit.Noting("fade out"), e => failure = e);
        var labels = kit.RunToEnd();

        // A failed load still takes the bar to 100% and leaves the loader idle; otherwise RunToEnd
        // would time out.
        Assert.Equal(("100%", reason), (labels[^1], failure));
        Assert.DoesNotContain(kit.Events, e => e.what == "fade out");
        Assert.Contains(kit.Game.Written, l => l.StartsWith("Error: [SceneLoader] scene " + index + " could not be loaded"));
    }

    [Fact]
    public void ARequestWhileALoadRunsIsLoggedAndIgnored()
    {
        using var kit = new SceneLoaderKit();
        bool first = kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target, null, kit.Noting("first"));
        // One second is well inside a sequence of about four, so the first load is still running
        // when the second request comes.
        kit.Game.Host.StepSeconds(1f);
        bool second = kit.Loader.LoadSceneAsyn(SceneLoaderKit.Missing, kit.Noting("second in"), kit.Noting("second out"));
        kit.RunToEnd();

        Assert.Equal((true, false), (first, second));
        // Drops the entries written by RunToEnd's watcher and leaves the callbacks, which shows
        // that neither callback of the refused request ran.
        Assert.Equal(["first"], kit.Events.Where(e => !e.what.StartsWith("cover") && !e.what.StartsWith("active")).Select(e => e.what));
        Assert.Contains("Warning: [SceneLoader] a scene is loading; the request for scene 959 is ignored", kit.Game.Written);
    }

    [Fact]
    public void LoadingByNameFindsTheSceneAndTheLoaderIsIdleAgainAfterwards()
    {
        using var kit = new SceneLoaderKit();
        Assert.True(kit.Loader.LoadSceneAsyn("Test/Target"));
        Assert.True(kit.Loader.IsLoading);
        kit.RunToEnd();
        Assert.Equal(("Test/Target", false), (kit.ActiveScene, kit.Loader.IsLoading));
        Assert.True(kit.Loader.Exists());
    }

    [Fact]
    public void SwitchingTheLoaderOffStopsTheSequenceWithItsBar()
    {
        using var kit = new SceneLoaderKit();
        kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target, null, kit.Noting("fade out"));
        // Cover and reveal take 0.5 s each, so the loader is switched off about halfway through
        // the bar's first leg.
        kit.Game.Host.StepSeconds(1.5f);
        kit.Loader.GameObject.SetActive(false);
        string label = kit.Loader.loadingContent!.Text;
        // Long enough for the rest of the sequence to play out if any of it were still running, so
        // an unchanged label and scene prove that it stopped.
        kit.Game.Host.StepSeconds(4f);

        Assert.Equal((false, label, "Untitled"), (kit.Loader.IsLoading, kit.Loader.loadingContent.Text, kit.ActiveScene));
        Assert.DoesNotContain(kit.Events, e => e.what == "fade out");
    }

    /// <summary>The bar warms up a step a frame while it runs; a step not ready waits, holding those behind it; one that fails is logged and dropped.</summary>
    [Fact]
    public void TheBarRunsTheWarmUpStepsOneAFrameInOrder()
    {
        using var kit = new SceneLoaderKit();
        var ran = new List<(string step, int frame)>();
        int Frame() => kit.Game.Loop.Time.FrameCount;
        int tries = 0;
        LoadingWork.Add("first", () => ran.Add(("first", Frame())));
        // Reports not ready twice and succeeds on the third try, and then only if "first" alone
        // has run. Had "last" overtaken it, this step would never finish.
        LoadingWork.Add("slow", () => ++tries == 3 && ran.Count == 1);
        LoadingWork.Add("broken", () => throw new InvalidOperationException("no art"));
        LoadingWork.Add("last", () => ran.Add(("last", Frame())));
        kit.Loader.LoadSceneAsyn(SceneLoaderKit.Target);
        kit.RunToEnd();

        Assert.Equal(["first", "last"], ran.Select(r => r.step));
        // Counting from the frame of "first", "slow" is tried in frames 1, 2 and 3, "broken" fails
        // in frame 4 and "last" runs in frame 5.
        Assert.Equal(5, ran[1].frame - ran[0].frame);
        Assert.Equal(0, LoadingWork.Pending);
        Assert.Contains(kit.Game.Lines, l => l.Message.Contains("warming up broken failed: no art"));
    }
}
