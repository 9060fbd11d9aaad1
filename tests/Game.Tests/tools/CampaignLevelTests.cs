using Engine;
using Game;

namespace Game.Tests.tools;

/// <summary>The shipped campaign levels: written from the book, and each passes the level checker.</summary>
public class CampaignLevelTests
{
    static readonly string sourceResources = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "Game", "Resources"));
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static TheoryData<int> Numbers()
    {
        var data = new TheoryData<int>();
        foreach (var level in CampaignBook.Levels) data.Add(level.Number);
        return data;
    }

    static string FilePath(string root, int number) =>
        Path.Combine(root, ResourcesData.LevelPath(number - 1, GameMode.Campaign) + ".json");

    /// <summary>Set LEVELS_WRITE=1 to write the files from the book into the source tree.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheLevelFileIsWhatTheBookWrites(int number)
    {
        var text = CampaignBook.Levels[number - 1].Level.ToJson();
        var path = FilePath(sourceResources, number);
        if (Environment.GetEnvironmentVariable("LEVELS_WRITE") == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheLevelPassesTheChecker(int number)
    {
        var report = LevelChecker.Check(builtResources, CampaignBook.Levels[number - 1]);
        Assert.True(report.Passed, report.Line);
    }

    /// <summary>Liquids draw from the shared random source: a playing must not depend on what was drawn before it.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(9)]
    public void ALiquidLevelPlaysTheSameWhateverWasDrawnBefore(int seed)
    {
        var level = CampaignBook.Levels[18];
        using var play = new LevelPlay(builtResources);
        Rand.Seed(seed);
        Assert.Equal(PlayOutcome.Win, play.Play(level.Number - 1, level.Solution));
    }
}

/// <summary>Every level's solution must win whatever the random draws (liquids, stones, pushed loot, crewmates' looks).</summary>
public class CampaignLevelDrawTests
{
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static TheoryData<int, int> Cases()
    {
        var data = new TheoryData<int, int>();
        foreach (var level in CampaignBook.Levels.Select(l => l.Number))
            foreach (var seed in new[] { 2, 3, 4, 5, 6 })
                data.Add(level, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSolutionWinsUnderOtherRandomDraws(int number, int seed)
    {
        using var play = new LevelPlay(builtResources);
        Assert.Equal(PlayOutcome.Win, play.Play(number - 1, CampaignBook.Levels[number - 1].Solution, seed));
    }
}
