using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>Five to seven activators: every idea of the book in one level, decoys among them.</summary>
    static IEnumerable<(LevelBuilder, int[])> FinaleLevels()
    {
        // A gate of legs under magma, legs under magma on the right, magma over the throat.
        yield return Over(0f, 6, f =>
        {
            int gate = f.Gate(west: true, -1.0f, LooseLegs);
            f.Column(-2.0f, 0.5f, 0.7f).Magma(Left);
            var e = f.Column(EastX, -0.4f); int legs = e.Legs(Right); e.Magma(Right);
            f.Column(0.1f, 0.7f).Magma(Left);
            return [gate, legs];
        });
        // The plate's door and the barbell, magma over the door's legs and over the throat.
        yield return Over(0f, 3, f =>
        {
            f.DoorGate(west: true, -1.2f, LooseLegs);
            int drop = f.Plate(EastX, -0.1f, Right);
            f.Column(-1.9f, 0.6f, 0.8f).Magma(Left);
            f.Column(0f, 0.6f).Magma(Right);
            return [drop];
        });
        // Raw legs cooked on the left, an empty gate and legs under magma on the right, magma in the middle.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            int gate = f.Gate(west: false, 0.95f, (_, _, _) => { });
            var e = f.Column(1.85f, -0.4f, 0.8f); int legs = e.Legs(Right); e.Magma(Right);
            f.Column(0.1f, 0.6f).Magma(Right);
            return [cooked, raw, gate, legs];
        });
        // A portal's barbell opens the door on the right; raw legs cooked on the left; magma in the middle.
        yield return Over(0f, 13, f =>
        {
            f.DoorGate(west: false, 1.2f, LooseLegs);
            f.Plate(2.1f, Ground);
            var c = f.Column(0f, 0.9f);
            int drop = c.Empty(Left);
            f.Level.Add("Barbell", 0f, c.Y - 0.8f);
            f.Level.Portal(new(0f, 0.2f), new(2.1f, Ground + 0.9f));
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            f.Column(1.9f, 0.6f, 0.8f).Magma(Right);
            return [cooked, raw, drop];
        });
        // A chute of four cells: legs, raw legs, a bar of legs over them, magma.
        yield return Cells(-0.5f, "CRBM", 0, 2, 1);
        // Three columns and a gate: raw under cooked on the left, legs in the middle, legs under magma behind the gate.
        yield return Over(0f, 14, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            int mid = f.Column(0.1f, 0.1f).Legs(Left);
            int gate = f.Gate(west: false, 0.95f, LooseLegs);
            f.Column(2.0f, 0.5f, 0.7f).Magma(Right);
            return [cooked, raw, mid, gate];
        });
    }
}
