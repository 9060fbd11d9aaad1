/*
 * Pins down when, how fast and in what sizes a Fluxel_Spawner releases its droplets, and who owns
 * them. Each test sets the spawner's fields right after creating it, before the host takes its
 * first step, because emission begins by itself a tenth of a second after the start. The tests
 * then step the host and read live droplets through Out, or the spawner's own list, counters and
 * events.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.liquid;

public class SpawnerEmissionTests
{
    static List<MetaballParticleClass> Out() => LiquidScene.Out<MetaballParticleClassWater>();

    [Fact]
    public void EmissionStartsATenthOfASecondAndOneFrameAfterTheStartThenOneDropletPerDelay()
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 5, delay: 0.1f);
        var seen = new List<int>();
        for (int frame = 1; frame <= 40; frame++)
        {
            s.Host.Step();
            seen.Add(Out().Count);
        }
        // Started on frame 1; 0.1 s of waiting ends on frame 6 and the end of frame 7 emits; then one every 0.1 s (six frames).
        var expected = new List<int>();
        // The frames on which each of the five droplets first shows. The expected count for a
        // frame is the number of entries up to it: 1 on frame 12, 2 on frame 13 and 5 from frame
        // 31 on.
        int[] firsts = { 7, 13, 19, 25, 31 };
        for (int frame = 1; frame <= 40; frame++) expected.Add(firsts.Count(f => f <= frame));
        // Comparing the count of each frame catches a droplet that comes even one frame early or
        // late.
        Assert.Equal(expected, seen);
        Assert.Equal(5, spawner.DropsUsed);
    }

    /// <summary>
    /// Down is (0, -1); turned by 90 degrees it becomes (1, 0), which at speed 3 gives (3, 0).
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, -3f)]
    [InlineData(90f, 3f, 0f)]
    [InlineData(180f, 0f, 3f)]
    public void TimedDropletsLeaveAlongTheSpawnersRotatedDownAtSpeed(float degrees, float vx, float vy)
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 1, delay: 0.05f);
        spawner.Speed = 3f;
        spawner.Transform.LocalRotation = Quat.Euler(0f, 0f, degrees);
        Physics2DOff();
        // Stops on the first frame with a droplet, so that nothing has had time to change its
        // velocity.
        s.Host.StepUntil(() => Out().Count == 1, 1f);
        var v = Out()[0].Body!.Velocity;
        Assert.Equal(vx, v.X, 3);
        Assert.Equal(vy, v.Y, 3);
    }

    [Fact]
    public void ADelayOfExactlyZeroReleasesEveryDropletAtOnceWithTheStartVelocityAndNoEvents()
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 12, delay: 0f);
        var events = new List<string>();
        spawner.OnSpawnerAboutStart.Raised += (_, _) => events.Add("start");
        spawner.OnSpawnerAboutEnd.Raised += (_, _) => events.Add("end");
        Physics2DOff();
        s.Host.StepUntil(() => Out().Count > 0, 1f);
        Assert.Equal(12, Out().Count);
        // Droplets released all at once take initSpeed, not the rotated direction times Speed that
        // timed ones get.
        Assert.All(Out(), d => Assert.Equal(spawner.initSpeed, d.Body!.Velocity));
        Assert.Empty(events);
    }

    /// <summary>
    /// Both rows expect the same events: Loop does not make the end event fire again.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "start", "end" })]
    [InlineData(true, new[] { "start", "end" })]
    public void TheEndEventFiresOnceAfterACycle(bool loop, string[] expected)
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 3, delay: 0.02f);
        spawner.Loop = loop;
        var events = new List<string>();
        spawner.OnSpawnerAboutStart.Raised += (_, _) => events.Add("start");
        spawner.OnSpawnerAboutEnd.Raised += (_, _) => events.Add("end");
        s.Host.StepSeconds(1f);
        Assert.Equal(expected, events);
        // IsSpawning stays true after the cycle has ended, so it does not tell whether droplets
        // are still coming.
        Assert.True(spawner.IsSpawning);
        // A further Spawn after the cycle must raise neither event again.
        spawner.Spawn();
        s.Host.StepSeconds(0.2f);
        Assert.Equal(expected, events);
    }

    [Fact]
    public void EmittedDropletsComeInMixedSizesAroundTheSpawnersSize()
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 22, delay: 0.01f);
        s.Host.StepSeconds(0.6f);
        // Dividing by the spawner's size leaves the random factor, and rounding to two decimals
        // groups nearly equal ones.
        var sizes = spawner.WaterDropsObjects.Select(d => MathF.Round(d!.Transform.LocalScale.X / spawner.size, 2)).ToList();
        Assert.All(sizes, k => Assert.InRange(k, 0.85f, 1.15f));
        // Eight different factors among 22 droplets show a real mix, not one or two fixed sizes.
        Assert.True(sizes.Distinct().Count() >= 8, string.Join(", ", sizes));
    }

    /// <summary>Poured into a cup, water spreads and levels out: its top is flat, not a heap.</summary>
    [Theory]
    [InlineData("Water", 0.2f)]
    [InlineData("Magma", 0.3f)]
    public void APourLevelsOutInsteadOfHeapingUp(string kind, float flatness)
    {
        using var s = new LiquidScene();
        s.Cup();
        var liquid = LiquidKind.All.Single(k => k.Name == kind);
        // Poured left of the centre, so a liquid that heaps up would stand higher on that side.
        var spawner = s.Spawner(liquid, new Vector2(-0.6f, 0.8f), 90, delay: 0.01f);
        s.Host.StepSeconds(6f);
        var drops = spawner.WaterDropsObjects.Where(d => d!.ActiveInHierarchy).Select(d => d!.Transform.Position).ToList();
        // Max throws on an empty band, so the test also fails when no droplet has reached the far
        // side.
        float Top(float from, float to) => drops.Where(p => p.X >= from && p.X < to).Max(p => p.Y);
        // Compares the highest droplet near the left wall with the highest near the right one.
        Assert.InRange(Top(-1f, -0.4f) - Top(0.4f, 1f), -flatness, flatness);
    }

    [Fact]
    public void DropletsComeFromThePoolAndTheHolderIsNamedAfterTheSpawner()
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 8);
        s.Host.StepSeconds(0.3f);
        Assert.StartsWith("FluxelParticlesID_", spawner.Holder!.Name);
        Assert.Equal(8, spawner.AllBallsCount);
        Assert.All(spawner.WaterDropsObjects, d => Assert.Same(spawner.Holder.Transform, d!.Transform.Parent));
        Assert.All(spawner.WaterDropsObjects, d => Assert.Equal(GameTag.Water, d!.Tag));
        EngineObject.Destroy(spawner.GameObject);
        s.Host.Step();
        // The holder is an object apart from the spawner, and must go when the spawner is
        // destroyed or its droplets would stay behind.
        Assert.False(spawner.Holder.Exists());
    }

    [Fact]
    public void ATimedEmissionOnAFillerSpawnerIsRefused()
    {
        using var s = new LiquidScene();
        var spawner = s.Spawner(LiquidKind.Water, Vector2.Zero, 4);
        // Set before the first step, so the spawner already counts as a filler when it starts.
        spawner.FluxelEmissionType = Fluxel_Spawner.EmissionType.FillerCollider;
        s.Host.StepSeconds(0.3f);
        // Asks for a timed emission by hand; it must be refused with a written message and no
        // droplet.
        spawner.Spawn(4, Vector3.Zero);
        s.Host.Step();
        Assert.Contains("Error: You're trying spawn particles in a Filler type. You should create a water spawner instead", s.Game.Written);
        Assert.Empty(Out());
    }

    /// <summary>Droplets keep the velocity they were given while the test reads it.</summary>
    static void Physics2DOff() => Engine.Physics.Physics2D.Gravity = Vector2.Zero;
}
