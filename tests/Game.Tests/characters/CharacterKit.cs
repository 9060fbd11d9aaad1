/*
 * Builds a headless level for character tests and records what happens in it. Probe classes
 * replace or wrap the character, attack, hitbox and target behaviour so that calls turn into
 * strings in one shared log, in the order they occur. CharacterKit owns the game host, makes
 * walls, probe characters, targets and real crewmates or princesses, and collects three kinds of
 * dispatched events in a second list. A test creates the kit, places objects, steps the host and
 * compares the lists, then disposes the kit.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game.Tests.framework;

namespace Game.Tests.characters;

/// <summary>A bare character kind: its kill, its contacts and its frames are written to the kit's log.</summary>
public class ProbeCharacter : CharacterBase
{
    public ObjectType kind = ObjectType.Humman;
    /// <summary>
    /// Null until the kit assigns its list after the build, so calls made during the build are not
    /// recorded.
    /// </summary>
    public List<string>? log;
    public override ObjectType GetObjectType() => kind;
    /// <summary>
    /// Sets the inherited flag directly, so a test can enter the spawned state without playing a
    /// spawn.
    /// </summary>
    public void Spawned() => isSpawn = true;
    /// <summary>
    /// Logs first and then runs the base behaviour, so this entry comes before those the base call
    /// causes; the overrides below do the same.
    /// </summary>
    public override void Updating() { log?.Add(Name + ".Updating"); base.Updating(); }
    public override void HaveTarget(CharacterBase character) { log?.Add($"{Name}.HaveTarget({character.Name})"); base.HaveTarget(character); }
    public override void ResetTarget() { log?.Add(Name + ".ResetTarget"); base.ResetTarget(); }
    public override void OnDeath() { log?.Add(Name + ".OnDeath"); base.OnDeath(); }
}

public class ProbeAttack : CharacterAttack
{
    /// <summary>
    /// Does not call the base, so an attack is only noted and the opponent is left unharmed. The
    /// owner must be a ProbeCharacter, or the cast throws.
    /// </summary>
    public override void Attacking(CharacterBase opponent) => ((ProbeCharacter)CharacterBase!).log?.Add($"{CharacterBase!.Name}.Attacking({opponent.Name})");
}

public class ProbeMove : CharacterMove { }

public class ProbeHitbox : CharacterHitbox
{
    /// <summary>
    /// Replaces the base reaction, so a meeting leaves a log entry and starts nothing else from
    /// here.
    /// </summary>
    public override void Communicate(CharacterHitbox opponent) => ((ProbeCharacter)CharacterBase!).log?.Add($"{CharacterBase!.Name}.Communicate({opponent.CharacterBase!.Name})");
}

/// <summary>A loot-like target: a kinematic body on the loot layer that reports its kind.</summary>
public class ProbeTarget : MonoBehaviour, IObjectTarget
{
    public ObjectType kind;
    public List<string>? log;
    public ObjectType GetObjectType() => kind;
    public Transform GetTransform() => Transform;
    /// <summary>
    /// Logs in the same form as ProbeCharacter, so tests can compare both kinds of target alike.
    /// </summary>
    public void HaveTarget(CharacterBase character) => log?.Add($"{Name}.HaveTarget({character.Name})");
    public void ResetTarget() => log?.Add(Name + ".ResetTarget");
}

/// <summary>A headless level scene: a floor, characters and targets built from the shared character body, and a log.</summary>
public sealed class CharacterKit : IDisposable
{
    public readonly GameHost Game = new();
    public readonly List<string> Log = new();
    /// <summary>
    /// Holds boxed tuples such as ("FinishGame", true), which compare by value, so a test can match
    /// them against literals.
    /// </summary>
    public readonly List<object> Sent = new();

    /// <summary>
    /// The field initialisers run before this body, so the game host already exists when the
    /// listeners are added.
    /// </summary>
    public CharacterKit()
    {
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.EffectToObject>(e => Sent.Add(("EffectToObject", e.Type, e.Interactive)));
        bus.AddListener<EventKey.DoneAnimationHero>(e => Sent.Add(("DoneAnimationHero", e.isWin)));
        bus.AddListener<EventKey.FinishGame>(e => Sent.Add(("FinishGame", e.Finish)));
    }

    public HeadlessHost Host => Game.Host;

    public static int Layer(string name) => GameLayers.NameToLayer(name);

    /// <summary>
    /// The size is the full extent around the centre, so the top lies at centre.Y + size.Y / 2. No
    /// rigid body is added.
    /// </summary>
    public GameObject Wall(string name, Vector2 centre, Vector2 size, string layer = GameLayers.Wall)
    {
        var go = new GameObject(name) { Layer = Layer(layer) };
        go.Transform.Position = new Vector3(centre, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }

    /// <summary>A floor whose top is at y = 0 from x = −30 to 30.</summary>
    public GameObject Floor() => Wall("Floor", new Vector2(0f, -0.5f), new Vector2(60f, 1f));

    public ProbeCharacter Character(string name, float x, ObjectType kind = ObjectType.Humman, int priority = 0, JsonNode? record = null, float y = 0f)
    {
        var c = CharacterTemplate.Build<ProbeCharacter, ProbeAttack, ProbeMove, ProbeHitbox>(name);
        c.kind = kind;
        c.log = Log;
        c.startAttackPriority = priority;
        c.targets = new List<ObjectType> { ObjectType.Imposter, ObjectType.Princess, ObjectType.Humman, ObjectType.Sword, ObjectType.Chest };
        c.Transform.Position = new Vector3(x, y, 0f);
        // Comes last, so the kind, priority, targets and position are already in place when the
        // character sets itself up. A null record keeps the template's flags.
        c.Initialize(record);
        return c;
    }

    public ProbeTarget Target(string name, float x, ObjectType kind, float y = 0.4f)
    {
        var go = new GameObject(name) { Layer = Layer(GameLayers.Loot) };
        go.Transform.Position = new Vector3(x, y, 0f);
        // Kinematic, so gravity does not pull the target away from the height it was placed at.
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(0.3f, 0.3f);
        var t = go.AddComponent<ProbeTarget>();
        t.kind = kind;
        t.log = Log;
        return t;
    }

    /// <summary>A crewmate built from its template at (x, 0), set up from <paramref name="record"/>.</summary>
    public HummanBase Crewmate(string name, float x, JsonNode? record = null)
    {
        // The freshly built template itself is used as the character, not a copy of it.
        var go = HummanBase.BuildTemplate();
        go.Name = name;
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var c = go.GetComponent<HummanBase>()!;
        c.Initialize(record);
        return c;
    }

    public PrincessBase Princess(string name, float x)
    {
        var go = PrincessBase.BuildTemplate();
        go.Name = name;
        go.Transform.Position = new Vector3(x, 0f, 0f);
        var p = go.GetComponent<PrincessBase>()!;
        // A princess is always set up without a record here.
        p.Initialize(null);
        return p;
    }

    /// <summary>Steps frames until <paramref name="done"/> holds; the seconds of real time it took.</summary>
    public float StepUntil(Func<bool> done, float limit = 10f)
    {
        // The condition is tested before the first step, so one that already holds returns 0. Each
        // step counts as 1/60 second, so 12 steps give about 0.2; going past the limit throws
        // instead of looping forever.
        float t = 0f;
        while (!done())
        {
            if (t > limit) throw new TimeoutException("condition did not hold");
            Host.Step();
            t += 1f / 60f;
        }
        return t;
    }

    public void Dispose() => Game.Dispose();
}
