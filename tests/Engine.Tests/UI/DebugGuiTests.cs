/*
 * Exercises the immediate-mode debug windows through two small client components and simulated
 * input. The clients register with the running loop's debug gui when enabled, and their callback
 * redraws the window and stores the returned rectangle. The tests step once so a window exists
 * before the pointer touches it, then look at the client's fields for the outcome. One further
 * test needs no window and checks text height alone.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Engine.UI.DebugGui;

namespace Engine.Tests.UI;

public class Panel : MonoBehaviour, IDebugGuiClient
{
    public Rect Window = new(100, 100, 300, 400);
    public bool Flag;
    public Vector2 Scroll;
    public List<string> Log = new();
    protected override void OnEnable() => EngineLoop.Current.Ui.DebugGui.Add(this);
    protected override void OnDisable() => EngineLoop.Current.Ui.DebugGui.Remove(this);

    public void OnDebugGui(DebugGui gui)
    {
        // The rectangle, toggle and scroll offset live in this component: each call passes the
        // current value in and keeps the one returned, so dropping an assignment would lose the
        // user's change.
        Window = gui.Window(7, Window, _ =>
        {
            gui.BeginHorizontal();
            if (gui.Button("OK", 40, 80)) Log.Add("ok");
            Flag = gui.Toggle(Flag, "flag", 40, 120);
            gui.EndHorizontal();
            Scroll = gui.BeginScrollView(Scroll, 200);
            for (int i = 0; i < 20; i++) gui.Label("line " + i, 30);
            gui.EndScrollView();
            gui.DragWindow();
        });
    }
}

/// <summary>A window whose button switches its own rectangle, as a console's layout button does.</summary>
public class Switcher : MonoBehaviour, IDebugGuiClient
{
    public Rect Window = new(0, 0, 100, 50);
    protected override void OnEnable() => EngineLoop.Current.Ui.DebugGui.Add(this);
    /// <summary>
    /// The button writes Window inside the callback while the outer assignment writes it too, so
    /// the rectangle that Window returns must not undo the one the contents set.
    /// </summary>
    public void OnDebugGui(DebugGui gui) =>
        Window = gui.Window(1, Window, _ => { if (gui.Button("BIG", 40)) Window = new Rect(20, 20, 600, 900); });
}

public class DebugGuiTests
{
    [Fact]
    public void AWindowKeepsTheRectangleItsContentsSet()
    {
        using var host = UiTestKit.Host();
        var s = new GameObject("switch").AddComponent<Switcher>();
        host.Step();
        host.Click(Screen(50, 20));
        host.Step();
        Assert.Equal(new Rect(20, 20, 600, 900), s.Window);
    }

    // Gui points are top-left based; the pointer is bottom-left based on a 720x1280 screen.
    static Vector2 Screen(float x, float y) => new(x, 1280 - y);

    [Fact]
    public void ButtonsTogglesScrollingAndDraggingWork()
    {
        using var host = UiTestKit.Host();
        var panel = new GameObject("dev").AddComponent<Panel>();
        host.Step();
        // Window content starts at (106, 104): the button is 106..186 x 104..144, the toggle 190..310.
        host.Click(Screen(140, 120));
        host.Click(Screen(250, 120));
        Assert.Equal(new[] { "ok" }, panel.Log);
        Assert.True(panel.Flag);

        host.Step(i => { i.SetPointer(Screen(200, 300)); i.SetScroll(new Vector2(0, -2)); });
        host.Step();
        Assert.True(panel.Scroll.Y > 0);
        // A scroll far beyond the content must stop at its end. Twenty rows take 32 units each,
        // 640 in all, and the view shows 200, so the limit is 440.
        host.Step(i => { i.SetPointer(Screen(200, 300)); i.SetScroll(new Vector2(0, -100)); });
        host.Step();
        Assert.Equal(20 * 32f - 200f, panel.Scroll.Y, 1);

        // The start point is inside the window, near its lower right corner and clear of the
        // button and toggle. Moving by (-50, -50) shifts the position from 100 to 50 and leaves
        // the size alone.
        host.Drag(Screen(390, 490), Screen(340, 440), steps: 5);
        Assert.Equal(new Rect(50, 50, 300, 400), panel.Window);
    }

    [Fact]
    public void ADebugWindowKeepsThePointerFromTheInterfaceUnderIt()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var under = UiTestKit.Box("under", canvas.Transform, Vector2.Zero, new Vector2(720, 1280));
        var rec = under.GameObject.AddComponent<ClickRecorder>();
        rec.Id = "under";
        new GameObject("dev").AddComponent<Panel>();
        host.Step();
        // This point is inside the 100..400 by 100..500 window and the next one is outside it. A
        // single down, up and click in the log therefore belongs to the second press.
        host.Click(Screen(200, 300));
        host.Click(Screen(600, 900));
        Assert.Equal(new[] { "under.down", "under.up", "under.click" }, rec.Log);
    }

    [Theory]
    [InlineData("aaaa bbbb", 200f, 24f)]
    [InlineData("aaaa bbbb", 50f, 48f)]
    [InlineData("aaaa\nbbbb cccc", 100f, 48f)]
    public void LabelHeightsFollowTheirWrappedLines(string text, float width, float expected)
    {
        // The measurer is static state, so it is put back even when the assertion fails.
        var old = Engine.Drawing.TextMeasure.Current;
        Engine.Drawing.TextMeasure.Current = new FixedMeasure();
        try { Assert.Equal(expected, new DebugGui { FontSize = 20 }.CalcHeight(text, width), 3); }
        finally { Engine.Drawing.TextMeasure.Current = old; }
    }
}
