using System.Collections;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Services;

namespace Game.Characters;

/// <summary>The bug's bite: it lands at the bite animation's event, and the bug is ready again 2 s (game time) after it began.</summary>
public class BugAttack : CharacterAttack
{
    public const float AttackTime = 2f;

    protected BugBase? bugBase;

    public override void Initialize(CharacterBase character, int priority)
    {
        base.Initialize(character, priority);
        bugBase = character as BugBase;
    }

    public override void Attacking(CharacterBase opponent)
    {
        bugBase?.BugAnimation?.PlayAttack(() =>
        {
            opponent.Dead();
            LevelSound.Play(AudioClipDefine.BugBite);
        });
        StartRoutine(EndLater());
    }

    IEnumerator EndLater()
    {
        yield return new WaitForSeconds(AttackTime);
        EndAttack();
    }

    public override void EndAttack()
    {
        base.EndAttack();
        bugBase?.BugAnimation?.PlayIdle();
    }

    public override void Destroy() { }

    public override void Updating() { }
}
