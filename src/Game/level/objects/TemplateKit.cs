/*
 * Assembles the objects that level templates are made of. Root starts a template and Child hangs
 * further objects under it; Picture, Box, Circle and Body each add one component to the object
 * they are given, set it up and return it, so the caller can adjust it or keep the reference. No
 * state is held between calls.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>Small builders the level-object templates are made with: pictures, colliders, bodies, children.</summary>
internal static class TemplateKit
{
    /// <summary>A template root named after its kind, on a physics layer of the game's table.</summary>
    public static GameObject Root(string kind, string layer, string tag = GameTag.Default) =>
        new(kind) { Layer = Math.Max(0, GameLayers.NameToLayer(layer)), Tag = tag };

    /// <summary>
    /// Layer and tag are taken from the parent at the moment of the call, so set them on the parent
    /// first; a later change there does not reach the child.
    /// </summary>
    public static GameObject Child(GameObject parent, string name, Vector3 localPosition = default)
    {
        var go = new GameObject(name) { Layer = parent.Layer, Tag = parent.Tag };
        // Attached without keeping the world pose, so the position set next counts from the
        // parent's origin.
        go.Transform.SetParent(parent.Transform, false);
        go.Transform.LocalPosition = localPosition;
        return go;
    }

    public static SpriteRenderer Picture(GameObject go, string sprite, string sortingLayer = GameSortingLayers.Object, int order = 0,
        Vector2? size = null, SpriteDrawMode mode = SpriteDrawMode.Simple)
    {
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(sprite);
        r.SortingLayerName = sortingLayer;
        r.SortingOrder = order;
        r.DrawMode = mode;
        // A null size leaves the renderer's own size untouched.
        if (size is { } s) r.Size = s;
        return r;
    }

    public static BoxCollider2D Box(GameObject go, Vector2 size, Vector2 offset = default, bool trigger = false)
    {
        var b = go.AddComponent<BoxCollider2D>();
        b.Size = size;
        b.Offset = offset;
        b.IsTrigger = trigger;
        return b;
    }

    public static CircleCollider2D Circle(GameObject go, float radius, bool trigger = false)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return c;
    }

    public static Rigidbody2D Body(GameObject go, RigidbodyType2D type, float gravity = 1f, bool freezeRotation = false)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        rb.GravityScale = gravity;
        rb.FreezeRotation = freezeRotation;
        return rb;
    }

    /// <summary>The child "PointDrag": where a rope holds the object.</summary>
    public static Transform PointDrag(GameObject go, Vector3 localPosition = default) => Child(go, "PointDrag", localPosition).Transform;
}
