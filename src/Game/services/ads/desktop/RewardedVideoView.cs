using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;

namespace Game.Services;

/// <summary>How a stand-in video ended.</summary>
public enum VideoOutcome { Watched = 0, ClosedEarly = 1, Failed = 2 }

/// <summary>
/// The desktop's stand-in for a video advert: a modal full-screen view that counts down, then pays. The player
/// can watch to the end, close early or make it fail; while it shows, the game under it hears no pointer or key.
/// </summary>
public class RewardedVideoView : MonoBehaviour
{
    public const int SortingOrder = 32000;

    public Label? txtCountdown;
    public Label? txtStatus;
    public Image? progress;
    public Transform? playIcon;
    public ButtonBase? btnClose;
    public ButtonBase? btnFail;
    public ButtonBase? btnCollect;
    /// <summary>Seconds of real time the video lasts.</summary>
    public float duration = 5f;
    public bool rewarded = true;

    [NonCopied] float elapsed;
    [NonCopied] bool completed, ended;
    [NonCopied] Action<VideoOutcome>? onEnded;

    /// <summary>The view that shows now, if any.</summary>
    public static RewardedVideoView? Current { get; private set; }

    public bool IsCompleted => completed;
    /// <summary>
    /// The last frame can overshoot: 5.02 elapsed of 5 gives 0, not a negative rest.
    /// </summary>
    public float Remaining => MathF.Max(0f, duration - elapsed);

    /// <summary>
    /// Opens the view for <paramref name="seconds"/> of countdown; <paramref name="onEnded"/> runs once, when the
    /// player leaves it (after the countdown: watched; before: closed early) or makes it fail.
    /// </summary>
    public static RewardedVideoView Open(string network, bool rewarded, float seconds, Action<VideoOutcome> onEnded)
    {
        // One view shows at a time. The earlier view's callback runs here, before the new view
        // exists, and its End releases the input that is claimed again below.
        Current?.End(VideoOutcome.ClosedEarly);
        var view = Build(network, rewarded);
        // The floor keeps the division in Refresh away from zero: 0 seconds becomes 0.1.
        view.duration = MathF.Max(0.1f, seconds);
        view.onEnded = onEnded;
        Current = view;
        DontDestroyOnLoad(view.GameObject);
        EngineLoop.Current.Input.InterfaceOnly = true;
        // Build leaves the texts empty and both lower buttons in place, so the state has to be
        // applied once before the first Update.
        view.Refresh();
        return view;
    }

