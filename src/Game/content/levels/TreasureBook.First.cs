using Game.Liquid;
using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>One pin, a sliding bar, magma over the legs, two shelves, raw legs, a bar under magma.</summary>
    static IEnumerable<(LevelBuilder, int[])> FirstLevels()
    {
        // One pin over the eater, low in a chute.
        yield return Straight(0f, Ground + 2.6f, c => [c.Legs(Right)]);
        // The same pin, its legs high over a funnel.
        yield return FunnelDrop(-1.5f, 0.4f, c => [c.Legs(Right)]);
        // A sliding bar.
        yield return Straight(1.3f, Ground + 3f, c => [c.BarLegs(180f)]);
        // Magma over the legs: the legs' pin first.
        yield return Straight(-1.3f, Ground + 2.2f, c => { int legs = c.Legs(Left); c.Magma(Right); return [legs]; });
        yield return FunnelDrop(1.5f, -0.4f, c => { int legs = c.Legs(Left); c.Magma(Right); return [legs]; });
        // Two shelves of legs under magma: the lower first.
        yield return Straight(-0.8f, Ground + 1.9f, c => { int low = c.Legs(Right); int high = c.Legs(Left); c.Magma(Right); return [low, high]; }, hunger: 6);
        // Raw legs under cooked ones: the cooked fall first and cook them.
        yield return Straight(0.9f, Ground + 1.9f, c => { int low = c.Legs(Left, raw: true); int high = c.Legs(Right); c.Magma(Left); return [high, low]; }, hunger: 6);
        // The sliding bar again, magma over it.
        yield return Straight(0.3f, Ground + 2.5f, c => { int bar = c.BarLegs(180f); c.Magma(Left); return [bar]; });
    }

    /// <summary>The eater under a chute at <paramref name="x"/> whose column of cells starts at <paramref name="bottom"/>.</summary>
    static (LevelBuilder, int[]) Straight(float x, float bottom, Func<Column, int[]> cells, int hunger = Hunger)
    {
        var level = Frame(hunger);
        level.Eater(x, Ground);
        var column = new Column(level, x, bottom);
        var solution = cells(column);
        // One wall a side, from the eater's head up: a seam between two blocks would catch a falling leg.
        Chute(level, x, ChuteWidth, ChuteFoot, column.Top());
        return (level, solution);
    }

    /// <summary>
    /// A chute of four cells over the eater at <paramref name="x"/>, read from the bottom: C cooked legs on a pin, R raw
    /// legs on a pin, B cooked legs on a sliding bar, M magma; the pins slide out to alternate sides. The solution
    /// taps the cells numbered in <paramref name="order"/> (0 the lowest); the eater needs all the legs but one group's.
    /// </summary>
    static (LevelBuilder, int[]) Cells(float x, string cells, params int[] order)
    {
        int groups = cells.Count(c => c != 'M');
        return Straight(x, Ground + 1.65f, column =>
        {
            var shelves = new int[cells.Length];
            for (int i = 0; i < cells.Length; i++)
            {
                var pull = i % 2 == 0 ? Right : Left;
                shelves[i] = cells[i] switch
                {
                    'C' => column.Legs(pull),
                    'R' => column.Legs(pull, raw: true),
                    'B' => column.BarLegs(pull == Right ? 0f : 180f),
                    _ => column.Magma(pull),
                };
            }
            return order.Select(i => shelves[i]).ToArray();
        }, hunger: (groups - 1) * 5);
    }

    /// <summary>The eater under a funnel, one column over it at <paramref name="x"/> from <paramref name="bottom"/>.</summary>
    static (LevelBuilder, int[]) FunnelDrop(float x, float bottom, Func<Column, int[]> cells, int hunger = Hunger, float eaterX = 0f)
    {
        var level = Frame(hunger);
        Funnel(level, eaterX);
        var column = new Column(level, x, bottom);
        var solution = cells(column);
        column.Close();
        return (level, solution);
    }
}
