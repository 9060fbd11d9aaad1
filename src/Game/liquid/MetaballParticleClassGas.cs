using System.Numerics;
using Engine;

namespace Game.Liquid;

/// <summary>A gas droplet: light, slow and draggy, each with its own draw of mass, drag and gravity.</summary>
public class MetaballParticleClassGas : MetaballParticleClass
{
    public bool isTop;
    public float minMass = 0.5f, maxMass = 10f;
    public float minGravity = 0.01f, maxGravity = 0.1f;
    public float minAngularDrag, maxAngularDrag = 5f;
    public float minLinearDrag, maxLinearDrag = 10f;

    protected override void Scatter()
    {
        if (Body is { } body)
        {
            body.UseAutoMass = false;
            body.GravityScale = Rand.Range(minGravity, maxGravity);
            body.AngularDrag = Rand.Range(minAngularDrag, maxAngularDrag);
            body.Mass = Rand.Range(minMass, maxMass);
            body.Drag = Rand.Range(minLinearDrag, maxLinearDrag);
        }
        Shift();
        // Each droplet drifts on its own slow path, phased by where it starts: the same in every playing of a level.
        var p = Transform.Position;
        driftPhase = p.X * 3.1f + p.Y * 1.7f;
    }

    /// <summary>How hard (in units a second squared) a gas droplet is pushed around as the cloud drifts.</summary>
    public float drift = 0.9f;
    [NonCopied] float driftPhase;

    protected override void FixedUpdate()
    {
        if (Dead || Body is not { } body || drift <= 0f) return;
        float t = Time.GameTime * 0.8f + driftPhase;
        body.AddForce(new Vector2(MathF.Sin(t * 1.3f + driftPhase * 7f), MathF.Cos(t) * 0.6f) * (drift * body.Mass));
    }
}
