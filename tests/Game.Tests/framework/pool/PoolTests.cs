/*
 * Exercises the object pool that is keyed by template: spawning, recycling, destroying, listing
 * and start-up pools. Each test starts a GameHost, takes a fresh template from Template(), and
 * calls the pool methods on that template, while Recycle is called on the copies. CountPooled
 * gives the idle copies and CountSpawned the lent ones, so the pair shows where the copies are.
 * Hooks writes activation calls to a static log that Template() empties, so a test must make its
 * template before the steps it wants logged.
 */
using System.Numerics;
using Engine;

namespace Game.Tests.framework.pool;

/// <summary>Writes each hook with the name of the object's parent at that moment.</summary>
public class Hooks : MonoBehaviour
{
    public static List<string> Log = new();
    string Where => Transform.Parent?.Name ?? "root";
    protected override void Awake() => Log.Add($"Awake@{Where}");
    protected override void OnEnable() => Log.Add($"OnEnable@{Where}");
    protected override void OnDisable() => Log.Add($"OnDisable@{Where}");
}

public class PoolTests
{
    /// <summary>
    /// Gives each template its own path ("test/pooled0", "test/pooled1"), so a load cannot pick up
    /// an earlier test's registration. The plain increment relies on the tests of one class running
    /// one after another.
    /// </summary>
    static int templates;

    static GameObject Template(bool active = true)
    {
        var path = "test/pooled" + templates++;
        Resources.RegisterTemplate(path, () =>
        {
            var go = new GameObject("pooled", typeof(Hooks));
            go.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
            go.SetActive(active);
            return go;
        });
        // Emptied before the load, so a hook fired by loading the template would show up in the
        // tests that compare the log.
        Hooks.Log.Clear();
        return Resources.Load<GameObject>(path)!;
    }

    [Fact]
    public void IdleCopiesAreLentOldestFirstThenNewOnesAreMade()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(3);
        var idle = t.GetPooled();
        // Four spawns meet three idle copies: the first three come out in the order GetPooled
        // lists them, and the fourth has to be made.
        var lent = Enumerable.Range(0, 4).Select(_ => t.Spawn()).ToList();

