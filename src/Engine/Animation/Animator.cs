namespace Engine.Animation;

/// <summary>Which clock an animator follows.</summary>
public enum AnimatorUpdateMode { Normal, UnscaledTime }

/// <summary>
/// Plays an <see cref="AnimatorController"/> on its object: one state at a time, switching on triggers, bools and
/// numbers, or when a clip has played long enough. Each frame, after the tweens, it advances the state's time,
/// writes the clip's key frames, fires the events passed and then takes at most one transition (the new state is
/// shown at once, or blended in over the transition's duration: see <see cref="CrossFade"/>). Enabling it again restarts it from the default state with default parameters,
/// unless <see cref="KeepStateOnDisable"/>.
/// </summary>
public sealed partial class Animator : MonoBehaviour
{
    AnimatorController? controller;
    [NonCopied] Dictionary<string, float> values = new();
    [NonCopied] AnimatorState? current;
    /// <summary>Seconds into the current pass (past the length once a clip that does not loop has ended).</summary>
    [NonCopied] float time;
    /// <summary>Passes of a looping clip already played; kept apart from <see cref="time"/> so long loops keep their precision.</summary>
    [NonCopied] int passes;
    [NonCopied] bool everEnabled;

    /// <summary>The controller played; setting it restarts from its default state with default parameters.</summary>
    public AnimatorController? RuntimeAnimatorController
    {
        get => controller;
        set
        {
            controller = value;
            ResetMachine();
        }
    }

    /// <summary>Playback speed, times each state's own (1 normal, 0 holds).</summary>
    public float Speed { get; set; } = 1f;
    public AnimatorUpdateMode UpdateMode { get; set; }
    public bool KeepStateOnDisable { get; set; }
    /// <summary>Raised with the name of each clip event as it fires.</summary>
    public event Action<string>? EventFired;

    /// <summary>The state playing, or null without a controller.</summary>
    public AnimatorState? CurrentState => current;

    /// <summary>A stable hash of a state or parameter name.</summary>
    public static int StringToHash(string name)
    {
        unchecked
        {
            uint h = 2166136261;
            foreach (char c in name) { h ^= c; h *= 16777619; }
            return (int)h;
        }
    }

    protected override void OnEnable()
    {
        EngineLoop.Current.Animators.Register(this);
        if (current == null || (everEnabled && !KeepStateOnDisable)) ResetMachine();
        everEnabled = true;
    }

    protected override void OnDisable() => EngineLoop.Current.Animators.Unregister(this);

    protected override void OnDestroy() => EngineLoop.Current.Animators.Unregister(this);

    protected internal override void OnCopied(Component source, CopyContext context)
    {
        var src = (Animator)source;
        values = new Dictionary<string, float>(src.values);
        current = src.current;
        time = src.time;
        passes = src.passes;
    }

    void ResetMachine()
    {
        values.Clear();
        targets.Clear();
        EndFade();
        current = null;
        time = 0f;
        passes = 0;
        if (controller == null) return;
        foreach (var p in controller.Parameters) values[p.Name] = p.DefaultValue;
        // An inactive animator (a template) enters its default state when it is first enabled.
        if (controller.DefaultState != null && IsActiveAndEnabled) Enter(controller.DefaultState, 0f);
    }

    /// <summary>Switches to the state <paramref name="stateName"/> at once, at <paramref name="normalizedTime"/> of its clip.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        var state = controller?.FindState(stateName);
        if (state == null)
        {
            Debug.LogWarning($"Animator.Play: '{Name}' has no state '{stateName}'" + (controller == null ? " (no controller)" : $" in '{controller.Name}'"));
            return;
        }
        EndFade();
        Enter(state, normalizedTime);
    }

    /// <summary>What is playing now (the layer is accepted for familiarity; there is one).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer = 0)
    {
        if (current == null) return default;
        return new AnimatorStateInfo(current.Name, NormalizedTime, current.Length, current.Clip?.Loop ?? false, Speed * current.Speed);
    }

    float NormalizedTime => current == null ? 0f : current.Length > 0f ? passes + time / current.Length : 1f;

    /// <summary>Advances the animator by <paramref name="seconds"/> of its clock at once (the frame loop calls it; so may tests and previews).</summary>
    public void Advance(float seconds)
    {
        if (current == null) return;
        float before = time;
        time += seconds * Speed * current.Speed;
        var state = current;
        if (fadeFrom != null) AdvanceFade(seconds);
        else Sample(state, time);
        FireEvents(state, before, time);
        if (state == current) CountPasses(state);
        TryTransition();
    }

    void Enter(AnimatorState state, float normalizedTime)
    {
        current = state;
        time = normalizedTime * state.Length;
        passes = 0;
        CountPasses(state);
        if (fadeFrom != null) AdvanceFade(0f);
        else Sample(state, time);
        if (IsActiveAndEnabled) FireEventsAt(state, time);
    }

    /// <summary>Moves whole passes of a looping clip out of <see cref="time"/>.</summary>
    void CountPasses(AnimatorState state)
    {
        if (state.Clip is not { Loop: true, Length: > 0f } clip) return;
        while (time >= clip.Length) { time -= clip.Length; passes++; }
    }

    void TryTransition()
    {
        if (controller == null || current == null) return;
        // By index: the read-only lists' enumerators are boxed, an allocation a frame per animator.
        var any = controller.AnyStateTransitions;
        for (int i = 0; i < any.Count; i++)
            if ((any[i].CanTransitionToSelf || any[i].Destination != current) && Take(any[i])) return;
        var own = current.Transitions;
        for (int i = 0; i < own.Count; i++)
            if (Take(own[i])) return;
    }

    bool Take(AnimatorTransition t)
    {
        if (t.HasExitTime && current!.Length > 0f && passes + (time + Slack) / current.Length < t.ExitTime) return false;
        if (!t.HasExitTime && t.Conditions.Count == 0) return false;
        var conditions = t.Conditions;
        for (int i = 0; i < conditions.Count; i++)
            if (!Holds(conditions[i])) return false;
        for (int i = 0; i < conditions.Count; i++)
            if (controller!.TryGetParameter(conditions[i].Parameter, out var p) && p.Type == AnimatorParameterType.Trigger) values[conditions[i].Parameter] = 0f;
        if (t.Duration > 0f) BeginFade(t.Destination, 0f, t.Duration);
        else
        {
            EndFade();
            Enter(t.Destination, 0f);
        }
        return true;
    }

    bool Holds(AnimatorCondition c)
    {
        if (!values.TryGetValue(c.Parameter, out var v)) return false;
        return c.Mode switch
        {
            AnimatorConditionMode.If => v != 0f,
            AnimatorConditionMode.IfNot => v == 0f,
            AnimatorConditionMode.Greater => v > c.Threshold,
            AnimatorConditionMode.Less => v < c.Threshold,
            AnimatorConditionMode.Equals => v == c.Threshold,
            AnimatorConditionMode.NotEqual => v != c.Threshold,
            _ => false,
        };
    }
}
