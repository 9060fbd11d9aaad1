/*
 * Drops a ball from y = 3 onto a wide box and checks its resting height, the contacts it reports
 * and that it falls asleep.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class SanityTests
{
    [Fact]
    public void BallFallsOntoGroundAndRests()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var ball = PhysicsScene.Ball("ball", new Vector2(0, 3));
        var log = new List<string>();
        ball.GameObject.AddComponent<ContactLog>().Log = log;
        host.StepSeconds(3f);
        // The ground's top is at -0.5 + 0.5 = 0, so this is the centre's height above it.
        Assert.InRange(ball.Transform.Position.Y, 0.2f, 0.3f);
        Assert.Equal(new[] { "ball.CollisionEnter:ground", "ball.CollisionStay:ground" }, log);
        Assert.True(ball.IsSleeping());
    }
}
