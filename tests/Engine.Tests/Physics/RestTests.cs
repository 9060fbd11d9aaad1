/*
 * Checks when bodies fall asleep and what wakes them. Jitter keeps a ball's velocity from
 * settling, and JitteringStack piles up such balls, so the tests can tell motion that goes nowhere
 * from slow motion that gets somewhere. The first must end in sleep, the second must not. The last
 * two tests let a stack sleep, then take away its floor or drop a ball on it and expect it to move
 * again.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Nudges its body back and forth while it is awake, as a body deep in a pile jitters.</summary>
public class Jitter : MonoBehaviour
{
    public float Speed = 0.05f;
    int step;

    protected internal override void FixedUpdate()
    {
        var rb = GetComponent<Rigidbody2D>()!;
        // The sign flips on each awake step, so the nudges cancel out and the body gains no
        // ground. The vertical speed is kept so that gravity and contacts still act. A sleeping
        // body is left alone, so this component cannot be what wakes it.
        if (rb.IsAwake()) rb.Velocity = new Vector2((step++ & 1) == 0 ? Speed : -Speed, rb.Velocity.Y);
    }
}

public class RestTests
{
    static List<Rigidbody2D> JitteringStack(int count)
    {
        var balls = new List<Rigidbody2D>();
        for (int i = 0; i < count; i++)
        {
            // With a radius of 0.25 and centres 0.5 apart (0.25, 0.75, 1.25 and so on), each ball
            // just touches the next. The lowest touches a floor whose top is at y = 0.
            var rb = PhysicsScene.Ball($"ball{i}", new Vector2(0, 0.25f + i * 0.5f));
            rb.GameObject.AddComponent<Jitter>();
            balls.Add(rb);
        }
        return balls;
    }

    [Fact]
    public void AStackThatJittersInPlaceSleepsAsAWhole()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("floor", new Vector2(0, -0.5f), new Vector2(4, 1));
        var balls = JitteringStack(5);
        host.StepUntil(() => balls.All(b => b.IsSleeping()), 5f);

        // The velocity must be exactly zero, so sleep also clears the last nudge of 0.05.
        Assert.All(balls, b => Assert.Equal(Vector2.Zero, b.Velocity));
    }

    /// <summary>
    /// At 0.015 m/s the ball is slower than the jitter that is allowed to sleep, so speed alone
    /// cannot decide. It must still cover 3 · 0.015 = 0.045 m.
    /// </summary>
    [Theory]
    [InlineData(0.015f)]
    [InlineData(0.3f)]
    public void ALoneBodyDriftingSlowlyKeepsDrifting(float speed)
    {
        using var host = PhysicsScene.Host();
        var ball = PhysicsScene.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0f;
        ball.Velocity = new Vector2(speed, 0);
        host.StepSeconds(3f);

        Assert.True(ball.IsAwake());
        Assert.True(MathF.Abs(ball.Transform.Position.X - 3f * speed) < 0.01f, $"drifted to {ball.Transform.Position.X}");
    }

    [Theory]
    [InlineData(0.06f)]
    [InlineData(0.5f)]
    public void ABodySlidingSteadilyAlongTheFloorDoesNotSleep(float speed)
    {
        using var host = PhysicsScene.Host();
        var ice = new PhysicsMaterial2D("ice", friction: 0f);
        // Floor and ball both get the frictionless material, so nothing slows the slide and the
        // distance is simply speed times time.
        PhysicsScene.Wall("floor", new Vector2(0, -0.5f), new Vector2(40, 1)).GetComponent<BoxCollider2D>()!.SharedMaterial = ice;
        var ball = PhysicsScene.Ball("ball", new Vector2(0, 0.25f));
        ball.SharedMaterial = ice;
        // The ball settles on the floor first, so the slide starts from a resting contact.
        host.StepSeconds(0.5f);
        ball.Velocity = new Vector2(speed, 0);
        host.StepSeconds(3f);

        Assert.True(ball.IsAwake());
        Assert.True(MathF.Abs(ball.Transform.Position.X - 3f * speed) < 0.02f, $"slid to {ball.Transform.Position.X}");
    }

    public enum FloorGoes { Destroyed, Deactivated, ColliderDisabled, MovedAway }

    /// <summary>
    /// Sleeping bodies are not simulated, so each way of losing the floor has to wake the stack by
    /// itself.
    /// </summary>
    [Theory]
    [InlineData(FloorGoes.Destroyed)]
    [InlineData(FloorGoes.Deactivated)]
    [InlineData(FloorGoes.ColliderDisabled)]
    [InlineData(FloorGoes.MovedAway)]
    public void ASleepingStackFallsWhenItsFloorGoes(FloorGoes how)
    {
        using var host = PhysicsScene.Host();
        var floor = PhysicsScene.Wall("floor", new Vector2(0, -0.5f), new Vector2(4, 1));
        var balls = JitteringStack(5);
        host.StepUntil(() => balls.All(b => b.IsSleeping()), 5f);
        var before = balls.Select(b => b.Transform.Position.Y).ToList();

        switch (how)
        {
            case FloorGoes.Destroyed: EngineObject.Destroy(floor); break;
            case FloorGoes.Deactivated: floor.SetActive(false); break;
            case FloorGoes.ColliderDisabled: floor.GetComponent<BoxCollider2D>()!.Enabled = false; break;
            // The floor is 4 m wide, so at x = 20 it is far from the stack at x = 0.
            case FloorGoes.MovedAway: floor.Transform.Position = new Vector3(20, 0, 0); break;
        }
        host.StepSeconds(1f);

        // A free fall of one second covers about 4.9 m, so 2 m leaves room for a late start yet
        // rules out mere settling.
        Assert.All(balls.Zip(before), p => Assert.True(p.First.Transform.Position.Y < p.Second - 2f, $"{p.First.Name} stayed at {p.First.Transform.Position.Y}"));
    }

    [Fact]
    public void ABodyLandingOnASleepingStackWakesItAndPushesIt()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("floor", new Vector2(0, -0.5f), new Vector2(4, 1));
        var balls = JitteringStack(3);
        host.StepUntil(() => balls.All(b => b.IsSleeping()), 5f);
        var top = balls[^1].Transform.XY();

        // Dropping it 0.2 m off centre makes it push the top ball sideways as well as down, so the
        // position has to change.
        var dropped = PhysicsScene.Ball("dropped", new Vector2(0.2f, 4f));
        host.StepUntil(() => balls[^1].IsAwake(), 2f);
        host.StepSeconds(1f);

        // The position was taken while the stack slept, so any difference comes from the landing.
        Assert.NotEqual(top, balls[^1].Transform.XY());
        Assert.True(dropped.Transform.Position.Y < 4f);
    }
}
