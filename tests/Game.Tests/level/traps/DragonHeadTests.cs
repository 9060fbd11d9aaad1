/*
 * Tests a dragon head that rests for about two seconds, then breathes fire for about three. Head
 * spawns one from a JSON record and sets its layer masks; the tests place bodies or walls, step
 * past the rest and look at the log and at the particle speeds. The flame's length comes from a
 * probe towards the nearest wall, and it limits both who burns and how far the particles fly.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level.traps;

public class DragonHeadTests : LevelTestBase
{
    readonly List<string> log = new();

    DragonHead Head(string irg = "True")
    {
        var head = Resources.Load<DragonHead>(DragonHead.TemplatePath)!.Spawn();
        head.Initialize(JsonNode.Parse($$"""
            {"obn":"DragonHead","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},
             "scl":{"x":"1","y":"1","z":"1"},"arq":"0","irg":"{{irg}}"}
            """));
        // Set after Initialize so that these masks are the ones in force: walls shorten the flame,
        // characters and loot are looked for in it.
        head.layerBlock = GameLayers.GetMask(GameLayers.Wall);
        head.layerBlockCheck = GameLayers.GetMask(GameLayers.Character, GameLayers.Loot);
        return head;
    }

    /// <summary>
    /// Spaces and letter case do not matter. Text that is no plain boolean still counts as true, as
    /// with yes, while 0 and the empty text are false.
    /// </summary>
    [Theory]
    [InlineData("True", true)]
    [InlineData(" false ", false)]
    [InlineData("TRUE", true)]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("yes", true)]
    [InlineData("", false)]
    public void IsRightReadsAsABoolean(string text, bool expected) => Assert.Equal(expected, DragonHead.ReadIsRight(text));

    [Fact]
    public void TheHeadRestsThenBurnsWhatIsInTheFlameButNeverGold()
    {
        var head = Head();
        TestBody.Make(log, "crew", new Vector2(2f, 0f));
        // Gold lies in a searched layer and closer than the crew, so only its tag can spare it,
        // and it must not shield the crew.
        TestBody.Make(log, "gold", new Vector2(1.2f, 0f), layer: GameLayers.Loot, tag: GameTag.Coin);
        TestBody.Make(log, "behind", new Vector2(-2f, 0f));
        host.StepSeconds(1.9f);
        Assert.False(head.isActive);
        Assert.Empty(log);
        host.StepSeconds(0.2f);
        Assert.True(head.isActive);
        // Distinct allows the crew to be burned repeatedly, while any entry for gold or for the
        // body behind would still fail.
        Assert.Equal(new[] { "crew:Burn" }, log.Distinct());
        host.StepSeconds(3.1f);
        Assert.False(head.isActive);
    }

    [Fact]
    public void AWallShortensTheFlameAndItsParticles()
    {
        var head = Head();
        // Read before the first flame, as the reference for the scaled speed: 1.9 of 3.5 units is
        // about 0.54 of it.
        float full = head.curve[0].Max;
        TestBody.Wall(new Vector2(2.2f, 0f), new Vector2(0.2f, 2f));
        TestBody.Make(log, "past the wall", new Vector2(3f, 0f));
        host.StepSeconds(2.2f);
        Assert.True(head.isActive);
        // The probe starts 0.2 past the head, so the wall's face at 2.1 is 1.9 ahead.
        Assert.Equal(1.9f / 3.5f * full, head.pars[0].StartSpeed.Max, 0.02f);
        Assert.Empty(log);
    }

    [Fact]
    public void WithNoWallTheFlameHasItsFullLength()
    {
        var head = Head("False");
        float full = head.curve[0].Max;
        // Close to the end of the reach: starting 0.2 from the head and running 3.5, the flame
        // ends near -3.7, on the left because irg is False.
        TestBody.Make(log, "crew", new Vector2(-3.3f, 0f), size: 0.2f);
        host.StepSeconds(2.2f);
        Assert.Equal(full, head.pars[0].StartSpeed.Max, 3);
        Assert.Contains("crew:Burn", log);
        // The picture and the flame face the side it breathes to.
        Assert.True(head.GetComponent<Engine.Drawing.SpriteRenderer>()!.FlipX);
        Assert.True(head.particleFlame!.Transform.Right.X < -0.99f && head.particleFlame.Transform.Position.X < 0f);
    }
}
