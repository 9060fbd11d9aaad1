/*
 * Exercises the debug-only developer window, the advert test buttons, the screenshot component and
 * the example panel. Each test builds its own GameHost and makes its loop current before creating
 * objects or panels. Results are read from public state or from the log lines the host collects in
 * Written.
 */
using Engine;
using Game.Tests.framework;

namespace Game.Tests.screens.developer;

public class DeveloperPanelsTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheWindowExistsOnlyInDebugBuildsAndItsKeyShowsAndHidesIt(bool debug, bool exists)
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        Build.IsDebug = debug;
        var panels = DeveloperPanels.CreateIfDebug();
        Assert.Equal(exists, panels != null);
        Assert.Equal(exists, IngameConsole.DeveloperTools != null);
        // The release row ends here: with no window there is no key to press and no hook to call.
        if (panels == null) return;
        game.Host.Step(i => i.SetKey(DeveloperPanels.ToggleKey, true));
        Assert.True(panels.show);
        game.Host.Step(i => i.SetKey(DeveloperPanels.ToggleKey, false));
        // The key went down and up before this call, and the window must now be closed. A toggle
        // on release as well would leave it open here.
        IngameConsole.DeveloperTools!();
        Assert.False(panels.show);
    }

    [Fact]
    public void TheAdvertTestsSayWhatTheirCallbacksHeard()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        var ads = new GameObject("TestAds").AddComponent<TestAds>();
        ads.ShowRewardVideo();
        ads.ShowInterstitial();
        Assert.Equal(["Log: TestAds: ShowRewardVideo onClosed callback.", "Log: TestAds: ShowInterstitial callback."],
            game.Written.Where(l => l.StartsWith("Log: TestAds", StringComparison.Ordinal)));
    }

    [Fact]
    public void AScreenshotIsNamedAfterTheGameTimeAndNeedsAWindow()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        Assert.Equal("shot_12.5.png", screenshot.FileName(12.5f));
        var shot = new GameObject("Shot").AddComponent<screenshot>();
        Assert.False(shot.Capture());
        Assert.Contains(game.Written, l => l.StartsWith("Warning: [ScreenCapture] no window", StringComparison.Ordinal));
    }

    [Fact]
    public void TheExamplePanelRunsTheCallbackItIsOpenedWith()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        var panels = ExampleUIPanels.Build();
        var heard = new List<string>();
        panels.ShowExamplePanel(() => heard.Add("callback"));
        // The one-parameter lambda selects the overload that passes a number, and 0 arrives. The
        // record below carries a null callback, so heard stays at two entries while the text shows
        // 7 and "hello".
        panels.ShowExamplePanel(n => heard.Add("callback " + n));
        panels.ShowExamplePanel(new ExamplePanel.Params(7, "hello", null));
        Assert.Equal(["callback", "callback 0"], heard);
        Assert.Equal("Opened with a record: 7, \"hello\"", panels.ExamplePanel!.txtData!.Text);
    }
}
