using System.Numerics;

namespace Engine.UI.DebugGui;

public sealed partial class DebugGui
{
    /// <summary>A region controls flow through: vertical unless <see cref="Row"/>; the cursor is where the next control goes.</summary>
    sealed class Group(Rect area, bool row)
    {
        public Rect Area = area;
        public bool Row = row;
        public float X = area.X, Y = area.Y;
        public float RowHeight;
        public float ScrollContentStart;
        public int ScrollId = -1;
        public Vector2 Scroll;
    }

    readonly Dictionary<int, float> scrollContent = new();
    readonly Stack<Rect> clips = new();
    int nextScroll;

    bool InRow => groups.Count > 0 && groups.Peek().Row;

    /// <summary>The width left for controls in the current row or column, in pixels (for <see cref="CalcHeight"/>).</summary>
    public float AvailableWidth => RowWidth();

    float RowWidth()
    {
        if (groups.Count == 0) return 100;
        var g = groups.Peek();
        return g.Row ? MathF.Max(0, g.Area.XMax - g.X) : g.Area.Width;
    }

    /// <summary>Takes the next slot of <paramref name="w"/> by <paramref name="h"/> pixels.</summary>
    Rect Next(float w, float h)
    {
        if (groups.Count == 0) return new Rect(0, 0, w, h);
        var g = groups.Peek();
        Rect r;
        if (g.Row) { r = new Rect(g.X, g.Y, w, h); g.X += w + 4; g.RowHeight = MathF.Max(g.RowHeight, h); }
        else { r = new Rect(g.Area.X, g.Y, w, h); g.Y += h + 2; }
        return r;
    }

    /// <summary>Starts a row: controls until <see cref="EndHorizontal"/> go left to right.</summary>
    public void BeginHorizontal()
    {
        var parent = groups.Count > 0 ? groups.Peek() : new Group(new Rect(0, 0, 100, 100), false);
        groups.Push(new Group(new Rect(parent.Area.X, parent.Y, parent.Area.Width, 0), true) { Y = parent.Y });
    }

    public void EndHorizontal()
    {
        if (groups.Count < 2 || !groups.Peek().Row) throw new InvalidOperationException("EndHorizontal without BeginHorizontal");
        var row = groups.Pop();
        var parent = groups.Peek();
        parent.Y = row.Y + row.RowHeight + 2;
    }

    /// <summary>
    /// Starts a scrolled area of <paramref name="height"/> pixels (the rest of the window when null) with a bar
    /// <paramref name="barWidth"/> wide; returns the scroll offset after this frame's wheel and bar drags, clamped to the content.
    /// </summary>
    public Vector2 BeginScrollView(Vector2 scroll, float? height = null, float barWidth = 16f)
    {
        int id = nextScroll++;
        var parent = groups.Peek();
        var h = height ?? MathF.Max(0, parent.Area.YMax - parent.Y);
        var view = Next(parent.Area.Width, h);
        var content = scrollContent.GetValueOrDefault(id, 0f);
        var hidden = MathF.Max(0, content - h);
        var bar = new Rect(view.XMax - barWidth, view.Y, barWidth, h);
        if (view.Contains(pointer) && InClip(pointer)) scroll.Y -= wheel.Y * FontSize * 3;
        int barId = nextId++;
        if (down && bar.Contains(pointer) && activeId == -1) activeId = barId;
        if (activeId == barId && held && h > 0 && content > 0) scroll.Y += pointerDelta.Y * content / h;
        scroll.Y = Mathf.Clamp(scroll.Y, 0, hidden);
        Box(bar, Tint(BackgroundColor.Shade(0.7f)));
        if (content > h) Box(new Rect(bar.X + 2, bar.Y + scroll.Y / content * h, barWidth - 4, h * h / content), Tint(BackgroundColor.Shade(1.8f)));
        var clip = new Rect(view.X, view.Y, view.Width - barWidth, h);
        commands.Add(new DebugGuiCommand(DebugGuiCommandKind.PushClip, clip, Color.White));
        clips.Push(clip);
        groups.Push(new Group(new Rect(view.X, view.Y - scroll.Y, view.Width - barWidth - 4, float.MaxValue / 4), false)
        { ScrollId = id, ScrollContentStart = view.Y - scroll.Y, Scroll = scroll });
        return scroll;
    }

    public void EndScrollView()
    {
        if (groups.Count == 0 || groups.Peek().ScrollId < 0) throw new InvalidOperationException("EndScrollView without BeginScrollView");
        var g = groups.Pop();
        scrollContent[g.ScrollId] = g.Y - g.ScrollContentStart;
        commands.Add(new DebugGuiCommand(DebugGuiCommandKind.PopClip, default, Color.White));
        clips.Pop();
    }

    bool InClip(Vector2 p) => clips.Count == 0 || clips.Peek().Contains(p);
}
