using System.Numerics;
using System.Text.Json.Nodes;
using Game.Data;

namespace Game.Content.Levels;

/// <summary>
/// Writes one level file from a few calls: walls, pins, characters, loot and hazards placed in level space
/// (the root stands at y 1; the portrait view is about 6 wide, x −3 to 3). Each call returns the record's index,
/// which is how a solution names the activators to tap.
/// </summary>
public sealed partial class LevelBuilder
{
    /// <summary>Pin length in record units; the pin template halves it.</summary>
    public const float PinLength = 3f;
    readonly string condition;
    readonly int target;
    readonly int direction;
    readonly List<JsonObject> records = new();
    int activations = -1;

    public LevelBuilder(string condition, int target = 1, int direction = 1)
    {
        this.condition = condition;
        this.target = target;
        this.direction = direction;
    }

    /// <summary>How many activations release the hero; by default every counted activator.</summary>
    public LevelBuilder Release(int count)
    {
        activations = count;
        return this;
    }

    public int Add(string kind, float x, float y, float rotY = 0f, float rotZ = 0f, bool counts = false, float scale = 1f)
    {
        records.Add(Record(kind, x, y, rotY, rotZ, counts, scale));
        return records.Count - 1;
    }

    /// <summary>The keys every object record starts with: kind, pose and whether it counts as an activation.</summary>
    static JsonObject Record(string kind, float x, float y, float rotY = 0f, float rotZ = 0f, bool counts = false, float scale = 1f) => new()
    {
        ["obn"] = kind,
        ["pos"] = Vector(x, y, 0f),
        ["rot"] = Vector(0f, rotY, rotZ),
        ["scl"] = Vector(scale, scale, scale),
        ["arq"] = counts ? "1" : "0",
    };

    /// <summary>A kind that is drawn at a size ("siz"), such as a coin pile.</summary>
    public int Sized(string kind, float x, float y, float width, float height)
    {
        int i = Add(kind, x, y);
        records[i]["siz"] = Size(width, height);
        return i;
    }

    /// <summary>
    /// A rope holder of <paramref name="kind"/> (a chest rope, a spike-ball rope...): its object hangs at (x, y) from one
    /// rope tied <paramref name="length"/> above it; a swipe across the rope cuts it and counts.
    /// </summary>
    public int Rope(string kind, string hung, float x, float y, float length)
    {
        int i = Add(kind, x, y, counts: true);
        records[i]["rps"] = new JsonArray(new JsonObject { ["pos"] = Vector(x, y + length, 0f), ["rot"] = Vector(0f, 0f, 0f), ["scl"] = Vector(1f, 1f, 1f) });
        records[i]["mob"] = Record(hung, x, y);
        return i;
    }

    /// <summary>A line of help text centred at (x, y), its letters <paramref name="size"/> high; a hand points at the first pin.</summary>
    public int Text(string text, float x, float y, float size = 0.42f)
    {
        int i = Add("TutorialText", x, y);
        records[i]["txt"] = text;
        records[i]["crz"] = LevelJson.Write(size);
        records[i]["fts"] = "40";
        return i;
    }

    /// <summary>A stone block centred at (x, y).</summary>
    public int Wall(float x, float y, float width, float height) => Block("Wall", x, y, width, height);

    /// <summary>A block of <paramref name="kind"/> centred at (x, y), its box and picture the given size.</summary>
    int Block(string kind, float x, float y, float width, float height)
    {
        int i = Add(kind, x, y);
        records[i]["bcd"] = BoxKeys(0f, 0f, width, height);
        records[i]["spt"] = new JsonObject { ["siz"] = Size(width, height), ["lio"] = "Object", ["iil"] = "0" };
        return i;
    }

    /// <summary>The way a pin slides out; its ring is on that side.</summary>
    public enum Pull { Left, Down, Right, Up }

    /// <summary>A pin centred at (x, y) that slides out towards <paramref name="pull"/>.</summary>
    public int Pin(float x, float y, Pull pull, bool counts = true, float length = PinLength)
    {
        // A pin slides out against its own right.
        int i = Add("PullBar", x, y, rotZ: 90f * (int)pull, counts: counts, scale: 0.5f);
        records[i]["siz"] = Size(length, 0.84f);
        records[i]["itk"] = "0";
        records[i]["iat"] = "0";
        return i;
    }

    /// <summary>
    /// A sliding bar whose upright track rises from (x, y), <paramref name="track"/> long in record units (the
    /// template halves them); its one upright bar, <paramref name="bar"/> long, starts centred at the track's foot
    /// and slides up along it when tapped.
    /// </summary>
    public int UprightSlider(float x, float y, float track, float bar, bool counts = true) => Slider(x, y, 90f, track, bar, counts);

    /// <summary>
    /// A sliding bar whose track leaves (x, y) at <paramref name="angle"/> degrees (0 is rightwards); its one bar lies
    /// along the track, starts centred at the track's foot and slides along it when tapped. Lengths as for <see cref="UprightSlider"/>.
    /// </summary>
    public int Slider(float x, float y, float angle, float track, float bar, bool counts = true)
    {
        int i = Add("SliderBar", x, y, rotZ: angle, counts: counts);
        records[i]["siz"] = Size(track, 1f);
        records[i]["asb"] = "0";
        records[i]["spm"] = "5";
        records[i]["tim"] = "0.75";
        records[i]["ius"] = "0";
        records[i]["aes"] = new JsonArray(Vector(0f, 0f, angle));
        records[i]["ses"] = new JsonArray(Size(bar, 0.3f));
        return i;
    }

    /// <summary>The hero; one that <paramref name="hops"/> jumps onto what blocks its way, such as a lumpy bed of stone.</summary>
    public int Hero(float x, float y, bool hops = false, bool faceLeft = false)
    {
        int i = Character("ImposterBase", x, y, faceLeft);
        if (hops) records[i]["cjp"] = "1";
        return i;
    }

    /// <summary>A crewmate (an enemy of the hero).</summary>
    public int Crewmate(float x, float y, bool faceLeft = true)
    {
        int i = Character("HummanBase", x, y, faceLeft);
        records[i]["udc"] = "0";
        return i;
    }

    public int Princess(float x, float y) => Character("PrincessBase", x, y, faceLeft: true);

    int Character(string kind, float x, float y, bool faceLeft)
    {
        int i = Add(kind, x, y, rotY: faceLeft ? 180f : 0f);
        records[i]["cjp"] = "0";
        records[i]["ckd"] = "0";
        records[i]["ojs"] = "0";
        return i;
    }

    /// <summary>The level file text: one record a line.</summary>
    public string ToJson()
    {
        // A plate's door counts too, held in its controller's record.
        int counted = records.Count(r => (string?)r["arq"] == "1" || (string?)r["mob"]?["arq"] == "1" && (string?)r["obn"] == "TriggerController");
        var head = new JsonObject
        {
            ["cdw"] = condition,
            ["ntg"] = Int(target),
            ["arq"] = Int(activations < 0 ? counted : activations),
            ["dt"] = Int(direction),
        };
        var text = head.ToJsonString();
        var lines = records.Select(r => " " + r.ToJsonString());
        return text[..^1] + ",\"dat\":[\n" + string.Join(",\n", lines) + "\n]}\n";
    }

    static string Int(int v) => LevelJson.Write(v);

    static JsonObject Vector(float x, float y, float z) => LevelJson.WriteVector3(new Vector3(x, y, z));

    static JsonObject Size(float x, float y) => LevelJson.WriteSize(new Vector2(x, y));
}
