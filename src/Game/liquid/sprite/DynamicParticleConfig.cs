/*
 * Models a droplet that can turn into stone on contact. SetState gives a droplet its gravity and
 * restarts its clock, and Update widens its picture with sideways speed. OnCollisionEnter2D
 * decides the reactions: it marks the droplet as spent, switches colliders off at once, and leaves
 * the stone and the destruction to a callback StoneDelay seconds later. Because that callback runs
 * outside the collision, it checks that each droplet still exists before destroying it.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>A variant sprite droplet with a stone state: lava meeting water, or any droplet meeting a stone, becomes a stone.</summary>
public class DynamicParticleConfig : MonoBehaviour, ICollision
{
    public enum STATES { WATER = 0, GAS = 1, LAVA = 2, STONE = 3, NONE = 4 }

    public const float StoneDelay = 0.05f;

    public STATES currentState = STATES.NONE;
    public GameObject? currentImage;
    public GameObject?[] particleImages = System.Array.Empty<GameObject?>();
    public float GAS_FLOATABILITY = 7f;
    public float particleLifeTime = 3f;
    public float startTime;
    public Rigidbody2D? Rib;
    public CircleCollider2D? Col;
    public GameObject? stone;
    [NonCopied] public bool hadCollision;

    protected override void Awake()
    {
        if (currentState == STATES.NONE) SetState(STATES.WATER);
    }

    public void SetState(STATES newState)
    {
        if (newState == currentState) return;
        // NONE is the state without a gravity value; it destroys the droplet below, before
        // currentState or startTime change.
        float? gravity = newState switch { STATES.WATER => 1f, STATES.GAS => 2f, STATES.LAVA => 0.3f, STATES.STONE => 2f, _ => null };
        if (newState == STATES.NONE)
        {
            Destroy(GameObject);
            return;
        }
        // Halves on entering STONE, so a lifetime of 3 becomes 1.5. The early return for an
        // unchanged state keeps a repeated call from halving it again.
        if (newState == STATES.STONE) particleLifeTime /= 2f;
        if (Rib != null && gravity is { } g) Rib.GravityScale = g;
        currentState = newState;
        startTime = Time.GameTime;
        if (Rib != null) Rib.Velocity = Vector2.Zero;
        currentImage?.SetActive(true);
    }

    public void SetLifeTime(float time) => particleLifeTime = time;

    public void OnCollision() { }

    protected override void Update()
    {
        if (currentImage == null || Rib == null || currentState == STATES.NONE) return;
        // Width grows by 1 for each 30 units of horizontal speed, in either direction: a speed of
        // 15 gives 1.5.
        currentImage.Transform.LocalScale = new Vector3(1f + MathF.Abs(Rib.Velocity.X) / 30f, 1f, 1f);
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        var other = collision.GameObject;
        if (other.CompareTag(GameTag.DynamicParticle))
        {
            var drop = other.GetComponent<DynamicParticleConfig>();
            // Only the lava side reacts, so a water and lava pair makes one stone although both
            // droplets may receive the collision. hadCollision stops the same lava from reacting
            // with a second droplet during the delay.
            if (drop is { currentState: STATES.WATER } && currentState == STATES.LAVA && !hadCollision)
            {
                hadCollision = true;
                if (Col != null) Col.Enabled = false;
                if (drop.Col != null) drop.Col.Enabled = false;
                // Taken at contact, so the stone appears there even if the lava moves or is
                // destroyed before the callback.
                var at = Transform.Position;
                Later(() =>
                {
                    MakeStone(at);
                    if (drop.Exists()) Destroy(drop.GameObject);
                    if (this.Exists()) Destroy(GameObject);
                });
            }
        }
        else if (other.CompareTag(GameTag.Stone) && !hadCollision)
        {
            hadCollision = true;
            if (Col != null) Col.Enabled = false;
            var at = Transform.Position + new Vector3(Rand.Range(-0.05f, 0.05f), 0.1f, 0f);
            Later(() =>
            {
                MakeStone(at);
                if (this.Exists()) Destroy(GameObject);
            });
        }
        // Reached for every collision, whatever its tag and whether or not a reaction began.
        other.GetComponent<ICollision>()?.OnCollision();
    }

    static void Later(Action action) => EngineLoop.Current.Scheduler.Delay(StoneDelay, action);

    void MakeStone(Vector3 at)
    {
        if (stone == null) return;
        var copy = Instantiate(stone);
        copy.Transform.LocalScale = new Vector3(0.2f, 0.2f, 0.2f);
        copy.Transform.Position = at;
    }
}
