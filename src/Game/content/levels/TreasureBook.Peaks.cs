using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>Longer chains: four to seven activators, decoys among them.</summary>
    static IEnumerable<(LevelBuilder, int[])> PeakLevels()
    {
        // Three columns: the middle one's legs first, then its sides; magma over two of them.
        yield return Over(0f, 9, f =>
        {
            var w = f.Column(WestX, -0.4f); int a = w.Legs(Left); w.Magma(Left);
            var m = f.Column(0f, 0.2f); int b = m.Legs(Left);
            var e = f.Column(EastX, -0.4f); int c = e.Legs(Right); e.Magma(Right);
            return [b, a, c];
        });
        // A chute of four cells: cooked, raw, cooked, magma.
        yield return Cells(1.4f, "CRCM", 0, 2, 1);
        // A rope's rock opens the door; a mine waits in the middle column over the throat and goes first.
        yield return Over(0f, 6, f =>
        {
            f.DoorGate(west: true, -1.1f, LooseLegs);
            int rope = f.RockOverPlate(1.3f);
            var m = f.Column(0f, -0.2f); int mine = m.Mine(Left); int legs = m.Legs(Right);
            f.Column(-1.9f, 0.5f, 0.8f).Magma(Left);
            return [mine, legs, rope];
        });
    }
}
