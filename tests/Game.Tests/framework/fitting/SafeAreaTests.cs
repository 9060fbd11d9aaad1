/*
 * Exercises safe area anchoring and the canvas match that follows the screen's aspect, both driven
 * by changing the simulated screen and advancing simulated time. Most tests go through Make, which
 * builds a configured BannerSafeArea and records each ChangeSafeArea event, so the number of
 * events tells how often the anchors were applied. The caller of Make must dispose the host it
 * gets back.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Tests.framework.fitting;

/// <summary>A safe area with a banner of a chosen height at the top or the bottom.</summary>
public class BannerSafeArea : SafeArea
{
    public float banner;
    public bool bottom = true;
    protected override float BannerHeight() => banner;
    protected override bool BannerOnBottom() => bottom;
}

public class SafeAreaTests
{
    /// <summary>
    /// Returns the host undisposed, along with a list that gains one entry per ChangeSafeArea
    /// event, tagged with the frame in which it arrived.
    /// </summary>
    static (GameHost g, BannerSafeArea area, List<string> changes) Make(int w, int h, float banner = 0f, bool bottom = true, bool conformY = true)
    {
        var g = new GameHost();
        g.Loop.Screen.SetSize(w, h);
        var changes = new List<string>();
        EventDispatcher.Instance.AddListener<EventKey.ChangeSafeArea>(() => changes.Add("changed@" + g.Loop.Time.FrameCount));
        var go = new GameObject("Safe", typeof(RectTransform));
        // The object stays inactive until the banner and ConformY are set, so the component first
        // becomes enabled with its final settings.
        go.SetActive(false);
        var area = go.AddComponent<BannerSafeArea>();
        (area.banner, area.bottom, area.ConformY) = (banner, bottom, conformY);
        go.SetActive(true);
        return (g, area, changes);
    }

    /// <summary>
    /// Panel must already be resolved, so call this once the component has run.
    /// </summary>
    static (Vector2, Vector2) Anchors(SafeArea a) => (a.Panel!.AnchorMin, a.Panel.AnchorMax);

    /// <summary>
    /// Anchors are fractions of the screen: a 150 pixel banner on a 2340 pixel screen raises the
    /// lower anchor to 150 / 2340, or lowers the upper one by the same share when it sits at the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(0f, true, 0f, 1f)]
    [InlineData(150f, true, 150f / 2340f, 1f)]
    [InlineData(150f, false, 0f, 1f - 150f / 2340f)]
    public void TheRectangleKeepsTheBannersStripFree(float banner, bool bottom, float minY, float maxY)
    {
        var (g, area, _) = Make(1080, 2340, banner, bottom);
        using var _g = g;
        g.Host.Step();
        var (min, max) = Anchors(area);
        Assert.Equal((0f, 1f), (min.X, max.X));
        Assert.Equal(minY, min.Y, 5);
        Assert.Equal(maxY, max.Y, 5);
    }

    [Fact]
    public void WithConformYOffTheVerticalAnchorsStayWhole()
    {
        var (g, area, _) = Make(1000, 2000, conformY: false);
        using var _g = g;
        // Horizontally 50 / 1000 = 0.05 and (50 + 900) / 1000 = 0.95. The vertical insets would
        // give 0.05 and 0.9, but with ConformY off they are ignored.
        g.Loop.Screen.SafeArea = new Rect(50, 100, 900, 1700);
        g.Host.StepSeconds(1.1f);
        Assert.Equal((new Vector2(0.05f, 0f), new Vector2(0.95f, 1f)), Anchors(area));
    }

    [Fact]
    public void ItAppliesOnlyOnChangeAndOnRotationAndPausesDuringAdverts()
    {
        var (g, area, changes) = Make(1000, 2000);
        using var _g = g;
        // In 2.5 seconds without a screen change the area is applied once, at the start.
        g.Host.StepSeconds(2.5f);
        Assert.Single(changes);

        g.Loop.Screen.SetSize(2000, 1000);
        g.Loop.Screen.SafeArea = new Rect(0, 0, 2000, 1000);
        g.Host.StepSeconds(1.1f);
        Assert.Equal(2, changes.Count);

        bool advert = true;
        // The delegate reads the captured local, so changing advert later switches the answer
        // without setting the delegate again.
        AdvertSpace.IsAdShowing = () => advert;
        g.Loop.Screen.SafeArea = new Rect(0, 0, 1900, 1000);
        g.Host.StepSeconds(2.2f);
        Assert.Equal(2, changes.Count);
        advert = false;
        // The change made during the advert is not lost: it is applied once the advert ends, which
        // brings the third event.
        g.Host.StepSeconds(1.1f);
        Assert.Equal(3, changes.Count);
    }

    [Fact]
    public void WithoutARectangleItLogsAndRemovesItsObject()
    {
        using var g = new GameHost();
        var go = new GameObject("Plain");
        go.AddComponent<SafeArea>();
        g.Host.Step();
        // The object itself is gone after one step, not just the component.
        Assert.False(go.Exists());
        Assert.Contains("Error: Cannot apply safe area - no RectTransform found on Plain", g.Written);
    }

    [Fact]
    public void TheCanvasMatchFollowsTheAspectThroughTheCurveAndOnlyOnChange()
    {
        using var g = new GameHost();
        g.Loop.Screen.SetSize(1665, 1000);
        new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var go = new GameObject("Canvas", typeof(RectTransform));
        go.SetActive(false);
        var scaler = go.AddComponent<CanvasScaler>();
        var fit = go.AddComponent<AutoCanvasScaler>();
        // Reset is called by hand before activation, because the match is asserted right after
        // SetActive without a step.
        fit.Reset();
        go.SetActive(true);
        Assert.Equal(0.5f, scaler.MatchWidthOrHeight, 3);

        // A value the component would not choose acts as a marker: it survives while the aspect
        // stays 1.665, so nothing was rewritten.
        scaler.MatchWidthOrHeight = 0.2f;
        g.Host.StepSeconds(1.1f);
        Assert.Equal(0.2f, scaler.MatchWidthOrHeight);

        // Aspects 1 and 2.5 give the two ends, 0 and 1, while 1.665 gave the middle, 0.5.
        g.Loop.Screen.SetSize(1000, 1000);
        g.Host.StepSeconds(1.1f);
        Assert.Equal(0f, scaler.MatchWidthOrHeight);
        g.Loop.Screen.SetSize(2500, 1000);
        g.Host.StepSeconds(1.1f);
        Assert.Equal(1f, scaler.MatchWidthOrHeight);
    }
}
