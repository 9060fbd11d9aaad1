using Game.Liquid;
using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    static IEnumerable<(LevelBuilder, int[])> FunnelLevels()
    {
        // A mine under the legs must drop first.
        yield return FunnelDrop(-1.6f, -0.4f, c => { int mine = c.Mine(Right); int legs = c.Legs(Left); c.Magma(Right); return [mine, legs]; });
    }
}
