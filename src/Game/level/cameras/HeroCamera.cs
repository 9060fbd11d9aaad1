using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;

namespace Game.Level;

/// <summary>
/// The level camera rig: fits the main view to the window, keeps the effect view at the same size, and zooms
/// for the story cut-scene. It refits whenever the window changes size.
/// </summary>
public partial class HeroCamera : SingletonBind<HeroCamera>
{
    /// <summary>Half the height a portrait 9:16 screen shows; wider windows keep at least this much in view.</summary>
    const float TallestAspect = 16f / 9f;

    /// <summary>
    /// Half the width and height of the part of the world every window shape shows, around the camera's place at the
    /// origin: a portrait window shows <paramref name="horizonSize"/> each side and more height, a wide one at least
    /// the 9:16 height and more width.
    /// </summary>
    public static Vector2 AlwaysSeen(float horizonSize = 3f) => new(horizonSize, horizonSize * TallestAspect);

    [NonCopied] public float defaultOrthographic;
    [NonCopied] public Vector3 defaultPos = Vector3.Zero;
    public float horizonSize = 3f;
    public Camera? defaultCamera;
    public Camera? effectCamera;
    public Camera? storyCamera;
    public GameObject? panel;

    [NonCopied] Vector2 fittedScreen;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.PlayerResult>((Action)RemovePanel)
        .On<EventKey.TurnOff>((Action)RemovePanel)
        .On<EventKey.StartNewLevel>((Action)SetTarget)
        .On<EventKey.PositionTarget>(ZoomInTarget)
        .On<EventKey.PositionStory>(ActivePlayer);

    protected override void Start()
    {
        Fit();
        if (defaultCamera != null) defaultPos = defaultCamera.Transform.Position;
        Listeners.Subscribe();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Listeners.Unsubscribe();
    }

    protected override void LateUpdate()
    {
        if (fittedScreen != new Vector2(Screen.Width, Screen.Height)) Refit();
        StepShake();
    }

    /// <summary>The main view's size for the window: six units wide, and never less tall than a 9:16 screen shows.</summary>
    public float FitSize() => FitSize(horizonSize);

    public static float FitSize(float horizonSize)
    {
        float size = Screen.Width > 0 ? horizonSize * ((float)Screen.Height / Screen.Width) : horizonSize * TallestAspect;
        return MathF.Max(size, horizonSize * TallestAspect);
    }

    /// <summary><c>horizonSize</c> × (screen height ÷ screen width), changing nothing.</summary>
    public float ChangeSize() => horizonSize * ((float)Screen.Height / Screen.Width);

    void Fit()
    {
        fittedScreen = new Vector2(Screen.Width, Screen.Height);
        defaultOrthographic = FitSize();
        if (defaultCamera != null) defaultCamera.OrthographicSize = defaultOrthographic;
        if (effectCamera != null) effectCamera.OrthographicSize = defaultOrthographic;
        if (storyCamera != null) storyCamera.OrthographicSize = defaultOrthographic * 0.25f;
    }

    /// <summary>A new window shape: every view keeps its zoom relative to the new fitted size.</summary>
    void Refit()
    {
        float old = defaultOrthographic;
        fittedScreen = new Vector2(Screen.Width, Screen.Height);
        defaultOrthographic = FitSize();
        float k = old > 0f ? defaultOrthographic / old : 1f;
        foreach (var camera in new[] { defaultCamera, effectCamera, storyCamera })
            if (camera != null) camera.OrthographicSize *= k;
    }

    public void SetTarget() => panel?.SetActive(true);

    public void RemovePanel() => panel?.SetActive(false);

    /// <summary>A short pull back, then the main view closes in on the target.</summary>
    public void ZoomInTarget(EventKey.PositionTarget target)
    {
        var camera = defaultCamera;
        if (camera == null) return;
        var at = target.Position;
        Size(camera, camera.OrthographicSize + 0.2f, 0.1f).OnComplete(() =>
        {
            Size(camera, 3f, 0.5f).SetEase(Ease.OutQuad);
            camera.Transform.DOMove(new Vector3(at.X, at.Y + 1.2f, defaultPos.Z), 0.5f).SetEase(Ease.OutQuad).SetLink(GameObject);
        });
    }

    /// <summary>Shows the story close-up half a unit to the right of and above the target.</summary>
    public void ActivePlayer(EventKey.PositionStory target)
    {
        if (storyCamera == null) return;
        storyCamera.GameObject.SetActive(true);
        var p = storyCamera.Transform.Position;
        storyCamera.Transform.Position = new Vector3(target.Position.X + 0.5f, target.Position.Y + 0.5f, p.Z);
    }

    /// <summary>Brings the main view back to its fitted size and place.</summary>
    public void ResetZoom()
    {
        effectCamera?.GameObject.SetActive(true);
        if (defaultCamera != null)
        {
            Size(defaultCamera, defaultOrthographic, 1f);
            defaultCamera.Transform.DOMove(defaultPos, 1f).SetLink(GameObject);
        }
        storyCamera?.GameObject.SetActive(false);
    }

    Tweener<float> Size(Camera camera, float to, float seconds) =>
        Tweens.To(() => camera.OrthographicSize, v => camera.OrthographicSize = v, to, seconds).SetTarget(camera).SetLink(GameObject);
}
