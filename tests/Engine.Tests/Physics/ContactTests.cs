/*
 * Checks what collision callbacks report and when, by dropping a small ball onto a wall whose top
 * face is at y = 0 and reading the text log both objects write to. BallOverGround builds the pair
 * and shares one list between two ContactLog components, so the list's order is the order in which
 * the sides were told. Tests that must act in the middle of a contact hook ContactLog.OnEnter.
 * Fold then trims repeated stays, which makes the result independent of how many steps a contact
 * lasted. Vector2Comparer, also used by the joint and motion tests, compares positions within a
 * distance.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

public class ContactTests
{
    /// <summary>
    /// The ball's radius is 0.25, so from the default height its centre falls 1.75 m to rest at
    /// 0.25. That takes about 0.6 s, which leaves most of a 1.5 s run for stays.
    /// </summary>
    static (Rigidbody2D ball, List<string> log) BallOverGround(HeadlessHost host, float height = 2f)
    {
        var log = new List<string>();
        var ground = PhysicsScene.Wall("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        ground.AddComponent<ContactLog>().Log = log;
        var ball = PhysicsScene.Ball("ball", new Vector2(0, height));
        ball.GameObject.AddComponent<ContactLog>().Log = log;
        return (ball, log);
    }

    [Fact]
    public void BothSidesHearEnterStayAndExitWhenTheBallIsDestroyed()
    {
        using var host = PhysicsScene.Host();
        var (ball, log) = BallOverGround(host);
        host.StepSeconds(1.5f);
        EngineObject.Destroy(ball.GameObject);
        host.StepFrames(2);

        // The ground hears the exit but the ball does not, because its listener was destroyed
        // along with it. On each event the ground's entry comes before the ball's.
        Assert.Equal(new[]
        {
            "ground.CollisionEnter:ball", "ball.CollisionEnter:ground",
            "ground.CollisionStay:ball", "ball.CollisionStay:ground",
            "ground.CollisionExit:ball",
        }, Fold(log));
    }

    [Fact]
    public void ACopyAndABallTakenOutAndPutBackEachHearTheirOwnContacts()
    {
        using var host = PhysicsScene.Host();
        var (ball, log) = BallOverGround(host);
        var copy = EngineObject.Instantiate(ball.GameObject);
        copy.Name = "copy";
        // At x = 3 the copy lands on the same ground, which reaches from -5 to 5, without touching
        // the ball at x = 0.
        copy.Transform.Position = new Vector3(3, 2, 0);
        copy.GetComponent<ContactLog>()!.Log = log;
        host.StepSeconds(1.5f);
        ball.GameObject.SetActive(false);
        ball.Transform.Position = new Vector3(0, 2, 0);
        // This step runs while the ball is inactive, so its first contact is over before it
        // returns and the second landing counts as a new enter.
        host.Step();
        ball.GameObject.SetActive(true);
        host.StepSeconds(1.5f);

        // Repeated stays are folded, so the ball's second landing shows as its second enter.
        var ballSide = Fold(log).Where(e => e.StartsWith("ball.") || e.StartsWith("copy.")).OrderBy(e => e.StartsWith("copy.")).ToList();
        // Ground entries are filtered out, and the stable sort on a bool puts the ball's lines
        // before the copy's with each group still in time order. No ball exit is expected, since
        // it was inactive when the contact ended.
        Assert.Equal(new[]
        {
            "ball.CollisionEnter:ground", "ball.CollisionStay:ground", "ball.CollisionEnter:ground",
            "copy.CollisionEnter:ground", "copy.CollisionStay:ground",
        }, ballSide);
    }

    [Fact]
    public void EnterReportsTheVelocityFromBeforeTheImpactAndANormalTowardsTheReceiver()
    {
        using var host = PhysicsScene.Host();
        // Starting at 2.25 the ball falls exactly 2 m before touching, which is the drop used for
        // the impact speed below.
        var (ball, _) = BallOverGround(host, height: 2.25f);
        Collision2D? seen = null;
        Vector2 relative = default, normal = default;
        ball.GetComponent<ContactLog>()!.OnEnter = (_, c) => { seen = c; relative = c.RelativeVelocity; normal = c.GetContact(0).Normal; };
        host.StepUntil(() => seen != null, 3f, "the ball lands");

        // From v = sqrt(2·g·h) with h = 2 this is about 6.26 m/s. The 10% margin allows for
        // stepped time. The sign is positive because the velocity is the ground's relative to the
        // falling ball: 0 - (-6.26).
        float impactSpeed = MathF.Sqrt(2f * 9.81f * 2f);
        Assert.InRange(relative.Y, impactSpeed * 0.9f, impactSpeed * 1.1f);
        Assert.Equal(0f, normal.X, 3);
        Assert.Equal(1f, normal.Y, 3);
        Assert.Equal("ground", seen!.GameObject.Name);
    }

    /// <summary>
    /// A body type set inside a callback reads back at once from the Rigidbody2D, while the
    /// simulation's own body keeps the old type until the callbacks are over. Both are sampled
    /// inside the callback, since afterwards they agree.
    /// </summary>
    [Fact]
    public void ADropletTurnsStaticInsideItsContactCallbackAndStaysWhereItLanded()
    {
        using var host = PhysicsScene.Host();
        var (ball, log) = BallOverGround(host);
        RigidbodyType2D typeInCallback = default;
        bool worldStillDynamic = false;
        ball.GetComponent<ContactLog>()!.OnEnter = (self, c) =>
        {
            var rb = self.GetComponent<Rigidbody2D>()!;
            rb.BodyType = RigidbodyType2D.Static;
            rb.Velocity = Vector2.Zero;
            typeInCallback = rb.BodyType;
            worldStillDynamic = rb.body!.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic;
        };
        host.StepUntil(() => log.Count > 0, 3f, "the droplet lands");
        var landed = ball.Transform.XY();
        host.StepSeconds(1f);

        Assert.Equal(RigidbodyType2D.Static, typeInCallback);
        Assert.True(worldStillDynamic, "the change waits until the callbacks are done");
        Assert.Equal(nkast.Aether.Physics2D.Dynamics.BodyType.Static, ball.body!.BodyType);
        Assert.Equal(landed, ball.Transform.XY());
        // A static body makes no contact with static ground, so the change ends the contact on
        // both sides and no stay is ever logged.
        Assert.Equal(new[] { "ground.CollisionEnter:ball", "ball.CollisionEnter:ground", "ground.CollisionExit:ball", "ball.CollisionExit:ground" }, Fold(log));
    }

    [Fact]
    public void BodiesAndJointsAddedOrRemovedInsideACallbackApplyAfterIt()
    {
        using var host = PhysicsScene.Host();
        var (ball, log) = BallOverGround(host);
        Rigidbody2D? spawned = null;
        ball.GetComponent<ContactLog>()!.OnEnter = (self, c) =>
        {
            // Without this guard a further enter on the ball would spawn another body and
            // overwrite the one being checked.
            if (spawned != null) return;
            spawned = PhysicsScene.Ball("spawned", new Vector2(3, 3));
            spawned.GameObject.AddComponent<ContactLog>().Log = log;
            var joint = spawned.GameObject.AddComponent<DistanceJoint2D>();
            joint.Distance = 1f;
            self.GetComponent<CircleCollider2D>()!.Enabled = false;
        };
        host.StepUntil(() => spawned != null, 3f, "the ball lands");
        host.StepSeconds(2f);

        // No connected anchor is given, so the joint holds to the point where the ball was
        // spawned, (3, 3). A distance of 1 then leaves it hanging at (3, 2).
        Assert.Equal(new Vector2(3, 2), spawned!.Transform.XY(), new Vector2Comparer(0.02f));
        Assert.Contains("ground.CollisionExit:ball", log);
        Assert.True(ball.Transform.Position.Y < -1f, "with its collider off the ball falls through");
    }

    [Fact]
    public void ACallbackThatThrowsIsLoggedAndTheOthersStillHear()
    {
        LogSink.Reset();
        // The host is built here and not through PhysicsScene.Host because it needs the logging
        // policy, so the two resets that helper does are repeated first.
        using var host = new HeadlessHost(policy: ExceptionPolicy.Log);
        PhysicsLayers.Reset();
        var (ball, log) = BallOverGround(host);
        ball.GetComponent<ContactLog>()!.OnEnter = (_, _) => throw new InvalidOperationException("splash");
        var errors = new List<string>();
        Action<LogLine> listen = line => { if (line.Message.Contains("splash")) errors.Add(line.Message); };
        LogSink.LineWritten += listen;
        host.StepSeconds(1.5f);

        // The ball's enter is still in the list because ContactLog writes its entry before it
        // invokes OnEnter, where the exception is thrown.
        Assert.Equal(new[] { "ground.CollisionEnter:ball", "ball.CollisionEnter:ground", "ground.CollisionStay:ball", "ball.CollisionStay:ground" }, Fold(log));
        // The event is static, so a handler left attached would go on receiving lines from later
        // tests.
        LogSink.LineWritten -= listen;
        Assert.Equal(new[] { "EngineCallbackException: ContactLog.OnCollisionEnter2D on 'ball': splash" }, errors);
    }

    /// <summary>Drops stays so the order of enters and exits reads plainly.</summary>
    /// <summary>
    /// Contacts skip objects whose components listen to nothing; a listener added or removed mid-contact is heard
    /// from, or not, from the next step on, on the collider's object and on its body's object alike.
    /// </summary>
    [Fact]
    public void ListenersAddedAndRemovedDuringAContactAreHeardFromTheNextStep()
    {
        using var host = PhysicsScene.Host();
        var log = new List<string>();
        PhysicsScene.Wall("ground", new Vector2(0, -0.5f), new Vector2(10, 1));
        var body = new GameObject("body");
        // The circle's lowest point starts 0.05 m above the ground, a fall of about 0.1 s, so the
        // contact is already running after 0.25 s when the first listener is added.
        body.Transform.Position = new Vector3(0, 0.3f, 0);
        body.AddComponent<Rigidbody2D>();
        var shape = new GameObject("shape");
        shape.Transform.SetParent(body.Transform, false);
        shape.AddComponent<CircleCollider2D>().Radius = 0.25f;
        host.StepSeconds(0.25f);

        shape.AddComponent<ContactLog>().Log = log;
        host.Step();
        // Only a stay appears: a listener that joins late is not sent the enter it missed.
        Assert.Equal(new[] { "shape.CollisionStay:ground" }, log);

        var onBody = body.AddComponent<ContactLog>();
        onBody.Log = log;
        EngineObject.Destroy(shape.GetComponent<ContactLog>()!);
        host.Step();
        // The step in which the listeners change hands is not checked. Clearing after it leaves
        // only what the following step reports, now under the body's name although the collider is
        // on its child.
        log.Clear();
        host.Step();
        Assert.Equal(new[] { "body.CollisionStay:ground" }, log);
    }

    /// <summary>
    /// Keeps each enter and exit, but a given stay line only the first time it occurs anywhere in
    /// the list. For example enter, stay, stay, exit, enter, stay becomes enter, stay, exit, enter.
    /// ContactLog itself drops only adjacent repeats, which is not enough when two sides take turns
    /// writing.
    /// </summary>
    internal static List<string> Fold(List<string> log)
    {
        var folded = new List<string>();
        foreach (var line in log)
            if (!folded.Contains(line) || !line.Contains("Stay")) folded.Add(line);
        return folded;
    }
}

public sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors within the tolerance count as equal and so must share a hash code. A constant is the
    /// simple way to guarantee that.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
