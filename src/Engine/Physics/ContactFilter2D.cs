namespace Engine.Physics;

/// <summary>Which colliders an overlap test counts: by layer mask (when <see cref="UseLayerMask"/>) and whether triggers count.</summary>
public struct ContactFilter2D
{
    public bool UseLayerMask;
    public LayerMask LayerMask;
    public bool UseTriggers;

    public ContactFilter2D SetLayerMask(int mask) { UseLayerMask = true; LayerMask = mask; return this; }
    public ContactFilter2D NoFilter() { UseLayerMask = false; UseTriggers = true; return this; }

    internal readonly int Mask => UseLayerMask ? LayerMask.Value : Physics2D.AllLayers;
}
