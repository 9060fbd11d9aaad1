using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A wooden plank on a hinge, turning within saved angle limits.</summary>
public class SpinWood : ObjectInGame
{
    public Wood? wood;
    public HingeJoint2D? joint;
    public SpriteRenderer? renderer;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data == null) return;
        if (renderer != null)
        {
            LoadJsonTrans(renderer.Transform, LevelJson.Get(data, JsonDefined.TransNote));
            renderer.SortingLayerName = LevelJson.Text(data, JsonDefined.LayerInOrder);
            renderer.SortingOrder = LevelJson.Int(data, JsonDefined.IndexInLayer);
        }
        if (joint != null)
        {
            var limits = LoadSizeData(LevelJson.Get(data, JsonDefined.Size));
            joint.Limits = new JointAngleLimits2D(limits.X, limits.Y);
        }
        Debug.Log(data.ToJsonString());
        wood?.Initialize(LevelJson.Get(data, JsonDefined.Data));
        // A pivot held by the world stays where the plank now is, not where the plank was made.
        if (joint != null && joint.ConnectedBody == null)
        {
            var pivot = joint.Transform.TransformPoint(new System.Numerics.Vector3(joint.Anchor, 0f));
            joint.ConnectedAnchor = new System.Numerics.Vector2(pivot.X, pivot.Y);
        }
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        if (renderer != null)
        {
            json[JsonDefined.TransNote] = ToJsonTrans(renderer.Transform);
            json[JsonDefined.LayerInOrder] = renderer.SortingLayerName;
            json[JsonDefined.IndexInLayer] = LevelJson.Write(renderer.SortingOrder);
        }
        if (joint != null) json[JsonDefined.Size] = SaveSizeData(new(joint.Limits.Min, joint.Limits.Max));
        if (wood != null) json[JsonDefined.Data] = wood.ToJsonData();
        return json;
    }
}
