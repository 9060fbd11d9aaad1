using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The transform of an interface element: a rectangle placed relative to its parent's rectangle by anchors
/// (fractions of the parent's size), a pivot (fraction of its own size) and offsets in canvas units.
/// It writes the x and y of <see cref="Transform.LocalPosition"/>; a local position set directly (by a tween,
/// for instance) is read back into <see cref="AnchoredPosition"/> the next time the rectangle is used.
/// </summary>
public class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f, 0.5f);
    Vector2 anchorMax = new(0.5f, 0.5f);
    Vector2 pivot = new(0.5f, 0.5f);
    Vector2 anchoredPosition;
    Vector2 sizeDelta = new(100f, 100f);
    // The x and y last written to the local position; anything else there was set from outside.
    Vector2 written;

    /// <summary>Lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set { Sync(); anchorMin = value; Apply(); } }
    /// <summary>Upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set { Sync(); anchorMax = value; Apply(); } }
    /// <summary>The point the element is placed and scaled about, as a fraction of its own size.</summary>
    public Vector2 Pivot { get => pivot; set { Sync(); pivot = value; Apply(); } }

    /// <summary>Where the pivot sits relative to the anchors' reference point, in canvas units.</summary>
    public Vector2 AnchoredPosition { get { Sync(); return anchoredPosition; } set { anchoredPosition = value; Apply(); } }

    /// <summary>The size beyond the span of the anchors, in canvas units; with equal anchors, the size itself.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set { Sync(); sizeDelta = value; Apply(); } }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get { var a = AnchoredPosition; return a - sizeDelta * pivot; }
        set
        {
            var off = value - OffsetMin;
            sizeDelta -= off;
            anchoredPosition += off * (Vector2.One - pivot);
            Apply();
        }
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get { var a = AnchoredPosition; return a + sizeDelta * (Vector2.One - pivot); }
        set
        {
            var off = value - OffsetMax;
            sizeDelta += off;
            anchoredPosition += off * pivot;
            Apply();
        }
    }

    /// <summary>The rectangle in this element's own space (the pivot at the origin).</summary>
    public Rect Rect
    {
        get
        {
            var size = ComputeSize();
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size along one axis (0 = x, 1 = y) so the rectangle has that size whatever its anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var parentSize = ParentRect.Size;
        var d = sizeDelta;
        if (axis == 0) d.X = size - parentSize.X * (anchorMax.X - anchorMin.X);
        else d.Y = size - parentSize.Y * (anchorMax.Y - anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Writes the four corners in world space (canvas pixels): lower left, upper left, upper right, lower right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        if (corners.Length < 4) throw new ArgumentException("GetWorldCorners needs an array of four");
        var r = Rect;
        corners[0] = TransformPoint(new Vector3(r.XMin, r.YMin, 0));
        corners[1] = TransformPoint(new Vector3(r.XMin, r.YMax, 0));
        corners[2] = TransformPoint(new Vector3(r.XMax, r.YMax, 0));
        corners[3] = TransformPoint(new Vector3(r.XMax, r.YMin, 0));
    }

    /// <summary>Whether a screen point lies inside this rectangle (exact for rotated and scaled elements).</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        var local = InverseTransformPoint(new Vector3(screenPoint, 0));
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>The rectangle in screen pixels that encloses the four world corners.</summary>
    public Rect WorldRect
    {
        get
        {
            var c = new Vector3[4];
            GetWorldCorners(c);
            float x0 = MathF.Min(MathF.Min(c[0].X, c[1].X), MathF.Min(c[2].X, c[3].X));
            float x1 = MathF.Max(MathF.Max(c[0].X, c[1].X), MathF.Max(c[2].X, c[3].X));
            float y0 = MathF.Min(MathF.Min(c[0].Y, c[1].Y), MathF.Min(c[2].Y, c[3].Y));
            float y1 = MathF.Max(MathF.Max(c[0].Y, c[1].Y), MathF.Max(c[2].Y, c[3].Y));
            return Rect.MinMax(x0, y0, x1, y1);
        }
    }

    Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    Vector2 ComputeSize()
    {
        var ps = ParentRect.Size;
        return ps * (anchorMax - anchorMin) + sizeDelta;
    }

    Vector2 AnchorReference()
    {
        var pr = ParentRect;
        var a = anchorMin + (anchorMax - anchorMin) * pivot;
        return pr.Min + pr.Size * a;
    }

    /// <summary>Reads back a local position that something else wrote.</summary>
    void Sync()
    {
        var lp = LocalPosition;
        var now = new Vector2(lp.X, lp.Y);
        if (now == written) return;
        anchoredPosition = now - AnchorReference();
        written = now;
    }

    /// <summary>Recomputes this element's local position and, as its size may have changed, its children's.</summary>
    internal void Apply()
    {
        PlaceSelf();
        for (int i = 0; i < children.Count; i++)
            if (children[i] is RectTransform rc) rc.Reapply();
    }

    /// <summary>Writes this element's local position from its placement, leaving the children alone (the layout pass walks them itself).</summary>
    internal void PlaceSelf()
    {
        var p = AnchorReference() + anchoredPosition;
        written = p;
        var lp = LocalPosition;
        if (lp.X != p.X || lp.Y != p.Y) LocalPosition = new Vector3(p.X, p.Y, lp.Z);
    }

    /// <summary>Reads back an outside move, then places this element only.</summary>
    internal void Refresh()
    {
        Sync();
        PlaceSelf();
    }

    /// <summary>Re-places this element after its parent's rectangle changed, keeping its anchored position.</summary>
    internal void Reapply()
    {
        Sync();
        Apply();
    }

    /// <summary>Sets every placement value at once (used by builders and layout).</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        this.anchorMin = anchorMin; this.anchorMax = anchorMax; this.pivot = pivot;
        this.anchoredPosition = anchoredPosition; this.sizeDelta = sizeDelta;
        Apply();
    }

    /// <summary>Fills the parent: anchors at its corners, no offsets.</summary>
    public void Stretch() => Set(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
}
