using Engine;
using Engine.Animation;

namespace Game.Framework;

/// <summary>Null-safe helpers for skeletal animations; a missing input is reported and answered with 0, false or nothing.</summary>
public static class SkeletonAnimHelper
{
    /// <summary>Sets the named animation on the track and returns the duration (seconds) of what the track now plays; 0 for an unknown name.</summary>
    public static float PlayAnimation(AnimationState? state, int track, string? animName, bool isLoop)
    {
        if (state == null || track < 0 || string.IsNullOrEmpty(animName))
        {
            Debug.LogWarning("SkeletonAnimHelper.PlayAnimation: null input");
            return 0f;
        }
        if (state.Data.SkeletonData.FindAnimation(animName) == null) return 0f;
        state.SetAnimation(track, animName, isLoop);
        return state.GetCurrent(track)?.Animation.Duration ?? 0f;
    }

    /// <summary>Runs <paramref name="onEvent"/> for every animation event named <paramref name="eventName"/>.</summary>
    public static void AddEvent(AnimationState? state, string? eventName, Action? onEvent)
    {
        if (state == null || string.IsNullOrEmpty(eventName))
        {
            Debug.LogWarning("SkeletonAnimHelper.AddEvent: null input");
            return;
        }
        state.Event += (_, e) =>
        {
            if (e.Name == eventName) onEvent?.Invoke();
        };
    }

    public static bool SetSkin(SkeletonAnimation? skeleton, string name)
    {
        if (skeleton == null) { Logs.LogError("Skeleton Null"); return false; }
        skeleton.Initialize(false);
        if (skeleton.SkeletonData?.FindSkin(name) == null)
        {
            Logs.LogError(string.Format("Skin {0} Null", name));
            return false;
        }
        return skeleton.SetSkin(name);
    }

    /// <summary>Sets the named animation on the track and returns its duration (seconds); 0 and no change for an unknown name.</summary>
    public static float SetAnimation(SkeletonAnimation? skeleton, int track, string name, bool loop)
    {
        if (skeleton?.State == null) { Logs.LogError("Skeleton Null"); return 0f; }
        var clip = skeleton.SkeletonData?.FindAnimation(name);
        if (clip == null)
        {
            Logs.LogError(string.Format("Animation {0} Null", name));
            return 0f;
        }
        skeleton.State.SetAnimation(track, clip, loop);
        return clip.Duration;
    }

    /// <summary>Replaces the skeleton's data and starts <paramref name="keyAmin"/> looping.</summary>
    public static void SetSkeletonData(SkeletonAnimation? skeleton, SkeletonData skeletonData, string keyAmin)
    {
        if (skeleton == null) { Logs.LogError("Skeleton Null"); return; }
        skeleton.SetSkeletonData(skeletonData, keyAmin, loop: true);
    }

    /// <summary>The animation on track 0, or null.</summary>
    public static SkeletonClip? GetCurrentAnimation(SkeletonAnimation? skeleton)
    {
        if (skeleton == null) { Logs.LogError("Skeleton Null"); return null; }
        return skeleton.State?.GetCurrent(0)?.Animation;
    }
}
