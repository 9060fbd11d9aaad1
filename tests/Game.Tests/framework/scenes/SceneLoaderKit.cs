/*
 * Builds a headless game with the loading screen and records what a load does and when. The
 * constructor registers the target scene before building the loader, and steps one frame before
 * taking the zero point for Now. A test starts a load on Loader and calls RunToEnd, and both its
 * callbacks and the watcher there write to Events, so the list keeps their true order.
 */
using Engine;

namespace Game.Tests.framework.scenes;

/// <summary>A headless game whose active scene holds the loading screen, with two small scenes to load.</summary>
public sealed class SceneLoaderKit : IDisposable
{
    /// <summary>
    /// Only Target is registered, so a load of Missing fails.
    /// </summary>
    public const int Target = 951, Missing = 959;
    public readonly GameHost Game = new();
    public readonly SceneLoader Loader;
    public readonly List<(string what, float at)> Events = new();
    readonly float start;

    public SceneLoaderKit()
    {
        Game.Loop.MakeCurrent();
        SceneRegistry.Register(Target, "Test/Target", _ => new GameObject("target object"));
        Loader = LoadingScreen.Build();
        Game.Host.Step();
        start = Time.GameTime;
    }

    public float Now => Time.GameTime - start;

    public void Note(string what) => Events.Add((what, Now));

    public Action Noting(string what) => () => Note(what);

    public string ActiveScene => SceneManager.GetActiveScene().Name;

    /// <summary>Steps until the loader is idle, noting when the label, cover and scene change.</summary>
    public List<string> RunToEnd(float timeout = 10f)
    {
        var labels = new List<string>();
        string scene = ActiveScene;
        float alpha = Loader.fade!.Alpha;
        Game.Host.StepUntil(() =>
        {
            var text = Loader.loadingContent!.Text;
            if (labels.Count == 0 || labels[^1] != text) labels.Add(text);
            var a = Loader.fade!.Alpha;
            // Notes only arrival at fully clear or fully covered; values in between are skipped.
            if (a != alpha && (a == 0f || a == 1f)) Note("cover " + a);
            alpha = a;
            if (ActiveScene != scene) Note("active " + (scene = ActiveScene));
            return !Loader.IsLoading;
        }, timeout, "the load sequence");
        return labels;
    }

    public void Dispose() => Game.Dispose();
}
