using System.Numerics;
using System.Text.Json.Nodes;
using Game.Data;
using Game.Level;

namespace Game.Liquid;

/// <summary>A group of gas particles steered from the level file: force "frc", bias chance "pct", bias direction "siz".</summary>
public class ObjectGasTops : LiquidObject
{
    public List<ObjectGas> list = new();
    public Vector2 bonusDirection;
    public float percent;
    public float force = 40f;

    static readonly RecordKeys<ObjectGasTops> keys = new RecordKeys<ObjectGasTops>()
        // Read as it stands: a push of exactly 0 stays 0.
        .Key(JsonDefined.Size, (g, r) =>
        {
            var size = LevelJson.Get(r, JsonDefined.Size);
            g.bonusDirection = new Vector2(LevelJson.Float(size, JsonDefined.X), LevelJson.Float(size, JsonDefined.Y));
        }, g => SaveSizeData(g.bonusDirection))
        .Float(JsonDefined.Percent, g => g.percent, (g, v) => g.percent = v)
        .Float(JsonDefined.Force, g => g.force, (g, v) => g.force = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data != null) UpdateData();
    }

    public void UpdateData()
    {
        foreach (var gas in list)
            if (gas != null) gas.SetData(bonusDirection, percent, force);
    }
}
