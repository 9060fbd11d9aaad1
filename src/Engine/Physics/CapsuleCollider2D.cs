using System.Numerics;

namespace Engine.Physics;

/// <summary>
/// A box with round ends: <see cref="Size"/> is the full extent; the ends are half circles across the
/// shorter side, along <see cref="Direction"/>. A capsule no longer than it is wide is a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    Vector2 size = new(0.5f, 1f);
    CapsuleDirection2D direction = CapsuleDirection2D.Vertical;

    public Vector2 Size { get => size; set { if (size != value) { size = value; GeometryChanged(); } } }
    public CapsuleDirection2D Direction { get => direction; set { if (direction != value) { direction = value; GeometryChanged(); } } }

    internal override void BuildShapes(ShapeBuilder builder)
    {
        bool vertical = direction == CapsuleDirection2D.Vertical;
        float across = MathF.Abs(vertical ? size.X : size.Y), along = MathF.Abs(vertical ? size.Y : size.X);
        float radius = across * 0.5f;
        if (along <= across)
        {
            builder.Circle(Offset, radius);
            return;
        }
        float half = (along - across) * 0.5f;
        var axis = vertical ? Vector2.UnitY : Vector2.UnitX;
        int crossAxis = vertical ? 0 : 1;
        builder.Box(Offset, vertical ? new Vector2(across, along - across) : new Vector2(along - across, across));
        builder.CircleScaledBy(Offset + axis * half, radius, crossAxis);
        builder.CircleScaledBy(Offset - axis * half, radius, crossAxis);
    }
}
