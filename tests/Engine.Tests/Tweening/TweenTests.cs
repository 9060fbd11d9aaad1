/*
 * Covers the timing, looping, events and killing of single tweens without a scene or an engine
 * loop. Make builds a linear tween of the field value, from 0 to 10 in one second unless told
 * otherwise, and Recorded adds callbacks that write to events. A test passes time by calling
 * manager.Update with a scaled and an unscaled step, directly or through Run, then checks the
 * value and the order of the events. Nothing moves between updates, so results can be worked out
 * by hand.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

/// <summary>Pure tweens on a manager of their own, driven by hand.</summary>
public class TweenTests
{
    readonly TweenManager manager = new();
    float value;
    readonly List<string> events = new();

    Tweener<float> Make(float end = 10f, float duration = 1f) =>
        manager.To(() => value, v => value = v, end, duration).SetEase(Ease.Linear);

    Tweener<float> Recorded(float end = 10f, float duration = 1f) =>
        Make(end, duration)
            .OnStart(() => events.Add("start"))
            .OnStepComplete(() => events.Add("step"))
            .OnComplete(() => events.Add("complete"))
            .OnKill(() => events.Add("kill"));

    /// <summary>
    /// Rounding the frame count matters: the quotient can fall just below a whole number, and a
    /// plain cast would then lose a frame.
    /// </summary>
    void Run(float seconds, float step = 1f / 60f)
    {
        int frames = (int)MathF.Round(seconds / step);
        for (int i = 0; i < frames; i++) manager.Update(step, step);
    }

    [Fact]
    public void SixtyFramesOfASixtiethEndASecondLongTweenExactlyOnce()
    {
        var t = Recorded();
        // Sixty float additions of 1/60 need not give exactly 1, yet the tween must end on the
        // sixtieth frame, with the exact end value. The second run shows that no event is
        // repeated.
        Run(1f);
        Assert.Equal(10f, value);
        Assert.Equal(["start", "step", "complete", "kill"], events);
        Assert.False(t.IsActive);
        Run(1f);
        Assert.Equal(4, events.Count);
    }

    /// <summary>
    /// A single update covers the whole time, so several loops may pass at once. A yoyo at 10.25
    /// has finished ten loops and runs forward at 2.5; at 11.25 it runs backward at 7.5.
    /// Incremental adds each loop to the last, so 1.5 gives 10 + 5 = 15. A restart loop that is
    /// complete stays at 10, even when time runs over, as with 1.3.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 2.5f, 5f, 2, false)]
    [InlineData(LoopType.Restart, 3, 3.0f, 10f, 3, true)]
    [InlineData(LoopType.Restart, 1, 1.3f, 10f, 1, true)]
    [InlineData(LoopType.Yoyo, 3, 1.5f, 5f, 1, false)]
    [InlineData(LoopType.Yoyo, 2, 2.0f, 0f, 2, true)]
    [InlineData(LoopType.Yoyo, 3, 3.0f, 10f, 3, true)]
    [InlineData(LoopType.Yoyo, -1, 10.25f, 2.5f, 10, false)]
    [InlineData(LoopType.Yoyo, -1, 11.25f, 7.5f, 11, false)]
    [InlineData(LoopType.Incremental, 3, 1.5f, 15f, 1, false)]
    [InlineData(LoopType.Incremental, 3, 3.0f, 30f, 3, true)]
    [InlineData(LoopType.Restart, -1, 100.3f, 3f, 100, false)]
    public void LoopsCountAndShowTheRightValue(LoopType type, int loops, float seconds, float expected, int completedLoops, bool complete)
    {
        var t = Make().SetLoops(loops, type);
        manager.Update(seconds, seconds);
        Assert.Equal(expected, value, 3);
        Assert.Equal(completedLoops, t.CompletedLoops);
        Assert.Equal(complete, t.IsComplete);
    }

    [Fact]
    public void ALoopCarriesItsOvershootIntoTheNextLoop()
    {
        Make().SetLoops(-1);
        manager.Update(0.9f, 0.9f);
        // The total of 1.3 s leaves 0.3 s for the second loop, hence 3. Dropping the excess at the
        // loop's end would give 0.
        manager.Update(0.4f, 0.4f);
        Assert.Equal(3f, value, 3);
    }

    [Fact]
    public void EventsComeInOrderOnceEachPerLoop()
    {
        // The updates land at 0.75, 1.5 and 2.25 s. The second crosses the first loop's end and
        // the third the tween's end, and in both cases the update event comes before the step
        // event.
        var t = Recorded().SetLoops(2).OnUpdate(() => events.Add("update"));
        manager.Update(0.75f, 0.75f);
        manager.Update(0.75f, 0.75f);
        manager.Update(0.75f, 0.75f);
        Assert.Equal(["start", "update", "update", "step", "update", "step", "complete", "kill"], events);
    }

    [Fact]
    public void AZeroLengthTweenCompletesOnceAtItsFirstStep()
    {
        // Without length, endless looping would never get anywhere, so the tween completes despite
        // SetLoops(-1), even on an update of zero time.
        Recorded(duration: 0f).SetLoops(-1);
        manager.Update(0f, 0f);
        manager.Update(0.1f, 0.1f);
        Assert.Equal(10f, value);
        Assert.Equal(["start", "step", "complete", "kill"], events);
    }

    [Theory]
    [InlineData(false, 2.5f, new[] { "start", "kill" })]
    [InlineData(true, 10f, new[] { "start", "step", "complete", "kill" })]
    public void KillStopsWithOrWithoutCompleting(bool complete, float expected, string[] expectedEvents)
    {
        var t = Recorded();
        manager.Update(0.25f, 0.25f);
        t.Kill(complete);
        // The second Kill finds an inactive tween and does nothing: each event appears once.
        t.Kill(complete);
        manager.Update(1f, 1f);
        Assert.Equal(expected, value, 4);
        Assert.Equal(expectedEvents, events);
        Assert.False(t.IsActive);
        Assert.Equal(0, manager.ActiveCount);
    }

    [Fact]
    public void KillWithCompletionOfAnEndlessYoyoShowsTheEndValue()
    {
        var t = Recorded().SetLoops(-1, LoopType.Yoyo);
        manager.Update(1.5f, 1.5f);
        // At 1.5 s the yoyo is on its way back, at 5. Completion puts it at the end value of 10
        // and not at its start, and the whole run logs a single step.
        t.Kill(true);
        Assert.Equal(10f, value);
        Assert.Equal(["start", "step", "complete", "kill"], events);
    }

    [Fact]
    public void KillOfATweenNeverStartedCanStillComplete()
    {
        // The delay has not passed, so start has not been raised either; completing raises it
        // first and keeps the usual order.
        Recorded().SetDelay(5f).Kill(true);
        Assert.Equal(10f, value);
        Assert.Equal(["start", "step", "complete", "kill"], events);
    }

    [Fact]
    public void TheStartValueIsTakenWhenTheDelayEnds()
    {
        Make().SetDelay(0.5f);
        manager.Update(0.25f, 0.25f);
        // The value changes during the delay, so the tween runs from 4 to 10 and is at 7 halfway.
        // A start value read at creation would give 5.
        value = 4f;
        manager.Update(0.25f, 0.25f);
        manager.Update(0.5f, 0.5f);
        Assert.Equal(7f, value, 4);
    }

    [Fact]
    public void UnscaledTweensRunOnRealTimeAndScaledOnesOnGameTime()
    {
        float scaled = 0f;
        manager.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Make().SetUpdate(true);
        // The first argument is game time and the second real time, so only the tween with
        // SetUpdate(true) moves: half of 10 is 5.
        manager.Update(0f, 0.5f);
        Assert.Equal((0f, 5f), (scaled, value));
    }

    /// <summary>
    /// All four cases describe the same motion from 4 to 14 in 2 s. A relative end of 10 becomes 4
    /// + 10, and a speed of 5 over a distance of 10 takes 2 s, so after one second the value is 9.
    /// </summary>
    [Theory]
    [InlineData(false, false, 14f, 2f)]
    [InlineData(true, false, 14f, 5f)]
    [InlineData(false, true, 10f, 2f)]
    [InlineData(true, true, 10f, 5f)]
    public void SpeedBasedAndRelativeTweensWorkOutTheirLengthAndEnd(bool speedBased, bool relative, float end, float durationOrSpeed)
    {
        value = 4f;
        var t = Make(end, durationOrSpeed).SetSpeedBased(speedBased).SetRelative(relative);
        manager.Update(1f, 1f);
        Assert.Equal((2f, 14f, 9f), (t.Duration, t.EndValue, value));
    }

    [Fact]
    public void PauseHoldsTheTweenWithoutCountingTheTime()
    {
        var t = Make();
        manager.Update(0.25f, 0.25f);
        t.Pause();
        // These 5 s would finish the tween if they counted. Only the two quarter seconds do, which
        // gives 5.
        manager.Update(5f, 5f);
        Assert.False(t.IsPlaying);
        t.Play();
        manager.Update(0.25f, 0.25f);
        Assert.Equal(5f, value, 4);
    }

    [Fact]
    public void KillByTargetFindsOnlyThatTarget()
    {
        var a = new object();
        var ta = Make().SetTarget(a);
        var tb = Make().SetTarget(new object());
        Assert.Equal(1, manager.Kill(a));
        Assert.Equal((false, true), (ta.IsActive, tb.IsActive));
        Assert.True(manager.IsTweening(tb.Target!));
    }

    [Fact]
    public void DelayedCallsRunOnceAndCanBeCancelled()
    {
        int ran = 0, cancelled = 0;
        manager.DelayedCall(1f, () => ran++);
        // A delayed call is a tween too, so killing it before its time cancels the callback.
        manager.DelayedCall(1f, () => cancelled++).Kill();
        Run(0.5f);
        Assert.Equal(0, ran);
        Run(1f);
        Assert.Equal((1, 0), (ran, cancelled));
    }

    [Fact]
    public void ADelayedCallOnGameTimeWaitsWhileTheTimeScaleIsZero()
    {
        int ran = 0;
        manager.DelayedCall(1f, () => ran++, ignoreTimeScale: false);
        // Two seconds of real time pass but no game time, so the call keeps waiting for its full
        // second.
        manager.Update(0f, 2f);
        Assert.Equal(0, ran);
        manager.Update(1f, 1f);
        Assert.Equal(1, ran);
    }

    [Fact]
    public void AVirtualNumberReportsEachValueWithoutTouchingAnythingAtCreation()
    {
        var seen = new List<float>();
        manager.Float(2f, 4f, 1f, seen.Add).SetEase(Ease.Linear);
        // Creating the tween must not call the setter; the first report comes with the first
        // update.
        Assert.Empty(seen);
        manager.Update(0.5f, 0.5f);
        manager.Update(0.5f, 0.5f);
        Assert.Equal([3f, 4f], seen);
    }

    [Fact]
    public void AnEndlessTweenStillStepsEvenlyAfterTenHoursOfFrames()
    {
        Make(1f, 1f).SetLoops(-1, LoopType.Yoyo);
        const float frame = 1f / 60f;
        // This makes 2,160,000 updates, or 36,000 s. Near that number neighbouring floats are
        // about 0.004 apart, far more than the tolerance of 0.0001 below, so steady steps need a
        // time that does not lose precision as it grows.
        for (int i = 0; i < 10 * 3600 * 60; i++) manager.Update(frame, frame);
        var steps = new List<float>();
        for (int i = 0; i < 30; i++)
        {
            float before = value;
            manager.Update(frame, frame);
            steps.Add(MathF.Abs(value - before));
        }
        // Half a second of frames holds at most one turn of the yoyo; every other frame moves by one frame's worth.
        Assert.True(steps.Count(d => MathF.Abs(d - frame) > 1e-4f) <= 1, string.Join(", ", steps));
    }
}
