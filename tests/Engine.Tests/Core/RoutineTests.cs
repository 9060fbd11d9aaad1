/*
 * Checks when routines start, resume and stop. Runner's iterators write the frame number into a
 * log, and the tests step a headless host by hand and compare that log. The first step runs inside
 * StartRoutine, at frame 0 if the host has not stepped yet, and later ones run as frames are
 * stepped.
 */
using System.Collections;
using Engine;

namespace Engine.Tests.Core;

public class Runner : MonoBehaviour
{
    public List<string> Log = new();
    public IEnumerator Steps(string id, object? wait, int count)
    {
        // Writes count + 1 entries, one before each wait and one at the end. With id "a", a null
        // wait and count 2, that is a0@0, a1@1 and aend@2.
        for (int i = 0; i < count; i++)
        {
            Log.Add($"{id}{i}@{Time.FrameCount}");
            yield return wait;
        }
        Log.Add($"{id}end@{Time.FrameCount}");
    }

    public IEnumerator Outer()
    {
        Log.Add($"outer@{Time.FrameCount}");
        yield return Steps("in", null, 2);
        Log.Add($"outer-after@{Time.FrameCount}");
    }
}

public class RoutineTests
{
    [Fact]
    public void FirstStepRunsInsideTheCallAndNullWaitsAFrame()
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        r.StartRoutine(r.Steps("a", null, 2));
        Assert.Equal(new[] { "a0@0" }, r.Log);
        host.StepFrames(3);
        Assert.Equal(new[] { "a0@0", "a1@1", "aend@2" }, r.Log);
    }

    [Fact]
    public void NestedRoutinesContinueTheOuterOneWhenDone()
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        var handle = r.StartRoutine(r.Outer());
        host.StepFrames(3);
        // Nesting costs no extra frame: in0 runs in the same call as outer, and outer-after runs
        // in the same frame as inend.
        Assert.Equal(new[] { "outer@0", "in0@0", "in1@1", "inend@2", "outer-after@2" }, r.Log);
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void ARoutineStartedInUpdateResumesFromANullWaitOnTheNextFrame()
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        var starter = r.GameObject.AddComponent<Recorder>();
        // Starts the routine from inside frame 1's Update, through another component. Its null
        // wait must not be met by the routine pass of that same frame, so uend comes at 2.
        starter.OnHook = (self, hook) => { if (hook == "Update" && Time.FrameCount == 1) self.StartRoutine(r.Steps("u", null, 1)); };
        host.StepFrames(3);
        Assert.Equal(new[] { "u0@1", "uend@2" }, r.Log);
    }

    /// <summary>At half speed a scaled second takes two real seconds; a real-time second still takes one.</summary>
    [Theory]
    [InlineData(false, 120)]
    [InlineData(true, 60)]
    public void WaitsFollowTheirClock(bool realtime, int frames)
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        host.Loop.Time.TimeScale = 0.5f;
        object wait = realtime ? new WaitForSecondsRealtime(1f) : new WaitForSeconds(1f);
        r.StartRoutine(r.Steps("w", wait, 1));
        // The two entries are w0 and wend. Frames last 1/60 s, so one real second is 60 frames,
        // and one scaled second at half speed is 120. The range allows two frames of rounding.
        host.StepUntil(() => r.Log.Count == 2, 5f);
        Assert.InRange(host.Loop.Time.FrameCount, frames, frames + 2);
    }

    [Theory]
    [InlineData("deactivate")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void RoutinesStopWithTheirBehaviour(string how)
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        var handle = r.StartRoutine(r.Steps("x", null, 100));
        host.Step();
        switch (how)
        {
            case "deactivate": r.GameObject.SetActive(false); break;
            case "disable": r.Enabled = false; break;
            case "destroy": EngineObject.Destroy(r.GameObject); break;
        }
        // Counted after the stop and before any further frame, so even one more resume would show.
        // The routine had 100 waits, so IsDone here means stopped, not finished.
        var count = r.Log.Count;
        host.StepFrames(5);
        Assert.Equal(count, r.Log.Count);
        Assert.True(handle.IsDone);
    }

    [Fact]
    public void StopByNameAndWaitForAnotherRoutine()
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        var first = r.StartRoutine(r.Steps("a", null, 3));
        // The first routine logs a0, a1 and a2 at frames 0 to 2 and ends at 3, and the waiter goes
        // on in that same frame.
        IEnumerator Waiter() { yield return first; r.Log.Add($"waited@{Time.FrameCount}"); }
        r.StartRoutine(Waiter());
        r.StartRoutine(r.Steps("named", null, 50), "ticker");
        host.StepFrames(1);
        r.StopRoutine("ticker");
        host.StepFrames(5);
        Assert.Contains("waited@3", r.Log);
        // The ticker wrote named0 at frame 0 and named1 at frame 1, so named2 would be the first
        // entry after the stop.
        Assert.DoesNotContain(r.Log, l => l.StartsWith("named2"));
    }

    [Fact]
    public void EndOfFrameAndFixedWaitsResumeAtTheirPlaceInTheFrame()
    {
        using var host = TestHosts.New();
        var r = new GameObject("r").AddComponent<Runner>();
        var order = new List<string>();
        IEnumerator Eof() { yield return new WaitForEndOfFrame(); order.Add("eof"); }
        IEnumerator Fixed() { yield return new WaitForFixedUpdate(); order.Add("fixed"); }
        r.StartRoutine(Eof());
        r.StartRoutine(Fixed());
        // The end-of-frame routine was started first, so the expected order comes from the frame's
        // phases and not from the order of starting.
        host.Step();
        Assert.Equal(new[] { "fixed", "eof" }, order);
    }
}
