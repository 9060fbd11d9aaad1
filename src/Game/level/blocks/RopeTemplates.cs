using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using static Game.Level.TemplateKit;
using Game.Data;

namespace Game.Level;

/// <summary>The rope holders under "ObjectIngame/": two ropes above the object each kind hangs.</summary>
public static class RopeTemplates
{
    static readonly Vector3[] anchors = [new(-0.8f, 2f, 0f), new(0.8f, 2f, 0f)];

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
        Picture(go, "level/rope_knot", order: 1);
        var joint = go.AddComponent<DistanceJoint2D>();
        joint.MaxDistanceOnly = true;
        var hold = drag == null ? Vector2.Zero : new Vector2(drag.LocalPosition.X, drag.LocalPosition.Y);
        joint.ConnectedAnchor = hold;
        var line = go.AddComponent<LineRenderer>();
        line.StartWidth = line.EndWidth = 0.06f;
        line.StartColor = line.EndColor = Ink.Dark(Ink.Wood, 0.2f);
        line.SortingLayerName = GameSortingLayers.Object;
        line.SortingOrder = -1;
        go.AddComponent<Rope>().holdAnchor = hold;
    }
}
