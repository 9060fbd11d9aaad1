using Engine;

namespace Game.Framework;

/// <summary>
/// What the loading screen warms up while its bar runs, one step a frame: what the first play would otherwise pay
/// for on its first frames (clips synthesised, templates built). A piece that play asks for before its step came
/// is made then, as always, and its step finds it done.
/// </summary>
public static class LoadingWork
{
    static readonly Queue<(string what, Func<bool> step)> steps = new();

    static LoadingWork() => StaticReset.Register(steps.Clear);

    /// <summary>Steps not run yet.</summary>
    public static int Pending => steps.Count;

    /// <summary>Queues a step after those already queued.</summary>
    public static void Add(string what, Action step) => steps.Enqueue((what, () => { step(); return true; }));

    /// <summary>Queues a step that answers false while it cannot be done yet (work finishing elsewhere); it is asked again next frame, and the steps after it wait.</summary>
    public static void Add(string what, Func<bool> step) => steps.Enqueue((what, step));

    /// <summary>Runs the next step, if there is one; a step that fails is logged and dropped.</summary>
    public static void RunNext()
    {
        if (!steps.TryPeek(out var next)) return;
        try
        {
            if (!next.step()) return;
        }
        catch (Exception e) { Debug.LogError($"[SceneLoader] warming up {next.what} failed: {e.Message}"); }
        steps.Dequeue();
    }
}
