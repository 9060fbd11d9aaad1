using System.Numerics;

namespace Engine.UI;

/// <summary>What a recycling list asks of its data: how many rows, how tall each is, and a filled view for a row.</summary>
public interface IRecyclingListSource
{
    int GetNumberOfCells(RecyclingList list);
    /// <summary>The row's height in canvas units.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);
    /// <summary>A view for the row, taken with <see cref="RecyclingList.GetCellView{T}"/> and filled.</summary>
    RecyclingCell GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}

/// <summary>A row view of a recycling list; it is reused for other rows as the list scrolls.</summary>
public class RecyclingCell : MonoBehaviour
{
    /// <summary>The row this view shows.</summary>
    public int DataIndex { get; internal set; } = -1;
    /// <summary>Same as <see cref="DataIndex"/> for a list of one column.</summary>
    public int CellIndex { get; internal set; } = -1;
    [NonCopied] internal RecyclingCell? template;

    /// <summary>Called on the visible views by <see cref="RecyclingList.RefreshActiveCellViews"/>.</summary>
    public virtual void RefreshCellView() { }
}

/// <summary>
/// A vertical list over a <see cref="ScrollRect"/> on the same object that keeps views only for the rows in view:
/// rows that scroll out are switched off and handed to the next rows that scroll in.
/// </summary>
public sealed class RecyclingList : MonoBehaviour
{
    [NonCopied] readonly List<float> offsets = new();
    [NonCopied] List<float> sizes = new();
    [NonCopied] readonly List<RecyclingCell> active = new();
    [NonCopied] readonly List<RecyclingCell> recycled = new();
    [NonCopied] float total;
    [NonCopied] (int first, int last, float view) shown = (-1, -2, -1);

    public IRecyclingListSource? Source { get; set; }
    /// <summary>Canvas units between rows.</summary>
    public float Spacing { get; set; }
    /// <summary>Room above the first row and below the last, in canvas units.</summary>
    public float PaddingTop { get; set; }
    public float PaddingBottom { get; set; }

    public ScrollRect ScrollRect => GetComponent<ScrollRect>() ?? throw new InvalidOperationException($"RecyclingList on '{Name}' needs a ScrollRect on the same object");

    /// <summary>The views in use, top row first.</summary>
    public IReadOnlyList<RecyclingCell> ActiveCells => active;
    public int NumberOfCells => offsets.Count;

    /// <summary>How far the list is scrolled, in canvas units from the top.</summary>
    public float ScrollPosition
    {
        get => ScrollRect.Content?.AnchoredPosition.Y ?? 0f;
        set
        {
            var c = ScrollRect.Content;
            if (c == null) return;
            var max = MathF.Max(0, total - ScrollRect.ViewRect.Rect.Height);
            c.AnchoredPosition = new Vector2(c.AnchoredPosition.X, Mathf.Clamp(value, 0, max));
            ScrollRect.StopMovement();
            Refresh();
        }
    }

    /// <summary>A view made from <paramref name="template"/>: a recycled one when there is one, else a new copy under the content.</summary>
    public T GetCellView<T>(T template) where T : RecyclingCell
    {
        for (int i = 0; i < recycled.Count; i++)
        {
            if (recycled[i].template != template || recycled[i].IsDestroyed) continue;
            var cell = (T)recycled[i];
            recycled.RemoveAt(i);
            return cell;
        }
        var copy = Instantiate(template, ScrollRect.Content ?? Transform);
        copy.template = template;
        return copy;
    }

    /// <summary>Asks the source again for every row; <paramref name="scrollPositionFactor"/> 0 scrolls to the top, 1 to the bottom.</summary>
    public void ReloadData(float scrollPositionFactor = 0f)
    {
        foreach (var c in active.ToArray()) Recycle(c);
        active.Clear();
        offsets.Clear();
        int n = Source?.GetNumberOfCells(this) ?? 0;
        float y = PaddingTop;
        var sizes = new List<float>();
        for (int i = 0; i < n; i++)
        {
            offsets.Add(y);
            var s = MathF.Max(0, Source!.GetCellViewSize(this, i));
            sizes.Add(s);
            y += s + (i < n - 1 ? Spacing : 0);
        }
        total = y + PaddingBottom;
        this.sizes = sizes;
        var content = ScrollRect.Content;
        if (content != null)
        {
            content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), content.AnchoredPosition, new Vector2(0, total));
        }
        shown = (-1, -2, -1);
        ScrollPosition = Mathf.Clamp01(scrollPositionFactor) * MathF.Max(0, total - ScrollRect.ViewRect.Rect.Height);
    }

    /// <summary>Scrolls so the row <paramref name="dataIndex"/> is at the top (as far as the list allows).</summary>
    public void JumpToDataIndex(int dataIndex)
    {
        if (offsets.Count == 0) return;
        ScrollPosition = offsets[Mathf.Clamp(dataIndex, 0, offsets.Count - 1)];
    }

    public void RefreshActiveCellViews()
    {
        foreach (var c in active.ToArray()) if (!c.IsDestroyed) c.RefreshCellView();
    }

    protected internal override void LateUpdate() => Refresh();

    void Refresh()
    {
        if (Source == null || ScrollRect.Content == null) return;
        var view = ScrollRect.ViewRect.Rect.Height;
        var top = ScrollPosition;
        var (first, last) = VisibleRange(top, top + view);
        if (first == shown.first && last == shown.last && view == shown.view) return;
        shown = (first, last, view);
        foreach (var c in active.ToArray())
            if (c.DataIndex < first || c.DataIndex > last) { active.Remove(c); Recycle(c); }
        for (int i = first; i <= last; i++)
        {
            if (active.Any(c => c.DataIndex == i)) continue;
            var cell = Source.GetCellView(this, i, i);
            cell.DataIndex = i; cell.CellIndex = i;
            Place(cell, i);
            cell.GameObject.SetActive(true);
            active.Add(cell);
        }
        active.Sort((a, b) => a.DataIndex.CompareTo(b.DataIndex));
    }

    (int, int) VisibleRange(float top, float bottom)
    {
        int n = offsets.Count;
        if (n == 0) return (0, -1);
        int first = 0;
        while (first < n - 1 && offsets[first] + sizes[first] <= top) first++;
        int last = first;
        while (last < n - 1 && offsets[last + 1] < bottom) last++;
        return (first, last);
    }

    void Place(RecyclingCell cell, int i)
    {
        if (cell.Transform is not RectTransform rt) return;
        if (rt.Parent != ScrollRect.Content) rt.SetParent(ScrollRect.Content, false);
        rt.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), new Vector2(0, -offsets[i]), new Vector2(0, sizes[i]));
    }

    void Recycle(RecyclingCell c)
    {
        if (c.IsDestroyed) return;
        c.GameObject.SetActive(false);
        c.DataIndex = -1;
        if (!recycled.Contains(c)) recycled.Add(c);
    }
}
