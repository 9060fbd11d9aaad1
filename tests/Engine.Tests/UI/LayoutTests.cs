/*
 * Checks how rectangles are placed: canvas scaling, anchors and margins, safe areas, layout
 * groups, grids and instantiated templates. Each test builds a small tree on a host of known
 * screen size, runs a layout pass by stepping or forcing one, and compares the resulting
 * rectangles. World rectangles are in screen pixels with the origin at the bottom left, while
 * sizes set on elements are in canvas units that the scale factor multiplies. Most expected
 * numbers can be worked out by hand from the 720x1280 reference size.
 */
using Engine.Drawing;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The scale is (w / 720)^(1 - match) * (h / 1280)^match. For 1080x1280 the ratios are 1.5 and
    /// 1, so a match of 0.5 gives the square root of 1.5, about 1.2247. Expand takes the smaller
    /// ratio and Shrink the larger.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 0f, 1f)]
    [InlineData(1440, 2560, 0.5f, 2f)]
    [InlineData(1080, 1280, 0f, 1.5f)]
    [InlineData(1080, 1280, 1f, 1f)]
    [InlineData(1080, 1280, 0.5f, 1.2247449f)]
    [InlineData(540, 960, 1f, 0.75f)]
    [InlineData(1080, 1280, 0f, 1f, ScreenMatchMode.Expand)]
    [InlineData(1080, 1280, 0f, 1.5f, ScreenMatchMode.Shrink)]
    public void ScalerMatchesWidthOrHeightOnALogScale(int w, int h, float match, float expected, ScreenMatchMode mode = ScreenMatchMode.MatchWidthOrHeight)
    {
        using var host = UiTestKit.Host(w, h);
        var canvas = UiTestKit.Canvas(match: match);
        // The mode changes after the canvas exists, so the scale has to be worked out again by the
        // forced layout.
        canvas.GetComponent<CanvasScaler>()!.ScreenMatchMode = mode;
        host.Loop.Ui.ForceLayout();
        Assert.Equal(expected, canvas.ScaleFactor, 4);
        Assert.Equal(new Vector2(w, h) / expected, canvas.RectTransform.Rect.Size);
    }

    // A 100x50 box pinned 20 units from the top-right corner, and a panel stretched with 10-unit margins.
    [Theory]
    [InlineData(720, 1280, 0f, 600f, 1210f, 700f, 1260f, 10f, 10f, 710f, 1270f)]
    [InlineData(960, 1280, 0f, 800f, 1186.667f, 933.333f, 1253.333f, 13.333f, 13.333f, 946.667f, 1266.667f)]
    [InlineData(960, 1280, 1f, 840f, 1210f, 940f, 1260f, 10f, 10f, 950f, 1270f)]
    public void AnchoredElementsFollowTheScreenShape(int w, int h, float match,
        float bx0, float by0, float bx1, float by1, float px0, float py0, float px1, float py1)
    {
        // With 960x1280 and match 0 the scale is 1.3333: the 20-unit margin becomes 26.667 pixels,
        // so the box's right edge is 933.333, and its 100 units span 133.333 down to 800. With
        // match 1 the height ratio gives scale 1, and the right edge is simply 960 - 20 = 940.
        using var host = UiTestKit.Host(w, h);
        var canvas = UiTestKit.Canvas(match: match);
        var box = UiTestKit.Rect("box", canvas.Transform, Vector2.One, Vector2.One, new Vector2(-20, -20), new Vector2(100, 50), pivot: Vector2.One);
        var panel = UiTestKit.Rect("panel", canvas.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        // Offsets are measured from the stretched anchors, so an inset is positive at the lower
        // left and negative at the upper right.
        panel.OffsetMin = new Vector2(10, 10);
        panel.OffsetMax = new Vector2(-10, -10);
        host.Step();

        AssertRect(box.WorldRect, bx0, by0, bx1, by1);
        AssertRect(panel.WorldRect, px0, py0, px1, py1);
    }

    [Fact]
    public void ResizingTheScreenRefitsAndDirectLocalMovesAreReadBack()
    {
        using var host = UiTestKit.Host(720, 1280);
        var canvas = UiTestKit.Canvas();
        var box = UiTestKit.Rect("box", canvas.Transform, new Vector2(0.5f, 0), new Vector2(0.5f, 0), new Vector2(0, 100), new Vector2(200, 100));
        host.Step();
        AssertRect(box.WorldRect, 260, 50, 460, 150);

        // Writing the transform directly must update the anchored position too; otherwise the next
        // layout would put the box back where it was.
        box.LocalPosition = box.LocalPosition + new Vector3(30, 0, 0);
        Assert.Equal(new Vector2(30, 100), box.AnchoredPosition);

        host.Loop.Screen.SetSize(1440, 2560);
        host.Step();
        // At scale 2 the moved centre is 720 + 2 * 30 = 780 and the half width 200, giving
        // 580..980. The 30-unit move has survived the resize.
        AssertRect(box.WorldRect, 580, 100, 980, 300);
    }

    [Theory]
    [InlineData(true, true, 0f, 150f, 720f, 1180f)]
    [InlineData(true, false, 0f, 0f, 720f, 1280f)]
    public void ASafeAreaFitterKeepsOutOfTheNotch(bool x, bool y, float x0, float y0, float x1, float y1)
    {
        using var host = UiTestKit.Host();
        // The safe area covers y 150..1180 and the full width, so only conforming on Y changes the
        // panel here.
        host.Loop.Screen.SafeArea = new Rect(0, 150, 720, 1030);
        var canvas = UiTestKit.Canvas();
        var panel = UiTestKit.Rect("safe", canvas.Transform, Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var fit = panel.GameObject.AddComponent<SafeAreaFitter>();
        fit.ConformX = x;
        fit.ConformY = y;
        host.Step();
        AssertRect(panel.WorldRect, x0, y0, x1, y1);
    }

    [Fact]
    public void GroupsPlaceChildrenAndFittersSizeToThem()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        // The 10x10 size is a starting value that the fitter has to replace.
        var row = UiTestKit.Rect("row", canvas.Transform, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(10, 10));
        var g = row.GameObject.AddComponent<HorizontalLayoutGroup>();
        g.Padding = new RectOffset(5, 5, 4, 4);
        g.Spacing = 10;
        g.ChildAlignment = TextAnchor.MiddleCenter;
        var fit = row.GameObject.AddComponent<ContentSizeFitter>();
        fit.HorizontalFit = FitMode.PreferredSize;
        fit.VerticalFit = FitMode.PreferredSize;
        var a = UiTestKit.Rect("a", row, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(40, 20));
        var b = UiTestKit.Rect("b", row, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(60, 30));
        host.Step();

        // The width is 5 + 40 + 10 + 60 + 5 = 120, and the height is the taller child's 30 plus 4
        // above and below. Centred at (360, 640), the row starts at x 300, so the first child
        // starts at 305 and the second at 305 + 40 + 10 = 355.
        Assert.Equal(new Vector2(120, 38), row.Rect.Size);
        AssertRect(a.WorldRect, 305, 630, 345, 650);
        AssertRect(b.WorldRect, 355, 625, 415, 655);
    }

    /// <summary>
    /// Cells repeat every 110 units. Three columns send cell 3 to the start of the second row,
    /// while two rows for four cells mean two columns. A vertical start axis fills downwards first,
    /// so cell 1 is below cell 0. The flexible grid fits three columns in 400 units, as three need
    /// 320 and four would need 430.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 3, GridAxis.Horizontal, 0f, 0f, 110f, 0f, 0f, -110f)]
    [InlineData(GridConstraint.FixedRowCount, 2, GridAxis.Horizontal, 0f, 0f, 110f, 0f, 110f, -110f)]
    [InlineData(GridConstraint.FixedRowCount, 2, GridAxis.Vertical, 0f, 0f, 0f, -110f, 110f, -110f)]
    [InlineData(GridConstraint.Flexible, 0, GridAxis.Horizontal, 0f, 0f, 110f, 0f, 0f, -110f)]
    public void GridFillsCellsInOrder(GridConstraint constraint, int count, GridAxis axis, float x0, float y0, float x1, float y1, float x3, float y3)
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var grid = UiTestKit.Rect("grid", canvas.Transform, new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero, new Vector2(400, 400), pivot: new Vector2(0, 1));
        var g = grid.GameObject.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(100, 100);
        g.Spacing = new Vector2(10, 10);
        g.Constraint = constraint;
        g.ConstraintCount = count;
        g.StartAxis = axis;
        var cells = Enumerable.Range(0, 4).Select(i => UiTestKit.Rect("c" + i, grid, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.One)).ToList();
        host.Step();

        // Measures from the screen's top left, where the grid's own corner is, so lower rows have
        // negative y.
        Vector2 TopLeft(RectTransform r) => new Vector2(r.WorldRect.XMin, r.WorldRect.YMax) - new Vector2(0, 1280);
        Assert.Equal(new Vector2(x0, y0), TopLeft(cells[0]));
        Assert.Equal(new Vector2(x1, y1), TopLeft(cells[1]));
        Assert.Equal(new Vector2(x3, y3), TopLeft(cells[3]));
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 100), c.Rect.Size));
    }

    /// <summary>
    /// Takes the edges as left, bottom, right, top and compares to two decimals, which absorbs the
    /// thirds that a scale of 1.3333 produces.
    /// </summary>
    static void AssertRect(Rect r, float x0, float y0, float x1, float y1)
    {
        Assert.Equal(x0, r.XMin, 2);
        Assert.Equal(y0, r.YMin, 2);
        Assert.Equal(x1, r.XMax, 2);
        Assert.Equal(y1, r.YMax, 2);
    }
}

