namespace Engine.UI;

public enum Transition { None = 0, ColorTint = 1 }

/// <summary>The tints of a control's states.</summary>
[Serializable]
public sealed class ColorBlock
{
    public Color Normal = Color.White;
    public Color Highlighted = new(0.96f, 0.96f, 0.96f, 1f);
    public Color Pressed = new(0.78f, 0.78f, 0.78f, 1f);
    public Color Disabled = new(0.78f, 0.78f, 0.78f, 0.5f);
}

/// <summary>Base of the controls the pointer works: an interactable switch, a target graphic and a tint per state.</summary>
public abstract class Selectable : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    bool interactable = true;
    [NonCopied] bool isPressed, isHovered;

    /// <summary>Whether the control reacts to the pointer.</summary>
    public bool Interactable { get => interactable; set { interactable = value; ApplyTint(); } }
    /// <summary>The graphic tinted by the state; by default the graphic on the same object.</summary>
    public Graphic? TargetGraphic { get; set; }
    public Transition Transition { get; set; } = Transition.ColorTint;
    public ColorBlock Colors { get; set; } = new();

    /// <summary>True when the control and every canvas group above it allow interaction.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.Effective(GameObject).interactable;

    protected bool IsPressed => isPressed;

    protected override void Awake() => TargetGraphic ??= GetComponent<Graphic>();
    protected override void OnEnable() => ApplyTint();
    protected override void OnDisable() { isPressed = false; isHovered = false; ApplyTint(); }
    protected internal override void LateUpdate() => ApplyTint();

    public virtual void OnPointerDown(PointerEventData e) { if (IsInteractable()) isPressed = true; ApplyTint(); }
    public virtual void OnPointerUp(PointerEventData e) { isPressed = false; ApplyTint(); }
    public virtual void OnPointerEnter(PointerEventData e) { isHovered = true; ApplyTint(); }
    public virtual void OnPointerExit(PointerEventData e) { isHovered = false; ApplyTint(); }

    void ApplyTint()
    {
        if (TargetGraphic is not { } g || g.IsDestroyed) return;
        if (Transition != Transition.ColorTint) { g.TransitionTint = Color.White; return; }
        g.TransitionTint = !IsInteractable() ? Colors.Disabled : isPressed ? Colors.Pressed : isHovered ? Colors.Highlighted : Colors.Normal;
    }
}
