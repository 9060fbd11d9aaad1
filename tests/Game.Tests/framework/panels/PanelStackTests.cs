/*
 * Specifies the panel manager's stack: what each show type does to the current panel, how closing
 * uncovers the one below, and how panels are reused or copied. PanelHost supplies the scene and a
 * Log of panel calls and show or hide events, while engine log lines end up in Game.Written.
 * Stack() lists the panels from the top down. Tests usually clear the Log after their setup, so
 * the expected sequence covers the tested call alone.
 */
using Engine;
using Engine.UI;
using PanelShow = Game.Framework.UIPanels<Game.Screens.UIManagerSystem>.ShowType;

namespace Game.Tests.framework.panels;

public class PanelStackTests
{
    /// <summary>
    /// DissmissCurrent and PauseCurrent both hide the current panel and take it off the stack
    /// before the new one shows. KeepCurrent and Duplicate leave it visible underneath, so no hide
    /// is logged.
    /// </summary>
    [Theory]
    [InlineData(PanelShow.DissmissCurrent, new[] { "PanelB" }, false, new[] { "PanelA.hide", "event.hide PanelA", "PanelB.show(-)", "event.show PanelB" })]
    [InlineData(PanelShow.PauseCurrent, new[] { "PanelB" }, false, new[] { "PanelA.hide", "event.hide PanelA", "PanelB.show(-)", "event.show PanelB" })]
    [InlineData(PanelShow.KeepCurrent, new[] { "PanelB", "PanelA" }, true, new[] { "PanelB.show(-)", "event.show PanelB" })]
    [InlineData(PanelShow.Duplicate, new[] { "PanelB", "PanelA" }, true, new[] { "PanelB.show(-)", "event.show PanelB" })]
    public void TheShowTypeSaysWhatBecomesOfTheCurrentPanel(PanelShow type, string[] stack, bool firstVisible, string[] log)
    {
        using var h = new PanelHost();
        var a = PanelHost.Manager.Show<PanelA>(null, PanelShow.DissmissCurrent)!;
        h.Log.Clear();

        PanelHost.Manager.Show<PanelB>(null, type);

        Assert.Equal(stack, PanelHost.Stack());
        Assert.Equal(firstVisible, a.GameObject.ActiveSelf);
        Assert.Equal(log, h.Log);
    }

    /// <summary>
    /// Showing a panel that is already open calls its show again with the new data and nothing
    /// else: no hide, no show event and no second copy, even with DissmissCurrent.
    /// </summary>
    [Theory]
    [InlineData(PanelShow.DissmissCurrent)]
    [InlineData(PanelShow.KeepCurrent)]
    public void AnOpenPanelIsReShownInPlaceWithItsNewData(PanelShow type)
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        var a = m.Show<PanelA>(1, PanelShow.DissmissCurrent)!;
        m.Show<PanelB>(null, PanelShow.KeepCurrent);
        h.Log.Clear();

        Assert.Same(a, m.Show<PanelA>(2, type));

