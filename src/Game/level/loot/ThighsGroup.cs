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

    static readonly RecordKeys<ThighsGroup> keys = new RecordKeys<ThighsGroup>().Size(JsonDefined.Size, t => t.size, (t, v) => t.size = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        var (min, max) = TurnRange;
        LootScatter.Legs(Transform, size, min, max);
    }
}
