using System.Numerics;

namespace Engine.UI;

/// <summary>Conversions between screen points and interface rectangles.</summary>
public static class RectTransformUtility
{
    /// <summary>Whether <paramref name="screenPoint"/> (pixels, y up) lies inside <paramref name="rect"/>.</summary>
    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screenPoint) => rect.ContainsScreenPoint(screenPoint);

    /// <summary>The screen point in <paramref name="rect"/>'s own space (the pivot at the origin).</summary>
    public static Vector2 ScreenPointToLocalPointInRectangle(RectTransform rect, Vector2 screenPoint)
    {
        var p = rect.InverseTransformPoint(new Vector3(screenPoint, 0));
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// The box, in <paramref name="root"/>'s own space, that encloses the rectangles of <paramref name="child"/> and of all
    /// its descendants (inactive ones included); the empty box at the origin when none of them is a rectangle.
    /// </summary>
    public static Rect CalculateRelativeBounds(Transform root, Transform child)
    {
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        var corners = new Vector3[4];
        var any = false;
        foreach (var rt in child.GetComponentsInChildren<RectTransform>(true))
        {
            rt.GetWorldCorners(corners);
            foreach (var c in corners)
            {
                var p = root.InverseTransformPoint(c);
                x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
            }
            any = true;
        }
        return any ? Rect.MinMax(x0, y0, x1, y1) : default;
    }
}
