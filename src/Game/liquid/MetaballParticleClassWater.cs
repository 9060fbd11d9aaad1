using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>A water droplet: cools what it touches, and turns into stone when burnt or struck by stone.</summary>
public class MetaballParticleClassWater : MetaballParticleClass, IBurn, IInstantiate
{
    public ObjectStone? stone;

    protected override void Awake()
    {
        base.Awake();
        stone?.CreatePool(50);
    }

    protected override void OnDisable()
    {
        if (Body != null) Body.BodyType = RigidbodyType2D.Dynamic;
    }

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        if (Dead)
        {
            if (Body != null) Body.BodyType = RigidbodyType2D.Static;
            return;
        }
        var other = collision.GameObject;
        if (other.CompareTag(GameTag.Water) || other.CompareTag(GameTag.Coin)) return;
        if (other.GetComponent<ICool>() is not { } cool) return;
        cool.OnCool();
        // Water and magma that meet both set: whichever handler runs first, the water turns too.
        if (other.CompareTag(GameTag.Magma)) OnInstantiate();
    }

    public void OnBurn() => OnInstantiate();

    public void OnInstantiate()
    {
        if (Dead) return;
        Dead = true;
        LiquidLevel.MakeStone(stone, Transform.Position, 0.16f);
        DropletStone.RecycleLater(this);
    }
}
