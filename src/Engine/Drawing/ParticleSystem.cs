using System.Numerics;

namespace Engine.Drawing;

/// <summary>
/// A small particle emitter simulated in its own Update (so it runs headless): a rate per second and timed
/// bursts per cycle, particles with a start speed, size, lifetime and colour, fading by colour over life,
/// pulled by gravity, in local or world space. Times are seconds of game time.
/// </summary>
public partial class ParticleSystem : Renderer
{
    readonly List<Particle> particles = new();
    [NonCopied] Random random = new();
    [NonCopied] float cycleTime, emitCarry, totalTime;
    [NonCopied] int nextBurst;
    [NonCopied] bool playing, awokePlaying;

    /// <summary>Seconds of one cycle.</summary>
    public float Duration { get; set; } = 1f;
    public bool Looping { get; set; } = true;
    public bool PlayOnAwake { get; set; } = true;
    public ValueRange StartLifetime { get; set; } = 1f;
    /// <summary>World units per second, along the emission direction.</summary>
    public ValueRange StartSpeed { get; set; } = 2f;
    /// <summary>Diameter in world units.</summary>
    public ValueRange StartSize { get; set; } = 0.15f;
    public ValueRange StartRotation { get; set; } = 0f;
    /// <summary>Degrees per second.</summary>
    public ValueRange AngularVelocity { get; set; } = 0f;
    public Color StartColor { get; set; } = Color.White;
    /// <summary>Second start colour; when set, each particle picks between the two.</summary>
    public Color? StartColorAlt { get; set; }
    /// <summary>Multiplies the colour from the start to the end of a particle's life.</summary>
    public Color ColorOverLifeStart { get; set; } = Color.White;
    public Color ColorOverLifeEnd { get; set; } = Color.White.WithAlpha(0f);
    /// <summary>Size multiplier at the end of life (1 keeps the size).</summary>
    public float SizeOverLifeEnd { get; set; } = 1f;
    /// <summary>Times the world gravity (9.81 units/s² downwards).</summary>
    public float GravityModifier { get; set; }
    /// <summary>Fraction of speed lost per second.</summary>
    public float Drag { get; set; }
    public ParticleSpace SimulationSpace { get; set; } = ParticleSpace.World;
    /// <summary>Particles per second while playing.</summary>
    public float RateOverTime { get; set; } = 10f;
    public List<ParticleBurst> Bursts { get; } = new();
    public int MaxParticles { get; set; } = 500;
    /// <summary>Direction of emission in degrees (0 = right, 90 = up), in the object's frame.</summary>
    public float EmitAngle { get; set; } = 90f;
    /// <summary>Spread in degrees around <see cref="EmitAngle"/>; 360 emits all round.</summary>
    public float Spread { get; set; } = 360f;
    /// <summary>Particles start anywhere within this radius of the object.</summary>
    public float ShapeRadius { get; set; }
    /// <summary>The picture of each particle; null draws a soft round dot.</summary>
    public Sprite? Sprite { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Alpha;
    public ParticleStopAction StopAction { get; set; }

    /// <summary>True from Play until Stop, or until a non-looping cycle has ended and its particles died.</summary>
    public bool IsPlaying => playing;
    public bool IsEmitting => playing && (Looping || cycleTime < Duration);
    /// <summary>True while playing or while any particle lives.</summary>
    public bool IsAlive => playing || particles.Count > 0;
    public int ParticleCount => particles.Count;
    public IReadOnlyList<Particle> Particles => particles;
    /// <summary>Seconds since Play.</summary>
    public float PlayTime => totalTime;

    public override bool IsVisible => base.IsVisible && particles.Count > 0;

    /// <summary>Gives the random draws a seed, so tests and replays repeat.</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>Starts (or restarts) a cycle; particles already alive keep living.</summary>
    public void Play()
    {
        playing = true;
        cycleTime = 0f;
        totalTime = 0f;
        emitCarry = 0f;
        nextBurst = 0;
        EmitDueBursts();
    }

    /// <summary>Stops emitting; with <paramref name="clear"/>, removes the live particles too.</summary>
    public void Stop(bool clear = false)
    {
        playing = false;
        if (clear) particles.Clear();
    }

    public void Clear() => particles.Clear();

    /// <summary>Emits <paramref name="count"/> particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && particles.Count < MaxParticles; i++) particles.Add(NewParticle());
    }

    protected override void Awake() => awokePlaying = PlayOnAwake;

    protected override void OnEnable()
    {
        if (awokePlaying) { awokePlaying = false; Play(); }
    }

    protected internal override void Update() => Simulate(EngineLoop.Current.Time.DeltaTime);
}
