using System.Numerics;
using Engine.Drawing;
using Engine.UI;

namespace Engine.Tweening;

/// <summary>Tweens of camera zoom and interface widgets; each tween's target is the component. Durations are seconds.</summary>
public static class WidgetTweens
{
    static Tweener<float> F(Component c, Func<float> get, Action<float> set, float end, float duration) =>
        EngineLoop.Current.Tweens.To(get, set, end, duration).SetTarget(c);

    static Tweener<Vector2> V(Component c, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        EngineLoop.Current.Tweens.To(get, set, end, duration).SetTarget(c);

    /// <summary>Zooms an orthographic camera to <paramref name="end"/> (half the view height, in units).</summary>
    public static Tweener<float> DOOrthoSize(this Camera c, float end, float duration) => F(c, () => c.OrthographicSize, v => c.OrthographicSize = v, end, duration);

    /// <summary>Scrolls to the normalised position <paramref name="end"/> (0..1 on each axis).</summary>
    public static Tweener<Vector2> DONormalizedPos(this ScrollRect s, Vector2 end, float duration) => V(s, () => s.NormalizedPosition, v => s.NormalizedPosition = v, end, duration);
    public static Tweener<float> DOHorizontalNormalizedPos(this ScrollRect s, float end, float duration) => F(s, () => s.HorizontalNormalizedPosition, v => s.HorizontalNormalizedPosition = v, end, duration);
    public static Tweener<float> DOVerticalNormalizedPos(this ScrollRect s, float end, float duration) => F(s, () => s.VerticalNormalizedPosition, v => s.VerticalNormalizedPosition = v, end, duration);

    /// <summary>Fills a filled image to <paramref name="end"/> (0..1).</summary>
    public static Tweener<float> DOFillAmount(this Image image, float end, float duration) => F(image, () => image.FillAmount, v => image.FillAmount = v, end, duration);

    /// <summary>Moves a rectangle's anchored position to <paramref name="end"/>.</summary>
    public static Tweener<Vector2> DOAnchorPos(this RectTransform r, Vector2 end, float duration) => V(r, () => r.AnchoredPosition, v => r.AnchoredPosition = v, end, duration);

    /// <summary>Resizes a rectangle's size delta to <paramref name="end"/>.</summary>
    public static Tweener<Vector2> DOSizeDelta(this RectTransform r, Vector2 end, float duration) => V(r, () => r.SizeDelta, v => r.SizeDelta = v, end, duration);
}
