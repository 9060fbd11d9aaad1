/*
 * Builds a level record as text for each listed kind, loads it into a spawned template copy and
 * compares what the copy writes. The comparison is on raw text, so field order, number format and
 * quoting all count, not just the values.
 */
using System.Text.Json.Nodes;
using Engine;
using Game;

namespace Game.Tests.level;

/// <summary>Each kind's record, read into a copy of its template and written back, gives the same JSON text.</summary>
public class KindRecordTests : LevelTestBase
{
    /// <summary>
    /// These fields follow obn in each record, and numbers are quoted strings, as the writer must
    /// emit them.
    /// </summary>
    const string Common = "\"pos\":{\"x\":\"1.5\",\"y\":\"-2\",\"z\":\"0\"},\"rot\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"0\"";

    /// <summary>
    /// A portal nests two whole object records, each with its own obn; here the ends differ only in
    /// x.
    /// </summary>
    static string End(string x) =>
        "{\"obn\":\"TeleportMove\",\"pos\":{\"x\":\"" + x + "\",\"y\":\"3\",\"z\":\"0\"},\"rot\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"0\"," +
        "\"dtm\":{\"x\":\"0.5\",\"y\":\"2\"},\"irg\":\"0\",\"tim\":\"1.5\"}";

    /// <summary>
    /// Own fields stand in the order the kind writes them. An empty string means the kind adds
    /// none. The irg flag is "1" for ArrowTrap but "True" for DragonHead, so the two spellings are
    /// not interchangeable.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { "Mine", "\"blr\":\"2.5\",\"blf\":\"4\",\"lyb\":\"65536\"" },
        { "ArrowTrap", "\"dtc\":{\"x\":\"0.25\",\"y\":\"-0.5\"},\"dtm\":\"2\",\"spm\":\"1\",\"spa\":\"12\",\"siz\":{\"x\":\"0.1\",\"y\":\"1\"},\"lyb\":\"65536\",\"lyc\":\"49152\",\"irg\":\"1\"" },
        { "DragonHead", "\"irg\":\"True\"" },
        { "Fan", "\"srt\":\"180\",\"rdu\":\"2.5\",\"frc\":\"1.25\"" },
        { "Portal", "\"pt1\":" + End("-1") + ",\"pt2\":" + End("2") + ",\"tsi\":\"2\",\"tso\":\"1.5\",\"tiw\":\"1\"" },
        { "TeleportManager", "" },
        { "DecorationInGame", "\"spt\":{\"siz\":{\"x\":\"0.8\",\"y\":\"1\"},\"lio\":\"Scenery\",\"iil\":\"3\"}" },
        { "TutorialText", "\"txt\":\"Pull the pin!\",\"crz\":\"0.25\",\"fts\":\"40\"" },
        { "Mask", "" },
        { "TriggerTransPos", "" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordReadThenWrittenBackIsTheSameText(string kind, string own)
    {
        // The comma is added only when there are own fields; otherwise a kind such as Mask would
        // give invalid JSON.
        var text = "{\"obn\":\"" + kind + "\"," + Common + (own.Length > 0 ? "," + own : "") + "}";
        var template = Resources.Load<ObjectInGame>(LevelObjectKinds.TemplatePath(kind)!)!;
        var copy = template.Spawn();
        copy.GameObject.Name = template.GameObject.Name;
        copy.Initialize(JsonNode.Parse(text));
        Assert.Equal(text, copy.ToJsonData().ToJsonString());
    }
}
