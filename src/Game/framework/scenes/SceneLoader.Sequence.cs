using System.Collections;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Framework;

public partial class SceneLoader
{
    sealed record Request(string What, Func<AsyncOperation?> Load, float Wait, Action? OnFadeIn, Action? OnFadeOut, Action<string>? OnFailed);

    [NonCopied] Tween? progress;

    IEnumerator Sequence(Request request)
    {
        SetBackgroundState(false);
        SetLogoState(false);
        SetLoadingContent("0 %");
        processItem?.UpdateProcess(0f);
        yield return DoFade(fade, 1f, fadeDuration);
        SetBackgroundState(true);
        SetLogoState(true);
        request.OnFadeIn?.Invoke();
        yield return DoFade(fade, 0f, fadeDuration);
        yield return DOPercent(0f, 0.7f, 1f);

        var operation = request.Load();
        string? error = operation == null ? "no load operation" : operation.Failed ? operation.Error ?? "load failed" : null;
        if (error == null)
        {
            operation!.AllowSceneActivation = false;
            float elapsed = 0f;
            while (!operation.IsDone && operation.Progress < 0.9f)
            {
                yield return null;
                elapsed += Time.DeltaTime;
            }
            if (request.Wait - elapsed > 0f) yield return new WaitForSeconds(request.Wait - elapsed);
        }
        Resources.UnloadUnusedAssets();
        yield return DOPercent(0.7f, 1f, 1f);
        yield return DoFade(fade, 1f, fadeDuration);

        if (error == null)
        {
            operation!.AllowSceneActivation = true;
            yield return operation;
            if (operation.Failed) error = operation.Error ?? "activation failed";
        }
        // The loading screen goes while the cover is down: the fade reveals the new scene alone, with no frame of the logo over it.
        SetBackgroundState(false);
        SetLogoState(false);
        if (error == null) request.OnFadeOut?.Invoke();
        else
        {
            Debug.LogError($"[SceneLoader] {request.What} could not be loaded: {error}");
            request.OnFailed?.Invoke(error);
        }
        GC.Collect();
        yield return DoFade(fade, 0f, fadeDuration);
        loading = null;
    }

    /// <summary>
    /// After <paramref name="delay"/> seconds, blends the graphic's alpha linearly from where it is to
    /// <paramref name="endValue"/> over <paramref name="duration"/> seconds of game time, then runs <paramref name="onComplete"/>.
    /// </summary>
    public static IEnumerator DoFade(Graphic? target, float endValue, float duration, Action? onComplete = null, float delay = 0f)
    {
        if (delay > 0f) yield return new WaitForSeconds(delay);
        float start = target != null ? target.Alpha : 0f, elapsed = 0f;
        while (elapsed <= duration)
        {
            if (target != null) target.Alpha = Mathf.Lerp(start, endValue, duration > 0f ? elapsed / duration : 1f);
            yield return null;
            elapsed += Time.DeltaTime;
        }
        if (target != null) target.Alpha = endValue;
        onComplete?.Invoke();
    }

    /// <summary>Runs the bar and the "{0}%" label from <paramref name="start"/> to <paramref name="target"/> over <paramref name="time"/> seconds.</summary>
    IEnumerator DOPercent(float start, float target, float time)
    {
        KillProgress();
        progress = Tweens.Float(start, target, time, ShowPercent).SetLink(GameObject);
        yield return new WaitForSeconds(time);
    }

    void ShowPercent(float value)
    {
        // The bar's every frame also warms up one piece of what the first play needs.
        LoadingWork.RunNext();
        processItem?.UpdateProcess(value);
        SetLoadingContent(string.Format("{0}%", (int)(value * 100f)));
    }

    void KillProgress()
    {
        progress?.Kill();
        progress = null;
    }
}
