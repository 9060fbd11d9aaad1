using System.Numerics;
using Game.Liquid;

namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 26 to 45: the fan, the arrow trap and the level pets, each alone first, then mixed with what came before.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels26To45()
    {
        yield return FanLevel();
        yield return ArrowTrapLevel();
        yield return RockShieldsChestLevel();
        yield return FanOnAndOffLevel();
        yield return ArrowDecoyPeak();
        yield return RockTakesTheArrowsLevel();
        yield return ArrowsAndMagmaLevel();
        yield return GasOverTheBearTrapLevel();
        yield return PortalRockLevel();
        yield return DecoyDoorGasPeak();
    }

    /// <summary>Height of a ground-floor corridor's ceiling above the floor, and the ceiling's thickness.</summary>
    const float Storey = 3.1f, Ceiling = 0.3f;
    /// <summary>Where a wall-mounted trap stands off the right outer wall, and how high over its floor it looks.</summary>
    const float TrapX = Inside - 0.25f, TrapLine = 0.55f;

    /// <summary>A horizontal wall from <paramref name="from"/> to <paramref name="to"/> whose middle is at <paramref name="y"/>.</summary>
    static void Span(LevelBuilder level, float from, float to, float y, float thick = Ceiling) =>
        level.Wall((from + to) / 2f, y, to - from, thick);

    /// <summary>
    /// A ceiling at <paramref name="roof"/> with two holes in it, and a wall up to near <paramref name="top"/> between
    /// them: two rooms upstairs, each with a trap door.
    /// </summary>
    static void TwoRooms(LevelBuilder level, float roof, float top, float aFrom, float aTo, float bFrom, float bTo)
    {
        Span(level, -Inside, aFrom, roof);
        Span(level, aTo, bFrom, roof);
        Span(level, bTo, Inside, roof);
        Upright(level, (aTo + bFrom) / 2f, roof + Ceiling / 2f, top - 0.5f);
    }

    /// <summary>An upright gate pin on the floor at <paramref name="x"/>, and the wall over it up to <paramref name="ceiling"/>.</summary>
    static int GatePin(LevelBuilder level, float x, float ceiling, bool counts = true)
    {
        Upright(level, x, Ground + 1.75f, ceiling);
        return level.Pin(x, Ground + GateHalf, LevelBuilder.Pull.Up, counts);
    }

    /// <summary>A pin across the hole from <paramref name="from"/> to <paramref name="to"/> at <paramref name="y"/>, reaching into the walls either side.</summary>
    static int HolePin(LevelBuilder level, float from, float to, float y, LevelBuilder.Pull pull, bool counts = true)
    {
        // A pin lies along its right from where it stands, which is its ring end: the end it is pulled out from.
        float length = to - from + 2f * LiquidPinReach;
        float ringEnd = pull == LevelBuilder.Pull.Left ? from - LiquidPinReach : to + LiquidPinReach;
        // Record lengths are halved by the pin.
        return level.Pin(ringEnd, y, pull, counts, length: length * 2f);
    }

    /// <summary>
    /// The fan alone: the hero waits on a trap door over a room of gas with the gold in it. Switched on, the fan
    /// swallows the gas; only then may the hero drop in.
    /// </summary>
    static (LevelBuilder, int[]) FanLevel()
    {
        const float top = Ground + 6f, door = Ground + 3.6f;
        var level = Room("Coin", top);
        Span(level, -0.9f, Inside, door);
        Upright(level, -0.75f, door + Ceiling / 2f, top - 0.3f);
        level.Hero(-1.7f, door + 0.15f);
        int trapDoor = HolePin(level, -Inside, -0.9f, door, LevelBuilder.Pull.Left);
        level.Add("ObjectPileOfGold", 1.7f, Ground);
        level.Liquid(LiquidKind.Gas, 0.2f, Ground + 1.2f, 30);
        int fan = level.Fan(0.6f, Ground + 2.5f, radius: 4.5f, force: 15f);
        return (level, [fan, trapDoor]);
    }

    /// <summary>
    /// The arrow trap alone: it fires once, at the first character in its line, which the hero's gate pin shields.
    /// The crewmate dropped from the room above takes its arrows; the hero let out first takes them himself.
    /// Either pin lets the hero go.
    /// </summary>
    static (LevelBuilder, int[]) ArrowTrapLevel()
    {
        const float top = Ground + 5.8f, roof = Ground + Storey, holeFrom = 0.15f, holeTo = 1.45f;
        var level = Room("Enemy", top).Release(1);
        Span(level, -Inside, holeFrom, roof);
        Span(level, holeTo, Inside, roof);
        level.Hero(-1.9f, Ground);
        GatePin(level, -1f, roof);
        level.ArrowTrap(TrapX, Ground + TrapLine, faceRight: false);
        int bridge = HolePin(level, holeFrom, holeTo, roof, LevelBuilder.Pull.Right);
        level.Crewmate(0.8f, roof + 0.21f);
        return (level, [bridge]);
    }

    /// <summary>
    /// A pet comes along. A dragon breathes along the floor; upstairs a rock and the chest wait on trap doors. The rock
    /// must land first, in the fire's way, or the chest burns; the hero goes last.
    /// </summary>
    static (LevelBuilder, int[]) RockShieldsChestLevel()
    {
        const float top = Ground + 5.6f, roof = Ground + Storey;
        const float chestFrom = -1.05f, chestTo = 0.25f, rockFrom = 1.05f, rockTo = 2.15f;
        var level = Room("Chest", top);
        Span(level, -Inside, chestFrom, roof);
        Span(level, chestTo, rockFrom, roof);
        Span(level, rockTo, Inside, roof);
        Upright(level, (chestTo + rockFrom) / 2f, roof + Ceiling / 2f, top - 0.5f);
        level.Hero(-1.9f, Ground);
        int gate = GatePin(level, -1f, roof);
        level.DragonHead(DragonX, Ground + 0.45f, faceRight: false);
        int chest = HolePin(level, chestFrom, chestTo, roof, LevelBuilder.Pull.Left);
        level.Add("Chest", (chestFrom + chestTo) / 2f, roof + 0.25f);
        int rock = HolePin(level, rockFrom, rockTo, roof, LevelBuilder.Pull.Right);
        level.Add("Rock", (rockFrom + rockTo) / 2f, roof + 0.6f);
        level.Pet();
        return (level, [rock, chest, gate]);
    }

    /// <summary>
    /// The fan on the hero's way: it clears the gas in front of the device, but running it kills the hero, so it is
    /// switched off again before the gate. The spike ball over the hero stays.
    /// </summary>
    static (LevelBuilder, int[]) FanOnAndOffLevel()
    {
        const float top = Ground + 5.6f, roof = Ground + Storey;
        var level = Room("Device", top);
        Span(level, -1f, Inside, roof);
        level.Hero(-1.9f, Ground);
        int gate = GatePin(level, -1f, roof);
        // The spike ball's pin ends short of the gate, which slides up past it.
        HolePin(level, -Inside, -1.75f, roof, LevelBuilder.Pull.Left, counts: false);
        level.Add("SpikeBall", -1.9f, roof + 0.55f);
        level.Add("OxygenDevice", 2f, Ground);
        level.Liquid(LiquidKind.Gas, 0.3f, Ground + 1.2f, 25);
        int fan = level.Fan(0.9f, Ground + 0.5f, radius: 3.5f, force: 25f);
        return (level, [fan, fan, gate]);
    }

    /// <summary>
    /// The peak: an arrow trap on the left wall looks along the floor up to the pin that shields the princess. A
    /// crewmate must drop into its line first, then the hero, then the shield goes. The pet looks on.
    /// </summary>
    static (LevelBuilder, int[]) ArrowDecoyPeak()
    {
        const float top = Ground + 5.8f, roof = Ground + Storey;
        const float crewFrom = -2.3f, crewTo = -1.3f, heroFrom = 0f, heroTo = 1f;
        var level = Room("Princess", top);
        TwoRooms(level, roof, top, crewFrom, crewTo, heroFrom, heroTo);
        level.ArrowTrap(-TrapX, Ground + TrapLine, faceRight: true);
        int crew = HolePin(level, crewFrom, crewTo, roof, LevelBuilder.Pull.Left);
        level.Crewmate((crewFrom + crewTo) / 2f, roof + 0.21f, faceLeft: false);
        int drop = HolePin(level, heroFrom, heroTo, roof, LevelBuilder.Pull.Right);
        level.Hero((heroFrom + heroTo) / 2f, roof + 0.21f);
        int shield = GatePin(level, 1.45f, roof);
        level.Princess(2.1f, Ground);
        level.Pet();
        return (level, [crew, drop, shield]);
    }

    /// <summary>
    /// A breather: the arrow trap again, and a rock upstairs. Dropped first, the rock lies in the line and takes the
    /// arrows; the hero then walks to the gold unseen.
    /// </summary>
    static (LevelBuilder, int[]) RockTakesTheArrowsLevel()
    {
        const float top = Ground + 5.6f, roof = Ground + Storey, holeFrom = 1f, holeTo = 2.1f;
        var level = Room("Coin", top);
        Span(level, -Inside, holeFrom, roof);
        Span(level, holeTo, Inside, roof);
        level.Hero(-1.9f, Ground);
        int gate = GatePin(level, -1f, roof);
        level.ArrowTrap(TrapX, Ground + TrapLine, faceRight: false);
        int rock = HolePin(level, holeFrom, holeTo, roof, LevelBuilder.Pull.Right, counts: false);
        level.Add("Rock", (holeFrom + holeTo) / 2f, roof + 0.6f);
        level.Add("ObjectPileOfGold", 0.3f, Ground);
        level.StayingPet();
        return (level, [rock, gate]);
    }

    /// <summary>
    /// Two crewmates, two ways: one dropped into the arrow trap's line, one under magma upstairs. The gate stays shut:
    /// the hero let out walks into the arrows.
    /// </summary>
    static (LevelBuilder, int[]) ArrowsAndMagmaLevel()
    {
        const float top = Ground + 6.6f, roof = Ground + Storey, holeFrom = 0.4f, holeTo = 1.6f, wallX = -0.1f;
        var level = Room("Enemy", top, 2).Release(2);
        Span(level, -Inside, holeFrom, roof);
        Span(level, holeTo, Inside, roof);
        Upright(level, wallX, roof + Ceiling / 2f, top - 0.3f);
        level.Hero(-1.9f, Ground);
        GatePin(level, -1f, roof);
        level.ArrowTrap(TrapX, Ground + TrapLine, faceRight: false);
        int bridge = HolePin(level, holeFrom, holeTo, roof, LevelBuilder.Pull.Right);
        level.Crewmate((holeFrom + holeTo) / 2f, roof + 0.21f);
        level.Crewmate(-1.5f, roof + Ceiling / 2f);
        int magma = LiquidTank(level, LiquidKind.Magma, -Inside + LiquidWall, wallX - WallThick / 2f, roof + 1.8f, top - 0.3f, LevelBuilder.Pull.Left, 24, counts: true);
        return (level, [bridge, magma]);
    }

    /// <summary>
    /// Gas over a bear trap on the way to the chest: the fan first, then the rock into the trap's jaws, then the gate;
    /// the hero hops over the rock.
    /// </summary>
    static (LevelBuilder, int[]) GasOverTheBearTrapLevel()
    {
        const float top = Ground + 5.6f, roof = Ground + Storey, holeFrom = 0.05f, holeTo = 1.15f;
        var level = Room("Chest", top);
        Span(level, -Inside, holeFrom, roof);
        Span(level, holeTo, Inside, roof);
        level.Hero(-1.9f, Ground, hops: true);
        int gate = GatePin(level, -1f, roof);
        level.BearTrap((holeFrom + holeTo) / 2f, Ground);
        int rock = HolePin(level, holeFrom, holeTo, roof, LevelBuilder.Pull.Left, counts: false);
        level.Add("Rock", (holeFrom + holeTo) / 2f, roof + 0.6f);
        level.Add("Chest", 2f, Ground);
        level.Liquid(LiquidKind.Gas, 0.9f, Ground + 1.3f, 25);
        int fan = level.Fan(1.9f, Ground + 2.2f, radius: 4f, force: 20f);
        return (level, [fan, rock, gate]);
    }

    /// <summary>
    /// A portal carries the rock from the room over the hero into the bear trap's jaws, in front of the device; the
    /// hero hops over it. Let out first, he walks into the trap.
    /// </summary>
    static (LevelBuilder, int[]) PortalRockLevel()
    {
        const float top = Ground + 6.2f, roof = Ground + Storey, wallX = 0.2f, shelf = roof + 2.2f, rockX = -1.6f;
        var level = Room("Device", top);
        Span(level, -Inside, Inside, roof);
        Upright(level, wallX, roof + Ceiling / 2f, top - 0.3f);
        level.Hero(-1.9f, Ground, hops: true);
        int gate = GatePin(level, -1f, roof);
        const float jawsX = 1f;
        level.BearTrap(jawsX, Ground);
        level.Add("WifiDevice", 2.1f, Ground);
        int rock = HolePin(level, -Inside, -0.7f, shelf, LevelBuilder.Pull.Left, counts: false);
        level.Add("Barbell", rockX, shelf + 0.5f);
        level.Portal(new Vector2(rockX, roof + 0.9f), new Vector2(jawsX, Ground + 2.5f), carry: 0.3f, wait: 0.2f);
        level.StayingPet();
        return (level, [rock, gate]);
    }

    /// <summary>
    /// The peak: an arrow trap on the left wall, gas in the corridor and a pin shielding the princess. The crewmate
    /// dropped first takes the arrows, the fan swallows the gas, the hero drops in, and the shield goes last.
    /// </summary>
    static (LevelBuilder, int[]) DecoyDoorGasPeak()
    {
        const float top = Ground + 6f, roof = Ground + Storey, shieldX = 1.45f;
        const float crewFrom = -1.85f, crewTo = -0.85f, heroFrom = 0.15f, heroTo = 1.15f;
        var level = Room("Princess", top);
        TwoRooms(level, roof, top, crewFrom, crewTo, heroFrom, heroTo);
        level.ArrowTrap(-TrapX, Ground + TrapLine, faceRight: true);
        const float crewX = (crewFrom + crewTo) / 2f;
        int crew = HolePin(level, crewFrom, crewTo, roof, LevelBuilder.Pull.Left);
        level.Crewmate(crewX, roof + 0.21f, faceLeft: false);
        int drop = HolePin(level, heroFrom, heroTo, roof, LevelBuilder.Pull.Right);
        level.Hero((heroFrom + heroTo) / 2f, roof + 0.21f);
        int shield = GatePin(level, shieldX, roof);
        level.Princess(2.1f, Ground);
        level.Liquid(LiquidKind.Gas, 0.3f, Ground + 1f, 20);
        int fan = level.Fan(-2.1f, Ground + 2.4f, radius: 4.5f, force: 20f);
        level.Pet();
        return (level, [crew, fan, drop, shield]);
    }
}
