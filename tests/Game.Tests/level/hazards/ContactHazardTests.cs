/*
 * Places hazards beside small test bodies, lets physics run and reads what the hazards did. Body
 * makes a body that logs the calls it receives to the shared events list as name.method, while
 * Bare makes one that logs nothing, so tests using Bare look at the hazard's own state instead.
 * Positions decide contact, and bodies must be in place before the frames are stepped.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.level.hazards;

public class ContactHazardTests : LevelObjectScene
{
    [Theory]
    [InlineData("Spike")]
    [InlineData("Saw")]
    [InlineData("SpikeBall")]
    public void AHazardKillsWhatItTouchesAndPassesOverBodiesWithoutTheInterface(string kind)
    {
        var hazard = SpawnAt<ObjectInGame>(kind, new Vector2(0f, 0f));
        // Not each kind need have a rigidbody. Where there is one, gravity is turned off so the
        // hazard stays at the origin.
        if (hazard.GetComponent<Rigidbody2D>() is { } rb) rb.GravityScale = 0f;
        Body("crew", new Vector2(0f, 0.2f));
        Bare("crate", new Vector2(0.1f, 0.2f));
        Host.StepFrames(3);
        Assert.Equal(new[] { "crew.OnHit" }, events);
    }

    [Fact]
    public void ASawIgnoresCollidersWithoutABody()
    {
        SpawnAt<Saw>("Saw", Vector2.Zero);
        var wall = new GameObject("wall");
        wall.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        // The probe would log a hit, so the empty list shows that the saw passed over a collider
        // without a rigidbody.
        wall.AddComponent<Probe>().Log = events;
        Body("crew", new Vector2(3f, 0f));
        Host.StepFrames(3);
        Assert.Empty(events);
    }

    [Fact]
    public void ASawTurnsClockwise179DegreesPerHalfRound()
    {
        var saw = SpawnAt<Saw>("Saw", Vector2.Zero);
        saw.TimeHalfRound = 0.5f;
        var angles = new List<float>();
        for (int i = 0; i < 4; i++)
        {
            // Each sample is half of TimeHalfRound later, a turn of 89.5 degrees: 360 - 89.5 =
            // 270.5, then 181, 91.5 and 2.
            Host.StepSeconds(0.25f);
            angles.Add(saw.Transform.EulerAngles.Z);
        }
        // One frame of turning (6 degrees) is the tolerance: the first turn starts on the first frame.
        var expected = new[] { 270.5f, 181f, 91.5f, 2f };
        for (int i = 0; i < 4; i++) Assert.InRange(angles[i], expected[i] - 7f, expected[i] + 1f);
    }

    [Fact]
    public void ABearTrapClampsWhatStandsInItAtOnceButNotWhatComesLater()
    {
        var trap = SpawnAt<BearTrap>("BearTrap", Vector2.Zero);
        Body("first", new Vector2(0f, 0.2f));
        Host.StepFrames(2);
        Assert.True(trap.IsActive);
        // Lands inside the trap after it has closed, so a second OnClamp would show up in the
        // list.
        Body("late", new Vector2(0.1f, 0.2f));
        Host.StepFrames(3);
        Assert.Equal(new[] { "first.OnClamp" }, events);
    }

    [Theory]
    [InlineData(GameTag.Coin, false)]
    [InlineData(GameTag.Bar, false)]
    [InlineData(GameTag.Water, false)]
    [InlineData(GameTag.Player, true)]
    public void OnlySomeBodiesSpringABearTrap(string tag, bool springs)
    {
        var trap = SpawnAt<BearTrap>("BearTrap", Vector2.Zero);
        Bare("thing", new Vector2(0f, 0.2f), tag: tag);
        Host.StepFrames(3);
        Assert.Equal(springs, trap.IsActive);
    }

    [Fact]
    public void ABearTrapCloseItsJawsToTheTrapAngle()
    {
        var trap = SpawnAt<BearTrap>("BearTrap", Vector2.Zero);
        trap.Active();
        Host.StepSeconds(trap.durationActive + 0.1f);
        // Euler angles read from 0 to 360, so the left jaw's turn of -angleTrap appears as 360 -
        // angleTrap.
        Assert.Equal(360f - trap.angleTrap, trap.left!.EulerAngles.Z, 0.1f);
        Assert.Equal(trap.angleTrap, trap.right!.EulerAngles.Z, 0.1f);
    }
}
