/*
 * Covers asynchronous scene loading and failed lookups. A scene is registered with a number, a
 * name and a callback that builds its objects; loading then advances as the host steps, and the
 * old scene stays alive until activation is allowed.
 */
using Engine;

namespace Engine.Tests.Core;

public class SceneTests
{
    [Fact]
    public void HeldActivationStopsAtNinetyPercentUntilReleased()
    {
        using var host = TestHosts.New();
        SceneRegistry.Register(7, "Test/Scenes/Seven", s => new GameObject("seven-root"));
        var old = new GameObject("old-root");
        var keeper = new GameObject("keeper");
        EngineObject.DontDestroyOnLoad(keeper);

        var op = SceneManager.LoadSceneAsync(7);
        op.AllowSceneActivation = false;
        host.StepFrames(10);
        Assert.Equal(0.9f, op.Progress, 3);
        Assert.False(op.IsDone);
        Assert.True(old.Exists());

        op.AllowSceneActivation = true;
        host.Step();
        Assert.True(op.IsDone);
        Assert.Equal(1f, op.Progress);
        // Activation destroys the old scene's objects, but spares the one marked with
        // DontDestroyOnLoad.
        Assert.False(old.Exists());
        Assert.True(keeper.Exists());
        Assert.NotNull(GameObject.Find("seven-root"));
        Assert.Equal("Test/Scenes/Seven", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void UnknownSceneFailsAtOnceWithAnError()
    {
        using var host = TestHosts.New();
        var errors = new List<string>();
        // Must follow TestHosts.New, which resets the sink.
        LogSink.LineWritten += l => { if (l.Type == LogType.Error) errors.Add(l.Message); };
        var op = SceneManager.LoadSceneAsync(999);
        Assert.True(op.IsDone);
        Assert.True(op.Failed);
        Assert.Single(errors);
    }

    [Fact]
    public void MissingResourceGivesNull()
    {
        using var host = TestHosts.New();
        Assert.Null(Resources.Load<GameObject>("No/Such/Thing"));
        // A path that climbs out of the resource folder gives null, just like a name that does not
        // exist.
        Assert.Null(Resources.Load<TextAsset>("../../etc/passwd"));
    }
}
