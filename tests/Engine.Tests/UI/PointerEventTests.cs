/*
 * Checks how pointer movement and presses become events on nested elements. Recorders on the
 * elements append to a log, and where parent and child share one list the order of events between
 * them is tested as well. Clicks, drags and moves are simulated on a headless host. The button
 * tests add listeners instead and cover blocked clicks and destruction during a click.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class PointerEventTests
{
    // A button-like child inside a draggable parent (a button in a scrolling list).
    [Theory]
    [InlineData(0f, new[] { "child.down", "child.up", "child.click" })]
    [InlineData(9f, new[] { "child.down", "child.up", "child.click" })]
    [InlineData(40f, new[] { "child.down", "list.begin", "child.up", "list.drag", "list.drag", "list.drag", "list.drag", "list.end" })]
    public void AMoveBeyondTheThresholdIsADragNotAClick(float distance, string[] expected)
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var list = UiTestKit.Box("list", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        var child = UiTestKit.Box("child", list.Transform, Vector2.Zero, new Vector2(200, 100));
        var log = new List<string>();
        var lr = list.GameObject.AddComponent<PointerRecorder>(); lr.Id = "list"; lr.Log = log;
        var cr = child.GameObject.AddComponent<ClickRecorder>(); cr.Id = "child"; cr.Log = log;
        var start = new Vector2(360, 640);

        // Moving 9 in total stays a click. Moving 40 goes 10 per step and becomes a drag: the
        // parent begins it, the child gets its up without a click, and the parent then sees four
        // drags and an end.
        host.Drag(start, start + new Vector2(0, distance), steps: 4);

        // Enter/exit are left out here: they have their own test.
        Assert.Equal(expected, log.Where(l => !l.EndsWith("enter") && !l.EndsWith("exit")).ToArray());
    }

    [Fact]
    public void EnterAndExitFollowThePointerAcrossNestedElements()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var log = new List<string>();
        // Outer spans x 210..510 and inner 360..460, so x 300 is over outer alone and x 410 over
        // both.
        var outer = UiTestKit.Box("outer", canvas.Transform, Vector2.Zero, new Vector2(300, 300));
        var inner = UiTestKit.Box("inner", outer.Transform, new Vector2(50, 0), new Vector2(100, 100));
        var o = outer.GameObject.AddComponent<PointerRecorder>(); o.Id = "outer"; o.Log = log;
        var i = inner.GameObject.AddComponent<PointerRecorder>(); i.Id = "inner"; i.Log = log;

        host.MoveTo(new Vector2(300, 640));  // outer only
        host.MoveTo(new Vector2(410, 640));  // inner (inside outer)
        host.MoveTo(new Vector2(300, 640));  // back to outer
        host.MoveTo(new Vector2(10, 10));    // nothing

        // Going into inner must not log an exit from outer, because inner is its child and the
        // pointer is still within it.
        Assert.Equal(new[] { "outer.enter", "inner.enter", "inner.exit", "outer.exit" }, log);
    }

    [Fact]
    public void ButtonsClickOnlyWhenInteractableAndGroupsAllowIt()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var img = UiTestKit.Box("btn", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        var button = img.GameObject.AddComponent<Button>();
        // The group sits on the canvas, so it has to affect the button from two levels of setup
        // away: the button's own flag stays true during the third click.
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        var clicks = new List<string>();
        // The frame number tells which of the four clicks got through, which a plain count could
        // not.
        button.OnClick.AddListener(() => clicks.Add("click@" + host.Loop.Time.FrameCount));
        var centre = new Vector2(360, 640);

        host.Click(centre);
        button.Interactable = false;
        host.Click(centre);
        button.Interactable = true;
        group.Interactable = false;
        host.Click(centre);
        group.Interactable = true;
        host.Click(centre);

        // Each simulated click takes three frames, so 3 is the first click and 12 the fourth; the
        // two in between were blocked.
        Assert.Equal(new[] { "click@3", "click@12" }, clicks);
    }

    [Fact]
    public void AButtonMayDestroyItsPanelFromItsClick()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var panel = UiTestKit.Box("panel", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        var button = UiTestKit.Box("close", panel.Transform, Vector2.Zero, new Vector2(100, 100)).GameObject.AddComponent<Button>();
        // The button is a child of the panel, so its own object goes away while its click is being
        // handled.
        button.OnClick.AddListener(() => EngineObject.Destroy(panel.GameObject));
        var centre = new Vector2(360, 640);

        host.Click(centre);
        // The second click lands where the panel was and would reveal a leftover reference to it.
        host.Click(centre);

        Assert.False(panel.GameObject.Exists());
        Assert.Null(host.Loop.Ui.Raycast(centre));
        // Catches failures that were logged rather than thrown.
        Assert.Equal(0, LogSink.ErrorCount);
    }
}
