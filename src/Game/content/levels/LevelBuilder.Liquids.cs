using Game.Liquid;
using Game.Data;
namespace Game.Content.Levels;

public sealed partial class LevelBuilder
{
    /// <summary>Droplet size of the liquids the levels pour: a droplet's radius in world units.</summary>
    public const float DropletSize = 0.1f;

    /// <summary>
    /// A spawner of <paramref name="kind"/> at (x, y) that pours <paramref name="count"/> droplets straight down when
    /// the level starts, at <paramref name="speed"/> units a second; the chamber it stands in holds them.
    /// </summary>
    public int Liquid(LiquidKind kind, float x, float y, int count, float speed = 3f)
    {
        int i = Add(kind.SpawnerKind, x, y);
        records[i]["siz"] = LevelJson.Write(DropletSize);
        records[i]["spm"] = LevelJson.Write(speed);
        records[i]["npc"] = Int(count);
        return i;
    }
}
