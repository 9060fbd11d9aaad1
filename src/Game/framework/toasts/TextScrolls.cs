using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Framework;

/// <summary>
/// A marquee label: a text wider than its box runs from right to left and wraps round. It updates on one frame
/// in three, each label at its own phase, and moves three frames' worth at a time.
/// </summary>
public class TextScrolls : MonoBehaviour
{
#pragma warning disable IDE1006 // a given constant name
    const int updateRate = 3;
#pragma warning restore IDE1006
    public Label? tmp;
    [NonCopied] RectTransform? rect;
    [NonCopied] Vector2 preferredSize;
    [NonCopied] float marginX;
    [NonCopied] Rect bounds;
    [NonCopied] int offsetFrame;
    /// <summary>Units per second; negative runs leftwards.</summary>
    public float speed = -100f;
    /// <summary>When set, a text that fits its box stands still with zero margins.</summary>
    public bool overflowOnly = true;

    protected override void Awake()
    {
        tmp ??= GetComponent<Label>();
        rect = Transform as RectTransform;
        offsetFrame = Rand.Range(0, updateRate);
    }

    internal int OffsetFrame { get => offsetFrame; set => offsetFrame = value; }

    protected override void Update()
    {
        if (tmp == null || rect == null || (Time.FrameCount + offsetFrame) % updateRate != 0) return;
        var margins = tmp.Margins;
        // The text's own size: the margins this marquee moves must not feed back into it.
        preferredSize = tmp.GetPreferredValues(tmp.Text) - new Vector2(margins.X + margins.Z, margins.Y + margins.W);
        bounds = rect.Rect;
        var w = bounds.Width;
        if (overflowOnly && preferredSize.X <= w)
        {
            tmp.Margins = Vector4.Zero;
            return;
        }
        var wrap = preferredSize.X + w;
        if (wrap <= 0f) return;
        preferredSize.X = wrap;
        // A floating-point remainder keeps the dividend's sign, as the wrap needs.
        marginX = (margins.X - w + speed * updateRate * Time.DeltaTime) % wrap;
        tmp.Margins = margins with { X = marginX + w };
    }
}
