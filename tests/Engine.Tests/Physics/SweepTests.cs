/*
 * Fires small balls at a plate 0.02 thick and checks that none ends up beyond it, whether struck
 * directly or through another ball.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class SweepTests
{
    [Theory]
    [InlineData(5f, RigidbodyType2D.Static, false)]
    [InlineData(20f, RigidbodyType2D.Static, false)]
    [InlineData(40f, RigidbodyType2D.Static, false)]
    [InlineData(20f, RigidbodyType2D.Static, true)]
    [InlineData(40f, RigidbodyType2D.Static, true)]
    [InlineData(20f, RigidbodyType2D.Kinematic, true)]
    [InlineData(40f, RigidbodyType2D.Kinematic, true)]
    public void AFastBallStillStopsAtAThinPlate(float speed, RigidbodyType2D plateType, bool plateHasBody)
    {
        using var host = PhysicsScene.Host();
        var plate = PhysicsScene.Wall("plate", Vector2.Zero, new Vector2(4, 0.02f));
        if (plateHasBody) plate.AddComponent<Rigidbody2D>().BodyType = plateType;
        var ball = PhysicsScene.Ball("ball", new Vector2(0.3f, 3), radius: 0.1f);
        // The ball moves 0.1 sideways for each unit it falls, so from (0.3, 3) it heads for the
        // plate's centre. At 40 units a second it covers about 0.67 in a sixtieth of a second, far
        // more than the plate's thickness.
        ball.Velocity = new Vector2(-speed * 0.1f, -speed);
        host.StepSeconds(1f);

        // Caught on the plate, perhaps sunk into it, but not through it.
        Assert.True(ball.Transform.Position.Y > -0.1f, $"the ball passed to {ball.Transform.Position.Y}");
    }

    [Fact]
    public void ABallStruckTowardsAThinPlateByAFastOneStopsAtIt()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("plate", Vector2.Zero, new Vector2(4, 0.02f));
        var struck = PhysicsScene.Ball("struck", new Vector2(0, 0.25f), radius: 0.1f);
        struck.GravityScale = 0f;
        // The centres are 0.199 apart and the radii add up to 0.2, so the balls already overlap
        // slightly before the striker gets its speed. The struck ball gets its own speed only
        // through that contact.
        var striker = PhysicsScene.Ball("striker", new Vector2(0, 0.449f), radius: 0.1f);
        striker.GravityScale = 0f;
        host.Step();
        striker.Velocity = new Vector2(0, -40f);
        host.StepSeconds(1f);

        Assert.True(struck.Transform.Position.Y > -0.1f, $"the struck ball passed to {struck.Transform.Position.Y}");
    }
}
