using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A joint with an anchor on its own body (local units of its object) and one on the connected body (its
/// local units, or a world point when there is no connected body). With auto configuration the connected
/// anchor is placed where the own anchor is each time the joint is made.
/// </summary>
public abstract class AnchoredJoint2D : Joint2D
{
    Vector2 anchor;
    Vector2 connectedAnchor;
    bool autoConfigureConnectedAnchor = true;

    /// <summary>Where the joint sits on this object, local units; changing it makes the joint again.</summary>
    public Vector2 Anchor { get => anchor; set { anchor = value; Rebuild(); } }
    /// <summary>Setting it turns auto configuration off.</summary>
    public Vector2 ConnectedAnchor { get => connectedAnchor; set { connectedAnchor = value; autoConfigureConnectedAnchor = false; Rebuild(); } }
    /// <summary>When set, the connected anchor is placed under <see cref="Anchor"/> each time the joint is made.</summary>
    public bool AutoConfigureConnectedAnchor { get => autoConfigureConnectedAnchor; set { autoConfigureConnectedAnchor = value; Rebuild(); } }

    /// <summary>The own anchor in the own body's frame (scale and mirroring applied).</summary>
    internal Vector2 OwnAnchorInBody() => Vector2.Transform(anchor, PoseMath.ShapeToBody(Transform, Transform));

    /// <summary>The connected anchor in the connected body's frame, placed under the own anchor when auto-configured.</summary>
    internal Vector2 ConnectedAnchorInBody(Body connected, Body own)
    {
        var ownWorld = own.GetWorldPoint(OwnAnchorInBody().ToAether());
        var other = ConnectedBody.Exists() ? ConnectedBody : null;
        if (autoConfigureConnectedAnchor)
        {
            var local = connected.GetLocalPoint(ownWorld).ToNumerics();
            connectedAnchor = other == null ? ownWorld.ToNumerics() : Unscale(local, other.Transform);
        }
        if (other == null) return connectedAnchor;
        return Vector2.Transform(connectedAnchor, PoseMath.ShapeToBody(other.Transform, other.Transform));
    }

    static Vector2 Unscale(Vector2 bodyLocal, Transform t)
    {
        Matrix3x2.Invert(PoseMath.ShapeToBody(t, t), out var inv);
        return Vector2.Transform(bodyLocal, inv);
    }
}
