/*
 * Drives two ScrollRect-based components through a headless host: one snaps to a cell and
 * announces it, the other reports long swipes. Both tests get their scene from View, then step
 * once before acting so the components have run a frame.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.views;

public class ScrollViewTests
{
    /// <summary>A 300-wide horizontal view in the screen's centre over five 200-wide cells laid out from the left.</summary>
    static T View<T>(GameHost g, out List<RectTransform> cells) where T : ScrollRect, new()
    {
        // The screen matches the scaler's reference resolution, so one pointer pixel is one canvas
        // unit and swipe lengths compare directly with offset.
        g.Loop.Screen.SetSize(540, 960);
        var canvasGo = new GameObject("Canvas", typeof(RectTransform));
        canvasGo.AddComponent<Canvas>();
        canvasGo.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(540, 960);
        var view = PanelKit.Rect("View", canvasGo.Transform, Vector2.Zero, new Vector2(300, 200));
        view.GameObject.AddComponent<Image>();
        var content = PanelKit.Rect("Content", view, Vector2.Zero, new Vector2(1000, 200), new Vector2(0, 0.5f));
        // With pivot and anchor both at the left edge, AnchoredPosition.X is 0 at the start and
        // goes down to 300 - 1000 = -700 at the end.
        content.Pivot = new Vector2(0, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        cells = new List<RectTransform>();
        for (int i = 0; i < 5; i++) cells.Add(PanelKit.Rect("Cell" + i, content, new Vector2(100 + 200 * i, 0), new Vector2(200, 200), new Vector2(0, 0.5f)));
        var scroll = view.GameObject.AddComponent<T>();
        scroll.Content = content;
        scroll.Vertical = false;
        scroll.MovementType = MovementType.Clamped;
        return scroll;
    }

    [Fact]
    public void TheViewSnapsToTheCellNearestItsCentreAndSaysWhichOnce()
    {
        using var g = new GameHost();
        var snap = View<ScrollSnap>(g, out var cells);
        var focused = new List<string>();
        snap.onFocusTargetChanged.AddListener(r => focused.Add(r.GameObject.Name));
        g.Host.Step();
        // The view's centre is now 320 + 150 = 470 into the content; Cell2 is centred at 500 and
        // Cell1 at 300, so Cell2 is nearest.
        snap.Content!.AnchoredPosition = new Vector2(-320, 0);
        // Drops any focus reported by the first step, leaving only what the snap announces.
        focused.Clear();

        snap.SnapToNearestChild();
        g.Host.StepSeconds(0.6f);

        Assert.Equal(new[] { "Cell2" }, focused);
        Assert.Equal(snap.ViewRect.Position.X, cells[2].Position.X, 1);
        Assert.Equal(2f, cells[2].LocalScale.X, 1);
        Assert.Equal(1.5f, cells[1].LocalScale.X, 1);
    }

    /// <summary>
    /// With offset 100, -150 (leftwards) gives 1, 150 gives -1, and -30 is too short to report.
    /// </summary>
    [Theory]
    [InlineData(-150f, new[] { 1 })]
    [InlineData(150f, new[] { -1 })]
    [InlineData(-30f, new int[0])]
    public void ASwipeLongerThanTheOffsetIsReported(float dx, int[] reported)
    {
        using var g = new GameHost();
        var next = View<ScrollRectAutoNext>(g, out _);
        next.offset = 100f;
        var heard = new List<int>();
        next.SetCallBack(heard.Add);
        g.Host.Step();
        var from = new Vector2(270, 480);

        // The pointer is placed before the button goes down, so the press starts at the view's
        // centre; a -150 swipe then moves -30 a frame.
        g.Host.Step(i => i.SetPointer(from));
        g.Host.Step(i => i.SetButton(0, true));
        for (int s = 1; s <= 5; s++) g.Host.Step(i => i.SetPointer(from + new Vector2(dx * s / 5f, 0)));
        g.Host.Step(i => i.SetButton(0, false));

        Assert.Equal(reported, heard);
    }
}
