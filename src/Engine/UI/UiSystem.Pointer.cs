/*
 * Turns the mouse state of one input step into interface events. RoutePointer finds the object
 * under the pointer, updates the hover list, then takes a press through Press, Move and Release in
 * that order, so a down and an up within one step both reach the handlers. The pointer object
 * carries the press from step to step, and pressed says whether one is open. Release and
 * CancelPointer both close it through ClearPress.
 */
using System.Numerics;

namespace Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>
    /// One object is reused for every event, so a handler that keeps it will see the values of
    /// later steps.
    /// </summary>
    readonly PointerEventData pointer = new();
    readonly List<GameObject> hovered = new();
    // Kept between frames: the hover chain is worked out on every input step.
    readonly List<GameObject> chain = new();
    bool pressed;
    bool pointerOverGui;
    bool hasLast;
    Vector2 last;

    /// <summary>The pointer state the handlers see (valid during and between frames).</summary>
    public PointerEventData Pointer => pointer;

    void RoutePointer()
    {
        var input = Loop.Input;
        if (!inputEnabled || !input.Enabled) { CancelPointer(); return; }
        var pos = input.PointerPosition;
        // The first step, and the first after a cancel, has no earlier position, so its delta is
        // zero instead of a jump.
        pointer.Delta = hasLast ? pos - last : Vector2.Zero;
        last = pos; hasLast = true;
        pointer.Position = pos;
        pointer.ScrollDelta = input.ScrollDelta;

        var overGui = DebugGui.Contains(ToGuiPoint(pos));
        pointerOverGui = overGui;
        // A debug window hides the canvases below it: hit is null, so hover ends and no press
        // starts, though a press already open goes on.
        var hit = overGui ? null : Raycast(pos)?.GameObject;
        pointer.PointerCurrent = hit;
        UpdateHover(hit);

        if (input.GetMouseButtonDown(0) && !pressed && !overGui) Press(hit);
        if (pressed) Move();
        // If the up event was missed, a button that is no longer held also ends the press.
        if (pressed && input.GetMouseButtonUp(0)) Release(hit);
        else if (pressed && !input.GetMouseButton(0)) Release(hit);

        if (pointer.ScrollDelta != Vector2.Zero && hit != null)
            UiEvents.Execute<IScrollHandler>(UiEvents.GetEventHandler<IScrollHandler>(hit), h => h.OnScroll(pointer));
    }

    void Press(GameObject? hit)
    {
        pressed = true;
        pointer.Button = 0;
        pointer.PressPosition = pointer.Position;
        pointer.Dragging = false;
        pointer.EligibleForClick = true;
        pointer.RawPointerPress = hit;
        var target = UiEvents.GetEventHandler<IPointerDownHandler>(hit);
        UiEvents.Execute<IPointerDownHandler>(target, h => h.OnPointerDown(pointer));
        // Without a down handler the click handler becomes the pressed object, so it can still
        // match in Release.
        pointer.PointerPress = target ?? UiEvents.GetEventHandler<IPointerClickHandler>(hit);
        pointer.PointerDrag = UiEvents.GetEventHandler<IDragHandler>(hit);
        UiEvents.Execute<IInitializePotentialDragHandler>(pointer.PointerDrag, h => h.OnInitializePotentialDrag(pointer));
        CurrentSelected = pointer.PointerPress ?? hit;
    }

    void Move()
    {
        var drag = pointer.PointerDrag;
        if (drag == null) return;
        // With the default threshold of 10, a move of (6, 8) is 10 long and starts the drag; after
        // that this press cannot click.
        if (!pointer.Dragging && (pointer.Position - pointer.PressPosition).Length() >= DragThreshold)
        {
            pointer.Dragging = true;
            pointer.EligibleForClick = false;
            UiEvents.Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(pointer));
            if (pointer.PointerPress != null && pointer.PointerPress != drag)
            {
                // The press belonged to something that does not drag (a button in a list): it lets go now.
                UiEvents.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
                pointer.PointerPress = null;
            }
        }
        if (pointer.Dragging && pointer.Delta != Vector2.Zero)
            UiEvents.Execute<IDragHandler>(drag, h => h.OnDrag(pointer));
    }

    void Release(GameObject? hit)
    {
        var press = pointer.PointerPress;
        UiEvents.Execute<IPointerUpHandler>(press, h => h.OnPointerUp(pointer));
        var clickTarget = UiEvents.GetEventHandler<IPointerClickHandler>(hit);
        // A click needs the pressed object to be the click handler under the pointer now, with no
        // drag begun.
        if (press != null && press == clickTarget && pointer.EligibleForClick)
            UiEvents.Execute<IPointerClickHandler>(press, h => h.OnPointerClick(pointer));
        if (pointer.Dragging)
            UiEvents.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
        // Cleared last, so the handlers above still see Dragging and the press.
        ClearPress();
    }

    void ClearPress()
    {
        pressed = false;
        pointer.Dragging = false;
        pointer.EligibleForClick = false;
        pointer.PointerPress = null;
        pointer.RawPointerPress = null;
        pointer.PointerDrag = null;
    }

    /// <summary>Ends a press without a click: up and end-drag are still sent, so nothing stays pressed.</summary>
    void CancelPointer()
    {
        if (pressed)
        {
            UiEvents.Execute<IPointerUpHandler>(pointer.PointerPress, h => h.OnPointerUp(pointer));
            if (pointer.Dragging) UiEvents.Execute<IEndDragHandler>(pointer.PointerDrag, h => h.OnEndDrag(pointer));
            ClearPress();
        }
        UpdateHover(null);
        pointer.PointerCurrent = null;
        pointerOverGui = false;
        hasLast = false;
    }

    /// <summary>Sends exit to objects the pointer left and enter to those it came over (outermost first).</summary>
    void UpdateHover(GameObject? hit)
    {
        chain.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent) chain.Add(t.GameObject);
        chain.Reverse();
        // Going from button A to button B in panel P, hovered [P, A] meets chain [P, B]: A exits,
        // P stays and B enters. Walking backwards keeps RemoveAt from skipping an entry.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var old = hovered[i];
            if (chain.Contains(old)) continue;
            hovered.RemoveAt(i);
            if (!old.IsDestroyed) UiEvents.Execute<IPointerExitHandler>(old, h => h.OnPointerExit(pointer));
        }
        foreach (var go in chain)
        {
            if (hovered.Contains(go)) continue;
            hovered.Add(go);
            UiEvents.Execute<IPointerEnterHandler>(go, h => h.OnPointerEnter(pointer));
        }
    }
}
