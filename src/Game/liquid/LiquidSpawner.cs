using System.Text.Json.Nodes;
using Game.Level;
using Game.Data;

namespace Game.Liquid;

/// <summary>A liquid body placed by a level file: droplet size "siz", droplet count "npc" and emission speed "spm".</summary>
public class LiquidSpawner : ObjectInGame
{
    public Fluxel_Spawner? spawner;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (spawner == null || data == null) return;
        spawner.size = LevelJson.Float(data, JsonDefined.Size);
        spawner.DropCount = LevelJson.Int(data, JsonDefined.NumberParticle);
        spawner.Speed = LevelJson.Float(data, JsonDefined.SpeedMove);
    }

    /// <summary>Leaves the level with its droplets, also when the pool only parks the spawner.</summary>
    public override void Destroy()
    {
        spawner?.ReleaseDroplets();
        base.Destroy();
    }

    public override JsonObject ToJsonData()
    {
        var record = base.ToJsonData();
        if (spawner == null) return record;
        record[JsonDefined.Size] = LevelJson.Write(spawner.size);
        record[JsonDefined.SpeedMove] = LevelJson.Write(spawner.Speed);
        record[JsonDefined.NumberParticle] = LevelJson.Write(spawner.DropCount);
        return record;
    }
}
