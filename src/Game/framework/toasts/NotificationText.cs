/*
 * Shows one message at a time, moved and faded by two routines that run side by side on unscaled
 * time, so game time scale does not affect them. Show clears any running toast, sets the text and
 * starts both routines; the fade ends by calling Hide. Awake must run before Show, because it
 * records the resting height and whether the label has an outline.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>A simpler toast with fixed timings (rises 50 in 0.8 s after 0.2 s, fades in 0.2 s after 0.8 s), kept across scene loads.</summary>
public class NotificationText : MonoBehaviour
{
    public enum NoticeType { Error = 0, Info = 1 }

    public static NotificationText? Instance { get; private set; }

    public Label? text;
    public Color errorColor = Color.Red;
    public Color infoColor = Color.Green;
    [NonCopied] bool textOutline;
    [NonCopied] float textPosYOrigin;

    static NotificationText() => StaticReset.Register(() => Instance = null);

    protected override void Awake()
    {
        Instance = this;
        DontDestroyOnLoad(GameObject);
        if (text == null) return;
        textOutline = text.OutlineWidth > 0f;
        textPosYOrigin = text.RectTransform.AnchoredPosition.Y;
    }

    public void Show(string title, NoticeType type)
    {
        if (text == null) return;
        // Stops the previous toast's routines, whose fade would otherwise switch off the new
        // message early.
        if (text.GameObject.ActiveSelf) Hide();
        text.Text = title;
        text.GameObject.SetActive(true);
        if (textOutline) text.OutlineColor = type == NoticeType.Info ? infoColor : errorColor;
        else text.Color = type == NoticeType.Info ? Color.Green : Color.White;
        StartRoutine(Rise(0.8f, 0.2f));
        StartRoutine(Fade(0.2f, 0.8f));
    }

    public void Hide()
    {
        StopAllRoutines();
        if (text != null && text.GameObject.ActiveSelf) text.GameObject.SetActive(false);
    }

    /// <summary>Unscaled seconds counted frame by frame, for <paramref name="delay"/> and then <paramref name="duration"/>, reporting progress 0..1.</summary>
    static IEnumerator Timeline(float duration, float delay, Action<float> at)
    {
        // Progress 0 is applied before the delay, which puts the label back at its start height
        // and full opacity after an earlier toast.
        at(0f);
        for (float waited = 0f; waited < delay; waited += Time.UnscaledDeltaTime) yield return null;
        for (float elapsed = 0f; elapsed < duration;)
        {
            yield return null;
            elapsed += Time.UnscaledDeltaTime;
            // Capped because the last frame usually overshoots: at 0.15 s a frame, a 0.2 s fade
            // reports 0.75, then 1 rather than 1.5.
            at(MathF.Min(1f, elapsed / duration));
        }
    }

    IEnumerator Rise(float duration, float delay)
    {
        var rt = text!.RectTransform;
        var from = new Vector2(0f, textPosYOrigin);
        var to = new Vector2(0f, textPosYOrigin + 50f);
        return Timeline(duration, delay, k => rt.AnchoredPosition = Vector2.Lerp(from, to, k));
    }

    IEnumerator Fade(float duration, float delay)
    {
        var label = text!;
        // The last fade left alpha at 0, so the start colour is forced opaque.
        var start = label.Color.WithAlpha(1f);
        var end = start.WithAlpha(0f);
        yield return Timeline(duration, delay, k => label.Color = Color.Lerp(start, end, k));
        // Both timelines total about 1 s (0.2 + 0.8 and 0.8 + 0.2), so the rise is ending as this
        // stops it.
        Hide();
    }
}
