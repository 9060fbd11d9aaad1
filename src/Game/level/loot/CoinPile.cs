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

    static readonly RecordKeys<CoinPile> keys = new RecordKeys<CoinPile>().Size(JsonDefined.Size, c => c.size, (c, v) => c.size = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        var indexes = LootScatter.SpriteIndexes(sprites.Length);
        foreach (var child in Transform.Children)
        {
            child.LocalPosition = LootScatter.InBox(size);
            if (indexes.Count > 0 && child.GetComponent<SpriteRenderer>() is { } r)
                r.Sprite = sprites[indexes[Rand.Range(0, indexes.Count)]];
        }
    }
}
