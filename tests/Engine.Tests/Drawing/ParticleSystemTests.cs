/*
 * Drives particle systems and checks how many particles live, where they are drawn and how fast
 * they fall. Make builds a seeded system, and the tests then either step a headless host, which
 * must exist before the object is made, or call Emit and Simulate directly. Counts are read from
 * the system itself, so nothing has to be drawn.
 */
using Engine.Drawing;
using Engine.Tests.Core;

namespace Engine.Tests.Drawing;

public class ParticleSystemTests
{
    /// <summary>
    /// The defaults give a cycle of 1 s and a lifetime of 0.5 s; tests that need particles to last
    /// longer raise the lifetime afterwards.
    /// </summary>
    static ParticleSystem Make(bool looping, float rate, params ParticleBurst[] bursts)
    {
        var ps = new GameObject("fx").AddComponent<ParticleSystem>();
        ps.Seed(1);
        ps.Looping = looping;
        ps.Duration = 1f;
        ps.RateOverTime = rate;
        ps.StartLifetime = 0.5f;
        ps.Bursts.AddRange(bursts);
        return ps;
    }

    [Fact]
    public void BurstsAndRateEmitAndParticlesDieAtTheirLifetime()
    {
        using var host = TestHosts.New();
        var ps = Make(false, 0f, new ParticleBurst(0f, 5), new ParticleBurst(0.25f, 3));
        var counts = new List<(int frame, int count, bool playing)>();

        // Samples lie just before and after each event at 60 frames a second: 0.25 s is frame 15,
        // hence 14 and 16.
        foreach (var frame in new[] { 1, 14, 16, 29, 31, 44, 46, 61 })
        {
            while (host.Loop.Time.FrameCount < frame) host.Step();
            counts.Add((frame, ps.ParticleCount, ps.IsPlaying));
        }

        // 5 at once, 3 more at 0.25 s; the first 5 die at 0.5 s, the last 3 at 0.75 s; the cycle ends at 1 s.
        Assert.Equal(new[] { (1, 5, true), (14, 5, true), (16, 8, true), (29, 8, true), (31, 3, true), (44, 3, true), (46, 0, true), (61, 0, false) }, counts);
    }

    [Fact]
    public void RateEmitsSteadilyAndStopAndClearEndIt()
    {
        using var host = TestHosts.New();
        var ps = Make(true, 20f);
        // Outlives the 1.5 s run, so the count equals what was emitted: 20 a second for 1 s, and
        // none after Stop.
        ps.StartLifetime = 10f;

        host.StepSeconds(1f);
        var afterOneSecond = ps.ParticleCount;
        ps.Stop();
        host.StepSeconds(0.5f);
        var afterStop = ps.ParticleCount;
        ps.Clear();

        Assert.Equal((20, 20, 0, false), (afterOneSecond, afterStop, ps.ParticleCount, ps.IsPlaying));
    }

    [Theory]
    [InlineData(ParticleSpace.World, 0f)]
    [InlineData(ParticleSpace.Local, 5f)]
    public void LocalSpaceParticlesMoveWithTheObject(ParticleSpace space, float expectedX)
    {
        using var host = TestHosts.New();
        var ps = Make(true, 0f);
        ps.SimulationSpace = space;
        ps.StartSpeed = 0f;
        ps.Emit(1);

        // Moved after the emission: a local particle follows to x 5, a world one stays at 0.
        ps.Transform.LocalPosition = new System.Numerics.Vector3(5, 0, 0);

        Assert.Equal(expectedX, ps.Look(ps.Particles[0]).position.X, 4);
    }

    [Fact]
    public void GravityPullsParticlesDown()
    {
        using var host = TestHosts.New();
        var ps = Make(true, 0f);
        ps.StartSpeed = 0f;
        ps.StartLifetime = 5f;
        ps.GravityModifier = 1f;
        ps.Emit(1);

        // One second at full gravity from rest gives a velocity of -9.81.
        ps.Simulate(1f);

        Assert.Equal(-9.81f, ps.Particles[0].Velocity.Y, 3);
    }
}