public class TemplateLayoutTests
{
    [Fact]
    public void ACopiedTemplateTakesItsPlaceUnderItsNewParent()
    {
        using var host = UiTestKit.Host();
        // The factory builds the tree with no canvas above it, so its anchors can only be resolved
        // to the right place after the copy is parented.
        Resources.RegisterTemplate("Tests/UI/Corner", () =>
        {
            var go = new GameObject("Corner", typeof(RectTransform));
            ((RectTransform)go.Transform).Set(Vector2.One, Vector2.One, Vector2.One, new Vector2(-10, -10), new Vector2(50, 50));
            var child = new GameObject("Inner", typeof(RectTransform));
            var crt = (RectTransform)child.Transform;
            crt.SetParent(go.Transform, false);
            crt.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(5, 5), new Vector2(10, 10));
            return go;
        });
        var canvas = UiTestKit.Canvas();
        var copy = EngineObject.Instantiate(Resources.Load<GameObject>("Tests/UI/Corner")!, canvas.Transform);
        host.Step();

        var rt = (RectTransform)copy.Transform;
        // The corner is inset 10 from the top right of 720x1280 and is 50 wide, giving 660..710.
        // Its child starts 5 units in from that rectangle's lower left, at 665.
        Assert.Equal(Rect.MinMax(660, 1220, 710, 1270), rt.WorldRect);
        Assert.Equal(Rect.MinMax(665, 1225, 675, 1235), ((RectTransform)rt.GetChild(0)).WorldRect);
    }
}
