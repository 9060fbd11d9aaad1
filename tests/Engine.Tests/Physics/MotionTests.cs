/*
 * Checks how bodies move and how Transform and simulation keep in step. The tests cover gravity,
 * velocity, forces, colliders that follow a moved, scaled or mirrored Transform, and bodies that
 * are switched off and on. Most set something up, step the host at 60 steps a second and compare
 * with a value worked out by hand. Raycast and OverlapPoint show where the simulation has its
 * shapes, which can lag behind the Transform until the next step or a call to SyncTransforms.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class MotionTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void GravityScaleScalesTheFall(float scale)
    {
        using var host = PhysicsScene.Host();
        var ball = PhysicsScene.Ball("ball", new Vector2(0, 10));
        ball.GravityScale = scale;
        // A mass other than 1 shows that the fall does not depend on it.
        ball.Mass = 3f;
        host.StepSeconds(1f);

        float g = 9.81f * scale;
        Assert.Equal(-g, ball.Velocity.Y, 2);
        // Semi-implicit Euler over 60 steps falls g·dt²·(60·61/2).
        Assert.Equal(10f - g * 61f / 120f, ball.Transform.Position.Y, 2);
        Assert.Equal(0f, ball.Velocity.X);
    }

    [Fact]
    public void TheTransformFollowsTheBodyAndMovingTheTransformMovesTheBody()
    {
        using var host = PhysicsScene.Host();
        var lift = new GameObject("lift");
        var rb = lift.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        lift.AddComponent<BoxCollider2D>().Size = new Vector2(2, 0.2f);
        host.Step();
        rb.Velocity = new Vector2(1, 0);
        host.StepSeconds(1f);
        Assert.Equal(1f, lift.Transform.Position.X, 3);

        lift.Transform.Position = new Vector3(5, 2, -1);
        host.Step();
        // The new position is taken in before the step moves the body, and the velocity of 1 m/s
        // survives the move, so one step's travel is added to 5.
        Assert.Equal(5f + 1f / 60f, rb.Position.X, 3);
        // The simulation has no depth, so writing the body's position back must leave the
        // Transform's z as it was set.
        Assert.Equal(-1f, lift.Transform.Position.Z);
        Assert.Equal("lift", Physics2D.Raycast(new Vector2(5, 5), -Vector2.UnitY, 10).Collider?.Name);
    }

    [Fact]
    public void QueriesSeeATransformMoveAtTheNextStepOrWhenSynced()
    {
        using var host = PhysicsScene.Host();
        var wall = PhysicsScene.Wall("wall", new Vector2(3, 0), Vector2.One);
        host.Step();
        wall.Transform.Position = new Vector3(5, 0, 0);
        // The wall is 1 m wide, so its near face is half a metre before its centre. This ray still
        // meets it at 2.5, from the old centre of 3, until the sync moves it to 4.5.
        Assert.Equal(2.5f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20).Distance, 3);
        Physics2D.SyncTransforms();
        Assert.Equal(4.5f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20).Distance, 3);
    }

    [Fact]
    public void AStaticColliderFollowsItsTransformAndItsScaleAndMirror()
    {
        using var host = PhysicsScene.Host();
        var wall = PhysicsScene.Wall("wall", new Vector2(3, 0), Vector2.One);
        var box = wall.GetComponent<BoxCollider2D>()!;
        box.Offset = new Vector2(1, 0);
        host.Step();
        // The offset puts the box's centre at 4, so its near face is at 3.5.
        Assert.Equal(3.5f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20).Distance, 3);

        wall.Transform.LocalScale = new Vector3(-2, 1, 1);
        host.Step();
        // A scale of -2 turns the offset into -2 and the width into 2. The box is centred on 1 and
        // covers 0 to 2, so the ray starts on its edge.
        Assert.Equal(0f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20).Distance, 3);

        wall.Transform.Position = new Vector3(5, 0, 0);
        box.Size = new Vector2(2, 1);
        host.Step();
        // The width is now 2·2 = 4 and the centre 5 - 2 = 3, so the box covers 1 to 5.
        Assert.Equal(1f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20).Distance, 3);

        wall.Transform.Position = new Vector3(3, 0, 0);
        box.Size = Vector2.One;
        host.Step();
        Assert.Equal(0f, Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 20).Distance, 3);
        // Back at x = 3 with a unit size the box covers 0 to 2 again, and the bounds give its
        // lower left corner, width and height.
        Assert.Equal(new Rect(0, -0.5f, 2, 1), box.Bounds);
    }

    [Fact]
    public void ABodyMirroredInTheFrameItsCollidersAreDestroyedStepsWithoutThem()
    {
        using var host = PhysicsScene.Host();
        var go = new GameObject("arrow");
        go.AddComponent<Rigidbody2D>().GravityScale = 0f;
        var boxes = new[] { go.AddComponent<BoxCollider2D>(), go.AddComponent<BoxCollider2D>() };
        boxes[1].Offset = new Vector2(1, 0);
        host.Step();

        // The mirror and the destroys fall between the same two steps, so the next step meets both
        // at once. Mirrored, the second box would lie at (-1, 0), hence the second query below.
        go.Transform.LocalScale = new Vector3(-1, 1, 1);
        foreach (var box in boxes) EngineObject.Destroy(box);
        host.Step();

        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(-1, 0)));
    }

    [Fact]
    public void AMirroredBodyTurnsAndKeepsItsMirror()
    {
        using var host = PhysicsScene.Host();
        var go = new GameObject("hero");
        // Half a turn about y mirrors the object in the plane, taking its local +x to world -x.
        // The box at offset 1 is therefore found at (-1, 0).
        go.Transform.Rotation = Quat.Euler(0, 180, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.5f, 0.5f);
        box.Offset = new Vector2(1, 0);
        host.Step();
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(-1, 0)));

        rb.AngularVelocity = 90f;
        host.StepSeconds(1f);
        var offsetInWorld = go.Transform.TransformPoint(new Vector2(1, 0)).AsVector2();
        // A quarter turn anticlockwise takes (-1, 0) to (0, -1). Had the mirror been lost, the
        // offset would point to (0, 1).
        Assert.Equal(new Vector2(0, -1), offsetInWorld, new Vector2Comparer(0.03f));
        Assert.Same(box, Physics2D.OverlapPoint(offsetInWorld));
        Assert.Equal(new Vector2(0, -1), go.Transform.Right.AsVector2(), new Vector2Comparer(0.03f));
    }

    [Fact]
    public void SettingAVelocityOnAPooledBodyAfterReEnablingStartsItFromTheNewPlace()
    {
        using var host = PhysicsScene.Host();
        PhysicsScene.Wall("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var drop = PhysicsScene.Ball("drop", new Vector2(0, 1));
        host.StepSeconds(2f);
        drop.GameObject.SetActive(false);
        drop.Transform.Position = new Vector3(2, 3, 0);
        drop.GameObject.SetActive(true);
        // The velocity is set before any step has seen the new position, and doing so must not
        // bring back the old resting place. One step from y = 3 then ends near 2.98.
        drop.Velocity = new Vector2(0, -1);
        host.Step();

        Assert.Equal(2f, drop.Transform.Position.X, 3);
        Assert.InRange(drop.Transform.Position.Y, 2.9f, 3f);
    }

    [Fact]
    public void ImpulsesAndForcesChangeTheVelocityByTheirSizeOverMass()
    {
        using var host = PhysicsScene.Host();
        var ball = PhysicsScene.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0f;
        ball.Mass = 2f;
        host.Step();
        ball.AddForce(new Vector2(4, 0), ForceMode2D.Impulse);
        // An impulse acts at once, with no step between: 4 / 2 = 2 m/s.
        Assert.Equal(2f, ball.Velocity.X, 4);
        ball.AddForce(new Vector2(0, 120));
        host.Step();
        // A force acts over the next step: 120 / 2 = 60 m/s², times 1/60 s, is 1 m/s.
        Assert.Equal(1f, ball.Velocity.Y, 3);
    }
}
