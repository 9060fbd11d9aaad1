using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// Base of the 2D colliders. A collider belongs to the nearest <see cref="Rigidbody2D"/> on its object or its
/// parents; without one it is a static collider that follows its own transform. Shapes follow the object's
/// world scale and mirroring. Sizes are metres in the object's local space.
/// </summary>
public abstract partial class Collider2D : Behaviour
{
    Vector2 offset;
    bool isTrigger;
    PhysicsMaterial2D? sharedMaterial;
    float density = 1f;

    /// <summary>Shift of the shape from the object's origin, local units.</summary>
    public Vector2 Offset { get => offset; set { if (offset != value) { offset = value; GeometryChanged(); } } }
    /// <summary>A trigger reports overlaps (OnTrigger…) and pushes nothing.</summary>
    public bool IsTrigger { get => isTrigger; set { if (isTrigger != value) { isTrigger = value; GeometryChanged(); } } }
    public PhysicsMaterial2D? SharedMaterial { get => sharedMaterial; set { if (sharedMaterial != value) { sharedMaterial = value; RefreshFilter(); } } }
    /// <summary>Kilograms per square metre; only used by bodies with auto mass.</summary>
    public float Density { get => density; set { value = MathF.Max(0f, value); if (density != value) { density = value; GeometryChanged(); } } }

    /// <summary>The body this collider moves with, or null for a static collider.</summary>
    public Rigidbody2D? AttachedRigidbody => attached.Exists() ? attached : null;

    /// <summary>Friction of this collider's material, else its body's, else the default.</summary>
    public float Friction => (sharedMaterial ?? AttachedRigidbody?.SharedMaterial)?.Friction ?? PhysicsConstants.DefaultFriction;
    public float Bounciness => (sharedMaterial ?? AttachedRigidbody?.SharedMaterial)?.Bounciness ?? 0f;

    /// <summary>The world-space box around the collider's shapes; empty when it is not in the simulation.</summary>
    public Rect Bounds
    {
        get
        {
            world?.FlushPending();
            if (fixtures.Count == 0 || HostBody is not { Enabled: true } body) return default;
            body.GetTransform(out var xf);
            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            foreach (var f in fixtures)
            {
                f.Shape.ComputeAABB(out var box, ref xf, 0);
                // Polygons carry a thin collision skin; the bounds are of the shape itself.
                float skin = f.Shape.ShapeType == nkast.Aether.Physics2D.Collision.Shapes.ShapeType.Polygon ? f.Shape.Radius : 0f;
                minX = MathF.Min(minX, box.LowerBound.X + skin); minY = MathF.Min(minY, box.LowerBound.Y + skin);
                maxX = MathF.Max(maxX, box.UpperBound.X - skin); maxY = MathF.Max(maxY, box.UpperBound.Y - skin);
            }
            return Rect.MinMax(minX, minY, maxX, maxY);
        }
    }

    /// <summary>True when the world point lies inside one of the collider's shapes.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        world?.FlushPending();
        if (HostBody is not { Enabled: true }) return false;
        var p = point.ToAether();
        foreach (var f in fixtures) if (f.TestPoint(ref p)) return true;
        return false;
    }

    /// <summary>True while this collider and <paramref name="other"/> are in contact (as of the last step).</summary>
    public bool IsTouching(Collider2D other) => world != null && world.Contacts.AreTouching(this, other);

    /// <summary>True while this collider touches any collider on the layers of <paramref name="layerMask"/>.</summary>
    public bool IsTouchingLayers(int layerMask = ~0) => world != null && world.Contacts.TouchesLayers(this, layerMask);

    /// <summary>
    /// Writes the other colliders overlapping this one into <paramref name="results"/> (the caller's cap) and
    /// returns how many were written; colliders of the same body are left out.
    /// </summary>
    public int OverlapCollider(ContactFilter2D filter, Collider2D[] results)
    {
        world?.FlushPending();
        if (world == null || HostBody is not { Enabled: true } body) return 0;
        var found = world.Queries.OverlapFixtures(this, body, filter.Mask, filter.UseTriggers);
        int n = Math.Min(found.Count, results.Length);
        for (int i = 0; i < n; i++) results[i] = found[i];
        return n;
    }

    /// <summary>Adds the collider's shapes, in local space, to <paramref name="builder"/>.</summary>
    internal abstract void BuildShapes(ShapeBuilder builder);
}
