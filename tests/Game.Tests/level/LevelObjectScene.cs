using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Tests.framework;

namespace Game.Tests.level;

/// <summary>
/// A headless level: every template of the level objects registered, the level events and sounds recorded as
/// short texts in order, and small test bodies that note which interaction reached them.
/// </summary>
public abstract class LevelObjectScene : IDisposable
{
    protected readonly GameHost game = new();
    protected readonly List<string> events = new();

    protected LevelObjectScene()
    {
        PhysicsLayers.Reset();
        GameLayers.Register();
        GameSortingLayers.Register();
        Rand.Seed(7);
        LevelTemplates.Register();
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.ActiveObject>(e => events.Add($"ActiveObject:{e.ObjActived?.Name}"));
        bus.AddListener<EventKey.FinishGame>(e => events.Add($"FinishGame:{e.Finish}"));
        bus.AddListener<EventKey.DoneAnimationHero>(e => events.Add($"DoneAnimationHero:{e.isWin}"));
        LevelSound.Sink = s => events.Add($"Sound:{s}");
    }

    protected HeadlessHost Host => game.Host;

    /// <summary>A copy of the kind's template, set up from <paramref name="record"/> (or with none).</summary>
    protected T Spawn<T>(string kind, string? record = null) where T : ObjectInGame
    {
        var template = Resources.Load<T>($"{LevelObjectKinds.Folder}/{kind}") ?? throw new InvalidOperationException($"no template {kind}");
        var copy = template.Spawn();
        copy.GameObject.Name = template.GameObject.Name;
        copy.Initialize(record == null ? null : JsonNode.Parse(record));
        return copy;
    }

    /// <summary>A copy of the kind's template at <paramref name="position"/>, set up with no record.</summary>
    protected T SpawnAt<T>(string kind, Vector2 position) where T : ObjectInGame
    {
        var copy = Spawn<T>(kind);
        copy.Transform.Position = new Vector3(position, 0f);
        return copy;
    }

    /// <summary>A dynamic test body (a box) that notes every interaction it is given.</summary>
    protected Probe Body(string name, Vector2 position, Vector2? velocity = null, string tag = "Default", float gravity = 0f, Vector2? size = null)
    {
        var probe = Bare(name, position, velocity, tag, gravity, size).GameObject.AddComponent<Probe>();
        probe.Log = events;
        return probe;
    }

    /// <summary>A dynamic test body without any interaction interface.</summary>
    protected Rigidbody2D Bare(string name, Vector2 position, Vector2? velocity = null, string tag = "Default", float gravity = 0f, Vector2? size = null)
    {
        var go = new GameObject(name) { Tag = tag };
        go.Transform.Position = new Vector3(position, 0f);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.GravityScale = gravity;
        rb.FreezeRotation = true;
        go.AddComponent<BoxCollider2D>().Size = size ?? new Vector2(0.4f, 0.4f);
        if (velocity is { } v) rb.Velocity = v;
        return rb;
    }

    protected static Rigidbody2D BodyOf(Component c) => c.GetComponent<Rigidbody2D>()!;

    public virtual void Dispose()
    {
        LevelSound.Sink = null;
        game.Dispose();
        PhysicsLayers.Reset();
        GC.SuppressFinalize(this);
    }
}

/// <summary>A body that takes every interaction and writes "name.Operation" into the shared list.</summary>
public class Probe : MonoBehaviour, IHit, ICollision, IClamp, IBurn, IEquipable, IChickenThighs, IGrayChickenThighs
{
    public List<string> Log = new();
    void Note(string what) => Log.Add($"{Name}.{what}");
    public void OnHit() => Note("OnHit");
    public void OnCollision() => Note("OnCollision");
    public void OnClamp() => Note("OnClamp");
    public void OnBurn() => Note("OnBurn");
    public void EquipWeapon(Weapon weapon) => Note("EquipWeapon");
    public void EquipChest(Chest chest) => Note("EquipChest");
    /// <summary>When set, taking gold is reported to the level as the hero reports it.</summary>
    public bool ReportsGold;
    public void EquipGold()
    {
        Note("EquipGold");
        if (ReportsGold) EventDispatcher.Instance.Dispatch(new EventKey.EffectToObject { Type = Condition.Coin, Interactive = Interactive.Rescure });
    }
    public void AddPriority(int point) => Note($"AddPriority:{point}");
    public void EquipDevice(Device device) => Note("EquipDevice");
    public void OnChickenThighs(ObjectChickenThighs chickenThighs) => Note("OnChickenThighs");
    public void OnGrayChickenThighs(ObjectGrayChickenThighs grayChickenThighs) => Note("OnGrayChickenThighs");
}

/// <summary>A body with no interfaces at all: hazards must pass it by.</summary>
public class Plain : MonoBehaviour { }
