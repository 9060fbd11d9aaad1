/*
 * Checks how plates set off doors and spikes, and when those report through ActiveObject. Objects
 * are spawned from level record text or have their fields set by hand, then the host is stepped
 * and the shared events list is compared along with collider and body state. In the full chain a
 * body touches the plate, the plate starts the controller's door, and the door reports once it
 * reaches its target width.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.level.hazards;

public class PlateAndDoorTests : LevelObjectScene
{
    /// <summary>
    /// The plate is 0.9 wide at the origin and the door stands at x 3, clear of the test bodies.
    /// Only the door has arq 1, so only the door is expected to report.
    /// </summary>
    const string Controller = """
        {"obn":"TriggerController","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0",
         "trg":{"obn":"TriggerDoor","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0",
                "bcd":{"ofs":{"x":"0","y":"0.1"},"siz":{"x":"0.9","y":"0.2"},"eab":"1"}},
         "mob":{"obn":"Door","pos":{"x":"3","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"1",
                "siz":{"x":"0.5","y":"2"}}}
        """;

    [Theory]
    [InlineData(GameTag.Coin)]
    [InlineData(GameTag.Bar)]
    [InlineData(GameTag.Water)]
    [InlineData(GameTag.Wall)]
    public void ACoinBarWaterOrWallLeavesThePlateArmedAndTheNextBodyFiresItOnce(string tag)
    {
        var controller = Spawn<TriggerController>("TriggerController", Controller);
        var door = (Door)controller.main!;
        Bare("ignored", new Vector2(0f, 0.1f), tag: tag);
        Host.StepFrames(3);
        Assert.Equal(0.5f, door.sizeDoor.X);

        // Both bodies lie within the plate's reach of -0.45 to 0.45 in the same step, so a single
        // door event shows that the plate fires once. It then switches its collider off.
        Bare("crew", new Vector2(0.2f, 0.1f));
        Bare("second", new Vector2(-0.2f, 0.1f));
        Host.StepSeconds(0.5f);
        Assert.Equal(new[] { "ActiveObject:Door" }, events);
        Assert.False(((TriggerDoor)controller.trigger!).boxCollider!.Enabled);
    }

    [Theory]
    [InlineData(true, 0.5f, 0f)]
    [InlineData(false, 0.01f, 0.5f)]
    public void ADoorSlidesToItsTargetAtItsSpeedAndCountsWhenItGetsThere(bool stillOpen, float startWidth, float endWidth)
    {
        var door = Spawn<Door>("Door");
        door.stillOpen = stillOpen;
        door.speedClose = 1f;
        door.sizeDoor = new Vector2(0.5f, 2f);
        door.Initialize(null);
        // Set after Initialize so that this is the width the slide starts from.
        door.boxCollider!.Size = new Vector2(startWidth, 2f);
        door.ActiveDoor();
        Host.StepSeconds(0.25f);
        float halfway = door.boxCollider.Size.X;
        Host.StepSeconds(0.5f);
        // At speed 1 the width changes by about 0.25 in the first 0.25 seconds, from 0.5 to 0.25
        // or from 0.01 to 0.26. The margins of 0.15 reject a door that jumps or has not moved. By
        // 0.75 seconds it must rest exactly on the target.
        Assert.InRange(halfway, MathF.Min(startWidth, endWidth) + 0.15f, MathF.Max(startWidth, endWidth) - 0.15f);
        Assert.Equal(endWidth, door.boxCollider.Size.X, 0.0001f);
        // An offset of half the size keeps the door's lower left corner at its origin while the
        // width changes.
        Assert.Equal(new Vector2(endWidth, 2f) / 2f, door.boxCollider.Offset);
    }

    [Fact]
    public void ADoorAlreadyAtItsTargetReportsInTheSameFrame()
    {
        var door = Spawn<Door>("Door", """{"obn":"Door","arq":"1","scl":{"x":"1","y":"1","z":"1"},"siz":{"x":"0.5","y":"2"}}""");
        door.boxCollider!.Size = new Vector2(0f, 2f);
        // The collider already has the closed width of 0 and no frame is stepped, so the report
        // must come from within this call.
        door.ActiveDoor();
        Assert.Equal(new[] { "ActiveObject:Door" }, events);
    }

    [Theory]
    [InlineData("1", new[] { "ActiveObject:Spike" })]
    [InlineData("0", new string[0])]
    public void ASpikePlateDropsItsSpikeOnceAndCountsItWhenTheSpikeAsks(string arq, string[] expected)
    {
        var plate = SpawnAt<TriggerSpike>("TriggerSpike", Vector2.Zero);
        var spike = Spawn<Spike>("Spike", "{\"obn\":\"Spike\",\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"" + arq + "\"}");
        spike.Transform.Position = new Vector3(0f, 3f, 0f);
        plate.spike = spike;
        plate.Initialize(null);
        var body = BodyOf(spike);
        // Without gravity the spike hangs at its place until the plate is touched.
        Assert.Equal(0f, body.GravityScale);

        Bare("crew", new Vector2(0f, 0.1f));
        Bare("second", new Vector2(0.2f, 0.1f));
        // Three frames are far too few to fall 3 units, so the event comes from the release and
        // not from a landing. Two bodies on the plate still give at most one.
        Host.StepFrames(3);
        Assert.Equal(RigidbodyType2D.Dynamic, body.BodyType);
        Assert.Equal(1f, body.GravityScale);
        Assert.Equal(expected, events);
    }

    [Fact]
    public void HazardsReachingASpikePlateDoNothing()
    {
        var plate = SpawnAt<TriggerSpike>("TriggerSpike", Vector2.Zero);
        plate.OnHit();
        plate.OnCollision();
        // The collider is still on, so a body can step on the plate afterwards.
        Assert.True(plate.boxCollider!.Enabled);
    }
}
