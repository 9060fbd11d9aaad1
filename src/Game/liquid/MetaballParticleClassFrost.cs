using Engine;

namespace Game.Liquid;

/// <summary>A frost droplet: sinks slowly with a small gravity of its own.</summary>
public class MetaballParticleClassFrost : MetaballParticleClass
{
    protected override void Scatter()
    {
        if (Body != null) Body.GravityScale = Rand.Range(0.01f, 0.05f);
        Shift();
    }
}
