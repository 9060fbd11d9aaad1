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
        const float pitLeft = 1.1f, pitRight = 2.5f, pitDepth = 1.6f, block = 2.1f;
        level.Wall((-Edge + pitLeft) / 2f, Ground - block / 2f, pitLeft + Edge, block);
        level.Wall((pitRight + Edge) / 2f, Ground - block / 2f, Edge - pitRight, block);
        level.Wall((pitLeft + pitRight) / 2f, Ground - pitDepth - (block - pitDepth) / 2f, pitRight - pitLeft, block - pitDepth);
        Chambers(level, Ground + 3.5f, -1.8f);
        level.Hero(-2.4f, Ground);
        int gate = level.Pin(-1.8f, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.Crewmate(-1.0f, Ground);
        const float pitMiddle = (pitLeft + pitRight) / 2f;
        int bridge = level.Pin(pitMiddle, Ground - 0.21f, LevelBuilder.Pull.Right, counts: false);
        level.Crewmate(pitMiddle, Ground);
        level.Saw(pitMiddle, Ground - pitDepth + 0.45f);
        return (level, [bridge, gate]);
    }

    /// <summary>
    /// A mine: a red brick bars the way to the gold and a mine is held beside it. Dropped while the hero waits behind
    /// his pin, its blast clears the brick; with the hero let out first, it blows him up too.
    /// </summary>
    static (LevelBuilder, int[]) MineLevel()
    {
        var level = Floor("Coin");
        Chambers(level, Ground + 3.5f, -1.95f);
        level.Hero(-2.25f, Ground);
        int gate = level.Pin(-1.95f, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.RedBrick(1.15f, Ground + 0.7f, 0.5f, 1.4f);
        const float mineX = -0.35f, pinY = Ground + 2f;
        int drop = level.Pin(mineX + BallOffset, pinY, LevelBuilder.Pull.Right, counts: false);
        // Reaches the brick from where it lands, not the hero waiting behind his pin.
        level.Mine(mineX, pinY + TrapMineOverPin, radius: 1.55f);
        level.Add("ObjectPileOfGold", 2.3f, Ground);
        return (level, [drop, gate]);
    }

    /// <summary>
    /// Portals: the far crewmate stands under a roof, in sight of the near one; nothing can fall on him but what comes
    /// out of the portal end in there. The barbell over the other end must go first, then the gate.
    /// </summary>
    static (LevelBuilder, int[]) PortalLevel()
    {
        var level = Floor("Enemy", 2);
        Chambers(level, Ground + 4.5f, -1.6f);
        level.Hero(-2.35f, Ground);
        int gate = level.Pin(-1.6f, Ground + GateHalf, LevelBuilder.Pull.Up);
        level.Crewmate(-0.5f, Ground);
        const float farX = 2.2f, roofY = Ground + 2f;
        level.Crewmate(farX, Ground);
        level.Wall((1.3f + Edge) / 2f, roofY, Edge - 1.3f, 0.3f);
        const float dropX = 0.4f, pinY = Ground + 3.5f;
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
        OuterWalls(level, Ground + 4.5f);
        WallOverSlider(level, -1.9f);
        level.Hero(-2.25f, Ground);
        int gate = level.UprightSlider(-1.9f, Ground, 6f, 4f);
        level.Crewmate(-0.8f, Ground);
        level.RedBrick(1.1f, Ground + 0.8f, 0.5f, 1.6f);
        level.Crewmate(2.3f, Ground);
        int rope = level.MineRope(-0.1f, Ground + 2.2f, 1.6f, radius: 1.7f);
        return (level, [rope, gate]);
    }
}
