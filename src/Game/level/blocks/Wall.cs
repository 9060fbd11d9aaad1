using System.Text.Json.Nodes;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A wall or floor piece; whatever bumps into it is told so.</summary>
public class Wall : ObjectInGame
{
    public SpriteRenderer? renderer;
    public BoxCollider2D? box;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data == null) return;
        if (box != null) LoadBoxData(box, LevelJson.Get(data, JsonDefined.BoxCollider));
        LoadSpriteRendererData(renderer, LevelJson.Get(data, JsonDefined.SpriteRenderer));
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        if (box != null) json[JsonDefined.BoxCollider] = SaveBoxData(box);
        json[JsonDefined.SpriteRenderer] = SaveSpriteRendererData(renderer);
        return json;
    }

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        collision.GameObject.GetComponent<ICollision>()?.OnCollision();
}
