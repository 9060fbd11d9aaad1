using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;

namespace Engine.Physics;

internal sealed partial class PhysicsQueries
{
    const int CachedBoxes = 16;
    readonly CircleShape circle = new(0.5f, 1f);
    readonly List<(Vector2 size, PolygonShape shape)> boxes = new();

    public CircleShape Circle(float radius)
    {
        circle.Radius = MathF.Max(radius, 1e-4f);
        return circle;
    }

    /// <summary>A box shape of full <paramref name="size"/>, kept for reuse since callers cast the same few sizes every frame.</summary>
    public PolygonShape Box(Vector2 size)
    {
        size = Vector2.Max(Vector2.Abs(size), new Vector2(1e-4f));
        for (int i = 0; i < boxes.Count; i++)
        {
            if (boxes[i].size != size) continue;
            var found = boxes[i];
            if (i > 0) { boxes.RemoveAt(i); boxes.Insert(0, found); }
            return found.shape;
        }
        var shape = new PolygonShape(PolygonTools.CreateRectangle(size.X * 0.5f, size.Y * 0.5f), 1f);
        if (boxes.Count == CachedBoxes) boxes.RemoveAt(boxes.Count - 1);
        boxes.Insert(0, (size, shape));
        return shape;
    }

    /// <summary>The colliders meeting <paramref name="shape"/> where it stands, in the order the broadphase gives them.</summary>
    public int Overlap(Shape shape, Vector2 centre, float radians, int layerMask) => Cast(shape, centre, radians, Vector2.Zero, 0f, layerMask);

    readonly List<Collider2D> overlapping = new();

    /// <summary>The colliders meeting any of <paramref name="self"/>'s shapes, each once, others than those of its own body.</summary>
    public List<Collider2D> OverlapFixtures(Collider2D self, nkast.Aether.Physics2D.Dynamics.Body body, int layerMask, bool useTriggers)
    {
        overlapping.Clear();
        bool hitTriggers = world.QueriesHitTriggers;
        world.QueriesHitTriggers = useTriggers;
        try
        {
            body.GetTransform(out var xf);
            foreach (var f in self.fixtures)
            {
                int n = Cast(f.Shape, xf.p.ToNumerics(), xf.q.Phase, Vector2.Zero, 0f, layerMask);
                for (int i = 0; i < n; i++)
                {
                    var c = hits[i].Collider!;
                    if (c.HostBody != body && !overlapping.Contains(c)) overlapping.Add(c);
                }
            }
        }
        finally { world.QueriesHitTriggers = hitTriggers; }
        return overlapping;
    }

    /// <summary>The colliders containing the point.</summary>
    public int Point(Vector2 point, int layerMask)
    {
        hits.Clear();
        mask = layerMask;
        CollectStartInside(point, Vector2.Zero);
        return hits.Count;
    }
}