        Assert.Equal(new[] { "PanelA.show(2)" }, h.Log);
        // The stack order is unchanged although PanelA was re-shown; only its place among the
        // siblings moves.
        Assert.Equal(new[] { "PanelB", "PanelA" }, PanelHost.Stack());
        // As the last child it is drawn over its siblings, so PanelA is visible above PanelB while
        // still below it in the stack.
        Assert.Same(a.Transform, m.Transform.Children[^1]);
    }

    [Fact]
    public void ADuplicateOpensASecondCopyThatIsDestroyedWhenItHides()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        var a = m.Show<PanelA>(null, PanelShow.DissmissCurrent)!;
        m.Show<PanelB>(null, PanelShow.KeepCurrent);

        // Duplicate makes a new instance although PanelA is already open. It goes on top of the
        // stack, where the apostrophe tells it apart from the first.
        var copy = m.Show<PanelA>(7, PanelShow.Duplicate)!;
        Assert.NotSame(a, copy);
        Assert.Equal(new[] { "PanelA'", "PanelB", "PanelA" }, PanelHost.Stack());

        copy.Hide(null);
        // The copy's destruction completes by the end of the frame, so the step is needed before
        // checking that it is gone.
        h.Game.Host.Step();

        Assert.False(copy.GameObject.Exists());
        Assert.Equal(new[] { "PanelB", "PanelA" }, PanelHost.Stack());
        // Lookup by class still finds the first instance, not the copy.
        Assert.Same(a, m.GetPanel<PanelA>());
    }

    [Fact]
    public void ClosingTheTopReShowsTheOneBelowWithTheDataItWasOpenedWith()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        m.Show<PanelA>("result", PanelShow.DissmissCurrent);
        m.Show<PanelB>(null, PanelShow.KeepCurrent);
        h.Log.Clear();

        m.Hide<PanelB>(null);

        // PanelA gets back the "result" it was opened with, not the null given to Hide. Its return
        // raises no show event, so listeners hear about the hide alone.
        Assert.Equal(new[] { "PanelB.hide", "event.hide PanelB", "PanelA.show(result)" }, h.Log);
        Assert.Equal(new[] { "PanelA" }, PanelHost.Stack());
    }

    /// <summary>
    /// Hiding a panel that is not on top makes it invisible but keeps its entry, so the stack can
    /// contain inactive panels.
    /// </summary>
    [Fact]
    public void APanelThatHidesUnderAnotherStaysInTheStack()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        var a = m.Show<PanelA>(null, PanelShow.DissmissCurrent)!;
        m.Show<PanelB>(null, PanelShow.KeepCurrent);

        a.Hide(null);

        Assert.Equal(new[] { "PanelB", "PanelA" }, PanelHost.Stack());
        Assert.False(a.GameObject.ActiveSelf);
    }

    [Fact]
    public void HideOfAClassNotOnTopOnlyLogs()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        // With an empty stack this call writes nothing: the single error asserted below belongs to
        // PanelB.
        m.Hide<PanelA>(null);
        m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        h.Log.Clear();

        // The request names a class other than the top one, so it is refused with an error and
        // PanelA stays open.
        m.Hide<PanelB>(null);

        Assert.Empty(h.Log);
        Assert.Equal(new[] { "Error: [Menu] PanelB is not in current activing!" }, h.Game.Written);
    }

    [Fact]
    public void EscapeRunsTheBackStepUnlessTheTopPanelRefusesIt()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        m.Show<NoBackPanel>(null, PanelShow.KeepCurrent);
        h.Game.Host.Step(i => i.SetKey(KeyCode.Escape, true));
        // The key is released so that pressing it again later counts as a new press.
        h.Game.Host.Step(i => i.SetKey(KeyCode.Escape, false));
        // NoBackPanel is on top and refuses the back step, so Escape closes neither it nor the
        // panel below.
        Assert.Equal(new[] { "NoBackPanel", "PanelA" }, PanelHost.Stack());

        m.Show<PanelB>(null, PanelShow.KeepCurrent);
        h.Log.Clear();
        h.Game.Host.Step(i => i.SetKey(KeyCode.Escape, true));

        // The refusal matters only while that panel is on top: PanelB closes normally, and
        // NoBackPanel is shown again beneath it.
        Assert.Equal(new[] { "PanelB.hide", "event.hide PanelB", "NoBackPanel.show(-)" }, h.Log);
        Assert.Equal(new[] { "NoBackPanel", "PanelA" }, PanelHost.Stack());
    }

    /// <summary>
    /// Panels close one by one from the top. Those underneath are not re-shown on the way, as the
    /// log holds hides and nothing else.
    /// </summary>
    [Fact]
    public void HideAllClosesTopFirst()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        m.Show<PanelB>(null, PanelShow.KeepCurrent);
        m.Show<PanelC>(null, PanelShow.KeepCurrent);
        h.Log.Clear();

        m.HideAll();

        Assert.Equal(new[] { "PanelC.hide", "event.hide PanelC", "PanelB.hide", "event.hide PanelB", "PanelA.hide", "event.hide PanelA" }, h.Log);
        Assert.Empty(PanelHost.Stack());
    }

    [Fact]
    public void MissingTemplatesAndPanelsAreLoggedAndChangeNothing()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        h.Log.Clear();

        // DissmissCurrent would normally close PanelA, yet it stays: a failed lookup returns null
        // before the current panel is touched.
        Assert.Null(m.Show<PanelWithoutTemplate>(null, PanelShow.DissmissCurrent));
        // Here a template exists but carries no panel component of that class, which gives a
        // different message from a missing template.
        Assert.Null(m.Show<TemplateWithoutPanel>(null, PanelShow.DissmissCurrent));
        Assert.Null(m.GetPanelActives<PanelB>());

        Assert.Equal(new[] { "PanelA" }, PanelHost.Stack());
        Assert.Equal(new[]
        {
            "Error: [Menu] Can't find prefab at path Resources/Prefabs/UI/PanelWithoutTemplate/PanelWithoutTemplate",
            "Error: [Menu] TemplateWithoutPanel is not assign",
            "Error: Cant get PanelB",
        }, h.Game.Written);
    }

    [Fact]
    public void WithoutAManagerInTheSceneOneIsMadeOverTheWholeScreen()
    {
        // A bare GameHost is used because the test needs a scene in which no manager exists yet.
        using var g = new GameHost();
        g.Loop.Screen.SetSize(720, 1280);

        // Reading Instance creates the manager when there is none; later reads return the same
        // object.
        var m = UIManagerSystem.Instance;

        Assert.Equal("UIManagerSystem", m.GameObject.Name);
        Assert.Equal(RenderMode.ScreenSpaceOverlay, m.GetComponent<Canvas>()!.RenderMode);
        var scaler = m.GetComponent<CanvasScaler>()!;
        // The reference resolution is taken from the screen, so the size has to be set before
        // Instance is first read.
        Assert.Equal((ScaleMode.ScaleWithScreenSize, new System.Numerics.Vector2(720, 1280)), (scaler.UiScaleMode, scaler.ReferenceResolution));
        Assert.Same(m, UIManagerSystem.Instance);
        Assert.True(UIManagerSystem.HasInstance);
    }

    /// <summary>
    /// A dismissed panel is only deactivated, so showing it again reuses the instance. Code in a
    /// panel must therefore expect its show to run many times on the same object.
    /// </summary>
    [Fact]
    public void AClosedPanelIsKeptAndReopenedWithoutACopy()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        var a = m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        m.Show<PanelB>(null, PanelShow.DissmissCurrent);

        Assert.Same(a, m.Show<PanelA>(null, PanelShow.DissmissCurrent));
        // Passing true includes inactive children, so a leftover hidden copy would be counted as
        // well.
        Assert.Single(m.GetComponentsInChildren<PanelA>(true));
        Assert.Same(a, m.GetPanelActives<PanelA>());
    }
}
