using Engine;
using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>The frost trigger of a frost droplet: freezes what enters it, with a frozen puff.</summary>
public class ObjectFreezeInvisible : LiquidObject
{
    public const float FrozenEffectSeconds = 3f;

    public GameObject? frozenPc;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(GameTag.Freeze) || BodyObject(other) is not { } body) return;
        if (body.GetComponent<IFreeze>() is not { } freeze) return;
        freeze.OnFreeze();
        LiquidLevel.PlayEffect(frozenPc, Transform.Position, FrozenEffectSeconds);
    }
}
