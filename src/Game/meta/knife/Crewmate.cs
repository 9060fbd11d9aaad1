/*
 * Holds a crewmate in place until a collider tagged as a knife enters its trigger, then turns it
 * into a falling dead body and reports the kill. MiniGameController spawns and places it, then
 * calls Init and ResetProperty; the latter undoes an earlier kill, so a recycled crewmate can
 * stand again. The dead flag lets each life count one kill.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;

namespace Game.Meta;

/// <summary>A crewmate standing on the log's rim: a knife passing through it knocks it down and off the log.</summary>
public class Crewmate : MonoBehaviour
{
    public List<Sprite> lstSkin = new();
    public List<Sprite> lstDeadbody = new();
    public SpriteRenderer? body;
    public SpriteRenderer? body_Dead;
    public GameObject? tieePref;
    public ParticleSystem? parSys;
    [NonCopied] Rigidbody2D? rg;
    [NonCopied] Collider2D? crewCollider2D;
    [NonCopied] public MiniGameController? miniController;
    [NonCopied] bool dead;

    public bool IsDead => dead;

    protected override void Awake()
    {
        rg = GetComponent<Rigidbody2D>();
        crewCollider2D = GetComponent<Collider2D>();
    }

    public void Init(MiniGameController controller) => miniController = controller;

    /// <summary>Stands the crewmate so that its up points at <paramref name="angle"/> degrees (outwards on the rim).</summary>
    public void SetDirection(float angle) => Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (angle - 90f) * Mathf.Deg2Rad);

    public void ResetProperty()
    {
        dead = false;
        // One index picks from both lists so that skin and dead body match; the shorter list sets
        // the limit, and if either is empty the sprites stay as they are.
        int count = Math.Min(lstSkin.Count, lstDeadbody.Count);
        if (count > 0)
        {
            int i = Rand.Range(0, count);
            if (body != null) body.Sprite = lstSkin[i];
            if (body_Dead != null) body_Dead.Sprite = lstDeadbody[i];
        }
        body.SetActiveObject(true);
        body_Dead.SetActiveObject(false);
        if (rg != null)
        {
            // Kinematic, with both velocities cleared, so a reused crewmate does not carry on its
            // last fall.
            rg.BodyType = RigidbodyType2D.Kinematic;
            rg.Mass = 0f;
            rg.GravityScale = 0f;
            rg.Velocity = Vector2.Zero;
            rg.AngularVelocity = 0f;
        }
        if (crewCollider2D != null) crewCollider2D.Enabled = true;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (dead || !other.CompareTag(KnifeScript.KnifeTag)) return;
        // Set before the effects and the report, so a second knife contact returns at the check
        // above.
        dead = true;
        parSys?.Play();
        body.SetActiveObject(false);
        body_Dead.SetActiveObject(true);
        // Detached with its world pose kept, so the fall no longer follows the former parent.
        Transform.SetParent(null, true);
        if (rg != null)
        {
            rg.Mass = 1f;
            rg.GravityScale = 1f;
            rg.BodyType = RigidbodyType2D.Dynamic;
            rg.AngularVelocity = Rand.Range(-360f, 360f);
            rg.AddForce(new Vector2(Rand.Range(-1f, 1f) * 300f, 0f));
        }
        if (crewCollider2D != null) crewCollider2D.Enabled = false;
        if (tieePref != null) tieePref.Spawn(Transform.Position);
        // Reported last, when the body is already loose; the controller may pay a reward or win
        // the game in this call.
        miniController?.OneCrewmateDie();
    }
}
