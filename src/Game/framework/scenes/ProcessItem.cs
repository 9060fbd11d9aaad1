using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// A progress bar: the fill rectangle, stretched inside its parent, is shrunk by the unfilled share of the full
/// size measured once at the first initialisation.
/// </summary>
public class ProcessItem : MonoBehaviour
{
    public bool isInitialized;
    public Vector2 sizeMax;
    public bool horizontal = true;
    public bool vertical = true;
    public Image? imgIcon;
    public RectTransform? rectProcess;

    protected override void Start()
    {
        if (!isInitialized) Initialize(null, 0f);
    }

    /// <summary>Measures the full size, sets the icon (a missing sprite leaves it) and the fill.</summary>
    public void Initialize(Sprite? sprite, float fill)
    {
        isInitialized = true;
        imgIcon.SetSpriteImage(sprite);
        if (rectProcess?.Parent is RectTransform parent) sizeMax = BoundsSize(parent);
        UpdateProcess(fill);
    }

    /// <summary>Fill 0..1 (clamped): 1 covers the parent, 0 leaves an axis that follows the fill at zero size.</summary>
    public void UpdateProcess(float fill)
    {
        if (rectProcess == null) return;
        fill = Mathf.Clamp01(fill);
        var current = rectProcess.SizeDelta;
        rectProcess.SizeDelta = new Vector2(
            horizontal ? -(1f - fill) * sizeMax.X : current.X,
            vertical ? -(1f - fill) * sizeMax.Y : current.Y);
    }

    /// <summary>Width and height of the box around <paramref name="parent"/> and all its children, in its own space.</summary>
    static Vector2 BoundsSize(RectTransform parent)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        var corners = new Vector3[4];
        foreach (var rt in parent.GetComponentsInChildren<RectTransform>(true))
        {
            rt.GetWorldCorners(corners);
            foreach (var c in corners)
            {
                var p = parent.InverseTransformPoint(c);
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
            }
        }
        return max - min;
    }
}
