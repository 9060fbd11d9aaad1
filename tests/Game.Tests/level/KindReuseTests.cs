/*
 * Loads one level of five traps, uses them up, destroys the level and loads the same text into the
 * same root. The state is then compared with that of an unused trap. Which instance comes back is
 * not checked, only its state.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level;

/// <summary>A level after the first gets traps in their starting state, whether the pool reuses a copy or makes a fresh one.</summary>
public class KindReuseTests : LevelTestBase
{
    const string Common = "\"pos\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"rot\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"0\"";

    static string Record(string kind, string extra = "") => $"{{\"obn\":\"{kind}\",{Common}{extra}}}";

    /// <summary>
    /// The order matters: the test casts the loaded objects by index, from the mine at 0 to the
    /// teleporter at 4.
    /// </summary>
    static readonly string Level = "{\"dat\":[" + string.Join(",",
        Record("Mine", ",\"blr\":\"2\",\"blf\":\"2\",\"lyb\":\"0\""),
        Record("ArrowTrap", ",\"dtc\":{\"x\":\"0\",\"y\":\"0\"},\"dtm\":\"0\",\"spm\":\"1\",\"spa\":\"10\",\"siz\":{\"x\":\"0.1\",\"y\":\"1\"},\"lyb\":\"0\",\"lyc\":\"0\",\"irg\":\"1\""),
        Record("Fan", ",\"srt\":\"180\",\"rdu\":\"2\",\"frc\":\"1\""),
        Record("DragonHead", ",\"irg\":\"True\""),
        Record("TeleportManager")) + "]}";

    /// <summary>
    /// Without a root a new one is spawned; passing the old one reloads into it, as when moving to
    /// the next level.
    /// </summary>
    LevelData Load(LevelData? root = null)
    {
        root ??= Resources.Load<LevelData>(LevelData.TemplatePath)!.Spawn();
        root.LoadLevelData(LevelHardData.FromText("Lv_test", Level));
        return root;
    }

    [Fact]
    public void TrapsUsedUpInOneLevelStartFreshInTheNext()
    {
        var root = Load();
        host.StepSeconds(2.5f);
        // Copied to a separate list so that the first level's objects stay reachable by index
        // whatever happens to listObIngame.
        var first = root.listObIngame!.ToList();
        var mine = (Mine)first[0];
        mine.OnHit();
        ((ArrowTrap)first[1]).Fire();
        ((Fan)first[2]).ActivePullAir();
        var teleporter = (TeleportManager)first[4];
        teleporter.teleportB!.isActiveTele = false;
        host.StepFrames(2);
        // Nothing above switches the dragon head on by hand; it has become active while the level
        // ran. Checking it here gives the later inactive check a meaning.
        Assert.True(((DragonHead)first[3]).isActive);

        root.DestroyLevelData();
        // The destroyed objects get a frame to go before the root is filled again.
        host.StepFrames(1);
        Load(root);
        var again = root.listObIngame!;
        Assert.Equal(new[] { "Mine", "ArrowTrap", "Fan", "DragonHead", "TeleportManager" }, again.Select(o => o.GameObject.Name));
        var mineAgain = (Mine)again[0];
        Assert.True(mineAgain.GameObject.ActiveSelf);
        Assert.False(mineAgain.isExplosive || mineAgain.canExplosive);
        Assert.Empty(mineAgain.rigids);
        var trap = (ArrowTrap)again[1];
        Assert.False(trap.wasFire);
        // Arrows must hang under their own trap again after the earlier Fire.
        Assert.All(trap.arrows, a => Assert.Same(trap.Transform, a.Transform.Parent));
        Assert.False(((Fan)again[2]).isActive);
        Assert.Equal(0, ((Fan)again[2]).countGas);
        Assert.False(((DragonHead)again[3]).isActive);
        Assert.Equal(0f, ((DragonHead)again[3]).timer);
        Assert.True(((TeleportManager)again[4]).teleportB!.isActiveTele);
    }
}
