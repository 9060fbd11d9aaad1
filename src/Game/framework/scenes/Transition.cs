using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The full-screen fade for quick changes: fades a coloured cover in, runs a callback while the screen is covered,
/// and fades it out again. Copied once from "Prefabs/Transition/Transition" and kept across scene loads.
/// </summary>
public class Transition : SingletonResourcesAlive<Transition>
{
    public enum TransitionType { Transition = 0, Enter = 1, Exit = 2 }

    public const string Missing = "Transition is Initialized but background image is NULL!";

    public Color maskColor = Color.Black;
    /// <summary>Seconds of each fade.</summary>
    public float fadeDuration = 0.3f;
    public Image? background;
    [NonCopied] public bool transitionRunning;

    protected override void OnAwake()
    {
        if (background != null) return;
        background = GetComponent<Image>();
        if (background == null)
        {
            Debug.LogError(Missing);
            return;
        }
        background.Color = maskColor;
    }

    /// <summary>
    /// Fades the cover in (after <paramref name="enterDelayTime"/> real seconds), runs the enter callback, then fades
    /// it out (after <paramref name="exitDelayTime"/> real seconds) and runs the exit callback. Ignored while one runs.
    /// </summary>
    public void StartTransition(Action? transitionEnterCallback, Action? transitionExitCallback, float enterDelayTime = 0f, float exitDelayTime = 0f)
    {
        if (transitionRunning || background == null) return;
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
        if (!background.GameObject.ActiveSelf) background.GameObject.SetActive(true);
        DoTransit(TransitionType.Enter, () =>
        {
            transitionEnterCallback?.Invoke();
            DoTransit(TransitionType.Exit, transitionExitCallback, exitDelayTime, finish: true);
        }, enterDelayTime, finish: false);
    }

    void DoTransit(TransitionType type, Action? callback, float delay, bool finish)
    {
        transitionRunning = true;
        if (delay > 0f) Tweens.DelayedCall(delay, () => Transit(type, callback, finish), ignoreTimeScale: true).SetLink(GameObject);
        else Transit(type, callback, finish);
    }

    void Transit(TransitionType type, Action? callback, bool finish)
    {
        var cover = background!;
        bool exit = type == TransitionType.Exit;
        cover.Alpha = exit ? 1f : 0f;
        cover.DOFade(exit ? 0f : 1f, fadeDuration).SetEase(Ease.InOutQuad).OnComplete(() =>
        {
            callback?.Invoke();
            if (!finish) return;
            transitionRunning = false;
            GameObject.SetActive(false);
        });
    }
}
