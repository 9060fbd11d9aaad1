namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>Where a door stands in the gap under the wall over the gate, and how tall it is.</summary>
    const float DoorHeight = 1.65f;
    /// <summary>A dragon head on the right outer wall, clear of it.</summary>
    const float DragonX = Edge - WallThick - 0.3f;

    /// <summary>
    /// A plate and its door: the hero waits behind a door that no tap opens, a rock hangs on a pin over the plate.
    /// The rock's pin opens the way; the pin of the spike ball over the hero must stay.
    /// </summary>
    static (LevelBuilder, int[]) PlateDoorLevel()
    {
        // Only the door lets the hero go, once it is open.
        var level = Floor("Coin");
        Chambers(level, DangerLow + DangerGap + 0.6f);
        level.Hero(HeroX, Ground);
        level.PlateDoor(1.9f, Ground, GateX - WallThick / 2f, Ground, DoorHeight);
        level.Add("ObjectPileOfGold", 0.4f, Ground);
        int rock = level.Pin(1.9f - BallOffset, DangerLow, LevelBuilder.Pull.Left, counts: false);
        level.Add("Rock", 1.9f, DangerLow + 0.6f);
        BallOver(level, DangerX, DangerLow);
        return (level, [rock]);
    }

    /// <summary>
    /// A bear trap on the way to a chest held on a shelf above it: the chest dropped first springs the trap and
    /// is taken from it; the hero let out first walks into the open jaws.
    /// </summary>
    static (LevelBuilder, int[]) BearTrapLevel()
    {
        var level = Floor("Chest");
        Chambers(level, DangerLow + DangerGap + 0.6f);
        level.Hero(HeroX, Ground);
        int gate = level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up);
        // The shelf does not let the hero go: only the gate does, so the order is the player's.
        level.BearTrap(0.9f, Ground);
        const float shelfFrom = GateX + 0.15f, shelfTo = Edge - WallThick;
        int shelf = level.Pin((shelfFrom + shelfTo) / 2f, DangerLow, LevelBuilder.Pull.Right, counts: false, length: (shelfTo - shelfFrom) * 2f);
        level.Add("Chest", 0.9f, DangerLow + 0.25f);
        return (level, [shelf, gate]);
    }

    /// <summary>
    /// A dragon head breathes along the floor up to the hero's gate; a crewmate on a shelf above the flame is the
    /// goal. Dropped, he burns; the gate must stay shut, or the flame reaches the hero. Either pin lets the hero go.
    /// </summary>
    static (LevelBuilder, int[]) DragonLevel()
    {
        var level = Floor("Enemy").Release(1);
        Chambers(level, Ground + 5.2f);
        level.Hero(HeroX, Ground);
        level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.DragonHead(DragonX, Ground + 0.45f, faceRight: false);
        // Clear of the gate's way up, and high: the crewmate falls through the first flame after the gate's.
        const float shelfFrom = GateX + 0.4f, shelfTo = Edge - WallThick, shelfY = Ground + 4.3f;
        int shelf = level.Pin((shelfFrom + shelfTo) / 2f, shelfY, LevelBuilder.Pull.Right, length: (shelfTo - shelfFrom) * 2f);
        level.Crewmate(1.1f, shelfY + 0.21f);
        return (level, [shelf]);
    }

    /// <summary>
    /// A bear trap again, now between the hero and a device: a rock dropped into it first springs it, and the hero
    /// hops over the rock lying in the jaws. Let out first, he walks into them.
    /// </summary>
    static (LevelBuilder, int[]) RockInTrapLevel()
    {
        var level = Floor("Device");
        Chambers(level, Ground + 5.4f);
        level.Hero(HeroX, Ground, hops: true);
        int gate = level.Pin(GateX, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.BearTrap(0.2f, Ground);
        int rock = BallOver(level, 0.2f, Ground + 3.2f, "Rock");
        level.Add("RadioDevice", 1.8f, Ground);
        return (level, [rock, gate]);
    }

    /// <summary>
    /// The first peak: the hero behind a plate's door, a rock over the plate, a spike ball over the hero and a dragon
    /// breathing at the princess, held back by an upright pin. Only the rock's pin may go.
    /// </summary>
    static (LevelBuilder, int[]) DoorDragonPeak()
    {
        var level = Floor("Princess");
        Chambers(level, DangerLow + DangerGap + 0.6f);
        level.Hero(HeroX, Ground);
        const float plateX = 1.9f;
        level.PlateDoor(plateX, Ground, GateX - WallThick / 2f, Ground, DoorHeight);
        level.Princess(0.1f, Ground);
        // The fire guard: the dragon's flame stops at it.
        level.Pin(1.2f, Ground + GateHalf, LevelBuilder.Pull.Up, counts: false);
        level.DragonHead(DragonX, Ground + 0.45f, faceRight: false);
        int rock = level.Pin(plateX - BallOffset, DangerLow, LevelBuilder.Pull.Left, counts: false);
        level.Add("Rock", plateX, DangerLow + 0.6f);
        BallOver(level, DangerX, DangerLow);
        return (level, [rock]);
    }
}
