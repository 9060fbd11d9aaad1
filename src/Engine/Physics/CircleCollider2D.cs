namespace Engine.Physics;

/// <summary>A circle of <see cref="Radius"/> local units around the offset.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float radius = 0.5f;

    public float Radius { get => radius; set { value = MathF.Max(0f, value); if (radius != value) { radius = value; GeometryChanged(); } } }

    internal override void BuildShapes(ShapeBuilder builder) => builder.Circle(Offset, radius);
}
