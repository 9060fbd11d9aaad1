using Game.Data;
using Game.Liquid;
namespace Game.Content.Levels;

/// <summary>A level as authored: its number (1-based), how it is built, the records its solution taps and its book's mode.</summary>
public sealed record CampaignLevel(int Number, LevelBuilder Level, int[] Solution, GameMode Mode = GameMode.Campaign)
{
    /// <summary>How the checker and the window player name it: the campaign's "Lv_001", the treasure book's "TreasureLevelsData/Lv_001".</summary>
    public string Name => Mode == GameMode.Treasure ? $"{GameConfig.PathTreasureLevelsData}/Lv_{Number:000}" : $"Lv_{Number:000}";

    /// <summary>The levels of <paramref name="mode"/>'s book.</summary>
    public static IReadOnlyList<CampaignLevel> Book(GameMode mode) => mode == GameMode.Treasure ? TreasureBook.Levels : CampaignBook.Levels;

    /// <summary>Both books, the campaign's first.</summary>
    public static IEnumerable<CampaignLevel> All => CampaignBook.Levels.Concat(TreasureBook.Levels);
}

/// <summary>
/// The campaign levels and their intended solutions. The files under Resources are written from here
/// (see the level file tests), so a change is made once and the checker proves it.
/// </summary>
public static partial class CampaignBook
{
    /// <summary>Floor top, where characters and loot stand: just over the bottom bar, leaving the view above for what falls.</summary>
    const float Ground = -4.75f;
    /// <summary>The gate stands on the floor between hero and goal; a pin gate is placed this far above the floor.</summary>
    const float GateX = -1f, GateHalf = 1.25f;
    /// <summary>Heights of held dangers: the lowest clears a pulled gate's path, the next sits above it.</summary>
    const float DangerLow = Ground + 3.6f, DangerGap = 1.5f;
    const float HeroX = -2f;
    /// <summary>Where a level's outer walls and floors end: the view's edge (x ±3) less a margin, so no wall is flush with the window.</summary>
    const float Edge = 2.8f;
    /// <summary>How far right of its pin's middle a held ball rests, and how high above it.</summary>
    const float BallOffset = 0.75f;
    /// <summary>Where dangers hang over the hero.</summary>
    const float DangerX = -2f;

    public static IReadOnlyList<CampaignLevel> Levels { get; } = Build();

