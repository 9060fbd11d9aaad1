/*
 * Steps a headless host through the life of a mine: arming, exploding, pushing loose bodies, and
 * killing or bumping what it touches. MakeMine builds each mine from the template and a level
 * record, and the tests then let simulated time run past the one-second arming before they judge
 * its later behaviour. Bodies made with TestBody write what was done to them into the shared log,
 * so the assertions read that list together with body velocities and the mine's own flags.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game;

namespace Game.Tests.level.traps;

public class MineTests : LevelTestBase
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the log starts empty each
    /// time.
    /// </summary>
    readonly List<string> log = new();

    /// <summary>
    /// The radius goes into the record as blr and the force as blf, while lyb holds the mask of the
    /// wall layer alone. A mine that is not loose becomes static, so neither gravity nor a blow can
    /// move it away from the spot the test measures from.
    /// </summary>
    Mine MakeMine(Vector2 at, bool loose = false, float radius = 2f, float force = 2f)
    {
        var mine = Resources.Load<Mine>(Mine.TemplatePath)!.Spawn();
        mine.Initialize(JsonNode.Parse($$"""
            {"obn":"Mine","pos":{"x":"{{at.X}}","y":"{{at.Y}}","z":"0"},"rot":{"x":"0","y":"0","z":"0"},
             "scl":{"x":"1","y":"1","z":"1"},"arq":"0","blr":"{{radius}}","blf":"{{force}}","lyb":"{{GameLayers.GetMask(GameLayers.Wall)}}"}
            """));
        // Held in place unless the test lets it fall.
        if (!loose) mine.GetComponent<Rigidbody2D>()!.BodyType = RigidbodyType2D.Static;
        return mine;
    }

    [Fact]
    public void AMineArmsOneSecondAfterSetUpAndExplodesOnlyOnce()
    {
        var mine = MakeMine(Vector2.Zero);
        // Called before the arming second has passed, this must leave the mine unexploded.
        mine.CreateMine();
        Assert.False(mine.isExplosive);
        host.StepSeconds(1.05f);
        Assert.True(mine.canExplosive);
        mine.OnHit();
        // A second trigger straight after the first; the single MineBlast found below shows that
        // it added no other blast.
        mine.OnCollision();
        Assert.True(mine.isExplosive);
        Assert.False(mine.GameObject.ActiveSelf);
        Assert.Single(GameObject.FindObjectsOfType<ParticleSystem>(), p => p.GameObject.Name.StartsWith("MineBlast"));
    }

    [Fact]
    public void TheBlastFlashesRingsThrowsDebrisOverTheLevelAndShakesTheViewThenLeavesNothingBehind()
    {
        var camera = new GameObject("Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        var rest = new Vector3(0f, 0f, -10f);
        camera.Transform.Position = rest;
        camera.GameObject.AddComponent<HeroCamera>().defaultCamera = camera;
        var mine = MakeMine(new Vector2(1f, 0.5f));
        host.StepSeconds(1.05f);
        mine.CreateMine();
        // Three frames are enough for the shake to have moved the camera, and few enough that the
        // short-lived parts are still showing.
        host.StepFrames(3);
        string[] parts = ["Flash", "Shock", "Fire", "Smoke", "Debris"];
        var shown = GameObject.FindObjectsOfType<Renderer>().Where(r => r.SortingLayerName == GameSortingLayers.Effect).Select(r => r.GameObject.Name).ToList();
        // Subset takes the larger set first: all five parts must be among the shown renderers, and
        // other renderers on the effect layer are allowed.
        Assert.Subset(shown.ToHashSet(), parts.ToHashSet());
        Assert.NotEqual(rest, camera.Transform.Position);
        host.StepSeconds(3f);
        Assert.Equal(rest, camera.Transform.Position);
        Assert.DoesNotContain(GameObject.FindObjectsOfType<Renderer>(), r => parts.Contains(r.GameObject.Name));
    }

    [Fact]
    public void TheBlastPushesEveryLooseBodyButWallsShieldThemFromIt()
    {
        var mine = MakeMine(Vector2.Zero, radius: 3f, force: 4f);
        var open = TestBody.Make(log, "open", new Vector2(1.5f, 0f));
        var shielded = TestBody.Make(log, "shielded", new Vector2(-2f, 0f));
        // The wall's near face is 0.7 from the mine and the body 2 away, so the wall stands at
        // about 0.35 of the way and shields. The wall before the late body starts at 1.65 of 2,
        // about 0.83, which is past three quarters.
        TestBody.Wall(new Vector2(-0.8f, 0f), new Vector2(0.2f, 2f));
        // A wall three quarters of the way or further does not shield.
        var late = TestBody.Make(log, "late", new Vector2(0f, 2f));
        TestBody.Wall(new Vector2(0f, 1.7f), new Vector2(2f, 0.1f));
        var plain = TestBody.Make(log, "plain", new Vector2(0f, -1.5f), plain: true);
        host.StepSeconds(1.05f);
        mine.OnHit();
        // Sorted, because the order in which the blast reaches the bodies is not part of the rule.
        // The shielded body is missing here, and so is the plain one.
        Assert.Equal(new[] { "late:Explosion", "open:Explosion" }, log.Order());
        Assert.Equal(new Vector2(4f, 0f), open.Velocity);
        // The wall spares this body the Explosion call but not the push: it leaves at the full
        // force of 4, like the others.
        Assert.Equal(new Vector2(-4f, 0f), shielded.Velocity);
        Assert.Equal(new Vector2(0f, -4f), plain.Velocity);
        Assert.Equal(new Vector2(0f, 4f), late.Velocity);
    }

    [Fact]
    public void ABodyRestingOnTheMineWhileItArmsDoesNotSetItOffLater()
    {
        var mine = MakeMine(Vector2.Zero);
        // The body falls the short way onto the mine and is already touching it when the arming
        // second ends, so no new contact begins afterwards.
        TestBody.Make(log, "resting", new Vector2(0f, 0.7f), gravity: 1f);
        host.StepSeconds(2f);
        Assert.False(mine.isExplosive);
        Assert.Empty(log);
    }

    [Fact]
    public void AHardContactOfANewObjectExplodesTheMine()
    {
        var mine = MakeMine(Vector2.Zero);
        host.StepSeconds(1.05f);
        var rock = TestBody.Make(log, "rock", new Vector2(0f, 2f), plain: true);
        // At 8 units a second the rock covers the gap of less than 2 well within the half second
        // stepped below. The slow touches in the next test come at speed 1 and do not explode the
        // mine.
        rock.Velocity = new Vector2(0f, -8f);
        host.StepSeconds(0.5f);
        Assert.True(mine.isExplosive);
    }

    [Theory]
    [InlineData(true, "crew:Hit")]
    [InlineData(false, "crew:Collision")]
    public void AnArmedMineTouchedSlowlyKillsWhenFallingAndOnlyBumpsWhenResting(bool falling, string expected)
    {
        var mine = MakeMine(new Vector2(0f, 1f), loose: true);
        var body = mine.GetComponent<Rigidbody2D>()!;
        // Without gravity the mine moves only when the test gives it a velocity, which is what
        // separates the falling case from the resting one.
        body.GravityScale = 0f;
        host.StepSeconds(1.05f);
        // In the falling case the crew is static and the mine comes down on it; otherwise the crew
        // is dynamic and rises into a mine at rest. The closing speed is 1 both times, so only who
        // moves differs.
        var crew = TestBody.Make(log, "crew", new Vector2(0f, 0.2f), falling ? RigidbodyType2D.Static : RigidbodyType2D.Dynamic);
        if (falling) body.Velocity = new Vector2(0f, -1f);
        else crew.Velocity = new Vector2(0f, 1f);
        host.StepUntil(() => log.Count > 0, 3f, "a touch");
        Assert.Equal(new[] { expected }, log);
        Assert.False(mine.isExplosive);
    }
}
