using System.Numerics;
using Engine.Drawing;

namespace Engine.UI.DebugGui;

/// <summary>
/// A small immediate-mode interface for developer tools: windows, labels, buttons, toggles and scroll areas,
/// laid out top to bottom (or left to right inside a horizontal group). Coordinates are screen pixels with the
/// origin at the top left, y down. Each frame (after LateUpdate) every registered client lays its controls out and
/// learns what was clicked; the window host draws the recorded steps over the interface. Headless, everything but the drawing runs.
/// </summary>
public sealed partial class DebugGui
{
    readonly List<IDebugGuiClient> clients = new();
    readonly List<IDebugGuiClient> clientPass = new();
    readonly List<DebugGuiCommand> commands = new();
    readonly List<Rect> windows = new(), lastWindows = new();
    readonly Stack<Group> groups = new();
    readonly List<(int id, Rect rect, Action<int> contents, string title, Style style)> pendingWindows = new();

    /// <summary>The style at a window's call, which its deferred contents start from.</summary>
    readonly record struct Style(int FontSize, Color Color, Color Content, Color Background, Color LabelBackground);
    EngineLoop loop = null!;
    Vector2 pointer, pointerDelta;
    bool down, up, held, hasPointer;
    Vector2 wheel;
    int nextId, activeId = -1, draggingWindow = -1;
    bool dragAllowed;

    /// <summary>Text size in pixels for the controls that follow.</summary>
    public int FontSize { get; set; } = 20;
    /// <summary>Tints everything drawn after it is set (controls and text).</summary>
    public Color Color { get; set; } = Color.White;
    /// <summary>Colour of text.</summary>
    public Color ContentColor { get; set; } = Color.White;
    /// <summary>Fill of windows, buttons and toggles.</summary>
    public Color BackgroundColor { get; set; } = new(0.2f, 0.2f, 0.24f, 1f);
    /// <summary>Fill behind labels; clear draws none.</summary>
    public Color LabelBackground { get; set; } = Color.Clear;

    /// <summary>The steps recorded this frame, in drawing order.</summary>
    public IReadOnlyList<DebugGuiCommand> Commands => commands;

    public void Add(IDebugGuiClient client) { if (!clients.Contains(client)) clients.Add(client); }
    public void Remove(IDebugGuiClient client) => clients.Remove(client);

    /// <summary>Whether a point (top-left origin) lies on a window drawn last frame.</summary>
    public bool Contains(Vector2 guiPoint)
    {
        // Asked on every input step: a plain loop makes no closure.
        foreach (var r in lastWindows) if (r.Contains(guiPoint)) return true;
        return false;
    }

    internal void RunFrame(EngineLoop engine)
    {
        loop = engine;
        commands.Clear();
        windows.Clear();
        groups.Clear();
        pendingWindows.Clear();
        nextId = 0;
        nextScroll = 0;
        clips.Clear();
        var input = engine.Input;
        var p = input.PointerPosition;
        var gp = new Vector2(p.X, engine.Screen.Height - p.Y);
        pointerDelta = hasPointer ? gp - pointer : Vector2.Zero;
        pointer = gp; hasPointer = true;
        down = input.GetMouseButtonDown(0);
        up = input.GetMouseButtonUp(0);
        held = input.GetMouseButton(0);
        wheel = input.ScrollDelta;
        // A snapshot kept between frames, and no closure a client: a frame of it allocates nothing.
        clientPass.Clear();
        clientPass.AddRange(clients);
        foreach (var c in clientPass)
        {
            if (c is Behaviour b && (b.IsDestroyed || !b.IsActiveAndEnabled)) continue;
            engine.Run(c as Behaviour, "OnDebugGui", static a => { a.c.OnDebugGui(a.gui); a.gui.RunWindows(); }, (c, gui: this));
        }
        clientPass.Clear();
        if (!held) { activeId = -1; draggingWindow = -1; }
        lastWindows.Clear();
        lastWindows.AddRange(windows);
    }

    /// <summary>
    /// Places a window at <paramref name="rect"/> and returns the rectangle after any drag (store it back). As in other
    /// immediate-mode interfaces, <paramref name="contents"/> runs once the client's pass has returned, so a change the
    /// contents make to the stored rectangle (a layout switch) is kept.
    /// </summary>
    public Rect Window(int id, Rect rect, Action<int> contents, string title = "")
    {
        if (draggingWindow == id && held) rect = new Rect(rect.X + pointerDelta.X, rect.Y + pointerDelta.Y, rect.Width, rect.Height);
        windows.Add(rect);
        pendingWindows.Add((id, rect, contents, title, new Style(FontSize, Color, ContentColor, BackgroundColor, LabelBackground)));
        return rect;
    }

