/*
 * Reads and writes the collider and picture parts of a block's record by handing each to the
 * matching ObjectInGame helper, under the same two keys in both directions.
 */
using System.Text.Json.Nodes;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>The two sub-records most blocks carry: their box collider ("bcd") and their picture ("spt").</summary>
internal static class BlockRecord
{
    public static void Load(BoxCollider2D? box, SpriteRenderer? renderer, JsonNode data)
    {
        ObjectInGame.LoadBoxData(box, LevelJson.Get(data, JsonDefined.BoxCollider));
        ObjectInGame.LoadSpriteRendererData(renderer, LevelJson.Get(data, JsonDefined.SpriteRenderer));
    }

    /// <summary>
    /// Writes into the given json and returns that same object. The owner is needed because the
    /// picture is saved through an instance method, unlike the box.
    /// </summary>
    public static JsonObject Save(ObjectInGame owner, JsonObject json, BoxCollider2D? box, SpriteRenderer? renderer)
    {
        json[JsonDefined.BoxCollider] = ObjectInGame.SaveBoxData(box);
        json[JsonDefined.SpriteRenderer] = owner.SaveSpriteRendererData(renderer);
        return json;
    }
}
