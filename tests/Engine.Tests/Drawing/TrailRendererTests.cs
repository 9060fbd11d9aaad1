/*
 * Checks how a trail gains points as its object moves and loses them with age or through Clear.
 * Points are laid during host steps, so each position is set before the step that should see it.
 */
using System.Numerics;
using Engine.Drawing;
using Engine.Tests.Core;

namespace Engine.Tests.Drawing;

public class TrailRendererTests
{
    [Fact]
    public void PointsAreLaidWhenMovedFarEnoughAndExpireAfterTheirTime()
    {
        using var host = TestHosts.New();
        var trail = new GameObject("t").AddComponent<TrailRenderer>();
        trail.Time = 0.1f;
        trail.MinVertexDistance = 0.5f;
        var counts = new List<int>();
        // The move to 0.2 is under the 0.5 minimum and lays nothing; 0.6 and 1.2 each lie far
        // enough from the last point.
        float[] xs = { 0f, 0.2f, 0.6f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f, 1.2f };

        foreach (var x in xs)
        {
            trail.Transform.LocalPosition = new Vector3(x, 0, 0);
            host.Step();
            counts.Add(trail.PositionCount);
        }

        // 0.1 s is six frames: each point lives six frames; a standing object lays no more.
        Assert.Equal(new[] { 1, 1, 2, 3, 3, 3, 2, 2, 1, 0, 0 }, counts);
    }

    [Fact]
    public void ClearDropsEveryPoint()
    {
        using var host = TestHosts.New();
        var trail = new GameObject("t").AddComponent<TrailRenderer>();
        host.Step();
        trail.Transform.LocalPosition = new Vector3(1, 0, 0);
        host.Step();

        trail.Clear();

        Assert.Equal(0, trail.PositionCount);
    }
}
