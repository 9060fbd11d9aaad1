/*
 * Supplies what the physics tests share: a fresh host, a box without a body, a ball with one, and
 * a component that turns callbacks into text. A test calls Host first, since that also clears
 * state held in statics, then builds its scene and steps the host. ContactLog starts with a list
 * of its own, and a test can point several components at one list to see the order of their
 * entries.
 */
using System.Numerics;
using Engine.Physics;

namespace Engine.Tests.Physics;

/// <summary>Builders for small physics scenes and a host that resets the shared layer table.</summary>
public static class PhysicsScene
{
    public static HeadlessHost Host()
    {
        LogSink.Reset();
        PhysicsLayers.Reset();
        return new HeadlessHost();
    }

    /// <summary>
    /// No Rigidbody2D is added, so the wall stays where its Transform puts it and nothing can push
    /// it.
    /// </summary>
    public static GameObject Wall(string name, Vector2 position, Vector2 size, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    public static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.25f, int layer = 0)
    {
        // The layer is set before the collider is added, so the collider starts out on it.
        var go = new GameObject(name) { Layer = layer };
        go.Transform.Position = new Vector3(position, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return rb;
    }

    public static Vector2 XY(this Transform t) => new(t.Position.X, t.Position.Y);
}

/// <summary>Writes the contact and pointer callbacks it receives into a shared list, folding repeated stays.</summary>
public class ContactLog : MonoBehaviour
{
    public List<string> Log = new();
    /// <summary>
    /// Runs after the entry is written, so an exception thrown here does not lose the entry.
    /// </summary>
    public Action<ContactLog, Collision2D>? OnEnter;

    void Note(string entry)
    {
        var line = $"{Name}.{entry}";
        // Only a stay equal to the last line is dropped. When two listeners share a list their
        // stays alternate and all remain.
        if (entry.Contains("Stay") && Log.Count > 0 && Log[^1] == line) return;
        Log.Add(line);
    }

    protected internal override void OnCollisionEnter2D(Collision2D c) { Note($"CollisionEnter:{c.Collider.Name}"); OnEnter?.Invoke(this, c); }
    protected internal override void OnCollisionStay2D(Collision2D c) => Note($"CollisionStay:{c.Collider.Name}");
    protected internal override void OnCollisionExit2D(Collision2D c) => Note($"CollisionExit:{c.Collider.Name}");
    protected internal override void OnTriggerEnter2D(Collider2D other) => Note($"TriggerEnter:{other.Name}");
    protected internal override void OnTriggerExit2D(Collider2D other) => Note($"TriggerExit:{other.Name}");
    protected internal override void OnMouseDown() => Note("MouseDown");
    protected internal override void OnMouseDrag() => Note("MouseDrag");
    protected internal override void OnMouseUp() => Note("MouseUp");
    protected internal override void OnMouseUpAsButton() => Note("MouseUpAsButton");
}
