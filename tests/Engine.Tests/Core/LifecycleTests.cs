/*
 * Pins down when behaviours get Awake, OnEnable, Start, Update, OnDisable and OnDestroy, and in
 * which order. Recorder components write "Id.Hook" lines into a shared list, and OnHook lets a
 * test act from inside a callback. Creating, enabling and switching off act at once, while Start,
 * Update and the teardown of destroyed objects happen in host.Step. The expected lists are exact,
 * so a moved or extra callback fails the test.
 */
using Engine;

namespace Engine.Tests.Core;

public class LifecycleTests
{
    static (Recorder a, Recorder b) Pair(List<string> log, GameObject parent, GameObject child)
    {
        // On an active object AddComponent wakes the recorder before Id and Log are set, so those
        // first lines miss the shared log. On an inactive object waking waits, and the log catches
        // everything.
        var a = parent.AddComponent<Recorder>(); a.Id = "P"; a.Log = log;
        var b = child.AddComponent<Recorder>(); b.Id = "C"; b.Log = log;
        return (a, b);
    }

    [Fact]
    public void ActivatingAParentWakesItsChildrenInOrder()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        Pair(log, parent, child);
        Assert.Empty(log);

        parent.SetActive(true);
        host.Step();
        parent.SetActive(false);

        // Each behaviour is woken and enabled before the next one wakes, but all Starts come
        // before the first Update. Switching off also goes from parent to child.
        Assert.Equal(new[] { "P.Awake", "P.OnEnable", "C.Awake", "C.OnEnable", "P.Start", "C.Start", "P.Update", "C.Update", "P.OnDisable", "C.OnDisable" }, log);
    }

    [Fact]
    public void CopyOfInactiveTemplateWakesOnlyWhenActivated()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        Resources.RegisterTemplate("Test/Inactive", () =>
        {
            var go = new GameObject("T");
            go.SetActive(false);
            // The Id set on the template is carried into the copy, which is why the copy logs as
            // "T".
            var r = go.AddComponent<Recorder>(); r.Id = "T";
            return go;
        });
        var template = Resources.Load<GameObject>("Test/Inactive")!;
        Assert.False(template.ActiveInHierarchy);

        var copy = EngineObject.Instantiate(template);
        var rec = copy.GetComponent<Recorder>()!;
        // Attaching the log now is early enough, because the copy is inactive like its template
        // and has not woken.
        rec.Log = log;
        host.Step();
        Assert.Empty(log);

        copy.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "T.Awake", "T.OnEnable", "T.Start", "T.Update" }, log);
        Assert.Equal("T(Clone)", copy.Name);
    }

    [Fact]
    public void DisablingInsideAwakeSkipsOnEnableAndStart()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var go = new GameObject("x");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.Id = "X"; r.Log = log;
        // The object switches itself off while waking. As OnEnable never ran, no OnDisable may
        // follow either.
        r.OnHook = (self, hook) => { if (hook == "Awake") self.GameObject.SetActive(false); };
        go.SetActive(true);
        host.StepFrames(2);
        Assert.Equal(new[] { "X.Awake" }, log);
    }

    [Fact]
    public void DestroyInsideStartTearsDownAtEndOfFrameWithoutUpdate()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var go = new GameObject("x");
        var r = go.AddComponent<Recorder>();
        r.Id = "X"; r.Log = log;
        // Destroy only marks the object: Start finishes, the Update of the same frame is skipped,
        // and the teardown callbacks come at the end of the step.
        r.OnHook = (self, hook) => { if (hook == "Start") EngineObject.Destroy(self.GameObject); };
        host.Step();
        // The recorder woke before its log was attached.
        Assert.Equal(new[] { "X.Start", "X.OnDisable", "X.OnDestroy" }, log);
        Assert.False(go.Exists());
    }

    [Fact]
    public void DestroyedObjectsVanishFromLookupsAtOnceAndTearDownAtEndOfFrame()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var go = new GameObject("victim");
        var r = go.AddComponent<Recorder>(); r.Id = "V"; r.Log = log;
        host.Step();
        log.Clear();

        EngineObject.Destroy(go);
        Assert.False(go.Exists());
        Assert.Null(GameObject.Find("victim"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        // Lookups already treat the object as gone, but its callbacks have not run yet.
        Assert.Empty(log);
        host.Step();
        Assert.Equal(new[] { "V.OnDisable", "V.OnDestroy" }, log);
    }

    [Fact]
    public void DestroyingAParentHidesItsChildrenAtOnceAndTearsThemDownAtEndOfFrame()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.Transform.SetParent(parent.Transform);
        host.Step();
        // Added after the step, so neither recorder has started when its parent is destroyed. Both
        // still get OnDisable and OnDestroy.
        Pair(log, parent, child);
        log.Clear();

        EngineObject.Destroy(parent);
        Assert.False(child.Exists());
        Assert.False(child.ActiveInHierarchy);
        Assert.Null(GameObject.Find("child"));
        Assert.Null(parent.Transform.Find("child"));
        Assert.Null(EngineObject.FindObjectOfType<Recorder>());
        Assert.Empty(log);
        host.Step();
        // The whole tree is disabled before any part of it is destroyed, so a child's OnDisable
        // runs before the parent's OnDestroy.
        Assert.Equal(new[] { "P.OnDisable", "C.OnDisable", "P.OnDestroy", "C.OnDestroy" }, log);
    }

    [Fact]
    public void AddedDuringUpdateRunsNextFrameAndDestroyedDuringUpdateStops()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var spawner = new GameObject("spawner").AddComponent<Recorder>();
        spawner.Id = "S"; spawner.Log = log;
        Recorder? victim = new GameObject("victim").AddComponent<Recorder>();
        victim.Id = "V"; victim.Log = log;
        spawner.OnHook = (self, hook) =>
        {
            // Acts in the second frame only; without the check the third frame would spawn another
            // object.
            if (hook != "Update" || Time.FrameCount != 2) return;
            var n = new GameObject("new").AddComponent<Recorder>();
            n.Id = "N"; n.Log = log;
            EngineObject.Destroy(victim.GameObject);
        };
        host.Step();
        log.Clear();
        // Frame 2 runs S, which spawns N and destroys V. V misses its Update although it was due,
        // and N waits for frame 3, where its Start precedes every Update.
        host.Step();
        host.Step();
        // N woke inside S.Update (into its own log, attached just after).
        Assert.Equal(new[] { "S.Update", "V.OnDisable", "V.OnDestroy", "N.Start", "S.Update", "N.Update" }, log);
    }

    [Fact]
    public void APassInsideAPassLeavesTheOuterPassItsOwnBehavioursInTheirOrder()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var all = new[] { "A", "B", "C", "D" }.Select(id =>
        {
            var r = new GameObject(id).AddComponent<Recorder>();
            r.Id = id; r.Log = log;
            return r;
        }).ToArray();
        // While the loop is updating A, this changes the running set and starts a second pass
        // inside the first.
        all[0].OnHook = (self, hook) =>
        {
            if (hook != "Update" || Time.FrameCount != 2) return;
            // Off and on again moves B to the end of the running set...
            all[1].Enabled = false;
            all[1].Enabled = true;
            // ...and a second pass, under way inside this one, sees the new order.
            host.Loop.NotifyFocus(true);
        };
        host.Step();
        log.Clear();
        host.Step();
        // B, C and D each update once and in their old order, although B now stands last in the
        // set. B is not started again either, since re-enabling brings only OnEnable.
        Assert.Equal(new[] { "A.Update", "B.OnDisable", "B.OnEnable", "B.Update", "C.Update", "D.Update" }, log);
    }

    [Fact]
    public void DisabledBehaviourStillWakesButStartsOnlyWhenEnabled()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var go = new GameObject("x");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>(); r.Id = "X"; r.Log = log;
        // Awake depends on the object being active, not on Enabled; OnEnable, Start and Update
        // depend on both.
        r.Enabled = false;
        go.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "X.Awake" }, log);
        r.Enabled = true;
        host.Step();
        Assert.Equal(new[] { "X.Awake", "X.OnEnable", "X.Start", "X.Update" }, log);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABehaviourSwitchedOffBeforeItsFirstFrameNeverStarts(bool deactivateObject)
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var go = new GameObject("x");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>(); r.Id = "X"; r.Log = log;
        go.SetActive(true);
        // Either way of switching off comes before the first step, so the pending Start must be
        // dropped and not run in a later frame.
        if (deactivateObject) go.SetActive(false); else r.Enabled = false;
        host.StepFrames(3);
        Assert.Equal(new[] { "X.Awake", "X.OnEnable", "X.OnDisable" }, log);
    }

    /// <summary>
    /// Makes the protected StartAgain callable from the test.
    /// </summary>
    sealed class Pooled : Recorder { public void Again() => StartAgain(); }

    /// <summary>A pooled copy handed out again starts once more before its next Update; switched off, when it is back on.</summary>
    [Fact]
    public void StartAgainRunsStartOnceMoreBeforeTheNextUpdate()
    {
        using var host = TestHosts.New();
        var log = new List<string>();
        var r = new GameObject("x").AddComponent<Pooled>();
        r.Id = "X"; r.Log = log;
        host.Step();
        // Two requests before a step lead to a single extra Start.
        r.Again();
        r.Again();
        host.Step();
        r.GameObject.SetActive(false);
        // Requested while inactive, the Start is kept: the next step runs nothing, and the Start
        // comes after OnEnable once the object is back.
        r.Again();
        host.Step();
        r.GameObject.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "X.Start", "X.Update", "X.Start", "X.Update", "X.OnDisable", "X.OnEnable", "X.Start", "X.Update" }, log);
    }
}
