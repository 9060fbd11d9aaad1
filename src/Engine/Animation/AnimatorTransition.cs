namespace Engine.Animation;

/// <summary>How a condition compares its parameter.</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }

/// <summary>One test on a parameter: a trigger or bool set (<c>If</c>) or clear, or a number compared with a threshold.</summary>
public readonly record struct AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f);

/// <summary>
/// A way out of a state (or out of any state) to <see cref="Destination"/>: taken when every condition holds and,
/// with an exit time, once the state has played that fraction of its clip. Triggers it tests are used up when taken.
/// </summary>
public sealed class AnimatorTransition
{
    readonly List<AnimatorCondition> conditions = new();

    internal AnimatorTransition(AnimatorState destination) { Destination = destination; }

    public AnimatorState Destination { get; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;
    public bool HasExitTime { get; private set; }
    /// <summary>Normalised time (1 = one pass of the clip) after which the transition may be taken.</summary>
    public float ExitTime { get; private set; }
    /// <summary>For transitions from any state: whether it may restart the state it leads to (true unless set).</summary>
    public bool CanTransitionToSelf { get; set; } = true;

    /// <summary>Needs the trigger or bool <paramref name="parameter"/> to be set.</summary>
    public AnimatorTransition When(string parameter) => Add(new(parameter, AnimatorConditionMode.If));

    /// <summary>Needs the bool <paramref name="parameter"/> to equal <paramref name="value"/>.</summary>
    public AnimatorTransition When(string parameter, bool value) =>
        Add(new(parameter, value ? AnimatorConditionMode.If : AnimatorConditionMode.IfNot));

    /// <summary>Needs the number <paramref name="parameter"/> to compare with <paramref name="threshold"/> as <paramref name="mode"/> says.</summary>
    public AnimatorTransition When(string parameter, AnimatorConditionMode mode, float threshold) => Add(new(parameter, mode, threshold));

    /// <summary>Seconds over which the destination is blended in (0: shown at once).</summary>
    public float Duration { get; private set; }

    /// <summary>Blends the destination in over <paramref name="seconds"/> of the animator's clock instead of switching at once.</summary>
    public AnimatorTransition WithDuration(float seconds)
    {
        Duration = float.IsNaN(seconds) ? 0f : MathF.Max(0f, seconds);
        return this;
    }

    /// <summary>Waits until the state has played <paramref name="normalizedTime"/> of its clip (1 = its end).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        HasExitTime = true;
        ExitTime = MathF.Max(0f, normalizedTime);
        return this;
    }

    AnimatorTransition Add(AnimatorCondition c)
    {
        ArgumentException.ThrowIfNullOrEmpty(c.Parameter);
        conditions.Add(c);
        return this;
    }
}
