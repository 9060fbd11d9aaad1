/*
 * Exercises hinge, wheel and distance joints by letting a body hang from, turn on or be held by
 * one, then comparing its pose and speed with values worked out by hand. Most joints here have no
 * connected body, so their far end is fixed in the world. Plank supplies the hinged body for the
 * limit and motor tests, and the others build on PhysicsScene.Ball or a bare object. Angles and
 * angular speeds are in degrees.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class JointTests
{
    /// <summary>A 2 m plank lying along +x, pinned to the world at its left end.</summary>
    static (Rigidbody2D plank, HingeJoint2D hinge) Plank()
    {
        var go = new GameObject("plank");
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<BoxCollider2D>().Size = new Vector2(2, 0.2f);
        var hinge = go.AddComponent<HingeJoint2D>();
        // The anchor is in the plank's own space. The plank sits at the origin, so the pin is at
        // (-1, 0) in the world too.
        hinge.Anchor = new Vector2(-1, 0);
        return (rb, hinge);
    }

    /// <summary>
    /// Gravity pulls the free right end down, which is a negative angle, so the plank comes to rest
    /// on its lower limit in each case. With a minimum of 0 it starts on that limit and must not
    /// sag.
    /// </summary>
    [Theory]
    [InlineData(-30f, 30f, -30f)]
    [InlineData(-90f, 10f, -90f)]
    [InlineData(0f, 45f, 0f)]
    public void AHingeLimitHoldsAPlankAgainstGravity(float min, float max, float restsAt)
    {
        using var host = PhysicsScene.Host();
        var (plank, hinge) = Plank();
        hinge.UseLimits = true;
        hinge.Limits = new JointAngleLimits2D(min, max);
        float lowest = float.MaxValue;
        // The lowest angle over three seconds is recorded as well, so a plank that swings far
        // through its limit and comes back is still caught.
        for (int i = 0; i < 180; i++) { host.Step(); lowest = MathF.Min(lowest, hinge.JointAngle); }

        Assert.InRange(hinge.JointAngle, restsAt - 2.5f, restsAt + 0.5f);
        Assert.InRange(lowest, min - 3f, max);
        // Euler angles run from 0 to 360 while the joint's angle is signed, so 330 is turned into
        // -30 before comparing.
        Assert.Equal(hinge.JointAngle, plank.Transform.EulerAngles.Z > 180 ? plank.Transform.EulerAngles.Z - 360 : plank.Transform.EulerAngles.Z, 1);
        Assert.Equal(new Vector2(-1, 0), plank.Transform.TransformPoint(new Vector2(-1, 0)).AsVector2(), new Vector2Comparer(0.02f));
    }

    [Fact]
    public void AHingeMotorTurnsThePlankAtItsSpeed()
    {
        using var host = PhysicsScene.Host();
        var (plank, hinge) = Plank();
        // Without gravity the motor has no load, so 45 degrees a second for one second gives both
        // the speed and the angle expected below.
        plank.GravityScale = 0f;
        hinge.UseMotor = true;
        hinge.Motor = new JointMotor2D(45f, 1000f);
        host.StepSeconds(1f);
        Assert.Equal(45f, hinge.JointSpeed, 1);
        Assert.Equal(45f, hinge.JointAngle, 0);
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(-200f)]
    public void AWheelMotorTurnsTheLogAtItsSpeed(float speed)
    {
        using var host = PhysicsScene.Host();
        var log = PhysicsScene.Ball("log", new Vector2(0, 2), 1.2f);
        log.Mass = 5f;
        var wheel = log.GameObject.AddComponent<WheelJoint2D>();
        host.Step();
        // The motor is switched on after a step, so the setting has to reach a joint that is
        // already in the simulation.
        wheel.UseMotor = true;
        wheel.Motor = new JointMotor2D(speed, 10000f);
        host.StepSeconds(1f);

        Assert.Equal(speed, log.AngularVelocity, 0);
        Assert.Equal(speed, wheel.JointSpeed, 0);
        // The joint alone holds the log up, and its spring may sag by up to 0.2 m.
        Assert.InRange(log.Transform.Position.Y, 1.8f, 2f);
        Assert.Equal(0f, log.Transform.Position.X, 2);
    }

    [Fact]
    public void AJointAddedBeforeItsBodyHoldsOnceTheBodyComes()
    {
        using var host = PhysicsScene.Host();
        var go = new GameObject("weight");
        go.Transform.Position = new Vector3(0, 0, 0);
        var joint = go.AddComponent<DistanceJoint2D>();
        go.AddComponent<CircleCollider2D>();
        go.AddComponent<Rigidbody2D>();
        // Distance is never set, so it comes from the anchors: 1 m from the origin to (0, 1). The
        // weight then stays put, whereas unheld it would fall nearly 5 m in the second.
        joint.ConnectedAnchor = new Vector2(0, 1);
        host.StepSeconds(1f);
        Assert.Equal(new Vector2(0, 0), go.Transform.XY(), new Vector2Comparer(0.02f));
    }

    [Fact]
    public void ADistanceJointCanBeRetargetedAtRunTime()
    {
        using var host = PhysicsScene.Host();
        var weight = PhysicsScene.Ball("weight", new Vector2(0, 0));
        var rope = weight.GameObject.AddComponent<DistanceJoint2D>();
        rope.ConnectedAnchor = new Vector2(0, 2);
        host.StepSeconds(1f);
        Assert.Equal(2f, rope.Distance, 3);

        var free = PhysicsScene.Ball("free", new Vector2(3, 2));
        free.FreezeRotation = true;
        rope.ConnectedBody = free;
        // Once a body is connected the anchor is in that body's space. The old (0, 2) would tie
        // the rope 2 m from its centre, so it is zeroed to make the distance between centres the
        // rope's length.
        rope.ConnectedAnchor = Vector2.Zero;
        rope.Distance = 1f;
        host.StepSeconds(0.5f);

        float apart = Vector2.Distance(weight.Transform.XY(), free.Transform.XY());
        Assert.Equal(1f, apart, 2);
    }
}

static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
