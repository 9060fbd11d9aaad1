namespace Engine.Drawing;

/// <summary>
/// Limits the renderers that ask for it (<see cref="SpriteRenderer.MaskInteraction"/>) to its sprite's box;
/// renderers between the back and front sorting orders on its layer are affected.
/// </summary>
public sealed class SpriteMask : Behaviour
{
    public Sprite? Sprite { get; set; }
    public string SortingLayerName { get; set; } = SortingLayer.DefaultName;
    public int BackSortingOrder { get; set; } = int.MinValue;
    public int FrontSortingOrder { get; set; } = int.MaxValue;

    /// <summary>The world box the mask lets through.</summary>
    public Rect Bounds => Sprite == null ? default : Bounding.World(Transform, Sprite.Bounds);

    /// <summary>True when <paramref name="r"/> falls in this mask's range of layers and orders.</summary>
    public bool Affects(Renderer r) =>
        r.SortingLayerName == SortingLayerName && r.SortingOrder >= BackSortingOrder && r.SortingOrder <= FrontSortingOrder;

    internal override void CallOnEnable() => EngineLoop.Current.Drawing.Add(this);
    internal override void CallOnDisable() => EngineLoop.Current.Drawing.Remove(this);
}
