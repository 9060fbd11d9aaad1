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
