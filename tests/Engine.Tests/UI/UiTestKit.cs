/*
 * Sets up a headless screen, builds interface objects on it and plays pointer input one frame at a
 * time, while recorder components note which pointer events reach them. A test makes the host
 * first, because the canvas is laid out through the current engine loop, then adds rectangles or
 * boxes under the canvas. The pointer helpers extend the host, and each basic action steps it, so
 * a click or drag is a run of separate frames. The recorders write plain strings that a test
 * compares in order.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Builds interface trees for tests and feeds the pointer.</summary>
public static class UiTestKit
{
    /// <summary>
    /// The log sink is static, so it is reset here to keep one test's messages out of the next. The
    /// caller owns the host and disposes it.
    /// </summary>
    public static HeadlessHost Host(int width = 720, int height = 1280)
    {
        LogSink.Reset();
        var host = new HeadlessHost();
        host.Loop.Screen.SetSize(width, height);
        return host;
    }

    public static Canvas Canvas(string name = "Canvas", int order = 0, float match = 0f)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var c = go.AddComponent<Canvas>();
        c.SortingOrder = order;
        var s = go.AddComponent<CanvasScaler>();
        s.MatchWidthOrHeight = match;
        // Lays out at once, so sizes are worked out before the first frame is stepped.
        EngineLoop.Current.Ui.ForceLayout();
        return c;
    }

    /// <summary>
    /// Without a pivot the middle of the rectangle is used.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pos, Vector2 size, Vector2? pivot = null)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var rt = (RectTransform)go.Transform;
        // Passing false keeps local values instead of preserving the world position; the anchors
        // set next are relative to this parent.
        rt.SetParent(parent, false);
        rt.Set(anchorMin, anchorMax, pivot ?? new Vector2(0.5f, 0.5f), pos, size);
        return rt;
    }

    /// <summary>A centred box of <paramref name="size"/> at <paramref name="pos"/> from the parent's centre, with an image.</summary>
    public static Image Box(string name, Transform parent, Vector2 pos, Vector2 size)
    {
        // Both anchors sit at the parent's middle, so the size is absolute and does not stretch
        // with the parent.
        var rt = Rect(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), pos, size);
        return rt.GameObject.AddComponent<Image>();
    }

    /// <summary>
    /// Position and button change within the same step, so the press lands at p and not where the
    /// pointer was before.
    /// </summary>
    public static void Press(this HeadlessHost host, Vector2 p) => host.Step(i => { i.SetPointer(p); i.SetButton(0, true); });
    public static void MoveTo(this HeadlessHost host, Vector2 p) => host.Step(i => i.SetPointer(p));
    public static void Release(this HeadlessHost host, Vector2 p) => host.Step(i => { i.SetPointer(p); i.SetButton(0, false); });

    /// <summary>
    /// Takes three frames: the pointer arrives with the button still up, then presses, then
    /// releases at the same point.
    /// </summary>
    public static void Click(this HeadlessHost host, Vector2 p) { host.MoveTo(p); host.Press(p); host.Release(p); }

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, releases there.</summary>
    public static void Drag(this HeadlessHost host, Vector2 from, Vector2 to, int steps = 5, bool release = true)
    {
        host.MoveTo(from);
        host.Press(from);
        // Counting from 1 skips the start point and ends exactly on the target: 0 to 10 in 5 steps
        // visits 2, 4, 6, 8, 10. The cast avoids integer division, which would give 0 until the
        // last step.
        for (int i = 1; i <= steps; i++) host.MoveTo(Vector2.Lerp(from, to, i / (float)steps));
        // Without the release the button stays down, so a test can look at the state in the middle
        // of a drag.
        if (release) host.Release(to);
    }
}

/// <summary>Writes every pointer event it hears into a shared list.</summary>
public class PointerRecorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler,
    IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Assign one list to several recorders to see the order of events across objects; Id then
    /// tells them apart, as in "a.down".
    /// </summary>
    public List<string> Log = new();
    public string Id = "";
    void Note(string what) => Log.Add($"{Id}.{what}");
    public void OnPointerDown(PointerEventData e) => Note("down");
    public void OnPointerUp(PointerEventData e) => Note("up");
    public void OnPointerClick(PointerEventData e) => Note("click");
    public void OnPointerEnter(PointerEventData e) => Note("enter");
    public void OnPointerExit(PointerEventData e) => Note("exit");
    public void OnBeginDrag(PointerEventData e) => Note("begin");
    public void OnDrag(PointerEventData e) => Note("drag");
    public void OnEndDrag(PointerEventData e) => Note("end");
}

/// <summary>Hears only clicks, downs and ups (no drag), like a button.</summary>
public class ClickRecorder : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public List<string> Log = new();
    public string Id = "";
    public void OnPointerDown(PointerEventData e) => Log.Add($"{Id}.down");
    public void OnPointerUp(PointerEventData e) => Log.Add($"{Id}.up");
    public void OnPointerClick(PointerEventData e) => Log.Add($"{Id}.click");
}
