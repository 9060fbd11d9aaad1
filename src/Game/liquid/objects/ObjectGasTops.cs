using System.Numerics;
using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Liquid;

/// <summary>A group of gas particles steered from the level file: force "frc", bias chance "pct", bias direction "siz".</summary>
public class ObjectGasTops : LiquidObject
{
    public List<ObjectGas> list = new();
    public Vector2 bonusDirection;
    public float percent;
    public float force = 40f;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data == null) return;
        force = LevelJson.Float(data, JsonDefined.Force);
        percent = LevelJson.Float(data, JsonDefined.Percent);
        var size = LevelJson.Get(data, JsonDefined.Size);
        bonusDirection = new Vector2(LevelJson.Float(size, JsonDefined.X), LevelJson.Float(size, JsonDefined.Y));
        UpdateData();
    }

    public override JsonObject ToJsonData()
    {
        var record = base.ToJsonData();
        record[JsonDefined.Size] = SaveSizeData(bonusDirection);
        record[JsonDefined.Percent] = LevelJson.Write(percent);
        record[JsonDefined.Force] = LevelJson.Write(force);
        return record;
    }

    public void UpdateData()
    {
        foreach (var gas in list)
            if (gas != null) gas.SetData(bonusDirection, percent, force);
    }
}
