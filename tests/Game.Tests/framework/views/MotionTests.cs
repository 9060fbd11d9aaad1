/*
 * Checks components that move or scale interface objects: a scaler with single passes and loops, a
 * height ping-pong, a snapping list that enlarges its children and a panel of progress bars. The
 * tests configure a component, step the host and read the transform, except for the snapping list,
 * whose scale calculation is called directly. Timings are picked so that samples land at turning
 * points or clearly between them.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.views;

public class MotionTests
{
    /// <summary>
    /// The object stays inactive until all fields are set, since autoRun would otherwise start a
    /// pass with the wrong values. The active argument decides whether it is switched on at the
    /// end.
    /// </summary>
    static IEScaleTo Scaler(IEScaleTo.ScaleType type, bool loop, bool active = true)
    {
        var go = new GameObject("Scaler");
        go.SetActive(false);
        var s = go.AddComponent<IEScaleTo>();
        (s.autoRun, s.loop, s.scaleType, s.scaleFrom, s.scaleTo, s.duration) = (true, loop, type, Vector3.One, new Vector3(2f), 0.5f);
        go.SetActive(active);
        return s;
    }

    [Fact]
    public void AFlickerLoopRunsThereAndBackUntilDisabled()
    {
        using var g = new GameHost();
        var s = Scaler(IEScaleTo.ScaleType.Flicker, loop: true);
        // Where the scale turns, in order.
        var turns = new List<float> { s.Transform.LocalScale.X };
        float last = turns[0], rising = 1f;
        // A leg of 0.5 s takes about 30 frames, so 130 frames cover four legs and a little more.
        // The extra frames are needed because a turn is noticed only once the scale moves the
        // other way.
        for (int i = 0; i < 130; i++)
        {
            g.Host.Step();
            float x = s.Transform.LocalScale.X;
            // Compares the direction of this frame with the current one and records the previous
            // value, which was the extreme. A frame without movement has sign 0 and is not taken
            // for a turn.
            if (MathF.Sign(x - last) == -rising) { turns.Add(MathF.Round(last, 1)); rising = -rising; }
            last = x;
        }
        Assert.Equal(new[] { 1f, 2f, 1f, 2f, 1f }, turns);

        s.GameObject.SetActive(false);
        var stopped = s.Transform.LocalScale;
        g.Host.StepSeconds(0.5f);
        Assert.Equal(stopped, s.Transform.LocalScale);
    }

    [Fact]
    public void APassEndsExactlyOnItsTargetAndThenCallsBack()
    {
        using var g = new GameHost();
        var s = Scaler(IEScaleTo.ScaleType.None, loop: false);
        s.Transform.LocalScale = new Vector3(3f);
        var log = new List<string>();
        // The pass ends on the scale the object has now, 3, and leaves it untouched during the 0.1
        // s delay. With 0.25 s of movement it ends at 0.35 s, so the first sample at 0.2 s is
        // partway and the second at 0.4 s is done.
        s.ZoomIn(0.25f, 0.1f, () => log.Add("in"));
        Assert.Equal(new Vector3(3f), s.Transform.LocalScale);

        g.Host.StepSeconds(0.2f);
        Assert.InRange(s.Transform.LocalScale.X, 0.01f, 2.99f);
        g.Host.StepSeconds(0.2f);

        Assert.Equal(new Vector3(3f), s.Transform.LocalScale);
        Assert.Equal(new[] { "in" }, log);
        // With no duration and no delay the target is set and the callback runs inside the call,
        // without a frame being stepped.
        s.ScaleTo(Vector3.One, new Vector3(5f), 0f, 0f, () => log.Add("now"));
        Assert.Equal(new Vector3(5f), s.Transform.LocalScale);
        Assert.Equal(new[] { "in", "now" }, log);
    }

    [Fact]
    public void DoScalePingPongsItsHeightBetweenZeroAndOne()
    {
        using var g = new GameHost();
        var d = new GameObject("Ping").AddComponent<DoScale>();
        d.speed = 2f;
        d.Transform.LocalScale = new Vector3(1f, 0.5f, 1f);
        var heights = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            // Each sample adds 0.25 s × speed 2 = 0.5 of travel. From 0.5 the height goes up to 1,
            // back to 0.5, down to 0 and up to 0.5 again.
            g.Host.StepSeconds(0.25f);
            heights.Add(MathF.Round(d.Transform.LocalScale.Y, 1));
        }
        Assert.Equal(new[] { 1f, 0.5f, 0f, 0.5f }, heights);
        // Z started at 1, so the component overwrites it as well as the height.
        Assert.Equal(0f, d.Transform.LocalScale.Z);
    }

    /// <summary>
    /// The horizontal cases fit 2 - distance / 400: 450 gives 0.875, so the scale is not held at 1
    /// beyond 400. Vertically it takes 500 to come down to 1, and with neither direction enabled
    /// the scale is 1 even at the centre.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0f, 2f)]
    [InlineData(true, false, 400f, 1f)]
    [InlineData(true, false, 450f, 0.875f)]
    [InlineData(false, true, 500f, 1f)]
    [InlineData(false, false, 0f, 1f)]
    public void ChildrenNearTheCentreTendToGrow(bool horizontal, bool vertical, float distance, float scale)
    {
        using var g = new GameHost();
        var snap = new GameObject("Snap", typeof(RectTransform)).AddComponent<ScrollSnap>();
        (snap.Horizontal, snap.Vertical) = (horizontal, vertical);
        Assert.Equal(scale, snap.TargetScale(distance), 4);
    }

    [Fact]
    public void EveryBarOfThePanelStartsEmpty()
    {
        using var g = new GameHost();
        var panel = new GameObject("Panel", typeof(RectTransform)).AddComponent<ProcessPanel>();
        foreach (var name in new[] { "A", "B" })
        {
            var back = PanelKit.Rect("Back" + name, panel.Transform, Vector2.Zero, new Vector2(200, 40));
            var fill = PanelKit.Rect("Fill" + name, back, Vector2.Zero, Vector2.Zero);
            // Once stretched, the fill's size delta is measured against its parent. A delta of
            // -200 on a back 200 wide therefore means a width of zero, which is the empty bar
            // checked below.
            fill.Stretch();
            var item = back.GameObject.AddComponent<ProcessItem>();
            (item.rectProcess, item.vertical, item.isInitialized) = (fill, false, true);
            panel.listItem.Add(item);
        }

        g.Host.Step();

        Assert.All(panel.listItem, i => Assert.Equal(-200f, i.rectProcess!.SizeDelta.X));
    }
}