    static List<CampaignLevel> Build()
    {
        var levels = new List<CampaignLevel>();
        void Add(LevelBuilder level, params int[] solution) => levels.Add(new(levels.Count + 1, level, solution));
        void AddDraft((LevelBuilder, int[]) draft) => Add(draft.Item1, draft.Item2);
        // One pin, one goal of each kind.
        // The first level says what to do, and a hand shows the pin.
        var first = HeroOnPin(out var pin);
        first.Text("Pull the pin!", 0f, Ground + 6.6f);
        Add(first, pin);
        Add(LedgeGate(out pin), pin);
        Add(CrewmateOnPin(out pin), pin);
        // Two pins: one opens the way, the other drops a danger on the hero.
        Add(Compose("Coin", "ObjectPileOfGold", Gate.Pin, out var solution, "SpikeBall"), solution);
        // Loot falls too: the chest's shelf is pulled before the gate.
        Add(ShelvedChest(out solution), solution);
        // Pin order: the ball must take the far crewmate before the hero kills the near one in its sight.
        Add(Compose("Enemy", Witness, Gate.Pin, out solution), solution);
        // Sliding bars: one lets the hero go, the other holds a spike ball over it.
        Add(SlidingBars(out solution), solution);
        // A rope: cutting it drops the chest and lets the hero go; the rock over the hero must stay.
        Add(HungChest(out solution, "Rock"), solution);
        Add(DeviceOnTheLeft(out solution), solution);
        // Liquids and traps, each alone first, then mixed.
        AddDraft(MagmaOverHero());
        AddDraft(WaterOntoMagma());
        AddDraft(SawLevel());
        AddDraft(MineLevel());
        AddDraft(GasToCrewmates());
        AddDraft(FrostLevel());
        AddDraft(PortalLevel());
        AddDraft(LiquidsMixedA());
        AddDraft(TrapsMixed());
        AddDraft(LiquidsMixedB());
        AddDraft(Finale());
        // New kinds, each alone first: plates and doors, the bear trap, the dragon head; then a peak.
        AddDraft(PlateDoorLevel());
        AddDraft(BearTrapLevel());
        AddDraft(DragonLevel());
        AddDraft(RockInTrapLevel());
        AddDraft(DoorDragonPeak());
        foreach (var draft in Levels26To45()) AddDraft(draft);
        foreach (var draft in Levels46To70()) AddDraft(draft);
        foreach (var draft in Levels71To95()) AddDraft(draft);
        foreach (var draft in Levels96To120()) AddDraft(draft);
        return levels;
    }
    /// <summary>
    /// The last level: a chest on a rope over a magma pit on the left, water over the pit's far end, the hero on the
    /// right behind a sliding bar with a rock over him. Water first, so the chest lands on stone, then the rope and the bar; the rock must stay.
    /// </summary>
    static (LevelBuilder, int[]) Finale()
    {
        const float gateX = 1.1f, g = PitGround;
        var level = new LevelBuilder("Chest");
        LiquidPitFloor(level, -2.4f, -0.2f);
        OuterWalls(level, g, g + 6f);
        level.Wall(gateX, g + 3.75f, WallThick, 1.5f);
        level.Liquid(LiquidKind.Magma, -1.3f, g - 0.3f, 20);
        level.Hero(-HeroX, g, faceLeft: true);
        int gate = level.UprightSlider(gateX, g, 6f, 4f);
        int rope = level.Rope("ChestRope", "Chest", -0.55f, g + 2.6f, 2.4f);
        int water = LiquidTank(level, LiquidKind.Water, -2.3f, -1.4f, g + 2.6f, g + 5.2f, LevelBuilder.Pull.Left, 24, counts: false);
        BallOver(level, -DangerX, g + 4.2f, "Rock", LevelBuilder.Pull.Left);
        return (level, [water, rope, gate]);
    }

    /// <summary>
    /// The hero in the right-hand chamber under a spike ball, the device on the left: the gate alone is pulled, the
    /// ball's pin stays.
    /// </summary>
    static LevelBuilder DeviceOnTheLeft(out int[] solution)
    {
        var level = Floor("Device");
        const float gateX = 0.9f;
        Chambers(level, DangerLow + DangerGap + 0.6f, gateX);
        level.Hero(1.8f, Ground, faceLeft: true);
        solution = [level.Pin(gateX, Ground + GateHalf, LevelBuilder.Pull.Up)];
        level.Add("LightingDevice", -1.6f, Ground);
        BallOver(level, 1.8f, DangerLow + 0.6f, pull: LevelBuilder.Pull.Left);
        return level;
    }

    /// <summary>What holds the hero back: a pin or a sliding bar.</summary>
    enum Gate { Pin, Slider }

    /// <summary>The goal that is two crewmates, the far one under a spike ball that must fall first.</summary>
    const string Witness = "Witness";

    static LevelBuilder Floor(string goal, int target = 1)
    {
        var level = new LevelBuilder(goal, target);
        level.Wall(0f, Ground - 0.25f, 2f * Edge, 0.5f);
        return level;
    }

    /// <summary>Outer walls up to <paramref name="top"/>, and the wall above the gate at <paramref name="gateX"/> that keeps the hero's column apart.</summary>
    static void Chambers(LevelBuilder level, float top, float gateX = GateX)
    {
        // Down to the gate pin's ring, so the hero's column is closed until the pin goes.
        const float gateTop = Ground + 1.75f;
        OuterWalls(level, top);
        level.Wall(gateX, (gateTop + top) / 2f, WallThick, top - gateTop);
    }

