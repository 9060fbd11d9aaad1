namespace Engine.Animation;

public sealed partial class AnimationState
{
    readonly List<SkeletonPose> scratch = new();

    /// <summary>
    /// Advances every track by <paramref name="delta"/> seconds (times the state's and each entry's time scale):
    /// delays count down, queued entries start, fades progress, and events and completions of the time passed fire.
    /// </summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (int i = 0; i < tracks.Count; i++)
        {
            var current = tracks[i];
            if (current != null) UpdateTrack(i, current, delta);
        }
        Drain();
    }

    void UpdateTrack(int track, TrackEntry current, float delta)
    {
        float d = delta * current.TimeScale;
        UpdateMixingFrom(current, d);
        if (current.Delay > 0f)
        {
            current.Delay -= d;
            if (current.Delay > 0f) return;
            d = -current.Delay;
            current.Delay = 0f;
        }
        var next = current.Next;
        if (next != null && current.TrackTime + d >= next.Delay)
        {
            // Play the current entry up to the switch, then hand the rest of the step to the next one.
            float played = MathF.Max(0f, next.Delay - current.TrackTime);
            Advance(current, played);
            float rest = (d - played) / (current.TimeScale == 0f ? 1f : current.TimeScale);
            next.Delay = 0f;
            current.Next = null;
            SetCurrent(track, next);
            UpdateTrack(track, next, rest);
            return;
        }
        Advance(current, d);
    }

    void UpdateMixingFrom(TrackEntry to, float delta)
    {
        var from = to.MixingFrom;
        if (from == null) return;
        UpdateMixingFrom(from, delta * from.TimeScale);
        to.MixTime += delta;
        from.TrackTime += delta * from.TimeScale;
        if (to.MixTime >= to.MixDuration)
        {
            for (var e = from; e != null; e = e.MixingFrom) EndEntry(e);
            to.MixingFrom = null;
        }
    }

    /// <summary>Moves an entry's time on by <paramref name="d"/> seconds, posting the events and completions passed.</summary>
    void Advance(TrackEntry e, float d)
    {
        float old = e.TrackTime, now = old + d;
        e.TrackTime = now;
        var clip = e.Animation;
        float duration = clip.Duration;
        if (duration <= 0f)
        {
            if (!e.completedEmpty) { e.completedEmpty = true; Post(Kind.Complete, e); }
            return;
        }
        if (!e.Loop)
        {
            if (old >= duration) return;
            bool reached = now >= duration;
            PostEvents(e, old, reached ? duration : now, reached);
            if (reached) Post(Kind.Complete, e);
            return;
        }
        int pass = (int)(old / duration);
        float from = old - pass * duration;
        while (true)
        {
            float passEnd = (pass + 1) * duration;
            if (now < passEnd)
            {
                PostEvents(e, from, now - pass * duration, false);
                return;
            }
            PostEvents(e, from, duration, true);
            Post(Kind.Complete, e);
            pass++;
            from = 0f;
        }
    }

    /// <summary>Posts the events keyed in [<paramref name="from"/>, <paramref name="to"/>), or up to and including the end.</summary>
    void PostEvents(TrackEntry entry, float from, float to, bool includeEnd)
    {
        var events = entry.Animation.Events;
        for (int i = 0; i < events.Count; i++)
        {
            var ev = events[i];
            if (ev.Time < from) continue;
            if (ev.Time < to || (includeEnd && ev.Time <= to)) Post(Kind.Event, entry, ev);
            else break;
        }
    }

    /// <summary>Poses <paramref name="skeleton"/> from every track: the base pose, then each track over the one below.</summary>
    public void Apply(Skeleton skeleton)
    {
        var pose = Scratch(0, skeleton.Data);
        skeleton.WriteBase(pose);
        for (int i = 0; i < tracks.Count; i++)
        {
            var e = tracks[i];
            if (e != null) ApplyEntry(e, pose, skeleton.Data, 1);
        }
        skeleton.Read(pose);
    }

    void ApplyEntry(TrackEntry e, SkeletonPose pose, SkeletonData data, int depth)
    {
        bool playing = e.Delay <= 0f;
        if (e.MixingFrom == null)
        {
            if (playing) e.Animation.Apply(pose, data, e.AnimationTime, e.Alpha);
            return;
        }
        var from = Scratch(depth * 2, data);
        var to = Scratch(depth * 2 + 1, data);
        from.CopyFrom(pose);
        ApplyEntry(e.MixingFrom, from, data, depth + 1);
        to.CopyFrom(pose);
        if (playing) e.Animation.Apply(to, data, e.AnimationTime, e.Alpha);
        float mix = e.MixDuration <= 0f ? 1f : MathF.Min(1f, e.MixTime / e.MixDuration);
        pose.Mix(from, to, mix);
    }

    SkeletonPose Scratch(int index, SkeletonData data)
    {
        while (scratch.Count <= index) scratch.Add(new SkeletonPose(data.Bones.Count, data.Slots.Count));
        if (!scratch[index].Fits(data)) scratch[index] = new SkeletonPose(data.Bones.Count, data.Slots.Count);
        return scratch[index];
    }
}
