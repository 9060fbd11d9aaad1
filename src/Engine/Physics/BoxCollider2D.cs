using System.Numerics;

namespace Engine.Physics;

/// <summary>A box of full <see cref="Size"/> (local units) centred on the offset.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 size = Vector2.One;

    public Vector2 Size { get => size; set { if (size != value) { size = value; GeometryChanged(); } } }

    internal override void BuildShapes(ShapeBuilder builder) => builder.Box(Offset, size);
}
