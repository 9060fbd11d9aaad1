/*
 * Runs character records through the real level flow, from level file to LevelManager to placed
 * objects. Load writes campaign level 0 with PutLevel first and only then creates a LevelManager
 * and has it load that level. The tests then look at the placed objects in CurLevel.listObIngame
 * or at the ordered event log of the base class.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Physics;
using Game.Tests.level;

namespace Game.Tests.characters;

/// <summary>Characters loaded by the level flow from level files, as a level places them.</summary>
public class CharacterRecordTests : LevelTestBase
{
    /// <summary>
    /// The rows differ in position, facing and flags. The princess row has no udc key, so writing
    /// her back must not add one.
    /// </summary>
    public static TheoryData<string> Records() => new()
    {
        """{"obn":"HummanBase","pos":{"x":"1.5","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0","cjp":"1","ckd":"0","ojs":"1","udc":"1"}""",
        """{"obn":"HummanBase","pos":{"x":"-2","y":"1","z":"0"},"rot":{"x":"0","y":"180","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0","cjp":"0","ckd":"1","ojs":"0","udc":"0"}""",
        """{"obn":"PrincessBase","pos":{"x":"3","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0","cjp":"0","ckd":"0","ojs":"0"}""",
    };

    LevelManager Load(string records, string condition = "Princess")
    {
        // The records go inside the dat brackets as they are, so one string may hold several
        // objects separated by commas.
        PutLevel(GameMode.Campaign, 0, $$"""{"cdw":"{{condition}}","ntg":"1","arq":"1","dt":"0","dat":[{{records}}]}""");
        var flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        flow.LoadLevel(GameMode.Campaign, 0, true);
        return flow;
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void ACharacterRecordReadAndWrittenBackIsTheSame(string record)
    {
        // Written back before the first physics step, which would let them fall.
        var flow = Load(record);
        var written = Assert.Single(flow.CurLevel!.listObIngame!).ToJsonData();
        // The texts are compared, so the key order and the quoted numbers must survive too;
        // parsing the input first removes only layout differences.
        Assert.Equal(JsonNode.Parse(record)!.ToJsonString(), written.ToJsonString());
    }

    [Fact]
    public void ACrewmateThatReachesThePrincessKillsHerAndTheLevelIsLost()
    {
        // The box is 1 high and centred at y = -0.5, so its top lies at y = 0, the height at which
        // both records place their characters.
        var floor = new GameObject("Floor") { Layer = GameLayers.NameToLayer(GameLayers.Wall) };
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider2D>().Size = new Vector2(40f, 1f);
        var flow = Load("""
            {"obn":"HummanBase","pos":{"x":"-2","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0","cjp":"1","udc":"1"},
            {"obn":"PrincessBase","pos":{"x":"1","y":"0","z":"0"},"rot":{"x":"0","y":"0","z":"0"},"scl":{"x":"1","y":"1","z":"1"},"arq":"0"}
            """);
        host.StepUntil(() => events.Contains("PlayerResult False"), 10f);
        Assert.Equal(new[] { "LoadGameFinished", "StartNewLevel 0", "EffectToObject Princess Destroy", "FinishGame True", "DoneAnimationHero False", "PlayerResult False" },
            events);
        // Single throws if she is gone, so this also proves that a dead princess stays in the
        // level's list.
        var princess = flow.CurLevel!.listObIngame!.OfType<PrincessBase>().Single();
        Assert.True(princess.IsDead);
    }

    [Fact]
    public void BothCharacterKindsAreKnownToLevelFilesByTheirTemplateNames()
    {
        foreach (var path in new[] { HummanBase.TemplatePath, PrincessBase.TemplatePath })
        {
            // Skips the folder and its separator: with a folder "A", the path "A/B" gives "B".
            var kind = path[(LevelObjectKinds.Folder.Length + 1)..];
            Assert.Equal(path, LevelObjectKinds.TemplatePath(kind));
            Assert.Equal(kind, Resources.Load<ObjectInGame>(path)!.GameObject.Name);
        }
    }
}
