/*
 * Steps the particle system through time and computes how each particle looks. Simulate ages and
 * moves the live particles, then emits by rate and by burst while playing, and finally ends a
 * one-shot system once its last particle is gone. cycleTime, emitCarry and nextBurst carry the
 * emission state from one step to the next, so they must stay in step with each other. NewParticle
 * stores positions in world or local space, and Look converts them to match.
 */
using System.Numerics;

namespace Engine.Drawing;

public partial class ParticleSystem
{
    const float Gravity = 9.81f;

    /// <summary>Advances emission and every particle by <paramref name="dt"/> seconds.</summary>
    public void Simulate(float dt)
    {
        if (dt <= 0f) return;
        Age(dt);
        // Ageing comes first, so particles emitted now first move on the next step. Live particles
        // keep ageing even when not playing.
        if (playing) Emit(dt);
        if (playing && !Looping && cycleTime >= Duration && particles.Count == 0) Finish();
    }

    void Age(float dt)
    {
        var g = new Vector3(0f, -Gravity * GravityModifier, 0f);
        // Floored at zero so a long step stops a particle instead of reversing it: Drag 5 with dt
        // 0.3 would give -0.5.
        var keep = MathF.Max(0f, 1f - Drag * dt);
        // Runs backwards so RemoveAt doesn't make the loop skip a particle.
        for (int i = particles.Count - 1; i >= 0; i--)
        {
            var p = particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime) { particles.RemoveAt(i); continue; }
            p.Velocity = (p.Velocity + g * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            particles[i] = p;
        }
    }

    void Emit(float dt)
    {
        var before = cycleTime;
        cycleTime += dt;
        totalTime += dt;
        var emitting = Looping || before < Duration;
        if (emitting && RateOverTime > 0f)
        {
            // A one-shot emits only for the part of the step inside Duration: from 0.95 with dt
            // 0.1 and Duration 1, span is 0.05.
            var span = Looping ? dt : MathF.Min(dt, Duration - before);
            emitCarry += span * RateOverTime;
            // Only whole particles are emitted and the fraction is carried over, so low rates
            // still emit at short steps.
            var n = (int)emitCarry;
            emitCarry -= n;
            Emit(n);
        }
        if (Looping && cycleTime >= Duration && Duration > 0f)
        {
            // Bursts left at the cycle's end must go out before nextBurst is reset, or they would
            // be lost.
            EmitDueBursts();
            cycleTime -= Duration;
            nextBurst = 0;
        }
        EmitDueBursts();
    }

    void EmitDueBursts()
    {
        // The bursts are put in time order where they stand, which is once: a sorted copy was an allocation a frame.
        if (!BurstsInOrder()) Bursts.Sort(ByTime);
        // Stops at the first burst not yet due, which is why the list must be in time order.
        while (nextBurst < Bursts.Count && Bursts[nextBurst].Time <= cycleTime)
        {
            // A one-shot passes over bursts timed after Duration without emitting them.
            if (Looping || Bursts[nextBurst].Time <= Duration) Emit(Bursts[nextBurst].Count);
            nextBurst++;
        }
    }

    static readonly Comparison<ParticleBurst> ByTime = static (a, b) => a.Time.CompareTo(b.Time);

    bool BurstsInOrder()
    {
        for (int i = 1; i < Bursts.Count; i++)
            if (Bursts[i].Time < Bursts[i - 1].Time) return false;
        return true;
    }

    void Finish()
    {
        // Once cleared, later steps neither emit nor finish again until playing is set.
        playing = false;
        if (StopAction == ParticleStopAction.Disable) GameObject.SetActive(false);
        else if (StopAction == ParticleStopAction.Destroy) Destroy(GameObject);
    }

    Particle NewParticle()
    {
        // Spread is the full angle: 30 gives up to 15 degrees either side of EmitAngle.
        var angle = (EmitAngle + ((float)random.NextDouble() - 0.5f) * Spread) * MathF.PI / 180f;
        var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
        var offset = Vector3.Zero;
        if (ShapeRadius > 0f)
        {
            var a = (float)random.NextDouble() * MathF.Tau;
            // The square root spreads particles evenly over the disc's area instead of crowding
            // its centre.
            offset = new Vector3(MathF.Cos(a), MathF.Sin(a), 0f) * ShapeRadius * MathF.Sqrt((float)random.NextDouble());
        }
        var speed = StartSpeed.Pick(random);
        var p = new Particle
        {
            Lifetime = MathF.Max(1e-3f, StartLifetime.Pick(random)),
            StartSize = StartSize.Pick(random),
            StartColor = StartColorAlt is { } alt ? Color.Lerp(StartColor, alt, (float)random.NextDouble()) : StartColor,
            Rotation = StartRotation.Pick(random),
            AngularVelocity = AngularVelocity.Pick(random),
        };
        if (SimulationSpace == ParticleSpace.World)
        {
            p.Position = Transform.TransformPoint(offset);
            p.Velocity = Transform.TransformDirection(dir) * speed;
        }
        else
        {
            p.Position = offset;
            p.Velocity = dir * speed;
        }
        return p;
    }

    /// <summary>The world position, diameter and colour of a live particle as drawn now.</summary>
    public (Vector3 position, float size, Color color) Look(in Particle p)
    {
        var pos = SimulationSpace == ParticleSpace.World ? p.Position : Transform.TransformPoint(p.Position);
        var t = p.Progress;
        // With SizeOverLifeEnd 0.5, a particle at t = 0.5 is drawn at 0.75 of its start size.
        var size = p.StartSize * (1f + (SizeOverLifeEnd - 1f) * t);
        var color = p.StartColor * Color.Lerp(ColorOverLifeStart, ColorOverLifeEnd, t);
        return (pos, size, color);
    }
}
