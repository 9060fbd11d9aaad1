using System.Numerics;

namespace Game.Content.Levels;

public static partial class CampaignBook
{
    /// <summary>How far above a held mine's pin the mine's middle rests.</summary>
    const float TrapMineOverPin = 0.46f;

    /// <summary>
    /// A saw: the far crewmate stands on a pin over a pit with a saw in it, in sight of the near one. Pulling the pin
    /// first drops him onto the saw; the hero then takes the near one unseen.
    /// </summary>
    static (LevelBuilder, int[]) SawLevel()
    {
        var level = new LevelBuilder("Enemy", 2);
        // The floor stands high, so the pit under it stays over the bottom bar.
        const float g = Ground + 1.6f, pitLeft = 1.1f, pitRight = 2.5f, pitDepth = 1.6f, block = 2.1f, gateX = -1.4f;
        level.Wall((-Edge + pitLeft) / 2f, g - block / 2f, pitLeft + Edge, block);
        level.Wall((pitRight + Edge) / 2f, g - block / 2f, Edge - pitRight, block);
        level.Wall((pitLeft + pitRight) / 2f, g - pitDepth - (block - pitDepth) / 2f, pitRight - pitLeft, block - pitDepth);
        OuterWalls(level, g, g + 4.4f);
        level.Wall(gateX, g + 3.1f, WallThick, 2.6f);
        level.Hero(-2.05f, g);
        int gate = level.Pin(gateX, g + GateHalf, LevelBuilder.Pull.Up);
        level.Crewmate(-0.4f, g);
        const float pitMiddle = (pitLeft + pitRight) / 2f;
        int bridge = level.Pin(pitMiddle, g - 0.21f, LevelBuilder.Pull.Right, counts: false);
        level.Crewmate(pitMiddle, g);
        level.Saw(pitMiddle, g - pitDepth + 0.45f);
        return (level, [bridge, gate]);
    }

    /// <summary>
    /// A mine: a red brick bars the way to the gold and a mine is held beside it. Dropped while the hero waits behind
    /// his pin, its blast clears the brick; with the hero let out first, it blows him up too.
    /// </summary>
    static (LevelBuilder, int[]) MineLevel()
    {
        var level = Floor("Coin");
        Chambers(level, Ground + 4.8f, -1.4f);
        level.Hero(-2.05f, Ground);
        int gate = level.Pin(-1.4f, Ground + GateHalf, LevelBuilder.Pull.Up);
        // Thin: the blast's line to the brick's middle must cross its near face late enough not to count as a shield.
        level.RedBrick(0.85f, Ground + 0.8f, 0.4f, 1.6f);
        const float mineX = -0.2f, pinY = Ground + 2.8f;
        int drop = level.Pin(mineX + BallOffset, pinY, LevelBuilder.Pull.Right, counts: false);
        // Reaches the brick from where it lands, not the hero waiting behind his pin.
        level.Mine(mineX, pinY + TrapMineOverPin, radius: 1.35f);
        level.Add("ObjectPileOfGold", 1.9f, Ground);
        return (level, [drop, gate]);
    }

    /// <summary>
    /// Portals: the far crewmate stands under a roof, in sight of the near one; nothing can fall on him but what comes
    /// out of the portal end in there. The barbell over the other end must go first, then the gate.
    /// </summary>
    static (LevelBuilder, int[]) PortalLevel()
    {
        var level = Floor("Enemy", 2);
        Chambers(level, Ground + 5.6f, -1.4f);
        level.Hero(-2.05f, Ground);
        int gate = level.Pin(-1.4f, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.Crewmate(-0.3f, Ground);
        const float farX = 1.95f, roofY = Ground + 2f;
        level.Crewmate(farX, Ground);
        level.Wall((1.2f + Edge) / 2f, roofY, Edge - 1.2f, 0.3f);
        const float dropX = 0.5f, pinY = Ground + 4.2f;
        level.Portal(new Vector2(dropX, pinY - 1.1f), new Vector2(farX, roofY - 0.55f), carry: 0.3f, wait: 0.2f);
        int drop = level.Pin(dropX + BallOffset, pinY, LevelBuilder.Pull.Right, counts: false);
        level.Add("Barbell", dropX, pinY + 0.5f);
        return (level, [drop, gate]);
    }

    /// <summary>
    /// Mixed: a mine on a rope over the way, a red brick hiding the far crewmate, the hero behind a sliding bar. Cut
    /// first, the blast takes the near crewmate and the brick; the hero then meets the far one. Let out first, he
    /// is under the mine when it falls.
    /// </summary>
    static (LevelBuilder, int[]) TrapsMixed()
    {
        var level = Floor("Enemy", 2);
        OuterWalls(level, Ground + 5.6f);
        WallOverSlider(level, -1.4f);
        level.Hero(-2.05f, Ground);
        int gate = level.UprightSlider(-1.4f, Ground, 6f, 4f);
        level.Crewmate(-0.3f, Ground);
        level.RedBrick(1f, Ground + 0.8f, 0.4f, 1.6f);
        level.Crewmate(2f, Ground);
        // The sliding bar shields the hero, the brick the far crewmate.
        int rope = level.MineRope(-0.3f, Ground + 2.9f, 2.2f, radius: 1.6f);
        return (level, [rope, gate]);
    }
}
