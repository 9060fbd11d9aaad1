/*
 * Checks how a sequence places tweens, gaps and callbacks on one timeline and plays, loops,
 * reverses and kills them together. Track makes linear tweens that write their start and end to
 * the log, and Run moves the clock and the manager forward in equal steps. Tests then compare the
 * values a and b, and often the log with its times. The fields start fresh for each test because
 * xUnit creates a new instance of the class each time.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class SequenceTests
{
    readonly TweenManager manager = new();
    readonly List<string> log = new();
    float clock;
    float a, b;

    /// <summary>
    /// The tween logs the clock at the moment its callback runs, so log times are ends of steps,
    /// not exact places on the timeline.
    /// </summary>
    Tweener<float> Track(string name, Func<float> get, Action<float> set, float end, float duration) =>
        manager.To(get, set, end, duration).SetEase(Ease.Linear)
            .OnStart(() => log.Add($"{clock:0.00} {name} start"))
            .OnComplete(() => log.Add($"{clock:0.00} {name} end"));

    void Run(float seconds, float step = 0.25f)
    {
        int frames = (int)MathF.Round(seconds / step);
        // The clock moves before the manager, so a tween placed at 0 logs its start as 0.25.
        // Scaled and unscaled time get the same step.
        for (int i = 0; i < frames; i++) { clock += step; manager.Update(step, step); }
    }

    [Fact]
    public void AppendJoinInsertIntervalAndCallbacksKeepTheirPlaceOnTheTimeline()
    {
        // A fills 0 to 1 and B 1 to 2. Join starts C together with B, so it ends at 1.5 without
        // lengthening anything. The interval then moves the end, and with it the appended
        // callback, to 2.5.
        var s = manager.Sequence()
            .Append(Track("A", () => a, v => a = v, 1f, 1f))
            .Append(Track("B", () => b, v => b = v, 1f, 1f))
            .Join(Track("C", () => 0f, _ => { }, 1f, 0.5f))
            .AppendInterval(0.5f)
            .AppendCallback(() => log.Add($"{clock:0.00} callback"))
            .InsertCallback(0.25f, () => log.Add($"{clock:0.00} inserted"));
        s.OnComplete(() => log.Add($"{clock:0.00} sequence end"));
        Assert.Equal(2.5f, s.Duration);
        Run(1.5f);
        Assert.Equal((1f, 0.5f), (a, b));
        Run(1.5f);
        Assert.Equal(
            ["0.25 A start", "0.25 inserted", "1.00 A end", "1.00 B start", "1.00 C start", "1.50 C end", "2.00 B end",
             "2.50 callback", "2.50 sequence end"], log);
        Assert.Equal(0, manager.ActiveCount);
    }

    [Fact]
    public void PrependPushesEverythingLater()
    {
        // Each prepend goes in at time 0 and shifts what is already there: the gap ends up at 0 to
        // 0.5, B at 0.5 to 1 and A at 1 to 2.
        var s = manager.Sequence()
            .Append(Track("A", () => a, v => a = v, 1f, 1f))
            .Prepend(Track("B", () => b, v => b = v, 1f, 0.5f))
            .PrependInterval(0.5f);
        Assert.Equal(2f, s.Duration);
        Run(1f);
        Assert.Equal((0f, 1f), (a, b));
        Run(0.5f);
        Assert.Equal(0.5f, a);
    }

    [Fact]
    public void ARestartingSequenceRewindsItsTweensAndFiresTheirCallbacksEveryLoop()
    {
        manager.Sequence()
            .Append(Track("A", () => a, v => a = v, 1f, 1f))
            .Append(Track("B", () => b, v => b = v, 1f, 1f))
            .SetLoops(2);
        // At 2.5 s the second loop is 0.5 s in: A is halfway again and B has been put back to 0.
        Run(2.5f);
        Assert.Equal((0.5f, 0f), (a, b));
        Run(2f);
        // The ends are logged in both loops, the starts in the first only.
        Assert.Equal(["0.25 A start", "1.00 A end", "1.00 B start", "2.00 B end", "3.00 A end", "4.00 B end"], log);
        Assert.Equal((1f, 1f), (a, b));
    }

    [Fact]
    public void AYoyoSequencePlaysBackwards()
    {
        manager.Sequence()
            .Append(Track("A", () => a, v => a = v, 1f, 1f))
            .Append(Track("B", () => b, v => b = v, 1f, 1f))
            .SetLoops(2, LoopType.Yoyo);
        // The second loop runs the timeline in reverse, so 2.5 s shows it as it was at 1.5 s, 3.5
        // s as at 0.5 s, and 4 s as at the beginning.
        Run(2.5f);
        Assert.Equal((1f, 0.5f), (a, b));
        Run(1f);
        Assert.Equal((0.5f, 0f), (a, b));
        Run(0.5f);
        Assert.Equal((0f, 0f), (a, b));
    }

    [Fact]
    public void KillingASequenceKillsItsTweensAndCompletingItCompletesThem()
    {
        var ta = Track("A", () => a, v => a = v, 1f, 1f);
        var tb = Track("B", () => b, v => b = v, 1f, 1f);
        var s = manager.Sequence().Append(ta).Append(tb);
        Run(0.5f);
        s.Kill(true);
        Assert.Equal((1f, 1f), (a, b));
        // Completing takes no time on the clock, yet B, which had not begun, still gets its start
        // before its end.
        Assert.Equal(["0.25 A start", "0.50 A end", "0.50 B start", "0.50 B end"], log);
        Assert.Equal((false, false), (ta.IsActive, tb.IsActive));
    }

    [Theory]
    [InlineData("loop for ever")]
    [InlineData("speed based")]
    [InlineData("twice")]
    public void MisuseOfASequenceFailsAtOnce(string what)
    {
        var s = manager.Sequence();
        var t = Track("A", () => a, v => a = v, 1f, 1f);
        if (what == "loop for ever") t.SetLoops(-1);
        if (what == "speed based") t.SetSpeedBased();
        // This first append has to succeed; the one inside the assertion is the second and must
        // throw.
        if (what == "twice") s.Append(t);
        Assert.Throws<InvalidOperationException>(() => s.Append(t));
    }

    /// <summary>
    /// Once appended, a tween belongs to its sequence and ends through it; a direct Kill throws.
    /// </summary>
    [Fact]
    public void ATweenInsideASequenceCannotBeKilledAlone()
    {
        var t = Track("A", () => a, v => a = v, 1f, 1f);
        manager.Sequence().Append(t);
        Assert.Throws<InvalidOperationException>(() => t.Kill());
    }
}
