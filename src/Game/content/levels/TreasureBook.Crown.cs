using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>The book's crown: six and seven activators, each level a different way through.</summary>
    static IEnumerable<(LevelBuilder, int[])> CrownLevels()
    {
        // Legs under magma over an empty gate on the left, legs under magma on the right, magma in the middle.
        yield return Over(0f, 7, f =>
        {
            var w = f.Column(-1.9f, -0.4f, 0.8f); int a = w.Legs(Left); w.Magma(Left);
            int gate = f.Gate(west: true, -1.0f, Nothing);
            var e = f.Column(EastX, -0.4f); int b = e.Legs(Right); e.Magma(Right);
            f.Column(0.1f, 0.2f).Magma(Left);
            return [gate, a, b];
        });
        // Raw under cooked on the left, legs under magma over an empty gate on the right, magma in the middle.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            var e = f.Column(1.9f, -0.4f, 0.8f); int b = e.Legs(Left); e.Magma(Right);
            int gate = f.Gate(west: false, 1.0f, Nothing);
            f.Column(0.1f, 0.2f).Magma(Right);
            return [cooked, raw, gate, b];
        });
        // The middle barbell opens the door on the right under magma; legs under magma on the left.
        yield return Over(0f, 6, f =>
        {
            f.DoorGate(west: false, 1.2f, LooseLegs);
            int drop = f.Plate(0f, -0.1f, Right);
            f.Column(2.0f, 0.3f, 0.7f).Magma(Right);
            var w = f.Column(WestX, -0.4f); int a = w.Legs(Left); w.Magma(Left);
            return [a, drop];
        });
        // A gate of legs under magma on the left, legs under magma on the right, legs in the middle.
        yield return Over(0f, 11, f =>
        {
            int gate = f.Gate(west: true, -1.0f, LooseLegs);
            f.Column(-2.0f, 0.5f, 0.7f).Magma(Left);
            var e = f.Column(EastX, -0.4f); int b = e.Legs(Right); e.Magma(Right);
            int mid = f.Column(0f, 0.1f).Legs(Right);
            return [gate, mid, b];
        });
        // Legs under magma on the left, legs under magma over an empty gate on the right, legs in the middle.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(WestX, -0.4f); int a = w.Legs(Left); w.Magma(Left);
            var e = f.Column(1.9f, -0.4f, 0.8f); int b = e.Legs(Left); e.Magma(Right);
            int gate = f.Gate(west: false, 1.0f, Nothing);
            int mid = f.Column(0.1f, 0.1f).Legs(Left);
            return [a, gate, b, mid];
        });
        // A breather: a gate of legs on the left, legs under magma on the right, magma high over the throat.
        yield return Over(0f, 6, f =>
        {
            int gate = f.Gate(west: true, -1.2f, LooseLegs);
            var e = f.Column(EastX, -0.4f); int b = e.Legs(Right); e.Magma(Right);
            f.Column(0.1f, 0.6f).Magma(Left);
            return [b, gate];
        });
        // Raw legs on top: they fall on the bar's cooked legs first, then all go down together.
        yield return Cells(1.0f, "CBRM", 2, 1, 0);
        // Raw, cooked, raw: the top raw legs fall on the cooked ones, then both on the bottom raw ones.
        yield return Cells(-0.9f, "RCRM", 2, 1, 0);
        // The crown: raw under cooked on the left, legs in the middle, legs under magma over an empty gate on the right.
        yield return Over(0f, 14, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            int mid = f.Column(0.1f, 0.1f).Legs(Right);
            var e = f.Column(1.9f, -0.4f, 0.8f); int b = e.Legs(Left); e.Magma(Right);
            int gate = f.Gate(west: false, 1.0f, Nothing);
            return [cooked, raw, mid, gate, b];
        });
    }
}
