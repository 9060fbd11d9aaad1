using Engine.Animation;

namespace Game.Content.Animation;

/// <summary>
/// The animator controller of the crew characters: one state per trigger of <see cref="CharacterClipNames.Triggers"/>,
/// reached from any state when its trigger is set, each with a clip as long as the skeleton animation it plays.
/// Entering a state plays that animation on the skeleton of the animator's object (in the world or in the interface), so clip lengths asked of the
/// animator by name are the skeleton's own.
/// </summary>
public static class CharacterAnimator
{
    /// <summary>The name of the event, at the start of every clip, that hands the animation to the skeleton.</summary>
    public const string PlayEvent = "PlaySkeleton";

    static AnimatorController? controller;

    public static AnimatorController Controller => controller ??= Build(CharacterSkeleton.Data);

    /// <summary>Builds a controller whose states play the clips of <paramref name="data"/> named in the trigger table.</summary>
    public static AnimatorController Build(SkeletonData data)
    {
        var c = new AnimatorController(data.Name);
        foreach (var (trigger, clipName, loop) in CharacterClipNames.Triggers)
        {
            var skeletonClip = data.FindAnimation(clipName);
            if (skeletonClip == null) continue;
            var clip = new AnimatorClip(clipName, skeletonClip.Duration, loop).Event(0f, PlayEvent, a => Play(a, clipName, loop));
            var state = c.AddState(trigger, clip);
            c.AddTrigger(trigger);
            c.AddAnyStateTransition(state).When(trigger);
        }
        c.DefaultState = c.FindState("Idle");
        return c;
    }

    static void Play(Animator animator, string clip, bool loop)
    {
        var sa = animator.GetComponent<SkeletonBehaviour>() ?? animator.GetComponentInChildren<SkeletonBehaviour>();
        var state = sa?.State;
        if (state == null) return;
        // A looping clip comes round again each pass; the skeleton is already looping it.
        if (state.GetCurrent(0) is { Loop: true } current && current.Name == clip && loop) return;
        state.SetAnimation(0, clip, loop);
    }
}
