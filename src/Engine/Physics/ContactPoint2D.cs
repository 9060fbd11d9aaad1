using System.Numerics;

namespace Engine.Physics;

/// <summary>One point of a contact, seen from the receiving collider.</summary>
public struct ContactPoint2D
{
    /// <summary>World position of the point, metres.</summary>
    public Vector2 Point;
    /// <summary>Unit normal pointing from the other collider towards the receiver.</summary>
    public Vector2 Normal;
    /// <summary>The other side's collider.</summary>
    public Collider2D Collider;
    /// <summary>The receiver's own collider.</summary>
    public Collider2D OtherCollider;
    public Vector2 RelativeVelocity;

    public readonly Rigidbody2D? Rigidbody => Collider.AttachedRigidbody;
    public readonly Rigidbody2D? OtherRigidbody => OtherCollider.AttachedRigidbody;
}
