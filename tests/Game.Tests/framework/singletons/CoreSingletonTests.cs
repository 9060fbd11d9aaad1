/*
 * Checks two parallel singleton families, Orvo and Vornik, over their component, scene-bound,
 * template, plain and data asset kinds. The small classes at the top close the generic bases over
 * themselves, and the tests read them through the static Instance. Most checks compare the exact
 * lines the host collected, so both the wording and the order of events are fixed. Each test makes
 * its own GameHost, and has to turn Orvo logging on before the first Instance read if it expects
 * the informational lines.
 */
using Engine;

namespace Game.Tests.framework.singletons;

/// <summary>
/// Each class passes itself as the type argument, which gives it its own copy of the generic base's
/// static members, so one type's instance cannot stand in for another's.
/// </summary>
public class OrvoService : Orvo.SingletonFreeAlive<OrvoService> { }
public class OrvoBound : Orvo.SingletonBind<OrvoBound> { }
public class VornikService : Vornik.SingletonFreeAlive<VornikService> { }
public class VornikBound : Vornik.SingletonBind<VornikBound> { }
public class OrvoTemplated : Orvo.SingletonResourcesPrefab<OrvoTemplated> { }
public class OrvoPlain : Orvo.Singleton<OrvoPlain> { }
public class OrvoScriptable : Orvo.SingletonScriptable<OrvoScriptable> { }
/// <summary>
/// The value field gives the copy something to carry over from its source asset.
/// </summary>
public class OrvoLoadedScriptable : Orvo.SingletonResourcesScriptable<OrvoLoadedScriptable> { public int value; }

public class CoreSingletonTests
{
    [Fact]
    public void OrvoComponentWritesItsLifeCycleLinesOnceLoggingIsOn()
    {
        using var g = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        var first = OrvoService.Instance!;
        // A second component while the first is registered yields only the "multiple times" line.
        // No extra Destroyed line appears for it; the single one comes from destroying the first
        // object.
        new GameObject("dup").AddComponent<OrvoService>();
        EngineObject.DestroyImmediate(first.GameObject);

        Assert.Equal(new[]
        {
            "Log: [SingletonMono][OrvoService] Initialized. KeepAlive=True",
            "Log: [SingletonMono][OrvoService] Initialized multiple times",
            "Log: [SingletonMono][OrvoService] Destroyed.",
        }, g.Written);
        Assert.False(OrvoService.Initialized);
    }

    [Fact]
    public void VornikLinesStayUnwrittenWhileItsSwitchesAreOff()
    {
        using var g = new GameHost();
        // Only the Orvo switch is turned on, which shows that the Vornik family does not listen to
        // it. Instance is read first so that there is a creation that could have been logged.
        Orvo.Logs.Settings.LogEnable = true;
        Assert.NotNull(VornikService.Instance);
        Assert.Empty(g.Lines);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("destroy")]
    public void VornikAccessorCreatesNothingOnceTheFamilyBeganToShutDown(string how)
    {
        using var g = new GameHost();
        var first = VornikService.Instance!;
        // Either event is enough: shutting down the whole loop, or disposing just the one
        // instance. After that the accessor returns null and does not build a replacement.
        if (how == "quit") g.Loop.Shutdown();
        else first.Dispose();

        Assert.Null(VornikService.Instance);
        // Searching the scene as well catches an object that was created even though the accessor
        // returned null.
        Assert.Null(EngineObject.FindObjectOfType<VornikService>());
    }

    [Fact]
    public void RefusedVornikDuplicateSetsNoLatch()
    {
        using var g = new GameHost();
        var first = VornikService.Instance;
        // Losing a duplicate must not count as the shutdown tested above. If it did, the next
        // Instance read would give null and not the first component.
        new GameObject("dup").AddComponent<VornikService>();
        Assert.Same(first, VornikService.Instance);
    }

    [Fact]
    public void CoreBindWithoutComponentWritesAForcedError()
    {
        using var g = new GameHost();
        // Logging is not enabled here, yet both errors are written, so they do not depend on the
        // switch. The lines follow the order of the two reads.
        Assert.Null(VornikBound.Instance);
        Assert.Null(OrvoBound.Instance);
        Assert.Equal(new[]
        {
            "Error: [SingletonMono][VornikBound] must be added to scene before run! Instance=null",
            "Error: [SingletonMono][OrvoBound] must be added to scene before run! Instance=null",
        }, g.Written);
    }

    [Fact]
    public void CoreTemplateKindNamesAMissingTemplateAndATemplateWithoutTheComponent()
    {
        using var g = new GameHost();
        Assert.Null(OrvoTemplated.Instance);
        // The first read fails because nothing is registered under the path, which repeats the
        // class name as folder and file. The failure is not remembered: the next read tries again,
        // finds a template without the component and reports that different error.
        Resources.RegisterTemplate("Prefabs/OrvoTemplated/OrvoTemplated", () => new GameObject("empty"));
        Assert.Null(OrvoTemplated.Instance);
        Assert.Equal(new[]
        {
            "Error: [SingletonMono][OrvoTemplated] Wrong resources path: Prefabs/OrvoTemplated/OrvoTemplated!",
            "Error: [SingletonMono][OrvoTemplated] Component not found in object: Prefabs/OrvoTemplated/OrvoTemplated!",
        }, g.Written);
    }

    [Fact]
    public void PlainDisposeThenInstanceMakesAFreshObject()
    {
        using var g = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        var first = OrvoPlain.Instance;
        first.Dispose();
        // Disposing twice is allowed and the second call is silent, as the expected lines hold
        // just one Destroyed before the second Initialized.
        first.Dispose();
        var second = OrvoPlain.Instance;

        Assert.NotSame(first, second);
        Assert.Equal(new[]
        {
            "Log: [Singleton][OrvoPlain] Initialized",
            "Log: [Singleton][OrvoPlain] Destroyed.",
            "Log: [Singleton][OrvoPlain] Initialized",
        }, g.Written);
    }

    [Fact]
    public void DataAssetKindsCreateOrCopyAndSayWhich()
    {
        using var g = new GameHost();
        Orvo.Logs.Settings.LogEnable = true;
        var source = new OrvoLoadedScriptable { value = 7 };
        var empty = OrvoScriptable.Instance!;
        Assert.Null(OrvoLoadedScriptable.Instance);
        // The factory hands out the same source object, so a different instance with value 7
        // proves that the singleton copies the asset. The read before this registration gave null
        // and wrote the path error, and did not block this one.
        Resources.RegisterAsset("Scriptable/OrvoLoadedScriptable/OrvoLoadedScriptable", () => source);
        var copy = OrvoLoadedScriptable.Instance!;
        copy.Dispose();

        Assert.Equal("OrvoScriptable", empty.Name);
        Assert.NotSame(source, copy);
        Assert.Equal(7, copy.value);
        Assert.Equal(new[]
        {
            "Log: [SingletonScriptable][OrvoScriptable] Initialized.",
            "Error: [SingletonResourcesScriptable][OrvoLoadedScriptable] Wrong resources path: Scriptable/OrvoLoadedScriptable/OrvoLoadedScriptable!",
            "Log: [SingletonResourcesScriptable][OrvoLoadedScriptable] Initialized.",
            "Log: [SingletonResourcesScriptable][OrvoLoadedScriptable] Destroyed.",
        }, g.Written);
    }
}
