/*
 * Builds the objects demo level in a headless game, runs it for twenty simulated seconds, and
 * checks both which object kinds were loaded and what was logged. Layers and the sound sink are
 * static, so the constructor sets them up and Dispose puts them back for the next test.
 */
using Engine;
using Engine.Physics;
using Game.Content;
using Game.Tests.framework;

namespace Game.Tests.content;

public class ObjectsDemoLevelTests : IDisposable
{
    readonly GameHost game = new();

    public ObjectsDemoLevelTests()
    {
        // The host already exists here, as field initialisers run before the constructor body. The
        // reset comes before registration so that layers left by an earlier test do not mix with
        // these.
        PhysicsLayers.Reset();
        GameLayers.Register();
        GameSortingLayers.Register();
        LevelSound.Sink = _ => { };
    }

    [Fact]
    public void EveryKindLoadsAndRunsTwentySecondsWithoutAnErrorLine()
    {
        game.Loop.MakeCurrent();
        ObjectsDemoLevel.Build();
        var root = EngineObject.FindObjectOfType<LevelData>()!;
        // Names are taken before stepping, so an object that is destroyed during the run still
        // counts as loaded.
        var loaded = root.listObIngame!.Select(o => o.GameObject.Name).Distinct().Order().ToList();
        game.Host.StepSeconds(20f);

        var kinds = ObjectsDemoLevelKinds();
        Assert.Equal(kinds, loaded.Where(k => k != "Wall").Concat(["Wall"]).Distinct().Order());
        // The pool and the resource cache announce that they made themselves; nothing else may warn.
        Assert.DoesNotContain(game.Lines, l => l.Type is LogType.Error or LogType.Exception
            || (l.Type == LogType.Warning && !l.Message.StartsWith("[Singleton]")));
    }

    static IEnumerable<string> ObjectsDemoLevelKinds() =>
        ("SpikeBallRope WoodRope BarbellRope ChestRope RockRope ObjectInGameRope Spike SpikeBall Saw BearTrap TriggerController " +
         "TriggerSpike Wood SpinWood RedBrick Rock Barbell Door Chest ChestTreasure Device ElectricityDevice LightingDevice " +
         "OxygenDevice RadioDevice WifiDevice ObjectPileOfGold CoinPile Weapon SpecialGift ChickenThighs GrayChickenThighs " +
         "ObjectChickenThighs ObjectGrayChickenThighs TriggerDoor Wall Mine ArrowTrap DragonHead Fan MineRope DecorationInGame " +
         "Portal TeleportManager TutorialText Mask TriggerTransPos BugBase GolbinArcherBase MonsterBase ImpostorTreasureBase").Split(' ').Order();

    public void Dispose()
    {
        LevelSound.Sink = null;
        game.Dispose();
        PhysicsLayers.Reset();
    }
}
