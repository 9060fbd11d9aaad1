using Class_FSM;

namespace Game.Characters;

/// <summary>Base of the hero's transitions: they only answer whether they fired; their actions do nothing.</summary>
public abstract class HeroTransition : Transition<ImposterBase>
{
    public override void DoBeforeTransitionActions(StateController<ImposterBase> controller) { }
    public override void DoWhileTransitionActions(StateController<ImposterBase> controller) { }
    public override void DoAfterTransitionActions(StateController<ImposterBase> controller) { }
}

/// <summary>One shared instance per transition class.</summary>
public abstract class HeroTransition<TSelf> : HeroTransition where TSelf : HeroTransition<TSelf>, new()
{
    static TSelf? instance;
    public static TSelf Instance => instance ??= new TSelf();
}

/// <summary>From any state: a dead hero goes to the dead state.</summary>
public sealed class HeroIsDeadTransition : HeroTransition<HeroIsDeadTransition>
{
    public override bool CheckTransition(StateController<ImposterBase> controller)
    {
        if (controller.ObjectBase is not { IsDead: true }) return false;
        controller.TransitionToState(HeroDeadState.Instance, this);
        return true;
    }
}

/// <summary>The ways between the living states never fire: the hero's own parts decide what it does.</summary>
public sealed class HeroCanMoveTransition : HeroTransition<HeroCanMoveTransition>
{
    public override bool CheckTransition(StateController<ImposterBase> controller) => false;
}

public sealed class HeroIsCommunicateTransition : HeroTransition<HeroIsCommunicateTransition>
{
    public override bool CheckTransition(StateController<ImposterBase> controller) => false;
}

public sealed class HeroEquipWeaponTransition : HeroTransition<HeroEquipWeaponTransition>
{
    public override bool CheckTransition(StateController<ImposterBase> controller) => false;
}

public sealed class HeroOutEquipTransition : HeroTransition<HeroOutEquipTransition>
{
    public override bool CheckTransition(StateController<ImposterBase> controller) => false;
}

public sealed class HeroOutCommunicateTransition : HeroTransition<HeroOutCommunicateTransition>
{
    public override bool CheckTransition(StateController<ImposterBase> controller) => false;
}
