/*
 * Checks which enter and exit messages a trigger zone and the body inside it receive. BallInZone
 * builds the overlapping pair, ContactLog components write the messages to a list, and each test
 * compares that whole list, so a missing, repeated or misplaced message fails. The host must step
 * after each change before its messages can be checked.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// The ball starts at the zone's centre without gravity, so the overlap exists from the start
    /// and ends only when a test switches something off. Only the zone logs here; a test that wants
    /// the ball's side adds a log to it.
    /// </summary>
    static (Rigidbody2D ball, List<string> log) BallInZone()
    {
        var log = new List<string>();
        var zone = PhysicsScene.Wall("zone", Vector2.Zero, new Vector2(2, 2));
        zone.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        zone.AddComponent<ContactLog>().Log = log;
        var ball = PhysicsScene.Ball("ball", Vector2.Zero);
        ball.GravityScale = 0f;
        return (ball, log);
    }

    public enum Off { ObjectInactive, ColliderDisabled, NotSimulated, BodyDisabled, Destroyed }

    [Theory]
    [InlineData(Off.ObjectInactive, false)]
    [InlineData(Off.ColliderDisabled, true)]
    [InlineData(Off.NotSimulated, true)]
    [InlineData(Off.BodyDisabled, true)]
    [InlineData(Off.Destroyed, false)]
    public void ABodyInATriggerEntersAndExitsWhenSwitchedOff(Off how, bool ballHearsItsExit)
    {
        using var host = PhysicsScene.Host();
        var (ball, log) = BallInZone();
        // Both objects write to one list, so the order between the zone's messages and the ball's
        // is checked too.
        ball.GameObject.AddComponent<ContactLog>().Log = log;
        host.StepFrames(3);

        switch (how)
        {
            case Off.ObjectInactive: ball.GameObject.SetActive(false); break;
            case Off.ColliderDisabled: ball.GetComponent<CircleCollider2D>()!.Enabled = false; break;
            case Off.NotSimulated: ball.Simulated = false; break;
            case Off.BodyDisabled: ball.Enabled = false; break;
            case Off.Destroyed: EngineObject.Destroy(ball.GameObject); break;
        }
        host.StepFrames(2);

        // The zone hears the exit in all five cases. The ball hears its own only if its object
        // stays active and alive, as when just its collider or body is switched off.
        var expected = new List<string> { "zone.TriggerEnter:ball", "ball.TriggerEnter:zone", "zone.TriggerExit:ball" };
        if (ballHearsItsExit) expected.Add("ball.TriggerExit:zone");
        Assert.Equal(expected, log);
    }

    [Fact]
    public void ABodyEntersAgainWhenSwitchedBackOnInside()
    {
        using var host = PhysicsScene.Host();
        var (ball, log) = BallInZone();
        host.StepFrames(2);
        ball.GameObject.SetActive(false);
        host.StepFrames(2);
        ball.GameObject.SetActive(true);
        host.StepFrames(2);

        Assert.Equal(new[] { "zone.TriggerEnter:ball", "zone.TriggerExit:ball", "zone.TriggerEnter:ball" }, log);
    }

    [Fact]
    public void ATriggerOnAChildReportsToTheBodysObjectToo()
    {
        using var host = PhysicsScene.Host();
        var log = new List<string>();
        var portal = new GameObject("portal");
        var body = portal.AddComponent<Rigidbody2D>();
        body.BodyType = RigidbodyType2D.Kinematic;
        portal.AddComponent<ContactLog>().Log = log;
        // The collider sits on the child while the body and the log sit on the parent, so the
        // message can reach the log only by way of the attached body.
        var end = PhysicsScene.Wall("end", new Vector2(3, 0), Vector2.One);
        end.Transform.SetParent(portal.Transform);
        end.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var ball = PhysicsScene.Ball("ball", new Vector2(3, 0));
        ball.GravityScale = 0f;
        host.StepFrames(2);

        Assert.Same(body, end.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
        Assert.Equal(new[] { "portal.TriggerEnter:ball" }, log);
    }
}