    void RunWindows()
    {
        var pending = pendingWindows.ToArray();
        pendingWindows.Clear();
        var after = new Style(FontSize, Color, ContentColor, BackgroundColor, LabelBackground);
        foreach (var (id, rect, contents, title, style) in pending)
        {
            Apply(style);
            Box(rect, Tint(BackgroundColor) with { A = MathF.Min(1f, BackgroundColor.A) * 0.92f * Color.A });
            float top = 4;
            if (title.Length > 0) { Text(title, new Rect(rect.X + 6, rect.Y + 2, rect.Width - 12, FontSize + 4), ContentColor); top = FontSize + 8; }
            commands.Add(new DebugGuiCommand(DebugGuiCommandKind.PushClip, rect, Color.White));
            groups.Push(new Group(new Rect(rect.X + 6, rect.Y + top, rect.Width - 12, rect.Height - top - 4), false));
            dragAllowed = false;
            contents(id);
            groups.Clear();
            clips.Clear();
            commands.Add(new DebugGuiCommand(DebugGuiCommandKind.PopClip, rect, Color.White));
            if (down && rect.Contains(pointer) && activeId == -1 && dragAllowed) draggingWindow = id;
            dragAllowed = false;
        }
        Apply(after);
    }

    void Apply(Style s) { FontSize = s.FontSize; Color = s.Color; ContentColor = s.Content; BackgroundColor = s.Background; LabelBackground = s.LabelBackground; }

    /// <summary>Lets the window being drawn be dragged by a press that no control takes.</summary>
    public void DragWindow() => dragAllowed = true;

    /// <summary>A text line (wrapped to the row's width) of the current font size.</summary>
    public void Label(string text, float? height = null, Color? color = null, float? width = null)
    {
        var w = width ?? RowWidth();
        var h = height ?? CalcHeight(text, w);
        var r = Next(w, h);
        if (LabelBackground.A > 0) Box(r, Tint(LabelBackground));
        foreach (var line in Wrap(text, w).Lines)
            Text(string.Concat(line.Runs.Select(x => x.Text)).TrimEnd(), new Rect(r.X, r.Y + line.Y, w, line.Height), color ?? ContentColor);
    }

    /// <summary>A push button; true in the frame it is clicked.</summary>
    public bool Button(string text, float? height = null, float? width = null)
    {
        var label = TextWidth(text) + 16;
        var r = Next(width ?? (InRow ? label : RowWidth()), height ?? FontSize * 1.6f);
        var clicked = Press(r, out var pressed);
        Box(r, Tint(pressed ? BackgroundColor.Shade(1.4f) : BackgroundColor));
        Text(text, Inset(r, (r.Width - TextWidth(text)) / 2f, (r.Height - FontSize) / 2f), ContentColor);
        return clicked;
    }

    /// <summary>A check box with a caption; returns the value after this frame's clicks.</summary>
    public bool Toggle(bool value, string text, float? height = null, float? width = null)
    {
        var h = height ?? FontSize * 1.6f;
        var r = Next(width ?? (InRow ? TextWidth(text) + h + 8 : RowWidth()), h);
        if (Press(r, out _)) value = !value;
        var box = new Rect(r.X + 2, r.Y + (h - FontSize) / 2f, FontSize, FontSize);
        Box(box, Tint(BackgroundColor.Shade(1.6f)));
        if (value) Box(Inset(box, FontSize * 0.25f, FontSize * 0.25f), Tint(ContentColor));
        Text(text, new Rect(box.XMax + 4, r.Y + (h - FontSize) / 2f, r.Width - FontSize - 6, FontSize), ContentColor);
        return value;
    }

    /// <summary>Empty room of <paramref name="pixels"/> along the current direction.</summary>
    public void Space(float pixels) => Next(InRow ? pixels : 0, InRow ? 0 : pixels);

    /// <summary>A filled line across the row, <paramref name="thickness"/> pixels high.</summary>
    public void Separator(float thickness, Color? color = null) => Box(Next(RowWidth(), thickness), Tint(color ?? ContentColor));

    /// <summary>The height <paramref name="text"/> takes wrapped at <paramref name="width"/> pixels, at the current font size.</summary>
    public float CalcHeight(string text, float width) => Wrap(text, width).Size.Y;

    TextLayoutResult Wrap(string text, float width) =>
        TextLayout.Build(new[] { new TextSpan(text, null, FontSize, false, false) }, MathF.Max(1f, width), 1.2f, FontSize, _ => 0f);

    float TextWidth(string s) => TextMeasure.Measure(s, FontSize).X;

    Color Tint(Color c) => c * Color;

    void Box(Rect r, Color c) => commands.Add(new DebugGuiCommand(DebugGuiCommandKind.Box, r, c));

    void Text(string text, Rect r, Color c) => commands.Add(new DebugGuiCommand(DebugGuiCommandKind.Text, r, Tint(c), text, FontSize));

    static Rect Inset(Rect r, float dx, float dy) => new(r.X + dx, r.Y + dy, MathF.Max(0, r.Width - 2 * dx), MathF.Max(0, r.Height - 2 * dy));

    /// <summary>Handles the pointer on a control: true when a press that began on it ends on it.</summary>
    bool Press(Rect r, out bool pressed)
    {
        int id = nextId++;
        var inside = r.Contains(pointer) && InClip(pointer);
        if (down && inside && activeId == -1) activeId = id;
        pressed = activeId == id && held && inside;
        return up && activeId == id && inside;
    }
}
