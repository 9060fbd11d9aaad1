/*
 * Wraps one reference in a generic holder and closes it over concrete engine types, so each kind
 * of reference has a named, non-generic class.
 */
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>A holder of one typed scene reference, set on the template.</summary>
[Serializable]
public class Element<T> where T : class
{
    /// <summary>
    /// Stays null until set, so readers of Target must allow for null.
    /// </summary>
    public T? target;
    public T? Target => target;

    public Element() { }
    public Element(T? target) { this.target = target; }
}

/// <summary>
/// Serializable is not inherited, so each subclass repeats it.
/// </summary>
[Serializable] public class GameObjectElement : Element<GameObject> { public GameObjectElement() { } public GameObjectElement(GameObject? t) : base(t) { } }
[Serializable] public class ButtonElement : Element<Button> { public ButtonElement() { } public ButtonElement(Button? t) : base(t) { } }
[Serializable] public class ImageElement : Element<Image> { public ImageElement() { } public ImageElement(Image? t) : base(t) { } }
[Serializable] public class RectTransformElement : Element<RectTransform> { public RectTransformElement() { } public RectTransformElement(RectTransform? t) : base(t) { } }
[Serializable] public class TextElement : Element<Label> { public TextElement() { } public TextElement(Label? t) : base(t) { } }
/// <summary>
/// Holds a Label just as TextElement does, yet the two are separate types and cannot be assigned to
/// each other.
/// </summary>
[Serializable] public class RichTextElement : Element<Label> { public RichTextElement() { } public RichTextElement(Label? t) : base(t) { } }
