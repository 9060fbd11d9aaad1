namespace Engine.Drawing;

/// <summary>
/// Covers the whole view of the camera that draws it with its material, at its place in the sorting order:
/// a composition pass such as the liquid surface. The material's "_MainTex" is the picture drawn through it.
/// </summary>
public class FullScreenQuad : Renderer
{
    /// <summary>Flips the sampled picture upside down (render targets are stored bottom row first).</summary>
    public bool FlipTexture { get; set; } = true;

    /// <summary>
    /// Covers only the parts of the view where something was drawn into its render-target textures since they were
    /// last cleared. For a material that leaves the picture as it is wherever its inputs are clear (the liquid surface):
    /// the pass then costs what the liquid covers, not the whole screen.
    /// </summary>
    public bool CoverDrawnOnly { get; set; }

    public override bool IsVisible => base.IsVisible && Material != null;
}
