namespace Class_FSM;

/// <summary>One state of a <see cref="StateController{T}"/>: its actions and its transitions in check order.</summary>
public abstract class State<T> where T : class
{
    public abstract Transition<T>[]? GetTransitions();
    public abstract void DoStartActions(StateController<T> controller);
    public abstract void DoUpdateActions(StateController<T> controller);
    public abstract void DoEndActions(StateController<T> controller);

    public void StartState(StateController<T> controller) => DoStartActions(controller);

    public void UpdateState(StateController<T> controller)
    {
        DoUpdateActions(controller);
        CheckTransitions(controller);
    }

    public void EndState(StateController<T> controller) => DoEndActions(controller);

    public void CheckTransitions(StateController<T> controller) => ClassFSMHelper.CheckTransition(GetTransitions(), controller);
}

/// <summary>A way out of a state; when it fires it calls the controller's <c>TransitionToState</c> itself.</summary>
public abstract class Transition<T> where T : class
{
    /// <summary>True when it fired.</summary>
    public abstract bool CheckTransition(StateController<T> controller);
    public abstract void DoBeforeTransitionActions(StateController<T> controller);
    public abstract void DoWhileTransitionActions(StateController<T> controller);
    public abstract void DoAfterTransitionActions(StateController<T> controller);
}

public static class ClassFSMHelper
{
    /// <summary>Checks the transitions in order and stops at the first that fires.</summary>
    public static void CheckTransition<T>(Transition<T>[]? transitions, StateController<T>? controller) where T : class
    {
        if (transitions == null || controller == null) return;
        foreach (var t in transitions)
            if (t.CheckTransition(controller)) return;
    }
}
