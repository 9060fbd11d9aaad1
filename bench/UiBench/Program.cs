/*
 * Times the interface on a headless host with two scenes: nested grids of buttons, and a long list
 * that scrolls. Measure runs a setup action, warms up, and times single frames while the pointer
 * moves; it then times forced layouts and raycasts by themselves. Rows feeds the list its cells
 * and Scroller moves it on each update, so the list keeps having to swap rows.
 */
using System.Diagnostics;
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

// Frame cost of the interface, headless, at 1/60 s a frame: layout, hit testing and pointer routing.
const int Frames = 600;
using var host = new HeadlessHost();
host.Loop.Screen.SetSize(720, 1280);

// Makes a bare rectangle under a parent; the callers add the graphics. Passing false to SetParent
// keeps its local values instead of preserving its world placement.
RectTransform Rect(Transform parent, Vector2 size)
{
    var rt = (RectTransform)new GameObject("r", typeof(RectTransform)).Transform;
    rt.SetParent(parent, false);
    rt.SizeDelta = size;
    return rt;
}

Measure("a screen of 600 graphics (60 buttons with icon and label, 5 nested groups), pointer moving", () =>
{
    var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
    canvas.GameObject.AddComponent<CanvasScaler>();
    for (int p = 0; p < 5; p++)
    {
        var panel = Rect(canvas.Transform, new Vector2(700, 240));
        panel.GameObject.AddComponent<Image>();
        var grid = panel.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(110, 110);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 6;
        for (int b = 0; b < 12; b++)
        {
            // The size given here hardly matters, since the grid lays its children out at its own
            // CellSize.
            var cell = Rect(panel, Vector2.One);
            cell.GameObject.AddComponent<Image>();
            cell.GameObject.AddComponent<Button>();
            // Icons, like the label below, are no raycast targets, so the pointer finds the cell's
            // button behind them.
            for (int k = 0; k < 6; k++) Rect(cell, new Vector2(40, 40)).GameObject.AddComponent<Image>().RaycastTarget = false;
            var label = Rect(cell, new Vector2(100, 30)).GameObject.AddComponent<Label>();
            label.Text = $"<b>Level</b> {p * 12 + b}";
            label.RaycastTarget = false;
        }
    }
});
Measure("a recycling list of 1,000 rows, 10 visible, scrolled every frame", () =>
{
    var canvas = new GameObject("Canvas2", typeof(RectTransform)).AddComponent<Canvas>();
    var view = Rect(canvas.Transform, new Vector2(600, 1000));
    view.GameObject.AddComponent<Image>();
    view.GameObject.AddComponent<RectMask2D>();
    var sr = view.GameObject.AddComponent<ScrollRect>();
    sr.Content = Rect(view, Vector2.Zero);
    var list = view.GameObject.AddComponent<RecyclingList>();
    var template = new GameObject("Row", typeof(RectTransform)).AddComponent<RecyclingCell>();
    template.GameObject.AddComponent<Image>();
    // The template only serves as a pattern for rows, so it is kept inactive and does not show as
    // one itself.
    template.GameObject.SetActive(false);
    list.Source = new Rows(template);
    list.ReloadData();
    view.GameObject.AddComponent<Scroller>().List = list;
});

void Measure(string what, Action setup)
{
    setup();
    host.StepFrames(60);
    var times = new List<double>();
    for (int i = 0; i < Frames; i++)
    {
        var sw = Stopwatch.StartNew();
        var x = 100 + i % 500;
        // A new position each frame, x from 100 to 599 and y from 300 to 899, keeps hit testing
        // and hover changes at work.
        host.Step(input => input.SetPointer(new Vector2(x, 300 + i % 700)));
        times.Add(sw.Elapsed.TotalMilliseconds);
    }
    times.Sort();
    var sw2 = Stopwatch.StartNew();
    // Averaged over 200 calls, as one alone is short to time.
    for (int i = 0; i < 200; i++) host.Loop.Ui.ForceLayout();
    var layoutMs = sw2.Elapsed.TotalMilliseconds / 200;
    sw2.Restart();
    // The points go along a diagonal from (100, 300) to (299, 499), so the hits are not all at one
    // spot.
    for (int i = 0; i < 200; i++) host.Loop.Ui.Raycast(new Vector2(100 + i, 300 + i));
    var rayMs = sw2.Elapsed.TotalMilliseconds / 200;
    Console.WriteLine($"  layout {layoutMs:0.000} ms, raycast {rayMs:0.000} ms");
    // Frames * 95 / 100 is integer arithmetic and gives index 570 of the 600 sorted samples.
    Console.WriteLine($"{what}: median {times[Frames / 2]:0.000} ms, 95th percentile {times[Frames * 95 / 100]:0.000} ms per frame");
}

/// <summary>
/// Describes 1,000 rows of 100 units, 100,000 in total, so a view 1,000 high shows about ten. Cells
/// are asked of the list by template, which lets it hand back a used one.
/// </summary>
sealed class Rows(RecyclingCell template) : IRecyclingListSource
{
    public int GetNumberOfCells(RecyclingList list) => 1000;
    public float GetCellViewSize(RecyclingList list, int dataIndex) => 100f;
    public RecyclingCell GetCellView(RecyclingList list, int dataIndex, int cellIndex) => list.GetCellView(template);
}

sealed class Scroller : MonoBehaviour
{
    public RecyclingList List = null!;
    /// <summary>
    /// Wraps at 90,000, short of the last scroll position of 99,000. At 37 units a frame a new row
    /// comes in about every third frame.
    /// </summary>
    protected override void Update() => List.ScrollPosition = (List.ScrollPosition + 37f) % 90000f;
}
