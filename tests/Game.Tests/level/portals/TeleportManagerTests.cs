/*
 * Checks a teleporter pair spawned from its template, with one end near x -1.5 and the other near
 * x 1.5. Bodies are dropped onto or beside the first end, the host is stepped, and the second
 * end's armed flag and target show whether it is waiting for an arrival to leave.
 */
using System.Numerics;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.portals;

public class TeleportManagerTests : LevelTestBase
{
    readonly List<string> log = new();

    [Fact]
    public void ACharacterIsPlacedAtTheOtherEndWhichWaitsUntilItHasWalkedOut()
    {
        var manager = Resources.Load<TeleportManager>(TeleportManager.TemplatePath)!.Spawn();
        host.StepFrames(1);
        var crew = TestBody.Make(log, "crew", new Vector2(-1.5f, 1f));
        crew.Velocity = new Vector2(0f, -2f);
        host.StepUntil(() => log.Count > 0, 2f, "teleported");
        // Three more frames give the far end a chance to send the crew back; a single log entry
        // proves it did not.
        host.StepFrames(3);
        Assert.Equal(new[] { "crew:Teleport" }, log);
        Assert.Equal(1.5f, crew.Position.X, 0.01f);
        Assert.False(manager.teleportB!.isActiveTele);
        crew.Velocity = new Vector2(4f, 0f);
        host.StepSeconds(0.5f);
        Assert.True(manager.teleportB.isActiveTele);
        Assert.Null(manager.teleportB.target);
    }

    [Fact]
    public void ABodyThatCannotBeTeleportedLeavesTheOtherEndArmed()
    {
        var manager = Resources.Load<TeleportManager>(TeleportManager.TemplatePath)!.Spawn();
        var rock = TestBody.Make(log, "rock", new Vector2(-1.5f, 0f), plain: true);
        host.StepSeconds(0.2f);
        Assert.True(manager.teleportB!.isActiveTele);
        Assert.Equal(-1.5f, rock.Position.X);
    }
}
