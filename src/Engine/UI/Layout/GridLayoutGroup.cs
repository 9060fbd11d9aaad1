/*
 * Lays children out as equal cells. Shape turns the child count and the inner room (the rect less
 * padding) into columns and rows, and both the preferred size and Arrange go through it, so for
 * the same rect they agree on the grid. Arrange aligns the whole block in the room, then gives
 * each child its cell by index.
 */
using System.Numerics;

namespace Engine.UI;

public enum GridConstraint { Flexible = 0, FixedColumnCount = 1, FixedRowCount = 2 }
public enum GridAxis { Horizontal = 0, Vertical = 1 }

/// <summary>Places its children in a grid of equal cells, filling rows (or columns) from the top left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    /// <summary>The size of every cell, in canvas units.</summary>
    public Vector2 CellSize { get; set; } = new(100, 100);
    /// <summary>Room between cells, x between columns and y between rows.</summary>
    public Vector2 Spacing { get; set; }
    /// <summary>Whether a row (horizontal) or a column (vertical) fills first.</summary>
    public GridAxis StartAxis { get; set; }
    public GridConstraint Constraint { get; set; }
    /// <summary>The number of columns or rows the constraint fixes (at least 1).</summary>
    public int ConstraintCount { get; set; } = 2;

    (int cols, int rows) Shape(int n, float innerWidth, float innerHeight)
    {
        // Zero columns and rows here are why the preferred size clamps its gap counts at 0.
        if (n == 0) return (0, 0);
        int count = Math.Max(1, ConstraintCount);
        int cols, rows;
        switch (Constraint)
        {
            // Division rounds up so a part-filled line still counts: 7 children in 3 columns give
            // (7 + 2) / 3 = 3 rows.
            case GridConstraint.FixedColumnCount: cols = count; rows = (n + cols - 1) / cols; break;
            case GridConstraint.FixedRowCount: rows = count; cols = (n + rows - 1) / rows; break;
            default:
                if (StartAxis == GridAxis.Horizontal)
                {
                    // N cells need only N - 1 gaps, so one spacing is added to the room before
                    // dividing: 320 wide with cells of 100 and spacing 10 gives 330 / 110 = 3. The
                    // 0.001 absorbs float rounding on an exact fit, and at least 1 keeps the next
                    // division off zero.
                    cols = Math.Max(1, (int)MathF.Floor((innerWidth + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
                    rows = (n + cols - 1) / cols;
                }
                else
                {
                    rows = Math.Max(1, (int)MathF.Floor((innerHeight + Spacing.Y + 0.001f) / (CellSize.Y + Spacing.Y)));
                    cols = (n + rows - 1) / rows;
                }
                break;
        }
        // Caps the grid at the child count, so 2 children with room for 5 columns are aligned as a
        // block 2 wide.
        return (Math.Min(cols, n), Math.Min(rows, n));
    }

    public override Vector2 LayoutPreferredSize
    {
        get
        {
            var r = Self.Rect;
            // Uses the current rect, so a flexible grid's preferred height follows its present
            // width when rows fill first.
            var (cols, rows) = Shape(LaidOutChildren().Count, r.Width - Padding.Horizontal, r.Height - Padding.Vertical);
            return new Vector2(Padding.Horizontal + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
                               Padding.Vertical + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    internal override void Arrange()
    {
        var kids = LaidOutChildren();
        if (kids.Count == 0) return;
        var r = Self.Rect;
        float iw = r.Width - Padding.Horizontal, ih = r.Height - Padding.Vertical;
        var (cols, rows) = Shape(kids.Count, iw, ih);
        float usedW = cols * CellSize.X + (cols - 1) * Spacing.X, usedH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        var (fx, fy) = Anchors.Fraction(ChildAlignment);
        // Fraction gives fy = 1 at the top while y here grows downward, hence the flip.
        float x0 = Padding.Left + Align(iw, usedW, fx), y0 = Padding.Top + Align(ih, usedH, 1f - fy);
        for (int i = 0; i < kids.Count; i++)
        {
            int col, row;
            // With 3 columns, child 4 lands in column 1, row 1, both counted from 0.
            if (StartAxis == GridAxis.Horizontal) { col = i % cols; row = i / cols; }
            else { row = i % rows; col = i / rows; }
            Place(kids[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize.X, CellSize.Y);
        }
    }
}
