namespace Engine.Animation;

/// <summary>A named moment of a clip, <see cref="Time"/> seconds from its start; fires once per pass (once per loop).</summary>
public sealed record AnimatorEvent(float Time, string Name, Action<Animator>? Action = null);

/// <summary>A behaviour on the animator's object that hears the clip events by name.</summary>
public interface IAnimatorEventReceiver
{
    void OnAnimatorEvent(string name);
}
