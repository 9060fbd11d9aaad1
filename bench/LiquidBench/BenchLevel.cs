using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game;
using Game.Content.Art;

namespace LiquidBench;

/// <summary>The benchmark's level: a walled basin, magma poured first and water over it, or all four liquids side by side.</summary>
public static class BenchLevel
{
    public static void Setup()
    {
        GameLayers.Register();
        GameSortingLayers.Register();
        LevelTemplates.Register();
        Rand.Seed(int.TryParse(Environment.GetEnvironmentVariable("LIQUID_BENCH_SEED"), out int seed) ? seed : 3);
    }

    public static Camera Camera(bool surface)
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.OrthographicSize = 5.35f;
        cam.BackgroundColor = Color.FromHex("#2B2F4A");
        if (surface) LiquidView.Attach(cam);
        return cam;
    }

    /// <summary>
    /// 300 magma droplets into a 4 m basin, then 300 water droplets over them. Water turns to stone on the stone
    /// below it, so the stone grows up the water's stream; the walls reach above both spouts, as a level's chamber
    /// would, or stones tumble over them and fall forever.
    /// </summary>
    public static List<Fluxel_Spawner> WaterOverMagma()
    {
        Basin(0f, -4f, 4f, 8f);
        var magma = Spawner(LiquidKind.Magma, new Vector2(-0.5f, 0f), 300, 0.005f);
        var water = Spawner(LiquidKind.Water, new Vector2(0.5f, 3f), 300, 0.005f);
        water.gameObject().SetActive(false);
        Later(2.5f, () => water.gameObject().SetActive(true));
        return [magma, water];
    }

    /// <summary>600 droplets of one liquid alone in the basin, to tell the costs apart.</summary>
    public static List<Fluxel_Spawner> One(string name)
    {
        Basin(0f, -4f, 4f, 4f);
        if (name == "Plain") return Plain();
        return [Spawner(LiquidKind.All.Single(k => k.Name == name), new Vector2(0f, 0f), 600, 0.005f)];
    }

    /// <summary>600 bare bodies of a droplet's size, with no liquid code at all: the physics alone.</summary>
    static List<Fluxel_Spawner> Plain()
    {
        for (int i = 0; i < 600; i++)
        {
            var go = new GameObject("Ball");
            go.Transform.Position = new Vector3(-1.8f + (i % 18) * 0.2f, -3.7f + (i / 18) * 0.2f, 0f);
            go.AddComponent<Rigidbody2D>().FreezeRotation = true;
            go.AddComponent<CircleCollider2D>().Radius = 0.1f;
        }
        return [];
    }

    /// <summary>Water, magma, gas and frost, each poured inside a basin of its own.</summary>
    public static void FourLiquids()
    {
        var kinds = LiquidKind.All;
        for (int i = 0; i < kinds.Count; i++)
        {
            float x = -2.1f + i * 1.4f;
            Basin(x, -2.5f, 1.1f, 3.2f);
            Spawner(kinds[i], new Vector2(x, -0.9f), 90, 0.03f);
        }
    }

    static Fluxel_Spawner Spawner(LiquidKind kind, Vector2 at, int count, float delay)
    {
        var s = EngineObject.Instantiate(Resources.Load<Fluxel_Spawner>(LevelObjectKinds.Folder + "/" + kind.SpawnerKind)!);
        s.Transform.Position = new Vector3(at, 0f);
        s.DropCount = count;
        s.DelayBetweenParticles = delay;
        return s;
    }

    static void Basin(float x, float floor, float width, float height)
    {
        Wall(new Vector2(x, floor), new Vector2(width + 0.3f, 0.3f));
        Wall(new Vector2(x - width / 2f, floor + height / 2f), new Vector2(0.3f, height));
        Wall(new Vector2(x + width / 2f, floor + height / 2f), new Vector2(0.3f, height));
    }

    static void Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("Wall") { Tag = GameTag.Ground, Layer = GameLayers.NameToLayer(GameLayers.Wall) };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get("level/wall");
        r.DrawMode = SpriteDrawMode.Tiled;
        r.Size = size;
    }

    static void Later(float seconds, Action action) => EngineLoop.Current.Scheduler.Delay(seconds, action);

    static GameObject gameObject(this Component c) => c.GameObject;
}
