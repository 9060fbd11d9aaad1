/*
 * Turns a droplet's collisions into reactions: while live it burns the body it hits, and meeting
 * water also cools the droplet itself. OnCool, called from here or by another object through
 * ICool, leaves a stone, marks the droplet Dead and hands it to DropletStone for recycling.
 * Collisions that arrive after that only make its body static.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>A magma droplet: burns what it touches, and turns into stone when cooled.</summary>
public class MetaballParticleClassMagma : MetaballParticleClass, ICool
{
    public const float BurnEffectSeconds = 2.5f;

    public ObjectStone? stone;
    public GameObject? smoke;
    public GameObject? burn;

    protected override void Awake()
    {
        base.Awake();
        stone?.CreatePool(50);
    }

    // A droplet back from the pool starts again, its smoke still with it.
    [NonCopied] GameObject? puff;

    protected override void Starting()
    {
        // Starting can run again on a reused droplet, so a surviving puff is kept instead of
        // spawning a second one.
        if (smoke == null || puff.Exists()) return;
        puff = smoke.Spawn(Transform);
        puff.Transform.LocalScale = Vector3.One;
        puff.Transform.LocalPosition = Vector3.Zero;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (Dead)
        {
            if (Body != null) Body.BodyType = RigidbodyType2D.Static;
            return;
        }
        var other = collision.GameObject;
        if (other.CompareTag(GameTag.Magma) || collision.Rigidbody == null) return;
        var target = collision.Rigidbody.GameObject;
        if (target.GetComponentInChildren<IBurn>(true) is not { } burnable) return;
        ReactionSound.Play(ReactionSound.MagmaCollision);
        burnable.OnBurn();
        bool waterOrStone = target.CompareTag(GameTag.Water) || target.CompareTag(GameTag.Stone);
        // The roll shows the burn effect for roughly one water or stone contact in ten.
        if (waterOrStone && Rand.Range(0f, 100f) < 10f) LiquidLevel.PlayEffect(burn, Transform.Position, BurnEffectSeconds);
        if (target.CompareTag(GameTag.Water)) OnCool();
    }

    public void OnCool()
    {
        if (Dead) return;
        // Set before the stone is made, so a second call, such as from the water's own handler for
        // the same contact, adds no second stone.
        Dead = true;
        LiquidLevel.MakeStone(stone, Transform.Position, 0.16f);
        DropletStone.RecycleLater(this);
        ReactionSound.Play(ReactionSound.MagmaCollision);
        LevelFx.Steam(Transform.Position);
    }
}
