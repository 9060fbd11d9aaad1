namespace Game;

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

    /// <summary>Magma held over the hero and over the gold: only the gate may be pulled.</summary>
    static (LevelBuilder, int[]) MagmaOverHero()
    {
        var level = LiquidRoom("Coin", 1, Ground + 2f);
        level.Hero(-2.2f, Ground);
        int gate = level.Pin(-1f, Ground + GateHalf, LevelBuilder.Pull.Up);
        LiquidTank(level, LiquidKind.Magma, -2.75f, -1.65f, -0.5f, 1.3f, LevelBuilder.Pull.Left, 30, counts: false);
        level.Add("ObjectPileOfGold", 2.1f, Ground);
        LiquidTank(level, LiquidKind.Magma, 1.45f, 2.75f, -0.5f, 1.3f, LevelBuilder.Pull.Right, 30, counts: false);
        return (level, [gate]);
    }

    /// <summary>Gold on a pin over a magma pit: water poured in first makes stone for the gold to land on.</summary>
    static (LevelBuilder, int[]) WaterOntoMagma()
    {
        var level = new LevelBuilder("Coin");
        LiquidPitFloor(level, -0.6f, 1.2f);
        OuterWalls(level, Ground + 1.5f);
        level.Liquid(LiquidKind.Magma, 0.3f, Ground - 0.3f, 18);
        level.Hero(-2f, Ground);
        int water = LiquidTank(level, LiquidKind.Water, -0.5f, 0.3f, Ground + 2.6f, Ground + 4.4f, LevelBuilder.Pull.Left, 22, counts: false);
        // The gold rests on the far end of its pin, over the right half of the pit.
        int shelf = level.Pin(1.6f, Ground + 1.8f, LevelBuilder.Pull.Right);
        level.Add("ObjectPileOfGold", 0.6f, Ground + 1.85f);
        // A kerb past the pit: gold that lands on the loose stone stays in the hero's reach.
        level.Wall(1.1f, Ground - 0.1f, LiquidWall, 1f);
        return (level, [water, shelf]);
    }

    /// <summary>Gas over a wall: one floor pin lets it down on the crewmates, the other on the hero.</summary>
    static (LevelBuilder, int[]) GasToCrewmates()
    {
        const float tankFloor = Ground + 1.5f, half = 1.9f, tankTop = tankFloor + 1.8f;
        var level = LiquidRoom("Enemy", 2, tankFloor);
        level.Wall(0f, (Ground + tankFloor) / 2f, LiquidWall, tankFloor - Ground);
        level.Hero(-1.6f, Ground);
        level.Crewmate(0.6f, Ground);
        level.Crewmate(1.5f, Ground);
        LiquidTankWalls(level, -half, half, tankFloor, tankTop);
        LiquidFloorPin(level, -half, 0f, tankFloor, LevelBuilder.Pull.Left, counts: true);
        int toCrew = LiquidFloorPin(level, 0f, half, tankFloor, LevelBuilder.Pull.Right, counts: true);
        level.Liquid(LiquidKind.Gas, -half / 2f, tankFloor + 0.9f, 25);
        level.Liquid(LiquidKind.Gas, half / 2f, tankFloor + 0.9f, 35);
        return (level, [toCrew]);
    }

    /// <summary>Frost must freeze the far crewmate before the hero's kill is seen.</summary>
    static (LevelBuilder, int[]) FrostLevel()
    {
        var level = LiquidRoom("Enemy", 2, Ground + 2f);
        level.Hero(-2.3f, Ground);
        int gate = level.Pin(-1.6f, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.Crewmate(0f, Ground);
        level.Crewmate(2.2f, Ground);
        int frost = LiquidTank(level, LiquidKind.Frost, 1.5f, 2.75f, -0.6f, 1.4f, LevelBuilder.Pull.Right, 30, counts: false);
        return (level, [frost, gate]);
    }

    /// <summary>A chest hung over a magma pit: water first, so it lands on stone; the rock over the hero stays.</summary>
    static (LevelBuilder, int[]) LiquidsMixedA()
    {
        var level = new LevelBuilder("Chest");
        LiquidPitFloor(level, 0.2f, 2.4f);
        OuterWalls(level, Ground + 1.5f);
        level.Liquid(LiquidKind.Magma, 1.3f, Ground - 0.3f, 22);
        level.Hero(-2.3f, Ground);
        int rope = level.Rope("ChestRope", "Chest", 1.9f, Ground + 2f, 1.2f);
        int water = LiquidTank(level, LiquidKind.Water, 0.3f, 1.3f, 0.3f, 2.3f, LevelBuilder.Pull.Left, 30, counts: false);
        BallOver(level, -2.3f, DangerLow, "Rock");
        return (level, [water, rope]);
    }

    /// <summary>Gas for the far crewmate, then the sliding bar; the spike ball over the hero stays.</summary>
    static (LevelBuilder, int[]) LiquidsMixedB()
    {
        var level = LiquidRoom("Enemy", 2, Ground + 2f);
        level.Hero(-2.3f, Ground);
        int slider = level.UprightSlider(-1.5f, Ground, 6f, 4f);
        level.Crewmate(0.2f, Ground);
        level.Crewmate(2.2f, Ground);
        int gas = LiquidTank(level, LiquidKind.Gas, 1.5f, 2.75f, Ground + 1.5f, Ground + 3.3f, LevelBuilder.Pull.Right, 30, counts: false);
        BallOver(level, -2.3f, DangerLow + DangerGap);
        // The gas takes a moment to sink: the bar waits one tap.
        return (level, [gas, gas, slider]);
    }

    /// <summary>A floor with walls up both sides to <paramref name="sideTop"/>, so spilt liquid stays in view.</summary>
    static LevelBuilder LiquidRoom(string goal, int target, float sideTop)
    {
        var level = Floor(goal, target);
        OuterWalls(level, sideTop);
        return level;
    }

    /// <summary>The floor with a pit from <paramref name="left"/> to <paramref name="right"/>, sunk below it.</summary>
    static void LiquidPitFloor(LevelBuilder level, float left, float right)
    {
        const float edge = 3f;
        float bottom = Ground - LiquidFloorDepth;
        level.Wall((-edge + left) / 2f, Ground - LiquidFloorDepth / 2f, left + edge, LiquidFloorDepth);
        level.Wall((right + edge) / 2f, Ground - LiquidFloorDepth / 2f, edge - right, LiquidFloorDepth);
        float pitTop = Ground - LiquidPitDepth;
        level.Wall((left + right) / 2f, (bottom + pitTop) / 2f, right - left, pitTop - bottom);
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
