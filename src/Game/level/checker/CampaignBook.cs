namespace Game;

/// <summary>A campaign level as authored: its number (1-based), how it is built and the records its solution taps.</summary>
public sealed record CampaignLevel(int Number, LevelBuilder Level, int[] Solution);

/// <summary>
/// The campaign levels and their intended solutions. The files under Resources are written from here
/// (see the level file tests), so a change is made once and the checker proves it.
/// </summary>
public static partial class CampaignBook
{
    /// <summary>Floor top, where characters and loot stand.</summary>
    const float Ground = -1.25f;
    const float HeroX = -2f;

    public static IReadOnlyList<CampaignLevel> Levels { get; } = Build();

    static List<CampaignLevel> Build()
    {
        var levels = new List<CampaignLevel>();
        void Add(LevelBuilder level, params int[] solution) => levels.Add(new(levels.Count + 1, level, solution));
        // One pin, one goal of each kind.
        Add(OnePin("Coin", "ObjectPileOfGold", 1f, out var pin), pin);
        Add(OnePin("Princess", "PrincessBase", 1f, out pin), pin);
        Add(OnePin("Enemy", "HummanBase", 0.5f, out pin), pin);
        // Two pins: one opens the way, the other drops a spike ball on the hero.
        Add(PinOrBall("Coin", "ObjectPileOfGold", 1f, out pin), pin);
        Add(PinOrBall("Chest", "Chest", 1f, out pin), pin);
        Add(PinOrBall("Princess", "PrincessBase", 1.2f, out pin), pin);
        Add(PinOrBall("Device", "ElectricityDevice", 1f, out pin), pin);
        Add(PinOrBall("Enemy", "HummanBase", 0.8f, out pin), pin);
        return levels;
    }

    static LevelBuilder Floor(string goal, float width = 6f)
    {
        var level = new LevelBuilder(goal);
        level.Wall(0f, -1.5f, width, 0.5f);
        return level;
    }

    /// <summary>The goal object standing on the floor at <paramref name="x"/>.</summary>
    static int Goal(LevelBuilder level, string kind, float x) => kind switch
    {
        "PrincessBase" => level.Princess(x, Ground),
        "HummanBase" => level.Crewmate(x, Ground),
        _ => level.Add(kind, x, Ground),
    };

    /// <summary>The hero and its goal, an upright pin between them.</summary>
    static LevelBuilder OnePin(string goal, string kind, float goalX, out int pin)
    {
        var level = Floor(goal);
        level.Hero(HeroX, Ground);
        pin = level.Pin(-1f, -1f, upright: true);
        Goal(level, kind, goalX);
        return level;
    }

    /// <summary>As <see cref="OnePin"/>, with a second pin holding a spike ball over the hero.</summary>
    static LevelBuilder PinOrBall(string goal, string kind, float goalX, out int pin)
    {
        var level = OnePin(goal, kind, goalX, out pin);
        level.Release(1);
        level.Pin(HeroX, 1f, upright: false);
        level.Add("SpikeBall", -1.35f, 1.6f);
        return level;
    }
}
