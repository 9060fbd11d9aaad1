using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;

namespace Game.Meta;

/// <summary>
/// A knife: it waits kinematic at the spawn point, flies by an impulse when thrown, sticks in the log and rides it,
/// or bounces off a knife already stuck there and falls away. Its first contact, leaving the play area or three
/// seconds of flight ends it.
/// </summary>
public class KnifeScript : MonoBehaviour
{
    public const string KnifeTag = "Knife";
    /// <summary>Seconds a knife may fly before it counts as finished.</summary>
    public const float MaxFlight = 3f;
    /// <summary>How far from the spawn point a knife may fly before it counts as finished, world units.</summary>
    public const float PlayArea = 9f;

    public Vector2 throwForce = new(0f, 28f);
    /// <summary>How far a stuck knife sinks into the log along its blade, world units.</summary>
    public float embedDepth = 0.3f;
    [NonCopied] bool isActive = true;
    [NonCopied] bool flying;
    [NonCopied] float flightTime;
    [NonCopied] Vector3 launchedAt;
    [NonCopied] Rigidbody2D? rb;
    [NonCopied] BoxCollider2D? knifeCollider;
    public ParticleSystem? parSys;
    [NonCopied] public MiniGameController? gameController;

    public bool IsActive => isActive;
    public bool IsFlying => flying;

    protected override void Awake()
    {
        rb = GetComponent<Rigidbody2D>();
        knifeCollider = GetComponent<BoxCollider2D>();
    }

    public void Init(MiniGameController controller) => gameController = controller;

    public void Reset()
    {
        isActive = true;
        flying = false;
        flightTime = 0f;
        if (rb != null)
        {
            rb.BodyType = RigidbodyType2D.Kinematic;
            rb.Mass = 1f;
            rb.Velocity = Vector2.Zero;
            rb.AngularVelocity = 0f;
            rb.GravityScale = 0f;
        }
        if (knifeCollider != null)
        {
            knifeCollider.Offset = new Vector2(knifeCollider.Offset.X, 0f);
            knifeCollider.Size = new Vector2(knifeCollider.Size.X, 2.2f);
            knifeCollider.Enabled = true;
        }
    }

    public void Launch()
    {
        if (!isActive || rb == null || gameController == null || gameController.OnWon) return;
        rb.BodyType = RigidbodyType2D.Dynamic;
        gameController.OneKnifeMove();
        rb.AddForce(throwForce, ForceMode2D.Impulse);
        rb.GravityScale = 1f;
        flying = true;
        flightTime = 0f;
        launchedAt = Transform.Position;
    }

    protected override void FixedUpdate()
    {
        if (!flying) return;
        flightTime += EngineLoop.Current.Time.FixedDeltaTime;
        if (flightTime >= MaxFlight || Vector3.Distance(Transform.Position, launchedAt) > PlayArea) Finish();
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (!isActive || rb == null) return;
        var other = collision.Collider;
        if (other.CompareTag(LogRotation.LogTag)) Stick(other.Transform);
        else if (other.CompareTag(KnifeTag))
        {
            rb.Velocity = new Vector2(rb.Velocity.X, -2f);
            if (knifeCollider != null) knifeCollider.Enabled = false;
        }
        Finish();
    }

    void Stick(Transform log)
    {
        parSys?.Play();
        rb!.Velocity = Vector2.Zero;
        rb.AngularVelocity = 0f;
        rb.BodyType = RigidbodyType2D.Kinematic;
        Transform.Position += Transform.Up * embedDepth;
        Transform.SetParent(log, true);
        if (knifeCollider != null)
        {
            // Only the part left outside stays solid, so the knife never presses on the log it rides.
            knifeCollider.Offset = new Vector2(knifeCollider.Offset.X, -0.5f);
            knifeCollider.Size = new Vector2(knifeCollider.Size.X, 1.5f);
        }
        rb.Mass = 0f;
    }

    void Finish()
    {
        bool wasActive = isActive;
        isActive = false;
        flying = false;
        if (wasActive) gameController?.OneKnifeFinish();
    }
}
