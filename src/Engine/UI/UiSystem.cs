using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Routes the pointer to the interface (frame step 1) and lays canvases out (after LateUpdate).
/// Headless, everything here runs the same; only drawing needs a window.
/// </summary>
public sealed partial class UiSystem : EngineModule
{
    readonly List<Canvas> canvases = new();
    readonly List<ScrollRect> scrollRects = new();
    readonly List<UiNode> raycastNodes = new();
    int registrations;

    /// <summary>Switches all pointer routing to the interface off (true by default). Switching it off mid-press releases the press.</summary>
    public bool InputEnabled
    {
        get => inputEnabled;
        set { if (inputEnabled == value) return; inputEnabled = value; if (!value) CancelPointer(); }
    }
    bool inputEnabled = true;

    /// <summary>Pixels the pointer must travel from its press before a drag begins.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The immediate-mode debug interface, drawn over every canvas.</summary>
    public DebugGui.DebugGui DebugGui { get; } = new();

    /// <summary>The enabled canvases, in draw order (ascending sorting order, then by when they were enabled).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            canvases.RemoveAll(c => c.IsDestroyed);
            canvases.Sort((a, b) => a.SortingOrder != b.SortingOrder ? a.SortingOrder.CompareTo(b.SortingOrder) : a.registration.CompareTo(b.registration));
            return canvases;
        }
    }

    // Kept lists, walked as snapshots: layout and drawing ask for them every frame.
    readonly List<Canvas> roots = new(), drawRoots = new();
    readonly List<ScrollRect> scrollSnapshot = new();

    /// <summary>The root canvases in draw order (a list the system refills on each call).</summary>
    public IReadOnlyList<Canvas> RootCanvases => FillRoots(drawRoots);

    List<Canvas> FillRoots(List<Canvas> into)
    {
        var all = Canvases;
        into.Clear();
        for (int i = 0; i < all.Count; i++)
            if (all[i].IsRootCanvas) into.Add(all[i]);
        return into;
    }

    internal void Register(Canvas c)
    {
        if (canvases.Contains(c)) return;
        c.registration = ++registrations;
        canvases.Add(c);
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);
    internal void Register(ScrollRect s) { if (!scrollRects.Contains(s)) scrollRects.Add(s); }
    internal void Unregister(ScrollRect s) => scrollRects.Remove(s);

    /// <summary>The currently selected object (the last one pressed), or null.</summary>
    public GameObject? CurrentSelected { get; private set; }

    /// <summary>Makes <paramref name="go"/> the selected object.</summary>
    public void SetSelected(GameObject? go) => CurrentSelected = go;

    /// <summary>Sizes every root canvas to the screen and runs the layout of groups and fitters now.</summary>
    public void ForceLayout()
    {
        var screen = new Vector2(Loop.Screen.Width, Loop.Screen.Height);
        foreach (var c in FillRoots(roots))
        {
            c.FitScreen(screen);
            LayoutPass.Run(c.RectTransform);
        }
        scrollSnapshot.Clear();
        scrollSnapshot.AddRange(scrollRects);
        foreach (var s in scrollSnapshot) s.CheckLayout();
    }

    protected internal override void OnInput()
    {
        ForceLayout();
        RoutePointer();
    }

    protected internal override void OnLateUpdate()
    {
        ForceLayout();
        DebugGui.RunFrame(Loop);
    }

    protected internal override void OnSceneUnloaded(Scene scene)
    {
        if (CurrentSelected is { } s && (s.IsDestroyed || s.Scene == scene)) CurrentSelected = null;
    }

    /// <summary>The topmost graphic under a screen point that takes the pointer, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var list = Canvases;
        var nodes = raycastNodes;
        for (int ci = list.Count - 1; ci >= 0; ci--)
        {
            if (!list[ci].IsRootCanvas || !GraphicRaycaster.Allows(list[ci])) continue;
            nodes.Clear();
            UiTree.Collect(list[ci], nodes);
            for (int i = nodes.Count - 1; i >= 0; i--)
            {
                var n = nodes[i];
                if (!n.Graphic.RaycastTarget || !n.BlocksRaycasts) continue;
                if (n.Clip is { } clip && !clip.Contains(screenPoint)) continue;
                if (n.Graphic.HitTest(screenPoint)) return n.Graphic;
            }
        }
        return null;
    }

    /// <summary>
    /// True when, at this frame's input step, the pointer was over an interface element that takes it or over a debug
    /// window. It reads what the router found, so asking is cheap; false while interface input is switched off.
    /// </summary>
    public bool IsPointerOverGameObject() => pointerOverGui || pointer.PointerCurrent.Exists();

    Vector2 ToGuiPoint(Vector2 p) => new(p.X, Loop.Screen.Height - p.Y);
}

/// <summary>Static access to the running loop's interface events, in the shape game code expects.</summary>
public static class EventSystem
{
    static UiSystem S => EngineLoop.Current.Ui;
    public static bool IsPointerOverGameObject() => S.IsPointerOverGameObject();
    public static GameObject? CurrentSelectedGameObject => S.CurrentSelected;
    public static void SetSelectedGameObject(GameObject? go) => S.SetSelected(go);
}