    protected override void Start()
    {
        // Close and collect share one handler, since completed, not the button, decides between
        // watched and closed early.
        btnClose?.onClick.AddListener(CloseClicked);
        btnFail?.onClick.AddListener(() => End(VideoOutcome.Failed));
        btnCollect?.onClick.AddListener(CloseClicked);
        // The loop has no end, so End has to kill the tween.
        playIcon?.DOScale(1.12f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
    }

    protected override void Update()
    {
        if (ended || completed) return;
        // Unscaled time lets the countdown run on while the game's time scale is 0.
        elapsed += Time.UnscaledDeltaTime;
        if (elapsed >= duration) completed = true;
        Refresh();
    }

    void CloseClicked() => End(completed ? VideoOutcome.Watched : VideoOutcome.ClosedEarly);

    /// <summary>Leaves the view with <paramref name="outcome"/>; only the first call counts.</summary>
    public void End(VideoOutcome outcome)
    {
        if (ended) return;
        // Set first, so a repeated click or a call from the callback cannot report a second
        // outcome.
        ended = true;
        if (Current == this) Current = null;
        // Stays true when another view has become Current, so ending an old one does not hand
        // input back to the game.
        EngineLoop.Current.Input.InterfaceOnly = Current != null;
        playIcon?.DOKill();
        Destroy(GameObject);
        // Runs last, when Current and the input flag are settled, so the callback may open another
        // view without this one undoing its state.
        onEnded?.Invoke(outcome);
    }

    protected override void OnDestroy()
    {
        // After End, Current no longer points here and there is nothing to undo. The rest covers
        // an object destroyed some other way, possibly when the loop is already gone.
        if (Current != this) return;
        Current = null;
        if (EngineLoop.HasCurrent) EngineLoop.Current.Input.InterfaceOnly = false;
    }

    void Refresh()
    {
        if (progress != null) progress.FillAmount = Math.Clamp(elapsed / duration, 0f, 1f);
        if (txtCountdown != null)
        {
            // Rounding up keeps 0 off the badge while time is left: 4.8 left reads 5, 0.3 left
            // reads 1.
            txtCountdown.Text = ((int)MathF.Ceiling(Remaining)).ToString(CultureInfo.InvariantCulture);
            txtCountdown.Transform.Parent!.GameObject.SetActive(!completed);
        }
        if (txtStatus != null)
            txtStatus.Text = completed ? (rewarded ? "Reward earned: collect it!" : "Thanks for watching") : (rewarded ? "Watch to the end for your reward" : "The advert ends in");
        btnFail?.GameObject.SetActive(!completed);
        btnCollect?.GameObject.SetActive(completed);
    }

    static RewardedVideoView Build(string network, bool rewarded)
    {
        var go = new GameObject(nameof(RewardedVideoView), typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720, 1280);
        scaler.MatchWidthOrHeight = 0.5f;
        var view = go.AddComponent<RewardedVideoView>();
        view.rewarded = rewarded;

        PanelKit.Fill("Backdrop", go.Transform, null, new Color(0.04f, 0.05f, 0.12f, 0.97f));
        var frame = PanelKit.Frame(go.Transform, new Vector2(0, 20), new Vector2(620, 860));
        frame.Sprite = Sprites.Get("ui/panel_dark");
        var f = frame.Transform;
        PanelKit.Text(f, rewarded ? "REWARDED VIDEO" : "ADVERT", new Vector2(0, 350), new Vector2(560, 70), 50, Color.FromHex("#FFD84A"), Color.FromHex("#5A3A00"));
        PanelKit.Text(f, "A video advert would play here", new Vector2(0, 290), new Vector2(560, 40), 28, Color.White, new Color(0f, 0f, 0f, 0.5f));
        PanelKit.Text(f, "Desktop stand-in of the " + network + " network", new Vector2(0, 250), new Vector2(560, 34), 22, Color.FromHex("#AEB6E8"), new Color(0f, 0f, 0f, 0.4f));

        var disc = PanelKit.Rect("Screen", f, new Vector2(0, 70), new Vector2(260, 260)).GameObject.AddComponent<Image>();
        disc.Sprite = Sprites.Get("ui/round");
        disc.Color = Color.FromHex("#4A56A6");
        disc.RaycastTarget = false;
        var icon = PanelKit.Rect("Play", disc.Transform, new Vector2(0, 0), new Vector2(150, 150)).GameObject.AddComponent<Image>();
        icon.Sprite = Sprites.Get("icon/video");
        icon.RaycastTarget = false;
        view.playIcon = icon.Transform;
        // Offsets of 92 right and 92 down lie about 130 from the centre, half the width of the
        // 260-wide disc, so the badge sits on its rim.
        var badge = PanelKit.Rect("Countdown", disc.Transform, new Vector2(92, -92), new Vector2(88, 88)).GameObject.AddComponent<Image>();
        badge.Sprite = Sprites.Get("ui/round");
        badge.Color = Color.FromHex("#1C2040");
        badge.RaycastTarget = false;
        view.txtCountdown = PanelKit.Text(badge.Transform, "", new Vector2(0, 2), new Vector2(88, 88), 50, Color.White, Color.FromHex("#1C2040"));

        view.txtStatus = PanelKit.Text(f, "", new Vector2(0, -110), new Vector2(560, 44), 30, Color.White, new Color(0f, 0f, 0f, 0.5f));
        var back = PanelKit.Rect("Bar", f, new Vector2(0, -170), new Vector2(480, 40)).GameObject.AddComponent<Image>();
        back.Sprite = Sprites.Get("ui/bar_back");
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var fill = PanelKit.Fill("Fill", back.Transform, "ui/bar_fill", Color.White);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        view.progress = fill;

        view.btnFail = PanelKit.Button(f, "orange", "FAIL TO PLAY", new Vector2(0, -300), new Vector2(360, 110));
        // Same place and size as the fail button; Refresh shows one of the two, by completed.
        view.btnCollect = PanelKit.Button(f, "green", rewarded ? "COLLECT" : "CONTINUE", new Vector2(0, -300), new Vector2(360, 110));
        var close = PanelKit.Button(f, "red", "", new Vector2(270, 390), new Vector2(96, 88));
        var x = PanelKit.Rect("Icon", close.Transform, new Vector2(0, 4), new Vector2(48, 48)).GameObject.AddComponent<Image>();
        x.Sprite = Sprites.Get("icon/close");
        x.RaycastTarget = false;
        view.btnClose = close;
        return view;
    }
}
