using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>
/// A body thrown at a wheel that a motor turns: switched to kinematic and parented to the wheel in its contact
/// callback it stops, rides the wheel round, and a second throw strikes it and not the wheel.
/// </summary>
public class RidingTests
{
    static Rigidbody2D Wheel(float speed)
    {
        var wheel = PhysicsScene.Ball("wheel", new Vector2(0, 1), 1f);
        wheel.GravityScale = 0f;
        wheel.Mass = 20f;
        var joint = wheel.GameObject.AddComponent<WheelJoint2D>();
        joint.Suspension = new JointSuspension2D(20f, 1f, 90f);
        joint.UseMotor = true;
        joint.Motor = new JointMotor2D(speed, 10000f);
        return wheel;
    }

    /// <summary>A thin dart below the wheel, pointing up, kinematic until thrown.</summary>
    static (Rigidbody2D dart, ContactLog log) Dart(string name, float x = 0f)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(x, -3f, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.1f, 0.8f);
        return (rb, go.AddComponent<ContactLog>());
    }

    static void Throw(Rigidbody2D dart)
    {
        dart.BodyType = RigidbodyType2D.Dynamic;
        dart.AddForce(new Vector2(0, 25f), ForceMode2D.Impulse);
    }

    /// <summary>
    /// On its first contact the dart stops, turns kinematic, keeps only its outer half solid (so it no longer
    /// presses into the wheel) and becomes a child of what it struck.
    /// </summary>
    static void StickOnContact(ContactLog log) => log.OnEnter = (self, c) =>
    {
        if (self.Log.Count(l => l.Contains("CollisionEnter")) > 1) return;
        var rb = self.GetComponent<Rigidbody2D>()!;
        rb.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0f;
        rb.BodyType = RigidbodyType2D.Kinematic;
        var box = self.GetComponent<BoxCollider2D>()!;
        box.Size = new Vector2(0.1f, 0.4f);
        box.Offset = new Vector2(0, -0.2f);
        self.Transform.SetParent(c.Collider.Transform, true);
    };

    [Theory]
    [InlineData(90f)]
    [InlineData(-180f)]
    public void AStuckBodyRidesTheTurningWheelAtItsSpeed(float speed)
    {
        using var host = PhysicsScene.Host();
        var wheel = Wheel(speed);
        var (dart, log) = Dart("dart");
        StickOnContact(log);
        host.StepFrames(2);
        Throw(dart);
        host.StepUntil(() => dart.Transform.Parent != null, 1f, "the dart's stick");

        var local = wheel.Transform.InverseTransformPoint(dart.Transform.Position);
        float before = AngleAbout(wheel, dart);
        host.StepSeconds(1f);
        float turned = Mathf.DeltaAngle(before, AngleAbout(wheel, dart));

        Assert.Equal(RigidbodyType2D.Kinematic, dart.BodyType);
        Assert.InRange(turned, speed - 5f, speed + 5f);
        Assert.Equal(speed, wheel.AngularVelocity, 0);
        Assert.Equal(local.AsVector2(), wheel.Transform.InverseTransformPoint(dart.Transform.Position).AsVector2(), new Vector2Comparer(0.06f));
        // The body follows its transform at the next step: a step's turn behind at most.
        Assert.Equal(dart.Transform.Position.AsVector2(), dart.Position, new Vector2Comparer(0.1f));
        Assert.InRange(Vector2.Distance(dart.Position, wheel.Position), 1f, 1.5f);
    }

    static float AngleAbout(Rigidbody2D wheel, Rigidbody2D dart)
    {
        var d = dart.Position - wheel.Position;
        return MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
    }

    [Fact]
    public void ASecondThrowStrikesTheStuckBodyAndNotTheWheel()
    {
        using var host = PhysicsScene.Host();
        var wheel = Wheel(0f);
        var (first, firstLog) = Dart("first");
        StickOnContact(firstLog);
        host.StepFrames(2);
        Throw(first);
        host.StepUntil(() => first.Transform.Parent != null, 1f, "the first dart's stick");
        host.StepFrames(2);

        var (second, secondLog) = Dart("second");
        host.StepFrames(2);
        Throw(second);
        host.StepUntil(() => secondLog.Log.Count > 0, 1f, "the second dart's contact");

        Assert.Equal("second.CollisionEnter:first", secondLog.Log[0]);
        Assert.Equal(wheel.Transform, first.Transform.Parent);
    }
}
