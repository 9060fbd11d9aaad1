using Engine;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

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
