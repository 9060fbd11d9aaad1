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
    }
}
