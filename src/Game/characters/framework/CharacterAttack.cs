using Engine;

namespace Game.Characters;

/// <summary>A character's attacker: holds its attack priority and starts its kind's kill when it outranks an opponent.</summary>
public abstract class CharacterAttack : MonoBehaviour
{
    protected int orginAttackPriority;
    protected int currentAttackPriority;
    protected CharacterBase? characterBase;

    public int OrginAttackPriority => orginAttackPriority;
    public int CurrentAttackPriority => currentAttackPriority;
    public CharacterBase? CharacterBase => characterBase;

    public virtual void AddPriority(int point) => currentAttackPriority += point;

    /// <summary>The kind's own kill of <paramref name="opponent"/>.</summary>
    public abstract void Attacking(CharacterBase opponent);

    public virtual void EndAttack() => characterBase?.SetAttacking(false);

    /// <summary>Stores the owner and starts both priorities at <paramref name="priority"/>.</summary>
    public virtual void Initialize(CharacterBase character, int priority)
    {
        characterBase = character;
        orginAttackPriority = priority;
        currentAttackPriority = priority;
    }

    public virtual void Destroy() { }

    public virtual void Updating() { }

    /// <summary>Turns to the opponent and attacks only when the opponent's current priority is strictly lower; equals never fight.</summary>
    public void Attack(CharacterBase opponent)
    {
        if (characterBase == null) return;
        characterBase.CharacterMove.LookTarget(opponent.Transform.Position.ToVector2());
        if (opponent.CharacterAttack.CurrentAttackPriority >= currentAttackPriority) return;
        characterBase.SetAttacking(true);
        Attacking(opponent);
    }
}
