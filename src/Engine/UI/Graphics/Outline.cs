using System.Numerics;

namespace Engine.UI;

/// <summary>An outline effect on the label of its object: drawn with <see cref="EffectColor"/>, <see cref="EffectDistance"/> canvas units wide.</summary>
public sealed class Outline : MonoBehaviour
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);
    /// <summary>Thickness in canvas units (x is used).</summary>
    public Vector2 EffectDistance { get; set; } = new(1, -1);
}
