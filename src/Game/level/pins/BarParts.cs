using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;

namespace Game.Level;

/// <summary>Pieces that the pin and sliding-bar templates share.</summary>
internal static class BarParts
{
    /// <summary>A child of <paramref name="parent"/>, at its origin.</summary>
    public static GameObject Child(Transform parent, string name, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>The touch area along +x: a trigger, so it holds nothing back itself.</summary>
    public static CapsuleCollider2D TouchArea(GameObject root)
    {
        var area = root.AddComponent<CapsuleCollider2D>();
        area.Direction = CapsuleDirection2D.Horizontal;
        area.IsTrigger = true;
        return area;
    }

    /// <summary>A solid bar on the layer that blocks pins, with its picture drawn from the bar's pull end.</summary>
    public static Bar SolidBar(Transform parent, string sprite)
    {
        var go = Child(parent, "Bar", GameLayers.NameToLayer(GameLayerMask.BarCollision));
        var bar = go.AddComponent<Bar>();
        bar.boxCollision = go.AddComponent<BoxCollider2D>();
        bar.sprRenderer = Picture(go.Transform, sprite);
        return bar;
    }

    /// <summary>An upright bar picture turned to lie along +x from its pivot, placed at the bar's pull end.</summary>
    public static SpriteRenderer Picture(Transform parent, string sprite)
    {
        var go = Child(parent, "Picture");
        go.Transform.LocalPosition = new Vector3(-0.42f, 0f, 0f);
        go.Transform.LocalRotation = Quat.Euler(0f, 0f, -90f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = Sprites.Get(sprite);
        renderer.DrawMode = SpriteDrawMode.Sliced;
        renderer.SortingLayerName = GameSortingLayers.Object;
        return renderer;
    }
}
