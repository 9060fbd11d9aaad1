using Game.Liquid;
namespace Game.Content.Levels;

public static partial class TreasureBook
{
    /// <summary>
    /// A column of cells stacked from <paramref name="bottom"/> up between two walls, each cell resting on its own
    /// shelf (a pin or a sliding bar) and holding legs, magma, water or a mine. Each call returns the shelf's record.
    /// </summary>
    sealed class Column(LevelBuilder level, float x, float start, float width = ChuteWidth)
    {
        const float LegsCell = 1.15f, LiquidCell = 1.2f, MineCell = 0.8f;
        readonly float bottom = start;
        float y = start;

        public float X => x;
        /// <summary>Where the next shelf goes.</summary>
        public float Y => y;

        public int Legs(LevelBuilder.Pull pull, bool raw = false)
        {
            int shelf = Shelf(level, x, y, width, pull);
            if (raw) RawLegs(level, x, y);
            else TreasureBook.Legs(level, x, y);
            y += LegsCell;
            return shelf;
        }

        /// <summary>Legs on a sliding bar whose track runs out through the wall at <paramref name="angle"/>.</summary>
        public int BarLegs(float angle)
        {
            int bar = BarShelf(level, x, y, angle, width);
            TreasureBook.Legs(level, x, y);
            y += LegsCell;
            return bar;
        }

        public int Liquid(LiquidKind kind, LevelBuilder.Pull pull, int drops = 22)
        {
            int shelf = Shelf(level, x, y, width, pull);
            level.Liquid(kind, x, y + 0.8f, drops);
            y += LiquidCell;
            return shelf;
        }

        public int Magma(LevelBuilder.Pull pull, int drops = 22) => Liquid(LiquidKind.Magma, pull, drops);

        public int Water(LevelBuilder.Pull pull, int drops = 22) => Liquid(LiquidKind.Water, pull, drops);

        public int Mine(LevelBuilder.Pull pull)
        {
            int shelf = Shelf(level, x, y, width, pull);
            level.Mine(x, y + 0.1f + global::Game.Level.Mine.HalfHeight, radius: 1.2f);
            y += MineCell;
            return shelf;
        }

        /// <summary>A shelf holding nothing of its own yet, and a cell of <paramref name="height"/> over it.</summary>
        public int Empty(LevelBuilder.Pull pull, float height = 1f)
        {
            int shelf = Shelf(level, x, y, width, pull);
            y += height;
            return shelf;
        }

        /// <summary>A sliding bar holding nothing of its own yet, and a cell of <paramref name="height"/> over it.</summary>
        public int BarEmpty(float angle, float height = 1f)
        {
            int bar = BarShelf(level, x, y, angle, width);
            y += height;
            return bar;
        }

        /// <summary>Leaves a cell of <paramref name="height"/> empty, with no shelf.</summary>
        public void Gap(float height) => y += height;

        /// <summary>The column's walls, from a little under its lowest shelf to <paramref name="over"/> above its last cell.</summary>
        public Column Close(float over = 0.3f)
        {
            Chute(level, x, width, bottom - 0.2f, Top(over));
            return this;
        }

        /// <summary>Where the column's walls end, <paramref name="over"/> above its last cell and under the top bar.</summary>
        public float Top(float over = 0.3f)
        {
            // Everything a level holds stays under the top bar.
            if (y > TreasureBook.Top + 0.01f) throw new InvalidOperationException($"the column at x {x} reaches {y}, over the top bar");
            return MathF.Min(y + over, TreasureBook.Top);
        }
    }
}
