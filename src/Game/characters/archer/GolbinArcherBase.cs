using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Services;

namespace Game.Characters;

/// <summary>
/// The goblin archer: stands where the level put it, watches both ways and shoots a straight arrow at the nearest
/// hero or princess in sight, again and again. It dies to hazards and to a stronger hero, and reports an enemy kill.
/// </summary>
public partial class GolbinArcherBase : CharacterBase
{
    [NonCopied] protected GolbinArcherAnimation? characterAnimation;
    [NonCopied] protected GolbinArcherAttack? golbinArcherAttack;

    public GolbinArcherAnimation? CharacterAnimation => Cached(ref characterAnimation);
    public GolbinArcherAttack? GolbinArcherAttack => Cached(ref golbinArcherAttack);

    public override void EnableCollision2D() { }
    public override void DisableCollision2D() { }

    public override ObjectType GetObjectType() => ObjectType.Monster;

    /// <summary>It needs no entrance: it acts from the first frame.</summary>
    public override void Initialize()
    {
        base.Initialize();
        CharacterAnimation?.Reset();
        isSpawn = true;
    }

    /// <summary>
    /// Dies once, before play ends: it stops shooting, falls with its death animation and reports an enemy kill at once,
    /// then the end of the kill and its leaving the level once the animation is over.
    /// </summary>
    public override void OnDeath()
    {
        if (isFinishGame || isDead) return;
        base.OnDeath();
        SetCollider(false);
        if (target != null) target.GameObject.GetComponent<IObjectTarget>()?.ResetTarget();
        float length = CharacterAnimation?.PlayDead() ?? 0f;
        LevelSound.Play(AudioClipDefine.TrollDie);
        EventDispatcher.Instance.Dispatch(new EventKey.EffectToObject { Type = Condition.Enemy, Interactive = Interactive.Destroy });
        LeaveLater(length, () => LevelEnd.Report(true));
    }

    /// <summary>Burning is a death like any other.</summary>
    public override void DieMagma() => OnDeath();

    public override void Dead() => OnDeath();
}
