/*
 * Supplies the states that HeroStateController moves between, starting at HeroIdleState. Each
 * state lists the transitions to check while it is current, and only moving and dying act on the
 * hero, through the controller's ObjectBase. The living states' transitions all answer false, so
 * the one change that happens is into HeroDeadState, through the controller's any-state
 * transition.
 */
using Class_FSM;

namespace Game.Characters;

/// <summary>Base of the hero's states: no actions unless a state says otherwise.</summary>
public abstract class HeroState : State<ImposterBase>
{
    public override void DoStartActions(StateController<ImposterBase> controller) { }
    public override void DoUpdateActions(StateController<ImposterBase> controller) { }
    public override void DoEndActions(StateController<ImposterBase> controller) { }
}

/// <summary>One shared instance per state class; states hold no per-hero data.</summary>
public abstract class HeroState<TSelf> : HeroState where TSelf : HeroState<TSelf>, new()
{
    /// <summary>
    /// A static field in a generic class exists once per TSelf, so each state class gets its own
    /// instance, made on first use.
    /// </summary>
    static TSelf? instance;
    public static TSelf Instance => instance ??= new TSelf();
}

public sealed class HeroIdleState : HeroState<HeroIdleState>
{
    static readonly Transition<ImposterBase>[] transitions =
        { HeroCanMoveTransition.Instance, HeroIsCommunicateTransition.Instance, HeroEquipWeaponTransition.Instance };
    public override Transition<ImposterBase>[] GetTransitions() => transitions;
}

public sealed class HeroMoveState : HeroState<HeroMoveState>
{
    static readonly Transition<ImposterBase>[] transitions = { HeroIsCommunicateTransition.Instance, HeroEquipWeaponTransition.Instance };
    public override Transition<ImposterBase>[] GetTransitions() => transitions;
    public override void DoUpdateActions(StateController<ImposterBase> controller) => controller.ObjectBase?.HeroMove?.MoveToTarget();
    /// <summary>
    /// Stops the walk on leaving the state, since MoveToTarget is no longer called from here to
    /// steer it.
    /// </summary>
    public override void DoEndActions(StateController<ImposterBase> controller) => controller.ObjectBase?.HeroMove?.StopMove();
}

public sealed class HeroEquipState : HeroState<HeroEquipState>
{
    static readonly Transition<ImposterBase>[] transitions = { HeroOutEquipTransition.Instance, HeroIsCommunicateTransition.Instance };
    public override Transition<ImposterBase>[] GetTransitions() => transitions;
}

public sealed class HeroCommunitcateState : HeroState<HeroCommunitcateState>
{
    static readonly Transition<ImposterBase>[] transitions = { HeroOutCommunicateTransition.Instance };
    public override Transition<ImposterBase>[] GetTransitions() => transitions;
}

public sealed class HeroDeadState : HeroState<HeroDeadState>
{
    /// <summary>
    /// Null means no way out: death is final.
    /// </summary>
    public override Transition<ImposterBase>[]? GetTransitions() => null;
    /// <summary>
    /// HeroIsDeadTransition leads here only once IsDead is true, so Dead() is called on a hero
    /// already marked dead.
    /// </summary>
    public override void DoStartActions(StateController<ImposterBase> controller) => controller.ObjectBase?.Dead();
}
