using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The bug's legs. A bug is never marked spawned, so its walking step stays unused in play; stopping is what
/// contacts ask of it.
/// </summary>
public class BugMove : CharacterMove
{
    protected bool enableMove;
    protected BugBase? bugBase;
    protected bool updateCheck;

    /// <summary>Search again every frame (level key "udc").</summary>
    public bool UpdateCheck { get => updateCheck; set => updateCheck = value; }
    public bool EnableMove => enableMove;

    public override void Initialize(CharacterBase character, Rigidbody2D? body)
    {
        base.Initialize(character, body);
        bugBase = character as BugBase;
        enableMove = true;
    }

    /// <summary>One frame of a spawned bug: search, then crawl to the target while it may.</summary>
    public override void Updating()
    {
        if (bugBase == null) return;
        if (updateCheck || bugBase.Target == null) bugBase.FindTarget(false, true);
        if (bugBase.Target == null) return;
        if (enableMove) MoveToTarget();
        else countMove = timeWait;
    }

    public override void MoveFront()
    {
        base.MoveFront();
        bugBase?.BugAnimation?.PlayMove();
    }

    public override void StopMove()
    {
        base.StopMove();
        enableMove = false;
        var animation = bugBase?.BugAnimation;
        animation?.StopMove();
        animation?.PlayIdle();
    }
}
