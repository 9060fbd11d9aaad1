namespace Engine.UI;

/// <summary>Overrides the size layout groups and fitters give an element; a negative value leaves that axis alone.</summary>
public sealed class LayoutElement : MonoBehaviour
{
    public bool IgnoreLayout { get; set; }
    public float PreferredWidth { get; set; } = -1f;
    public float PreferredHeight { get; set; } = -1f;
    /// <summary>Share of the spare room a group hands out when it controls and expands its children (0 takes none).</summary>
    public float FlexibleWidth { get; set; } = -1f;
    public float FlexibleHeight { get; set; } = -1f;
}
