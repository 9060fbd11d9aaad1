/*
 * Pours liquids over a hero and a crewmate and waits for them to die. Pour places a liquid's
 * spawner just above the character, and the host is stepped until IsDead turns true or the time
 * limit passes. Each test first lets the character stand for a while and checks that it is alive,
 * so that settling on the floor is not mistaken for the liquid's work.
 */
using System.Numerics;
using Engine;
using Game.Tests.characters.hero;

namespace Game.Tests.liquid;

/// <summary>Liquids poured on the game's own characters.</summary>
public class LiquidCharacterTests : HeroScene
{
    public LiquidCharacterTests()
    {
        LevelTemplates.Register();
        LevelSound.Sink = _ => { };
        // A fixed seed makes the random parts of a pour repeat from run to run.
        Rand.Seed(11);
    }

    static void Pour(LiquidKind kind, Vector2 at, int count)
    {
        var s = EngineObject.Instantiate(Resources.Load<Fluxel_Spawner>(LevelObjectKinds.Folder + "/" + kind.SpawnerKind)!);
        s.Transform.Position = new Vector3(at, 0f);
        s.DropCount = count;
    }

    static HummanBase Crewmate(float x)
    {
        var go = HummanBase.BuildTemplate();
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var c = go.GetComponent<HummanBase>()!;
        c.Initialize(null);
        return c;
    }

    [Fact]
    public void MagmaReachingTheHeroKillsIt()
    {
        Floor();
        var hero = Hero(0f);
        UntilSpawned(hero);
        Host.StepSeconds(1f);
        Assert.False(hero.IsDead);
        Pour(LiquidKind.Magma, new Vector2(0f, 1.6f), 20);
        Host.StepUntil(() => hero.IsDead, 5f, "the hero burnt");
    }

    [Theory]
    [InlineData("Gas")]
    [InlineData("Frost")]
    public void GasPoisonsACrewmateAndFrostFreezesOne(string kind)
    {
        Floor();
        var crew = Crewmate(1f);
        Host.StepSeconds(2f);
        Assert.False(crew.IsDead);
        // Single throws when no liquid, or more than one, bears the name, so a renamed kind fails
        // here and not as a timeout.
        Pour(LiquidKind.All.Single(k => k.Name == kind), new Vector2(1f, 1.1f), 20);
        Host.StepUntil(() => crew.IsDead, 6f, "the crewmate reached");
    }
}
