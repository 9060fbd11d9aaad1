using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>
/// A mine that arms itself a second after the level is built, then explodes when struck hard, when a hazard
/// or a bump reaches it, or when a chicken leg touches it; walls shield bodies from its blast.
/// </summary>
public partial class Mine : ObjectInGame, IHit, ICollision, IChickenThighs, IGrayChickenThighs
{
    public const float ArmDelay = 1f;
    public const float HardContactSpeed = 3f;

    public float blastRadius = 2f;
    public float blastForce = 2f;
    public GameObject? explosivePrefab;
    public int layerBlock;
    [NonCopied] public List<Transform> rigids = new();
    [NonCopied] public bool isExplosive;
    [NonCopied] public bool canExplosive;

    [NonCopied] Tween? arming;
    // Contacts arrive after the solver has stopped the mine, so falling is judged by the step before.
    [NonCopied] bool fallingIntoStep;

    static readonly RecordKeys<Mine> keys = new RecordKeys<Mine>()
        .Float(JsonDefined.BlastRadius, m => m.blastRadius, (m, v) => m.blastRadius = v)
        .Float(JsonDefined.BlastForce, m => m.blastForce, (m, v) => m.blastForce = v)
        .Int(JsonDefined.LayerBlock, m => m.layerBlock, (m, v) => m.layerBlock = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        // A pooled mine may come back from a level where it exploded.
        rigids.Clear();
        isExplosive = false;
        fallingIntoStep = false;
        canExplosive = false;
        arming?.Kill();
        arming = this.After(ArmDelay, () => canExplosive = true);
    }

    public void OnHit() => CreateMine();
    public void OnCollision() => CreateMine();
    public void OnChickenThighs(ObjectChickenThighs chickenThighs) => CreateMine();
    public void OnGrayChickenThighs(ObjectGrayChickenThighs grayChickenThighs) => CreateMine();

    protected override void FixedUpdate() => fallingIntoStep = IsMoveDown;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Only the first contact with each object counts, also one made while the mine is not yet armed.
        var touching = collision.Transform;
        if (rigids.Contains(touching)) return;
        rigids.Add(touching);
        if (isExplosive || !canExplosive) return;
        if (collision.RelativeVelocity.Length() > HardContactSpeed) CreateMine();
        var body = collision.Rigidbody;
        if (body == null) return;
        if (fallingIntoStep || IsMoveDown) body.GameObject.GetComponent<IHit>()?.OnHit();
        else body.GameObject.GetComponent<ICollision>()?.OnCollision();
    }

    /// <summary>Explodes the mine once it is armed; every later call does nothing.</summary>
    public void CreateMine()
    {
        if (isExplosive || !canExplosive) return;
        GameObject.SetActive(false);
        isExplosive = true;
        if (explosivePrefab != null)
        {
            var effect = explosivePrefab.Spawn(null, Transform.Position, Quaternion.Identity);
            effect.Transform.SetParent(Transform.Parent, true);
            effect.Transform.LocalScale = Transform.LocalScale;
        }
        else Logs.Log("Thiếu hiệu ứng boom");
        LevelFx.Blast(Transform.Position, blastRadius);
        Explosive();
    }

    /// <summary>
    /// Throws every loose body in reach away from the centre and tells those a wall does not shield that a
    /// blast reached them. Each body is handled once, however many colliders it has.
    /// </summary>
    public void Explosive()
    {
        var p = Transform.Position;
        var centre = new Vector2(p.X, p.Y);
        var bodies = new List<Rigidbody2D>();
        foreach (var hit in Physics2D.CircleCastAll(centre, blastRadius, Vector2.Zero, 0f, Physics2D.AllLayers))
            if (hit.Rigidbody is { } body && !bodies.Contains(body)) bodies.Add(body);
        foreach (var body in bodies)
        {
            if (!body.Exists()) continue;
            var away = body.Position - centre;
            float distance = away.Length();
            if (body.BodyType == RigidbodyType2D.Dynamic && distance > 0f)
                body.Velocity = away / distance * blastForce;
            if (IsShielded(centre, body.Position, distance)) continue;
            body.GameObject.GetComponent<IExplosion>()?.OnExplosion(centre);
        }
    }

    /// <summary>A wall shields a body when the line to it is cut within three quarters of the way.</summary>
    bool IsShielded(Vector2 centre, Vector2 target, float distance)
    {
        var wall = Physics2D.Linecast(centre, target, layerBlock);
        return wall && wall.Distance < distance * 3f * 0.25f;
    }
}
