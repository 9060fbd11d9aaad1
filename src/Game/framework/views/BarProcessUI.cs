using Engine;
using Engine.Tweening;

namespace Game.Framework;

/// <summary>A horizontal bar whose fill is the horizontal scale of <see cref="objPercent"/>, tweened over 0.2 s.</summary>
public class BarProcessUI : MonoBehaviour
{
    public float Percent = 1f;
    public Transform? objPercent;
    [NonCopied] Tween? tween;

    /// <summary>Moves the fill to <paramref name="fraction"/> (clamped to 0..1) from wherever it stands.</summary>
    public void Show(float fraction)
    {
        Percent = Mathf.Clamp01(fraction);
        tween?.Kill(false);
        if (objPercent != null) tween = objPercent.DOScaleX(Percent, 0.2f);
    }
}
