using Game.Liquid;
namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Thickness of the walls of a liquid tank and of the room that keeps spilt liquid in view.</summary>
    const float LiquidWall = 0.2f;
    /// <summary>How far a tank's floor pin reaches into each of its walls.</summary>
    const float LiquidPinReach = 0.3f;
    /// <summary>Depth of a pit sunk in the floor, and how far its walls go below it.</summary>
    const float LiquidPitDepth = 0.6f, LiquidFloorDepth = 1f;
    /// <summary>How far a pin's ring end stands beyond the point it is placed at (the pin lies along its right from there).</summary>
    const float LiquidPinRing = 0.21f;

    /// <summary>
    /// Magma hangs over the hero and over the gold, each on a pin across its chamber: only the gate may be pulled.
    /// </summary>
    static (LevelBuilder, int[]) MagmaOverHero()
    {
        const float tankFloor = Ground + 4.2f, top = tankFloor + 2.2f;
        var level = Floor("Coin");
        Chambers(level, top);
        level.Hero(HeroX, Ground);
        int gate = level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up);
        // The hero's chamber is closed by the outer wall and the wall above the gate.
        LiquidTankIn(level, LiquidKind.Magma, LiquidInnerLeft, GateX - WallThick / 2f, tankFloor, LevelBuilder.Pull.Left, 30);
        level.Add("ObjectPileOfGold", 2f, Ground);
        level.Wall(1f, (tankFloor + top) / 2f, LiquidWall, top - tankFloor);
        LiquidTankIn(level, LiquidKind.Magma, 1f + LiquidWall / 2f, -LiquidInnerLeft, tankFloor, LevelBuilder.Pull.Right, 30);
        return (level, [gate]);
    }

    /// <summary>
    /// Gold on a pin over a magma pit beside the hero: water poured in first makes stone for the gold to land on,
    /// at the edge of the hero's floor.
    /// </summary>
    static (LevelBuilder, int[]) WaterOntoMagma()
    {
        const float pitLeft = -0.9f, pitRight = 0.9f, g = PitGround;
        var level = new LevelBuilder("Coin");
        LiquidPitFloor(level, pitLeft, pitRight);
        OuterWalls(level, g, g + 2f);
        level.Liquid(LiquidKind.Magma, 0f, g - 0.3f, 18);
        level.Hero(HeroX, g);
        // Low over the pit, so the stone is made and settled before the hero gets there.
        int water = LiquidTank(level, LiquidKind.Water, 0.2f, 0.8f, g + 2.3f, g + 4.5f, LevelBuilder.Pull.Right, 22, counts: false);
        // The gold rests on the far end of its pin, over the near half of the pit.
        int shelf = level.Pin(-1.6f, g + 1.8f, LevelBuilder.Pull.Left);
        level.Add("ObjectPileOfGold", -0.6f, g + 1.85f);
        return (level, [water, shelf]);
    }

    /// <summary>Gas over a wall: one floor pin lets it down on the crewmates, the other on the hero.</summary>
    static (LevelBuilder, int[]) GasToCrewmates()
    {
        const float tankFloor = Ground + 2.2f, half = 1.9f, tankTop = tankFloor + 2.6f;
        var level = LiquidRoom("Enemy", 2, tankFloor);
        level.Wall(0f, (Ground + tankFloor) / 2f, LiquidWall, tankFloor - Ground);
        level.Hero(-1.4f, Ground);
        level.Crewmate(0.7f, Ground);
        level.Crewmate(1.8f, Ground);
        LiquidTankWalls(level, -half, half, tankFloor, tankTop);
        LiquidFloorPin(level, -half, 0f, tankFloor, LevelBuilder.Pull.Left, counts: true);
        int toCrew = LiquidFloorPin(level, 0f, half, tankFloor, LevelBuilder.Pull.Right, counts: true);
        level.Liquid(LiquidKind.Gas, -half / 2f, tankFloor + 1.2f, 25);
        level.Liquid(LiquidKind.Gas, half / 2f, tankFloor + 1.2f, 35);
        return (level, [toCrew]);
    }

    /// <summary>Frost must freeze the far crewmate before the hero's kill is seen.</summary>
    static (LevelBuilder, int[]) FrostLevel()
    {
        var level = Floor("Enemy", 2);
        Chambers(level, Ground + 3.2f);
        level.Hero(HeroX, Ground);
        int gate = level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.Crewmate(0.5f, Ground);
        level.Crewmate(1.95f, Ground);
        int frost = LiquidTank(level, LiquidKind.Frost, 1.3f, -LiquidInnerLeft, Ground + 1.9f, Ground + 4.3f, LevelBuilder.Pull.Right, 30, counts: false);
        return (level, [frost, gate]);
    }

    /// <summary>A chest hung over a magma pit: water first, so it lands on stone; the rock over the hero stays.</summary>
    static (LevelBuilder, int[]) LiquidsMixedA()
    {
        const float g = PitGround;
        var level = new LevelBuilder("Chest");
        LiquidPitFloor(level, 0.2f, 2.4f);
        OuterWalls(level, g, g + 2f);
        level.Liquid(LiquidKind.Magma, 1.3f, g - 0.3f, 20);
        // The hero crosses the bed of stone to the chest: it hops over the bed's lumps.
        level.Hero(HeroX, g, hops: true);
        // The chest hangs over the near end of the pit, the water nearer the middle and plenty of it: stone piles
        // up where the water lands, and magma left uncovered at the near end would burn the chest.
        int rope = level.Rope("ChestRope", "Chest", 0.55f, g + 2.4f, 1.8f);
        int water = LiquidTank(level, LiquidKind.Water, 1.2f, 2.1f, g + 2.4f, g + 4.4f, LevelBuilder.Pull.Right, 30, counts: false);
        BallOver(level, DangerX, g + 3.4f, "Rock");
        return (level, [water, rope]);
    }

    /// <summary>
    /// Magma for the witness: the far crewmate stands under a magma tank and would see the hero's kill of the near
    /// one. The tank first, then the sliding bar; the spike ball over the hero stays.
    /// </summary>
    static (LevelBuilder, int[]) LiquidsMixedB()
    {
        const float gateX = -1.1f;
        var level = Floor("Enemy", 2);
        OuterWalls(level, Ground + 6f);
        WallOverSlider(level, gateX);
        level.Hero(HeroX, Ground);
        int gate = level.UprightSlider(gateX, Ground, 6f, 4f);
        level.Crewmate(0.2f, Ground);
        level.Crewmate(1.95f, Ground);
        int magma = LiquidTank(level, LiquidKind.Magma, 1.3f, -LiquidInnerLeft, Ground + 2.6f, Ground + 5f, LevelBuilder.Pull.Right, 24, counts: false);
        BallOver(level, DangerX, DangerLow + DangerGap);
        return (level, [magma, gate]);
    }

    /// <summary>A floor with walls up both sides to <paramref name="sideTop"/>, so spilt liquid stays in view.</summary>
    static LevelBuilder LiquidRoom(string goal, int target, float sideTop)
    {
        var level = Floor(goal, target);
        OuterWalls(level, Ground, sideTop);
        return level;
    }

    /// <summary>The floor top of a level with a pit: the pit's bottom stays over the bottom bar.</summary>
    const float PitGround = Ground + 0.6f;

    /// <summary>The floor at <see cref="PitGround"/> with a pit from <paramref name="left"/> to <paramref name="right"/>, sunk below it.</summary>
    static void LiquidPitFloor(LevelBuilder level, float left, float right)
    {
        const float edge = Edge, g = PitGround;
        float bottom = g - LiquidFloorDepth;
        level.Wall((-edge + left) / 2f, g - LiquidFloorDepth / 2f, left + edge, LiquidFloorDepth);
        level.Wall((right + edge) / 2f, g - LiquidFloorDepth / 2f, edge - right, LiquidFloorDepth);
        float pitTop = g - LiquidPitDepth;
        level.Wall((left + right) / 2f, (bottom + pitTop) / 2f, right - left, pitTop - bottom);
    }

    /// <summary>Inside of the outer wall on the left; the right one is its mirror.</summary>
    const float LiquidInnerLeft = -Edge + WallThick;

    /// <summary>Liquid held in a chamber whose walls are already there, on a pin at <paramref name="floor"/> that does not count.</summary>
    static int LiquidTankIn(LevelBuilder level, LiquidKind kind, float left, float right, float floor, LevelBuilder.Pull pull, int count)
    {
        int pin = LiquidFloorPin(level, left, right, floor, pull, counts: false);
        level.Liquid(kind, (left + right) / 2f, floor + 0.8f, count);
        return pin;
    }

    /// <summary>
    /// A tank of <paramref name="count"/> droplets of <paramref name="kind"/> between two walls, its floor a pin at
    /// <paramref name="floor"/> pulled towards <paramref name="pull"/>; returns the pin.
    /// </summary>
    static int LiquidTank(LevelBuilder level, LiquidKind kind, float left, float right, float floor, float top, LevelBuilder.Pull pull, int count, bool counts)
    {
        LiquidTankWalls(level, left, right, floor, top);
        int pin = LiquidFloorPin(level, left, right, floor, pull, counts);
        level.Liquid(kind, (left + right) / 2f, (floor + top) / 2f, count);
        return pin;
    }

    /// <summary>A floor pin across <paramref name="left"/>..<paramref name="right"/>, reaching into the walls either side.</summary>
    static int LiquidFloorPin(LevelBuilder level, float left, float right, float y, LevelBuilder.Pull pull, bool counts)
    {
        float length = right - left + 2f * LiquidPinReach;
        float ring = pull == LevelBuilder.Pull.Left ? left - LiquidPinReach + LiquidPinRing : right + LiquidPinReach - LiquidPinRing;
        // Record lengths are halved by the pin.
        return level.Pin(ring, y, pull, counts, length: length * 2f);
    }

    static void LiquidTankWalls(LevelBuilder level, float left, float right, float floor, float top)
    {
        float y = (floor + top) / 2f, height = top - floor + 2f * LiquidWall;
        level.Wall(left - LiquidWall / 2f, y, LiquidWall, height);
        level.Wall(right + LiquidWall / 2f, y, LiquidWall, height);
    }
}
