using System.Numerics;
using Engine;
using Engine.Tweening;
using Game.Content.Art;
using Engine.Physics;
using Game.Data;
using Game.Characters;
using Game.Framework;

namespace Game.Level;

/// <summary>A pile of gold (or one coin of a coin pile): taken by the hero, lost when burnt.</summary>
public class ObjectPileOfGold : ObjectInGame, IBurn, IObjectTarget
{
    public GameObject? particle;
    [NonCopied] bool destroyed;

    public override void Initialize(System.Text.Json.Nodes.JsonNode? data)
    {
        base.Initialize(data);
        destroyed = false;
    }

    protected override void Start()
    {
        base.Start();
        particle?.SetActive(Rand.Range(0f, 10f) < 5f);
    }

    /// <summary>Coins that fly from taken gold to the level's counter.</summary>
    public const int CoinsShown = 10;
    const float ShrinkTime = 0.3f;

    [NonCopied] bool takenNow;

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Rigidbody is not { } body || body.GameObject.CompareTag(GameTag.Stone)) return;
        if (Touched.On<IEquipable>(body) is not { } taker) return;
        // The taker reports the pick-up as it takes the gold: that report is how the pile knows it was taken.
        takenNow = false;
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.EffectToObject>(OnEffect);
        taker.EquipGold();
        bus.RemoveListener<EventKey.EffectToObject>(OnEffect);
        if (takenNow) Collected();
    }

    void OnEffect(EventKey.EffectToObject e) => takenNow |= e.Type == Condition.Coin && e.Interactive == Interactive.Rescure;

    /// <summary>Taken gold bursts into coins that fly to the counter, and the pile shrinks away.</summary>
    void Collected()
    {
        CoinFlight.Send(Transform.Position + new Vector3(0f, 0.3f, 0f), CoinsShown);
        LevelFx.Flash(Transform.Position + new Vector3(0f, 0.3f, 0f), 1.4f, Ink.Yellow.WithAlpha(0.8f), 0.3f);
        // A coin of a coin pile takes its whole pile along.
        var taken = GetComponentInParent<CoinPile>()?.GameObject ?? GameObject;
        taken.Transform.DOScale(0f, ShrinkTime).SetEase(Ease.InBack).SetLink(taken).OnComplete(() => taken.SetActive(false));
    }

    /// <summary>Every burn loses the level; the pile itself goes once.</summary>
    public void OnBurn()
    {
        if (!destroyed)
        {
            destroyed = true;
            Destroy();
        }
        LevelEnd.Lose();
    }

    public ObjectType GetObjectType() => ObjectType.Coin;
    public Transform GetTransform() => Transform;
    public void HaveTarget(CharacterBase character) { }
    public void ResetTarget() { }
}
