/*
 * Feeds level texts to a spawned LevelData root and checks the object list it builds, the events
 * it raises and the lines it logs. The usual path is Load, which wraps the text in a
 * LevelHardData, hands it to the root and leaves the events of that load in the list inherited
 * from the base class. The constructor must register the test kinds before a load, because records
 * are matched to templates by kind name. Several tests pin down how far damage spreads: a bad
 * record costs that record, while an unreadable text costs the whole level but still finishes
 * loading.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Game;

namespace Game.Tests.level.objects;

/// <summary>The level root read straight from level texts, with stand-in templates for the kinds they name.</summary>
public class LevelDataTests : LevelTestBase
{
    /// <summary>
    /// A run of JSON members without the enclosing braces, so Record can splice it between the kind
    /// and any extra members.
    /// </summary>
    const string Common = "\"pos\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"rot\":{\"x\":\"0\",\"y\":\"0\",\"z\":\"0\"},\"scl\":{\"x\":\"1\",\"y\":\"1\",\"z\":\"1\"},\"arq\":\"0\"";
    readonly List<string> logged = new();

    public LevelDataTests()
    {
        TestKinds.Register();
        LogSink.LineWritten += l => logged.Add($"{l.Type}: {l.Message}");
    }

    /// <summary>
    /// Events raised while spawning the root are cleared before the load, so a test can compare the
    /// whole list with exactly what LoadLevelData sent.
    /// </summary>
    LevelData Load(string text)
    {
        var root = Resources.Load<LevelData>(LevelData.TemplatePath)!.Spawn();
        events.Clear();
        root.LoadLevelData(LevelHardData.FromText("Lv_test", text));
        return root;
    }

    /// <summary>
    /// Anything passed as extra has to begin with its own comma, since it is appended directly
    /// after the common members.
    /// </summary>
    static string Record(string kind, string extra = "") => $"{{\"obn\":\"{kind}\",{Common}{extra}}}";

    [Fact]
    public void ARecordPlacesItsCopyInWorldSpaceAndHangsItUnderTheContainer()
    {
        var root = Load("""
            {"cdw":"Coin","ntg":"2","arq":"1","dt":"1","dat":[{"obn":"Wall","pos":{"x":"1.5","y":"-2","z":"3"},
             "rot":{"x":"0","y":"0","z":"90"},"scl":{"x":"2","y":"1","z":"1"},"arq":"0"}]}
            """);
        var wall = Assert.Single(root.listObIngame!);
        Assert.Equal("Wall", wall.GameObject.Name);
        // The record says z 3, yet the object stands at z 0: x and y are taken from the text and
        // the depth is not.
        Assert.Equal(new Vector3(1.5f, -2f, 0f), wall.Transform.Position);
        Assert.Equal(90f, wall.Transform.EulerAngles.Z, 3);
        Assert.Equal(new Vector3(2f, 1f, 1f), wall.Transform.LocalScale);
        Assert.False(wall.ActiveRequired);
        Assert.True(wall.IsInitialized);
        Assert.Same(root.ObjectContainer(), wall.Transform.Parent);
        Assert.Equal((Condition.Coin, 2, 1, 1), (root.Condition, root.Target, root.ActiveRequired, root.Direction));
        Assert.Equal(new[] { "LoadGameFinished" }, events);
    }

    /// <summary>
    /// The arq strings are raw JSON, so both the quoted and the bare 1 are covered. "1.0" equals
    /// one as a number but is not accepted as the integer, and "true" is no substitute either.
    /// </summary>
    [Theory]
    [InlineData("\"1\"", true)]
    [InlineData("1", true)]
    [InlineData("\"true\"", false)]
    [InlineData("\"1.0\"", false)]
    public void OnlyTheIntegerOneCountsTowardsActivations(string arq, bool counts)
    {
        var root = Load($$"""{"dat":[{"obn":"Wall","arq":{{arq}}}]}""");
        var wall = root.listObIngame![0];
        Assert.Equal(counts, wall.ActiveRequired);
        // Drops the LoadGameFinished of the load, leaving the list to show what ActiveObject alone
        // sends.
        events.Clear();
        wall.ActiveObject();
        Assert.Equal(counts ? new[] { "ActiveObject +1" } : [], events);
    }

    /// <summary>The built level, its asset's goal kind (read for the top bar) and the file check agree on every goal.</summary>
    [Theory]
    [InlineData("\"Enemy\"", Condition.Enemy, true)]
    [InlineData("\"Device\"", Condition.Device, true)]
    [InlineData("\"6\"", Condition.Device, true)]
    [InlineData("6", Condition.Device, true)]
    [InlineData("\"1\"", Condition.Enemy, true)]
    [InlineData("\"enemy\"", null, false)]
    [InlineData("\"7\"", null, false)]
    [InlineData("\"2.0\"", null, false)]
    [InlineData("\"Hero\"", Condition.Hero, false)]
    [InlineData("\"Other\"", Condition.Other, false)]
    public void EveryReaderTakesTheGoalKindAlikeAndAnythingOddIsAnError(string cdw, Condition? named, bool winnable)
    {
        // The rest of the text satisfies the file check: one ImposterBase, and one PullBar that
        // counts against the required one activation. A reported problem therefore comes from the
        // goal kind.
        var text = $$"""{"cdw":{{cdw}},"ntg":"1","arq":"1","dat":[{"obn":"ImposterBase"},{"obn":"PullBar","arq":"1"}]}""";
        var root = Load(text);
        var asset = LevelHardData.FromText("Lv_test", text);
        // A goal that names no condition falls back to Princess in both readers. Hero and Other
        // are read as themselves but still log an error, so the error follows winnable and not
        // whether the name was understood.
        Assert.Equal((named ?? Condition.Princess, named ?? Condition.Princess), (root.Condition, asset.Condition));
        Assert.Equal(!winnable, logged.Any(l => l.StartsWith("Error")));
        Assert.Equal(winnable, LevelFileCheck.Problems(text).Count == 0);
    }

    [Theory]
    [InlineData("""{"cdw":"Coin","dat":[]}""")]
    [InlineData("""{"cdw":"Coin"}""")]
    [InlineData("""{"cdw":"Coin","dat":"nothing"}""")]
    public void ALevelWithoutRecordsIsEmptyAndStillFinishesLoading(string text)
    {
        var root = Load(text);
        Assert.Empty(root.listObIngame!);
        Assert.Equal(new[] { "LoadGameFinished" }, events);
    }

    /// <summary>
    /// Covers a cut-off text, a root that is an array, an empty text and a key repeated at the
    /// root, be it a plain value or the record list itself.
    /// </summary>
    [Theory]
    [InlineData("[1,2")]
    [InlineData("[1,2]")]
    [InlineData("")]
    [InlineData("{\"cdw\":\"Coin\",\"cdw\":\"Enemy\",\"dat\":[]}")]
    [InlineData("{\"ntg\":1,\"dat\":[],\"dat\":[]}")]
    public void AnUnreadableFileIsAnEmptyLevelAnErrorAndANotice(string text)
    {
        var told = new List<string>();
        // The event is static, so the handler has to come off again in the finally block or it
        // would stay hooked after this test.
        LevelData.UnreadableLevel += told.Add;
        try
        {
            var root = Load(text);
            Assert.Empty(root.listObIngame!);
            Assert.Equal(new[] { "LoadGameFinished" }, events);
            Assert.Equal(new[] { "Lv_test" }, told);
            Assert.Contains(logged, l => l.StartsWith("Error"));
        }
        finally { LevelData.UnreadableLevel -= told.Add; }
    }

    [Fact]
    public void BadUnknownAndTemplatelessRecordsAreSkippedAndTheRestLoad()
    {
        // Seven entries go in and two come out, in file order. Two kinds are unknown, Rock is
        // known but fails while being read, CharacterBase has no template, and one entry is a
        // string instead of an object.
        var root = Load($$"""
            {"dat":[{{Record("Nope")}},{{Record("../Wall")}},{{Record("Rock")}},{{Record("CharacterBase")}},"not a record",{{Record("Wall")}},{{Record("Saw")}}]}
            """);
        Assert.Equal(new[] { "Wall", "Saw" }, root.listObIngame!.Select(o => o.GameObject.Name));
        Assert.Equal(new[] { "LoadGameFinished" }, events);
        Assert.Contains(logged, l => l.Contains("unknown kind 'Nope'"));
        Assert.Contains(logged, l => l.Contains("unknown kind '../Wall'"));
        Assert.Contains(logged, l => l.Contains("'Rock' could not be read"));
    }

    [Fact]
    public void ARecordWithAKeyWrittenTwiceIsSkippedNamedAndTheRestLoad()
    {
        // Records are numbered from zero in the log: record 1 repeats its own obn, record 2
        // repeats a key deep inside a nested array. Both are dropped whole, so no Saw appears.
        var root = Load($$"""{"dat":[{{Record("Wall")}},{"obn":"Saw","obn":"Wall"},{{Record("Saw", ",\"deep\":[{\"a\":1,\"a\":2}]")}},{{Record("CoinPile")}}]}""");

        Assert.Equal(new[] { "Wall", "CoinPile" }, root.listObIngame!.Select(o => o.GameObject.Name));
        Assert.Equal(new[] { "LoadGameFinished" }, events);
        Assert.Contains(logged, l => l.StartsWith("Error") && l.Contains("record 1:") && l.Contains("obn"));
        Assert.Contains(logged, l => l.StartsWith("Error") && l.Contains("record 2:") && l.Contains("Key: a"));
    }

    [Fact]
    public void TornDownObjectsAreDestroyedAndTheNextLevelMakesFreshCopies()
    {
        var root = Load($$"""{"dat":[{{Record("Wall")}},{{Record("Saw")}},{{Record("CoinPile")}}]}""");
        var objects = root.listObIngame!.ToList();
        // One object is already gone when the level is torn down, so DestroyLevelData has to cope
        // with a dead entry in its list.
        EngineObject.DestroyImmediate(objects[1].GameObject);
        root.DestroyLevelData();
        // Destruction takes effect with the frame, hence the step before asking whether the
        // objects still exist.
        host.StepFrames(1);
        Assert.All(objects, o => Assert.False(o.Exists()));

        var again = Load($$"""{"dat":[{{Record("CoinPile")}},{{Record("Wall")}}]}""");
        Assert.Equal(new[] { "CoinPile", "Wall" }, again.listObIngame!.Select(o => o.GameObject.Name));
        Assert.DoesNotContain(again.listObIngame!, o => objects.Contains(o));
        Assert.All(again.listObIngame!, o => Assert.True(o.GameObject.ActiveInHierarchy && o.IsInitialized));
    }

    [Fact]
    public void ANextLoadStartsFromAnEmptyList()
    {
        var root = Load($$"""{"dat":[{{Record("Wall")}}]}""");
        root.DestroyLevelData();
        // Reuses the same root, unlike Load, so a leftover Wall from the first level would show up
        // here.
        root.LoadLevelData(LevelHardData.FromText("Lv_next", $$"""{"dat":[{{Record("Saw")}}]}"""));
        Assert.Equal(new[] { "Saw" }, root.listObIngame!.Select(o => o.GameObject.Name));
    }

    [Fact]
    public void NoAssetLoadsNothing()
    {
        var root = Resources.Load<LevelData>(LevelData.TemplatePath)!.Spawn();
        root.LoadLevelData(null);
        Assert.Null(root.listObIngame);
        Assert.Empty(events);
    }
}
