using Engine;
using Engine.Physics;
using Game.Tests.level;

namespace Game.Tests.liquid;

/// <summary>Liquids loaded from a level file and played by the level flow.</summary>
public class LiquidLevelTests : LevelTestBase
{
    readonly LevelManager flow;

    public LiquidLevelTests()
    {
        PhysicsLayers.Reset();
        GameLayers.Register();
        LevelTemplates.Register();
        LevelSound.Sink = _ => { };
        Rand.Seed(5);
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
        // Plain walls (a unit box scaled by the record), registered after the level flow registered its own.
        Resources.RegisterTemplate(LevelObjectKinds.Folder + "/Wall", () =>
        {
            var go = new GameObject("Wall", typeof(PlainObject)) { Tag = GameTag.Ground };
            go.AddComponent<BoxCollider2D>().Size = System.Numerics.Vector2.One;
            return go;
        });
    }

    [Fact]
    public void WaterPouredOnMagmaInALevelLeavesOnlyStonesUnderTheLevelAndClearingTheLevelTakesTheLiquidsAway()
    {
        PutLevel(GameMode.Campaign, 0, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "liquid", "Levels", "WaterOnMagma.json")));
        flow.LoadLevel(GameMode.Campaign, 0, false);
        var spawners = flow.CurLevel!.listObIngame!.OfType<LiquidSpawner>().Select(l => l.spawner!).ToList();
        Assert.Equal(new[] { (30, 0.1f, 3f), (60, 0.1f, 3f) }, spawners.Select(s => (s.DropCount, s.size, s.Speed)));
        host.StepSeconds(8f);
        Assert.Empty(LiquidScene.Out<MetaballParticleClassMagma>());
        Assert.Empty(LiquidScene.Out<MetaballParticleClassWater>());
        var stones = EngineObject.FindObjectsOfType<ObjectStone>();
        Assert.True(stones.Count >= 30, $"{stones.Count} stones");
        Assert.All(stones, st => Assert.Same(flow.LevelGo!.Transform, st.Transform.Parent));
        var holders = spawners.Select(s => s.Holder!).ToList();
        flow.Clear();
        host.StepFrames(2);
        Assert.All(holders, h => Assert.False(h.Exists()));
    }

    [Fact]
    public void ALiquidLevelLoadedAgainTakesItsDropletsFromThePool()
    {
        PutLevel(GameMode.Campaign, 0, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "liquid", "Levels", "WaterOnMagma.json")));
        HashSet<MetaballParticleClass> Droplets() => flow.CurLevel!.listObIngame!.OfType<LiquidSpawner>()
            .SelectMany(l => l.spawner!.Holder!.GetComponentsInChildren<MetaballParticleClass>(true)).ToHashSet();
        flow.LoadLevel(GameMode.Campaign, 0, false);
        // The spawners build their sets from the level's values a tenth of a second in, before any droplet met another.
        host.StepSeconds(0.2f);
        var first = Droplets();
        Assert.Equal(90, first.Count);
        flow.LoadLevel(GameMode.Campaign, 0, false);
        // Built from the template's larger counts first: every droplet of the last level is among them.
        var second = Droplets();
        Assert.Subset(second, first);
        Assert.All(second, d => Assert.False(d.Dead));
    }
}
