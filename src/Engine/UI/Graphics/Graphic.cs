using System.Numerics;

namespace Engine.UI;

/// <summary>
/// Something drawn on a canvas inside its rectangle: an image or a label. It can be hit by the pointer
/// when <see cref="RaycastTarget"/> is set.
/// </summary>
public abstract class Graphic : MonoBehaviour, IHasColor
{
    Color color = Color.White;

    /// <summary>The tint of the whole graphic, alpha included.</summary>
    public virtual Color Color { get => color; set => color = value; }

    /// <summary>The colour's alpha (0..1); setting it keeps red, green and blue.</summary>
    public float Alpha { get => Color.A; set { var c = Color; c.A = value; Color = c; } }

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How the graphic is shaded: normal, or grey for a disabled look.</summary>
    public UiMaterial? Material { get; set; }

    /// <summary>The material in use: <see cref="UiMaterial.Default"/> when none is set.</summary>
    public UiMaterial MaterialForRendering => Material ?? UiMaterial.Default;

    /// <summary>A tint laid over <see cref="Color"/> by a control's transition (pressed, disabled); white when none.</summary>
    public Color TransitionTint { get; set; } = Color.White;

    public RectTransform RectTransform => Transform as RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a RectTransform: create the object with new GameObject(name, typeof(RectTransform))");

    /// <summary>The nearest canvas above this graphic, or null.</summary>
    public Canvas? Canvas => GetComponentInParent<Canvas>();

    /// <summary>Whether a screen point falls on this graphic (its rectangle; subclasses may refine).</summary>
    public virtual bool HitTest(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    /// <summary>The natural size of the content, in canvas units (layout uses it).</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    /// <summary>Sets the size to <see cref="PreferredSize"/>.</summary>
    public void SetNativeSize() => RectTransform.SizeDelta = PreferredSize;
}
