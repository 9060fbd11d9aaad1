using Game.Liquid;
using static Game.Content.Levels.LevelBuilder.Pull;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>Where columns stand over a funnel: left, middle and right of the view.</summary>
    const float WestX = -1.7f, EastX = 1.7f;

    static IEnumerable<(LevelBuilder, int[])> FunnelLevels()
    {
        // A mine under the legs must drop first.
        yield return Over(0f, 3, f => { var w = f.Column(-1.5f, -0.2f); int mine = w.Mine(Right); int legs = w.Legs(Left); f.Column(0.6f, 0.7f).Magma(Right); return [mine, legs]; });
        // Two columns of legs over one funnel; magma waits over one of them.
        yield return Over(0f, 6, f => { var w = f.Column(WestX, -0.4f); int a = w.Legs(Right); w.Magma(Left); var e = f.Column(EastX, -0.2f); int b = e.Legs(Left); return [a, b]; });
        // Magma alone in the middle: it must stay.
        yield return Over(0f, 3, f => { var w = f.Column(WestX, 0.5f); int a = w.Legs(Right); f.Column(0f, 0.2f).Magma(Left); return [a]; });
        // Raw legs under cooked ones over a funnel, magma beside.
        yield return Over(-0.7f, 6, f => { var c = f.Column(-0.7f, -0.9f); int raw = c.Legs(Left, raw: true); int cooked = c.Legs(Right); f.Column(EastX, 0.6f).Magma(Left); return [cooked, raw]; });
        // A sliding bar on one side, a pin on the other, magma over the pin's legs.
        yield return Over(0f, 6, f => { int bar = f.Column(WestX, 0.2f).BarLegs(0f); var e = f.Column(EastX, -0.4f); int b = e.Legs(Left); e.Magma(Right); return [b, bar]; });
        // A mine over the legs' slope must go before them; magma in the middle stays.
        yield return Over(0f, 3, f => { var w = f.Column(WestX, -0.5f); int mine = w.Mine(Right); w.Gap(0.3f); var e = f.Column(EastX, 0.1f); int a = e.Legs(Left); f.Column(0f, 0.7f).Magma(Right); return [mine, a]; });
    }

    /// <summary>Columns over a funnel: <see cref="Column(float, float)"/> adds one, closed when the level is built.</summary>
    sealed partial class FunnelLevel(LevelBuilder level, float eaterX)
    {
        readonly List<TreasureBook.Column> columns = new();

        public TreasureBook.Column Column(float x, float bottom, float width = ChuteWidth)
        {
            var column = new TreasureBook.Column(level, x, bottom, width);
            columns.Add(column);
            return column;
        }

        public LevelBuilder Level => level;

        public void Close()
        {
            foreach (var column in columns) column.Close();
        }
    }

    /// <summary>The eater at <paramref name="eaterX"/> under a funnel, with the columns <paramref name="body"/> puts over it.</summary>
    static (LevelBuilder, int[]) Over(float eaterX, int hunger, Func<FunnelLevel, int[]> body)
    {
        var level = Frame(hunger);
        Funnel(level, eaterX);
        var funnel = new FunnelLevel(level, eaterX);
        var solution = body(funnel);
        funnel.Close();
        return (level, solution);
    }
}
