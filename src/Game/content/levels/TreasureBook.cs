using Game.Data;
using Game.Liquid;
namespace Game.Content.Levels;

/// <summary>
/// The treasure levels and their intended solutions: no hero, a hungry eater on the floor, and cooked chicken legs
/// held over it that the player's pins and bars let fall into its mouth, straight down a chute or down the slopes of
/// a funnel. A leg that meets magma burns and the level is lost. The files under Resources are written from here, as
/// the campaign's are.
/// </summary>
public static partial class TreasureBook
{
    /// <summary>Floor top, where the eater stands: low in the view, just over the bottom bar.</summary>
    const float Ground = -4.6f;
    /// <summary>Where a level's outer walls end: the view's edge less a margin, and the top bar's lower edge.</summary>
    const float Edge = 2.8f, Top = 2.0f;
    const float WallThick = 0.3f;
    /// <summary>Legs a level's eater must eat: fewer than a group holds, so a leg that bounces away is no loss.</summary>
    const int Hunger = 3;
    const float LegsWidth = 0.8f, LegsHeight = 0.5f;
    /// <summary>How far a shelf pin reaches into the walls either side, and how far its ring end stands beyond the point it is placed at.</summary>
    const float PinReach = 0.3f, PinRing = 0.21f;
    const float ChuteWidth = 1f;
    /// <summary>Where chute walls end: just over the eater's head, so every leg that falls lands on it.</summary>
    const float ChuteFoot = Ground + 1.25f;
    /// <summary>A funnel's throat: its slopes end this high over the floor, this far either side of the eater.</summary>
    const float ThroatY = Ground + 1.45f, ThroatHalf = 0.75f;
    /// <summary>The funnel's slopes rise this much for each unit they run sideways: steep enough that legs slide.</summary>
    const float SlopeRise = 1.45f;

    public static IReadOnlyList<CampaignLevel> Levels { get; } = Build();

    static List<CampaignLevel> Build()
    {
        var levels = new List<CampaignLevel>();
        void Add((LevelBuilder Level, int[] Solution) draft) => levels.Add(new(levels.Count + 1, draft.Level, draft.Solution, GameMode.Treasure));
        foreach (var draft in FirstLevels()) Add(draft);
        foreach (var draft in FunnelLevels()) Add(draft);
        foreach (var draft in GateLevels()) Add(draft);
        foreach (var draft in MixedLevels()) Add(draft);
        foreach (var draft in PeakLevels()) Add(draft);
        foreach (var draft in LateLevels()) Add(draft);
        foreach (var draft in FinaleLevels()) Add(draft);
        foreach (var draft in LastLevels()) Add(draft);
        foreach (var draft in SummitLevels()) Add(draft);
        foreach (var draft in CrownLevels()) Add(draft);
        return levels;
    }

    /// <summary>The floor and the outer walls, up to <paramref name="top"/>.</summary>
    static LevelBuilder Frame(int hunger = Hunger, float top = Top)
    {
        var level = new LevelBuilder("Coin", hunger);
        level.Wall(0f, Ground - 0.25f, 2f * Edge, 0.5f);
        const float side = Edge - WallThick / 2f;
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
    static int BarShelf(LevelBuilder level, float x, float y, float angle, float width = ChuteWidth)
    {
        // The bar lies along its track from the slider's foot: the foot stands at the chute's far side, so the bar
        // spans the chute into both walls and slides out through the wall the track runs into.
        float reach = width / 2f + PinReach, along = MathF.Cos(angle * MathF.PI / 180f);
        // Its track is twice its length, so the bar can slide its whole length out of the chute.
        return level.Slider(x - along * reach, y, angle, (width + 2f * PinReach) * 4f, (width + 2f * PinReach) * 2f);
    }

    /// <summary>Cooked legs resting on a shelf at <paramref name="y"/>.</summary>
    static void Legs(LevelBuilder level, float x, float y) => level.Sized("ChickenThighs", x, y + 0.45f, LegsWidth, LegsHeight);

    /// <summary>Raw legs resting on a shelf at <paramref name="y"/>: the eater throws them away unless cooked legs touch them first.</summary>
    static void RawLegs(LevelBuilder level, float x, float y) => level.Sized("GrayChickenThighs", x, y + 0.45f, LegsWidth, LegsHeight);

    /// <summary>Chute walls either side of <paramref name="x"/>, from <paramref name="bottom"/> to <paramref name="top"/>.</summary>
    static void Chute(LevelBuilder level, float x, float width, float bottom, float top)
    {
        float half = (width + WallThick) / 2f;
        level.Wall(x - half, (bottom + top) / 2f, WallThick, top - bottom);
        level.Wall(x + half, (bottom + top) / 2f, WallThick, top - bottom);
    }

    /// <summary>A slope wall from (x1, y1) to (x2, y2), its top face along that line.</summary>
    static void Slope(LevelBuilder level, float x1, float y1, float x2, float y2)
    {
        float dx = x2 - x1, dy = y2 - y1, length = MathF.Sqrt(dx * dx + dy * dy);
        float angle = MathF.Atan2(dy, dx) * 180f / MathF.PI;
        // The block's middle sits half a thickness under the line.
        float nx = dy / length, ny = -dx / length;
        if (ny > 0f) (nx, ny) = (-nx, -ny);
        level.Wall((x1 + x2) / 2f + nx * WallThick / 2f, (y1 + y2) / 2f + ny * WallThick / 2f, length + WallThick, WallThick, angle);
    }

    /// <summary>
    /// The eater at <paramref name="x"/> under a funnel: a slope from each outer wall down to its throat. Returns how
    /// high each slope meets its outer wall (left, right).
    /// </summary>
    static (float Left, float Right) Funnel(LevelBuilder level, float x)
    {
        level.Eater(x, Ground);
        const float inner = Edge - WallThick;
        float left = ThroatY + (x - ThroatHalf + inner) * SlopeRise;
        float right = ThroatY + (inner - x - ThroatHalf) * SlopeRise;
        Slope(level, -inner, left, x - ThroatHalf, ThroatY);
        Slope(level, inner, right, x + ThroatHalf, ThroatY);
        return (left, right);
    }
}
