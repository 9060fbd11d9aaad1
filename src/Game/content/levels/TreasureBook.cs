using Game.Data;
namespace Game.Content.Levels;

/// <summary>
/// The treasure levels and their intended solutions: no hero, a hungry eater on the floor, and cooked chicken legs
/// held over it that the player's pins and bars let fall into its mouth. A leg that meets magma burns and the level is
/// lost. The files under Resources are written from here, as the campaign's are.
/// </summary>
public static class TreasureBook
{
    /// <summary>Floor top, where the eater stands.</summary>
    const float Ground = -3.25f;
    const float WallThick = 0.3f;
    /// <summary>Legs a level's eater must eat: fewer than a group holds, so a leg that bounces away is no loss.</summary>
    const int Hunger = 3;
    const float LegsWidth = 1.2f, LegsHeight = 0.5f;

    public static IReadOnlyList<CampaignLevel> Levels { get; } = Build();

    static List<CampaignLevel> Build()
    {
        var levels = new List<CampaignLevel>();
        void Add((LevelBuilder Level, int[] Solution) draft) => levels.Add(new(levels.Count + 1, draft.Level, draft.Solution, GameMode.Treasure));
        // One pin over the eater, then the same drop from the side and by a sliding bar.
        Add(Drop(0f, 1.2f));
        Add(Drop(1.3f, 2.2f));
        Add(BarDrop(-1.3f));
        return levels;
    }

    static LevelBuilder Level(float top)
    {
        var level = new LevelBuilder("Coin", Hunger);
        level.Wall(0f, Ground - 0.25f, 6f, 0.5f);
        const float side = 3f - WallThick / 2f;
        level.Wall(-side, (Ground + top) / 2f, WallThick, top - Ground);
        level.Wall(side, (Ground + top) / 2f, WallThick, top - Ground);
        return level;
    }

    /// <summary>A shelf pin across a chute centred at <paramref name="x"/>, <paramref name="width"/> wide between walls, at <paramref name="y"/>; it slides out towards <paramref name="pull"/>.</summary>
    static int Shelf(LevelBuilder level, float x, float y, float width, LevelBuilder.Pull pull = LevelBuilder.Pull.Right, bool counts = true) =>
        level.Pin(x, y, pull, counts, length: (width + WallThick) * 2f);

    /// <summary>Cooked legs resting on a shelf at <paramref name="y"/>.</summary>
    static void Legs(LevelBuilder level, float x, float y) => level.Sized("ChickenThighs", x, y + 0.45f, LegsWidth, LegsHeight);

    /// <summary>Chute walls either side of <paramref name="x"/>, from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    static void Chute(LevelBuilder level, float x, float width, float bottom, float top)
    {
        float half = (width + WallThick) / 2f;
        level.Wall(x - half, (bottom + top) / 2f, WallThick, top - bottom);
        level.Wall(x + half, (bottom + top) / 2f, WallThick, top - bottom);
    }

    /// <summary>The eater under a chute at <paramref name="x"/>; a pin at <paramref name="height"/> above the floor holds the legs.</summary>
    static (LevelBuilder, int[]) Drop(float x, float height)
    {
        const float width = 1.6f;
        float shelf = Ground + 1.4f + height;
        var level = Level(shelf + 2.2f);
        Chute(level, x, width, shelf - 0.6f, shelf + 1.6f);
        level.Eater(x, Ground);
        int pin = Shelf(level, x, shelf, width, x > 0f ? LevelBuilder.Pull.Left : LevelBuilder.Pull.Right);
        Legs(level, x, shelf);
        return (level, [pin]);
    }

    /// <summary>A sliding bar is the chute's floor; tapped, it slides out through the wall and the legs fall.</summary>
    static (LevelBuilder, int[]) BarDrop(float x)
    {
        const float width = 1.6f;
        float shelf = Ground + 3.2f;
        var level = Level(shelf + 2.4f);
        Chute(level, x, width, shelf - 0.6f, shelf + 1.6f);
        level.Eater(x, Ground);
        int bar = level.Slider(x - width / 2f - WallThick, shelf, 0f, 5.4f, width * 2f + WallThick);
        Legs(level, x, shelf);
        return (level, [bar]);
    }
}
