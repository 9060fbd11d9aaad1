/*
 * Gives elements chainable setters that all funnel into one guarded helper, With, which runs a
 * small lambda on the wrapped target only when that target exists and then returns the same
 * element. The extension classes differ mainly in the target type they accept, so the generic
 * constraints decide which setters a chain offers. Each call tests the target afresh, so if it
 * goes away midway, the remaining setters do nothing and raise no error.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

/// <summary>Chainable setters on elements: each acts only when the target exists and always returns the element.</summary>
public static class GameObjectExtension
{
    public static Element<GameObject> SetActive(this Element<GameObject> e, bool active) => e.With(t => t.SetActive(active));

    /// <summary>Runs <paramref name="set"/> on the target when it exists.</summary>
    internal static TElement With<TElement, T>(this TElement e, Action<T> set) where TElement : Element<T> where T : class
    {
        // The test follows the target's runtime type: an engine object is asked through Exists(),
        // anything else is only compared with null. A null target fails the type pattern, lands in
        // the null comparison and is skipped as well.
        if (e.Target is EngineObject eo ? eo.Exists() : e.Target != null) set(e.Target!);
        return e;
    }

    /// <summary>
    /// C# cannot infer T from the constraint on the two-parameter overload, so this one fixes the
    /// element type and lets callers write e.With(t =&gt; ...). It returns the base
    /// Element&lt;T&gt;, losing any derived element type.
    /// </summary>
    internal static Element<T> With<T>(this Element<T> e, Action<T> set) where T : class => e.With<Element<T>, T>(set);
}

public static class ComponentExtension
{
    /// <summary>
    /// Switches the component's whole game object; SetEnable changes only the Enabled flag of the
    /// behaviour itself.
    /// </summary>
    public static Element<T> SetActive<T>(this Element<T> e, bool active) where T : Component => e.With(t => t.GameObject.SetActive(active));
    public static Element<T> SetPosition<T>(this Element<T> e, Vector3 v) where T : Component => e.With(t => t.Transform.Position = v);
    public static Element<T> SetLocalPosition<T>(this Element<T> e, Vector3 v) where T : Component => e.With(t => t.Transform.LocalPosition = v);
    public static Element<T> SetRotation<T>(this Element<T> e, Quaternion q) where T : Component => e.With(t => t.Transform.Rotation = q);
    public static Element<T> SetLocalRotation<T>(this Element<T> e, Quaternion q) where T : Component => e.With(t => t.Transform.LocalRotation = q);
    public static Element<T> SetLocalScale<T>(this Element<T> e, Vector3 v) where T : Component => e.With(t => t.Transform.LocalScale = v);
}

public static class GraphicExtension
{
    public static Element<T> SetColor<T>(this Element<T> e, Color c) where T : Graphic => e.With(t => t.Color = c);
    public static Element<T> SetAlpha<T>(this Element<T> e, float a) where T : Graphic => e.With(t => t.Alpha = a);
    public static Element<T> SetRaycastTarget<T>(this Element<T> e, bool on) where T : Graphic => e.With(t => t.RaycastTarget = on);
    /// <summary>
    /// The guard covers the target, not the value, so a null material is assigned rather than
    /// skipped.
    /// </summary>
    public static Element<T> SetMaterial<T>(this Element<T> e, UiMaterial? m) where T : Graphic => e.With(t => t.Material = m);
}

public static class SpriteExtension
{
    public static Element<Image> SetSprite(this Element<Image> e, Sprite? s) => e.With(t => t.Sprite = s);
    public static Element<Image> SetOverrideSprite(this Element<Image> e, Sprite? s) => e.With(t => t.OverrideSprite = s);
}

/// <summary>Setters of plain-text labels (integer font sizes).</summary>
public static class TextExtension
{
    /// <summary>
    /// Both type arguments are spelled out so that the chain stays a TextElement; the shorter With
    /// would return Element&lt;Label&gt;, on which SetFontSizet could not follow.
    /// </summary>
    public static TextElement SetText(this TextElement e, string text) => e.With<TextElement, Label>(t => t.Text = text);
    public static TextElement SetFontSizet(this TextElement e, int size) => e.With<TextElement, Label>(t => t.FontSize = size);
    public static TextElement SetAlignment(this TextElement e, TextAnchor a) => e.With<TextElement, Label>(t => t.Alignment = a);
}

/// <summary>Setters of rich-text labels (float font sizes).</summary>
public static class RichTextExtension
{
    public static RichTextElement SetText(this RichTextElement e, string text) => e.With<RichTextElement, Label>(t => t.Text = text);
    public static RichTextElement SetFontSizet(this RichTextElement e, float size) => e.With<RichTextElement, Label>(t => t.FontSize = size);
    public static RichTextElement SetAlignment(this RichTextElement e, TextAnchor a) => e.With<RichTextElement, Label>(t => t.Alignment = a);
}

public static class SelectableExtension
{
    public static Element<T> SetInteractable<T>(this Element<T> e, bool on) where T : Selectable => e.With(t => t.Interactable = on);
}

public static class ButtonExtension
{
    public static Element<Button> AddListener(this Element<Button> e, Action callback) => e.With(t => t.OnClick.AddListener(callback));
    /// <summary>
    /// Pass the same delegate that was added: a lambda written anew here need not compare equal to
    /// the earlier one, even with identical text.
    /// </summary>
    public static Element<Button> RemoveListener(this Element<Button> e, Action callback) => e.With(t => t.OnClick.RemoveListener(callback));
}

public static class MonoBehaviourExtension
{
    public static Element<T> SetEnable<T>(this Element<T> e, bool on) where T : Behaviour => e.With(t => t.Enabled = on);
}

public static class RectTransformExtension
{
    public static Element<RectTransform> SetAnchoredPosition(this Element<RectTransform> e, Vector2 v) => e.With(t => t.AnchoredPosition = v);
    /// <summary>
    /// Writes AnchorMin, which SafeArea fills with fractions of the screen, not pixels: an edge 100
    /// pixels up a 2000-pixel screen is 0.05.
    /// </summary>
    public static Element<RectTransform> SetAnchoredMin(this Element<RectTransform> e, Vector2 v) => e.With(t => t.AnchorMin = v);
    public static Element<RectTransform> SetAnchoredMax(this Element<RectTransform> e, Vector2 v) => e.With(t => t.AnchorMax = v);
    public static Element<RectTransform> SetSizeDelta(this Element<RectTransform> e, Vector2 v) => e.With(t => t.SizeDelta = v);
    public static Element<RectTransform> SetPivot(this Element<RectTransform> e, Vector2 v) => e.With(t => t.Pivot = v);
}
