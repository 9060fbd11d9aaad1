using System.Numerics;

namespace Engine.UI;

/// <summary>What an interface element hears about the pointer. Positions are screen pixels, origin at the bottom left, y up.</summary>
public sealed class PointerEventData
{
    /// <summary>Where the pointer is now.</summary>
    public Vector2 Position { get; internal set; }
    /// <summary>How far the pointer moved since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    /// <summary>Where the pointer went down.</summary>
    public Vector2 PressPosition { get; internal set; }
    /// <summary>The wheel's movement this frame.</summary>
    public Vector2 ScrollDelta { get; internal set; }
    /// <summary>True once the pointer moved past the drag threshold with a drag handler under it.</summary>
    public bool Dragging { get; internal set; }
    /// <summary>False once a drag began: a release then is no click.</summary>
    public bool EligibleForClick { get; internal set; }
    /// <summary>The pointer button (0 primary).</summary>
    public int Button { get; internal set; }
    /// <summary>The object that received the press (its down or click handler).</summary>
    public GameObject? PointerPress { get; internal set; }
    /// <summary>The topmost element that was under the pointer at the press.</summary>
    public GameObject? RawPointerPress { get; internal set; }
    /// <summary>The object that receives drag events.</summary>
    public GameObject? PointerDrag { get; internal set; }
    /// <summary>The topmost element under the pointer now.</summary>
    public GameObject? PointerCurrent { get; internal set; }
    /// <summary>A handler may mark the event used; the router does not look at it.</summary>
    public bool Used { get; private set; }
    public void Use() => Used = true;
}
