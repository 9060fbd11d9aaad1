using Engine.Physics;

namespace Game.Characters;

/// <summary>The crewmate's walk: to its target while moving is enabled, searching every frame when its record asks for it.</summary>
public class HummanMove : CharacterMove
{
    protected bool enableMove;
    protected HummanBase? golbinBase;

    public bool EnableMove { get => enableMove; set => enableMove = value; }

    public override void Initialize(CharacterBase character, Rigidbody2D? body)
    {
        base.Initialize(character, body);
        enableMove = true;
        golbinBase = character as HummanBase;
    }

    public override void Updating()
    {
        if (golbinBase == null) return;
        var before = golbinBase.Target;
        if (golbinBase.UpdateCheck) golbinBase.FindTarget(false, true);
        if (golbinBase.Target != null)
        {
            if (enableMove) MoveToTarget();
            else ResetCount();
            return;
        }
        golbinBase.FindTarget(false, true);
        if (before != null) golbinBase.GolbinAnimation?.PlayIdle();
    }

    public override void MoveFront()
    {
        base.MoveFront();
        golbinBase?.GolbinAnimation?.PlayMove();
    }

    /// <summary>Stops and stays stopped until an attack ends.</summary>
    public override void StopMove()
    {
        base.StopMove();
        enableMove = false;
        golbinBase?.GolbinAnimation?.PlayIdle();
    }
}
