using Game.Liquid;
using static Game.Content.Levels.LevelBuilder;

namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 71 to 95: the hard end of the curve, several dangers and liquids interacting.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels71To95() =>
    [
        // A breather: one pin of two.
        RockOnThePlate(),
        ChestPastTheBrick(),
        DoorOverMagma(),
        BlastBeforeTheGold(),
        // The peak: three crewmates, each taken a different way, in the one order no one sees.
        ThreeWitnesses(),
        // A breather: loot through a portal.
        ChestThroughThePortal(),
        WitnessBehindTheDoor(),
        MineForTheBrick(),
        TrapBeforeTheFire(),
        // A set piece and a peak: a blast and jaws on one way.
        MineAndJaws(),
        // A breather: the device through a portal onto the plate.
        DeviceThroughThePortal(),
        ChestOpensTheDoor(),
        TheRightRope(),
        MineRopeForThePrincess(),
        // The peak: frost and the door's rock in order.
        FrostBehindTheDoor(),
    ];

    /// <summary>Floor top of the last levels: just over the bottom bar, so the view above is theirs.</summary>
    const float Base = -4.75f;
    /// <summary>The inside face of the outer walls.</summary>
    const float Inside = Edge - WallThick;

    /// <summary>The floor, and the outer walls up to <paramref name="top"/>.</summary>
    static LevelBuilder Room(string goal, float top, int target = 1)
    {
        var level = new LevelBuilder(goal, target);
        level.Wall(0f, Base - 0.25f, 2f * Edge, 0.5f);
        Sides(level, top);
        return level;
    }

    static void Sides(LevelBuilder level, float top)
    {
        const float side = Edge - WallThick / 2f;
        level.Wall(-side, (Base + top) / 2f, WallThick, top - Base);
        level.Wall(side, (Base + top) / 2f, WallThick, top - Base);
    }

    /// <summary>The floor with a pit from <paramref name="left"/> to <paramref name="right"/>, and the outer walls; returns the pit's floor.</summary>
    static LevelBuilder PitRoom(string goal, float left, float right, float top, int target = 1)
    {
        const float depth = 0.6f, below = 1f;
        var level = new LevelBuilder(goal, target);
        level.Wall((-Edge + left) / 2f, Base - below / 2f, left + Edge, below);
        level.Wall((right + Edge) / 2f, Base - below / 2f, Edge - right, below);
        level.Wall((left + right) / 2f, Base - depth - (below - depth) / 2f, right - left, below - depth);
        Sides(level, top);
        return level;
    }

    /// <summary>An upright wall at <paramref name="x"/> from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    static void Upright(LevelBuilder level, float x, float from, float to) => level.Wall(x, (from + to) / 2f, WallThick, to - from);

    /// <summary>A flat wall from <paramref name="left"/> to <paramref name="right"/> whose top is at <paramref name="top"/>.</summary>
    static void Ledge(LevelBuilder level, float left, float right, float top) => level.Wall((left + right) / 2f, top - WallThick / 2f, right - left, WallThick);

    /// <summary>
    /// The princess and the hero behind a door, its plate under a rock's shelf, a spike ball held over the hero:
    /// the rock dropped onto the plate opens the door; the other pin drops the ball on him.
    /// </summary>
    static (LevelBuilder, int[]) RockOnThePlate()
    {
        const float doorX = -1.3f, plateX = 1.9f, shelf = Base + 3f;
        var level = Room("Princess", Base + 6.4f);
        Upright(level, doorX, Base + DoorHeight, Base + 6.4f);
        level.Hero(-2.0f, Base);
        level.PlateDoor(plateX, Base, doorX - WallThick / 2f, Base, DoorHeight);
        int drop = LiquidFloorPin(level, 0f, Inside, shelf, Pull.Right, counts: false);
        Upright(level, 0f - WallThick / 2f, shelf + 0.3f, Base + 6.4f);
        level.Add("Rock", plateX, shelf + 0.4f);
        level.Princess(0.55f, Base);
        BallOver(level, -2.0f, Base + 3.6f, pull: Pull.Right);
        return (level, [drop]);
    }

    /// <summary>
    /// A mine held short of a red brick that walls off a bear trap, and a chest hung over the trap; the hero behind
    /// his gate. The chest springs the trap, the mine clears the brick, then the gate. Out before the mine, the
    /// hero waits at the brick and the mine falls beside him.
    /// </summary>
    static (LevelBuilder, int[]) ChestPastTheBrick()
    {
        const float gateX = -1.45f, brickX = 1.25f, mineX = -0.15f, chestX = 2.05f;
        var level = Room("Chest", Base + 6.5f);
        Upright(level, gateX, Base + 1.75f, Base + 6.5f);
        level.Hero(-2.05f, Base);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.RedBrick(brickX, Base + 0.8f, 0.5f, 1.6f);
        // Far enough from the brick that its own face does not shield it, not so far that it reaches the hero.
        int mine = level.Pin(mineX + BallOffset, Base + 2.4f, Pull.Right, counts: false);
        level.Mine(mineX, Base + 2.4f + TrapMineOverPin, radius: 1.4f);
        level.BearTrap(chestX, Base);
        int rope = level.Rope("ChestRope", "Chest", chestX, Base + 3.4f, 2.4f);
        return (level, [rope, mine, gate]);
    }

    /// <summary>
    /// The hero behind a door whose plate is on a ledge high on the right, a rock held over it; a magma pit lies on
    /// his way to the device, water held over it. The rock opens the door, so the water must go first.
    /// </summary>
    static (LevelBuilder, int[]) DoorOverMagma()
    {
        const float doorX = -1.3f, ledge = Base + 3.4f, plateX = 1.8f;
        var level = PitRoom("Device", -0.8f, 0.9f, Base + 6.8f);
        level.Liquid(LiquidKind.Magma, 0.05f, Base - 0.3f, 18);
        Upright(level, doorX, Base + DoorHeight, Base + 6.8f);
        level.Hero(-1.95f, Base, hops: true);
        level.PlateDoor(plateX, ledge, doorX - WallThick / 2f, Base, DoorHeight);
        Ledge(level, 0.9f, Inside, ledge);
        // Low over the plate, so the door opens at once; the water falls far.
        int rock = level.Pin(plateX - BallOffset, ledge + 0.9f, Pull.Left, counts: false);
        level.Add("Rock", plateX, ledge + 1.5f);
        int water = LiquidTank(level, LiquidKind.Water, -0.35f, 0.45f, Base + 4.2f, Base + 6f, Pull.Left, 28, counts: false);
        level.Add("OxygenDevice", 2f, Base);
        return (level, [water, rock]);
    }

    /// <summary>
    /// A mine lies on the floor between the hero and the gold, a rock held over it and a spike ball over the
    /// hero. The rock sets the mine off out of reach of both; let out first, the hero walks into it.
    /// </summary>
    static (LevelBuilder, int[]) BlastBeforeTheGold()
    {
        const float gateX = -1.45f, mineX = 0.1f;
        var level = Room("Coin", Base + 6.5f);
        Upright(level, gateX, Base + 1.75f, Base + 6.5f);
        level.Hero(-2.05f, Base);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.Mine(mineX, Base + Level.Mine.HalfHeight, radius: 1.1f);
        int rock = BallOver(level, mineX, Base + 3f, "Rock");
        level.Add("ObjectPileOfGold", 1.9f, Base);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [rock, gate]);
    }

    /// <summary>
    /// Three crewmates: the near one on the floor, the far one under magma, and one on a shelf over a saw, all in
    /// each other's sight. The magma and the shelf go first, then the gate; any kill the others see loses.
    /// </summary>
    static (LevelBuilder, int[]) ThreeWitnesses()
    {
        const float gateX = -1.5f, sawLeft = 0.2f, sawRight = 1.3f;
        var level = new LevelBuilder("Enemy", 3);
        const float pitDepth = 1.6f, block = 2.1f;
        level.Wall((-Edge + sawLeft) / 2f, Base - block / 2f, sawLeft + Edge, block);
        level.Wall((sawRight + Edge) / 2f, Base - block / 2f, Edge - sawRight, block);
        level.Wall((sawLeft + sawRight) / 2f, Base - pitDepth - (block - pitDepth) / 2f, sawRight - sawLeft, block - pitDepth);
        Sides(level, Base + 6.8f);
        Upright(level, gateX, Base + 1.75f, Base + 6.8f);
        level.Hero(-2.05f, Base);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.Crewmate(-0.6f, Base);
        const float sawX = (sawLeft + sawRight) / 2f;
        int bridge = level.Pin(sawX, Base - 0.21f, Pull.Right, counts: false, length: (sawRight - sawLeft + 0.6f) * 2f);
        level.Crewmate(sawX, Base);
        level.Saw(sawX, Base - pitDepth + 0.45f);
        level.Crewmate(2.0f, Base);
        int magma = LiquidTank(level, LiquidKind.Magma, 1.55f, Inside, Base + 2.6f, Base + 4.4f, Pull.Right, 24, counts: false);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [magma, bridge, gate]);
    }

    /// <summary>
    /// A breather: the chest waits in a box high in the middle, over one end of a portal whose other end is over
    /// the floor beyond the hero's gate. Its floor first, so the chest comes out and falls there; the spike ball
    /// over the hero stays.
    /// </summary>
    static (LevelBuilder, int[]) ChestThroughThePortal()
    {
        const float gateX = -1.45f, boxFloor = Base + 4.6f;
        var level = Room("Chest", Base + 6.6f);
        Upright(level, gateX, Base + 1.75f, Base + 6.6f);
        level.Hero(-2.05f, Base);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        LiquidTankWalls(level, -0.2f, 0.8f, boxFloor, Base + 6f);
        int box = LiquidFloorPin(level, -0.2f, 0.8f, boxFloor, Pull.Right, counts: false);
        level.Add("Chest", 0.3f, boxFloor + 0.25f);
        level.Portal(new System.Numerics.Vector2(0.3f, Base + 3.4f), new System.Numerics.Vector2(1.9f, Base + 2.4f), carry: 0.3f, wait: 0.2f);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [box, gate]);
    }

    /// <summary>
    /// Two crewmates beyond the hero's door, the far one under a spike ball; the door's plate is on a ledge over the
    /// near one, a rock held over it. The ball first: with the door open first, the far one sees the kill.
    /// </summary>
    static (LevelBuilder, int[]) WitnessBehindTheDoor()
    {
        const float doorX = -1.45f, ledge = Base + 3f, plateX = -0.75f;
        var level = Room("Enemy", Base + 6.6f, target: 2);
        Upright(level, doorX, Base + DoorHeight, Base + 6.6f);
        level.Hero(-2.05f, Base);
        level.PlateDoor(plateX, ledge, doorX - WallThick / 2f, Base, DoorHeight);
        Ledge(level, doorX + WallThick / 2f, -0.1f, ledge);
        int rock = level.Pin(plateX + BallOffset, ledge + 1.1f, Pull.Right, counts: false);
        level.Add("Rock", plateX, ledge + 1.7f);
        level.Crewmate(-0.35f, Base);
        level.Crewmate(1.95f, Base);
        int ball = BallOver(level, 1.95f, Base + 3.4f, pull: Pull.Left);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [ball, rock]);
    }

    /// <summary>
    /// A mine on the floor before a red brick, the gold behind it: a rock sets the mine off, which clears the
    /// brick, then the gate. Let out first, the hero walks into the mine.
    /// </summary>
    static (LevelBuilder, int[]) MineForTheBrick()
    {
        const float gateX = -1.45f, mineX = -0.15f, brickX = 1.25f;
        var level = Room("Coin", Base + 6.4f);
        Upright(level, gateX, Base + 1.75f, Base + 6.4f);
        level.Hero(-2.05f, Base);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.Mine(mineX, Base + Level.Mine.HalfHeight, radius: 1.4f);
        int rock = BallOver(level, mineX, Base + 2.6f, "Rock", Pull.Left);
        level.RedBrick(brickX, Base + 0.8f, 0.5f, 1.6f);
        level.Add("ObjectPileOfGold", 1.98f, Base);
        BallOver(level, 1.5f, Base + 3.8f, pull: Pull.Right);
        return (level, [rock, gate]);
    }

    /// <summary>
    /// A dragon head breathes along the floor at the princess, an upright pin keeping its fire off her; a bear trap
    /// lies on the hero's way, a rock held over it. The rock, then the gate; the fire's pin stays.
    /// </summary>
    static (LevelBuilder, int[]) TrapBeforeTheFire()
    {
        const float gateX = -1.45f, trapX = -0.3f;
        var level = Room("Princess", Base + 6.4f);
        Upright(level, gateX, Base + 1.75f, Base + 6.4f);
        level.Hero(-2.05f, Base, hops: true);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.BearTrap(trapX, Base);
        int rock = BallOver(level, trapX, Base + 2.8f, "Rock");
        level.Princess(1.15f, Base);
        level.Pin(1.75f, Base + GateHalf, Pull.Up, counts: false);
        level.DragonHead(DragonX, Base + 0.45f, faceRight: false);
        return (level, [rock, gate]);
    }

    /// <summary>
    /// A set piece: on the hero's way a mine on the floor with a rock held over it, then a bear trap with a rock
    /// held over it, then the device; a spike ball over the hero. Both rocks first (the mine's before the hero can
    /// reach it), then the gate; the ball stays.
    /// </summary>
    static (LevelBuilder, int[]) MineAndJaws()
    {
        const float gateX = -1.45f, mineX = -0.5f, trapX = 0.95f;
        var level = Room("Device", Base + 6.8f);
        Upright(level, gateX, Base + 1.75f, Base + 6.8f);
        level.Hero(-2.05f, Base, hops: true);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.Mine(mineX, Base + Level.Mine.HalfHeight, radius: 0.9f);
        int blast = BallOver(level, mineX, Base + 2.6f, "Rock");
        level.BearTrap(trapX, Base);
        int jaws = BallOver(level, trapX, Base + 4f, "Rock");
        level.Add("WifiDevice", 2.05f, Base);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [blast, jaws, gate]);
    }

    /// <summary>
    /// A breather: the device waits in a box high in the middle, over one end of a portal whose other end is over
    /// the plate of the hero's door. Its floor first: the device comes out onto the plate and opens the door; the
    /// spike ball over the hero stays.
    /// </summary>
    static (LevelBuilder, int[]) DeviceThroughThePortal()
    {
        const float doorX = -1.45f, boxFloor = Base + 4.6f, plateX = 1.7f;
        var level = Room("Device", Base + 6.6f);
        Upright(level, doorX, Base + DoorHeight, Base + 6.6f);
        level.Hero(-2.05f, Base);
        level.PlateDoor(plateX, Base, doorX - WallThick / 2f, Base, DoorHeight);
        LiquidTankWalls(level, -0.6f, 0.4f, boxFloor, Base + 6f);
        int box = LiquidFloorPin(level, -0.6f, 0.4f, boxFloor, Pull.Left, counts: false);
        level.Add("RadioDevice", -0.1f, boxFloor + 0.3f);
        level.Portal(new System.Numerics.Vector2(-0.1f, Base + 3.4f), new System.Numerics.Vector2(plateX, Base + 1.8f), carry: 0.3f, wait: 0.2f);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [box]);
    }

    /// <summary>
    /// The chest hangs over the plate of the hero's door, beyond a bear trap with a rock held over it: cut down
    /// first, it opens the door onto the open jaws. The rock first, then the rope.
    /// </summary>
    static (LevelBuilder, int[]) ChestOpensTheDoor()
    {
        const float doorX = -1.45f, plateX = 1.8f, trapX = 0.2f;
        var level = Room("Chest", Base + 6.6f);
        Upright(level, doorX, Base + DoorHeight, Base + 6.6f);
        level.Hero(-2.05f, Base, hops: true);
        level.PlateDoor(plateX, Base, doorX - WallThick / 2f, Base, DoorHeight);
        level.BearTrap(trapX, Base);
        int jaws = BallOver(level, trapX, Base + 3.2f, "Rock");
        int rope = level.Rope("ChestRope", "Chest", plateX, Base + 1.2f, 3.4f);
        return (level, [jaws, rope]);
    }

    /// <summary>
    /// Two ropes: a rock over a bear trap on the way to the gold, a spike ball over the hero. Cut the rock's, then
    /// pull the gate; the ball's rope stays.
    /// </summary>
    static (LevelBuilder, int[]) TheRightRope()
    {
        const float gateX = -1.45f, trapX = 0.4f;
        var level = Room("Coin", Base + 6.6f);
        Upright(level, gateX, Base + 1.75f, Base + 6.6f);
        level.Hero(-2.05f, Base, hops: true);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        level.BearTrap(trapX, Base);
        int rock = level.Rope("RockRope", "Rock", trapX, Base + 2.4f, 2.6f);
        level.Rope("SpikeBallRope", "SpikeBall", -2.05f, Base + 2.6f, 2.6f);
        level.Add("ObjectPileOfGold", 1.9f, Base);
        // Let out once the gate is pulled too, so he never stands under the ball blocked by his gate.
        return (level.Release(2), [rock, gate]);
    }

    /// <summary>
    /// A mine hung on a rope short of a red brick, the princess behind the brick under a spike ball. The rope, then
    /// the gate; the ball's pin stays. Let out first, the hero waits at the brick and the mine falls by him.
    /// </summary>
    static (LevelBuilder, int[]) MineRopeForThePrincess()
    {
        const float gateX = -1.45f, mineX = -0.15f, brickX = 1.25f;
        var level = Room("Princess", Base + 6.6f);
        Upright(level, gateX, Base + 1.75f, Base + 6.6f);
        level.Hero(-2.05f, Base);
        int gate = level.Pin(gateX, Base + GateHalf, Pull.Up);
        int rope = level.MineRope(mineX, Base + 2.4f, 2.4f, radius: 1.4f);
        level.RedBrick(brickX, Base + 0.8f, 0.5f, 1.6f);
        level.Princess(2.0f, Base);
        BallOver(level, 2.0f, Base + 3.6f, pull: Pull.Left);
        return (level.Release(1), [rope, gate]);
    }

    /// <summary>
    /// The peak: two crewmates beyond the hero's door, frost held over the far one, the door's plate on a ledge over
    /// the near one under a rock, a spike ball over the hero. Frost first, the door's rock last; the ball stays.
    /// </summary>
    static (LevelBuilder, int[]) FrostBehindTheDoor()
    {
        const float doorX = -1.45f, ledge = Base + 3f, plateX = -0.75f;
        var level = Room("Enemy", Base + 6.6f, target: 2);
        Upright(level, doorX, Base + DoorHeight, Base + 6.6f);
        level.Hero(-2.05f, Base);
        level.PlateDoor(plateX, ledge, doorX - WallThick / 2f, Base, DoorHeight);
        Ledge(level, doorX + WallThick / 2f, -0.1f, ledge);
        int rock = level.Pin(plateX + BallOffset, ledge + 1.1f, Pull.Right, counts: false);
        level.Add("Rock", plateX, ledge + 1.7f);
        level.Crewmate(0.5f, Base);
        level.Crewmate(1.95f, Base);
        int frost = LiquidTank(level, LiquidKind.Frost, 1.3f, Inside, Base + 1.9f, Base + 4.3f, Pull.Right, 30, counts: false);
        BallOver(level, -2.05f, Base + 3.6f, pull: Pull.Right);
        return (level, [frost, rock]);
    }
}
