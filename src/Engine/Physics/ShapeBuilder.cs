using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

/// <summary>
/// Turns a collider's shapes, given in the collider's local space, into fixtures on its body: scale, rotation
/// and mirroring of the collider's transform are baked into the vertices.
/// </summary>
internal sealed class ShapeBuilder
{
    const int MaxVertices = 8;
    Matrix3x2 toBody;
    Body body = null!;
    Collider2D owner = null!;

    public void Begin(Collider2D collider, Body target, Matrix3x2 matrix)
    {
        owner = collider;
        body = target;
        toBody = matrix;
    }

    float Scale(int axis) => PoseMath.AxisLength(toBody, axis);

    /// <summary>A circle; a non-uniform scale uses its larger axis.</summary>
    public void Circle(Vector2 centre, float radius)
    {
        float r = MathF.Max(radius * MathF.Max(Scale(0), Scale(1)), PhysicsConstants.MinimumExtent * 0.5f);
        Add(new CircleShape(r, owner.Density) { Position = Vector2.Transform(centre, toBody).ToAether() });
    }

    /// <summary>A circle whose radius scales with one local axis (0 = x, 1 = y); capsule ends.</summary>
    public void CircleScaledBy(Vector2 centre, float radius, int axis)
    {
        float r = MathF.Max(radius * Scale(axis), PhysicsConstants.MinimumExtent * 0.5f);
        Add(new CircleShape(r, owner.Density) { Position = Vector2.Transform(centre, toBody).ToAether() });
    }

    /// <summary>A box of full <paramref name="size"/> centred at <paramref name="centre"/>, never thinner than the minimum extent.</summary>
    public void Box(Vector2 centre, Vector2 size)
    {
        float hx = MathF.Max(MathF.Abs(size.X) * 0.5f, PhysicsConstants.MinimumExtent * 0.5f / MathF.Max(Scale(0), 1e-6f));
        float hy = MathF.Max(MathF.Abs(size.Y) * 0.5f, PhysicsConstants.MinimumExtent * 0.5f / MathF.Max(Scale(1), 1e-6f));
        Span<Vector2> corners = stackalloc Vector2[4];
        corners[0] = centre + new Vector2(-hx, -hy);
        corners[1] = centre + new Vector2(hx, -hy);
        corners[2] = centre + new Vector2(hx, hy);
        corners[3] = centre + new Vector2(-hx, hy);
        Polygon(corners);
    }

    /// <summary>A closed outline; concave or long outlines are split into convex pieces.</summary>
    public void Polygon(ReadOnlySpan<Vector2> local)
    {
        if (local.Length < 3) return;
        var vertices = new Vertices(local.Length);
        foreach (var p in local) vertices.Add(Vector2.Transform(p, toBody).ToAether());
        if (vertices.GetArea() < 1e-8f) return;
        vertices.ForceCounterClockWise();
        if (vertices.Count <= MaxVertices && vertices.IsConvex())
        {
            Add(new PolygonShape(vertices, owner.Density));
            return;
        }
        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Bayazit, true, 0.001f, false))
            if (piece.Count >= 3 && piece.GetArea() >= 1e-8f) Add(new PolygonShape(piece, owner.Density));
    }

    void Add(Shape shape)
    {
        var f = new Fixture(shape) { Tag = owner };
        owner.PresetFilter(f);
        body.Add(f);
        owner.fixtures.Add(f);
    }
}
