using Game.Liquid;
namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 46 to 70: bugs, archers and monsters, then two dangers at once and liquids that must be timed.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels46To70()
    {
        // The bugs: one waits over the princess, one keeps the hero from his loot until something kills it.
        yield return BugOverPrincess();
        yield return SwordOrBallOverBug();
        yield return BugOverSaw();
        yield return SwordOrBall();
        yield return BugPeak();
        // The goblin archers: they shoot whoever they see along their storey; pins and rocks stop sight and arrows.
        yield return ArcherUnderBall();
        yield return ArcherOverPrincess();
        yield return ArcherIntoTrap();
        yield return RockShield();
        yield return ArcherPeak();
        // The monsters: the hero cannot beat one, and it spits one fire ball at the first it sees.
        yield return MonsterDecoy();
        yield return MineForMonster();
        yield return ChestInTheFire();
        yield return MonsterInMagma();
        yield return MonsterPeak();
        // Mixed: what one kind does to another.
        yield return LeaveThemBoth();
        yield return BugTakesTheArrow();
        yield return FireBallForTheBug();
        yield return MineForTwo();
        yield return MixedPeak();
        // Two dangers at once, and liquids that must come at the right moment.
        yield return GasOnTheGuards();
        yield return PrincessOverMagma();
        yield return FrostNotMagma();
        yield return GoldOverMagma();
        yield return LastPeak();
    }

    /// <summary>The floor these levels stand on, just over the bottom bar.</summary>
    const float Low = -4.75f;
    /// <summary>Where the hero waits, clear of the outer wall, and the upright gate pin in front of him.</summary>
    const float LowHeroX = -1.9f, LowGateY = Low + 1.25f;
    /// <summary>How far right of a shelf pin's middle what it holds rests: the pin's far half.</summary>
    const float ShelfOffset = 0.75f;
    static void OuterWall(LevelBuilder level, float side, float floor, float top) =>
        level.Wall(side * (Edge - WallThick / 2f), (floor + top) / 2f, WallThick, top - floor);

    /// <summary>
    /// The hero on the floor at <paramref name="floor"/> behind an upright gate pin at <paramref name="gateX"/>, a
    /// wall over the pin closing his column up to <paramref name="top"/>.
    /// </summary>
    static int HeroBehindGate(LevelBuilder level, float top, float gateX = GateX, bool hops = false, float floor = Low)
    {
        float gateTop = floor + 1.75f;
        level.Wall(gateX, (gateTop + top) / 2f, WallThick, top - gateTop);
        level.Hero(LowHeroX, floor, hops);
        return level.Pin(gateX, floor + GateHalf, LevelBuilder.Pull.Up);
    }

    /// <summary>A shelf pin across <paramref name="left"/>..<paramref name="right"/> at <paramref name="y"/>, into the walls either side.</summary>
    static int Shelf(LevelBuilder level, float left, float right, float y, LevelBuilder.Pull pull, bool counts = false) =>
        LiquidFloorPin(level, left, right, y, pull, counts);

    /// <summary>A short pin at <paramref name="y"/> whose far end holds what rests at <paramref name="x"/>; its ring on the <paramref name="pull"/> side.</summary>
    static int Holder(LevelBuilder level, float x, float y, LevelBuilder.Pull pull, bool counts = false) =>
        level.Pin(pull == LevelBuilder.Pull.Right ? x + ShelfOffset : x - ShelfOffset, y, pull, counts);

    /// <summary>
    /// A floor <paramref name="depth"/> over <see cref="Low"/> with a pit from <paramref name="left"/> to
    /// <paramref name="right"/> down to <see cref="Low"/>, so what lies in the pit stays above the bottom bar.
    /// </summary>
    static LevelBuilder RaisedPitRoom(string goal, float top, float left, float right, float depth)
    {
        var level = new LevelBuilder(goal);
        const float thick = 0.5f;
        float height = depth + thick, y = Low + depth - height / 2f;
        level.Wall((-Edge + left) / 2f, y, left + Edge, height);
        level.Wall((right + Edge) / 2f, y, Edge - right, height);
        level.Wall((left + right) / 2f, Low - thick / 2f, right - left, thick);
        OuterWall(level, -1f, Low + depth, top);
        OuterWall(level, 1f, Low + depth, top);
        return level;
    }

    /// <summary>A bug waits on a shelf over the princess: dropped, it bites her. Only the gate may go.</summary>
    static (LevelBuilder, int[]) BugOverPrincess()
    {
        const float shelfY = Low + 3f, top = shelfY + 2f;
        var level = Room("Princess", top);
        int gate = HeroBehindGate(level, top);
        level.Princess(1.4f, Low);
        Shelf(level, GateX + WallThick / 2f, Inside, shelfY, LevelBuilder.Pull.Right);
        level.Bug(1.4f, shelfY + 0.21f);
        return (level, [gate]);
    }

    /// <summary>
    /// A bug sits between the hero and a chest, and while it lives he stays where he is. Over it, a sword on the
    /// lower pin and a spike ball on the upper one: the falling sword kills the bug and arms the hero; the ball,
    /// dropped too, would lie in his way.
    /// </summary>
    static (LevelBuilder, int[]) SwordOrBallOverBug()
    {
        const float bugX = 0.3f, swordY = Low + 3f, ballY = swordY + 1.7f;
        var level = Room("Chest", ballY + 1.3f).Release(1);
        level.Hero(LowHeroX, Low);
        level.Bug(bugX, Low);
        level.Add("Chest", 1.8f, Low);
        int sword = Holder(level, bugX, swordY, LevelBuilder.Pull.Right, counts: true);
        level.Add("Weapon", bugX, swordY + 0.25f);
        Holder(level, bugX, ballY, LevelBuilder.Pull.Left, counts: true);
        level.Add("SpikeBall", bugX, ballY + 0.6f);
        return (level, [sword]);
    }

    /// <summary>
    /// A bug on a shelf high over a saw sunk in the floor: dropped, it is cut. The hero's gate must stay shut, or
    /// he walks into the pit before the bug comes down.
    /// </summary>
    static (LevelBuilder, int[]) BugOverSaw()
    {
        const float depth = 0.7f, g = Low + depth;
        const float pitLeft = -0.6f, pitRight = 1f, shelfY = g + 4.2f, top = shelfY + 1.8f;
        var level = RaisedPitRoom("Enemy", top, pitLeft, pitRight, depth).Release(1);
        HeroBehindGate(level, top, floor: g);
        level.Saw((pitLeft + pitRight) / 2f, g - 0.45f);
        int shelf = Shelf(level, GateX + WallThick / 2f, Inside, shelfY, LevelBuilder.Pull.Right, counts: true);
        level.Bug((pitLeft + pitRight) / 2f, shelfY + 0.21f);
        return (level, [shelf]);
    }

    /// <summary>
    /// A bug keeps the hero from a device. A sword on a pin over the hero arms him; the spike ball over the bug
    /// would kill it but lie in his way.
    /// </summary>
    static (LevelBuilder, int[]) SwordOrBall()
    {
        const float bugX = 0.4f, swordY = Low + 2.3f, ballY = Low + 3.6f;
        var level = Room("Device", ballY + 1.4f).Release(1);
        level.Hero(LowHeroX, Low);
        // Under the ball, so nothing stands in the pin's way out.
        int sword = Holder(level, LowHeroX, swordY, LevelBuilder.Pull.Right, counts: true);
        level.Add("Weapon", LowHeroX, swordY + 0.25f);
        level.Bug(bugX, Low);
        level.Add("OxygenDevice", 1.9f, Low);
        Holder(level, bugX, ballY, LevelBuilder.Pull.Right, counts: true);
        level.Add("SpikeBall", bugX, ballY + 0.6f);
        return (level, [sword]);
    }

    /// <summary>
    /// The bugs' peak: a bug guards the gold beyond a bear trap, a sword waits on a pin over the hero and a second
    /// bug on a pin over the trap. That bug goes first and springs the trap, then the sword and the gate: armed
    /// while the trap is open, the hero walks into its jaws on his way to the bug.
    /// </summary>
    static (LevelBuilder, int[]) BugPeak()
    {
        const float trapX = -0.35f, swordY = Low + 2.3f, bugY = Low + 3.2f, top = bugY + 1.6f;
        var level = Room("Coin", top);
        int gate = HeroBehindGate(level, top);
        int sword = Holder(level, LowHeroX, swordY, LevelBuilder.Pull.Right);
        level.Add("Weapon", LowHeroX, swordY + 0.25f);
        level.BearTrap(trapX, Low);
        int bug = Holder(level, trapX, bugY, LevelBuilder.Pull.Right);
        level.Bug(trapX, bugY + 0.21f);
        // The guard's reach stays clear of the trap's.
        level.Bug(0.9f, Low);
        level.Add("ObjectPileOfGold", 1.95f, Low);
        return (level, [bug, sword, gate]);
    }

    /// <summary>A goblin archer beyond the hero's gate, a spike ball over it: the ball first, or the archer shoots him.</summary>
    static (LevelBuilder, int[]) ArcherUnderBall()
    {
        const float archerX = 1.4f, ballY = Low + 3.4f, top = ballY + 1.6f;
        var level = Room("Enemy", top).Release(1);
        HeroBehindGate(level, top);
        level.Archer(archerX, Low);
        int ball = Holder(level, archerX, ballY, LevelBuilder.Pull.Right, counts: true);
        level.Add("SpikeBall", archerX, ballY + 0.6f);
        return (level, [ball]);
    }

    /// <summary>
    /// Two storeys: up on the left the princess on a pin, an upright pin between her and an archer on a ledge;
    /// below, the hero. Her pin drops her to him, out of the archer's sight; the upright pin must stay.
    /// </summary>
    static (LevelBuilder, int[]) ArcherOverPrincess()
    {
        const float upper = Low + 3.2f, top = upper + 2f, ledgeFrom = 0.9f;
        var level = Room("Princess", top).Release(1);
        level.Hero(LowHeroX, Low);
        int shelf = Shelf(level, -Inside, -0.6f, upper, LevelBuilder.Pull.Left, counts: true);
        level.Princess(-1.5f, upper + 0.21f);
        level.Pin(0.1f, upper + GateHalf, LevelBuilder.Pull.Up, counts: true);
        level.Wall((ledgeFrom + Inside) / 2f, upper - 0.2f, Inside - ledgeFrom, 0.4f);
        level.Archer(1.8f, upper);
        return (level, [shelf]);
    }

    /// <summary>
    /// An archer on a pin over a bear trap, a chest beyond: dropped first, the archer is caught in the jaws; with
    /// the gate open first, it shoots the hero.
    /// </summary>
    static (LevelBuilder, int[]) ArcherIntoTrap()
    {
        const float trapX = 0.4f, shelfY = Low + 3.2f, top = shelfY + 1.9f;
        var level = Room("Chest", top);
        int gate = HeroBehindGate(level, top);
        level.BearTrap(trapX, Low);
        int shelf = Holder(level, trapX, shelfY, LevelBuilder.Pull.Right);
        level.Archer(trapX, shelfY + 0.21f);
        level.Add("Chest", 1.9f, Low);
        return (level, [shelf, gate]);
    }

    /// <summary>
    /// An archer stands beyond a device. A rock dropped between them shuts its sight, and the hero walks to the
    /// device behind it; with the gate open first, the archer shoots him.
    /// </summary>
    static (LevelBuilder, int[]) RockShield()
    {
        const float rockX = 1.2f, rockY = Low + 3f, top = rockY + 1.6f;
        var level = Room("Device", top);
        int gate = HeroBehindGate(level, top);
        level.Add("WifiDevice", 0.1f, Low);
        int rock = Holder(level, rockX, rockY, LevelBuilder.Pull.Left);
        level.Add("Rock", rockX, rockY + 0.6f);
        level.Archer(2f, Low);
        return (level, [rock, gate]);
    }

    /// <summary>
    /// The archers' peak: one archer on a pin shelf, another on the floor under it, gold between the hero and them.
    /// The spike ball kills the upper archer on its shelf; the shelf then lets the ball down on the lower one; then
    /// the gate.
    /// </summary>
    static (LevelBuilder, int[]) ArcherPeak()
    {
        const float archerX = 1.7f, shelfY = Low + 2.8f, ballY = shelfY + 2.1f, top = ballY + 1.4f;
        var level = Room("Coin", top);
        int gate = HeroBehindGate(level, top);
        level.Add("ObjectPileOfGold", 0.1f, Low);
        level.Archer(archerX, Low);
        int shelf = Shelf(level, 0.6f, Inside, shelfY, LevelBuilder.Pull.Right);
        level.Archer(archerX, shelfY + 0.21f);
        int ball = Holder(level, archerX, ballY, LevelBuilder.Pull.Left);
        level.Add("SpikeBall", archerX, ballY + 0.6f);
        return (level, [ball, shelf, gate]);
    }

    /// <summary>
    /// A monster beyond the hero's gate and a crewmate on a shelf: dropped between them first, the crewmate takes
    /// the monster's one fire ball when the gate opens; with the gate open first, the hero does.
    /// </summary>
    static (LevelBuilder, int[]) MonsterDecoy()
    {
        const float shelfY = Low + 3.2f, top = shelfY + 2f;
        var level = Room("Enemy", top);
        int gate = HeroBehindGate(level, top);
        int shelf = Shelf(level, GateX + WallThick / 2f, 0.9f, shelfY, LevelBuilder.Pull.Left);
        level.Crewmate(0.1f, shelfY + 0.21f);
        level.Wall(0.9f + WallThick / 2f, shelfY + 1f, WallThick, 2f);
        level.Monster(1.9f, Low);
        return (level, [shelf, gate]);
    }

    /// <summary>
    /// A monster stands between the hero and the princess, who waits behind a red brick. A mine on a rope over the
    /// monster blows it up with the brick; with the gate open first, the monster spits at the hero.
    /// </summary>
    static (LevelBuilder, int[]) MineForMonster()
    {
        const float monsterX = 0.4f, top = Low + 4.6f;
        var level = Room("Princess", top);
        int gate = HeroBehindGate(level, top);
        level.Monster(monsterX, Low);
        // Thin, so the blast reaches past its near face; the princess behind it is shielded.
        level.RedBrick(1.5f, Low + 1f, 0.4f, 2f);
        level.Wall(1.5f, (Low + 2f + top) / 2f, 0.4f, top - Low - 2f);
        level.Princess(2.15f, Low);
        int mine = level.MineRope(monsterX, Low + 2.6f, 1.4f, radius: 1.2f);
        return (level, [mine, gate]);
    }

    /// <summary>
    /// A chest hangs between the hero and a monster, a spike ball over the monster. The ball first; then the chest
    /// may come down and the gate open. A chest dropped while the monster lives burns in its fire ball.
    /// </summary>
    static (LevelBuilder, int[]) ChestInTheFire()
    {
        const float monsterX = 1.8f, ballY = Low + 3.4f, top = ballY + 1.6f;
        var level = Room("Chest", top);
        int gate = HeroBehindGate(level, top);
        int rope = level.Rope("ChestRope", "Chest", 0.2f, Low + 2f, 2.4f);
        level.Monster(monsterX, Low);
        int ball = Holder(level, monsterX, ballY, LevelBuilder.Pull.Left);
        level.Add("SpikeBall", monsterX, ballY + 0.6f);
        return (level, [ball, rope, gate]);
    }

    /// <summary>A pin across a pit from <paramref name="left"/> to <paramref name="right"/>, its top flush with the floor, for something to stand on.</summary>
    static int Bridge(LevelBuilder level, float left, float right, float floor, LevelBuilder.Pull pull) =>
        LiquidFloorPin(level, left, right, floor - LiquidPinRing, pull, counts: false);

    /// <summary>
    /// A monster stands on a pin over a magma pit beyond a device: dropped into the magma it burns, then the gate.
    /// Open first, the gate shows the hero to the monster.
    /// </summary>
    static (LevelBuilder, int[]) MonsterInMagma()
    {
        const float depth = 1f, g = Low + depth;
        const float pitLeft = 0.9f, top = g + 4f;
        var level = RaisedPitRoom("Device", top, pitLeft, Inside, depth);
        int gate = HeroBehindGate(level, top, floor: g);
        level.Add("LightingDevice", -0.1f, g);
        level.Liquid(LiquidKind.Magma, (pitLeft + Inside) / 2f, g - depth + 0.3f, 18);
        int bridge = Bridge(level, pitLeft, Inside, g, LevelBuilder.Pull.Right);
        level.Monster((pitLeft + Inside) / 2f, g);
        return (level, [bridge, gate]);
    }

    /// <summary>
    /// The monsters' peak: gold before a monster that stands on a pin over a magma pit, water held over the pit. The
    /// monster goes into the magma first, then the gate. Water first makes stone of the magma, and the monster lands
    /// on it alive; the gate before the monster goes shows the hero to it.
    /// </summary>
    static (LevelBuilder, int[]) MonsterPeak()
    {
        const float depth = 1f, g = Low + depth;
        const float pitLeft = 1.2f, tankFloor = g + 2.2f, top = tankFloor + 2f;
        var level = RaisedPitRoom("Coin", top, pitLeft, Inside, depth);
        int gate = HeroBehindGate(level, top, floor: g);
        level.Add("ObjectPileOfGold", 0.1f, g);
        level.Liquid(LiquidKind.Magma, (pitLeft + Inside) / 2f, g - depth + 0.3f, 16);
        int bridge = Bridge(level, pitLeft, Inside, g, LevelBuilder.Pull.Right);
        level.Monster((pitLeft + Inside) / 2f, g);
        LiquidTank(level, LiquidKind.Water, pitLeft + 0.1f, Inside - LiquidWall, tankFloor, top - 0.3f, LevelBuilder.Pull.Left, 24, counts: false);
        return (level, [bridge, gate]);
    }

    /// <summary>
    /// A breather with two dangers: a bug on a shelf over the princess and an archer behind an upright pin beside
    /// her. Only the gate may go.
    /// </summary>
    static (LevelBuilder, int[]) LeaveThemBoth()
    {
        const float shelfY = Low + 3f, top = shelfY + 2f;
        var level = Room("Princess", top);
        int gate = HeroBehindGate(level, top);
        level.Princess(0.2f, Low);
        Shelf(level, GateX + WallThick / 2f, 0.9f, shelfY, LevelBuilder.Pull.Left);
        level.Bug(0.2f, shelfY + 0.21f);
        level.Wall(0.9f + WallThick / 2f, shelfY + 1f, WallThick, 2f);
        level.Pin(1.05f, LowGateY, LevelBuilder.Pull.Up, counts: false);
        level.Wall(1.05f, (Low + 1.75f + shelfY) / 2f, WallThick, shelfY - Low - 1.75f);
        level.Archer(2f, Low);
        return (level, [gate]);
    }

    /// <summary>
    /// Up on a ledge, the hero behind his gate and an archer at the far end; a bug on a shelf over the gap between
    /// them. Dropped first, the bug takes the archer's arrow when the gate opens; with the gate open first, the
    /// hero does.
    /// </summary>
    static (LevelBuilder, int[]) BugTakesTheArrow()
    {
        const float ledge = Low + 2.4f, shelfY = ledge + 2.4f, top = shelfY + 1.8f, gateX = -1f;
        var level = Room("Enemy", top).Release(1);
        level.Wall(0f, ledge - 0.2f, 2f * Inside, 0.4f);
        level.Wall(gateX, (ledge + 1.75f + top) / 2f, WallThick, top - ledge - 1.75f);
        level.Hero(LowHeroX, ledge);
        int gate = level.Pin(gateX, ledge + 1.25f, LevelBuilder.Pull.Up);
        int shelf = Holder(level, 0.3f, shelfY, LevelBuilder.Pull.Right);
        level.Bug(0.3f, shelfY + 0.21f);
        level.Archer(2f, ledge);
        return (level, [shelf, gate]);
    }

    /// <summary>
    /// A bug keeps the hero from a monster, a chest hung over the bug. With the gate open, the monster spits at the
    /// hero and the bug takes the fire ball; the chest comes down after. Dropped first, the chest crushes the bug
    /// and then takes the fire ball itself.
    /// </summary>
    static (LevelBuilder, int[]) FireBallForTheBug()
    {
        const float bugX = 0f, top = Low + 4.8f;
        var level = Room("Chest", top);
        int gate = HeroBehindGate(level, top);
        level.Bug(bugX, Low);
        int rope = level.Rope("ChestRope", "Chest", bugX, Low + 2.2f, 2.2f);
        level.Monster(1.9f, Low);
        return (level, [gate, rope]);
    }

    /// <summary>
    /// An archer and a bug stand side by side beyond a device, a mine hung over them: it takes both, then the gate.
    /// With the gate open first, the archer shoots the hero.
    /// </summary>
    static (LevelBuilder, int[]) MineForTwo()
    {
        const float top = Low + 4.8f;
        var level = Room("Device", top);
        int gate = HeroBehindGate(level, top);
        level.Add("RadioDevice", 0f, Low);
        level.Archer(1.05f, Low);
        level.Bug(2f, Low);
        int mine = level.MineRope(1.5f, Low + 2.6f, 1.6f, radius: 1.2f);
        return (level, [mine, gate]);
    }

    /// <summary>
    /// The mixed peak: a bug guards the gold, a monster waits on a pin over a magma pit at the far end, a sword hangs
    /// over the hero. The monster into the magma first, then the sword, then the gate; with the monster alive the
    /// gate shows the hero to it.
    /// </summary>
    static (LevelBuilder, int[]) MixedPeak()
    {
        const float depth = 1f, g = Low + depth;
        const float pitLeft = 1.3f, swordY = g + 2.3f, top = g + 4.6f;
        var level = RaisedPitRoom("Coin", top, pitLeft, Inside, depth);
        int gate = HeroBehindGate(level, top, floor: g);
        int sword = Holder(level, LowHeroX, swordY, LevelBuilder.Pull.Right);
        level.Add("Weapon", LowHeroX, swordY + 0.25f);
        level.Bug(-0.2f, g);
        level.Add("ObjectPileOfGold", 0.8f, g);
        level.Liquid(LiquidKind.Magma, (pitLeft + Inside) / 2f, g - depth + 0.3f, 16);
        int bridge = Bridge(level, pitLeft, Inside, g, LevelBuilder.Pull.Right);
        level.Monster((pitLeft + Inside) / 2f, g);
        return (level, [bridge, sword, gate]);
    }

    /// <summary>
    /// An archer and a bug in the room beyond the hero's gate, gas held over them: the gas takes both. With the
    /// gate open first, the archer shoots the hero.
    /// </summary>
    static (LevelBuilder, int[]) GasOnTheGuards()
    {
        const float tankFloor = Low + 1.9f, tankTop = tankFloor + 1.8f, left = GateX + WallThick / 2f + LiquidWall;
        var level = Room("Enemy", tankTop + LiquidWall, target: 2);
        // The gate reaches down to the floor, so no gas creeps under it.
        const float gateY = Low + 0.8f, wallFrom = gateY + 0.6f, top = tankTop + LiquidWall;
        level.Wall(GateX, (wallFrom + top) / 2f, WallThick, top - wallFrom);
        level.Hero(LowHeroX, Low);
        level.Pin(GateX, gateY, LevelBuilder.Pull.Up);
        level.Archer(0.5f, Low);
        level.Bug(1.8f, Low);
        LiquidTankWalls(level, left, Inside - LiquidWall, tankFloor, tankTop);
        int gas = LiquidFloorPin(level, left, Inside - LiquidWall, tankFloor, LevelBuilder.Pull.Right, counts: false);
        level.Liquid(LiquidKind.Gas, (left + Inside) / 2f, tankFloor + 0.9f, 40);
        return (level, [gas]);
    }

    /// <summary>
    /// The princess on a pin over a magma pit, water beside her: the water first makes stone for her to land on,
    /// then her pin, then the gate. Dropped first, she falls into the magma.
    /// </summary>
    static (LevelBuilder, int[]) PrincessOverMagma()
    {
        const float depth = 0.8f, g = Low + depth;
        const float pitLeft = -0.7f, pitRight = 1.1f, shelfY = g + 2.6f, top = shelfY + 2.4f;
        var level = RaisedPitRoom("Princess", top, pitLeft, pitRight, depth);
        int gate = HeroBehindGate(level, top, floor: g);
        level.Liquid(LiquidKind.Magma, (pitLeft + pitRight) / 2f, g - depth + 0.2f, 18);
        int shelf = Holder(level, 0f, shelfY, LevelBuilder.Pull.Left);
        level.Princess(0f, shelfY + 0.21f);
        int water = LiquidTank(level, LiquidKind.Water, 0.8f, Inside - 0.1f, shelfY, top - 0.3f, LevelBuilder.Pull.Right, 28, counts: false);
        return (level, [water, shelf, gate]);
    }

    /// <summary>
    /// An archer and a monster beyond a chest, frost and magma held over them. Frost freezes both; magma would burn
    /// them too, and then run down to the chest. Frost, then the gate.
    /// </summary>
    static (LevelBuilder, int[]) FrostNotMagma()
    {
        const float tankFloor = Low + 2.8f, top = tankFloor + 2f, mid = 1.5f;
        var level = Room("Chest", top + LiquidWall);
        int gate = HeroBehindGate(level, top + LiquidWall);
        level.Add("Chest", -0.1f, Low);
        level.Archer(1f, Low);
        level.Monster(2f, Low);
        LiquidTank(level, LiquidKind.Magma, 0.6f, mid - 0.1f, tankFloor, top, LevelBuilder.Pull.Left, 20, counts: false);
        int frost = LiquidTank(level, LiquidKind.Frost, mid + 0.1f, Inside - LiquidWall, tankFloor, top, LevelBuilder.Pull.Right, 30, counts: false);
        return (level, [frost, gate]);
    }

    /// <summary>
    /// Gold on a pin over a magma pit, water beside it, and an archer at the far end under a mine on a rope. The
    /// mine first, the water next so the gold lands on stone, then the gold's pin and the gate.
    /// </summary>
    static (LevelBuilder, int[]) GoldOverMagma()
    {
        const float depth = 0.8f, g = Low + depth;
        const float pitLeft = -0.6f, pitRight = 1f, shelfY = g + 2.6f, top = shelfY + 2f;
        var level = RaisedPitRoom("Coin", top, pitLeft, pitRight, depth);
        int gate = HeroBehindGate(level, top, hops: true, floor: g);
        level.Liquid(LiquidKind.Magma, (pitLeft + pitRight) / 2f, g - depth + 0.2f, 18);
        // A step on the far side keeps the gold in the pit, where the hero walks down to it.
        level.Wall(pitRight + 0.15f, g + 0.3f, 0.3f, 0.6f);
        int water = LiquidTank(level, LiquidKind.Water, -0.6f, 0f, shelfY, shelfY + 1.6f, LevelBuilder.Pull.Left, 26, counts: false);
        int shelf = Holder(level, 0.75f, shelfY, LevelBuilder.Pull.Right);
        level.Add("ObjectPileOfGold", 0.75f, shelfY + 0.21f);
        level.Archer(2.05f, g);
        int mine = level.MineRope(2.05f, g + 1.9f, 2.2f, radius: 0.9f);
        return (level, [mine, water, shelf, gate]);
    }

    /// <summary>
    /// The last peak, five pins: a bug stands before a device, a monster on a pin over a magma pit beyond it. A
    /// sword over the hero, a spike ball over the bug, water over the pit. The monster into the magma first, the
    /// sword next, then the gate; the ball would lie in the hero's way and the water would save the monster.
    /// </summary>
    static (LevelBuilder, int[]) LastPeak()
    {
        const float depth = 1f, g = Low + depth;
        const float pitLeft = 1.45f, swordY = g + 2.3f, tankFloor = g + 2.2f, ballY = g + 3.4f, top = ballY + 1.6f;
        var level = RaisedPitRoom("Device", top, pitLeft, Inside, depth);
        int gate = HeroBehindGate(level, top, floor: g);
        int sword = Holder(level, LowHeroX, swordY, LevelBuilder.Pull.Right);
        level.Add("Weapon", LowHeroX, swordY + 0.25f);
        // The bug's and the monster's reach stay clear of the device, which would crush them as it settles.
        level.Bug(-0.25f, g);
        Holder(level, -0.25f, ballY, LevelBuilder.Pull.Left);
        level.Add("SpikeBall", -0.25f, ballY + 0.6f);
        level.Add("ElectricityDevice", 0.85f, g);
        level.Liquid(LiquidKind.Magma, (pitLeft + Inside) / 2f, g - depth + 0.3f, 14);
        int bridge = Bridge(level, pitLeft, Inside, g, LevelBuilder.Pull.Right);
        level.Monster((pitLeft + Inside) / 2f, g);
        LiquidTank(level, LiquidKind.Water, pitLeft + 0.1f, Inside - LiquidWall, tankFloor, tankFloor + 1.4f, LevelBuilder.Pull.Left, 20, counts: false);
        return (level, [bridge, sword, gate]);
    }
}
