/*
 * Ties the LevelObjectKinds table to the templates that load from its paths and to the activators
 * that LevelFileCheck counts.
 */
using Engine;
using Game;

namespace Game.Tests.level.objects;

/// <summary>The table of level kinds: what the loader builds, the file check knows and the checker counts.</summary>
public class LevelObjectKindsTests : LevelTestBase
{
    /// <summary>
    /// Read from the table itself, so a newly added kind is tested without touching this class.
    /// </summary>
    public static TheoryData<string> Kinds() => new(LevelObjectKinds.All.Select(k => k.Name));

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindBuildsATemplateOfItsOwnName(string kind)
    {
        var template = Resources.Load<GameObject>(LevelObjectKinds.TemplatePath(kind)!);
        Assert.Equal(kind, template?.Name);
    }

    [Theory]
    [InlineData("PullBar", true)]
    [InlineData("SliderBar", true)]
    [InlineData("ChestRope", true)]
    [InlineData("Door", true)]
    [InlineData("Wall", false)]
    [InlineData("TriggerDoor", false)]
    [InlineData("Nope", false)]
    public void TheFileCheckCountsOnlyTheActivatorsOfTheTable(string kind, bool counts)
    {
        // One activation is required and the kind under test is the sole candidate; if it is no
        // activator, the count falls short and a "release count" problem appears. Other problems
        // are ignored.
        var text = $$"""{"cdw":"Coin","ntg":"1","arq":"1","dat":[{"obn":"ImposterBase"},{"obn":"{{kind}}","arq":"1"}]}""";
        Assert.Equal(counts, !LevelFileCheck.Problems(text).Any(p => p.StartsWith("release count", StringComparison.Ordinal)));
    }
}
