/*
 * Spends a pooled level object, returns it and takes it out again, then checks that nothing of its
 * first use remains. Reused runs that cycle for each test, which supplies the record and the
 * action that uses the object up.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;

namespace Game.Tests.level;

/// <summary>Level objects come from pools, so a copy spent in one level must be whole again when it is given out next.</summary>
public class PoolReuseTests : LevelObjectScene
{
    T Reused<T>(string kind, string record, Action<T> spend) where T : ObjectInGame
    {
        var template = Resources.Load<T>($"{LevelObjectKinds.Folder}/{kind}")!;
        // The pool must exist before the first Spawn, so that Destroy hands the copy back for the
        // next one.
        template.CreatePool();
        var first = template.Spawn();
        first.Initialize(JsonNode.Parse(record));
        spend(first);
        // Two frames let the spending take effect before the return, and one more lets the return
        // finish.
        Host.StepFrames(2);
        first.Destroy();
        Host.StepFrames(1);
        var again = template.Spawn();
        // Without the same instance the checks that follow would say nothing about reuse.
        Assert.Same(first, again);
        again.Initialize(JsonNode.Parse(record));
        return again;
    }

    /// <summary>
    /// The own part is appended straight after arq, so it must bring its leading comma.
    /// </summary>
    static string Record(string kind, string own = "") =>
        "{\"obn\":\"" + kind + "\",\"pos\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"rot\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"}," +
        "\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"1\"" + own + "}";

    [Fact]
    public void AFiredSpikePlateIsArmedAndItsSpikeHangsAgain()
    {
        var plate = Reused<TriggerSpike>("TriggerSpike", Record("TriggerSpike"), p =>
        {
            p.spike = Spawn<Spike>("Spike", Record("Spike"));
            p.Active(Bare("crew", new Vector2(5f, 5f)));
        });
        var spike = Spawn<Spike>("Spike", Record("Spike"));
        plate.spike = spike;
        // Initialised again, without a record, now that the new spike is attached; the spike must
        // then be kinematic, so gravity cannot drop it.
        plate.Initialize(null);
        Assert.True(plate.boxCollider!.Enabled);
        Assert.Equal(RigidbodyType2D.Kinematic, BodyOf(spike).BodyType);
    }

    [Fact]
    public void ACutRopeIsWholeAgain()
    {
        const string ropes = ""","rps":[{"pos":{"x":"-1","y":"2","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"}}]""";
        // The cut point is halfway between the rope's position (-1, 2) and the holder's origin.
        var holder = Reused<RockRope>("RockRope", Record("RockRope", ropes), h => h.Ropes[0].Cut(new Vector2(-0.5f, 1f)));
        var rope = Assert.Single(holder.Ropes);
        Assert.False(rope.IsCut);
        // The rope must be tied to the rock again on both counts, its drag point and its joint.
        Assert.Same(holder.GetObjectArchon!.GetPointDrag, rope.pointDrag);
        Assert.Same(BodyOf(holder.GetObjectArchon), rope.distanceJoint2D!.ConnectedBody);
    }

    [Fact]
    public void AnOpenedChestIsClosedAgain()
    {
        var chest = Reused<Chest>("Chest", Record("Chest"), c => c.OpenChest());
        Host.StepFrames(1);
        Assert.True(chest.IsLive);
        Assert.True(chest.Transform.Find("Closed")!.GameObject.ActiveSelf);
        Assert.True(chest.colGrounds!.Enabled);
    }

    [Fact]
    public void ABurntChestGivenOutAgainWithinItsSecondIsNeitherShrunkNorLost()
    {
        var chest = Reused<Chest>("Chest", Record("Chest"), c => c.OnBurn());
        // Without gravity the chest cannot fall during the wait, so only a leftover of the burn
        // could alter it.
        BodyOf(chest).GravityScale = 0f;
        // Only a few frames have passed since the burn, so 1.2 seconds outlasts any one-second
        // effect still pending from the first use.
        Host.StepSeconds(1.2f);
        Assert.Equal(Vector3.One, chest.Transform.LocalScale);
        Assert.True(chest.IsLive && chest.GameObject.ActiveSelf);
        // The one event comes from the first burn; reuse must add no second.
        Assert.Equal(new[] { "FinishGame:True" }, events);
    }
}
