using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Characters;

namespace Game.Level;

/// <summary>A raw chicken leg: a cooked leg that touches it cooks it, so cooking spreads through touching legs.</summary>
public partial class ObjectGrayChickenThighs : ObjectInGame, IBurn, IObjectTarget, IChickenThighs, IExplosion
{
    /// <summary>Real seconds a touched raw leg takes to cook.</summary>
    public const float CookSeconds = 0.1f;

    bool isLive = true;
    public ParticleSystem? psBurn;
    public GameObject? particle;
    public SpriteRenderer? spChickenThighs;
    [NonCopied] bool destroyed;

    public bool IsLive => isLive;

    public override void Initialize(JsonNode? data)
    {
        Tweens.Kill(this);
        base.Initialize(data);
        isLive = true;
        destroyed = false;
        particle?.SetActive(Rand.Range(0f, 10f) < 5f);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.AttachedRigidbody is not { } body || body.GameObject.CompareTag(GameTag.Stone)) return;
        Touched.On<IGrayChickenThighs>(body)?.OnGrayChickenThighs(this);
    }

    /// <summary>
    /// Cooks this leg: shortly after, a copy of the cooked leg takes its place. The cooked leg may be gone by
    /// then (eaten), so its template is taken now; the step is dropped when this leg goes first.
    /// </summary>
    public void OnChickenThighs(ObjectChickenThighs chickenThighs)
    {
        if (!isLive) return;
        isLive = false;
        var source = chickenThighs.Exists() ? chickenThighs : null;
        var fallback = Resources.Load<ObjectChickenThighs>(LevelObjectKinds.Folder + "/ObjectChickenThighs");
        this.After(CookSeconds, () => Cook(source.Exists() ? source : fallback)).SetTarget(this);
    }

    void Cook(ObjectChickenThighs? template)
    {
        if (!LootFall.InLevel(this)) return;
        if (template != null)
        {
            var cooked = template.Spawn(Transform.Parent, Transform.Parent == null ? Transform.Position : Transform.LocalPosition);
            cooked.Transform.LocalRotation = Transform.LocalRotation;
            // The copy keeps its source's world size when it is hung under the group; it takes the raw leg's instead.
            cooked.Transform.LocalScale = Transform.LocalScale;
            cooked.GameObject.Name = KindName(template.GameObject.Name);
            cooked.Initialize(null);
        }
        Destroy();
    }

    public void OnExplosion(Vector2 posBlast)
    {
        if (isLive) Destroy();
    }

    public void OnBurn()
    {
        if (!isLive) return;
        LegBurn.Show(psBurn, Transform);
        Destroy();
    }

    public override void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        base.Destroy();
        isLive = false;
    }

    public ObjectType GetObjectType() => ObjectType.Coin;
    public Transform GetTransform() => Transform;
    public void HaveTarget(CharacterBase character) { }
    public void ResetTarget() { }
}
