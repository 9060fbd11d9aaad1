/*
 * Gives a droplet its magma reactions through a trigger, acting on the body held in rb2d and
 * recycling the object in parent. OnEnable makes it live with a dynamic body, and OnCool leaves a
 * stone and marks it Dead. A trigger contact while Dead makes the body static, which the next
 * enable undoes.
 */
using Engine;
using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>The magma trigger of a droplet object: burns what enters it, and turns its droplet into stone when cooled.</summary>
public class ObjectMagmaInvisible : LiquidObject, ICool
{
    public const float BurnEffectSeconds = 3f;

    public ObjectStone? stone;
    public GameObject? parent;
    public GameObject? burn;
    [NonCopied] public bool Dead;

    protected override void OnEnable()
    {
        Dead = false;
        if (rb2d != null) rb2d.BodyType = RigidbodyType2D.Dynamic;
    }

    public void OnCool()
    {
        if (Dead) return;
        LiquidLevel.MakeStone(stone, Transform.Position, 0.16f);
        Dead = true;
        TriggerStone.RecycleLater(parent);
        ReactionSound.Play(ReactionSound.MagmaCollision);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (Dead)
        {
            if (rb2d != null) rb2d.BodyType = RigidbodyType2D.Static;
            return;
        }
        if (other.CompareTag(GameTag.Magma) || BodyObject(other) is not { } body) return;
        if (body.GetComponentInChildren<IBurn>(true) is not { } burnable) return;
        ReactionSound.Play(ReactionSound.MagmaCollision);
        burnable.OnBurn();
        // Tags are read from the entering collider's own object, whereas IBurn was searched for
        // from its body's object down through inactive children too.
        if (other.CompareTag(GameTag.Water) || other.CompareTag(GameTag.Stone)) LiquidLevel.PlayEffect(burn, Transform.Position, BurnEffectSeconds);
    }
}
