/*
 * Stacks children along one main axis, chosen by the subclass, and aligns each one separately on
 * the cross axis. Both the preferred size and Arrange measure children through ChildSize. Arrange
 * measures them all first, then shares spare main-axis room by weight if it controls that axis,
 * and finally places them one after another. The two scratch lists are refilled on each pass and
 * hold nothing of use between passes.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Places children in a row or a column with a fixed spacing.</summary>
public abstract class HorizontalOrVerticalLayoutGroup : LayoutGroup
{
    /// <summary>Canvas units between neighbours.</summary>
    public float Spacing { get; set; }
    /// <summary>When set, the group sizes its children's widths (to preferred, and to fill with force-expand).</summary>
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }
    /// <summary>With child control, hands out spare room on the axis to the children.</summary>
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    /// <summary>
    /// 0 runs along x and 1 along y; the same number picks the flexible width or height in
    /// LayoutUtility.GetFlexible.
    /// </summary>
    protected abstract int MainAxis { get; }

    // Scratch lists of the arrangement, kept so a layout pass allocates nothing.
    [NonCopied] readonly List<Vector2> sizes = new();
    /// <summary>
    /// Parallel to the child list, as sizes is: entry i belongs to child i.
    /// </summary>
    [NonCopied] readonly List<float> weights = new();

    /// <summary>
    /// A controlled axis takes the preferred size. Otherwise GetLayoutSize answers, which already
    /// counts a child's own ContentSizeFitter; that matters because the layout pass arranges a
    /// parent before its children fit themselves.
    /// </summary>
    Vector2 ChildSize(RectTransform c)
    {
        var pref = LayoutUtility.GetPreferredSize(c);
        var cur = LayoutUtility.GetLayoutSize(c);
        return new Vector2(ChildControlWidth ? pref.X : cur.X, ChildControlHeight ? pref.Y : cur.Y);
    }

    public override Vector2 LayoutPreferredSize
    {
        get
        {
            var kids = LaidOutChildren();
            float main = 0, cross = 0;
            for (int i = 0; i < kids.Count; i++)
            {
                var s = ChildSize(kids[i]);
                main += MainAxis == 0 ? s.X : s.Y;
                cross = MathF.Max(cross, MainAxis == 0 ? s.Y : s.X);
            }
            // Without the guard an empty group would subtract one spacing.
            if (kids.Count > 1) main += Spacing * (kids.Count - 1);
            return MainAxis == 0 ? new Vector2(main + Padding.Horizontal, cross + Padding.Vertical)
                                 : new Vector2(cross + Padding.Horizontal, main + Padding.Vertical);
        }
    }

    internal override void Arrange()
    {
        var kids = LaidOutChildren();
        if (kids.Count == 0) return;
        var rect = Self.Rect;
        var inner = new Vector2(rect.Width - Padding.Horizontal, rect.Height - Padding.Vertical);
        var sizes = this.sizes;
        sizes.Clear();
        for (int i = 0; i < kids.Count; i++) sizes.Add(ChildSize(kids[i]));
        bool horizontal = MainAxis == 0;
        bool controlMain = horizontal ? ChildControlWidth : ChildControlHeight;
        bool expandMain = horizontal ? ChildForceExpandWidth : ChildForceExpandHeight;
        bool controlCross = horizontal ? ChildControlHeight : ChildControlWidth;
        bool expandCross = horizontal ? ChildForceExpandHeight : ChildForceExpandWidth;
        float roomMain = horizontal ? inner.X : inner.Y, roomCross = horizontal ? inner.Y : inner.X;
        float used = Spacing * (kids.Count - 1);
        for (int i = 0; i < sizes.Count; i++) used += horizontal ? sizes[i].X : sizes[i].Y;
        // Negative when the children overflow; they are then not shrunk and keep their measured
        // sizes.
        var spare = roomMain - used;
        if (controlMain && spare > 0)
        {
            var weights = this.weights;
            weights.Clear();
            float total = 0f;
            for (int i = 0; i < kids.Count; i++)
            {
                // GetFlexible returns -1 for a child with no active LayoutElement or an unset
                // value, so the floor makes that 0, or 1 under force-expand. Weights 1 and 3 split
                // a spare 80 into 20 and 60.
                weights.Add(MathF.Max(LayoutUtility.GetFlexible(kids[i], MainAxis), expandMain ? 1f : 0f));
                total += weights[^1];
            }
            // With no weight at all the spare room stays unshared, and alignment decides where it
            // goes.
            if (total > 0)
            {
                for (int i = 0; i < kids.Count; i++)
                {
                    var add = spare * weights[i] / total;
                    sizes[i] = horizontal ? sizes[i] + new Vector2(add, 0) : sizes[i] + new Vector2(0, add);
                }
                // The children now fill the room, so Align below yields a start of 0.
                used = roomMain;
            }
        }
        var (fx, fy) = Anchors.Fraction(ChildAlignment);
        // The vertical fraction counts from the bottom but positions count from the top, so it is
        // flipped on whichever axis is vertical.
        float mainFraction = horizontal ? fx : 1f - fy, crossFraction = horizontal ? 1f - fy : fx;
        float pos = Align(roomMain, used, mainFraction);
        for (int i = 0; i < kids.Count; i++)
        {
            var s = sizes[i];
            float m = horizontal ? s.X : s.Y, c = horizontal ? s.Y : s.X;
            // Filling the cross axis takes both control and force-expand; the offset below then
            // comes to 0.
            if (controlCross && expandCross) c = roomCross;
            float crossPos = Align(roomCross, c, crossFraction);
            if (horizontal) Place(kids[i], Padding.Left + pos, Padding.Top + crossPos, m, c);
            else Place(kids[i], Padding.Left + crossPos, Padding.Top + pos, c, m);
            pos += m + Spacing;
        }
    }
}

/// <summary>Places its children left to right.</summary>
public sealed class HorizontalLayoutGroup : HorizontalOrVerticalLayoutGroup { protected override int MainAxis => 0; }

/// <summary>Places its children top to bottom.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup { protected override int MainAxis => 1; }
