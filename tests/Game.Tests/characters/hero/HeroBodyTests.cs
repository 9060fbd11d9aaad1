/*
 * Checks how the hero's body responds to its surroundings: the mass it takes from the tag
 * underfoot and from a rock in front, and the strength of its hops at a wall. Floor or Block puts
 * down the ground first, Hero or Spawn then makes the hero, and stepping lets contacts and
 * routines act before the body is read. The last test only sends a record in and out again.
 */
using System.Numerics;
using Engine;
using Engine.Physics;

namespace Game.Tests.characters.hero;

/// <summary>The hero's body: its mass by what it stands on and what lies ahead, and its hops when stuck.</summary>
public class HeroBodyTests : HeroScene
{
    /// <summary>
    /// Layer and tag are separate because the tests vary them separately: the ground underfoot is
    /// told apart by tag, the rock ahead is marked by its layer and keeps the default tag.
    /// </summary>
    GameObject Block(string name, Vector2 centre, Vector2 size, string layer, string tag)
    {
        var go = new GameObject(name) { Layer = GameLayers.NameToLayer(layer), Tag = tag };
        go.Transform.Position = new Vector3(centre, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    [Theory]
    [InlineData(GameTag.BarBell, 1f)]
    [InlineData(GameTag.Stone, 1f)]
    [InlineData(GameTag.Chest, 1f)]
    [InlineData(GameTag.Wall, ImposterMove.HeavyMass)]
    public void RestingMassIsItsOwnOnABarbellStoneOrChestAndHeavyOnAnythingElse(string tag, float mass)
    {
        // The centre at -0.25 and a height of 0.5 put the top of the ground at height 0.
        Block("Ground", new Vector2(0f, -0.25f), new Vector2(20f, 0.5f), GameLayerMask.Stone, tag);
        var hero = Hero(0f);
        Host.StepFrames(2);
        // Ignoring what lies ahead: a stone-layer ground is always "ahead" as well.
        hero.HeroMove!.ChangeMass(true);
        Assert.Equal(mass, hero.RB2D!.Mass);
    }

    [Fact]
    public void OnAnOrdinaryFloorTheBodyIsHeavy()
    {
        Floor();
        var hero = Hero(0f);
        Host.StepFrames(2);
        Assert.Equal(ImposterMove.HeavyMass, hero.RB2D!.Mass);
    }

    [Fact]
    public void AStoneAheadLightensTheBodyToOneOverATenthOfAGameSecond()
    {
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        Block("Rock", new Vector2(2.5f, 0.3f), new Vector2(0.5f, 0.5f), GameLayerMask.Rock, GameTag.Default);
        // At half speed a tenth of a game second lasts 0.2 real seconds, so a change timed in real
        // seconds would miss the range below.
        Time.TimeScale = 0.5f;
        hero.HeroMove!.ChangeMass(false);
        Host.StepSeconds(0.05f);
        // Half of the tenth has passed, so the mass must be on its way down. The 0.06 that follows
        // makes 0.11, just beyond the end, where it must equal LightMass exactly.
        Assert.InRange(hero.RB2D!.Mass, 4000f, 6000f);
        Host.StepSeconds(0.06f);
        Assert.Equal(ImposterMove.LightMass, hero.RB2D.Mass);
    }

    [Fact]
    public void BlockedByAWallItHopsLowTwiceThenHigh()
    {
        Floor();
        Wall(new Vector2(1.5f, 2f), new Vector2(0.5f, 4f));
        var hero = Spawn<ImposterBase>("ImposterBase", """
            {"obn":"ImposterBase","pos":{"x":"0","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},
             "arq":"0","cjp":"1","ckd":"0","ojs":"0"}
            """);
        UntilSpawned(hero);
        Release();
        var hops = new List<float>();
        // The count before the wait is the baseline, so jumps made earlier are not taken for hops.
        int seen = hero.CharacterMove.CountJump;
        Host.StepUntil(() =>
        {
            if (hero.CharacterMove.CountJump != seen)
            {
                seen = hero.CharacterMove.CountJump;
                // The upward speed is read in the frame in which the jump count changes, before
                // gravity has slowed the hop much, and rounded so that the small loss does not
                // matter.
                hops.Add(MathF.Round(hero.RB2D!.Velocity.Y));
            }
            return hops.Count == 3;
        }, 5f, $"hops {string.Join(",", hops)} at x {hero.Transform.Position.X} count {hero.CharacterMove.CountMove} canJump {hero.CharacterMove.CanJump}");
        Assert.Equal(new[] { 4f, 4f, 10f }, hops);
    }

    /// <summary>
    /// The two rows hold opposite values for each flag, so a flag written out as a constant would
    /// fail one of them.
    /// </summary>
    [Theory]
    [InlineData("1", "0", "0")]
    [InlineData("0", "1", "1")]
    public void TheHopFlagsOfItsRecordAreWrittenBack(string cjp, string ckd, string ojs)
    {
        var hero = Spawn<ImposterBase>("ImposterBase", $$"""
            {"obn":"ImposterBase","pos":{"x":"1","y":"2","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},
             "arq":"0","cjp":"{{cjp}}","ckd":"{{ckd}}","ojs":"{{ojs}}"}
            """);
        var json = hero.ToJsonData();
        Assert.Equal(("ImposterBase", cjp, ckd, ojs),
            ((string)json["obn"]!, (string)json["cjp"]!, (string)json["ckd"]!, (string)json["ojs"]!));
    }
}
