using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;

namespace Game.Characters;

/// <summary>The hero's kills: played one after another, each asking afterwards whether a crewmate saw it.</summary>
public class ImposterAttack : CharacterAttack
{
    /// <summary>How long after the last kill the hero stops counting as attacking (game seconds).</summary>
    public const float EndAttackWait = 0.8f;

    bool attacking;
    WeaponData? weaponData;
    ImposterBase? heroBase;
    [NonCopied] List<Action> listAttack = new();

    public ImposterBase? HeroBase => heroBase;
    public bool IsPlayingKill => attacking;
    public WeaponData? WeaponData => weaponData;

    public override void Initialize(CharacterBase character, int priority)
    {
        base.Initialize(character, priority);
        heroBase = character as ImposterBase;
        attacking = false;
        listAttack = new List<Action>();
        var stores = DataSaveManager.Installed;
        if (stores != null)
        {
            int id = stores.weapon.Data.GetWeaponEquipped();
            weaponData = DatastageManager.Instance?.GetItemData<WeaponData>(id);
        }
    }

    // The hero's weapon comes from the saved equipment; a sword lying in the level only adds priority.
    public void AddSword() { }

    public override void Attacking(CharacterBase opponent)
    {
        listAttack.Add(() => Kill(opponent));
        if (attacking)
        {
            Logs.Log("Wait");
            return;
        }
        RunAttack();
    }

    void RunAttack()
    {
        if (heroBase == null) return;
        if (heroBase.IsFinishGame || heroBase.IsDead)
        {
            attacking = false;
            heroBase.IsHitWithEnemy = false;
            listAttack.Clear();
            return;
        }
        if (listAttack.Count == 0)
        {
            attacking = false;
            heroBase.IsHitWithEnemy = false;
            heroBase.HeroMove?.SetEnableMove(true);
            StartRoutine(WaitEndAttack());
            return;
        }
        attacking = true;
        var step = listAttack[0];
        listAttack.RemoveAt(0);
        step();
    }

    System.Collections.IEnumerator WaitEndAttack()
    {
        yield return new WaitForSeconds(EndAttackWait);
        if (listAttack.Count == 0 && !attacking) EndAttack();
    }

    void Kill(CharacterBase opponent)
    {
        var (trigger, clip) = KillMove(weaponData);
        var hero = heroBase!;
        var anim = hero.HeroAnimation;
        if (anim != null) anim.PlayAttack(trigger, clip, hero.Guarded(() => OnAttack(opponent)), 0.5f, hero.Guarded(() => OnAttackComlete(opponent)), true);
        else
        {
            OnAttack(opponent);
            OnAttackComlete(opponent);
        }
    }

    /// <summary>
    /// The weapon's kill trigger and clip when the hero's animator has them; otherwise (no weapon data, or names
    /// the hero's animations lack) the knife kill, so a kill is always seen and lasts its clip.
    /// </summary>
    public static (string trigger, string clip) KillMove(WeaponData? weapon)
    {
        if (weapon != null && HeroKillTriggers.Contains(weapon.TriggerKillName) && HeroKillClips.Contains(weapon.KillNameAnimation))
            return (weapon.TriggerKillName, weapon.KillNameAnimation);
        return (TriggerName.Knife, AnimationName.PlayerKnife);
    }

    static readonly HashSet<string> HeroKillTriggers = new() { TriggerName.Gun, TriggerName.Knife, TriggerName.SnapNeck, TriggerName.Tongue };
    static readonly HashSet<string> HeroKillClips = new() { AnimationName.PlayerGun, AnimationName.PlayerKnife, AnimationName.PlayerSnapNeck, AnimationName.PlayerTongue };

    void OnAttack(CharacterBase opponent)
    {
        LevelSound.Play(AudioClipDefine.SwordSlash);
        opponent.Dead();
    }

    /// <summary>Was the kill seen? The nearest wanted thing in view, either way up to the walls, decides.</summary>
    void OnAttackComlete(CharacterBase victim)
    {
        var hero = heroBase!;
        var seen = hero.FindWitness(victim);
        if (seen != null && seen.GetObjectType() == ObjectType.Humman)
        {
            EventDispatcher.Instance.Dispatch(new EventKey.AnyHummanReported());
            LevelEnd.StopPlay();
            hero.ReportLater();
            return;
        }
        RunAttack();
        if (seen != null) return;
        hero.SetActiveKilled(true);
        EventDispatcher.Instance.Dispatch(new EventKey.AnyHummanDeath());
    }

    public override void EndAttack()
    {
        base.EndAttack();
        if (heroBase is { IsFinishGame: false }) heroBase.HeroAnimation?.PlayIdle();
    }
}
