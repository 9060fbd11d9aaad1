namespace Engine.Animation;

/// <summary>The kinds of animator parameters.</summary>
public enum AnimatorParameterType { Float, Int, Bool, Trigger }

/// <summary>A parameter of a controller with its starting value (bools and triggers: 0 or 1).</summary>
public readonly record struct AnimatorParameter(string Name, AnimatorParameterType Type, float DefaultValue);

/// <summary>
/// A state machine shared by every animator that uses it: parameters, states with their clips, and transitions
/// from states or from any state. The first state added is the default one. Built once by code.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorTransition> anyState = new();
    readonly Dictionary<string, AnimatorParameter> parameters = new();

    public AnimatorController(string name) { Name = name; }

    public string Name { get; }
    public IReadOnlyList<AnimatorState> States => states;
    /// <summary>Transitions tested from whatever state is playing, before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyState;
    public IReadOnlyCollection<AnimatorParameter> Parameters => parameters.Values;
    /// <summary>The state an animator enters when it starts or is reset; the first added unless set.</summary>
    public AnimatorState? DefaultState { get; set; }

    /// <summary>Every clip of the controller's states, each once, in the order the states were added.</summary>
    public IReadOnlyList<AnimatorClip> AnimationClips =>
        states.Select(s => s.Clip).OfType<AnimatorClip>().Distinct().ToList();

    /// <summary>Adds a state playing <paramref name="clip"/>; names are unique.</summary>
    public AnimatorState AddState(string name, AnimatorClip? clip)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) != null) throw new InvalidOperationException($"AnimatorController.AddState: '{Name}' already has a state '{name}'");
        var s = new AnimatorState(name, clip);
        states.Add(s);
        DefaultState ??= s;
        return s;
    }

    /// <summary>Adds a transition from any state to <paramref name="destination"/>.</summary>
    public AnimatorTransition AddAnyStateTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var t = new AnimatorTransition(destination);
        anyState.Add(t);
        return t;
    }

    public AnimatorController AddTrigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, 0f);
    public AnimatorController AddBool(string name, bool value = false) => AddParameter(name, AnimatorParameterType.Bool, value ? 1f : 0f);
    public AnimatorController AddInt(string name, int value = 0) => AddParameter(name, AnimatorParameterType.Int, value);
    public AnimatorController AddFloat(string name, float value = 0f) => AddParameter(name, AnimatorParameterType.Float, value);

    AnimatorController AddParameter(string name, AnimatorParameterType type, float value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!parameters.TryAdd(name, new AnimatorParameter(name, type, value)))
            throw new InvalidOperationException($"AnimatorController: '{Name}' already has a parameter '{name}'");
        return this;
    }

    public AnimatorState? FindState(string name) => states.FirstOrDefault(s => s.Name == name);
    public AnimatorState? FindState(int nameHash) => states.FirstOrDefault(s => s.NameHash == nameHash);

    /// <summary>The first clip named <paramref name="name"/>, or null.</summary>
    public AnimatorClip? FindClip(string name) => AnimationClips.FirstOrDefault(c => c.Name == name);

    public bool TryGetParameter(string name, out AnimatorParameter parameter) => parameters.TryGetValue(name, out parameter);
}
