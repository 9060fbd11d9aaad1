/*
 * Drives the panel manager in a headless game and checks popup animation, queued opening, the
 * input lock, close callbacks and the back button. Each test builds a PanelHost, which empties the
 * shared log and the open stack, then opens panels with Show or an event and steps the loop where
 * time has to pass. Results are read from the stack, listed from the top down, from the log, or
 * from the panel's own fields. The manager and the log are static, so the host has to be built
 * before either is used.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using PanelShow = Game.Framework.UIPanels<Game.Screens.UIManagerSystem>.ShowType;

namespace Game.Tests.framework.panels;

public class PopupAndQueueTests
{
    [Fact]
    public void APopupFadesItsBackdropInAndSettlesItsFrameFromOnePointTwoToOne()
    {
        using var h = new PanelHost();
        var popup = (HeroPanel)PanelHost.Manager.Show<RateMe>(null, PanelShow.KeepCurrent)!;
        var frame = popup.mainPanel!;
        // No frame has been stepped yet, so these are the values that Show itself leaves: the
        // enlarged frame and a fully transparent backdrop.
        Assert.Equal((1.2f, 0f), (frame.LocalScale.X, popup.backGround!.Alpha));

        h.Game.Host.StepSeconds(0.1f);
        // The back ease dips below the start before it heads for 1.
        Assert.True(frame.LocalScale.X > 1.2f, $"scale {frame.LocalScale.X}");

        // Together with the first 0.1 s this makes 0.3 s, by which time both animations must be
        // over. The scale is compared exactly, so the last step has to land on 1 and not merely
        // near it.
        h.Game.Host.StepSeconds(0.2f);
        Assert.Equal(Vector3.One, frame.LocalScale);
        Assert.Equal(0.7f, popup.backGround.Alpha, 4);
    }

    [Fact]
    public void QueuedPanelsOpenOneAfterAnotherAndEachCompletesOnce()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        var done = new List<string>();
        var queue = new QueueInvoker();
        queue.Add(new OpenPanelAction<PanelB>());
        queue.Add(new OpenPanelAction<PanelC>());
        queue.Start(() => done.Add("all"), () => done.Add("step"));
        // PanelC is absent because its step waits for PanelB to hide, and PanelA stays underneath
        // because a queued panel does not replace the current one.
        Assert.Equal(new[] { "PanelB", "PanelA" }, PanelHost.Stack());

        var b = m.GetPanel<PanelB>()!;
        b.Hide(null);
        Assert.Equal(new[] { "PanelC", "PanelA" }, PanelHost.Stack());
        // Opens and hides PanelB a second time, outside the queue. A step that kept listening to
        // its panel would report again and give a third "step".
        b.Show(null, false);
        b.Hide(null);
        m.GetPanel<PanelC>()!.Hide(null);

        Assert.Equal(new[] { "step", "step", "all" }, done);
    }

    [Fact]
    public void AStepWhosePanelCannotOpenCompletesAtOnce()
    {
        using var h = new PanelHost();
        var done = new List<string>();
        // PanelHost registers no template for this type, so no panel opens. Without completing at
        // once, the step would wait for a hide that cannot come and block a queue.
        new OpenPanelAction<PanelWithoutTemplate>().Invoke(() => done.Add("done"));
        Assert.Equal(new[] { "done" }, done);
    }

    [Theory]
    [InlineData("level starts")]
    [InlineData("immune popup")]
    [InlineData("result hides")]
    public void TheInputLockIsLiftedByItsClearingSteps(string step)
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        var win = m.Show<WinPanel>(null, PanelShow.DissmissCurrent)!;
        // Set after the win panel has opened, so that only the step under test can be what clears
        // it.
        UIManagerSystem.IsLock = true;

        switch (step)
        {
            case "level starts": EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = 4 }); break;
            case "immune popup": m.ShowImmune(true); break;
            case "result hides": win.Hide(null); break;
        }

        Assert.False(UIManagerSystem.IsLock);
    }

    [Fact]
    public void AStartedLevelOpensTheInLevelPanelForIt()
    {
        using var h = new PanelHost();
        PanelHost.Manager.Show<HomePanel>(null, PanelShow.DissmissCurrent);

        EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = 4 });

        var top = Assert.IsType<IngamePanel>(PanelHost.Manager.GetPanelOnTop());
        // The event counts levels from zero and the label from one, so Level = 4 reads "Level 5".
        Assert.Equal("Level 5", top.topPanel!.txtLevel!.Text);
        Assert.Single(PanelHost.Stack());
    }

    [Fact]
    public void TheAnnouncementRunsItsActionOnceWhenItCloses()
    {
        using var h = new PanelHost();
        int finished = 0;
        PanelHost.Manager.ShowAnnounceGift((4001, 4, false), () => finished++);
        var popup = PanelHost.Manager.GetPanelOnTop()!;
        popup.Hide(null);
        // The second round shows that the action is dropped after the first close; if it were
        // kept, finished would be 2.
        popup.Show(null, false);
        popup.Hide(null);
        Assert.Equal(1, finished);
    }

    [Fact]
    public void ThePopupsCloseButtonHidesItAndLeavesThePanelBelowAsItWas()
    {
        using var h = new PanelHost();
        var m = PanelHost.Manager;
        m.Show<PanelA>(null, PanelShow.DissmissCurrent);
        var popup = m.Show<RateMe>(null, PanelShow.KeepCurrent)!;
        h.Game.Host.Step();
        h.Log.Clear();

        popup.GetComponentInChildren<BackButton>()!.button!.InvokeOnClick();

        // PanelA logs its own show and hide calls, so a single entry proves that it received
        // neither when the popup closed.
        Assert.Equal(new[] { "event.hide RateMe" }, h.Log);
        Assert.Equal(new[] { "PanelA" }, PanelHost.Stack());
        Assert.False(popup.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "Is Spining ...", true)]
    [InlineData(false, "", false)]
    public void ABackButtonRefusesToCloseAGuardedPanelWithAToast(bool spinning, string shown, bool stillOpen)
    {
        using var h = new PanelHost();
        var toast = new GameObject("Toast", typeof(RectTransform)).AddComponent<TextNotify>();
        toast.notify = new GameObject("Line", typeof(RectTransform));
        var label = toast.notify.AddComponent<Label>();
        var panel = (SpinningPanel)PanelHost.Manager.Show<SpinningPanel>(null, PanelShow.DissmissCurrent)!;
        panel.spinning = spinning;
        h.Game.Host.Step();

        panel.GetComponentInChildren<BackButton>()!.OnBack();

        Assert.Equal(stillOpen, panel.GameObject.ActiveSelf);
        Assert.Equal(shown, label.Text);
    }
}
