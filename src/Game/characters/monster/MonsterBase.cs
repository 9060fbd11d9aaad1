using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Services;

namespace Game.Characters;

/// <summary>
/// The monster: a strong enemy (its attack priority raised by 10) that stands still and spits one fire ball at the
/// first character in sight that it outranks, then does nothing more. It dies to hazards and to a stronger hero.
/// </summary>
public partial class MonsterBase : CharacterBase
{
    public const int MonsterBonus = 10;

    [NonCopied] protected MonsterAttack? monsterAttack;
    public MonsterAnimation? monsterAnimation;
    /// <summary>How long the slumped monster stays after its death animation (real seconds).</summary>
    public const float LeaveDelay = 0.3f;

    public MonsterAttack? MonsterAttack => monsterAttack;
    public MonsterAnimation? MonsterAnimation => monsterAnimation;

    public override ObjectType GetObjectType() => ObjectType.Monster;

    public override void Initialize()
    {
        base.Initialize();
        monsterAttack = CharacterAttack as MonsterAttack;
        monsterAnimation?.Reset();
        isSpawn = true;
        CharacterAttack.AddPriority(MonsterBonus);
    }

    /// <summary>Armed: a further 10 of attack priority.</summary>
    public void SwordInitialize() => AddPriority(MonsterBonus);

    public void AddPriority(int points) => CharacterAttack.AddPriority(points);

    /// <summary>Dies once, before play ends: it slumps with its death animation and leaves the level once that is over.</summary>
    public override void OnDeath()
    {
        if (isFinishGame || isDead) return;
        base.OnDeath();
        SetCollider(false);
        if (target != null) target.GameObject.GetComponent<IObjectTarget>()?.ResetTarget();
        float length = monsterAnimation?.PlayDead() ?? 0f;
        LevelSound.Play(AudioClipDefine.TrollDie);
        LeaveLater(length + LeaveDelay);
    }

    public override void Dead() => OnDeath();

    public override void DieMagma() => OnDeath();
}