    /// <summary>The wall over the top of an upright sliding bar's track at <paramref name="x"/>, closing the hero's column.</summary>
    static void WallOverSlider(LevelBuilder level, float x) => level.Wall(x, Ground + 3.75f, WallThick, 1.5f);

    const float WallThick = 0.3f;

    static void OuterWalls(LevelBuilder level, float top) => OuterWalls(level, Ground, top);

    /// <summary>Outer walls from the floor at <paramref name="floor"/> up to <paramref name="top"/>.</summary>
    static void OuterWalls(LevelBuilder level, float floor, float top)
    {
        const float Side = Edge - WallThick / 2f;
        level.Wall(-Side, (floor + top) / 2f, WallThick, top - floor);
        level.Wall(Side, (floor + top) / 2f, WallThick, top - floor);
    }

    /// <summary>The goal object standing on the floor at <paramref name="x"/>.</summary>
    static int Goal(LevelBuilder level, string kind, float x) => kind switch
    {
        "PrincessBase" => level.Princess(x, Ground),
        "HummanBase" => level.Crewmate(x, Ground),
        "CoinPile" => level.Sized(kind, x, Ground, 1f, 0.5f),
        _ => level.Add(kind, x, Ground),
    };

    /// <summary>The hero stands on a pin high in his chamber; pulled, it drops him to the floor and the gold.</summary>
    static LevelBuilder HeroOnPin(out int pin)
    {
        var level = Floor("Coin");
        const float shelf = Ground + 3.4f, wallX = -0.6f;
        OuterWalls(level, Ground + 6f);
        // The chamber's wall reaches down to a door's height over the floor.
        level.Wall(wallX, (Ground + 2f + Ground + 6f) / 2f, WallThick, 4f);
        level.Hero(-1.55f, shelf + 0.21f);
        pin = LiquidFloorPin(level, LiquidInnerLeft, wallX - WallThick / 2f, shelf, LevelBuilder.Pull.Left, counts: true);
        level.Add("ObjectPileOfGold", 1.5f, Ground);
        return level;
    }

    /// <summary>The hero on a ledge behind an upright pin; once it goes he walks off the ledge and down to the princess.</summary>
    static LevelBuilder LedgeGate(out int pin)
    {
        var level = Floor("Princess");
        const float ledge = Ground + 2.8f, ledgeEnd = 0.2f;
        OuterWalls(level, ledge + 2.6f);
        level.Wall((-Edge + ledgeEnd) / 2f, ledge - 0.2f, ledgeEnd + Edge, 0.4f);
        level.Wall((-Edge + ledgeEnd) / 2f, ledge + 2.45f, ledgeEnd + Edge, 0.3f);
        level.Hero(-1.9f, ledge);
        pin = level.Pin(-0.4f, ledge + GateHalf, LevelBuilder.Pull.Up);
        level.Princess(1.7f, Ground);
        return level;
    }

    /// <summary>A crewmate stands on a pin over the hero's floor; pulled, it drops him in front of the hero.</summary>
    static LevelBuilder CrewmateOnPin(out int pin)
    {
        var level = Floor("Enemy");
        const float shelf = Ground + 3.8f, wallX = 0.2f;
        OuterWalls(level, shelf + 2.2f);
        level.Wall(wallX, shelf + 1.1f, WallThick, 2.2f);
        level.Hero(HeroX, Ground);
        pin = LiquidFloorPin(level, wallX + WallThick / 2f, -LiquidInnerLeft, shelf, LevelBuilder.Pull.Right, counts: true);
        level.Crewmate(1.4f, shelf + 0.21f);
        return level;
    }

