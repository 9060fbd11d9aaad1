using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>The book's last levels: five to seven activators over one funnel, each level its own mix.</summary>
    static IEnumerable<(LevelBuilder, int[])> LastLevels()
    {
        // Raw legs cooked on the left, a gate of legs on the right, magma over the throat.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            int gate = f.Gate(west: false, 1.2f, LooseLegs);
            f.Column(0.1f, 0.6f).Magma(Right);
            return [cooked, raw, gate];
        });
        // Legs under magma on both sides, legs in the middle between them.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(WestX, -0.4f); int a = w.Legs(Left); w.Magma(Left);
            int mid = f.Column(0f, 0.1f).Legs(Right);
            var e = f.Column(EastX, -0.4f); int b = e.Legs(Right); e.Magma(Right);
            return [mid, a, b];
        });
        // The middle barbell opens the door on the left; legs under magma on the right.
        yield return Over(0f, 6, f =>
        {
            f.DoorGate(west: true, -1.2f, LooseLegs);
            int drop = f.Plate(0f, -0.1f, Right);
            var e = f.Column(EastX, -0.4f); int legs = e.Legs(Right); e.Magma(Right);
            return [legs, drop];
        });
        // Two gates, raw legs behind one, cooked legs falling on them from a column; magma over the throat.
        yield return Over(0f, 8, f =>
        {
            int raw = f.Gate(west: false, 1.0f, RawBehind);
            int cooked = f.Column(1.95f, 0.2f, 0.8f).Legs(Right);
            int legs = f.Gate(west: true, -1.2f, LooseLegs);
            f.Column(0f, 0.6f).Magma(Left);
            return [cooked, raw, legs];
        });
        // A gate under magma on the right, raw under cooked on the left, magma in the middle.
        yield return Over(0f, 11, f =>
        {
            var w = f.Column(-1.6f, -0.4f, 1.3f); int raw = w.Legs(Left, raw: true); int cooked = w.Legs(Left);
            int gate = f.Gate(west: false, 1.0f, LooseLegs);
            f.Column(2.0f, 0.5f, 0.7f).Magma(Right);
            f.Column(0.1f, 0.2f).Magma(Right);
            return [cooked, raw, gate];
        });
        // The portal's barbell opens the door on the left; raw under cooked on the right, magma in the middle.
        yield return Over(0f, 13, f =>
        {
            f.DoorGate(west: true, -1.2f, LooseLegs);
            f.Plate(-2.1f, Ground);
            var c = f.Column(0f, 0.9f);
            int drop = c.Empty(Right);
            f.Level.Add("Barbell", 0f, c.Y - 0.8f);
            f.Level.Portal(new(0f, 0.2f), new(-2.1f, Ground + 0.9f));
            var e = f.Column(1.6f, -0.4f, 1.3f); int raw = e.Legs(Right, raw: true); int cooked = e.Legs(Right);
            f.Column(-1.9f, 0.6f, 0.8f).Magma(Left);
            return [cooked, raw, drop];
        });
    }
}
