using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine.Physics;

/// <summary>
/// Keeps the two anchors <see cref="Distance"/> metres apart, or at most that far with <see cref="MaxDistanceOnly"/>
/// (a rope). With auto configuration the distance is taken from the anchors each time the joint is made.
/// </summary>
public sealed class DistanceJoint2D : AnchoredJoint2D
{
    float distance = 1f;
    bool autoConfigureDistance = true;
    bool maxDistanceOnly;

    /// <summary>Metres; setting it turns auto configuration off.</summary>
    public float Distance { get => distance; set { distance = MathF.Max(0.005f, value); autoConfigureDistance = false; Changed(); } }
    /// <summary>When set, <see cref="Distance"/> is measured between the anchors each time the joint is made.</summary>
    public bool AutoConfigureDistance { get => autoConfigureDistance; set { autoConfigureDistance = value; Rebuild(); } }
    /// <summary>A rope: the anchors may come closer than <see cref="Distance"/> but not part further.</summary>
    public bool MaxDistanceOnly { get => maxDistanceOnly; set { if (maxDistanceOnly != value) { maxDistanceOnly = value; Rebuild(); } } }

    internal override Joint Create(Body connected, Body own)
    {
        var a = ConnectedAnchorInBody(connected, own).ToAether();
        var b = OwnAnchorInBody().ToAether();
        if (autoConfigureDistance)
            distance = MathF.Max(0.005f, Vector2.Distance(connected.GetWorldPoint(a).ToNumerics(), own.GetWorldPoint(b).ToNumerics()));
        return maxDistanceOnly ? new RopeJoint(connected, own, a, b, false) : new DistanceJoint(connected, own, a, b, false);
    }

    internal override void Apply(Joint j, Body connected, Body own)
    {
        if (j is RopeJoint rope) rope.MaxLength = distance;
        else if (j is DistanceJoint d) { d.Length = distance; d.Frequency = 0f; }
    }
}
