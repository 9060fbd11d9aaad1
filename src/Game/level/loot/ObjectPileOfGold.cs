using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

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

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (collision.Rigidbody is not { } body || body.GameObject.CompareTag(GameTag.Stone)) return;
        Touched.On<IEquipable>(body)?.EquipGold();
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
