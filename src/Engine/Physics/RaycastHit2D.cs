using System.Numerics;

namespace Engine.Physics;

/// <summary>One hit of a ray or shape cast; converts to false when nothing was hit.</summary>
public struct RaycastHit2D
{
    /// <summary>The collider hit, or null for no hit.</summary>
    public Collider2D? Collider;
    /// <summary>Where the cast touched the collider's surface, world metres.</summary>
    public Vector2 Point;
    /// <summary>The hit surface's normal, pointing back towards the caster.</summary>
    public Vector2 Normal;
    /// <summary>Metres travelled from the origin to the hit (0 when the cast began inside).</summary>
    public float Distance;
    /// <summary>Distance as a fraction of the cast's length.</summary>
    public float Fraction;
    /// <summary>For shape casts, the shape's centre at the hit; for rays, the point.</summary>
    public Vector2 Centroid;

    public readonly Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;
    public readonly Transform? Transform => Collider?.Transform;
    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
