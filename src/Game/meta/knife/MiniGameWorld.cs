/*
 * Assembles the knife game's scene objects and registers the templates for its knife, crewmate and
 * splat. Ensure is the way in: it returns the registered controller or has Build make one. Build
 * hangs camera, backdrop, log and spawn point under one content object, then gives the controller
 * references to the parts it works with and creates the knife and crewmate pools. Positions, throw
 * force and the log's turning pattern come from the current tuning data.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Content.Art;
using Game.Data;
using Game.Framework;

namespace Game.Meta;

/// <summary>
/// Builds the knife game's world, far below the levels, with its own camera in front of the main one: a forest
/// backdrop, the log on a motor-driven wheel joint, the crewmates' parent on the log and the knife's spawn point.
/// </summary>
public static class MiniGameWorld
{
    public const string KnifePath = "Prefabs/MiniGame/Knife";
    public const string CrewmatePath = "Prefabs/MiniGame/Crewmate";
    public const string SplatPath = "Prefabs/MiniGame/Splat";
    /// <summary>Where the world stands: out of sight of every level.</summary>
    public static readonly Vector3 Origin = new(0f, -200f, 0f);

    /// <summary>
    /// Runs before the first use of a static method or readonly field here. The path constants are
    /// compiled into their callers and do not trigger it, so reading KnifePath alone registers
    /// nothing.
    /// </summary>
    static MiniGameWorld()
    {
        Resources.RegisterTemplate(KnifePath, BuildKnife);
        Resources.RegisterTemplate(CrewmatePath, BuildCrewmate);
        Resources.RegisterTemplate(SplatPath, BuildSplat);
    }

    /// <summary>The scene's knife game, built on first need.</summary>
    public static MiniGameController Ensure() => MiniGameController.Registered ?? Build();

    /// <summary>
    /// Ensure calls this whenever Registered is null, so a single world depends on the new
    /// controller appearing there.
    /// </summary>
    static MiniGameController Build()
    {
        var tuning = MetaGameDatas.Current;
        var root = new GameObject(nameof(MiniGameController));
        root.Transform.Position = Origin;
        // The content is switched off before anything is put in it and is still off when Build
        // returns; the controller receives it through its content field. The root stays active.
        var content = new GameObject("Content");
        content.Transform.SetParent(root.Transform, false);
        content.SetActive(false);

        var camera = new GameObject("MiniGameCamera");
        camera.Transform.SetParent(content.Transform, false);
        camera.Transform.LocalPosition = new Vector3(0, 0, -10);
        var view = camera.AddComponent<Camera>();
        view.BackgroundColor = Color.FromHex("#2F6B3F");
        view.Depth = 5f;

        // At scale 1.6 the picture covers 9.6 by about 17.1 units.
        var backdrop = Renderer(content.Transform, "Backdrop", "bg/forest", Vector3.Zero, GameSortingLayers.Background, 0);
        // Six units by 10.7 at scale 1: larger, so wide windows show no edge.
        backdrop.Transform.LocalScale = new Vector3(1.6f);

        var log = new GameObject("Log") { Tag = LogRotation.LogTag };
        log.Transform.SetParent(content.Transform, false);
        log.Transform.LocalPosition = new Vector3(Pair(tuning.knifeLogPosition, new Vector2(0, 1.3f)), 0f);
        var body = log.AddComponent<Rigidbody2D>();
        // Without gravity the log's own weight does not pull on the joint's spring.
        body.GravityScale = 0f;
        body.Mass = 20f;
        log.AddComponent<CircleCollider2D>().Radius = 1f;
        var wheel = log.AddComponent<WheelJoint2D>();
        // A stiff spring: the log gives a little under each knife and springs back.
        wheel.Suspension = new JointSuspension2D(12f, 0.9f, 90f);
        var rotation = log.AddComponent<LogRotation>();
        // ToArray gives the log its own copy, so changing entries there leaves the tuning list as
        // it was.
        rotation.rotationPattern = tuning.knifeLogPattern.ToArray();
        // The picture has its own child, which LogUp receives as its body; moving that child
        // leaves the collider and the crew where they are.
        var look = new GameObject("Body");
        look.Transform.SetParent(log.Transform, false);
        Renderer(look.Transform, "Wood", "meta/log", Vector3.Zero, GameSortingLayers.Object, 5);
        log.AddComponent<LogUp>().body = look.Transform;
        // As a child of the log, this parent carries whatever is attached to it round as the log
        // turns.
        var crew = new GameObject("Crew");
        crew.Transform.SetParent(log.Transform, false);

        var spawn = new GameObject("KnifeSpawn");
        spawn.Transform.SetParent(content.Transform, false);
        spawn.Transform.LocalPosition = new Vector3(Pair(tuning.knifeSpawnPosition, new Vector2(0, -3.3f)), 0f);

        // The fields are filled only after AddComponent returns, so code that runs during that
        // call cannot rely on them.
        var controller = root.AddComponent<MiniGameController>();
        controller.content = content;
        controller.logRotation = rotation;
        controller.logPositionSpawn = crew.Transform;
        controller.knifePositionSpawn = spawn.Transform;
        // Both loads need the templates registered by the static constructor. If a load or its
        // component comes back null, the field stays null and its pool is skipped.
        controller.knifePref = Resources.Load<GameObject>(KnifePath)?.GetComponent<KnifeScript>();
        controller.crewmatePref = Resources.Load<GameObject>(CrewmatePath)?.GetComponent<Crewmate>();
        controller.knifePref?.CreatePool();
        controller.crewmatePref?.CreatePool();
        return controller;
    }

    /// <summary>
    /// Takes the first two values and ignores further ones; an empty or one-value array gives the
    /// fallback. The array itself must not be null.
    /// </summary>
    static Vector2 Pair(float[] values, Vector2 fallback) => values.Length >= 2 ? new Vector2(values[0], values[1]) : fallback;

    static SpriteRenderer Renderer(Transform parent, string name, string sprite, Vector3 at, string layer, int order)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get(sprite);
        r.SortingLayerName = layer;
        r.SortingOrder = order;
        return r;
    }

    /// <summary>A knife 0.88 units long: its collider the whole blade and handle, scaled down with the knife.</summary>
    static GameObject BuildKnife()
    {
        // The scale of 0.4 applies to all that hangs on the knife: the box of 0.3 by 2.2 becomes
        // 0.12 by 0.88 units, and the sprite's own 2 becomes 0.8.
        var tuning = MetaGameDatas.Current;
        var go = new GameObject("Knife") { Tag = KnifeScript.KnifeTag };
        go.Transform.LocalScale = new Vector3(0.4f);
        var rb = go.AddComponent<Rigidbody2D>();
        // A kinematic body is not pulled down by gravity, so the knife can wait at its spawn
        // point. Continuous detection keeps a fast knife from passing through a collider between
        // two physics steps.
        rb.BodyType = RigidbodyType2D.Kinematic;
        rb.CollisionDetectionMode = CollisionDetectionMode2D.Continuous;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.3f, 2.2f);
        var sprite = Renderer(go.Transform, "Sprite", "meta/knife", Vector3.Zero, GameSortingLayers.Object, 8);
        sprite.Transform.LocalScale = new Vector3(2f);
        var knife = go.AddComponent<KnifeScript>();
        knife.throwForce = Pair(tuning.knifeThrowForce, new Vector2(0, 28f));
        // Placed at 1.1, half the box's 2.2 length, so the chips fly from the knife's upper end.
        knife.parSys = Burst(go.Transform, new Vector3(0, 1.1f, 0), "fx/chunk", Ink.Wood, 8);
        return go;
    }

    static GameObject BuildCrewmate()
    {
        var go = new GameObject("Crewmate");
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.36f, 0.46f);
        // A trigger reports contact without pushing, so a crewmate does not deflect a knife or the
        // log.
        box.IsTrigger = true;
        var crew = go.AddComponent<Crewmate>();
        crew.body = Renderer(go.Transform, "Body", "meta/crew_0", Vector3.Zero, GameSortingLayers.Character, 3);
        crew.body.Transform.LocalScale = new Vector3(0.4f);
        // Both looks exist from the start, with the dead one switched off, so a death only needs
        // them swapped.
        crew.body_Dead = Renderer(go.Transform, "Dead", "meta/crew_dead_0", Vector3.Zero, GameSortingLayers.Character, 3);
        crew.body_Dead.Transform.LocalScale = new Vector3(0.4f);
        crew.body_Dead.GameObject.SetActive(false);
        // The lists are filled in step: one index gives a look's living sprite and its dead one.
        // Adding to only one of them would break the pairing.
        for (int i = 0; i < MetaArt.CrewLooks.Length; i++)
        {
            crew.lstSkin.Add(Sprites.Require("meta/crew_" + i));
            crew.lstDeadbody.Add(Sprites.Require("meta/crew_dead_" + i));
        }
        crew.parSys = Burst(go.Transform, Vector3.Zero, "liquid/drop", Ink.HeroRed, 12);
        crew.tieePref = Resources.Load<GameObject>(SplatPath);
        return go;
    }

    static GameObject BuildSplat()
    {
        var go = new GameObject("Splat");
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = Sprites.Get("meta/splat");
        r.SortingLayerName = GameSortingLayers.Effect;
        // Order 1 puts the splat beneath the particle bursts, which use 20 on the same layer.
        r.SortingOrder = 1;
        go.AddComponent<KillMark>();
        return go;
    }

    /// <summary>
    /// Makes a one-shot burst: with no rate over time and no looping, its particles come only from
    /// the single burst at time 0. It does not play on awake, so a script must start it. Particles
    /// live 0.3 to 0.6 seconds, so some outlast the 0.3 second duration.
    /// </summary>
    static ParticleSystem Burst(Transform parent, Vector3 at, string sprite, Color colour, int count)
    {
        var go = new GameObject("Burst");
        go.Transform.SetParent(parent, false);
        go.Transform.LocalPosition = at;
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.3f;
        ps.RateOverTime = 0f;
        ps.Bursts.Add(new ParticleBurst(0f, count));
        ps.StartSpeed = new ValueRange(1.5f, 3.5f);
        ps.StartLifetime = new ValueRange(0.3f, 0.6f);
        ps.StartSize = new ValueRange(0.08f, 0.16f);
        ps.GravityModifier = 1f;
        ps.StartColor = colour;
        ps.Sprite = Sprites.Get(sprite);
        ps.SortingLayerName = GameSortingLayers.Effect;
        ps.SortingOrder = 20;
        return ps;
    }
}
