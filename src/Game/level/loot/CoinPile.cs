using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Game.Data;

namespace Game.Level;

/// <summary>A group of coin pieces scattered over a box, each with a look drawn from the pile's sprites.</summary>
public class CoinPile : ObjectInGame
{
    public Vector2 size = Vector2.One;
    public Sprite[] sprites = [];

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data != null) size = LoadSizeData(LevelJson.Get(data, JsonDefined.Size));
        var indexes = LootScatter.SpriteIndexes(sprites.Length);
        foreach (var child in Transform.Children)
        {
            child.LocalPosition = LootScatter.InBox(size);
            if (indexes.Count > 0 && child.GetComponent<SpriteRenderer>() is { } r)
                r.Sprite = sprites[indexes[Rand.Range(0, indexes.Count)]];
        }
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        json[JsonDefined.Size] = SaveSizeData(size);
        return json;
    }
}
