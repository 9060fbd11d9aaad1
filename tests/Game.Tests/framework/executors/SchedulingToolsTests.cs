/*
 * Checks the timing helpers: shared wait objects, delayed callbacks and waits that end with a
 * task. Callbacks arrive through the engine's frames, so the tests step the host before reading
 * the results.
 */
using Engine;

namespace Game.Tests.framework.executors;

public class SchedulingToolsTests
{
    [Fact]
    public void WaitsAreSharedPerDuration()
    {
        Assert.Same(Yielder.Wait(0.5f), Yielder.Wait(0.5f));
        // 500 milliseconds and 0.5 seconds must lead to the same cached object.
        Assert.Same(Yielder.Wait(0.5f), Yielder.WaitForMiliseconds(500));
        Assert.NotSame(Yielder.Wait(0.5f), Yielder.Wait(0.25f));
    }

    [Fact]
    public void CallScheduleRunsTheCallbackThenFinishOnTheMainThreadAfterUnscaledTime()
    {
        using var g = new GameHost();
        g.Loop.Time.TimeScale = 0f;
        var ran = new List<string>();
        Callback.CallSchedule(() => ran.Add($"cb@{Time.FrameCount}"), 0.1f, () => ran.Add($"finish@{Time.FrameCount}"));
        // Without a main callback the whole call is dropped, including its finish action.
        Callback.CallSchedule(null, 0f, () => ran.Add("orphan finish"));
        g.Host.StepFrames(10);
        // A delay of 0.1 s is six frames at sixty a second, and the callback runs in the one
        // after. Time scale is 0, so the delay must use unscaled time.
        Assert.Equal(new[] { "cb@7", "finish@7" }, ran);
    }

    public static TheoryData<string, string[]> TaskCases => new()
    {
        { "missing", new[] { "failed:Task is null" } },
        { "done", new[] { "done:42" } },
        { "cancelled", new[] { "failed:" } },
        { "faulted", new[] { "failed:System.AggregateException" } },
    };

    [Theory]
    [MemberData(nameof(TaskCases))]
    public void TaskWaitsEndWithOneCallbackOnTheMainThread(string kind, string[] expected)
    {
        using var g = new GameHost();
        var log = new List<string>();
        Task<int>? task = kind switch
        {
            "missing" => null,
            "done" => Task.FromResult(42),
            "cancelled" => Task.FromCanceled<int>(new CancellationToken(true)),
            _ => Task.FromException<int>(new InvalidOperationException("bad")),
        };
        // Keeps the error text up to its first colon, which for the faulted task is the
        // exception's type name.
        var wait = new Yielder.WaitForTaskCompletion<int>(task, r => log.Add($"done:{r}"), e => log.Add("failed:" + e.Split(':')[0]));
        Assert.False(wait.KeepWaiting);
        // Asked again after the end to show that the callback is still delivered just once.
        Assert.False(wait.KeepWaiting);
        g.Host.Step();
        Assert.Equal(expected, log);
    }

    [Fact]
    public void PlainTaskWaitKeepsWaitingUntilTheTaskEnds()
    {
        using var g = new GameHost();
        var source = new TaskCompletionSource();
        int done = 0;
        var wait = new Yielder.WaitForTaskCompletion(source.Task, () => done++, _ => { });
        Assert.True(wait.KeepWaiting);
        source.SetResult();
        Assert.False(wait.KeepWaiting);
        // Completion is noticed by KeepWaiting, but the count is read after a further frame has
        // delivered the callback.
        g.Host.Step();
        Assert.Equal(1, done);
    }
}
