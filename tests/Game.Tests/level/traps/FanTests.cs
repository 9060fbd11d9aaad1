/*
 * Tests a fan that, while running, draws in gas, swallows what comes near and kills a hero who
 * touches it. MakeFan spawns one with reach 3 and top spin 180, and it starts off; tests switch it
 * on with ActivePullAir or a tap. Two kinds of gas are used: bare bodies on the gas layer for
 * counting swallows, and real particles or droplets with their drift stilled for measuring the
 * pull. The fifth swallow starts a delayed clearing of the gas in reach.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.traps;

public class FanTests : LevelTestBase
{
    readonly List<string> log = new();

    Fan MakeFan()
    {
        var fan = Resources.Load<Fan>(Fan.TemplatePath)!.Spawn();
        fan.Initialize(JsonNode.Parse("""
            {"obn":"Fan","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},
             "scl":{"x":"0.5","y":"0.5","z":"1"},"arq":"0","srt":"180","rdu":"3","frc":"2"}
            """));
        // One frame lets the fan start before a test looks at it or switches it on.
        host.StepFrames(1);
        return fan;
    }

    GameObject Gas(string name, Vector2 at) =>
        TestBody.Make(log, name, at, layer: GameLayers.Gas, plain: true, size: 0.1f).GameObject;

    [Fact]
    public void TheFanStandsTwoUnitsNearerTheViewerAndStartsOff()
    {
        var fan = MakeFan();
        Assert.Equal(new Vector3(0f, 0f, -2f), fan.Transform.Position);
        Assert.False(fan.isActive);
    }

    /// <summary>A gas particle of the liquids, its own drift stilled.</summary>
    ObjectGas Particle(Vector2 at)
    {
        var gas = Resources.Load<ObjectGas>("ObjectIngame/ObjectGas")!.Spawn(new Vector3(at, 0f));
        // Without this the particle would move by itself, and a change of position would not prove
        // the fan's pull.
        gas.force = 0f;
        return gas;
    }

    [Fact]
    public void ARunningFanPullsFarGasInAndSwallowsGasThatCameClose()
    {
        var fan = MakeFan();
        // With a reach of 3, the particle at 2.5 is pulled, the one at 3.5 is not, and the body at
        // 0.5 is close enough to be swallowed.
        var far = Particle(new Vector2(2.5f, 0f));
        var outside = Particle(new Vector2(0f, -3.5f));
        var near = Gas("near", new Vector2(0f, 0.5f));
        fan.ActivePullAir();
        host.StepSeconds(0.5f);
        Assert.False(near.ActiveSelf);
        Assert.Equal(1, fan.countGas);
        Assert.True(far.GameObject.ActiveSelf);
        Assert.True(far.Transform.Position.X < 2.4f);
        // Out of reach nothing pulls it up towards the fan.
        Assert.True(outside.Transform.Position.Y <= -3.5f);
    }

    [Fact]
    public void ARunningFanPullsInTheGasDropletsALevelPours()
    {
        var fan = MakeFan();
        var droplet = Resources.Load<MetaballParticleClassGas>(LiquidKind.Gas.DropletPath)!.Spawn(new Vector3(2.5f, 0f, 0f));
        droplet.drift = 0f;
        // The droplet first spends half a second with the fan off, so the distance measured
        // afterwards belongs to the pull.
        host.StepSeconds(0.5f);
        float before = droplet.Transform.Position.X;
        fan.ActivePullAir();
        host.StepSeconds(0.5f);
        Assert.True(droplet.Transform.Position.X < before - 0.05f, $"from {before} to {droplet.Transform.Position.X}");
    }

    [Fact]
    public void TappingSpinsThePropellerUpAndDownAndStopsTheSuction()
    {
        var fan = MakeFan();
        Tap(Vector2.Zero);
        Assert.True(fan.isActive);
        // Spinning up takes at most 1.1 seconds to reach the full 180, and spinning down the same
        // to reach 0.
        host.StepSeconds(1.1f);
        Assert.Equal(180f, fan.currentSpeed);
        Tap(Vector2.Zero);
        Assert.False(fan.isActive);
        Assert.Null(fan.activeFan);
        host.StepSeconds(1.1f);
        Assert.Equal(0f, fan.currentSpeed);
        // Added only after the fan has stopped, so any movement towards it would mean that the
        // suction still runs.
        var far = Particle(new Vector2(2f, 0f));
        host.StepSeconds(0.5f);
        Assert.True(far.Transform.Position.X >= 2f);
    }

    [Fact]
    public void TheFifthSwallowClearsAllGasInReachThreeSecondsLater()
    {
        var fan = MakeFan();
        // Five bodies from x -0.2 to 0.2 at height 0.3, all close enough to be swallowed within
        // three frames.
        for (int i = 0; i < 5; i++) Gas("near" + i, new Vector2(0.1f * i - 0.2f, 0.3f));
        fan.ActivePullAir();
        host.StepFrames(3);
        Assert.Equal(5, fan.countGas);
        // Arrives after the fifth swallow and too far out to be swallowed soon, so only the
        // clearing can remove it: still there after 2.8 seconds, gone by 3.1.
        var late = Gas("late", new Vector2(2.5f, 0f));
        host.StepSeconds(2.8f);
        Assert.True(late.ActiveSelf);
        host.StepSeconds(0.3f);
        Assert.False(late.ActiveSelf);
    }

    /// <summary>
    /// Death needs both a running fan and the player's tag; the last case has a running fan but
    /// another tag on the same layer.
    /// </summary>
    [Theory]
    [InlineData(true, GameTag.Player, "hero:Hit")]
    [InlineData(false, GameTag.Player, null)]
    [InlineData(true, GameTag.Golbin, null)]
    public void ARunningFanKillsTheHeroWalkingIntoIt(bool on, string tag, string? expected)
    {
        var fan = MakeFan();
        if (on) fan.ActivePullAir();
        var hero = TestBody.Make(log, "hero", new Vector2(-2f, 0f), layer: GameLayers.Player, tag: tag);
        // At 3 units a second from x -2, the body reaches the fan in under 0.7 seconds, well
        // within the second stepped.
        hero.Velocity = new Vector2(3f, 0f);
        host.StepSeconds(1f);
        Assert.Equal(expected == null ? [] : new[] { expected }, log);
    }
}
