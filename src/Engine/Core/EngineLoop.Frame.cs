namespace Engine;

public sealed partial class EngineLoop
{
    /// <summary>
    /// Runs one frame of <paramref name="unscaledDelta"/> real seconds. The host has already fed input and screen size.
    /// </summary>
    public void RunFrame(float unscaledDelta)
    {
        CheckMainThread("RunFrame");
        current = this;
        AdvanceClock(unscaledDelta);
        // 1. Input first, so everything this frame sees the same pointer.
        foreach (var m in Modules) Run(null, "input", static m => m.OnInput(), m);
        // 2. Fixed steps before Update, so Update sees this frame's physics.
        RunFixedSteps();
        // 3. Start before the first Update of each behaviour, then Update.
        RunStarts();
        foreach (var b in Behaviours.Snapshot())
            if (b is MonoBehaviour { started: true, wantsUpdate: true } m && m.IsActiveAndEnabled) Run(m, "Update", static m => m.Update(), m);
        // 4. Routines resume after Update, as game code expects.
        Routines.Resume(RoutineRunner.Phase.Frame);
        Scenes.Tick();
        DestroyDue();
        // 5. Tweens and delayed calls, then work posted from other threads.
        foreach (var m in Modules) m.OnAnimate(Time.DeltaTime, Time.UnscaledDeltaTime);
        Scheduler.Drain();
        LogSink.Drain();
        // 6. LateUpdate, after everything moved, for cameras and followers.
        foreach (var b in Behaviours.Snapshot())
            if (b is MonoBehaviour { started: true, wantsLateUpdate: true } m && m.IsActiveAndEnabled) Run(m, "LateUpdate", static m => m.LateUpdate(), m);
        foreach (var m in Modules) Run(null, "late update", static m => m.OnLateUpdate(), m);
        // 7. Drawing, only with a window.
        if (Draw != null) Run(null, "draw", Draw);
        // 8. End of frame: waiting routines, then deferred destruction.
        Routines.Resume(RoutineRunner.Phase.EndOfFrame);
        FlushDestroyed();
        foreach (var m in Modules) Run(null, "end of frame", static m => m.OnEndOfFrame(), m);
    }

    void AdvanceClock(float unscaledDelta)
    {
        var t = Time;
        unscaledDelta = MathF.Max(0f, unscaledDelta);
        t.FrameCount++;
        t.UnscaledDeltaTime = unscaledDelta;
        t.UnscaledTime += unscaledDelta;
        t.RealtimeSinceStartup += unscaledDelta;
        t.DeltaTime = MathF.Min(unscaledDelta, t.MaximumDeltaTime) * t.TimeScale;
        t.GameTime += t.DeltaTime;
    }

    void RunFixedSteps()
    {
        var t = Time;
        var frameDelta = t.DeltaTime;
        fixedAccumulator += frameDelta;
        var step = t.FixedDeltaTime;
        int guard = 0;
        t.InFixedStep = true;
        t.DeltaTime = step;
        while (fixedAccumulator >= step - 1e-6f && guard++ < 8)
        {
            fixedAccumulator -= step;
            t.FixedTime += step;
            foreach (var b in Behaviours.Snapshot())
                if (b is MonoBehaviour { started: true, wantsFixedUpdate: true } m && m.IsActiveAndEnabled) Run(m, "FixedUpdate", static m => m.FixedUpdate(), m);
            foreach (var m in Modules) Run(null, "fixed step", static a => a.m.OnFixedStep(a.step), (m, step));
            Routines.Resume(RoutineRunner.Phase.Fixed);
        }
        if (fixedAccumulator > step) fixedAccumulator = 0f;
        t.InFixedStep = false;
        t.DeltaTime = frameDelta;
    }

    void RunStarts()
    {
        foreach (var b in Behaviours.TakePendingStarts())
        {
            if (b.started || b.IsDestroyed) continue;
            if (!b.IsActiveAndEnabled) continue;
            b.started = true;
            Guard(b, "Start", b.CallStart);
        }
    }

    /// <summary>Runs a callback; an exception is logged with its stack (or rethrown under <see cref="ExceptionPolicy.Rethrow"/>).</summary>
    internal void Run(Behaviour? owner, string what, Action action)
    {
        try { action(); }
        catch (Exception e) { ReportException(owner, what, e); }
    }

