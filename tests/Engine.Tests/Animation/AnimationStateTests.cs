/*
 * Checks how an AnimationState plays, queues, mixes and clears animations on its tracks, and in
 * what order it reports that. The tests take a fresh skeleton and state from New, advance them by
 * hand with Update, and compare a log filled through TestRig.Record, the track times or the bone
 * pose. Update moves time and fires callbacks; poses are read after Apply has written them to the
 * skeleton. The numbers rest on the rig's clips: walk lasts 1 s with steps at 0.25 and 0.75 s,
 * attack lasts 0.6 s and ends with the arm at -45°.
 */
using Engine.Animation;

namespace Engine.Tests.Animation;

public class AnimationStateTests
{
    static (Skeleton skeleton, AnimationState state) New()
    {
        var data = TestRig.Build();
        return (new Skeleton(data), new AnimationState(new AnimationStateData(data)));
    }

    static void Run(AnimationState state, Skeleton skeleton, float step, float seconds, Action? after = null)
    {
        // The small margin keeps rounding in t from adding a step: 0.5 s in steps of 0.25 s gives
        // exactly two updates.
        for (float t = 0; t < seconds - 1e-6f; t += step)
        {
            state.Update(step);
            state.Apply(skeleton);
            after?.Invoke();
        }
    }

