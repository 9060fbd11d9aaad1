using System.Numerics;
using Engine;
using Engine.Drawing;
using Game;

namespace Game.Tests.level.cameras;

public class HeroCameraTests : LevelTestBase
{
    HeroCamera Rig(int width, int height, out GameObject panel)
    {
        host.Loop.Screen.SetSize(width, height);
        var go = new GameObject("HeroCamera");
        go.SetActive(false);
        var rig = go.AddComponent<HeroCamera>();
        rig.defaultCamera = Cam(go, "Default", new Vector3(0f, 0f, -10f));
        rig.effectCamera = Cam(go, "Effect", new Vector3(0f, 0f, -10f));
        rig.storyCamera = Cam(go, "Story", new Vector3(0f, 0f, -10f));
        panel = new GameObject("Panel");
        panel.SetActive(false);
        rig.panel = panel;
        go.SetActive(true);
        host.StepFrames(1);
        return rig;
    }

    static Camera Cam(GameObject rig, string name, Vector3 at)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(rig.Transform, false);
        go.Transform.Position = at;
        return go.AddComponent<Camera>();
    }

    [Theory]
    [InlineData(1080, 1920, 5.3333f)]
    [InlineData(1080, 2340, 6.5f)]
    [InlineData(540, 1200, 6.6667f)]
    // Wider than 9:16 the view keeps the height a 9:16 screen shows, so the whole level stays in view.
    [InlineData(1280, 1024, 5.3333f)]
    [InlineData(1200, 1920, 5.3333f)]
    public void TheViewFitsTheWindow(int width, int height, float size)
    {
        var rig = Rig(width, height, out _);
        Assert.Equal(size, rig.defaultCamera!.OrthographicSize, 3);
        Assert.Equal(size, rig.effectCamera!.OrthographicSize, 3);
        Assert.Equal(size * 0.25f, rig.storyCamera!.OrthographicSize, 3);
        Assert.Equal(size, rig.defaultOrthographic, 3);
    }

    [Fact]
    public void TheViewsRefitWhenTheWindowChangesSize()
    {
        var rig = Rig(1080, 1920, out _);
        host.Loop.Screen.SetSize(1080, 2340);
        host.StepFrames(1);
        Assert.Equal(6.5f, rig.defaultCamera!.OrthographicSize, 3);
        Assert.Equal(6.5f, rig.effectCamera!.OrthographicSize, 3);
        Assert.Equal(6.5f * 0.25f, rig.storyCamera!.OrthographicSize, 3);
    }

    [Fact]
    public void ThePanelShowsFromALevelStartUntilItsResult()
    {
        Rig(1080, 1920, out var panel);
        var bus = EventDispatcher.Instance;
        bus.Dispatch(new EventKey.StartNewLevel { Level = 3 });
        Assert.True(panel.ActiveSelf);
        bus.Dispatch(new EventKey.PlayerResult { isWin = false });
        Assert.False(panel.ActiveSelf);
        bus.Dispatch(new EventKey.StartNewLevel { Level = 4 });
        bus.Dispatch(new EventKey.TurnOff());
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void ZoomingInEndsAtSizeThreeOverTheTargetAndResetBringsTheViewBack()
    {
        var rig = Rig(1080, 2340, out _);
        EventDispatcher.Instance.Dispatch(new EventKey.PositionTarget { Position = new Vector3(1f, 2f, 0f) });
        host.StepSeconds(0.7f);
        Assert.Equal(3f, rig.defaultCamera!.OrthographicSize, 3);
        Assert.Equal(new Vector3(1f, 3.2f, -10f), rig.defaultCamera.Transform.Position);
        EventDispatcher.Instance.Dispatch(new EventKey.PositionStory { Position = new Vector3(1f, 2f, 0f) });
        Assert.True(rig.storyCamera!.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1.5f, 2.5f, -10f), rig.storyCamera.Transform.Position);
        rig.ResetZoom();
        Assert.False(rig.storyCamera.GameObject.ActiveSelf);
        host.StepSeconds(1.1f);
        Assert.Equal(6.5f, rig.defaultCamera.OrthographicSize, 3);
        Assert.Equal(new Vector3(0f, 0f, -10f), rig.defaultCamera.Transform.Position);
    }

    [Fact]
    public void DestroyingTheRigUnsubscribesItsListeners()
    {
        var rig = Rig(1080, 1920, out _);
        var bus = EventDispatcher.Instance;
        int before = bus.ListenerCount<EventKey.StartNewLevel>();
        EngineObject.Destroy(rig.GameObject);
        host.StepFrames(1);
        Assert.Equal(before - 1, bus.ListenerCount<EventKey.StartNewLevel>());
    }
}
