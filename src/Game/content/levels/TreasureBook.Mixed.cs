using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>The kinds met so far, mixed: three and four activators.</summary>
    static IEnumerable<(LevelBuilder, int[])> MixedLevels()
    {
        // Legs fall from a column onto a gated slope; magma over the gate's side must stay.
        yield return Over(0f, 3, f =>
        {
            int drop = f.Column(WestX, 0.5f).Legs(Right);
            int gate = f.Gate(west: true, -1.0f, (_, _, _) => { });
            f.Column(EastX, 0.3f).Magma(Left);
            return [drop, gate];
        });
        // Cooked legs from a column cook the raw ones waiting behind a gate.
        yield return Over(0f, 5, f =>
        {
            int gate = f.Gate(west: true, -1.1f, RawBehind);
            int cooked = f.Column(-1.75f, 0.6f, 0.9f).Legs(Right);
            f.Column(EastX, 0f).Magma(Left);
            return [cooked, gate];
        });
        // Two gates of legs, magma over the throat between them.
        yield return Over(0f, 6, f =>
        {
            int west = f.Gate(west: true, -1.2f, LooseLegs);
            int east = f.Gate(west: false, 1.2f, LooseLegs);
            f.Column(0f, 0.4f).Magma(Left);
            return [west, east];
        });
        // A barbell on a plate under a sliding bar; the door holds raw legs that cooked ones must reach first.
        yield return Over(-0.4f, 6, f =>
        {
            f.DoorGate(west: false, 0.8f, RawBehind);
            int cooked = f.Column(1.85f, 0.5f, 0.8f).Legs(Left);
            var c = f.Column(-1.7f, 1f);
            f.Ledge(-1.7f, 0.1f);
            int bar = c.BarEmpty(0f);
            f.Level.Add("Barbell", -1.7f, c.Y - 0.7f);
            f.Column(0.1f, 0.7f).Magma(Right);
            return [cooked, bar];
        });
    }

    /// <summary>Raw legs behind a gate.</summary>
    static void RawBehind(LevelBuilder level, float x, float y) => level.Sized("GrayChickenThighs", x, y, LegsWidth, LegsHeight);
}