    /// <summary>
    /// The hero behind a gate, the goal beyond it, and <paramref name="dangers"/> held over the hero by pins that
    /// do not count, one above the other. The solution opens the gate (after the witness's ball, if any).
    /// </summary>
    static LevelBuilder Compose(string goal, string kind, Gate gate, out int[] solution, params string[] dangers)
    {
        var level = Floor(goal, kind == Witness ? 2 : 1);
        Chambers(level, DangerLow + DangerGap * Math.Max(dangers.Length, 1) + 0.6f);
        level.Hero(HeroX, Ground);
        int open = gate == Gate.Pin ? level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up) : level.UprightSlider(GateX, Ground, 6f, 4f);
        if (kind == Witness)
        {
            level.Crewmate(0.1f, Ground);
            level.Crewmate(1.95f, Ground);
            solution = [BallOver(level, 1.95f, DangerLow, pull: LevelBuilder.Pull.Left), open];
        }
        else
        {
            Goal(level, kind, kind == "HummanBase" ? 0.5f : 1.5f);
            solution = [open];
        }
        for (int i = 0; i < dangers.Length; i++) BallOver(level, DangerX, DangerLow + DangerGap * i, dangers[i]);
        return level;
    }

    /// <summary>
    /// The chest rests on a pin shelf in the chamber beyond the gate; both pins count. A rock over the hero must stay.
    /// Pulling the shelf drops the chest to the floor, the gate lets the hero go to it.
    /// </summary>
    static LevelBuilder ShelvedChest(out int[] solution)
    {
        var level = Floor("Chest");
        Chambers(level, DangerLow + DangerGap + 0.6f);
        level.Hero(HeroX, Ground);
        int gate = level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up);
        // The shelf spans the goal's chamber wall to wall and slides out through the outer wall.
        const float ShelfFrom = GateX + 0.15f, ShelfTo = Edge - WallThick;
        int shelf = level.Pin((ShelfFrom + ShelfTo) / 2f, DangerLow, LevelBuilder.Pull.Right, length: (ShelfTo - ShelfFrom) * 2f);
        level.Add("Chest", 1.2f, DangerLow + 0.25f);
        BallOver(level, DangerX, DangerLow, "Rock");
        solution = [shelf, gate];
        return level;
    }

    /// <summary>An upright sliding bar keeps the hero from the princess; a level one holds a spike ball over the hero.</summary>
    static LevelBuilder SlidingBars(out int[] solution)
    {
        var level = Floor("Princess");
        // The holder sits above where the gate's bar ends, or the rising bar would push it aside.
        const float Holder = DangerLow + DangerGap + 0.6f;
        Chambers(level, Holder + 1.5f);
        level.Hero(HeroX, Ground);
        solution = [level.UprightSlider(GateX, Ground, 6f, 4f)];
        Goal(level, "PrincessBase", 1.5f);
        // The track starts inside the outer wall so its bar, which starts a little along it, spans the hero's column.
        level.Slider(-Edge + 0.05f, Holder, 0f, 5.6f, 3.4f, counts: false);
        level.Add("SpikeBall", DangerX, Holder + 0.6f);
        return level;
    }

    /// <summary>A chest hangs on a rope over the floor beyond the hero; cutting the rope drops it and lets the hero go.</summary>
    static LevelBuilder HungChest(out int[] solution, params string[] dangers)
    {
        var level = Floor("Chest");
        OuterWalls(level, DangerLow + DangerGap * Math.Max(dangers.Length, 1) + 0.6f);
        level.Hero(HeroX, Ground);
        solution = [level.Rope("ChestRope", "Chest", 1.5f, Ground + 2.8f, 2f)];
        for (int i = 0; i < dangers.Length; i++) BallOver(level, DangerX, DangerLow + DangerGap * i, dangers[i]);
        return level;
    }

    /// <summary>A pin that does not count, pulled towards <paramref name="pull"/>, holds <paramref name="kind"/> at (x, height + 0.6).</summary>
    static int BallOver(LevelBuilder level, float x, float height, string kind = "SpikeBall", LevelBuilder.Pull pull = LevelBuilder.Pull.Right)
    {
        int pin = level.Pin(pull == LevelBuilder.Pull.Right ? x + BallOffset : x - BallOffset, height, pull, counts: false);
        level.Add(kind, x, height + 0.6f);
        return pin;
    }
}
