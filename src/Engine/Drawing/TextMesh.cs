namespace Engine.Drawing;

/// <summary>Where a text sits relative to its transform.</summary>
public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Text drawn in the world, sized in world units and sorted with the sprites.</summary>
public class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    /// <summary>Line height in world units (before the transform's scale).</summary>
    public float CharacterSize { get; set; } = 0.3f;
    public Color Color { get; set; } = Color.White;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public bool Bold { get; set; } = true;
    /// <summary>Outline thickness as a fraction of the line height; 0 for none.</summary>
    public float Outline { get; set; } = 0.08f;
    public Color OutlineColor { get; set; } = new(0.12f, 0.1f, 0.18f, 1f);

    public override bool IsVisible => base.IsVisible && !string.IsNullOrEmpty(Text) && Color.A > 0f;
}
