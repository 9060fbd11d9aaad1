/*
 * Checks what happens to physics bodies and colliders as they are created, put to sleep, moved,
 * copied and destroyed while the world runs. Each test opens its own host first, builds walls and
 * balls with PhysicsScene, and steps the host so that changes on the components reach the
 * simulation. Results are read back through transforms, through body properties and through
 * Physics2D queries, which show whether a collider still stands in the world.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class BodyLifecycleTests
{
    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Static)]
    public void ABoxAsleepOnAPlatformFallsWhenThePlatformIsMovedAway(RigidbodyType2D platformType)
    {
        using var host = PhysicsScene.Host();
        var platform = PhysicsScene.Wall("platform", Vector2.Zero, new Vector2(2, 0.2f));
        platform.AddComponent<Rigidbody2D>().BodyType = platformType;
        var box = PhysicsScene.Ball("box", new Vector2(0, 0.5f));
        // Long enough for the box to settle and sleep; the sleep is asserted because an awake box
        // would fall anyway and prove nothing.
        host.StepSeconds(2f);
        Assert.True(box.IsSleeping());

        // Moved through the transform, not the body: the sleeping box must still notice that its
        // support has gone.
        platform.Transform.Position = new Vector3(10, 0, 0);
        host.StepSeconds(0.5f);
        Assert.True(box.Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void AGravityScaleSetOnASleepingBodyWakesIt()
    {
        using var host = PhysicsScene.Host();
        var spike = PhysicsScene.Ball("spike", new Vector2(0, 3));
        // Without gravity the ball hangs still in the air, so it falls asleep with nothing beneath
        // it.
        spike.GravityScale = 0f;
        host.StepSeconds(1f);
        Assert.True(spike.IsSleeping());
        spike.GravityScale = 1f;
        host.StepSeconds(0.5f);
        Assert.True(spike.Transform.Position.Y < 2f);
    }

    [Fact]
    public void MovePositionCarriesAKinematicBodyThroughAStepAndPushesWhatIsInTheWay()
    {
        using var host = PhysicsScene.Host();
        var pusher = PhysicsScene.Wall("pusher", new Vector2(-1, 0), new Vector2(0.5f, 1));
        var rb = pusher.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        var ball = PhysicsScene.Ball("ball", new Vector2(0, 0));
        ball.GravityScale = 0f;
        host.Step();
        // Each target starts from the position reached so far, so 30 steps of 0.05 carry the
        // pusher from -1 to 0.5.
        for (int i = 0; i < 30; i++) { rb.MovePosition(rb.Position + new Vector2(0.05f, 0)); host.Step(); }

        Assert.Equal(0.5f, pusher.Transform.Position.X, 3);
        // The move leaves no velocity behind, so the body would not drift on in later steps.
        Assert.Equal(Vector2.Zero, rb.Velocity);
        // The pusher is 0.5 wide and its right face ends at 0.75, so a ball centred beyond 0.7 was
        // pushed, not passed through.
        Assert.True(ball.Transform.Position.X > 0.7f);
    }

    [Fact]
    public void ACopyOfATemplateGetsItsOwnBodyWithTheTemplatesSettings()
    {
        using var host = PhysicsScene.Host();
        Resources.RegisterTemplate("Test/Drop", () =>
        {
            var go = new GameObject("drop");
            var rb = go.AddComponent<Rigidbody2D>();
            rb.GravityScale = 0f;
            rb.Mass = 2f;
            go.AddComponent<CircleCollider2D>().Radius = 0.5f;
            return go;
        });
        var template = Resources.Load<GameObject>("Test/Drop")!;
        var a = EngineObject.Instantiate(template, new Vector3(0, 0, 0), Quaternion.Identity);
        var b = EngineObject.Instantiate(template, new Vector3(3, 0, 0), Quaternion.Identity);
        host.Step();

        var (ra, rb2) = (a.GetComponent<Rigidbody2D>()!, b.GetComponent<Rigidbody2D>()!);
        Assert.NotSame(ra.body, rb2.body);
        Assert.Equal((2f, 0f), (rb2.Mass, rb2.GravityScale));
        // The template also has a circle at the origin; only the two clones are hit, so it takes
        // no part in the world.
        Assert.Equal(new[] { "drop(Clone)", "drop(Clone)" }, Physics2D.RaycastAll(new Vector2(-2, 0), Vector2.UnitX, 10).Select(h => h.Transform!.Name));
        Assert.Null(template.GetComponent<Rigidbody2D>()!.body);
    }

    [Fact]
    public void AWallBuiltAfterAnotherWasDestroyedStandsWhereItIsBuiltAndTheOldOneIsGone()
    {
        using var host = PhysicsScene.Host();
        var old = PhysicsScene.Wall("old", new Vector2(-3, 0), new Vector2(4, 0.2f));
        host.Step();
        EngineObject.Destroy(old);
        host.Step();
        // Built after the old wall was destroyed and a step has run; a position carried over from
        // that wall would put this one at x -3.
        var floor = PhysicsScene.Wall("floor", new Vector2(3, 0), new Vector2(4, 0.2f));
        var ball = PhysicsScene.Ball("ball", new Vector2(3, 1));
        var faller = PhysicsScene.Ball("faller", new Vector2(-3, 1));
        host.StepSeconds(1f);

        Assert.Equal(new[] { "floor", null }, new[] { Physics2D.OverlapPoint(new Vector2(3, 0))?.Name, Physics2D.OverlapPoint(new Vector2(-3, 0))?.Name });
        // The floor's top is at 0.1, so the ball rests just above it, while the faller drops
        // through the place the old wall held.
        Assert.InRange(ball.Transform.Position.Y, 0.2f, 0.5f);
        Assert.True(faller.Transform.Position.Y < -1f);
    }

    [Fact]
    public void ABallMadeAfterAnotherWasDestroyedMovesLikeABallInANewWorld()
    {
        (Vector3, Quaternion) Drop(bool afterAnother)
        {
            using var host = PhysicsScene.Host();
            if (afterAnother)
            {
                // Gives the first ball settings and motion unlike a new ball's, so anything left
                // over would change how the second one falls.
                var old = PhysicsScene.Ball("old", new Vector2(5, 0));
                old.Drag = 3f;
                old.FreezeRotation = true;
                old.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
                old.GravityScale = 0f;
                old.AngularVelocity = 90f;
                host.Step();
                // Added with no step before the destroy, so the force is still pending when the
                // body goes.
                old.AddForce(new Vector2(50, 0));
                EngineObject.Destroy(old.GameObject);
                host.Step();
            }
            var ball = PhysicsScene.Ball("ball", new Vector2(0, 2));
            // A tilted surface makes the ball turn as well as fall, so leftover spin or a rotation
            // lock would show in the result.
            PhysicsScene.Wall("slope", Vector2.Zero, new Vector2(4, 0.2f)).Transform.Rotation = Quat.Euler(0, 0, 20);
            host.StepSeconds(1.5f);
            return (ball.Transform.Position, ball.Transform.Rotation);
        }

        // The two runs are compared without tolerance, so the smallest leftover influence fails
        // the test.
        Assert.Equal(Drop(afterAnother: false), Drop(afterAnother: true));
    }

    [Fact]
    public void ABodyAddedLaterTakesOverAStaticColliderAndGivesItBackWhenDestroyed()
    {
        using var host = PhysicsScene.Host();
        var crate = PhysicsScene.Wall("crate", new Vector2(0, 2), Vector2.One);
        var box = crate.GetComponent<BoxCollider2D>()!;
        host.Step();
        Assert.Null(box.AttachedRigidbody);

        var rb = crate.AddComponent<Rigidbody2D>();
        host.StepSeconds(0.5f);
        Assert.Same(rb, box.AttachedRigidbody);
        Assert.True(crate.Transform.Position.Y < 1f);

        EngineObject.Destroy(rb);
        host.Step();
        // Read after the step that follows the destroy; from here on the crate must not move at
        // all, hence the exact comparison below.
        float y = crate.Transform.Position.Y;
        host.StepSeconds(0.5f);
        Assert.Null(box.AttachedRigidbody);
        Assert.Equal(y, crate.Transform.Position.Y);
        // The collider outlives its body and is found where the crate stopped, not where it was
        // built.
        Assert.Equal("crate", Physics2D.OverlapPoint(new Vector2(0, y))?.Name);
    }

    [Fact]
    public void ACapsuleHasRoundEndsAndAConcavePolygonKeepsItsNotch()
    {
        using var host = PhysicsScene.Host();
        var pill = new GameObject("pill");
        pill.AddComponent<CapsuleCollider2D>().Size = new Vector2(1, 3);
        var cup = new GameObject("cup");
        cup.Transform.Position = new Vector3(5, 0, 0);
        // Outlines a cup 2 wide with walls and floor 0.5 thick; the notch is open at the top and
        // its bottom lies at y -0.5.
        cup.AddComponent<PolygonCollider2D>().Points = new[] { new Vector2(-1, -1), new Vector2(1, -1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0.5f, -0.5f), new Vector2(-0.5f, -0.5f), new Vector2(-0.5f, 1), new Vector2(-1, 1) };
        host.Step();

        Assert.Equal(1.5f, Physics2D.Raycast(new Vector2(0, 3), -Vector2.UnitY, 5).Distance, 3);
        // Off centre the ray meets the upper end's half circle (centre y 1, radius 0.5).
        float dx = 0.3f, edge = 1f + MathF.Sqrt(0.25f - dx * dx);
        // At 0.3 off centre the edge is at 1 + 0.4 = 1.4, so the distance is 1.6; a flat top would
        // give 1.5.
        Assert.Equal(3f - edge, Physics2D.Raycast(new Vector2(dx, 3), -Vector2.UnitY, 5).Distance, 3);
        // The ray drops into the notch and meets its bottom: 2 + 0.5 = 2.5. A filled hull would
        // stop it at y 1, a distance of 1.
        Assert.Equal(2.5f, Physics2D.Raycast(new Vector2(5, 2), -Vector2.UnitY, 5).Distance, 3);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(5, 0.5f)));
        Assert.Equal("cup", Physics2D.OverlapPoint(new Vector2(5.75f, 0.5f))?.Name);
    }
}
