using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Engine.Physics;

/// <summary>
/// The distance proxies of shapes, made once per shape and child. A proxy copies the shape's outline into a fresh
/// array, and the shape casts of target searches asked for several a frame. A proxy holds the outline's points only
/// (casts add the radii themselves), and no outline changes once made (a collider that changes builds new shapes;
/// the query circle changes its radius only), so a proxy stays true for as long as its shape lives.
/// </summary>
internal static class ShapeProxies
{
    sealed class Children { public DistanceProxy?[] Proxies = []; }

    static readonly ConditionalWeakTable<Shape, Children> table = new();

    public static DistanceProxy Get(Shape shape, int child)
    {
        var children = table.GetOrCreateValue(shape);
        if (children.Proxies.Length <= child) Array.Resize(ref children.Proxies, shape.ChildCount);
        return children.Proxies[child] ??= new DistanceProxy(shape, child);
    }
}
