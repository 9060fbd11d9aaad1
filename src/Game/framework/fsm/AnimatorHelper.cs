using Engine.Animation;

namespace Game.Framework;

/// <summary>Null-safe helpers for state-machine animators; errors go to the game's own log facade.</summary>
public static class AnimatorHelper
{
    /// <summary>Fires the trigger named <paramref name="animationName"/>.</summary>
    public static void SetAnimation(Animator? animator, string animationName)
    {
        if (animator == null) { Logs.LogError("Animator Null"); return; }
        if (animator.RuntimeAnimatorController == null) { Logs.LogError("Animator Controller Null"); return; }
        animator.SetTrigger(animationName);
    }

    /// <summary>The length (seconds) of the first clip of the animator's controller with that name; 0 when none matches.</summary>
    public static float GetDuration(Animator? animator, string animationName)
    {
        var clip = animator?.RuntimeAnimatorController?.AnimationClips.FirstOrDefault(c => c.Name == animationName);
        if (clip == null)
        {
            Logs.LogError(string.Format("AnimationClip {0} Null", animationName));
            return 0f;
        }
        return clip.Length;
    }
}
