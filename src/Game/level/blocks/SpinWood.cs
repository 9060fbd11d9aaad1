/*
 * Keeps a hinged plank, its angle limits and the picture of its pin in one level record. The keys
 * move the pin, set the joint's limits and pass a nested record to the plank, which saves and
 * loads itself. Initialize then sets the hinge's world pivot again, which has to come after the
 * plank is placed.
 */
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
    /// <summary>
    /// The pin's picture, not the plank's; the position and sorting keys act on this one.
    /// </summary>
    public SpriteRenderer? renderer;

    static readonly RecordKeys<SpinWood> keys = new RecordKeys<SpinWood>()
        .Key(JsonDefined.TransNote, (w, r) => { if (w.renderer != null) LoadJsonTrans(w.renderer.Transform, LevelJson.Get(r, JsonDefined.TransNote)); },
            w => w.renderer == null ? null : ToJsonTrans(w.renderer.Transform))
        .Key(JsonDefined.LayerInOrder, (w, r) => { if (w.renderer != null) w.renderer.SortingLayerName = LevelJson.Text(r, JsonDefined.LayerInOrder); },
            w => w.renderer?.SortingLayerName)
        .Key(JsonDefined.IndexInLayer, (w, r) => { if (w.renderer != null) w.renderer.SortingOrder = LevelJson.Int(r, JsonDefined.IndexInLayer); },
            w => w.renderer == null ? null : LevelJson.Write(w.renderer.SortingOrder))
        .Key(JsonDefined.Size, (w, r) =>
        {
            if (w.joint == null) return;
            // The size pair carries angles here: X is the lower limit and Y the upper, so (-45,
            // 45) allows a quarter turn in all.
            var limits = LoadSizeData(LevelJson.Get(r, JsonDefined.Size));
            w.joint.Limits = new JointAngleLimits2D(limits.X, limits.Y);
        }, w => w.joint == null ? null : SaveSizeData(new(w.joint.Limits.Min, w.joint.Limits.Max)))
        .Key(JsonDefined.Data, (w, r) => w.wood?.Initialize(LevelJson.Get(r, JsonDefined.Data)), w => w.wood?.ToJsonData());

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data == null) return;
        Debug.Log(data.ToJsonString());
        // A pivot held by the world stays where the plank now is, not where the plank was made.
        if (joint != null && joint.ConnectedBody == null)
        {
            // With no connected body the connected anchor is a world point. A plank moved to (3,
            // 2) with its anchor at (0, 0) gets the pivot (3, 2); a stale one would pull it back.
            var pivot = joint.Transform.TransformPoint(new System.Numerics.Vector3(joint.Anchor, 0f));
            joint.ConnectedAnchor = new System.Numerics.Vector2(pivot.X, pivot.Y);
        }
    }
}
