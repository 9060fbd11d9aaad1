using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// A button that grows to <see cref="activeScale"/> while pressed and ignores clicks while the interface is locked
/// (<see cref="PanelHost.IsLock"/>). It plays no sound of its own.
/// </summary>
public class RippleButton : MonoBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    /// <summary>Seconds of the press animation.</summary>
    public const float ZoomOutTime = 0.1f, ZoomInTime = 0.1f;

    public bool invokeOnce;
    public float activeScale = 1.2f;
    public bool interactable = true;
    public UiEvent onClick = new();
    public bool invoked;
    public Vector3 baseScale = Vector3.One;

    protected override void Start() => baseScale = Transform.LocalScale;

    /// <summary>Every enabling arms a one-click button again.</summary>
    protected override void OnEnable() => invoked = false;

    public virtual void OnPointerDown(PointerEventData e)
    {
        if (interactable) StartRoutine(StartClick(), nameof(StartClick));
    }

    public virtual void OnPointerUp(PointerEventData e)
    {
        StopRoutine(nameof(StartClick));
        Transform.LocalScale = baseScale;
    }

    public virtual void OnPointerClick(PointerEventData e)
    {
        if (PanelHost.IsLock || !interactable || (invokeOnce && invoked)) return;
        onClick.Invoke();
        invoked = true;
    }

    public void ResetInvokeState() => invoked = false;

    IEnumerator StartClick()
    {
        float timer = 0f;
        while (timer < ZoomOutTime)
        {
            timer += Time.DeltaTime;
            Transform.LocalScale = Vector3.Lerp(baseScale, baseScale * activeScale, Math.Min(timer / ZoomOutTime, 1f));
            yield return null;
        }
    }
}
