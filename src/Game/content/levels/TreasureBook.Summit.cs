using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    static void Nothing(LevelBuilder level, float x, float y) { }

    /// <summary>The summit of the book: up to seven activators, gates, columns, plates and portals together.</summary>
    static IEnumerable<(LevelBuilder, int[])> SummitLevels()
    {
        // Legs under magma on the left, legs in the middle, raw under cooked on the right.
        yield return Over(0f, 14, f =>
        {
            var w = f.Column(WestX, -0.4f); int a = w.Legs(Left); w.Magma(Left);
            int mid = f.Column(0.1f, 0.1f).Legs(Right);
            var e = f.Column(1.6f, -0.4f, 1.3f); int raw = e.Legs(Left, raw: true); int cooked = e.Legs(Left);
            return [a, mid, cooked, raw];
        });
        // Raw under cooked on the left, legs in the middle, legs under magma on the right.
        yield return Over(0f, 14, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            int mid = f.Column(-0.1f, 0.1f).Legs(Left);
            var e = f.Column(EastX, -0.4f); int b = e.Legs(Right); e.Magma(Right);
            return [cooked, raw, mid, b];
        });
        // A gate of legs under magma on the right, legs under magma on the left, magma in the middle.
        yield return Over(0.2f, 6, f =>
        {
            int gate = f.Gate(west: false, 1.2f, LooseLegs);
            f.Column(2.1f, 0.5f, 0.6f).Magma(Right);
            var w = f.Column(-1.5f, -0.4f); int legs = w.Legs(Left); w.Magma(Left);
            f.Column(0.3f, 0.7f).Magma(Right);
            return [gate, legs];
        });
        // A chute of four cells in the middle: raw legs, cooked legs, a bar of legs, magma.
        yield return Cells(0f, "RCBM", 1, 0, 2);
        // Raw legs under two shelves of cooked ones: the lower cooked shelf first, then the raw, then the rest.
        yield return Cells(-1.6f, "RCCM", 1, 0, 2);
        // Legs under magma over an empty gate on the left, legs under magma on the right, legs in the middle.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.9f, -0.4f, 0.8f); int a = w.Legs(Left); w.Magma(Left);
            int gate = f.Gate(west: true, -1.0f, Nothing);
            int mid = f.Column(0.1f, 0.1f).Legs(Right);
            var e = f.Column(EastX, -0.4f); int b = e.Legs(Right); e.Magma(Right);
            return [gate, a, mid, b];
        });
        // Legs under magma over an empty gate on the right, legs under magma on the left, magma in the middle.
        yield return Over(0f, 7, f =>
        {
            var e = f.Column(1.9f, -0.4f, 0.8f); int b = e.Legs(Left); e.Magma(Right);
            int gate = f.Gate(west: false, 1.0f, Nothing);
            var w = f.Column(WestX, -0.4f); int a = w.Legs(Left); w.Magma(Left);
            f.Column(0.1f, 0.2f).Magma(Right);
            return [gate, b, a];
        });
        // The middle barbell opens the door on the right, magma over the door's legs, raw under cooked on the left.
        yield return Over(0f, 11, f =>
        {
            f.DoorGate(west: false, 1.2f, LooseLegs);
            int drop = f.Plate(0f, -0.1f, Left);
            f.Column(2.0f, 0.5f, 0.7f).Magma(Right);
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            return [cooked, raw, drop];
        });
        // Seven: legs under magma on both sides over gates, legs in the middle.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.9f, -0.4f, 0.8f); int a = w.Legs(Left); w.Magma(Left);
            int west = f.Gate(west: true, -1.0f, Nothing);
            var e = f.Column(1.9f, -0.4f, 0.8f); int b = e.Legs(Right); e.Magma(Right);
            int east = f.Gate(west: false, 1.0f, Nothing);
            int mid = f.Column(0f, 0.1f).Legs(Left);
            return [mid, west, a, east, b];
        });
        // The last: the middle barbell's door on the left under magma, legs under magma over a gate on the right.
        yield return Over(0f, 6, f =>
        {
            f.DoorGate(west: true, -1.2f, LooseLegs);
            int drop = f.Plate(0f, -0.1f, Right);
            f.Column(-2.0f, 0.5f, 0.7f).Magma(Left);
            var e = f.Column(1.9f, -0.4f, 0.8f); int legs = e.Legs(Right); e.Magma(Right);
            int gate = f.Gate(west: false, 1.0f, Nothing);
            return [drop, gate, legs];
        });
    }
}
