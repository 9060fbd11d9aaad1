using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Level;

namespace Game.Liquid;

/// <summary>
/// One pooled liquid droplet: a dynamic body with a circle collider whose soft sprite adds to the liquid surface.
/// A spawner parks and emits it through <see cref="Active"/>; the kinds add their reactions.
/// </summary>
public class MetaballParticleClass : ObjectInGame
{
    public GameObject? MObject;
    public float LifeTime;
    [NonCopied] public Fluxel_Spawner? SpawnerParent;
    public Vector2 Velocity_Limiter_X = new(-300f, 300f), Velocity_Limiter_Y = new(-300f, 300f);
    public bool ScaleDown;
    public float endSize;
    public bool BlendingColor;
    [NonCopied] public SpriteRenderer? glowSP;
#pragma warning disable IDE1006 // a given field name
    [NonCopied] bool _active;
#pragma warning restore IDE1006
    [NonCopied] public float delta;
    [NonCopied] protected Rigidbody2D? rb;
    [NonCopied] protected CircleCollider2D? cc;
    public TrailRenderer? tr;
    public SpriteRenderer? sr;
    [NonCopied] public Collider2D?[] Contacts = System.Array.Empty<Collider2D?>();
    [NonCopied] public float deltaSimul, fixedDeltaSimul, wakeUpTime;
    [NonCopied] public bool Dead;
    [NonCopied] public bool ScaleDownIsPerforming;
    public int breathFrames = 6;
    [NonCopied] public int framesCount;

    public Rigidbody2D? Body => rb ??= GetComponent<Rigidbody2D>();
    public CircleCollider2D? Collider => cc ??= GetComponent<CircleCollider2D>();
    public SpriteRenderer? Sprite => sr;
    public TrailRenderer? Trail => tr;

    /// <summary>Out (shown and simulated) or parked; parking gives the droplet's slot back to its spawner.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            _active = value;
            if (MObject != null)
            {
                MObject.SetActive(value);
                tr?.Clear();
            }
            if (value)
            {
                delta = 0f;
                wakeUpTime = Time.GameTime;
            }
            else
            {
                if (SpawnerParent != null && SpawnerParent.Exists()) SpawnerParent.DropsUsed--;
                if (Body != null) Body.Velocity *= 0f;
                delta = 0f;
            }
            ScaleDownIsPerforming = false;
        }
    }

    protected override void Start()
    {
        base.Start();
        rb = GetComponent<Rigidbody2D>();
        cc = GetComponent<CircleCollider2D>();
        Contacts = new Collider2D?[4];
        Starting();
        Scatter();
        startedOnce = true;
    }

    /// <summary>A kind's own start, before its random share is drawn.</summary>
    protected virtual void Starting() { }

    /// <summary>The droplet's random share, drawn as it starts: a nudge, and the kind's own physics.</summary>
    protected virtual void Scatter() => Shift();

    /// <summary>True when its spawner's set took it back from the pool after it had started (not a fresh copy).</summary>
    public bool Reused { get; private set; }
    [NonCopied] bool startedOnce;

    /// <summary>
    /// Parked in a new set: a droplet back from the pool starts again next frame, drawing its random share where a
    /// fresh copy would.
    /// </summary>
    public void Park()
    {
        Reused = startedOnce;
        if (startedOnce) StartAgain();
    }

    /// <summary>A small random nudge, so droplets released at one point do not sit exactly on top of each other.</summary>
    protected void Shift() => Transform.LocalPosition += new Vector3(Rand.Range(-0.1f, 0.1f), Rand.Range(-0.1f, 0.1f), 0f);

    /// <summary>
    /// The droplet's own per-frame step: lifetime, velocity bounds and shrinking. The frame loop does not call it,
    /// so droplets in levels never expire; a scene that wants expiring droplets calls it itself.
    /// </summary>
    public void Update1()
    {
        if (Dead || !_active) return;
        if (ScaleDown && LifeTime > 0f)
        {
            ScaleDownIsPerforming = true;
            float step = delta / LifeTime * Time.DeltaTime * 0.8f;
            var s = Transform.LocalScale;
            Transform.LocalScale = new Vector3(Mathf.MoveTowards(s.X, endSize, step), Mathf.MoveTowards(s.Y, endSize, step), s.Z);
        }
        if (Body != null)
        {
            var v = Body.Velocity;
            Body.Velocity = new Vector2(Math.Clamp(v.X, Velocity_Limiter_X.X, Velocity_Limiter_X.Y), Math.Clamp(v.Y, Velocity_Limiter_Y.X, Velocity_Limiter_Y.Y));
        }
        if (SpawnerParent != null && SpawnerParent.FluxelEmissionType == Fluxel_Spawner.EmissionType.FillerCollider) return;
        if (LifeTime < 0f) return;
        delta += Time.DeltaTime;
        if (LifeTime < delta)
        {
            Active = false;
            delta = 0f;
        }
    }
}
