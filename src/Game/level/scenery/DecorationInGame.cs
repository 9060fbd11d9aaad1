using System.Text.Json.Nodes;
using Engine.Drawing;
using Game.Data;

namespace Game.Level;

/// <summary>A picture that dresses a level; its size and drawing order come from the level record.</summary>
public partial class DecorationInGame : ObjectInGame
{
    public SpriteRenderer? renderer;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data != null) LoadSpriteRendererData(renderer, LevelJson.Get(data, JsonDefined.SpriteRenderer));
    }

    public override JsonObject ToJsonData()
    {
        if (renderer == null) LoadRenderer();
        var json = base.ToJsonData();
        json[JsonDefined.SpriteRenderer] = SaveSpriteRendererData(renderer);
        return json;
    }

    public void LoadRenderer() => renderer = GetComponent<SpriteRenderer>();
}
