using System.Numerics;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>The monster's one shot: the first target in sight that it outranks gets a fire ball, and then it rests for the level.</summary>
public class MonsterAttack : CharacterAttack
{
    public FireBall? fireBallPref;
    public Transform? firePoint;
    protected bool fired;
    protected MonsterBase? monsterBase;

    public bool Fired => fired;

    public override void Initialize(CharacterBase character, int priority)
    {
        base.Initialize(character, priority);
        fired = false;
        monsterBase = character as MonsterBase;
    }

    public override void Updating()
    {
        if (fired || monsterBase == null) return;
        monsterBase.FindTarget(false, true);
        var target = monsterBase.Target;
        if (target == null || target.GameObject.GetComponent<IObjectTarget>() == null) return;
        var opponent = target.GameObject.GetComponent<CharacterBase>();
        if (opponent != null) Attack(opponent);
    }

    /// <summary>Rears up and spits at the animation's event; the ball flies toward the opponent's side.</summary>
    public override void Attacking(CharacterBase opponent)
    {
        fired = true;
        var target = opponent.Transform;
        if (monsterBase?.MonsterAnimation is { } animation) animation.PlayAttack(() => Fire(target));
        else Fire(target);
    }

    void Fire(Transform target)
    {
        var monster = monsterBase;
        if (monster == null || monster.IsDead || !fireBallPref.Exists()) return;
        var from = (firePoint ?? Transform).Position;
        var ball = LevelSpawn.At(fireBallPref!, monster.Transform.Parent, from);
        ball.Init(monster);
        ball.SetDirection((target.Exists() ? target.Position : from + monster.GetDirect()).ToVector2() - from.ToVector2());
        ball.Move();
        monster.SetAttacking(false);
    }
}
