using Engine;
using Engine.Animation;

namespace Game.Content.Animation;

/// <summary>Small helpers that keep the authored animations short: whole-body fades and tints, shakes.</summary>
internal static class ClipKit
{
    public static readonly KeyCurve In = KeyCurve.EaseIn, Out = KeyCurve.EaseOut, InOut = KeyCurve.EaseInOut;

    /// <summary>Adds a new clip to <paramref name="data"/>, lasting at least <paramref name="duration"/> seconds.</summary>
    public static SkeletonClip Clip(SkeletonData data, string name, float duration) =>
        data.AddAnimation(new SkeletonClip(name, duration));

    /// <summary>Colour keys on several slots at once: each (time, colour) pair becomes a key on every slot.</summary>
    public static void Tint(SkeletonClip clip, IEnumerable<string> slots, params (float time, Color color)[] keys)
    {
        foreach (var s in slots)
        {
            var t = clip.Color(s);
            foreach (var (time, color) in keys) t.Key(time, color, InOut);
        }
    }

    /// <summary>A quick side-to-side shake of <paramref name="bone"/> from <paramref name="start"/> for <paramref name="length"/> seconds.</summary>
    public static void Shake(SkeletonClip clip, string bone, float start, float length, float amount, int beats = 8)
    {
        var t = clip.Translate(bone).Key(start, 0f);
        for (int i = 1; i < beats; i++) t.Key(start + length * i / beats, i % 2 == 0 ? -amount : amount);
        t.Key(start + length, 0f);
    }

    public static Color Grey(float k, float a = 1f) => new(k, k, k, a);
}
