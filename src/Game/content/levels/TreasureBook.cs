using Game.Data;
using Game.Liquid;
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
    const float LegsWidth = 0.8f, LegsHeight = 0.5f;
    /// <summary>How far a shelf pin reaches into the walls either side, and how far its ring end stands beyond the point it is placed at.</summary>
    const float PinReach = 0.3f, PinRing = 0.21f;
    const float ChuteWidth = 1f;
    /// <summary>Where chute walls end: just over the eater's head, so every leg that falls lands on it.</summary>
    const float ChuteFoot = Ground + 1.25f;

    public static IReadOnlyList<CampaignLevel> Levels { get; } = Build();

    static List<CampaignLevel> Build()
    {
        var levels = new List<CampaignLevel>();
        void Add((LevelBuilder Level, int[] Solution) draft) => levels.Add(new(levels.Count + 1, draft.Level, draft.Solution, GameMode.Treasure));
        // One pin over the eater, then the same drop from the side and by a sliding bar.
        Add(Drop(0f, 1.2f));
        Add(Drop(1.3f, 2.2f));
        Add(BarDrop(-1.3f));
        // Magma waits over the legs: the legs' pin first.
        Add(MagmaAbove(-1.3f, LevelBuilder.Pull.Left));
        Add(MagmaAbove(1.3f, LevelBuilder.Pull.Left));
        // Two shelves of legs, both needed, under magma.
        Add(TwoShelves(-1.2f, rawBelow: false));
        // Raw legs under cooked ones: the cooked fall first and cook them.
        Add(TwoShelves(1.2f, rawBelow: true));
        // The sliding bar again, magma over it.
        Add(BarUnderMagma(0.4f));
        return levels;
    }

    static LevelBuilder Level(float top, int hunger = Hunger)
    {
        var level = new LevelBuilder("Coin", hunger);
        level.Wall(0f, Ground - 0.25f, 6f, 0.5f);
        const float side = 3f - WallThick / 2f;
        level.Wall(-side, (Ground + top) / 2f, WallThick, top - Ground);
        level.Wall(side, (Ground + top) / 2f, WallThick, top - Ground);
        return level;
    }

    /// <summary>A shelf pin across a chute centred at <paramref name="x"/>, <paramref name="width"/> wide between walls, at <paramref name="y"/>; it slides out towards <paramref name="pull"/>.</summary>
    static int Shelf(LevelBuilder level, float x, float y, float width, LevelBuilder.Pull pull, bool counts = true)
    {
        float left = x - width / 2f, right = x + width / 2f;
        float ring = pull == LevelBuilder.Pull.Left ? left - PinReach + PinRing : right + PinReach - PinRing;
        // Record lengths are halved by the pin.
        return level.Pin(ring, y, pull, counts, length: (width + 2f * PinReach) * 2f);
    }

    /// <summary>A sliding bar across a chute at <paramref name="x"/>, its track running on through the wall at <paramref name="angle"/> (0 rightwards, 180 leftwards).</summary>
    static int BarShelf(LevelBuilder level, float x, float y, float angle) =>
        level.Slider(x, y, angle, (ChuteWidth + 2f * WallThick) * 2f, (ChuteWidth + 2f * PinReach) * 2f);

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
        float shelf = Ground + 1.4f + height;
        var level = Level(shelf + 2.2f);
        Chute(level, x, ChuteWidth, ChuteFoot, shelf + 1.6f);
        level.Eater(x, Ground);
        int pin = Shelf(level, x, shelf, ChuteWidth, x > 0f ? LevelBuilder.Pull.Left : LevelBuilder.Pull.Right);
        Legs(level, x, shelf);
        return (level, [pin]);
    }

    /// <summary>A sliding bar is the chute's floor; tapped, it slides out through the wall and the legs fall.</summary>
    static (LevelBuilder, int[]) BarDrop(float x)
    {
        float shelf = Ground + 3.2f;
        var level = Level(shelf + 2.4f);
        Chute(level, x, ChuteWidth, ChuteFoot, shelf + 1.6f);
        level.Eater(x, Ground);
        int bar = BarShelf(level, x, shelf, 0f);
        Legs(level, x, shelf);
        return (level, [bar]);
    }

    /// <summary>Magma held over the legs in the same chute: the legs' pin first, or the magma pours onto them.</summary>
    static (LevelBuilder, int[]) MagmaAbove(float x, LevelBuilder.Pull pull)
    {
        float shelf = Ground + 1.9f, upper = shelf + 1.3f;
        var level = Level(upper + 2.2f);
        Chute(level, x, ChuteWidth, ChuteFoot, upper + 1.8f);
        level.Eater(x, Ground);
        int legs = Shelf(level, x, shelf, ChuteWidth, pull);
        Legs(level, x, shelf);
        Shelf(level, x, upper, ChuteWidth, pull == LevelBuilder.Pull.Right ? LevelBuilder.Pull.Left : LevelBuilder.Pull.Right);
        level.Liquid(LiquidKind.Magma, x, upper + 0.8f, 24);
        return (level, [legs]);
    }

    /// <summary>
    /// Two shelves of legs in one chute under magma; the eater needs both. Cooked legs on both: the lower shelf first,
    /// then the upper. Raw legs on the lower (<paramref name="rawBelow"/>): the cooked legs fall onto them and cook them
    /// first, then the lower shelf lets all of them down; raw legs reaching the eater are thrown away.
    /// </summary>
    static (LevelBuilder, int[]) TwoShelves(float x, bool rawBelow)
    {
        float low = Ground + 2.1f, high = low + 1.35f, upper = high + 1.4f;
        var level = Level(upper + 2f, hunger: 6);
        Chute(level, x, ChuteWidth, ChuteFoot, upper + 1.6f);
        level.Eater(x, Ground);
        int lower = Shelf(level, x, low, ChuteWidth, rawBelow ? LevelBuilder.Pull.Left : LevelBuilder.Pull.Right);
        level.Sized(rawBelow ? "GrayChickenThighs" : "ChickenThighs", x, low + 0.45f, LegsWidth, LegsHeight);
        int higher = Shelf(level, x, high, ChuteWidth, rawBelow ? LevelBuilder.Pull.Right : LevelBuilder.Pull.Left);
        Legs(level, x, high);
        Shelf(level, x, upper, ChuteWidth, rawBelow ? LevelBuilder.Pull.Left : LevelBuilder.Pull.Right);
        level.Liquid(LiquidKind.Magma, x, upper + 0.8f, 22);
        return (level, rawBelow ? [higher, lower] : [lower, higher]);
    }

    /// <summary>A sliding bar under the legs and a pin holding magma over them: only the bar.</summary>
    static (LevelBuilder, int[]) BarUnderMagma(float x)
    {
        float shelf = Ground + 2.8f, upper = shelf + 1.15f;
        var level = Level(upper + 2f);
        Chute(level, x, ChuteWidth, ChuteFoot, upper + 1.6f);
        level.Eater(x, Ground);
        int bar = BarShelf(level, x, shelf, 180f);
        Legs(level, x, shelf);
        Shelf(level, x, upper, ChuteWidth, LevelBuilder.Pull.Left);
        level.Liquid(LiquidKind.Magma, x, upper + 0.8f, 22);
        return (level, [bar]);
    }
}
