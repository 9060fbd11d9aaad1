/*
 * Pins down the order in which the state machine runs its callbacks. The states, transitions and
 * controller defined here write a line into the Actor's Log at each callback, and a Go transition
 * fires while its name is in the Actor's Firing set. A test therefore picks what fires, calls
 * Updating or TransitionToState by hand, and compares the whole log.
 */
using Class_FSM;
using Engine;

namespace Game.Tests.framework.fsm;

/// <summary>
/// Holds the state shared by one test: the callbacks append to Log, and the test fills Firing to
/// choose which transitions may go.
/// </summary>
public class Actor : MonoBehaviour
{
    public List<string> Log = new();
    public HashSet<string> Firing = new();
}

sealed class NamedState : State<Actor>
{
    public readonly string Name;
    public Transition<Actor>[]? Transitions;
    public NamedState(string name) { Name = name; }
    public override Transition<Actor>[]? GetTransitions() => Transitions;
    public override void DoStartActions(StateController<Actor> c) => c.ObjectBase!.Log.Add($"{Name}.start");
    public override void DoUpdateActions(StateController<Actor> c) => c.ObjectBase!.Log.Add($"{Name}.update");
    public override void DoEndActions(StateController<Actor> c) => c.ObjectBase!.Log.Add($"{Name}.end");
}

sealed class Go : Transition<Actor>
{
    readonly string name;
    readonly State<Actor> to;
    public Go(string name, State<Actor> to) { this.name = name; this.to = to; }
    /// <summary>
    /// Performs the switch itself before returning true; the return value tells the caller that a
    /// transition was taken. A name missing from Firing leaves the controller untouched.
    /// </summary>
    public override bool CheckTransition(StateController<Actor> c)
    {
        if (!c.ObjectBase!.Firing.Contains(name)) return false;
        c.TransitionToState(to, this);
        return true;
    }
    public override void DoBeforeTransitionActions(StateController<Actor> c) => c.ObjectBase!.Log.Add($"{name}.before");
    public override void DoWhileTransitionActions(StateController<Actor> c) => c.ObjectBase!.Log.Add($"{name}.while");
    public override void DoAfterTransitionActions(StateController<Actor> c) => c.ObjectBase!.Log.Add($"{name}.after");
}

public class ActorController : StateController<Actor>
{
    internal NamedState Idle = new("idle"), Walk = new("walk"), Fall = new("fall");
    internal Transition<Actor>[]? Any;
    /// <summary>
    /// Sets currentState before starting it, so the machine is already in Idle when its start
    /// actions run.
    /// </summary>
    protected override void StartStatrState() { currentState = Idle; Idle.StartState(this); }
    protected override Transition<Actor>[]? GetTransitionFromAnyState() => Any;
    protected override void DoAlwaysActions() => ObjectBase!.Log.Add("always");
}

public class StateMachineTests
{
    static (ActorController c, Actor a) Make()
    {
        var go = new GameObject("actor");
        // The Actor goes on first because the controller looks for it when it is added; without
        // one ObjectBase stays null and an error is logged.
        var a = go.AddComponent<Actor>();
        var c = go.AddComponent<ActorController>();
        c.Initialize();
        // Drops what initialization logged, such as the start of Idle, so tests see their own
        // entries alone.
        a.Log.Clear();
        return (c, a);
    }

    [Fact]
    public void AnAnyStateTransitionEntersAStateThatUpdatesInTheSameFrame()
    {
        using var g = new GameHost();
        var (c, a) = Make();
        c.Any = new Transition<Actor>[] { new Go("fall", c.Fall) };
        a.Firing.Add("fall");
        c.Updating();
        // Any-state transitions are checked before the current state updates: idle never updates,
        // and fall gets its update in the same pass.
        Assert.Equal(new[] { "always", "fall.before", "idle.end", "fall.while", "fall.start", "fall.after", "fall.update" }, a.Log);
    }

    [Fact]
    public void OnlyTheFirstFiringTransitionOfAStateFires()
    {
        using var g = new GameHost();
        var (c, a) = Make();
        // Both transitions are allowed to fire, so their order in the array decides: walk wins and
        // fall is not tried.
        c.Idle.Transitions = new Transition<Actor>[] { new Go("walk", c.Walk), new Go("fall", c.Fall) };
        a.Firing.UnionWith(new[] { "walk", "fall" });
        c.Updating();
        Assert.Same(c.Walk, c.currentState);
        // A state's own transitions come after its update, so idle still updates, and walk has to
        // wait for the next pass for its first update.
        Assert.Equal(new[] { "always", "idle.update", "walk.before", "idle.end", "walk.while", "walk.start", "walk.after" }, a.Log);
    }

    /// <summary>
    /// Neither a switch to the current state nor one to null runs a callback, not even the
    /// transition's own before actions.
    /// </summary>
    [Fact]
    public void TransitionToTheStateInForceDoesNothing()
    {
        using var g = new GameHost();
        var (c, a) = Make();
        c.TransitionToState(c.Idle, new Go("self", c.Idle));
        c.TransitionToState(null, new Go("none", c.Idle));
        Assert.Empty(a.Log);
    }

    [Fact]
    public void ElapsedTimeCountsAcrossStatesUntilOnExitState()
    {
        using var g = new GameHost();
        var (c, a) = Make();
        g.Host.Step();
        c.Updating();
        c.TransitionToState(c.Walk, new Go("walk", c.Walk));
        c.Updating();
        // Two updates of 1/60 s each add up across the change of state, so TransitionToState does
        // not reset the timer. The 1e-5 margin absorbs float rounding.
        Assert.True(c.CheckIfCountDownElapsed(2f / 60f - 1e-5f));
        // OnExitState brings the timer back to zero, so even a tiny countdown has not elapsed yet.
        c.OnExitState();
        Assert.False(c.CheckIfCountDownElapsed(1e-5f));
    }

    [Fact]
    public void AControllerWithoutItsActorSaysSo()
    {
        using var g = new GameHost();
        var c = new GameObject("lonely").AddComponent<ActorController>();
        Assert.Null(c.ObjectBase);
        Assert.Equal(new[] { "Error: Character is NULL" }, g.Written);
    }
}
