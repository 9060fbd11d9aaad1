/*
 * Checks that the scheduler runs its callbacks on the thread that steps the host, and that its
 * delays ignore the time scale. Post may be called from other threads, while Delay throws there.
 */
using Engine;

namespace Engine.Tests.Core;

public class SchedulerTests
{
    [Fact]
    public void PostsFromManyThreadsAllRunOnTheMainThread()
    {
        using var host = TestHosts.New();
        var main = Environment.CurrentManagedThreadId;
        int ran = 0, offMain = 0;
        var threads = Enumerable.Range(0, 8).Select(_ => new Thread(() =>
        {
            for (int i = 0; i < 1000; i++)
                host.Loop.Scheduler.Post(() =>
                {
                    // Plain counters need no lock, as the callbacks run one after another on the
                    // main thread.
                    ran++;
                    if (Environment.CurrentManagedThreadId != main) offMain++;
                });
        })).ToList();
        threads.ForEach(t => t.Start());
        while (threads.Any(t => t.IsAlive)) host.Step();
        threads.ForEach(t => t.Join());
        // Runs posts that arrived after the loop's last step; without it the count could fall
        // short of 8 x 1000.
        host.Step();
        Assert.Equal(8000, ran);
        Assert.Equal(0, offMain);
    }

    [Fact]
    public void DelayedCallsAndTimersUseUnscaledTime()
    {
        using var host = TestHosts.New();
        host.Loop.Time.TimeScale = 0f;
        var calls = new List<int>();
        host.Loop.Scheduler.Delay(0.5f, () => calls.Add(Time.FrameCount));
        var ticks = 0;
        var timer = host.Loop.Scheduler.Every(1f, () => ticks++);
        host.StepFrames(31);
        Assert.Equal(new[] { 30 }, calls);
        host.StepFrames(150);
        // 181 frames at 1/60 s make just over 3 seconds.
        Assert.Equal(3, ticks);
        timer.Cancel();
        host.StepFrames(120);
        Assert.Equal(3, ticks);
    }

    [Fact]
    public void DelayFromAnotherThreadIsRefused()
    {
        using var host = TestHosts.New();
        Exception? caught = null;
        // Caught inside the thread, because an unhandled exception there would end the process.
        var t = new Thread(() => { try { host.Loop.Scheduler.Delay(1, () => { }); } catch (Exception e) { caught = e; } });
        t.Start(); t.Join();
        Assert.IsType<InvalidOperationException>(caught);
    }
}
