using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>The monster does not walk.</summary>
public class MonsterMove : CharacterMove { }

/// <summary>The monster's hazards: burning and freezing kill it like every other hazard.</summary>
public class MonsterHitBox : CharacterHitbox, IBurn, IFreeze
{
    public void OnBurn() => characterBase?.OnBurn();
    public void OnFreeze() => characterBase?.OnFreeze();
}

/// <summary>The monster's animations; the fire ball leaves at the spit's event, and it idles again after.</summary>
public class MonsterAnimation : EnemyAnimation
{
    public override float PlayAttack(Action? attack)
    {
        float length = base.PlayAttack(attack);
        skeletonAnim?.State?.AddAnimation(0, idleAnim, true, 0f);
        return length;
    }
}
