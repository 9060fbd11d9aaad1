namespace Game.Characters;

/// <summary>The archer's animations; the arrow leaves at the draw's event.</summary>
public class GolbinArcherAnimation : EnemyAnimation
{
    /// <summary>One shot's cycle, from the draw to detecting again (game seconds).</summary>
    public const float AttackCycle = 1.1f;

    /// <summary>Draws and looses; returns the cycle's length in seconds, whatever the clip's.</summary>
    public override float PlayAttack(Action? attack)
    {
        base.PlayAttack(attack);
        return AttackCycle;
    }
}
