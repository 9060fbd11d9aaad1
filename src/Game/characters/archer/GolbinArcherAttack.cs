using System.Collections;
using System.Numerics;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The archer's bow: while detecting it searches each frame; with a target it turns, draws and, at the animation's
/// shot event, looses one arrow along its facing; 1.1 s (game time) after the draw began it detects again.
/// </summary>
public class GolbinArcherAttack : CharacterAttack
{
    public enum Status { Detect = 0, Attack = 1, Idle = 2 }

    protected Status status;
    protected GolbinArcherBase? golbinArcherBase;
    public string eventAttack = "";
    public Transform? pointSpawm;
    public GameObject? bulletPrefab;
    [NonCopied] Transform? aim;

    public Status CurrentStatus => status;

    public override void Initialize(CharacterBase character, int priority)
    {
        base.Initialize(character, priority);
        golbinArcherBase = character as GolbinArcherBase;
        StopAllRoutines();
        Detect();
    }

    /// <summary>The archer never fights by touch.</summary>
    public override void Attacking(CharacterBase opponent) { }

    public override void Updating()
    {
        var archer = golbinArcherBase;
        if (archer == null || status != Status.Detect) return;
        archer.FindTarget(false, true);
        if (archer.Target == null || archer.IsDead) return;
        Shoot(archer, archer.Target);
    }

    void Shoot(GolbinArcherBase archer, Transform target)
    {
        status = Status.Attack;
        aim = target;
        if (target.Position.X - archer.Transform.Position.X < 0f) archer.LookLeft();
        else archer.LookRight();
        archer.CharacterAnimation?.PlayAttack(Fire);
        StartRoutine(DetectLater());
    }

    IEnumerator DetectLater()
    {
        yield return new WaitForSeconds(GolbinArcherAnimation.AttackCycle);
        if (golbinArcherBase is { IsDead: false }) Detect();
    }

    void Detect()
    {
        status = Status.Detect;
        golbinArcherBase?.CharacterAnimation?.PlayIdle();
    }

    /// <summary>The shot, at the animation's event: an arrow from the pool at the bow, into the level, toward the target's side.</summary>
    void Fire()
    {
        var archer = golbinArcherBase;
        if (archer == null || archer.IsDead || !bulletPrefab.Exists()) return;
        var from = (pointSpawm ?? Transform).Position;
        float side = aim.Exists() ? aim!.Position.X - archer.Transform.Position.X : archer.GetDirect().X;
        var direction = side < 0f ? -Vector2.UnitX : Vector2.UnitX;
        var arrow = LevelSpawn.At(bulletPrefab!, archer.Transform.Parent, from).GetComponent<GolbinarcherBullet>();
        arrow?.Initialized(direction, archer);
    }
}
