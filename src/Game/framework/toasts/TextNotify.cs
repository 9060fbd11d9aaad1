using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Game.Framework;

/// <summary>A toast's outline colour.</summary>
public enum NoticeType { Notice = 0, Error = 1, Rewards = 2 }

/// <summary>
/// The shared toast: one rich-text line that stands still for a quarter of its time, then rises and fades out,
/// fully transparent at its time and switched off at 1.25 × its time. A new toast replaces the running one.
/// </summary>
public class TextNotify : SingletonBindAlive<TextNotify>
{
    [NonCopied] Tween? tweenMove;
    [NonCopied] Tween? tweenColor;
    [NonCopied] RectTransform? rectNotify;
    [NonCopied] Label? txtNotify;
    public GameObject? notify;
    public Color[] colorOutline = { Color.Black, Color.Red, Color.Yellow };

    /// <summary>The toast's own canvas, over the screens and the loading cover; empty until a toast shows.</summary>
    public static TextNotify Build()
    {
        var go = new GameObject(nameof(TextNotify), typeof(RectTransform));
        go.AddComponent<Canvas>().SortingOrder = 1000;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720f, 1280f);
        scaler.MatchWidthOrHeight = 0.5f;
        var toast = go.AddComponent<TextNotify>();
        var label = PanelKit.Text(go.Transform, "", new Vector2(0f, -100f), new Vector2(660f, 200f), 34f, Color.White, Color.Black);
        label.WordWrap = true;
        toast.notify = label.GameObject;
        return toast;
    }

    protected override void Start() => TakeReferences();

    void TakeReferences()
    {
        if (notify == null) return;
        rectNotify ??= notify.Transform as RectTransform;
        txtNotify ??= notify.GetComponent<Label>();
    }

    /// <summary>Shows <paramref name="notification"/>: it rises from <paramref name="minY"/> by <paramref name="distance"/> over <paramref name="time"/> seconds of game time after a quarter-time hold.</summary>
    public void ShowNotify(string notification, NoticeType type = NoticeType.Notice, float time = 2f, float minY = -100f, float distance = 100f)
    {
        TakeReferences();
        if (tweenMove is { IsPlaying: true }) tweenMove.Kill();
        if (tweenColor is { IsPlaying: true }) tweenColor.Kill();
        if (notify == null || txtNotify == null) return;

        txtNotify.Text = notification;
        var index = (int)type;
        if (index >= 0 && index < colorOutline.Length) txtNotify.OutlineColor = colorOutline[index];
        var label = notify.Transform;
        label.LocalPosition = new Vector3(0f, minY, 0f);
        tweenMove = label.DOLocalMove(new Vector3(0f, minY + distance, 0f), time)
            .SetDelay(time * 0.25f)
            .OnComplete(() => GameObject.SetActive(false));

        var text = txtNotify;
        text.Color = Color.White;
        tweenColor = Tweens.To(() => text.Color, c => text.Color = c, Color.White.WithAlpha(0f), time * 0.75f)
            .SetDelay(time * 0.25f);

        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    public void Show(Action? onComplete = null)
    {
        GameObject.SetActive(true);
        onComplete?.Invoke();
    }

    public void Hide(Action? onComplete = null)
    {
        GameObject.SetActive(false);
        onComplete?.Invoke();
    }

    /// <summary>The short notice: 2 s, rising 100 from -100.</summary>
    public static void Notice(string text) => Instance?.ShowNotify(text, NoticeType.Notice, 2f, -100f, 100f);

    /// <summary>The notice about items: 4 s, rising 200 from -100.</summary>
    public static void ItemNotice(string text) => Instance?.ShowNotify(text, NoticeType.Notice, 4f, -100f, 200f);
}
