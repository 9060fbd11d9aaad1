using Class_FSM;

namespace Game.Characters;

/// <summary>
/// The hero described as a state machine: idle, moving, equipping, meeting another character, dead. Only
/// the way into the dead state ever fires; nothing in the game drives the controller, so attaching it
/// changes nothing unless an owner calls <c>Initialize</c> and <c>Updating</c>.
/// </summary>
public class HeroStateController : StateController<ImposterBase>
{
    readonly Transition<ImposterBase>[] anyState;

    public HeroStateController() => anyState = new Transition<ImposterBase>[] { HeroIsDeadTransition.Instance };

    protected override void StartStatrState()
    {
        currentState = HeroIdleState.Instance;
        currentState.StartState(this);
    }

    protected override Transition<ImposterBase>[] GetTransitionFromAnyState() => anyState;

    protected override void DoAlwaysActions() { }
}
