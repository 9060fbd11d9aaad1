namespace Engine.Animation;

/// <summary>A state of an animator controller: a clip played at a speed, and the transitions out of it.</summary>
public sealed class AnimatorState
{
    readonly List<AnimatorTransition> transitions = new();

    internal AnimatorState(string name, AnimatorClip? clip)
    {
        Name = name;
        NameHash = Animator.StringToHash(name);
        Clip = clip;
    }

    public string Name { get; }
    public int NameHash { get; }
    /// <summary>The clip; none makes an empty state of length 0.</summary>
    public AnimatorClip? Clip { get; }
    /// <summary>Playback speed of this state, times the animator's own.</summary>
    public float Speed { get; set; } = 1f;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    /// <summary>Seconds of one pass of the clip.</summary>
    public float Length => Clip?.Length ?? 0f;

    /// <summary>Adds a transition from this state to <paramref name="destination"/>; set its conditions on the result.</summary>
    public AnimatorTransition AddTransition(AnimatorState destination)
    {
        ArgumentNullException.ThrowIfNull(destination);
        var t = new AnimatorTransition(destination);
        transitions.Add(t);
        return t;
    }
}
