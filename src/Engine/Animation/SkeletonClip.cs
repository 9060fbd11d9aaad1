namespace Engine.Animation;

/// <summary>
/// One named animation of a skeleton: key frames on bones and slots, and named events at set times.
/// Its duration is the time of its last key or event unless set longer.
/// </summary>
public sealed class SkeletonClip
{
    readonly List<Timeline> timelines = new();
    readonly List<SkeletonEvent> events = new();
    float duration;

    public SkeletonClip(string name, float duration = 0f)
    {
        Name = name;
        this.duration = MathF.Max(0f, duration);
    }

    public string Name { get; }
    /// <summary>Length in seconds (one loop pass): the last key or event, or the set duration when longer.</summary>
    public float Duration
    {
        get
        {
            var d = duration;
            foreach (var t in timelines) d = MathF.Max(d, t.LastKeyTime);
            return d;
        }
    }
    public IReadOnlyList<Timeline> Timelines => timelines;
    /// <summary>Events sorted by time.</summary>
    public IReadOnlyList<SkeletonEvent> Events => events;

    /// <summary>Sets the duration, in seconds; never shorter than the last key.</summary>
    public SkeletonClip WithDuration(float seconds)
    {
        duration = MathF.Max(seconds, duration);
        return this;
    }

    /// <summary>A clip named <paramref name="name"/> that plays the same keys and events (for a second name of one animation).</summary>
    public SkeletonClip CopyAs(string name)
    {
        var copy = new SkeletonClip(name, duration);
        copy.timelines.AddRange(timelines);
        copy.events.AddRange(events);
        return copy;
    }

    public BoneTimeline Translate(string bone) => Add(new BoneTimeline(bone, BoneProperty.Translate));
    public BoneTimeline Rotate(string bone) => Add(new BoneTimeline(bone, BoneProperty.Rotate));
    public BoneTimeline Scale(string bone) => Add(new BoneTimeline(bone, BoneProperty.Scale));
    public SlotColorTimeline Color(string slot) => Add(new SlotColorTimeline(slot));
    public AttachmentTimeline Attachment(string slot) => Add(new AttachmentTimeline(slot));

    /// <summary>Adds a timeline; the clip lasts at least until its last key.</summary>
    public T Add<T>(T timeline) where T : Timeline
    {
        timelines.Add(timeline);
        return timeline;
    }

    /// <summary>Adds an event named <paramref name="name"/> at <paramref name="time"/> seconds.</summary>
    public SkeletonClip Event(string name, float time, int i = 0, float f = 0f, string? s = null)
    {
        var e = new SkeletonEvent(name, MathF.Max(0f, time), i, f, s);
        int at = events.FindLastIndex(x => x.Time <= e.Time) + 1;
        events.Insert(at, e);
        duration = MathF.Max(duration, e.Time);
        return this;
    }

    internal void Apply(SkeletonPose pose, SkeletonData data, float time, float alpha)
    {
        foreach (var t in timelines) t.Apply(pose, data, time, alpha);
    }
}