        Assert.Equal(idle, lent.Take(3));
        Assert.DoesNotContain(lent[3], idle);
        Assert.Equal((0, 4), (t.CountPooled(), t.CountSpawned()));
        lent.ForEach(c => c.Recycle());
        // The extra copy joins the pool as well, which grows from 3 to 4.
        Assert.Equal((4, 0), (t.CountPooled(), t.CountSpawned()));
    }

    [Fact]
    public void RecycledCopiesQueueAtTheBack()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool();
        var a = t.Spawn();
        var b = t.Spawn();
        a.Recycle();
        b.Recycle();
        // a went back first and so comes out first; a last-in, first-out pool would return b here.
        Assert.Same(a, t.Spawn());
        Assert.Same(b, t.Spawn());
    }

    [Theory]
    [InlineData(5, 10, 5)]
    [InlineData(0, 2, 0)]
    [InlineData(2, 0, 2)]
    public void ASecondCreatePoolChangesNothing(int first, int second, int idle)
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(first);
        // The first call decides the size. With 0 and then 2 the pool stays empty, because a pool
        // without copies still counts as created.
        t.CreatePool(second);
        Assert.Equal(idle, t.CountPooled());
    }

    [Fact]
    public void AnEmptyPoolTracksTheCopiesItMakes()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(0);
        var c = t.Spawn();
        Assert.Equal(1, t.CountSpawned());
        c.Recycle();
        Assert.Equal((1, 0), (t.CountPooled(), t.CountSpawned()));
        Assert.False(c.ActiveSelf);
    }

    [Fact]
    public void WithoutAPoolEverySpawnIsAFreshCopyThatRecycleDestroys()
    {
        using var g = new GameHost();
        var t = Template();
        var a = t.Spawn();
        var b = t.Spawn();
        Assert.NotSame(a, b);
        // No pool was created, so the copies are not tracked, and Recycle has no pool to return
        // them to and destroys them.
        Assert.Equal(0, t.CountSpawned());
        a.Recycle();
        Assert.False(a.Exists());
    }

    [Fact]
    public void RecyclingAnIdleCopyAgainDestroysItAndSpawnSkipsIt()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(2);
        var idle = t.GetPooled();
        // This copy was never lent. Queuing it again could lend one object twice, so it is
        // destroyed and the idle count falls from 2 to 1.
        idle[0].Recycle();
        Assert.Equal(1, t.CountPooled());
        Assert.Same(idle[1], t.Spawn());
        // Both original copies are used up, one destroyed and one lent, so this spawn has to make
        // a new one.
        var made = t.Spawn();
        Assert.True(made.Exists());
        Assert.DoesNotContain(made, idle);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PoolCopiesAreMadeSwitchedOffWithoutWakingAndTheTemplateKeepsItsState(bool templateActive)
    {
        using var g = new GameHost();
        var t = Template(templateActive);
        t.CreatePool(2);
        Assert.Equal(templateActive, t.ActiveSelf);
        Assert.All(t.GetPooled(), c => Assert.False(c.ActiveSelf));
        // Not even Awake has run, which means the copies were inactive from the moment they were
        // made and not switched off afterwards.
        Assert.Empty(Hooks.Log);
    }

    [Fact]
    public void IdleCopiesWakeInPlaceWhenSpawnedAndSwitchOffUnderThePoolWhenRecycled()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(1);
        var parent = new GameObject("level").Transform;
        var c = t.Spawn(parent);
        c.Recycle();
        t.Spawn(parent);
        // The parent names show the order of steps: a spawn moves the copy under its parent before
        // switching it on, and a recycle moves it under the pool before switching it off. The
        // second spawn has no Awake because it reuses a copy that has already woken.
        Assert.Equal(new[] { "Awake@level", "OnEnable@level", "OnDisable@PoolManager", "OnEnable@level" }, Hooks.Log);
    }

    [Fact]
    public void ASpawnUnderAScaledParentKeepsTheTemplatesWorldScale()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(1);
        var parent = new GameObject("scaled").Transform;
        // The template's scale is 1.5, so under a parent scaled by 2 the copy needs a local scale
        // of 0.75 to keep its world size.
        parent.LocalScale = new Vector3(2f, 2f, 1f);
        parent.LocalPosition = new Vector3(10f, 0f, 0f);
        var rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);
        // With one idle copy, the first spawn reuses it and the second makes a new one, so both
        // ways of getting a copy are checked for the same placement.
        foreach (var c in new[] { t.Spawn(parent, new Vector3(1f, 2f, 0f), rotation), t.Spawn(parent, new Vector3(1f, 2f, 0f), rotation) })
        {
            Assert.Equal(new Vector3(1f, 2f, 0f), c.Transform.LocalPosition);
            Assert.True(Vector3.Distance(new Vector3(1.5f, 1.5f, 1f), c.Transform.LossyScale) < 1e-4f);
            Assert.True(Quaternion.Dot(rotation, c.Transform.LocalRotation) > 0.9999f);
        }
    }

    [Fact]
    public void DestroyPooledKeepsThePoolRegistered()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(3);
        t.DestroyPooled();
        Assert.Equal(0, t.CountPooled());
        t.Spawn();
        // A copy made without a pool is not counted, so a count of 1 proves that the pool outlived
        // its idle copies.
        Assert.Equal(1, t.CountSpawned());
        t.DestroyAll();
        Assert.Equal((0, 0), (t.CountPooled(), t.CountSpawned()));
    }

    [Fact]
    public void ListsAreEmptiedFirstUnlessAppending()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(2);
        var other = new GameObject("other");
        var list = new List<GameObject> { other };
        Assert.Equal(2, t.GetPooled(list).Count);
        Assert.DoesNotContain(other, list);
        // The list already holds the two idle copies, and appending adds the same two again, which
        // makes 4.
        Assert.Equal(4, t.GetPooled(list, appendList: true).Count);
        Assert.Equal(2, t.GetComponent<Hooks>()!.GetPooled().Count);
    }

    [Fact]
    public void LentCopiesDestroyedWithTheirParentAreForgottenAndNeverReused()
    {
        using var g = new GameHost();
        var t = Template();
        t.CreatePool(1);
        var level = new GameObject("level");
        var lent = t.Spawn(level.Transform);
        EngineObject.Destroy(level);
        g.Host.Step();

        Assert.Equal(0, t.CountSpawned());
        var next = t.Spawn();
        Assert.NotSame(lent, next);
        Assert.True(next.Exists());
        // Recycling the destroyed copy must not put it among the idle ones, where a later spawn
        // could pick it up.
        lent.Recycle();
        Assert.Equal(0, t.CountPooled());
    }

    [Theory]
    [InlineData(StartupPoolMode.Awake, 2)]
    [InlineData(StartupPoolMode.Start, 2)]
    [InlineData(StartupPoolMode.CallManually, 0)]
    public void StartupPoolsAreCreatedByTheirMode(StartupPoolMode mode, int idle)
    {
        using var g = new GameHost();
        var t = Template();
        var go = new GameObject("pools");
        // Kept off while it is set up, so that Awake runs only once the mode and the pools are in
        // place. Switching it on triggers Awake, and the following step gives Start its turn.
        go.SetActive(false);
        var pm = go.AddComponent<PoolManager>();
        pm.startupPoolMode = mode;
        pm.startupPools.Add(new StartupPool(2, t));
        go.SetActive(true);
        g.Host.Step();
        Assert.Equal(idle, t.CountPooled());
    }

    [Theory]
    [InlineData(StartupPoolMode.Awake, 3)]
    [InlineData(StartupPoolMode.Start, 0)]
    public void ALaterPoolObjectHandsItsStartupPoolsOverAndDisappears(StartupPoolMode mode, int idle)
    {
        using var g = new GameHost();
        var t = Template();
        // Reading Instance first makes sure a manager exists before the second one wakes.
        var first = PoolManager.Instance!;
        var go = new GameObject("second pools");
        go.SetActive(false);
        var second = go.AddComponent<PoolManager>();
        second.startupPoolMode = mode;
        second.startupPools.Add(new StartupPool(3, t));
        go.SetActive(true);
        g.Host.Step();

        Assert.False(go.Exists());
        Assert.Same(first, PoolManager.Instance);
        Assert.Equal(idle, t.CountPooled());
        // In Awake mode the pool is created at once, giving 3 idle copies and nothing to hand
        // over. In Start mode the entry moves to the first manager's list and no copies are made
        // yet.
        Assert.Equal(mode == StartupPoolMode.Start ? 1 : 0, first.startupPools.Count);
    }
}
