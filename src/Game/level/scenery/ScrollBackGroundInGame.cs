/*
 * Moves both pictures left by the same step on each fixed update and sends one back to the right
 * once it has travelled a full picture width. Enabling the component lays the pair out afresh,
 * which also sets the two limits the scrolling relies on.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Level;

/// <summary>Two copies of a picture side by side that scroll left for ever, each starting over on the right.</summary>
public class ScrollBackGroundInGame : MonoBehaviour
{
    public SpriteRenderer? img1;
    public SpriteRenderer? img2;
    public float speed;
    [NonCopied] public float borderLeft;
    [NonCopied] public Vector3 regenPosition;
    [NonCopied] public bool On;

    protected override void OnEnable()
    {
        SetUpPosition();
        On = true;
    }

    protected override void OnDisable() => On = false;

    public void SetUpPosition()
    {
        if (img1 == null || img2 == null) return;
        img1.Transform.Position = Vector3.Zero;
        // Only the first picture is measured, so both need the same width. At width 10 the copies
        // start at x 0 and 10, and one that drops below -10 returns to 10.
        borderLeft = img1.Bounds.Width;
        regenPosition = new Vector3(borderLeft, 0f, 0f);
        img2.Transform.Position = regenPosition;
    }

    protected override void FixedUpdate()
    {
        if (!On || img1 == null || img2 == null) return;
        var step = new Vector3(speed / 60f, 0f, 0f);
        img1.Transform.Position -= step;
        img2.Transform.Position -= step;
        foreach (var img in new[] { img1, img2 })
            if (img.Transform.Position.X < -borderLeft) img.Transform.Position = regenPosition;
    }
}
