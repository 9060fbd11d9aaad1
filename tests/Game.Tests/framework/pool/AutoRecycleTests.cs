/*
 * Checks the height at which a pooled object recycles itself: an orthographic size of 5 puts the
 * view's lower edge at -5 and the line one unit below, so -6 stays and -6.01 goes back to the
 * pool.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Tests.framework.pool;

public class AutoRecycleTests
{
    [Theory]
    [InlineData(-6.01f, false)]
    [InlineData(-6f, true)]
    public void ItRecyclesOnlyBelowTheLineUnderTheView(float y, bool stays)
    {
        using var g = new GameHost();
        new GameObject("camera").AddComponent<Camera>().OrthographicSize = 5f;
        Resources.RegisterTemplate("test/falling", () => new GameObject("falling", typeof(AutoRecycle)));
        var template = Resources.Load<GameObject>("test/falling")!;
        template.CreatePool();
        var copy = template.Spawn(new Vector3(0f, y, 0f));
        g.Host.StepFrames(2);
        Assert.Equal(stays, copy.ActiveSelf);
        Assert.Equal(stays ? 0 : 1, template.CountPooled());
    }
}
