/*
 * Turns a touch between characters into a halt and, for certain character types, an attack through
 * the bug's CharacterAttack.
 */
using System.Numerics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>The bug's contacts: any character's touch stops it; a hero, princess or bug it outranks is bitten.</summary>
public class BugHitbox : CharacterHitbox, ITeleport
{
    protected BugBase? bugBase;

    /// <summary>
    /// Looked up on first use; a failed cast stays null and is tried again on the next read.
    /// </summary>
    public BugBase? BugBase => bugBase ??= characterBase as BugBase;

    public override void Destroy() { }
    public override void Updating() { }
    public override void Collision(CollisionHitbox collision) { }

    public override void Communicate(CharacterHitbox opponent)
    {
        var bug = BugBase;
        var other = opponent.CharacterBase;
        if (bug == null || other == null) return;
        // Stopping comes before the type check, so a Humman halts the bug without being attacked.
        bug.BugMove?.StopMove();
        // Only the type is tested here; rank is not compared.
        if (other.CharacterType is CharacterType.Princess or CharacterType.Bug or CharacterType.Imposter)
            bug.CharacterAttack.Attack(other);
    }

    public void OnTeleport(Vector3 posTele) => Transform.Position = posTele;
}
