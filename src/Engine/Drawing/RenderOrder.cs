namespace Engine.Drawing;

/// <summary>Back-to-front order: sorting layer, then order in layer, then depth (larger z further back), then enable order.</summary>
public static class RenderOrder
{
    /// <summary>Where a renderer sorts, taken once per frame so sorting does not look layers up again.</summary>
    public readonly record struct Key(int Layer, int Order, float Z, long Sequence) : IComparable<Key>
    {
        public int CompareTo(Key o)
        {
            if (Layer != o.Layer) return Layer.CompareTo(o.Layer);
            if (Order != o.Order) return Order.CompareTo(o.Order);
            if (Z != o.Z) return o.Z.CompareTo(Z);
            return Sequence.CompareTo(o.Sequence);
        }
    }

    public static Key KeyOf(Renderer r) =>
        new(SortingLayer.GetLayerValueFromName(r.SortingLayerName), r.SortingOrder, r.Transform.Position.Z, r.EnableSequence);

    public static int Compare(Renderer a, Renderer b) => KeyOf(a).CompareTo(KeyOf(b));
}
