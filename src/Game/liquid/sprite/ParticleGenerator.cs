/*
 * Pours sprite droplets from this object's position. Update waits for the interval, copies the
 * template, sets the droplet's lifetime and state, then places and parents it.
 */
using System.Numerics;
using Engine;

namespace Game.Liquid;

/// <summary>Emits one sprite droplet every <see cref="SPAWN_INTERVAL"/> seconds, at most one per frame.</summary>
public class ParticleGenerator : MonoBehaviour
{
    public const string ParticlePath = "LiquidPhysics/DynamicParticle";

    public float SPAWN_INTERVAL = 0.025f;
    /// <summary>
    /// The lowest float lets the first Update emit without waiting.
    /// </summary>
    [NonCopied] float lastSpawnTime = float.MinValue;
    public int PARTICLE_LIFETIME = 3;
    public Vector3 particleForce;
    public DynamicParticle.STATES particlesState = DynamicParticle.STATES.WATER;
    public Transform? particlesParent;

    protected override void Update()
    {
        if (Time.GameTime <= lastSpawnTime + SPAWN_INTERVAL) return;
        var template = Resources.Load<GameObject>(ParticlePath);
        if (template == null) return;
        var copy = Instantiate(template);
        copy.GetComponent<Engine.Physics.Rigidbody2D>()?.AddForce(new Vector2(particleForce.X, particleForce.Y));
        var drop = copy.GetComponent<DynamicParticle>();
        if (drop != null)
        {
            drop.SetLifeTime(PARTICLE_LIFETIME);
            // Must follow SetLifeTime, because entering GAS halves the lifetime: 3 becomes 1.5,
            // while the reverse order would restore 3.
            drop.SetState(particlesState);
        }
        copy.Transform.Position = Transform.Position;
        if (particlesParent != null) copy.Transform.SetParent(particlesParent, true);
        // Set only after an emission, so a missing template is looked up again next frame.
        lastSpawnTime = Time.GameTime;
    }
}
