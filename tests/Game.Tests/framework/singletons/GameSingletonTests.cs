/*
 * Checks the game's own singleton bases: bound ones that must be placed in a scene, free ones that
 * create themselves, ones built from a resource template, and a plain class. The Alive kinds are
 * also taken through a scene load. The tests place or omit components, read the static Instance
 * and compare the host's written lines, so an unexpected warning fails them as well.
 */
using Engine;

namespace Game.Tests.framework.singletons;

public class BoundManager : SingletonBind<BoundManager>
{
    /// <summary>
    /// Static, so entries from other tests stay in it. A test that compares the list has to clear
    /// it first.
    /// </summary>
    public static List<string> Awoken = new();
    protected override void OnAwake() => Awoken.Add(Name);
}

public class FreeManager : SingletonFree<FreeManager> { }
public class AliveFreeManager : SingletonFreeAlive<AliveFreeManager> { }
public class AliveBoundManager : SingletonBindAlive<AliveBoundManager> { }
public class SoundLikeManager : SingletonResourcesAlive<SoundLikeManager> { }
public class MissingTemplateManager : SingletonResources<MissingTemplateManager> { }

public class CountingPlain : Singleton<CountingPlain>
{
    public int Initializations;
    /// <summary>
    /// The base call is kept so that the base still does its own set-up; the count only shows how
    /// often the accessor runs this.
    /// </summary>
    public override void Initialize() { base.Initialize(); Initializations++; }
    /// <summary>
    /// Makes the base's protected flag readable from the test.
    /// </summary>
    public bool IsInitialized => initialized;
}

public class GameSingletonTests
{
    [Fact]
    public void SecondPlacedBindComponentIsRefusedAndTheFirstStaysRegistered()
    {
        using var g = new GameHost();
        BoundManager.Awoken.Clear();
        var first = new GameObject("first").AddComponent<BoundManager>();
        var second = new GameObject("second").AddComponent<BoundManager>();

        Assert.Equal(new[] { "first" }, BoundManager.Awoken);
        // The refused component's whole object is already gone when AddComponent returns, with no
        // frame stepped. It also never reached OnAwake, since only "first" was noted.
        Assert.False(second.GameObject.Exists());
        Assert.Same(first, BoundManager.Instance);
        Assert.Equal(new[] { "Warning: [MonoSingleton] Class Game.Tests.framework.singletons.BoundManager is initialized multiple times" }, g.Written);
    }

    [Fact]
    public void FreeSingletonIsCreatedOnceWithOneWarning()
    {
        using var g = new GameHost();
        var a = FreeManager.Instance;
        // The second read returns the registered instance, so the warning about creating an empty
        // one appears once, not twice.
        var b = FreeManager.Instance;

        Assert.Same(a, b);
        Assert.Equal("FreeManager", a!.Name);
        Assert.Equal(new[] { "Warning: [Singleton] Class Game.Tests.framework.singletons.FreeManager not found! Create empty instance" }, g.Written);
    }

    [Fact]
    public void FreeSingletonFindsAPlacedComponentWithoutAWarning()
    {
        using var g = new GameHost();
        var placed = new GameObject("placed").AddComponent<FreeManager>();
        Assert.Same(placed, FreeManager.Instance);
        // A placed component is found by search and nothing is created, so nothing is logged.
        Assert.Empty(g.Lines);
    }

    [Fact]
    public void BindSingletonWithoutAComponentIsAnErrorAndSearchesAgainNextTime()
    {
        using var g = new GameHost();
        Assert.Null(BoundManager.Instance);
        var placed = new GameObject("late").AddComponent<BoundManager>();
        // The earlier null was not cached. Once a component exists the next read finds it, and the
        // single error line belongs to the first read.
        Assert.Same(placed, BoundManager.Instance);
        Assert.Equal(new[] { "Error: [Singleton] Class Game.Tests.framework.singletons.BoundManager must be added to scene before run!" }, g.Written);
    }

    [Fact]
    public void AliveInstancesSurviveASceneLoadAndPlainOnesAreFoundAgainInTheNewScene()
    {
        using var g = new GameHost();
        // The new scene brings its own BoundManager, which lets the test tell a fresh lookup from
        // a stale reference to the old one.
        SceneRegistry.Register(901, "Next", _ => new GameObject("next").AddComponent<BoundManager>());
        var alive = AliveFreeManager.Instance;
        var aliveBound = new GameObject("ab").AddComponent<AliveBoundManager>();
        var old = new GameObject("old").AddComponent<BoundManager>();

        SceneManager.LoadScene(901);

        Assert.Same(alive, AliveFreeManager.Instance);
        Assert.Same(aliveBound, AliveBoundManager.Instance);
        // Loading destroys the plain instance while both Alive ones keep their identity. Instance
        // must then drop the dead object and return the one named "next".
        Assert.False(old.Exists());
        Assert.Equal("next", BoundManager.Instance!.Name);
    }

    [Fact]
    public void ResourcesSingletonCopiesItsTemplateFromThePathNamedAfterTheClass()
    {
        using var g = new GameHost();
        Resources.RegisterTemplate("Prefabs/SoundLikeManager/SoundLikeManager", () => new GameObject("tpl", typeof(SoundLikeManager)));
        var made = SoundLikeManager.Instance;

        Assert.NotNull(made);
        Assert.True(made!.GameObject.ActiveInHierarchy);
        Assert.Same(made, SoundLikeManager.Instance);
        // The build index of -1 shows that the copy does not sit in one of the numbered scenes, so
        // loading another of those does not take it away.
        Assert.Equal(-1, made.GameObject.Scene!.BuildIndex);
    }

    [Fact]
    public void ResourcesSingletonWithoutTemplateNamesThePathAndGivesNothing()
    {
        using var g = new GameHost();
        Assert.Null(MissingTemplateManager.Instance);
        Assert.Equal(new[] { "Error: [MissingTemplateManager] Wrong resources path: Prefabs/MissingTemplateManager/MissingTemplateManager!" }, g.Written);
    }

    [Fact]
    public void PlainSingletonIsConstructedAndInitialisedOnce()
    {
        using var g = new GameHost();
        var a = CountingPlain.Instance;
        Assert.Same(a, CountingPlain.Instance);
        // Instance has been read twice, yet Initialize ran once, and the accessor called it
        // without help from the test.
        Assert.Equal(1, a.Initializations);
        Assert.True(a.IsInitialized);
    }
}
