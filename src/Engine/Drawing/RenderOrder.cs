namespace Engine.Drawing;

/// <summary>Back-to-front order: sorting layer, then order in layer, then depth (larger z further back), then enable order.</summary>
public static class RenderOrder
{
    public static int Compare(Renderer a, Renderer b)
    {
        int la = SortingLayer.GetLayerValueFromName(a.SortingLayerName), lb = SortingLayer.GetLayerValueFromName(b.SortingLayerName);
        if (la != lb) return la.CompareTo(lb);
        if (a.SortingOrder != b.SortingOrder) return a.SortingOrder.CompareTo(b.SortingOrder);
        float za = a.Transform.Position.Z, zb = b.Transform.Position.Z;
        if (za != zb) return zb.CompareTo(za);
        return a.EnableSequence.CompareTo(b.EnableSequence);
    }
}
