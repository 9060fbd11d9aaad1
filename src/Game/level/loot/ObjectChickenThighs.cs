/*
 * Handles one cooked leg from Initialize, which draws its look and sparkle, to Destroy. A touched
 * body gets the leg through IChickenThighs and decides what happens next; a blast only removes the
 * leg, while burning also shows flames and loses the level.
 */
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;
using Game.Characters;

namespace Game.Level;

/// <summary>A cooked chicken leg: eaten in treasure levels, it cooks raw legs it touches and is lost when burnt.</summary>
public partial class ObjectChickenThighs : ObjectInGame, IBurn, IObjectTarget, IExplosion
{
    public GameObject? particle;
    public ParticleSystem? psBurn;
    public SpriteRenderer? spChickenThighs;
    public List<Sprite> sprites = new();
    [NonCopied] bool destroyed;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        destroyed = false;
        // A draw from 0 to 10 tested against 5 shows the sparkle on about half the legs.
        particle?.SetActive(Rand.Range(0f, 10f) < 5f);
        RandomLook();
    }

    /// <summary>Shows one of the leg's looks, drawn at random.</summary>
    public void RandomLook()
    {
        if (spChickenThighs != null && sprites.Count > 0) spChickenThighs.Sprite = sprites[Rand.Range(0, sprites.Count)];
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.AttachedRigidbody is not { } body || body.GameObject.CompareTag(GameTag.Stone)) return;
        Touched.On<IChickenThighs>(body)?.OnChickenThighs(this);
    }

    public void OnExplosion(System.Numerics.Vector2 posBlast) => Destroy();

    public void OnBurn()
    {
        // Must run before Destroy, since it reads the leg's parent and position to place the
        // flames.
        LegBurn.Show(psBurn, Transform);
        Destroy();
    }

    public override void Destroy()
    {
        // A second call in one life does nothing; Initialize clears the flag for the next.
        if (destroyed) return;
        destroyed = true;
        base.Destroy();
    }

    public ObjectType GetObjectType() => ObjectType.Coin;
    public Transform GetTransform() => Transform;
    public void HaveTarget(CharacterBase character) { }
    public void ResetTarget() { }
}
