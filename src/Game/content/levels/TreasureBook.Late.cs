using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>The last stretch: five to seven activators, the kinds met so far chained and decoys among them.</summary>
    static IEnumerable<(LevelBuilder, int[])> LateLevels()
    {
        // Raw legs cooked in one column, legs under magma in the other.
        yield return Over(0f, 7, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            var e = f.Column(EastX, -0.4f); int legs = e.Legs(Right); e.Magma(Right);
            return [cooked, raw, legs];
        });
        // A chute of four cells: raw legs at the bottom, a bar of cooked legs over them, more legs, magma on top.
        yield return Cells(-1.3f, "RBCM", 1, 0, 2);
        // A gate of legs on one slope, a column of legs under magma on the other, magma over the throat.
        yield return Over(0.3f, 6, f =>
        {
            int gate = f.Gate(west: false, 1.5f, LooseLegs);
            var w = f.Column(-1.5f, -0.4f); int legs = w.Legs(Left); w.Magma(Left);
            f.Column(0.3f, 0.8f).Magma(Right);
            return [gate, legs];
        });
        // Three columns, a plate's door and a barbell: the door's legs, then the columns from the middle out.
        yield return Over(0f, 9, f =>
        {
            f.DoorGate(west: true, -1.2f, LooseLegs);
            int drop = f.Plate(EastX, -0.1f, Right);
            var m = f.Column(0f, -0.4f); int mid = m.Legs(Left); m.Magma(Right);
            f.Column(-1.9f, 0.6f, 0.8f).Magma(Left);
            return [drop, mid];
        });
        // Three columns: raw under cooked on the left, magma in the middle, legs on the right.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            f.Column(0.1f, 0.6f).Magma(Right);
            int c = f.Column(EastX, -0.2f).Legs(Right);
            return [cooked, raw, c];
        });
        // Two gates and a rope: the rope's door holds raw legs, a column of cooked legs falls on them.
        yield return Over(0f, 8, f =>
        {
            f.DoorGate(west: false, 1.2f, RawBehind);
            int rope = f.RockOverPlate(-1.1f);
            int cooked = f.Column(1.9f, 0.3f, 0.8f).Legs(Right);
            int gate = f.Gate(west: true, -1.2f, LooseLegs);
            f.Column(0f, 0.6f).Magma(Left);
            return [cooked, rope, gate];
        });
        // A chute of four cells: a bar of legs, raw legs, cooked legs, magma.
        yield return Cells(1.2f, "BRCM", 0, 2, 1);
        // The portal's barbell opens the door; three columns with magma over two of them.
        yield return Over(0f, 9, f =>
        {
            f.DoorGate(west: false, 1.2f, LooseLegs);
            f.Plate(2.1f, Ground);
            var c = f.Column(-1.7f, 1f);
            int drop = c.Empty(Left);
            f.Level.Add("Barbell", -1.7f, c.Y - 0.8f);
            f.Level.Portal(new(-1.7f, 0.3f), new(2.1f, Ground + 0.9f));
            var m = f.Column(0f, -0.4f); int mid = m.Legs(Right); m.Magma(Left);
            return [drop, mid];
        });
    }
}