    [Fact]
    public void LoopingEventsFireOncePerPassInTheUpdateThatReachesThem()
    {
        var (skeleton, state) = New();
        float clock = 0f;
        var log = TestRig.Record(state, () => clock.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
        state.SetAnimation(0, "walk", true);
        for (int i = 0; i < 16; i++) { clock += 0.125f; state.Update(0.125f); state.Apply(skeleton); }

        // The updates land exactly on the key at 0.25 s, yet its event is logged at 0.375 s: a key
        // on the very end of an update waits for the next one. Completion does not wait and is
        // logged at exactly 1 s and 2 s.
        Assert.Equal(new[]
        {
            "start walk @0",
            "event walk:step @0.375", "event walk:step @0.875", "complete walk @1",
            "event walk:step @1.375", "event walk:step @1.875", "complete walk @2",
        }, log);
    }

    /// <summary>
    /// The first two rows both end at 2.5 s, so 20 small updates and a single large one must give
    /// the same log.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 20)]
    [InlineData(2.5f, 1)]
    [InlineData(0.7f, 3)]
    public void LongStepsStillFireEveryPassInOrder(float step, int steps)
    {
        var (_, state) = New();
        var log = TestRig.Record(state);
        state.SetAnimation(0, "walk", true);
        for (int i = 0; i < steps; i++) state.Update(step);

        var expected = new List<string> { "start walk" };
        float end = step * steps;
        // An event counts only if its time lies before the end, a completion also when it falls on
        // the end; 1e-4 absorbs rounding. Three steps of 0.7 s end at 2.1 s, which gives two whole
        // passes and nothing of the third.
        for (int pass = 0; pass < 3; pass++)
            foreach (var (label, at) in new[] { ("event walk:step", 0.25f), ("event walk:step", 0.75f), ("complete walk", 1f) })
                if (pass + at <= end + 1e-4f && !(label.StartsWith("event") && pass + at == end)) expected.Add(label);
        Assert.Equal(expected, log);
    }

    [Fact]
    public void OneShotCompletesOnceAfterItsLastKeyAndHoldsItsLastPose()
    {
        var (skeleton, state) = New();
        var log = TestRig.Record(state);
        var entry = state.SetAnimation(0, "attack", false);
        Assert.Equal(0.6f, entry.Animation.Duration, 5);

        // Two updates reach 0.5 s, past the hit but short of the end at 0.6 s. The six updates of
        // the second run reach 2 s, where completion must still appear only once.
        Run(state, skeleton, 0.25f, 0.5f);
        Assert.False(entry.IsComplete);
        Assert.Equal(new[] { "start attack", "event attack:hit" }, log);

        Run(state, skeleton, 0.25f, 1.5f);
        Assert.True(entry.IsComplete);
        Assert.Equal(new[] { "start attack", "event attack:hit", "complete attack" }, log);
        Assert.Equal(-45f, skeleton.FindBone("arm")!.Rotation, 3);
        Assert.Equal("fist", skeleton.FindSlot("arm")!.Attachment);
        Assert.Same(entry, state.GetCurrent(0));
    }

    [Fact]
    public void TrackEntryCallbacksRunBeforeTheStateCallbacks()
    {
        var (_, state) = New();
        var log = TestRig.Record(state);
        var entry = state.AddAnimation(0, "attack", false, 0f);
        // The handlers go on before Update, whose single second passes both the hit and the end.
        entry.Complete += e => log.Add("entry complete");
        entry.Event += (e, ev) => log.Add($"entry event {ev.Name}");
        state.Update(1f);
        Assert.Equal(new[] { "start attack", "entry event hit", "event attack:hit", "entry complete", "complete attack" }, log);
    }

    [Fact]
    public void MixCrossFadesThePoseAndEndsTheOldEntryWhenDone()
    {
        var (skeleton, state) = New();
        var log = TestRig.Record(state);
        state.Data.SetMix("walk", "attack", 0.2f);
        state.SetAnimation(0, "walk", true);
        Run(state, skeleton, 0.25f, 0.5f);
        var attack = state.SetAnimation(0, "attack", false);
        Assert.Equal(0.2f, attack.MixDuration);

        // Walk keeps running while it fades out, so its pose is taken at 0.5 + 0.1 = 0.6 s. With
        // 0.1 s of a 0.2 s mix gone both weights are 0.5, and the arm stands at 13.5°.
        state.Update(0.1f);
        state.Apply(skeleton);
        // walk at 0.6 s is 72°, attack holds -45°: halfway through the mix.
        Assert.Equal((72f - 45f) / 2f, skeleton.FindBone("arm")!.Rotation, 2);
        Assert.NotNull(attack.MixingFrom);

        state.Update(0.1f);
        state.Apply(skeleton);
        Assert.Equal(-45f, skeleton.FindBone("arm")!.Rotation, 2);
        Assert.Null(attack.MixingFrom);
        // With a mix the old entry ends after the new one has started; without one, as in the
        // queue test below, its end comes before the start.
        Assert.Equal(new[] { "start walk", "event walk:step", "interrupt walk", "start attack", "end walk" }, log);
    }

    [Theory]
    [InlineData(0f, 0.6f)]      // from the end of the attack
    [InlineData(0.25f, 0.25f)]  // a set time after the attack started
    [InlineData(-0.1f, 0.5f)]   // a little before its end
    public void AddAnimationQueuesBehindTheCurrentEntry(float delay, float startsAt)
    {
        var (skeleton, state) = New();
        var log = TestRig.Record(state);
        state.SetAnimation(0, "attack", false);
        var idle = state.AddAnimation(0, "idle", true, delay);

        float played = 0f;
        while (state.GetCurrent(0) != idle) { state.Update(0.05f); played += 0.05f; }
        state.Apply(skeleton);

        // The handover can fall inside a 0.05 s step, so the loop may notice it up to one step
        // late.
        Assert.InRange(played, startsAt - 1e-4f, startsAt + 0.05f);
        // The part of the last step after the handover goes to idle instead of being lost.
        Assert.Equal(played - startsAt, idle.TrackTime, 3);
        // Only the last three lines are compared, as what attack logs before them depends on how
        // far it got.
        Assert.Equal("interrupt attack", log[^3]);
        Assert.Equal(new[] { "end attack", "start idle" }, log.TakeLast(2));
    }

    [Fact]
    public void AddAnimationOnAnEmptyTrackWaitsForItsDelay()
    {
        var (skeleton, state) = New();
        var entry = state.AddAnimation(1, "attack", false, 0.5f);
        // The first 0.25 s use up half of the delay and leave the entry at 0; of the next 0.5 s,
        // half finishes the delay and 0.25 s is played.
        state.Update(0.25f);
        Assert.Equal(0f, entry.TrackTime);
        state.Update(0.5f);
        Assert.Equal(0.25f, entry.TrackTime, 4);
        state.Apply(skeleton);
        Assert.Equal(-45f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void SetAnimationDropsTheQueueAndClearTrackEndsEverything()
    {
        var (skeleton, state) = New();
        var log = TestRig.Record(state);
        state.SetAnimation(0, "attack", false);
        state.AddAnimation(0, "idle", true, 0f);
        // Walk replaces attack at once and discards the queued idle, which therefore never shows
        // up in the log.
        state.SetAnimation(0, "walk", true);
        state.Update(2f);
        Assert.Equal("walk", state.GetCurrent(0)!.Name);

        // Clearing logs an end with no interrupt before it, and the next Apply returns the arm to
        // 0°.
        state.ClearTrack(0);
        state.Apply(skeleton);
        Assert.Null(state.GetCurrent(0));
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation);
        Assert.Equal(new[] { "start attack", "interrupt attack", "end attack", "start walk", "event walk:step", "event walk:step", "complete walk", "event walk:step", "event walk:step", "complete walk", "end walk" }, log);
    }

    [Fact]
    public void EmptyAnimationFadesBackToTheSetupPose()
    {
        var (skeleton, state) = New();
        state.SetAnimation(0, "attack", false);
        state.Update(0.1f);
        state.SetEmptyAnimation(0, 0.4f);
        // Half of the 0.4 s fade leaves half of the held pose: -45° × 0.5 = -22.5°.
        state.Update(0.2f);
        state.Apply(skeleton);
        Assert.Equal(-22.5f, skeleton.FindBone("arm")!.Rotation, 2);
        state.Update(0.2f);
        state.Apply(skeleton);
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void UpperTracksLayOnlyTheirOwnKeysOverLowerOnes()
    {
        var (skeleton, state) = New();
        state.SetAnimation(0, "idle", true);
        state.SetAnimation(1, "attack", false);
        // At 1 s attack is past its end and still holds the arm, while the root height set by idle
        // on the lower track comes through.
        state.Update(1f);
        state.Apply(skeleton);
        Assert.Equal(-45f, skeleton.FindBone("arm")!.Rotation, 3);
        Assert.Equal(0.5f, skeleton.FindBone("root")!.Y, 3);
    }

    [Fact]
    public void CallbacksMaySetAnimationsWhileTheStateFiresThem()
    {
        var (_, state) = New();
        var log = TestRig.Record(state);
        // The handler replaces the entry while Update is still reporting its completion, so the
        // log must show that completion first and the whole change after it.
        state.SetAnimation(0, "attack", false).Complete += _ => state.SetAnimation(0, "idle", true);
        state.Update(1f);
        Assert.Equal("idle", state.GetCurrent(0)!.Name);
        Assert.Equal(new[] { "start attack", "event attack:hit", "complete attack", "interrupt attack", "end attack", "start idle" }, log);
    }

    /// <summary>
    /// Track time is the step times both scales: 0.5 s × 2 × 1 = 1 s, and 0.5 s × 1 × 0.5 = 0.25 s.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(2f, 1f, 1f)]
    [InlineData(1f, 0.5f, 0.25f)]
    [InlineData(0f, 1f, 0f)]
    public void TimeScalesOfTheStateAndTheEntryMultiply(float stateScale, float entryScale, float expected)
    {
        var (_, state) = New();
        state.TimeScale = stateScale;
        var entry = state.SetAnimation(0, "walk", true);
        entry.TimeScale = entryScale;
        state.Update(0.5f);
        Assert.Equal(expected, entry.TrackTime, 5);
    }

    [Fact]
    public void UnknownAnimationNamesFailLoudly()
    {
        var (_, state) = New();
        var e = Assert.Throws<ArgumentException>(() => state.SetAnimation(0, "fly", true));
        Assert.Contains("no animation 'fly'", e.Message);
    }
}
