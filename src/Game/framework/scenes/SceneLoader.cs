using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The loading screen, placed in the first scene and kept for the whole run. Asked to load a scene it covers the
/// screen, shows the logo, background, bar and percentage, loads the scene in the background with its activation
/// held, releases unused assets and lets the new scene become active behind a second fade. One load at a time.
/// </summary>
public partial class SceneLoader : SingletonBindAlive<SceneLoader>
{
    public Graphic? fade;
    public GameObject? logo;
    public GameObject? background;
    public Label? loadingContent;
    /// <summary>Seconds that must pass between starting the load and going on once it is nearly done.</summary>
    public float duration = 0.1f;
    /// <summary>Seconds of each fade of the cover.</summary>
    public float fadeDuration = 0.5f;
    public ProcessItem? processItem;
    [NonCopied] Routine? loading;

    public bool IsLoading => loading != null;

    public bool LoadSceneAsyn(int sceneIndex, Action? onFadeIn = null, Action? onFadeOut = null, Action<string>? onFailed = null) =>
        LoadSceneAsyn(sceneIndex, duration, onFadeIn, onFadeOut, onFailed);

    /// <summary>
    /// Loads build scene <paramref name="sceneIndex"/> behind the loading screen. <paramref name="onFadeIn"/> runs once
    /// the screen is covered and the logo is up; <paramref name="onFadeOut"/> once the new scene is active;
    /// <paramref name="onFailed"/> instead, with the reason, when the scene could not be loaded. Returns false, and
    /// does nothing, while another load runs.
    /// </summary>
    public bool LoadSceneAsyn(int sceneIndex, float duration, Action? onFadeIn = null, Action? onFadeOut = null, Action<string>? onFailed = null) =>
        Begin($"scene {sceneIndex}", () => SceneManager.LoadSceneAsync(sceneIndex), duration, onFadeIn, onFadeOut, onFailed);

    public bool LoadSceneAsyn(string sceneName, Action? onFadeIn = null, Action? onFadeOut = null, Action<string>? onFailed = null) =>
        LoadSceneAsyn(sceneName, duration, onFadeIn, onFadeOut, onFailed);

    public bool LoadSceneAsyn(string sceneName, float duration, Action? onFadeIn = null, Action? onFadeOut = null, Action<string>? onFailed = null) =>
        Begin($"scene \"{sceneName}\"", () => SceneManager.LoadSceneAsync(sceneName), duration, onFadeIn, onFadeOut, onFailed);

    bool Begin(string what, Func<AsyncOperation?> load, float wait, Action? onFadeIn, Action? onFadeOut, Action<string>? onFailed)
    {
        if (loading != null)
        {
            Debug.LogWarning($"[SceneLoader] a scene is loading; the request for {what} is ignored");
            return false;
        }
        var request = new Request(what, load, wait, onFadeIn, onFadeOut, onFailed);
        var routine = StartRoutine(Sequence(request));
        if (!routine.IsDone) loading = routine;
        return true;
    }

    public void SetLoadingContent(string content)
    {
        if (loadingContent != null) loadingContent.Text = content;
    }

    public void SetBackgroundState(bool show) => background.SetActiveObject(show);

    public void SetLogoState(bool show) => logo.SetActiveObject(show);

    protected override void OnDisable()
    {
        // The sequence stops with its object; so do the bar's tween and the load it was holding.
        loading = null;
        KillProgress();
    }
}
