/*
 * Turns a clip and a time into property values on the animator's object and its descendants, and
 * fires the clip's events. Advance writes the pose before it fires events, so handlers see the new
 * pose. It wraps the time only afterwards, because FireEvents needs the unwrapped end to see which
 * passes were crossed. Enter uses FireEventsAt instead, for the starting moment alone.
 */
namespace Engine.Animation;

public sealed partial class Animator
{
    /// <summary>Slack on event and exit times (seconds), so frames that add up to a time do reach it.</summary>
    const float Slack = 1e-5f;

    [NonCopied] readonly Dictionary<string, Transform?> targets = new();

    /// <summary>Writes the clip's key frames at <paramref name="t"/> seconds (wrapped for a looping clip, held at the end otherwise).</summary>
    void Sample(AnimatorState state, float t)
    {
        var clip = state.Clip;
        if (clip == null || clip.Curves.Count == 0) return;
        float local = LocalTime(clip, t);
        var curves = clip.Curves;
        for (int i = 0; i < curves.Count; i++)
        {
            var target = Resolve(curves[i].Path);
            if (target != null) Write(target, curves[i].Property, curves[i].Evaluate(local));
        }
    }

    static float LocalTime(AnimatorClip clip, float t)
    {
        if (clip.Length <= 0f) return 0f;
        if (!clip.Loop) return Math.Clamp(t, 0f, clip.Length);
        // The remainder keeps the sign of t, so a negative time is shifted up: -0.25 in a clip of
        // 1 s becomes 0.75.
        float local = t % clip.Length;
        return local < 0f ? local + clip.Length : local;
    }

    Transform? Resolve(string path)
    {
        if (path.Length == 0) return Transform;
        // A found transform is reused while it exists, even if renamed or given another parent,
        // until ResetMachine clears the cache.
        if (!targets.TryGetValue(path, out var t) || !t.Exists())
        {
            t = Transform.Find(path);
            targets[path] = t;
        }
        return t;
    }

    static void Write(Transform t, AnimatorProperty property, float v)
    {
        switch (property)
        {
            case AnimatorProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
            case AnimatorProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
            case AnimatorProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = v }; break;
            case AnimatorProperty.RotationZ: t.LocalEulerAngles = t.LocalEulerAngles with { Z = v }; break;
            case AnimatorProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
            case AnimatorProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
            case AnimatorProperty.ScaleZ: t.LocalScale = t.LocalScale with { Z = v }; break;
            case AnimatorProperty.Active: t.GameObject.SetActive(v > 0.5f); break;
            case AnimatorProperty.ColorA:
                if (t.GetComponent<IHasAlpha>() is { } a) a.Alpha = v;
                break;
            default:
                if (t.GetComponent<IHasColor>() is { } h) h.Color = WithChannel(h.Color, property, v);
                break;
        }
    }

    static Color WithChannel(Color c, AnimatorProperty p, float v) => p switch
    {
        AnimatorProperty.ColorR => c with { R = v },
        AnimatorProperty.ColorG => c with { G = v },
        _ => c with { B = v },
    };

    /// <summary>Fires the events whose times lie in (<paramref name="from"/>, <paramref name="to"/>], once per pass crossed.</summary>
    void FireEvents(AnimatorState state, float from, float to)
    {
        var clip = state.Clip;
        if (clip == null || clip.Events.Count == 0 || to <= from) return;
        var events = clip.Events;
        if (!clip.Loop || clip.Length <= 0f)
        {
            for (int i = 0; i < events.Count; i++)
            {
                // Both bounds shift by the same slack, so an event caught early is not repeated:
                // one at 1 s fires when a frame ends at 0.999995, and the next frame, starting
                // there, skips it.
                if (events[i].Time > from + Slack && events[i].Time <= to + Slack) Fire(events[i]);
                // A handler may have switched states, for example through Play; the old state's
                // remaining events are then dropped.
                if (current != state) return;
            }
            return;
        }
        // With a length of 1, going from 0.75 to 1.5 covers passes 0 and 1: an event at 0.25 is
        // tested at 0.25 and 1.25, and fires once.
        int first = (int)MathF.Floor(from / clip.Length), last = (int)MathF.Floor((to + Slack) / clip.Length);
        for (int pass = first; pass <= last; pass++)
            for (int i = 0; i < events.Count; i++)
            {
                float at = pass * clip.Length + events[i].Time;
                if (at > from + Slack && at <= to + Slack) Fire(events[i]);
                if (current != state) return;
            }
    }

    /// <summary>
    /// FireEvents leaves out the start of its range, so an event exactly at the entry time, such as
    /// 0, has to fire here.
    /// </summary>
    void FireEventsAt(AnimatorState state, float t)
    {
        if (state.Clip == null) return;
        var events = state.Clip.Events;
        for (int i = 0; i < events.Count; i++)
            if (events[i].Time == LocalTime(state.Clip, t)) Fire(events[i]);
    }

    void Fire(AnimatorEvent e)
    {
        e.Action?.Invoke(this);
        EventFired?.Invoke(e.Name);
        foreach (var r in GetComponents<IAnimatorEventReceiver>()) r.OnAnimatorEvent(e.Name);
    }
}
