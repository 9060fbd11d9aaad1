/*
 * Checks the in-game log console on a headless engine, from two sides. The first class calls the
 * console's own methods and reads its state, and the second sends pointer input and reads the text
 * drawn by the debug GUI. Each test builds a GameHost before the console, because the host's
 * constructor resets the static state that console creation depends on.
 */
using Engine;

namespace Game.Tests.framework.console;

public class IngameConsoleTests
{
    /// <summary>
    /// Relies on the debug switch being on after the host's reset, since creation yields null
    /// without it. Lines logged during creation are cleared from the host's list.
    /// </summary>
    static IngameConsole Console(GameHost g)
    {
        var c = IngameConsole.CreateIfDebug()!;
        g.Lines.Clear();
        return c;
    }

    /// <summary>
    /// The first step sets the button and counts as one of the frames, so frames must be at least
    /// 1. The button keeps its state through the remaining steps.
    /// </summary>
    static void Pointer(GameHost g, bool down, int frames)
    {
        g.Host.Step(i => i.SetButton(0, down));
        g.Host.StepFrames(frames - 1);
    }

    [Fact]
    public void WithoutTheDebugSwitchThereIsNoConsole()
    {
        using var g = new GameHost();
        Build.IsDebug = false;
        Assert.Null(IngameConsole.CreateIfDebug());
        var placed = new GameObject("placed").AddComponent<IngameConsole>();
        Assert.False(placed.Exists());
        Assert.Null(EngineObject.FindObjectOfType<IngameConsole>());
    }

    /// <summary>
    /// The two holds add up to 593 frames, yet the console is still closed after the second, so the
    /// released 294 frames do not count. It opens between the 300th and 302nd frame of one unbroken
    /// hold.
    /// </summary>
    [Fact]
    public void AHoldReleasedEarlyDoesNotOpenAndANewPressRestartsTheWait()
    {
        using var g = new GameHost();
        var c = Console(g);
        Pointer(g, true, 294);
        Pointer(g, false, 36);
        Assert.False(c.show);
        Pointer(g, true, 299);
        Assert.False(c.show);
        g.Host.StepFrames(3);
        Assert.True(c.show);
        Assert.False(c.HoldToShow);
    }

    [Theory]
    [InlineData(new[] { "a", "a", "a" }, new[] { "a" })]
    [InlineData(new[] { "a", "b", "a" }, new[] { "a", "b", "a" })]
    [InlineData(new[] { "a", "a", "b", "b" }, new[] { "a", "b" })]
    public void CollapseShowsARunOfEqualMessagesOnce(string[] messages, string[] shown)
    {
        using var g = new GameHost();
        var c = Console(g);
        c.collapse = true;
        foreach (var m in messages) c.RecordLog(m, "", LogType.Log);
        // An entry's text has a prefix ending in ": ", so the message is the second piece. A test
        // message containing ": " itself would be cut short.
        Assert.Equal(shown, c.VisibleEntries().Select(e => e.text.Split(": ")[1]));
    }

    [Fact]
    public void AFilteredWarningIsCountedButNotListedUntilItsFilterIsOn()
    {
        using var g = new GameHost();
        var c = Console(g);
        Debug.LogWarning("careful");
        Debug.LogError("broken");
        Assert.Equal(new[] { " COLLAPSE", " NORMAL (0)", " ERROR (1)", " WARNING (1)" }, c.ToggleTexts());
        Assert.Equal(new[] { Color.Red }, c.VisibleEntries().Select(e => e.color));
        Assert.Equal(100f, c.scrollPosition.Y);
        c.showWarning = true;
        Assert.Equal(new[] { Color.Yellow, Color.Red }, c.VisibleEntries().Select(e => e.color));
    }

    [Fact]
    public void TheNewestThousandLinesAreKept()
    {
        using var g = new GameHost();
        var c = Console(g);
        for (int i = 0; i < 1005; i++) c.RecordLog("line " + i, "", i % 2 == 0 ? LogType.Log : LogType.Error);
        Assert.Equal(1000, c.Logs.Count);
        Assert.Equal("line 5", c.Logs[0].message);
        Assert.Equal((500, 500), (c.normalLogCount, c.errorLogCount));
    }

    [Fact]
    public void LinesWrittenOnOtherThreadsArriveOnTheNextFrame()
    {
        using var g = new GameHost();
        var c = Console(g);
        var t = new Thread(() => Debug.Log("from a service"));
        t.Start();
        t.Join();
        // Join guarantees the line was already written, so an empty list here shows that it waits
        // for the next step.
        Assert.Empty(c.Logs);
        g.Host.Step();
        Assert.Equal(new[] { "from a service" }, c.Logs.Select(l => l.message));
    }

    [Fact]
    public void WindowLayoutsAndButtons()
    {
        using var g = new GameHost();
        g.Loop.Screen.SetSize(1080, 1920);
        var c = Console(g);
        c.RecordLog("x", "", LogType.Log);
        c.Show();
        // The small window sits 20 from the right edge: 1080 - 20 - 100 = 960. Full screen keeps
        // the same margin on all sides, giving 1040 by 1880.
        Assert.Equal((25, new Rect(960, 20, 100, 50)), (c.guiFontSize, c.windowRect));
        Assert.Equal(new[] { "CONSOLE" }, c.ButtonTexts());
        c.PressLayoutButton();
        Assert.Equal(new Rect(20, 20, 1040, 1880), c.windowRect);
        Assert.Equal(new[] { "MINIMIZE", "HIDE", "CLEAR" }, c.ButtonTexts());
        c.PressClear();
        Assert.Equal((0, 0, 0f), (c.Logs.Count, c.normalLogCount, c.scrollPosition.Y));
        c.PressHide();
        Assert.False(c.show);
    }
}

public class IngameConsoleDrawingTests
{
    /// <summary>
    /// GUI y counts down from the top while the pointer's y counts up from the bottom, hence the
    /// flip: 48 becomes 1872 on a 1920 high screen. Press and release need separate frames.
    /// </summary>
    static void Click(GameHost g, float guiX, float guiY)
    {
        var p = new System.Numerics.Vector2(guiX, g.Loop.Screen.Height - guiY);
        g.Host.Step(i => { i.SetPointer(p); i.SetButton(0, true); });
        g.Host.Step(i => { i.SetPointer(p); i.SetButton(0, false); });
    }

    static List<string> Texts(GameHost g) =>
        g.Loop.Ui.DebugGui.Commands.Where(c => c.Kind == Engine.UI.DebugGui.DebugGuiCommandKind.Text).Select(c => c.Text!).ToList();

    [Fact]
    public void TheMinimisedButtonOpensTheFullScreenList()
    {
        using var g = new GameHost();
        g.Loop.Screen.SetSize(1080, 1920);
        var c = IngameConsole.CreateIfDebug()!;
        g.Host.Step();
        c.RecordLog("hello", "", LogType.Log);
        c.Show();
        g.Host.Step();
        Assert.Equal(new[] { "CONSOLE" }, Texts(g));

        // The point falls inside the minimised window, which spans x 960 to 1060 and y 20 to 70.
        Click(g, 1010, 48);
        Assert.True(c.screenFulling);
        g.Host.Step();
        var texts = Texts(g);
        Assert.True(texts.Contains(" NORMAL (1)"), string.Join("|", texts));
        Assert.Contains(texts, t => t.EndsWith(": hello", StringComparison.Ordinal));
        Assert.Equal(new[] { "MINIMIZE", "HIDE", "CLEAR" }, texts.TakeLast(3));
    }
}
