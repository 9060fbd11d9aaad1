using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The princess: stands where the level put her, is rescued by the hero's touch and killed by hazards and
/// enemies. Her fate is decided once: after a rescue or a death nothing else happens to her in the level.
/// </summary>
public partial class PrincessBase : CharacterBase, IEquipable
{
    protected bool preFinish;
    [NonCopied] protected PrincessAttack? princessAttack;
    [NonCopied] protected PrincessMove? princessMove;
    [NonCopied] protected PrincessHitbox? princessHitbox;
    [NonCopied] protected PrincessAnimation? princessAnimation;
    public ParticleSystem? heartParticle;

    public PrincessAttack? PrincessAttack => princessAttack.Exists() ? princessAttack : princessAttack = GetComponent<PrincessAttack>();
    public PrincessMove? PrincessMove => princessMove.Exists() ? princessMove : princessMove = GetComponent<PrincessMove>();
    public PrincessHitbox? PrincessHitbox => princessHitbox.Exists() ? princessHitbox : princessHitbox = GetComponent<PrincessHitbox>();
    public PrincessAnimation? PrincessAnimation => princessAnimation.Exists() ? princessAnimation : princessAnimation = GetComponent<PrincessAnimation>();
    /// <summary>Her fate is decided: rescued or dead.</summary>
    public bool PreFinish => preFinish;

    public override ObjectType GetObjectType() => ObjectType.Princess;

    public override void Initialize()
    {
        preFinish = false;
        base.Initialize();
        PrincessAnimation?.PlayIdle();
    }

    /// <summary>
    /// Her death, once and only before play ends: the lose animation, her cry and the report; as a death ends the
    /// level, play stops for everyone at once and the loss follows when her lose animation is over.
    /// </summary>
    public override void Dead()
    {
        if (isFinishGame || preFinish) return;
        base.Dead();
        isDead = true;
        preFinish = true;
        SetCollider(false);
        PrincessMove?.StopMove();
        float lose = PrincessAnimation?.PlayDead() ?? 0f;
        LevelSound.Play(AudioClipDefine.PrincessHurt);
        var bus = EventDispatcher.Instance;
        bus.Dispatch(new EventKey.EffectToObject { Type = Condition.Princess, Interactive = Interactive.Destroy });
        LevelEnd.StopPlay();
        this.After(lose, () => LevelEnd.Report(false));
    }

    /// <summary>Burning is a death like any other: the same animation, cry and reports.</summary>
    public override void DieMagma() => Dead();

    /// <summary>The hero's touch: the rescue animation, then the looping win, hearts and her cheer. A dead princess cannot be rescued.</summary>
    public void Rescure()
    {
        if (isDead || preFinish) return;
        preFinish = true;
        PrincessAnimation?.PlayRescure();
        if (heartParticle.Exists())
            foreach (var ps in heartParticle!.GameObject.GetComponentsInChildren<ParticleSystem>()) ps.Play();
        LevelSound.Play(AudioClipDefine.PrincessRescued);
    }

    public void EquipWeapon(Weapon weapon) { }
    public void EquipChest(Chest chest) { }
    public void EquipGold() { }
    public void AddPriority(int point) { }
    public void EquipDevice(Device device) { }
}
