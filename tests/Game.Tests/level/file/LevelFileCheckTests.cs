using Game;

namespace Game.Tests.level.file;

public class LevelFileCheckTests
{
    const string Hero = "{\"obn\":\"ImposterBase\"}";
    const string Pin = "{\"obn\":\"PullBar\",\"arq\":\"1\"}";

    static string Of(string kind) => $"{{\"obn\":\"{kind}\"}}";

    static string Level(string cdw, string ntg, string arq, params string[] records) =>
        $"{{\"cdw\":\"{cdw}\",\"ntg\":\"{ntg}\",\"arq\":\"{arq}\",\"dat\":[{string.Join(",", records)}]}}";

    public static TheoryData<string, string[]> Cases() => new()
    {
        { Level("Coin", "1", "1", Hero, Pin), [] },
        { Level("Hero", "1", "1", Hero, Pin), ["goal kind 'Hero' cannot be won"] },
        { Level("Other", "1", "1", Hero, Pin), ["goal kind 'Other' cannot be won"] },
        { Level("Coin", "0", "1", Hero, Pin), ["goal count 0 is not above 0"] },
        { Level("Coin", "1", "0", Hero, Pin), ["release count 0 is not above 0"] },
        { Level("Coin", "1", "2", Hero, Pin), ["release count 2 but only 1 counted activators"] },
        { Level("Coin", "1", "1", Hero, "{\"obn\":\"PullBar\",\"arq\":\"0\"}"), ["release count 1 but only 0 counted activators"] },
        { Level("Coin", "1", "1", Pin), ["0 heroes, not one"] },
        { Level("Coin", "1", "1", Hero, Hero, Pin), ["2 heroes, not one"] },
        { Level("Coin", "1", "1", Hero, Pin, "{\"obn\":\"Dragon\"}"), ["unknown kind 'Dragon'"] },
        { Level("Enemy", "1", "1", Hero, Pin, Of("BugBase"), Of("GolbinArcherBase"), Of("MonsterBase")), [] },
        { Level("Coin", "3", "1", Of("ImpostorTreasureBase"), Pin), [] },
        { Level("Coin", "3", "1", Hero, Of("ImpostorTreasureBase"), Pin), [] },
        { Level("Enemy", "1", "1", Of("ImpostorTreasureBase"), Pin), ["a treasure eater with goal kind 'Enemy', not 'Coin'"] },
        { "[]", ["not a JSON object"] },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AFileIsCheckedForItsProblems(string text, string[] problems) =>
        Assert.Equal(problems, LevelFileCheck.Problems(text));

    public static TheoryData<string> SpawnerKinds() => new(LiquidKind.All.Select(k => k.SpawnerKind));

    /// <summary>Known from the start, not only once some playing has registered the liquid templates.</summary>
    [Theory]
    [MemberData(nameof(SpawnerKinds))]
    public void EveryLiquidsSpawnerIsAKnownKind(string kind) =>
        Assert.Empty(LevelFileCheck.Problems(Level("Coin", "1", "1", Hero, Pin, $"{{\"obn\":\"{kind}\"}}")));

    [Theory]
    [InlineData("{\"cdw\":\"Coin\",\"cdw\":\"Coin\",\"ntg\":\"1\",\"arq\":\"1\",\"dat\":[]}", "Key: cdw")]
    [InlineData("{\"cdw\":\"Coin\",\"ntg\":\"1\",\"arq\":\"1\",\"dat\":[{\"obn\":\"ImposterBase\",\"obn\":\"PullBar\"}]}", "record 0: ")]
    public void AKeyWrittenTwiceIsAProblemNotAFault(string text, string named) =>
        Assert.Contains(LevelFileCheck.Problems(text), p => p.Contains(named));

    [Fact]
    public void TextThatIsNotJsonIsOneProblem() =>
        Assert.StartsWith("not JSON: ", Assert.Single(LevelFileCheck.Problems("{")));

    [Theory]
    [InlineData(2, 2)]
    [InlineData(4, 24)]
    [InlineData(5, 24)]
    public void EveryOrderIsTriedUpToTheLimitAndASampleBeyondIt(int activators, int orders)
    {
        var all = LevelChecker.Orders(Enumerable.Range(0, activators).ToList(), 7);
        Assert.Equal(orders, all.Count);
        Assert.All(all, o => Assert.Equal(Enumerable.Range(0, activators), o.Order()));
    }
}
