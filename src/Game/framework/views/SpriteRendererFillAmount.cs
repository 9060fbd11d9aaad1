using Engine;
using Engine.Drawing;

namespace Game.Framework;

/// <summary>A world-space bar: the content sprite takes a fraction of the parent sprite's size, with a whole-percent label.</summary>
public class SpriteRendererFillAmount : MonoBehaviour
{
    public bool horizontal = true;
    public bool vertical = true;
    public SpriteRenderer? spParent;
    public SpriteRenderer? spContent;
    public TextMesh? txtPercent;

    /// <summary>Fills to <paramref name="fill"/> (clamped to 0..1); the percent is cut, not rounded (0.999 prints 99%).</summary>
    public void FillAmount(float fill)
    {
        fill = Mathf.Clamp01(fill);
        if (txtPercent != null) txtPercent.Text = string.Format("{0}%", (int)(fill * 100f));
        if (spParent == null || spContent == null) return;
        var full = spParent.Size;
        spContent.Size = new(horizontal ? fill * full.X : full.X, vertical ? fill * full.Y : full.Y);
    }
}
