using System.Collections;
using Engine;
using Game.Content.Animation;
using Game.Services;
using Game.Level;

namespace Game.Characters;

/// <summary>The crewmate's attack: it snaps the opponent's neck half way through the clip and is ready again 1 s (game time) later.</summary>
public class HummanAttack : CharacterAttack
{
    public const float TimeAttack = 0.5f, AttackRecovery = 1f;

    protected HummanBase? golbinBase;

    public HummanBase? GolbinBase => golbinBase;

    public override void Initialize(CharacterBase character, int priority)
    {
        base.Initialize(character, priority);
        golbinBase = character as HummanBase;
    }

    public override void Attacking(CharacterBase opponent)
    {
        golbinBase?.GolbinAnimation?.PlayAttack("SnapNeck", CharacterClipNames.SnapNeck, () =>
        {
            LevelSound.Play(AudioClipDefine.TrollAtack);
            opponent.Dead();
        }, TimeAttack, null, true);
        StartRoutine(EndAttackLater());
    }

    IEnumerator EndAttackLater()
    {
        yield return new WaitForSeconds(AttackRecovery);
        if (golbinBase != null && !golbinBase.IsDead) EndAttack();
    }

    /// <summary>Walks again from idle and looks for the next target.</summary>
    public override void EndAttack()
    {
        base.EndAttack();
        if (golbinBase == null) return;
        if (golbinBase.GolbinMove is { } move) move.EnableMove = true;
        golbinBase.GolbinAnimation?.PlayIdle();
        golbinBase.FindTarget(false, true);
    }

    public override void Destroy() { }

    public override void Updating() { }
}
