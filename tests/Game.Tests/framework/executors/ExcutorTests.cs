/*
 * Checks the two executors, Vornik.Excutor and Orvo.Excutor, which queue actions and run them on
 * the main thread as the host steps frames. Most tests post through Schedule, step the host and
 * compare the frame numbers at which the actions ran. Started preloads both executors, which
 * matters because posting from another thread is refused while the executor does not exist.
 */
using Engine;

namespace Game.Tests.framework.executors;

public class ExcutorTests
{
    static GameHost Started()
    {
        var g = new GameHost();
        Vornik.Excutor.Instance!.Preload();
        Orvo.Excutor.Instance!.Preload();
        return g;
    }

    [Fact]
    public void AnActionPostedByAnActionRunsInTheSameDrain()
    {
        using var g = Started();
        var ran = new List<string>();
        Orvo.Excutor.Schedule(() =>
        {
            ran.Add($"outer@{Time.FrameCount}");
            Orvo.Excutor.Schedule(() => ran.Add($"inner@{Time.FrameCount}"));
        });
        g.Host.Step();
        // The inner post joins the queue while it is being drained, and still runs in frame 1.
        Assert.Equal(new[] { "outer@1", "inner@1" }, ran);
    }

    /// <summary>
    /// A negative delay has already lapsed, yet the action runs in frame 2. A delay of 0.05 s is
    /// three frames at sixty a second, which moves it to frame 5. With time running at normal speed
    /// both clocks agree.
    /// </summary>
    [Theory]
    [InlineData(-1f, false, 2)]
    [InlineData(0.05f, false, 5)]
    [InlineData(0.05f, true, 5)]
    public void DelayedPostsRunInTheDrainAfterTheirTimeIsUp(float delay, bool ignoreTimeScale, int frame)
    {
        using var g = Started();
        var ran = new List<int>();
        Vornik.Excutor.Schedule(() => ran.Add(Time.FrameCount), delay, ignoreTimeScale);
        g.Host.StepFrames(10);
        Assert.Equal(new[] { frame }, ran);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void UnderATimeScaleOfZeroOnlyUnscaledDelaysRun(bool ignoreTimeScale, int runs)
    {
        using var g = Started();
        g.Loop.Time.TimeScale = 0f;
        int ran = 0;
        Orvo.Excutor.Schedule(() => ran++, 1f, ignoreTimeScale);
        // One frame short of a second, so neither kind of delay may have run. The next 120 frames
        // give the unscaled one ample time, while scaled time stands still.
        g.Host.StepFrames(59);
        Assert.Equal(0, ran);
        g.Host.StepFrames(120);
        Assert.Equal(runs, ran);
    }

    /// <summary>
    /// The exception ends frame 1's drain and is logged. The failed action is not retried, and c
    /// stays queued until frame 2.
    /// </summary>
    [Fact]
    public void AFailingActionLeavesTheRestForTheNextFrame()
    {
        using var g = Started();
        var ran = new List<string>();
        Orvo.Excutor.Schedule(() => ran.Add($"a@{Time.FrameCount}"));
        Orvo.Excutor.Schedule(() => throw new InvalidOperationException("boom"));
        Orvo.Excutor.Schedule(() => ran.Add($"c@{Time.FrameCount}"));
        g.Host.StepFrames(2);
        Assert.Equal(new[] { "a@1", "c@2" }, ran);
        Assert.Contains(g.Lines, l => l.Type == LogType.Exception && l.Message.Contains("boom"));
    }

    [Fact]
    public void PostsFromManyThreadsAllRunOnTheMainThreadInEachThreadsOrder()
    {
        using var g = Started();
        var main = Environment.CurrentManagedThreadId;
        var seen = Enumerable.Range(0, 6).Select(_ => new List<int>()).ToArray();
        // Neither this counter nor the lists are locked; that holds up because the actions run on
        // the main thread, which is what the test verifies.
        int offMain = 0;
        using var go = new Barrier(6);
        var threads = Enumerable.Range(0, 6).Select(t => new Thread(() =>
        {
            go.SignalAndWait();
            for (int i = 0; i < 2000; i++)
            {
                // Copied per iteration, because the loop variable is shared by the closures and
                // would have moved on by the time they run.
                int n = i;
                Action run = () =>
                {
                    if (Environment.CurrentManagedThreadId != main) offMain++;
                    seen[t].Add(n);
                };
                if (t % 2 == 0) Vornik.Excutor.Schedule(run); else Orvo.Excutor.Schedule(run);
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        while (threads.Any(t => t.IsAlive)) g.Host.Step();
        threads.ForEach(t => t.Join());
        // Picks up posts made after the loop's last drain but before the threads ended.
        g.Host.Step();

        Assert.Equal(0, offMain);
        foreach (var list in seen) Assert.Equal(Enumerable.Range(0, 2000), list);
    }

    [Fact]
    public void PostingFromAnotherThreadBeforeTheExecutorExistsIsRefused()
    {
        using var g = new GameHost();
        Exception? caught = null;
        // Caught inside the thread, since an unhandled exception there would bring down the test
        // process.
        var t = new Thread(() => { try { Orvo.Excutor.Schedule(() => { }); } catch (Exception e) { caught = e; } });
        t.Start();
        t.Join();
        Assert.IsType<InvalidOperationException>(caught);
        Assert.False(Orvo.Excutor.Initialized);
    }

    [Fact]
    public void PostsToTheVornikExecutorAreDroppedOnceTheGameQuits()
    {
        using var g = Started();
        g.Loop.Shutdown();
        Vornik.Excutor.Schedule(() => throw new InvalidOperationException("must not run"));
        Assert.Null(Vornik.Excutor.Instance);
    }

    /// <summary>
    /// The body's first part runs in frame 1 and resumes after the yield in frame 2. The third
    /// frame shows that nothing is repeated.
    /// </summary>
    [Fact]
    public void RoutinesArePostedAndStartedOnTheExecutor()
    {
        using var g = Started();
        var steps = new List<int>();
        System.Collections.IEnumerator Body()
        {
            steps.Add(Time.FrameCount);
            yield return null;
            steps.Add(Time.FrameCount);
        }
        Orvo.Excutor.Schedule(Body());
        g.Host.StepFrames(3);
        Assert.Equal(new[] { 1, 2 }, steps);
    }
}
