/*
 * Runs iterator-based routines that wait between steps. Start runs a body at once up to its first
 * wait; after that Resume, called with a phase of the frame, asks Ready about each routine and
 * hands those that are due to Step. Step leaves the yielded object and any deadline on the
 * Routine, where the next Ready call reads them. Stopping only sets flags, and finished routines
 * leave the list at the end of Resume.
 */
using System.Collections;

namespace Engine;

/// <summary>A running routine: an iterator stepped by the loop on behalf of its owner.</summary>
public sealed class Routine : YieldInstruction
{
    /// <summary>
    /// The innermost iterator is on top; when it ends, the one below continues after its own yield.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal object? wait;
    internal float deadline;
    internal int lastStepFrame = -1;

    internal Routine(MonoBehaviour? owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Name = name;
        stack.Push(body);
    }

    public MonoBehaviour? Owner { get; }
    public string? Name { get; }
    /// <summary>True once the routine ran to its end or was stopped.</summary>
    public bool IsDone { get; internal set; }
    public bool WasStopped { get; internal set; }
}

/// <summary>Steps every running routine at its resume point in the frame.</summary>
internal sealed class RoutineRunner
{
    readonly EngineLoop loop;
    readonly List<Routine> routines = new();
    readonly List<Routine> pass = new();

    public RoutineRunner(EngineLoop loop) { this.loop = loop; }

    public int Count => routines.Count;

    public Routine Start(MonoBehaviour? owner, IEnumerator body, string? name)
    {
        var r = new Routine(owner, body, name);
        routines.Add(r);
        Step(r);
        return r;
    }

    /// <summary>
    /// Leaves the lists alone, so a routine can be stopped while they are being walked, even by its
    /// own body.
    /// </summary>
    public void Stop(Routine? r)
    {
        if (r == null || r.IsDone) return;
        r.IsDone = true;
        r.WasStopped = true;
    }

    public void StopAll(MonoBehaviour owner, string? name = null)
    {
        foreach (var r in routines)
            if (r.Owner == owner && !r.IsDone && (name == null || r.Name == name)) Stop(r);
    }

    public enum Phase { Frame, Fixed, EndOfFrame }

    /// <summary>Resumes the routines whose wait ends at <paramref name="phase"/>.</summary>
    public void Resume(Phase phase)
    {
        // Routines started during the pass first run at the next one; the snapshot is kept between passes.
        pass.Clear();
        pass.AddRange(routines);
        foreach (var r in pass)
        {
            if (r.IsDone) continue;
            if (r.Owner != null && r.Owner.IsDestroyed) { Stop(r); continue; }
            if (Ready(r, phase)) Step(r);
        }
        pass.Clear();
        routines.RemoveAll(r => r.IsDone);
    }

    bool Ready(Routine r, Phase phase)
    {
        var t = loop.Time;
        switch (r.wait)
        {
            case WaitForEndOfFrame: return phase == Phase.EndOfFrame;
            case WaitForFixedUpdate: return phase == Phase.Fixed;
        }
        // One step per frame here: a routine started in frame 10 that yields null is not ready
        // until frame 11. The two phase-bound waits above skip this check and can resume in the
        // frame that began them.
        if (phase != Phase.Frame || r.lastStepFrame == t.FrameCount) return false;
        return r.wait switch
        {
            null => true,
            WaitForSeconds => t.GameTime >= r.deadline,
            WaitForSecondsRealtime => t.UnscaledTime >= r.deadline,
            CustomYieldInstruction c => !c.KeepWaiting,
            Routine other => other.IsDone,
            _ => true,
        };
    }

    void Step(Routine r)
    {
        r.lastStepFrame = loop.Time.FrameCount;
        while (!r.IsDone)
        {
            var top = r.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                // An exception ends the whole stack: outer iterators get no chance to catch it.
                r.IsDone = true;
                loop.ReportException(r.Owner, "routine", e);
                return;
            }
            // The body may have stopped its own routine during MoveNext; what it yielded is then
            // ignored.
            if (r.IsDone) return;
            if (!more)
            {
                r.stack.Pop();
                if (r.stack.Count == 0) { r.IsDone = true; return; }
                continue;
            }
            var y = top.Current;
            // A nested iterator starts within this same step, so entering it costs no frame.
            if (y is IEnumerator nested) { r.stack.Push(nested); continue; }
            r.wait = y;
            // Yielding 1.5 seconds at game time 12 gives a deadline of 13.5.
            if (y is WaitForSeconds w) r.deadline = loop.Time.GameTime + w.Seconds;
            else if (y is WaitForSecondsRealtime wr) r.deadline = loop.Time.UnscaledTime + wr.Seconds;
            return;
        }
    }
}
