namespace Engine.UI;

/// <summary>
/// The pointer hit tester of a canvas. Every canvas is hit-tested; one whose object carries a disabled
/// raycaster is skipped, so a template can switch a canvas's pointer handling off.
/// </summary>
public sealed class GraphicRaycaster : MonoBehaviour
{
    /// <summary>False when <paramref name="canvas"/> carries a raycaster that is switched off.</summary>
    internal static bool Allows(Canvas canvas) =>
        canvas.GetComponent<GraphicRaycaster>() is not { } r || r.IsActiveAndEnabled;
}
