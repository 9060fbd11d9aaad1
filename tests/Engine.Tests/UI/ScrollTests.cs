/*
 * Checks dragging, gliding and normalised positions of a scroll view, and a recycling list that
 * shows many rows through few views. Helpers build a 400x400 view and, on top of it, a list fed by
 * a source of 30 rows. Tests then drag or set a position, step the host and compare the content's
 * offset or the active cells. The content hangs from its top edge, so its anchored Y is 0 at the
 * top and grows as later rows come into view.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

public class Row : RecyclingCell { }

public class Rows : IRecyclingListSource
{
    public Row Template = null!;
    public int Count = 30;
    /// <summary>
    /// Keeps each requested index in order, repeats included, so a test can tell which rows were
    /// ever built.
    /// </summary>
    public List<int> Asked = new();
    public int GetNumberOfCells(RecyclingList list) => Count;
    public float GetCellViewSize(RecyclingList list, int dataIndex) => 100f;
    public RecyclingCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        Asked.Add(dataIndex);
        var row = list.GetCellView(Template);
        // A reused view may still carry another row's name, so the name is set on each request.
        row.Name = "Row " + dataIndex;
        return row;
    }
}

public class ScrollTests
{
    /// <summary>A 400x400 view in the screen's centre over content <paramref name="height"/> tall, anchored at the top.</summary>
    static ScrollRect View(HeadlessHost host, float height)
    {
        var canvas = UiTestKit.Canvas();
        var view = UiTestKit.Box("view", canvas.Transform, Vector2.Zero, new Vector2(400, 400));
        view.GameObject.AddComponent<RectMask2D>();
        var content = UiTestKit.Rect("content", view.Transform, new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, new Vector2(0, height), pivot: new Vector2(0.5f, 1));
        var sr = view.GameObject.AddComponent<ScrollRect>();
        sr.Content = content;
        sr.Horizontal = false;
        // Lays the view out once, so that its sizes are known before a test drags or scrolls.
        host.Step();
        return sr;
    }

    [Fact]
    public void AFlickGlidesThenSettlesInsideTheBounds()
    {
        using var host = UiTestKit.Host();
        var sr = View(host, 2000);
        var c = new Vector2(360, 640);
        host.Drag(c, c + new Vector2(0, 150), steps: 3);
        var atRelease = sr.Content!.AnchoredPosition.Y;
        Assert.True(sr.Velocity.Y > 100f, $"velocity after the flick {sr.Velocity.Y}");

        var speeds = new List<float>();
        // The run is long enough for the glide to stop completely; the speeds are kept so that
        // neighbouring frames can be compared.
        for (int i = 0; i < 240; i++) { host.Step(); speeds.Add(sr.Velocity.Y); }

        Assert.True(sr.Content.AnchoredPosition.Y > atRelease + 50f);
        Assert.Equal(0f, sr.Velocity.Y);
        Assert.True(speeds.Zip(speeds.Skip(1)).All(p => p.Second <= p.First), "the glide only slows down");
        var settled = sr.Content.AnchoredPosition.Y;
        host.StepFrames(10);
        Assert.Equal(settled, sr.Content.AnchoredPosition.Y);
        Assert.InRange(sr.VerticalNormalizedPosition, 0f, 1f);
    }

    [Fact]
    public void PullingPastTheTopSpringsBackExactly()
    {
        using var host = UiTestKit.Host();
        var sr = View(host, 2000);
        var c = new Vector2(360, 640);
        // Pulling down from the top drives the offset negative, outside the range, which is what
        // brings in the elastic pull.
        host.Drag(c, c - new Vector2(0, 200), steps: 4);
        var pulled = sr.Content!.AnchoredPosition.Y;
        Assert.InRange(pulled, -199f, -1f);  // rubber band: less than the pointer moved
        host.StepSeconds(1.5f);
        Assert.Equal(0f, sr.Content.AnchoredPosition.Y, 2);
        Assert.Equal(1f, sr.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void NormalizedPositionMapsTheEnds()
    {
        using var host = UiTestKit.Host();
        var sr = View(host, 1400);
        // The content is 1400 tall in a 400 view, so it can move 1000. Position 0 is the bottom,
        // at offset 1000, and 1 is the top.
        sr.VerticalNormalizedPosition = 0f;
        Assert.Equal(1000f, sr.Content!.AnchoredPosition.Y, 2);
        sr.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(500f, sr.Content.AnchoredPosition.Y, 2);
        Assert.Equal(0.5f, sr.NormalizedPosition.Y, 3);
    }

    /// <summary>A recycling list of 30 rows, 100 units each, over <paramref name="sr"/>.</summary>
    static (RecyclingList, Rows) List(HeadlessHost host, ScrollRect sr)
    {
        var template = new GameObject("RowTemplate", typeof(RectTransform)).AddComponent<Row>();
        // The template only serves for making cells, so it is kept inactive and out of sight.
        template.GameObject.SetActive(false);
        var list = sr.GameObject.AddComponent<RecyclingList>();
        var rows = new Rows { Template = template };
        // The source has to be set before the reload, which asks it for the row count and sizes.
        list.Source = rows;
        list.ReloadData();
        host.Step();
        return (list, rows);
    }

    /// <summary>
    /// Offset 0 shows rows 0 to 3, as row 4 only starts at the lower edge. Offset 1050 shows
    /// 1050..1450, which cuts rows 10 and 14. The last offset is clamped to 3000 - 400 = 2600,
    /// where row 26 starts.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, 3)]
    [InlineData(1050f, 10, 14)]
    [InlineData(99999f, 26, 29)]
    public void TheRecyclingListShowsOnlyTheRowsInView(float scroll, int first, int last)
    {
        using var host = UiTestKit.Host();
        var sr = View(host, 0);
        var (list, rows) = List(host, sr);

        list.ScrollPosition = scroll;
        host.Step();

        var expected = Enumerable.Range(first, last - first + 1).ToArray();
        Assert.Equal(expected, list.ActiveCells.Select(c => c.DataIndex).ToArray());
        Assert.Equal(expected.Select(i => "Row " + i).ToArray(), list.ActiveCells.Select(c => c.Name).ToArray());
        var views = sr.Content!.Children.Count;
        // A view can cut across five rows at most, which leaves room for one spare.
        Assert.True(views <= 6, $"{views} row views for 30 rows");
        // Each shown row sits where its data index puts it: row i's top is 100 i below the content's top.
        var contentTop = sr.Content.WorldRect.YMax;
        Assert.All(list.ActiveCells, cell => Assert.Equal(contentTop - 100f * cell.DataIndex, ((RectTransform)cell.Transform).WorldRect.YMax, 2));
    }

    [Fact]
    public void DraggingTheRecyclingListReusesViews()
    {
        using var host = UiTestKit.Host();
        var sr = View(host, 0);
        // Without inertia the content stays where the drag left it, so the visible rows are
        // predictable.
        sr.Inertia = false;
        var (list, rows) = List(host, sr);
        var c = new Vector2(360, 640);
        host.Drag(c, c + new Vector2(0, 190), steps: 5);
        host.Step();

        // Any offset between 100 and 200 has row 0 gone and row 5 partly in view.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, list.ActiveCells.Select(x => x.DataIndex).ToArray());
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5 }, rows.Asked.Distinct().ToArray());
        Assert.True(sr.Content!.Children.Count <= 6);
    }
}
