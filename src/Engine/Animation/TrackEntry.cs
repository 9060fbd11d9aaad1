namespace Engine.Animation;

/// <summary>
/// One animation placed on a track of an <see cref="AnimationState"/>: playing, queued, or fading out under the
/// entry that replaced it. Its callbacks fire before the state's own.
/// </summary>
public sealed class TrackEntry
{
    internal TrackEntry(AnimationState state, int track, SkeletonClip clip, bool loop)
    {
        State = state; TrackIndex = track; Animation = clip; Loop = loop;
    }

    public AnimationState State { get; }
    public int TrackIndex { get; }
    public SkeletonClip Animation { get; }
    public string Name => Animation.Name;
    public bool Loop { get; set; }
    /// <summary>Seconds of this entry's own time still to wait before it plays (a queued entry: seconds of the previous entry's time).</summary>
    public float Delay { get; set; }
    /// <summary>Seconds this entry has played, scaled by its <see cref="TimeScale"/>; may be set to start part way.</summary>
    public float TrackTime { get; set; }
    /// <summary>Speed of this entry relative to the state (1: normal, 0: frozen).</summary>
    public float TimeScale { get; set; } = 1f;
    /// <summary>How much this entry's keys override what lies under it (0..1), for entries on upper tracks.</summary>
    public float Alpha { get; set; } = 1f;
    /// <summary>Seconds over which this entry fades in over the one it replaced.</summary>
    public float MixDuration { get; set; }
    /// <summary>Seconds this entry has been fading in.</summary>
    public float MixTime { get; internal set; }
    /// <summary>The entry this one is fading in over, or null.</summary>
    public TrackEntry? MixingFrom { get; internal set; }
    /// <summary>The entry queued to follow this one, or null.</summary>
    public TrackEntry? Next { get; internal set; }
    /// <summary>Seconds into the animation now: wraps when looping, stops at the end otherwise.</summary>
    public float AnimationTime
    {
        get
        {
            var d = Animation.Duration;
            if (d <= 0f) return 0f;
            return Loop ? TrackTime % d : MathF.Min(TrackTime, d);
        }
    }
    /// <summary>True once a non-looping entry reached its end, or a looping one finished its first pass.</summary>
    public bool IsComplete => TrackTime >= Animation.Duration;

    /// <summary>When the entry starts playing on its track.</summary>
    public event Action<TrackEntry>? Start;
    /// <summary>When another entry replaces this one (it may still fade out).</summary>
    public event Action<TrackEntry>? Interrupt;
    /// <summary>When the entry will never be applied again: cleared, or faded out.</summary>
    public event Action<TrackEntry>? End;
    /// <summary>Each time the animation reaches its end (every loop pass when looping).</summary>
    public event Action<TrackEntry>? Complete;
    /// <summary>Each time playback passes one of the animation's events.</summary>
    public event Action<TrackEntry, SkeletonEvent>? Event;

    internal bool ended;
    internal bool completedEmpty;

    internal void Raise(AnimationState.Kind kind, SkeletonEvent? e)
    {
        switch (kind)
        {
            case AnimationState.Kind.Start: Start?.Invoke(this); break;
            case AnimationState.Kind.Interrupt: Interrupt?.Invoke(this); break;
            case AnimationState.Kind.End: End?.Invoke(this); break;
            case AnimationState.Kind.Complete: Complete?.Invoke(this); break;
            case AnimationState.Kind.Event: Event?.Invoke(this, e!); break;
        }
    }

    /// <summary>Seconds of this entry's time at which a queued entry behind it starts with no delay of its own.</summary>
    internal float TrackComplete()
    {
        var d = Animation.Duration;
        if (d > 0f)
        {
            if (Loop) return d * (1 + (int)(TrackTime / d));
            if (TrackTime < d) return d;
        }
        return TrackTime;
    }

    public override string ToString() => $"{TrackIndex}:{Name}";
}
