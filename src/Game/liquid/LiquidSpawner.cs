using System.Text.Json.Nodes;
using Game.Level;
using Game.Data;

namespace Game.Liquid;

/// <summary>A liquid body placed by a level file: droplet size "siz", droplet count "npc" and emission speed "spm".</summary>
public class LiquidSpawner : ObjectInGame
{
    public Fluxel_Spawner? spawner;

    static readonly RecordKeys<LiquidSpawner> keys = new RecordKeys<LiquidSpawner>()
        .Key(JsonDefined.Size, (l, r) => { if (l.spawner != null) l.spawner.size = LevelJson.Float(r, JsonDefined.Size); },
            l => l.spawner == null ? null : LevelJson.Write(l.spawner.size))
        .Key(JsonDefined.SpeedMove, (l, r) => { if (l.spawner != null) l.spawner.Speed = LevelJson.Float(r, JsonDefined.SpeedMove); },
            l => l.spawner == null ? null : LevelJson.Write(l.spawner.Speed))
        .Key(JsonDefined.NumberParticle, (l, r) => { if (l.spawner != null) l.spawner.DropCount = LevelJson.Int(r, JsonDefined.NumberParticle); },
            l => l.spawner == null ? null : LevelJson.Write(l.spawner.DropCount));

    protected override RecordKeys Keys => keys;

    /// <summary>Leaves the level with its droplets, also when the pool only parks the spawner.</summary>
    public override void Destroy()
    {
        spawner?.ReleaseDroplets();
        base.Destroy();
    }
}