    /// <summary>As <see cref="Run(Behaviour?, string, Action)"/> with an argument, so per-frame calls make no delegate.</summary>
    internal void Run<T>(Behaviour? owner, string what, Action<T> action, T arg)
    {
        try { action(arg); }
        catch (Exception e) { ReportException(owner, what, e); }
    }

    internal void Guard(Behaviour b, string what, Action action) => Run(b, what, action);

    internal void ReportException(Behaviour? owner, string what, Exception e)
    {
        var where = owner == null ? what : $"{owner.GetType().Name}.{what} on '{owner.Name}'";
        Debug.LogException(new EngineCallbackException(where, e));
        if (Policy == ExceptionPolicy.Rethrow) throw new EngineCallbackException(where, e);
    }

    internal void DestroyLater(EngineObject obj, float delay) => delayedDestroys.Add((Time.GameTime + delay, obj));

    void DestroyDue()
    {
        if (delayedDestroys.Count == 0) return;
        var now = Time.GameTime;
        for (int i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].due > now) continue;
            var obj = delayedDestroys[i].obj;
            delayedDestroys.RemoveAt(i);
            EngineObject.Destroy(obj);
        }
    }

    internal void MarkDestroyed(GameObject go)
    {
        if (go.IsDestroyed) return;
        Lifecycle.MarkTree(go);
        pendingDestroy.Add(go);
    }

    internal void MarkDestroyed(Component c)
    {
        if (c.IsDestroyed) return;
        if (c is Transform) throw new InvalidOperationException($"Destroy: the transform of '{c.Name}' cannot be destroyed; destroy its game object");
        c.IsDestroyed = true;
        pendingDestroy.Add(c);
    }

    void FlushDestroyed()
    {
        while (pendingDestroy.Count > 0)
        {
            var batch = pendingDestroy.ToArray();
            pendingDestroy.Clear();
            foreach (var obj in batch)
            {
                if (obj is GameObject go) TearDown(go);
                else if (obj is Component c) TearDown(c);
            }
        }
    }

    internal void TearDown(GameObject go)
    {
        Lifecycle.TearDownTree(go);
        var parent = go.Transform.parent;
        if (parent != null) parent.children.Remove(go.Transform);
        go.Transform.parent = null;
        Scenes.RemoveRoot(go);
    }

    internal void TearDown(Component c)
    {
        if (c.GameObject.IsDestroyed && !c.GameObject.components.Contains(c)) return;
        Lifecycle.TearDownComponent(c);
    }

    /// <summary>
    /// Tells every running behaviour that the window gained or lost focus, then that the app was paused (focus lost)
    /// or resumed: on the desktop, leaving the window is what sends a phone app to the background. On a loss,
    /// preferences are saved after.
    /// </summary>
    public void NotifyFocus(bool hasFocus)
    {
        foreach (var b in Behaviours.Snapshot())
            if (b is MonoBehaviour m && m.IsActiveAndEnabled) Run(m, "OnApplicationFocus", () => m.OnApplicationFocus(hasFocus));
        foreach (var b in Behaviours.Snapshot())
            if (b is MonoBehaviour m && m.IsActiveAndEnabled) Run(m, "OnApplicationPause", () => m.OnApplicationPause(!hasFocus));
        if (!hasFocus) SavePrefs();
    }

    /// <summary>Quits: OnApplicationQuit on running behaviours, preferences saved, modules shut, objects torn down.</summary>
    public void Shutdown()
    {
        if (IsShutDown) return;
        current = this;
        foreach (var b in Behaviours.Snapshot())
            if (b is MonoBehaviour m && m.IsActiveAndEnabled) Run(m, "OnApplicationQuit", m.OnApplicationQuit);
        foreach (var m in Modules) Run(null, "shutdown", m.OnShutdown);
        foreach (var s in Scenes.LoadedScenes.ToList())
            foreach (var root in s.roots.ToArray())
                if (!root.IsDestroyed) Run(null, "teardown", () => TearDown(root));
        FlushDestroyed();
        SavePrefs();
        Scheduler.Clear();
        IsShutDown = true;
    }

    void SavePrefs()
    {
        try { Prefs.Save(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"Preferences could not be saved: {e.Message}");
        }
    }
}

/// <summary>An exception thrown by a behaviour's callback, naming where it came from.</summary>
public sealed class EngineCallbackException : Exception
{
    public EngineCallbackException(string where, Exception inner) : base($"{where}: {inner.Message}", inner) { Where = where; }
    public string Where { get; }
}
