using Engine;
using Engine.UI;

namespace Game.Screens;

/// <summary>
/// Keeps the whole 720 by 1280 design of every screen inside the window: a window wider than that shape matches
/// its height (the sides grow), a narrower one its width (top and bottom grow). It follows every resize.
/// </summary>
public class DesignBoxFit : MonoBehaviour
{
    public CanvasScaler? scaler;

    protected override void Awake() => scaler ??= GetComponent<CanvasScaler>();

    protected override void Update()
    {
        if (scaler == null) return;
        var reference = scaler.ReferenceResolution;
        scaler.MatchWidthOrHeight = Screen.Width * reference.Y >= Screen.Height * reference.X ? 1f : 0f;
    }
}
