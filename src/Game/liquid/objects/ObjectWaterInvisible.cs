/*
 * Gives a droplet its water reactions through a trigger: live, it cools what enters; burnt, it
 * leaves one stone and has parent recycled. Dead blocks further reactions, and a contact in that
 * state makes the body static until OnEnable resets both.
 */
using Engine;
using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>The water trigger of a droplet object: cools what enters it, and turns its droplet into stone when burnt.</summary>
public class ObjectWaterInvisible : LiquidObject, IBurn, IInstantiate
{
    public ObjectStone? stone;
    public GameObject? parent;
    [NonCopied] public bool Dead;

    protected override void OnEnable()
    {
        Dead = false;
        if (rb2d != null) rb2d.BodyType = RigidbodyType2D.Dynamic;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Dead)
        {
            if (rb2d != null) rb2d.BodyType = RigidbodyType2D.Static;
            return;
        }
        if (other.CompareTag(GameTag.Water) || other.CompareTag(GameTag.Coin)) return;
        // ICool is looked up on the collider's own object, so an entering collider needs no body.
        other.GameObject.GetComponent<ICool>()?.OnCool();
    }

    public void OnBurn() => OnInstantiate();

    public void OnInstantiate()
    {
        if (Dead) return;
        LiquidLevel.MakeStone(stone, Transform.Position, 0.16f);
        Dead = true;
        TriggerStone.RecycleLater(parent);
    }
}
