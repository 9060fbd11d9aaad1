using System.Numerics;
using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Level;

/// <summary>What the two groups of chicken legs share: legs turned and scattered over a box, the box saved as "siz".</summary>
public abstract class ThighsGroup : ObjectInGame
{
    public Vector2 size = Vector2.One;

    /// <summary>The range, in degrees, each leg's turn is drawn from.</summary>
    protected abstract (float min, float max) TurnRange { get; }

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data != null) size = LoadSizeData(LevelJson.Get(data, JsonDefined.Size));
        var (min, max) = TurnRange;
        LootScatter.Legs(Transform, size, min, max);
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        json[JsonDefined.Size] = SaveSizeData(size);
        return json;
    }
}
