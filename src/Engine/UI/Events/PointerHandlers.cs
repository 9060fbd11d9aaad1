namespace Engine.UI;

/// <summary>Marks a component that hears pointer events; the router looks handlers up from the element under the pointer towards the root.</summary>
public interface IEventHandler { }

/// <summary>The pointer went down on this element.</summary>
public interface IPointerDownHandler : IEventHandler { void OnPointerDown(PointerEventData e); }
/// <summary>The pointer that went down on this element was released (wherever it is now).</summary>
public interface IPointerUpHandler : IEventHandler { void OnPointerUp(PointerEventData e); }
/// <summary>Pressed and released on this element without a drag in between.</summary>
public interface IPointerClickHandler : IEventHandler { void OnPointerClick(PointerEventData e); }
/// <summary>The pointer came over this element or one of its children.</summary>
public interface IPointerEnterHandler : IEventHandler { void OnPointerEnter(PointerEventData e); }
/// <summary>The pointer left this element and its children.</summary>
public interface IPointerExitHandler : IEventHandler { void OnPointerExit(PointerEventData e); }
/// <summary>A press landed on this drag handler: a drag may follow.</summary>
public interface IInitializePotentialDragHandler : IEventHandler { void OnInitializePotentialDrag(PointerEventData e); }
/// <summary>The pointer moved past the drag threshold.</summary>
public interface IBeginDragHandler : IEventHandler { void OnBeginDrag(PointerEventData e); }
/// <summary>The pointer moved while dragging.</summary>
public interface IDragHandler : IEventHandler { void OnDrag(PointerEventData e); }
/// <summary>The drag ended with the release.</summary>
public interface IEndDragHandler : IEventHandler { void OnEndDrag(PointerEventData e); }
/// <summary>The wheel turned over this element.</summary>
public interface IScrollHandler : IEventHandler { void OnScroll(PointerEventData e); }
