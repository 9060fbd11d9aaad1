using Engine;
using Engine.Drawing;

namespace Game.Liquid;

/// <summary>
/// The full-screen quad that draws the liquid surface. Its targets follow the screen size by themselves; this
/// component holds the quad's sorting order and lets the targets be rebuilt on request.
/// </summary>
public sealed class ResizeQuadEffectController : MonoBehaviour
{
    public static ResizeQuadEffectController? instance;
    public bool FlipTexture;
    public int sorting;

    protected override void Awake()
    {
        if (instance == null || !instance.Exists()) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>The quad's sorting order within its sorting layer.</summary>
    public void SetSorting(int id)
    {
        sorting = id;
        if (GetComponent<FullScreenQuad>() is { } quad) quad.SortingOrder = id;
    }

    /// <summary>Remakes the density targets at the current screen size.</summary>
    public void RebuildRenderTexturesAll()
    {
        var root = GameObject.Transform.Parent;
        if (root == null) return;
        var screen = EngineLoop.Current.Screen;
        foreach (var cam in root.GameObject.GetComponentsInChildren<Camera>(true))
            if (cam.TargetTexture is { FollowsScreen: true } target) target.Resize(screen.Width, screen.Height);
    }

    public void AboutToRebuildAll() => RebuildRenderTexturesAll();

    public void RebuildTextures(int flipTex)
    {
        if (flipTex == 1) FlipTexture = true;
        else if (flipTex == 0) FlipTexture = false;
        RebuildRenderTexturesAll();
    }
}
