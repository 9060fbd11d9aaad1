using Game.Liquid;
using static Game.Content.Levels.LevelBuilder;

namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Levels 96 to 120: long set pieces and the campaign's finale.</summary>
    static IEnumerable<(LevelBuilder, int[])> Levels96To120() =>
    [
        // A breather: the gold's pin is the obvious one, and the wrong one.
        GoldUnderTheHero(),
        RockInTheLine(),
        GuardIntoTheJaws(),
        ChestOnTheWitness(),
        // The peak: stone over magma and a blast through a brick, both before the gate.
        StoneAndBlast(),
        // A breather: a chest into the jaws from high up.
        ChestFromOnHigh(),
        BallOffTheWay(),
        BrickBeforeTheFire(),
        GasOnTheWitness(),
        // The peak: two traps, a rock for each, two pins that must stay.
        TwoRocksTwoTraps(),
    ];

    /// <summary>Where the hero of the last levels waits behind his gate, and the gate's pin.</summary>
    const float EndHeroX = -2.05f, EndGateX = -1.45f;

    /// <summary>The hero on the floor behind an upright gate pin, the wall above it up to <paramref name="top"/>; returns the gate.</summary>
    static int EndGate(LevelBuilder level, float top, bool hops = false)
    {
        Upright(level, EndGateX, Base + 1.75f, top);
        level.Hero(EndHeroX, Base, hops: hops);
        return level.Pin(EndGateX, Base + GateHalf, Pull.Up);
    }

    /// <summary>
    /// The hero on a pin high over the room, the gold on a pin below him, magma across the floor: the hero's pin
    /// drops him beside the gold; the gold's drops it into the magma.
    /// </summary>
    static (LevelBuilder, int[]) GoldUnderTheHero()
    {
        const float heroShelf = Base + 5f, goldShelf = Base + 2.4f, top = Base + 6.6f;
        var level = PitRoom("Coin", -Inside, 0.8f, top);
        level.Liquid(LiquidKind.Magma, -0.85f, Base - 0.3f, 24);
        int drop = LiquidFloorPin(level, -Inside, Inside, heroShelf, Pull.Left, counts: true);
        level.Hero(-1.9f, heroShelf + 0.21f);
        LiquidFloorPin(level, -Inside, Inside, goldShelf, Pull.Right, counts: false);
        level.Add("ObjectPileOfGold", -0.2f, goldShelf + 0.25f);
        return (level, [drop]);
    }

    /// <summary>
    /// An arrow trap looks along the floor at the hero's gate; the princess waits on a pin above its line and a rock
    /// hangs beyond her. The rock first, so it lies in the line and takes the arrows, then her pin, then the gate.
    /// </summary>
    static (LevelBuilder, int[]) RockInTheLine()
    {
        const float top = Base + 6.6f;
        var level = Room("Princess", top);
        int gate = EndGate(level, top);
        level.ArrowTrap(Inside - 0.25f, Base + 0.55f, faceRight: false);
        int drop = level.Pin(-1.05f, Base + 3.4f, Pull.Left, counts: false);
        level.Princess(-0.3f, Base + 3.4f + 0.21f);
        int rock = BallOver(level, 1.4f, Base + 4.8f, "Rock");
        return (level, [rock, drop, gate]);
    }

    /// <summary>
    /// A bear trap between the hero and one crewmate, another crewmate on a pin over it: his pin first, so the jaws
    /// take him; let out first, the hero walks into them.
    /// </summary>
    static (LevelBuilder, int[]) GuardIntoTheJaws()
    {
        const float top = Base + 6.4f, shelf = Base + 3.8f, trapX = -0.45f;
        var level = Room("Enemy", top, target: 2);
        int gate = EndGate(level, top, hops: true);
        level.BearTrap(trapX, Base);
        int drop = level.Pin(0.35f, shelf, Pull.Right, counts: false);
        level.Crewmate(trapX, shelf + 0.21f);
        level.Crewmate(1.3f, Base);
        return (level, [drop, gate]);
    }

    /// <summary>
    /// Two crewmates in each other's sight before the chest, which hangs over the far one: cut first, the chest
    /// falls on him, then the gate; let out first, the hero's kill of the near one is seen.
    /// </summary>
    static (LevelBuilder, int[]) ChestOnTheWitness()
    {
        const float top = Base + 6.6f, farX = 1.9f;
        var level = Room("Chest", top);
        int gate = EndGate(level, top);
        level.Crewmate(-0.2f, Base);
        level.Crewmate(farX, Base);
        int rope = level.Rope("ChestRope", "Chest", farX, Base + 3.4f, 2.2f);
        BallOver(level, EndHeroX, Base + 3.6f, pull: Pull.Right);
        return (level, [rope, gate]);
    }

    /// <summary>
    /// A small magma pit before the hero, a red brick before the device: water over the pit, a mine over the floor
    /// between them, a spike ball over the hero. Water and mine first, in either order, then the gate.
    /// </summary>
    static (LevelBuilder, int[]) StoneAndBlast()
    {
        const float top = Base + 6.7f, mineX = 0.55f, pinY = Base + 2.8f;
        var level = PitRoom("Device", -0.9f, 0.1f, top);
        level.Liquid(LiquidKind.Magma, -0.4f, Base - 0.3f, 10);
        int gate = EndGate(level, top, hops: true);
        int water = LiquidTank(level, LiquidKind.Water, -0.85f, -0.25f, Base + 4.6f, Base + 6.2f, Pull.Left, 9, counts: false);
        int mine = level.Pin(mineX + BallOffset, pinY, Pull.Right, counts: false);
        level.Mine(mineX, pinY + TrapMineOverPin, radius: 1.3f);
        level.RedBrick(1.55f, Base + 0.8f, 0.4f, 1.6f);
        level.Add("OxygenDevice", 2.15f, Base);
        BallOver(level, EndHeroX, Base + 3.6f, pull: Pull.Right);
        return (level, [water, mine, gate]);
    }

    /// <summary>
    /// A breather: a chest on a pin high over a bear trap on the hero's way, a spike ball over the hero. The chest
    /// springs the jaws, then the gate; the ball stays.
    /// </summary>
    static (LevelBuilder, int[]) ChestFromOnHigh()
    {
        const float top = Base + 6.7f, shelf = Base + 4.6f, trapX = 0.9f;
        var level = Room("Chest", top);
        int gate = EndGate(level, top);
        level.BearTrap(trapX, Base);
        int drop = LiquidFloorPin(level, 0.1f, Inside, shelf, Pull.Right, counts: false);
        level.Add("Chest", trapX, shelf + 0.25f);
        BallOver(level, EndHeroX, Base + 3.2f, pull: Pull.Right);
        return (level, [drop, gate]);
    }

    /// <summary>
    /// The hero on a high ledge behind his gate, a pin carrying a spike ball on from the ledge's end, the gold on
    /// the floor beyond a narrow deep hole under the ball. The ball's pin first, so the ball sinks out of his way,
    /// then the gate: he drops off the ledge and walks over the hole to the gold.
    /// </summary>
    static (LevelBuilder, int[]) BallOffTheWay()
    {
        const float top = Base + 6.6f, ledge = Base + 3.4f, ledgeEnd = -0.9f, holeFrom = -0.1f, holeTo = 0.75f, deep = 1f;
        var level = new LevelBuilder("Coin");
        level.Wall((-Edge + holeFrom) / 2f, Base - deep / 2f, holeFrom + Edge, deep);
        level.Wall((holeTo + Edge) / 2f, Base - deep / 2f, Edge - holeTo, deep);
        level.Wall((holeFrom + holeTo) / 2f, Base - deep - 0.15f, holeTo - holeFrom, 0.3f);
        Sides(level, top);
        Ledge(level, -Inside, ledgeEnd, ledge);
        Upright(level, EndGateX, ledge + 1.75f, top);
        level.Hero(EndHeroX, ledge);
        int gate = level.Pin(EndGateX, ledge + GateHalf, Pull.Up);
        int shelf = LiquidFloorPin(level, ledgeEnd, Inside, ledge - WallThick / 2f, Pull.Right, counts: false);
        level.Add("SpikeBall", (holeFrom + holeTo) / 2f, ledge + 0.45f);
        level.Add("ObjectPileOfGold", 1.9f, Base);
        return (level, [shelf, gate]);
    }

    /// <summary>
    /// The princess between a red brick and a dragon, a pin guarding her from its fire; a mine over the floor before
    /// the brick. The mine clears the brick, then the gate; the guard stays.
    /// </summary>
    static (LevelBuilder, int[]) BrickBeforeTheFire()
    {
        const float top = Base + 6.6f, mineX = -0.45f, pinY = Base + 3f;
        var level = Room("Princess", top);
        int gate = EndGate(level, top);
        int mine = level.Pin(mineX + BallOffset, pinY, Pull.Right, counts: false);
        level.Mine(mineX, pinY + TrapMineOverPin, radius: 1.15f);
        level.RedBrick(0.7f, Base + 0.8f, 0.4f, 1.6f);
        level.Princess(1.3f, Base);
        level.Pin(1.85f, Base + GateHalf, Pull.Up, counts: false);
        level.DragonHead(DragonX, Base + 0.45f, faceRight: false);
        return (level, [mine, gate]);
    }

    /// <summary>
    /// Two crewmates under a gas tank, in each other's sight, the hero behind his gate: the gas alone takes both;
    /// let out first, the hero's kill is seen.
    /// </summary>
    static (LevelBuilder, int[]) GasOnTheWitness()
    {
        const float top = Base + 6.6f, tankFloor = Base + 3.4f;
        var level = Room("Enemy", top, target: 2);
        // A sliding bar down to the floor and the wall down to its top: no gas creeps past it to the hero.
        Upright(level, EndGateX, Base + 2f, top);
        level.Hero(EndHeroX, Base);
        level.UprightSlider(EndGateX, Base, 6f, 4f);
        level.Crewmate(-0.3f, Base);
        level.Crewmate(1.9f, Base);
        int gas = LiquidTank(level, LiquidKind.Gas, -0.9f, Inside, tankFloor, tankFloor + 2f, Pull.Right, 45, counts: false);
        return (level, [gas]);
    }

    /// <summary>
    /// The peak: a bear trap on the hero's way and an arrow trap looking along the floor beyond the device, a rock
    /// over each, magma over the device and a spike ball over the hero. Both rocks, then the gate.
    /// </summary>
    static (LevelBuilder, int[]) TwoRocksTwoTraps()
    {
        const float top = Base + 6.7f, trapX = -0.4f;
        var level = Room("Device", top);
        int gate = EndGate(level, top, hops: true);
        level.BearTrap(trapX, Base);
        int jaws = BallOver(level, trapX, Base + 2.6f, "Rock");
        level.ArrowTrap(Inside - 0.25f, Base + 0.55f, faceRight: false);
        int line = BallOver(level, 1.75f, Base + 1.9f, "Rock");
        level.Add("RadioDevice", 0.75f, Base);
        LiquidTank(level, LiquidKind.Magma, 0.35f, 1.15f, Base + 4.3f, Base + 6.2f, Pull.Left, 20, counts: false);
        BallOver(level, EndHeroX, Base + 3.6f, pull: Pull.Right);
        return (level, [jaws, line, gate]);
    }
}
