using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// The game's button: it shrinks to <see cref="clickScale"/> of its size while pressed (whether or not it is
/// interactable) and raises its click, press and release events only while <see cref="Interactable"/>.
/// </summary>
public class ButtonBase : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public Vector3 originScale = Vector3.One;
    public UiEvent onClick = new();
    public UiEvent onPointerDown = new();
    public UiEvent onPointerUp = new();
    /// <summary>Factor of <see cref="originScale"/> while pressed; 0 or less turns the press scaling off.</summary>
    public float clickScale = 0.95f;
    public Image? imgIcon;
    public Label? txtTitle;
    bool interactable = true;

    public bool Interactable { get => interactable; set => interactable = value; }

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (clickScale > 0f) Transform.LocalScale = originScale * clickScale;
        if (Interactable) onPointerDown.Invoke();
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        if (clickScale > 0f) Transform.LocalScale = originScale;
        if (Interactable) onPointerUp.Invoke();
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (Interactable) InvokeOnClick();
    }

    protected override void Awake() => originScale = Transform.LocalScale;

    /// <summary>Applies the template's state from the start, so a richer button shows its disabled look at once.</summary>
    protected override void Start() => SetState(Interactable);

    public virtual void SetState(bool enable) => Interactable = enable;

    public virtual void InvokeOnClick() => onClick.Invoke();

    public void RemoveListener(Action action) => onClick.RemoveListener(action);

    /// <summary>Removes the listeners added by code; those wired on the template stay.</summary>
    public void RemoveAllListener() => onClick.RemoveAllListeners();

    public void SetText(string text) => txtTitle.SetText(text);

    public void SetSprite(Sprite? sprite) => imgIcon.SetSpriteImage(sprite);
}
