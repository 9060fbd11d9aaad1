/*
 * Checks a queue that runs steps one at a time, each starting when the previous one reports
 * completion. Start takes a callback for the end of the run and optionally one for each finished
 * step.
 */
namespace Game.Tests.framework.executors;

public class QueueInvokerTests
{
    /// <summary>
    /// Keeps the completion callback instead of calling it, so the test decides when the step ends.
    /// </summary>
    sealed class Step : QueueAction
    {
        readonly string name;
        readonly List<string> log;
        public Action? Finish;
        public Step(string name, List<string> log) { this.name = name; this.log = log; }
        public override void Invoke(Action onComplete) { log.Add($"{name}.invoke"); Finish = onComplete; }
        public override void OnQueueChange() => log.Add($"{name}.queueChange");
    }

    [Fact]
    public void StepsRunOneAfterAnother()
    {
        var log = new List<string>();
        var q = new QueueInvoker();
        var a = new Step("A", log);
        var b = new Step("B", log);
        q.Add(a);
        q.Add(b);
        q.Start(() => log.Add("complete"), () => log.Add("step"));
        log.Add("A running");
        a.Finish!();
        b.Finish!();
        // The queue-change notice goes to the step next in line, so A, started first, gets none.
        Assert.Equal(new[] { "A.invoke", "A running", "step", "B.queueChange", "B.invoke", "step", "complete" }, log);
    }

    /// <summary>
    /// A run over an empty queue completes at once but still counts as started, so Add and Start
    /// are ignored until Stop.
    /// </summary>
    [Fact]
    public void AnEndedRunIgnoresNewStepsUntilStopped()
    {
        var log = new List<string>();
        var q = new QueueInvoker();
        q.Start(() => log.Add("empty run complete"));
        q.Add(new Step("ignored", log));
        q.Start(() => log.Add("ignored start"));
        q.Stop();
        q.Clear();
        var c = new Step("C", log);
        q.Add(c);
        q.Start(() => log.Add("second run complete"));
        c.Finish!();
        Assert.Equal(new[] { "empty run complete", "C.invoke", "second run complete" }, log);
    }

    [Fact]
    public void StopLetsTheRunningStepFinishAndStartsNothingMore()
    {
        var log = new List<string>();
        var q = new QueueInvoker();
        var a = new Step("A", log);
        q.Add(a);
        q.Add(new Step("B", log));
        q.Start(() => log.Add("complete"), () => log.Add("step"));
        q.Stop();
        a.Finish!();
        // B is told of the queue change but not invoked, and the run still reports completion.
        Assert.Equal(new[] { "A.invoke", "step", "B.queueChange", "complete" }, log);
    }
}
