using Engine;

namespace Class_FSM;

/// <summary>Base of a state controller: its owner calls <see cref="Initialize"/> once, then <see cref="Updating"/> once per frame.</summary>
public class StateController : MonoBehaviour
{
    public virtual void Initialize() { }
    public virtual void Updating() { }
    public virtual void Destroy() { }
}

/// <summary>
/// A state machine for an actor of type <typeparamref name="T"/>. States and transitions hold no per-actor
/// data, so one instance of each can serve every controller.
/// </summary>
public abstract class StateController<T> : StateController where T : class
{
    protected T? objectBase;
    public State<T>? currentState;
    /// <summary>Game seconds added up by <see cref="Updating"/>; a change of state does not reset it.</summary>
    public float stateTimeElapsed;

    /// <summary>The actor: the <typeparamref name="T"/> on this object, looked up on first read.</summary>
    public T? ObjectBase
    {
        get
        {
            if (objectBase != null) return objectBase;
            objectBase = GetComponent<T>();
            if (objectBase == null) Debug.LogError("Character is NULL");
            return objectBase;
        }
    }

    public override void Initialize() => StartStatrState();

    public override void Updating()
    {
        DoAlwaysActions();
        ClassFSMHelper.CheckTransition(GetTransitionFromAnyState(), this);
        currentState?.UpdateState(this);
        stateTimeElapsed += Time.DeltaTime;
    }

    protected abstract void StartStatrState();
    protected abstract Transition<T>[]? GetTransitionFromAnyState();
    protected abstract void DoAlwaysActions();

    public virtual void OnExitState() => stateTimeElapsed = 0f;

    public void SetCurrentState(State<T>? state) => currentState = state;

    public bool CheckIfCountDownElapsed(float duration) => duration <= stateTimeElapsed;

    /// <summary>Ends the state in force and starts <paramref name="nextState"/>; nothing when it is missing or already in force.</summary>
    public void TransitionToState(State<T>? nextState, Transition<T> transition)
    {
        if (nextState == null || nextState == currentState) return;
        transition.DoBeforeTransitionActions(this);
        currentState?.EndState(this);
        transition.DoWhileTransitionActions(this);
        currentState = nextState;
        currentState.StartState(this);
        transition.DoAfterTransitionActions(this);
    }
}
