using System.Text.Json.Nodes;
using Engine.Drawing;
using Game.Data;

namespace Game.Level;

/// <summary>A picture that dresses a level; its size and drawing order come from the level record.</summary>
public partial class DecorationInGame : ObjectInGame
{
    public SpriteRenderer? renderer;

    static readonly RecordKeys<DecorationInGame> keys = new RecordKeys<DecorationInGame>().Sprite(JsonDefined.SpriteRenderer, d => d.renderer);

    protected override RecordKeys Keys => keys;

    public override JsonObject ToJsonData()
    {
        if (renderer == null) LoadRenderer();
        return base.ToJsonData();
    }

    public void LoadRenderer() => renderer = GetComponent<SpriteRenderer>();
}
