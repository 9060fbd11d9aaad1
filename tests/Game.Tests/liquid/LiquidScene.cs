using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Tests.framework;

namespace Game.Tests.liquid;

/// <summary>A headless host with the liquid templates and a cup of static walls to pour into.</summary>
public sealed class LiquidScene : IDisposable
{
    public readonly GameHost Game = new();
    public readonly List<string> Sounds = new();

    public LiquidScene()
    {
        PhysicsLayers.Reset();
        GameLayers.Register();
        GameSortingLayers.Register();
        LevelTemplates.Register();
        LevelSound.Sink = Sounds.Add;
        Rand.Seed(7);
    }

    public HeadlessHost Host => Game.Host;

    /// <summary>A floor and two walls: a cup 2 m wide centred on the origin, its floor at y = -1.</summary>
    public void Cup()
    {
        Wall(new Vector2(0f, -1.1f), new Vector2(2.4f, 0.2f));
        Wall(new Vector2(-1.1f, 0.5f), new Vector2(0.2f, 3f));
        Wall(new Vector2(1.1f, 0.5f), new Vector2(0.2f, 3f));
    }

    public static GameObject Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("Wall") { Tag = GameTag.Ground };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    /// <summary>A spawner of <paramref name="kind"/> at <paramref name="at"/> with <paramref name="count"/> droplets.</summary>
    public Fluxel_Spawner Spawner(LiquidKind kind, Vector2 at, int count, float delay = 0.02f)
    {
        var template = Resources.Load<Fluxel_Spawner>(LevelObjectKinds.Folder + "/" + kind.SpawnerKind)!;
        var spawner = EngineObject.Instantiate(template);
        spawner.Transform.Position = new Vector3(at, 0f);
        spawner.DropCount = count;
        spawner.DelayBetweenParticles = delay;
        return spawner;
    }

    public static List<MetaballParticleClass> Out<T>() where T : MetaballParticleClass =>
        EngineObject.FindObjectsOfType<T>().Where(d => d.Active && d.GameObject.ActiveInHierarchy && !d.Dead).Cast<MetaballParticleClass>().ToList();

    public static int Stones() => EngineObject.FindObjectsOfType<ObjectStone>().Count;

    public void Dispose()
    {
        Game.Dispose();
        PhysicsLayers.Reset();
    }
}

/// <summary>A small body that records what the liquids did to it.</summary>
public sealed class Target : MonoBehaviour, IHit, IBurn, IPoison, IFreeze, ICool, ICollision
{
    public readonly List<string> Log = new();
    public void OnHit() => Log.Add("hit");
    public void OnBurn() => Log.Add("burn");
    public void OnPoison() => Log.Add("poison");
    public void OnFreeze() => Log.Add("freeze");
    public void OnCool() => Log.Add("cool");
    public void OnCollision() => Log.Add("bump");

    /// <summary>A kinematic box body of 0.6 × 0.6 at <paramref name="at"/>.</summary>
    public static Target At(Vector2 at)
    {
        var go = new GameObject("Target");
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.6f, 0.6f);
        return go.AddComponent<Target>();
    }
}
