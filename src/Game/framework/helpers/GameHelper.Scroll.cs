using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

public static partial class GameHelper
{
    static readonly Vector3[] corners = new Vector3[4];

    /// <summary>The box in <paramref name="target"/>'s local space that holds <paramref name="source"/>'s four world corners; no source gives the empty box at the origin.</summary>
    public static Rect TransformBoundsTo(RectTransform? source, Transform target)
    {
        if (source == null) return default;
        source.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = target.InverseTransformPoint(c);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.MinMax(min.X, min.Y, max.X, max.Y);
    }

    /// <summary>
    /// <paramref name="distance"/> over the length hidden on <paramref name="axis"/> (0 = x, 1 = y).
    /// Content no longer than the viewport hides nothing and gives 0.
    /// </summary>
    public static float NormalizeScrollDistance(ScrollRect scroll, int axis, float distance)
    {
        var view = scroll.ViewRect;
        var viewSize = view.Rect.Size;
        var content = scroll.Content != null ? TransformBoundsTo(scroll.Content, view) : default;
        var hidden = axis == 0 ? content.Width - viewSize.X : content.Height - viewSize.Y;
        return hidden > 0f ? distance / hidden : 0f;
    }

    /// <summary>The horizontal normalised position that puts <paramref name="child"/>'s centre on the viewport's centre.</summary>
    public static float GetHorizotalNormalizedPositionAt(ScrollRect scroll, RectTransform child) =>
        Mathf.Clamp01(scroll.HorizontalNormalizedPosition - NormalizeScrollDistance(scroll, 0, CentreOffset(scroll, child).X));

    public static float GetVerticalNormalizedPositionAt(ScrollRect scroll, RectTransform child) =>
        Mathf.Clamp01(scroll.VerticalNormalizedPosition - NormalizeScrollDistance(scroll, 1, CentreOffset(scroll, child).Y));

    static Vector2 CentreOffset(ScrollRect scroll, RectTransform child)
    {
        var view = scroll.ViewRect;
        return view.Rect.Center - TransformBoundsTo(child, view).Center;
    }
}
