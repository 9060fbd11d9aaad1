/*
 * Converts between the content's anchored position and a 0..1 scroll position, and measures how
 * far the content has left a gap at the viewport's edges. UpdateBounds stores both rectangles, in
 * the viewport's space, in fields shared with the rest of the class. The normalised getters and
 * setters refresh those fields themselves, but CalculateOffset reads them as they stand, so
 * UpdateBounds must run before it.
 */
using System.Numerics;

namespace Engine.UI;

public partial class ScrollRect
{
    /// <summary>The scroll position per axis, 0 at the left (bottom) end and 1 at the right (top) end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set { SetNormalizedPosition(value.X, 0); SetNormalizedPosition(value.Y, 1); }
    }

    public float HorizontalNormalizedPosition { get => GetNormalized(0); set => SetNormalizedPosition(value, 0); }
    public float VerticalNormalizedPosition { get => GetNormalized(1); set => SetNormalizedPosition(value, 1); }

    /// <summary>The content's bounds in the viewport's space, widened to the viewport where it is smaller.</summary>
    public Rect ContentBounds { get { UpdateBounds(); return contentBounds; } }
    /// <summary>The viewport's rectangle in its own space.</summary>
    public Rect ViewBounds { get { UpdateBounds(); return viewBounds; } }

    float GetNormalized(int axis)
    {
        UpdateBounds();
        float cMin = axis == 0 ? contentBounds.XMin : contentBounds.YMin, vMin = axis == 0 ? viewBounds.XMin : viewBounds.YMin;
        float cSize = axis == 0 ? contentBounds.Width : contentBounds.Height, vSize = axis == 0 ? viewBounds.Width : viewBounds.Height;
        // Content that fits has no range to divide by, so the result is only 0 or 1. Otherwise,
        // with a view from 0 to 100 and content from -50 to 250, the position is 50 / 200 = 0.25.
        if (cSize <= vSize + 1e-4f) return vMin > cMin ? 1f : 0f;
        return (vMin - cMin) / (cSize - vSize);
    }

    void SetNormalizedPosition(float value, int axis)
    {
        if (Content == null) return;
        UpdateBounds();
        float cMin = axis == 0 ? contentBounds.XMin : contentBounds.YMin, vMin = axis == 0 ? viewBounds.XMin : viewBounds.YMin;
        float cSize = axis == 0 ? contentBounds.Width : contentBounds.Height, vSize = axis == 0 ? viewBounds.Width : viewBounds.Height;
        var hidden = cSize - vSize;
        // Inverse of GetNormalized: value 0.25 with 200 units hidden puts the content's lower edge
        // 50 below the view's. The value is not clamped, so one outside 0..1 moves content past
        // its end.
        var wantedMin = vMin - value * hidden;
        var a = Content.AnchoredPosition;
        var moved = axis == 0 ? a.X + (wantedMin - cMin) : a.Y + (wantedMin - cMin);
        if (MathF.Abs((axis == 0 ? a.X : a.Y) - moved) > 0.01f)
        {
            Content.AnchoredPosition = axis == 0 ? new Vector2(moved, a.Y) : new Vector2(a.X, moved);
            velocity = With(velocity, axis, 0);
            UpdateBounds();
        }
    }

    protected void UpdateBounds()
    {
        var view = ViewRect;
        viewBounds = view.Rect;
        if (Content == null) { contentBounds = default; return; }
        contentBounds = BoundsIn(Content, view);
        var size = contentBounds.Size;
        var pos = contentBounds.Center;
        var pivot = Content.Pivot;
        var excess = viewBounds.Size - size;
        // Widens small content to the view, growing away from the pivot. With 40 units spare and
        // pivot.Y 1, the centre drops 20 and the height gains 40, so the top edge stays put and
        // CalculateOffset finds no gap below.
        if (excess.X > 0) { pos.X -= excess.X * (pivot.X - 0.5f); size.X = viewBounds.Width; }
        if (excess.Y > 0) { pos.Y -= excess.Y * (pivot.Y - 0.5f); size.Y = viewBounds.Height; }
        contentBounds = new Rect(pos.X - size.X / 2f, pos.Y - size.Y / 2f, size.X, size.Y);
    }

    /// <summary>The box, in <paramref name="space"/>'s local coordinates, that holds <paramref name="rect"/>'s four corners.</summary>
    public static Rect BoundsIn(RectTransform rect, Transform space)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in corners)
        {
            var p = space.InverseTransformPoint(c);
            x0 = MathF.Min(x0, p.X); y0 = MathF.Min(y0, p.Y); x1 = MathF.Max(x1, p.X); y1 = MathF.Max(y1, p.Y);
        }
        return Rect.MinMax(x0, y0, x1, y1);
    }

    /// <summary>
    /// Returns the correction that closes any gap left after moving the content by delta, without
    /// changing the stored bounds. For a view from 0 to 100 and content from -200 to 100, a delta.X
    /// of -30 brings the right edge to 70 and yields offset.X = 30. Gaps within 0.001 are ignored,
    /// so rounding does not count as overshoot.
    /// </summary>
    Vector2 CalculateOffset(Vector2 delta)
    {
        var offset = Vector2.Zero;
        if (MovementType == MovementType.Unrestricted) return offset;
        var min = contentBounds.Min; var max = contentBounds.Max;
        if (Horizontal)
        {
            min.X += delta.X; max.X += delta.X;
            float maxOffset = viewBounds.XMax - max.X, minOffset = viewBounds.XMin - min.X;
            if (minOffset < -0.001f) offset.X = minOffset;
            else if (maxOffset > 0.001f) offset.X = maxOffset;
        }
        if (Vertical)
        {
            min.Y += delta.Y; max.Y += delta.Y;
            float maxOffset = viewBounds.YMax - max.Y, minOffset = viewBounds.YMin - min.Y;
            if (maxOffset > 0.001f) offset.Y = maxOffset;
            else if (minOffset < -0.001f) offset.Y = minOffset;
        }
        return offset;
    }
}
