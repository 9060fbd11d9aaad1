using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Drawing.Art;
using Engine.Physics;
using Game.Content.Art;
using static Game.Level.TemplateKit;
using Game.Data;

namespace Game.Level;

/// <summary>The rope holders under "ObjectIngame/": two ropes above the object each kind hangs.</summary>
public static class RopeTemplates
{
    static readonly Vector3[] anchors = [new(-0.8f, 2f, 0f), new(0.8f, 2f, 0f)];
    /// <summary>A light hemp rope.</summary>
    static readonly Color RopeColor = Color.FromHex("#D8A866");

    /// <summary>A copy of another kind's template, for kinds built elsewhere; null while that kind has none.</summary>
    internal static Func<GameObject?> CopyOf(string kind) => () =>
    {
        var template = Resources.Load<GameObject>($"{LevelObjectKinds.Folder}/{kind}");
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template);
        copy.Name = kind;
        return copy;
    };

    internal static GameObject Holder<T>(string name, Func<GameObject?> hung) where T : ObjectInGameRope, new()
    {
        var go = Root(name, GameLayers.Default);
        go.AddComponent<T>();
        var hungObject = hung();
        hungObject?.Transform.SetParent(go.Transform, false);
        var drag = hungObject?.GetComponent<ObjectInGame>()?.GetPointDrag;
        foreach (var anchor in anchors) Rope(go, anchor, drag);
        return go;
    }

    /// <summary>A rope: a static anchor body with a distance joint to the hung object's hold point, drawn as a line.</summary>
    static void Rope(GameObject holder, Vector3 anchor, Transform? drag)
    {
        var go = Child(holder, "Rope", anchor);
        Body(go, RigidbodyType2D.Static);
        Picture(go, "level/rope_anchor", order: 1);
        var joint = go.AddComponent<DistanceJoint2D>();
        joint.MaxDistanceOnly = true;
        var hold = drag == null ? Vector2.Zero : new Vector2(drag.LocalPosition.X, drag.LocalPosition.Y);
        joint.ConnectedAnchor = hold;
        var line = go.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = 0.06f;
        line.StartColor = line.EndColor = RopeColor;
        line.SortingLayerName = GameSortingLayers.Object;
        line.SortingOrder = -1;
        // A darker, wider line under it outlines the rope as every picture is outlined.
        var outline = Child(go, "Outline").AddComponent<LineRenderer>();
        outline.StartWidth = outline.EndWidth = 0.1f;
        outline.StartColor = outline.EndColor = Palette.OutlineOf(RopeColor);
        outline.SortingLayerName = GameSortingLayers.Object;
        outline.SortingOrder = -2;
        var rope = go.AddComponent<Rope>();
        rope.holdAnchor = hold;
        rope.outline = outline;
    }
}
