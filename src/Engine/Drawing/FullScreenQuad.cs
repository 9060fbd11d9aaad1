namespace Engine.Drawing;

/// <summary>
/// Covers the whole view of the camera that draws it with its material, at its place in the sorting order:
/// a composition pass such as the liquid surface. The material's "_MainTex" is the picture drawn through it.
/// </summary>
public class FullScreenQuad : Renderer
{
    /// <summary>Flips the sampled picture upside down (render targets are stored bottom row first).</summary>
    public bool FlipTexture { get; set; } = true;

    public override bool IsVisible => base.IsVisible && Material != null;
}
