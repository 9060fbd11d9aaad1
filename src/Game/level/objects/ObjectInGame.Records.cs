/*
 * Converts the parts of a level record to and from engine values: vectors, box colliders, sprite
 * renderers and the placement of sub-objects. ObjectInGame.Initialize and ToJsonData use the
 * vector and angle helpers for the common keys. Each load method reads the keys its save partner
 * writes, so a key has to change on both sides together.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

public partial class ObjectInGame
{
    public static Vector3 LoadVector3(JsonNode? node) => LevelJson.ReadVector3(node);
    public static Vector2 LoadSizeData(JsonNode? node) => LevelJson.ReadSize(node);
    public static JsonObject SaveVector3(Vector3 v) => LevelJson.WriteVector3(v);
    public static JsonObject SaveSizeData(Vector2 v) => LevelJson.WriteSize(v);
    /// <summary>Euler angles in degrees, without the noise a rotation read back carries.</summary>
    public static JsonObject SaveAngles(Vector3 euler) => LevelJson.WriteVector3(LevelJson.CleanAngles(euler));

    public static void LoadBoxData(BoxCollider2D? box, JsonNode? node)
    {
        if (box == null) return;
        box.Offset = LoadSizeData(LevelJson.Get(node, JsonDefined.Offset));
        box.Size = LoadSizeData(LevelJson.Get(node, JsonDefined.Size));
        // Only the number 1 switches the collider on; any other number leaves it off.
        box.Enabled = LevelJson.Int(node, JsonDefined.Enable) == 1;
    }

    public static JsonObject? SaveBoxData(BoxCollider2D? box)
    {
        if (box == null) return null;
        return new JsonObject
        {
            [JsonDefined.Offset] = SaveSizeData(box.Offset),
            [JsonDefined.Size] = SaveSizeData(box.Size),
            [JsonDefined.Enable] = LevelJson.Write(box.Enabled),
        };
    }

    public static void LoadSpriteRendererData(SpriteRenderer? renderer, JsonNode? node)
    {
        if (renderer == null) return;
        renderer.Size = LoadSizeData(LevelJson.Get(node, JsonDefined.Size));
        renderer.SortingLayerName = LevelJson.Text(node, JsonDefined.LayerInOrder);
        renderer.SortingOrder = LevelJson.Int(node, JsonDefined.IndexInLayer);
    }

    /// <summary>
    /// Not static like its load partner, because the log line for a null renderer names the object
    /// it was called on.
    /// </summary>
    public JsonObject? SaveSpriteRendererData(SpriteRenderer? renderer)
    {
        if (renderer == null)
        {
            Debug.Log("Null sprite renderer: " + GameObject.Name);
            return null;
        }
        return new JsonObject
        {
            [JsonDefined.Size] = SaveSizeData(renderer.Size),
            [JsonDefined.LayerInOrder] = renderer.SortingLayerName,
            [JsonDefined.IndexInLayer] = LevelJson.Write(renderer.SortingOrder),
        };
    }

    /// <summary>Places a sub-object from its record: like the object's own set-up, but the recorded z is kept.</summary>
    public static void LoadJsonTrans(Transform transform, JsonNode? node)
    {
        transform.Position = LoadVector3(LevelJson.Get(node, JsonDefined.Position));
        transform.Rotation = Quat.Euler(LoadVector3(LevelJson.Get(node, JsonDefined.Rotation)));
        // The record holds a world scale, as ToJsonTrans writes LossyScale, so it is divided by
        // the parent's: a recorded 2 under a parent of scale 4 becomes 0.5 locally. Under a
        // parent, z becomes 1, and an axis where the parent's scale is 0 becomes 0.
        transform.LocalScale = ConvertScale(LoadVector3(LevelJson.Get(node, JsonDefined.Scale)), transform);
    }

    /// <summary>
    /// The position is taken relative to the level root: with the root at (10, 0, 0), a sub-object
    /// at (12, 3, 0) is saved as (2, 3, 0). Without a root above it, the world position is saved.
    /// </summary>
    public static JsonObject ToJsonTrans(Transform transform) => new()
    {
        [JsonDefined.Position] = SaveVector3(LevelPosition(transform)),
        [JsonDefined.Rotation] = SaveAngles(transform.EulerAngles),
        [JsonDefined.Scale] = SaveVector3(transform.LossyScale),
    };
}
