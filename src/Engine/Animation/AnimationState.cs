namespace Engine.Animation;

/// <summary>
/// Plays animations on numbered tracks (higher tracks lay their keys over lower ones). Each track has a current
/// entry and a queue; a new entry fades in over the old one for its mix duration. Callbacks (start, interrupt,
/// end, complete, event) run after the call or update that caused them, entry listeners first, so a listener may
/// set animations safely.
/// </summary>
public sealed partial class AnimationState
{
    internal enum Kind { Start, Interrupt, End, Complete, Event }

    static readonly SkeletonClip EmptyClip = new("<empty>");

    readonly List<TrackEntry?> tracks = new();
    readonly Queue<(Kind kind, TrackEntry entry, SkeletonEvent? e)> pending = new();
    bool draining;

    public AnimationState(AnimationStateData data) { Data = data; }

    public AnimationStateData Data { get; }
    /// <summary>Speed of every track (1: normal, 0: paused).</summary>
    public float TimeScale { get; set; } = 1f;
    public IReadOnlyList<TrackEntry?> Tracks => tracks;

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? Interrupt;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, SkeletonEvent>? Event;

    /// <summary>The entry playing on <paramref name="track"/>, or null.</summary>
    public TrackEntry? GetCurrent(int track) => track >= 0 && track < tracks.Count ? tracks[track] : null;

    /// <summary>Plays the animation named <paramref name="name"/> on <paramref name="track"/> now, dropping what was queued there.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) => SetAnimation(track, Find(name, "SetAnimation"), loop);

    public TrackEntry SetAnimation(int track, SkeletonClip clip, bool loop) => Set(track, clip, loop, null);

    TrackEntry Set(int track, SkeletonClip clip, bool loop, float? mix)
    {
        CheckTrack(track, "SetAnimation");
        var current = GetCurrent(track);
        var entry = NewEntry(track, clip, loop, current);
        if (mix != null) entry.MixDuration = mix.Value;
        if (current != null) current.Next = null;
        SetCurrent(track, entry);
        Drain();
        return entry;
    }

    /// <summary>
    /// Queues the animation named <paramref name="name"/> after the last entry of <paramref name="track"/>.
    /// A <paramref name="delay"/> above 0 counts seconds from the start of that entry; 0 or less counts from its end
    /// (minus the mix), so the fade finishes as it ends. On an empty track the animation starts after the delay.
    /// </summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay) => AddAnimation(track, Find(name, "AddAnimation"), loop, delay);

    public TrackEntry AddAnimation(int track, SkeletonClip clip, bool loop, float delay)
    {
        CheckTrack(track, "AddAnimation");
        var last = Last(track);
        var entry = NewEntry(track, clip, loop, last);
        Queue(track, entry, last, delay);
        return entry;
    }

    /// <summary>Fades <paramref name="track"/> out to the set-up pose over <paramref name="mixDuration"/> seconds.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mixDuration) => Set(track, EmptyClip, false, MathF.Max(0f, mixDuration));

    /// <summary>Queues a fade to the set-up pose over <paramref name="mixDuration"/> seconds (delay as in <see cref="AddAnimation(int,string,bool,float)"/>).</summary>
    public TrackEntry AddEmptyAnimation(int track, float mixDuration, float delay)
    {
        CheckTrack(track, "AddEmptyAnimation");
        var last = Last(track);
        var entry = NewEntry(track, EmptyClip, false, last);
        entry.MixDuration = mixDuration;
        Queue(track, entry, last, delay);
        return entry;
    }

    /// <summary>Empties <paramref name="track"/> at once: its entries end and its queue is dropped.</summary>
    public void ClearTrack(int track)
    {
        var current = GetCurrent(track);
        if (current == null) return;
        current.Next = null;
        for (var e = current; e != null; e = e.MixingFrom) EndEntry(e);
        current.MixingFrom = null;
        tracks[track] = null;
        Drain();
    }

    public void ClearTracks()
    {
        for (int i = 0; i < tracks.Count; i++) ClearTrack(i);
    }

    SkeletonClip Find(string name, string call) =>
        Data.SkeletonData.FindAnimation(name)
        ?? throw new ArgumentException($"{call}: the skeleton '{Data.SkeletonData.Name}' has no animation '{name}'");

    static void CheckTrack(int track, string call)
    {
        if (track < 0) throw new ArgumentOutOfRangeException(nameof(track), $"{call}: track {track} is negative");
    }

    TrackEntry? Last(int track)
    {
        var last = GetCurrent(track);
        while (last?.Next != null) last = last.Next;
        return last;
    }

    TrackEntry NewEntry(int track, SkeletonClip clip, bool loop, TrackEntry? previous) =>
        new(this, track, clip, loop) { MixDuration = previous == null ? 0f : Data.GetMix(previous.Animation, clip) };

    void Queue(int track, TrackEntry entry, TrackEntry? last, float delay)
    {
        if (last == null)
        {
            entry.Delay = MathF.Max(0f, delay);
            SetCurrent(track, entry);
            Drain();
            return;
        }
        last.Next = entry;
        if (delay <= 0f) delay = MathF.Max(0f, delay + last.TrackComplete() - entry.MixDuration);
        entry.Delay = delay;
    }

    void SetCurrent(int track, TrackEntry entry)
    {
        while (tracks.Count <= track) tracks.Add(null);
        var from = tracks[track];
        tracks[track] = entry;
        if (from != null)
        {
            Post(Kind.Interrupt, from);
            if (entry.MixDuration > 0f) entry.MixingFrom = from;
            else
                for (var e = from; e != null; e = e.MixingFrom) EndEntry(e);
        }
        Post(Kind.Start, entry);
    }

    void EndEntry(TrackEntry e)
    {
        if (e.ended) return;
        e.ended = true;
        Post(Kind.End, e);
    }

    void Post(Kind kind, TrackEntry entry, SkeletonEvent? e = null) => pending.Enqueue((kind, entry, e));

    /// <summary>Runs queued callbacks; callbacks that cause more run in the same pass, in order.</summary>
    void Drain()
    {
        if (draining) return;
        draining = true;
        try
        {
            while (pending.TryDequeue(out var p))
            {
                p.entry.Raise(p.kind, p.e);
                switch (p.kind)
                {
                    case Kind.Start: Start?.Invoke(p.entry); break;
                    case Kind.Interrupt: Interrupt?.Invoke(p.entry); break;
                    case Kind.End: End?.Invoke(p.entry); break;
                    case Kind.Complete: Complete?.Invoke(p.entry); break;
                    case Kind.Event: Event?.Invoke(p.entry, p.e!); break;
                }
            }
        }
        finally
        {
            draining = false;
            pending.Clear();
        }
    }
}
