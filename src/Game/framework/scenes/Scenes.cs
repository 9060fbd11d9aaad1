/*
 * Loads scenes directly or asynchronously by name, by table entry or by build index, without a
 * loading screen. The async overloads that take callbacks start the load through the simpler ones,
 * then run a coroutine that can hold activation and report completion, while the caller gets the
 * operation back at once. The recorded scene name changes only in the name and table-entry
 * overloads; plain index loads and reloads leave it as it was.
 */
using System.Collections;
using Engine;

namespace Game.Framework;

/// <summary>A plain scene loader with an optional hold on activation; the game's own loads go through <see cref="SceneLoader"/>.</summary>
public class Scenes : SingletonFreeAlive<Scenes>
{
    /// <summary>The name of the last scene asked for.</summary>
    public string currentSceneName = "Logo";

    public void Reload() => SceneManager.LoadScene(SceneManager.GetActiveScene().BuildIndex);

    public void Load(string name)
    {
        currentSceneName = name;
        SceneManager.LoadScene(name);
    }

    public void Load(SceneDefined.Index index)
    {
        // Stores the enum member's name, not a scene path: GamePlay records "GamePlay" and loads
        // build index 2.
        currentSceneName = index.ToString();
        SceneManager.LoadScene((int)index);
    }

    public void Load(int index) => SceneManager.LoadScene(index);

    public AsyncOperation LoadAsync(string name, Action? onLoadding, Action? onFinish, float delayTime)
    {
        var operation = LoadAsync(name);
        StartRoutine(IEWaitForDone(operation, onLoadding, onFinish, delayTime));
        return operation;
    }

    public AsyncOperation LoadAsync(SceneDefined.Index index, Action? onLoadding, Action? onFinish, float delayTime)
    {
        // Recorded here because the integer overload called next doesn't touch the name.
        currentSceneName = index.ToString();
        return LoadAsync((int)index, onLoadding, onFinish, delayTime);
    }

    public AsyncOperation LoadAsync(int index, Action? onLoadding, Action? onFinish, float delayTime)
    {
        var operation = LoadAsync(index);
        StartRoutine(IEWaitForDone(operation, onLoadding, onFinish, delayTime));
        return operation;
    }

    public AsyncOperation LoadAsync(string name)
    {
        currentSceneName = name;
        return SceneManager.LoadSceneAsync(name);
    }

    public AsyncOperation LoadAsync(SceneDefined.Index index)
    {
        currentSceneName = index.ToString();
        return SceneManager.LoadSceneAsync((int)index);
    }

    public AsyncOperation LoadAsync(int index) => SceneManager.LoadSceneAsync(index);

    /// <summary>Holds the activation for <paramref name="delayTime"/> seconds (calling <paramref name="onLoadding"/> each frame), then waits for the load.</summary>
    IEnumerator IEWaitForDone(AsyncOperation operation, Action? onLoadding, Action? onFinish, float delayTime)
    {
        if (delayTime > 0f)
        {
            operation.AllowSceneActivation = false;
            // Time is subtracted before the callback, so a 0.05 s delay at 0.02 s frames gives
            // three calls; a zero delay gives none.
            while (delayTime > 0f)
            {
                delayTime -= Time.DeltaTime;
                onLoadding?.Invoke();
                yield return null;
            }
        }
        // Must precede the wait below, since a load with activation held doesn't report done.
        operation.AllowSceneActivation = true;
        while (!operation.IsDone) yield return null;
        onFinish?.Invoke();
    }
}
