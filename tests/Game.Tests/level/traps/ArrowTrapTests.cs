/*
 * Tests a trap that probes one side for targets, may patrol up and down, and fires arrows once.
 * Trap builds it from a JSON record whose masks make walls block the probe and characters count as
 * targets. Most tests place bodies and step the host so the trap finds them itself; the arrow
 * tests call Fire directly to study flight and impact without a target. Bodies made with TestBody
 * write what happens to them into the shared log.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.traps;

public class ArrowTrapTests : LevelTestBase
{
    readonly List<string> log = new();

    ArrowTrap Trap(bool right = true, float move = 0f, float speed = 1f, float rotation = 0f)
    {
        var trap = Resources.Load<ArrowTrap>(ArrowTrap.TemplatePath)!.Spawn();
        trap.Initialize(JsonNode.Parse($$"""
            {"obn":"ArrowTrap","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"{{rotation}}"},
             "scl":{"x":"1","y":"1","z":"1"},"arq":"0","dtc":{"x":"0","y":"0"},"dtm":"{{move}}","spm":"{{speed}}","spa":"20",
             "siz":{"x":"0.1","y":"1"},"lyb":"{{GameLayers.GetMask(GameLayers.Wall)}}","lyc":"{{GameLayers.GetMask(GameLayers.Character)}}",
             "irg":"{{(right ? 1 : 0)}}"}
            """));
        return trap;
    }

    [Fact]
    public void ATargetInTheFiringLineIsShotOnceAndTheArrowsStickInIt()
    {
        var trap = Trap();
        var crew = TestBody.Make(log, "crew", new Vector2(3f, 0f));
        host.StepSeconds(1.5f);
        Assert.True(trap.wasFire);
        // One entry for each of two arrows: a longer wait brings no second volley, and an arrow
        // that has struck does not hit again.
        Assert.Equal(new[] { "crew:Hit", "crew:Hit" }, log);
        foreach (var arrow in trap.arrows)
        {
            Assert.Same(crew.Transform, arrow.Transform.Parent);
            // A stuck arrow loses its body, so it follows the target as a child instead of being
            // moved by physics.
            Assert.Null(arrow.GetComponent<Rigidbody2D>());
            Assert.True(arrow.GetComponent<ArrowInTrap>()!.dealDamage);
        }
    }

    /// <summary>
    /// A target two units away is seen only on the firing side; the middle case puts it behind a
    /// trap that faces right.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, true)]
    [InlineData(true, -2f, false)]
    [InlineData(false, -2f, true)]
    public void TheTrapLooksOnlyToItsFiringSide(bool right, float x, bool fires)
    {
        var trap = Trap(right);
        TestBody.Make(log, "crew", new Vector2(x, 0f));
        host.StepSeconds(0.5f);
        Assert.Equal(fires, trap.wasFire);
    }

    [Fact]
    public void ATargetBehindTheNearestWallIsNotFound()
    {
        var trap = Trap();
        // The wall at 1.5 stands between the trap and the target at 3 and ends the probe there.
        TestBody.Wall(new Vector2(1.5f, 0f), new Vector2(0.2f, 2f));
        TestBody.Make(log, "crew", new Vector2(3f, 0f));
        host.StepSeconds(1f);
        Assert.False(trap.wasFire);
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10.5f, false)]
    public void WithNoWallTheProbeReachesTenUnitsLessHalfItsWidth(float x, bool fires)
    {
        var trap = Trap();
        // The body is 0.4 wide and its centre is shifted by 0.2, so x is its near edge: an edge at
        // 9.9 is found, one at 10.5 is not.
        TestBody.Make(log, "crew", new Vector2(x + 0.2f, 0f), size: 0.4f);
        host.StepSeconds(0.5f);
        Assert.Equal(fires, trap.wasFire);
    }

    [Fact]
    public void APatrollingTrapGoesUpAndDownUntilItFires()
    {
        var trap = Trap(move: 2f, speed: 1f);
        // At 1 unit a second over 2 units, the trap is near the top after about 2 seconds and near
        // the start after about 4. The ranges allow for the 0.05 seconds past each turn.
        host.StepSeconds(2.05f);
        Assert.InRange(trap.Transform.Position.Y, 1.9f, 2f);
        host.StepSeconds(2f);
        Assert.InRange(trap.Transform.Position.Y, 0f, 0.15f);
        // Brings the trap to mid-run, where standing still can only come from having fired and not
        // from a turning point.
        host.StepSeconds(0.5f);
        // Placed at the trap's present height, as the probe only looks along its own level.
        TestBody.Make(log, "crew", new Vector2(3f, trap.Transform.Position.Y));
        host.StepFrames(2);
        Assert.True(trap.wasFire);
        float stoppedAt = trap.Transform.Position.Y;
        host.StepSeconds(1f);
        Assert.Equal(stoppedAt, trap.Transform.Position.Y);
    }

    [Fact]
    public void AStandingTrapDoesNotMove()
    {
        var trap = Trap(move: 0f);
        host.StepSeconds(2f);
        Assert.Equal(Vector3.Zero, trap.Transform.Position);
    }

    /// <summary>
    /// Both tags must be ignored by an arrow in flight, even with a body one unit wide across its
    /// path.
    /// </summary>
    [Theory]
    [InlineData(GameTag.Coin)]
    [InlineData(GameTag.Arrow)]
    public void AnArrowFliesOnThroughCoinsAndArrows(string tag)
    {
        var trap = Trap();
        var coin = TestBody.Make(log, "coin", new Vector2(1.5f, 0f), layer: GameLayers.Loot, tag: tag, plain: true, size: 1f);
        trap.Fire();
        host.StepSeconds(0.3f);
        // Each arrow must be unattached, unspent and still moving right, which rules out both
        // sticking and stopping.
        Assert.All(trap.arrows, a =>
        {
            Assert.NotSame(coin.Transform, a.Transform.Parent);
            Assert.False(a.GetComponent<ArrowInTrap>()!.dealDamage);
            Assert.True(a.GetComponent<Rigidbody2D>()!.Velocity.X > 0f);
        });
    }

    [Fact]
    public void AnArrowStrikingAWallSticksAndDoesNothingElse()
    {
        var trap = Trap();
        var wall = TestBody.Wall(new Vector2(2f, 0f), new Vector2(0.2f, 2f));
        trap.Fire();
        host.StepSeconds(1f);
        // The arrows become children of the wall, while the empty log shows that nobody was hit.
        Assert.All(trap.arrows, a => Assert.Same(wall.Transform, a.Transform.Parent));
        Assert.Empty(log);
    }
}
