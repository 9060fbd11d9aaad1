using Engine;
using Game;

namespace Game.Tests.tools;

/// <summary>The shipped levels of both books: written from the book, and each passes the level checker.</summary>
public class CampaignLevelTests
{
    static readonly string sourceResources = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "..", "src", "Game", "Resources"));
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    public static TheoryData<GameMode, int> Numbers()
    {
        var data = new TheoryData<GameMode, int>();
        foreach (var level in CampaignLevel.All) data.Add(level.Mode, level.Number);
        return data;
    }

    static string FilePath(string root, GameMode mode, int number) =>
        Path.Combine(root, ResourcesData.LevelPath(number - 1, mode) + ".json");

    /// <summary>Set LEVELS_WRITE=1 to write the files from the book into the source tree.</summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheLevelFileIsWhatTheBookWrites(GameMode mode, int number)
    {
        var text = CampaignLevel.Book(mode)[number - 1].Level.ToJson();
        var path = FilePath(sourceResources, mode, number);
        if (Environment.GetEnvironmentVariable("LEVELS_WRITE") == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }
        Assert.Equal(text, File.ReadAllText(path));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void TheLevelPassesTheChecker(GameMode mode, int number)
    {
        var report = LevelChecker.Check(builtResources, CampaignLevel.Book(mode)[number - 1]);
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

    public static TheoryData<GameMode, int, int> Cases()
    {
        var data = new TheoryData<GameMode, int, int>();
        foreach (var level in CampaignLevel.All)
            foreach (var seed in new[] { 2, 3, 4, 5, 6 })
                data.Add(level.Mode, level.Number, seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheSolutionWinsUnderOtherRandomDraws(GameMode mode, int number, int seed)
    {
        using var play = new LevelPlay(builtResources) { Mode = mode };
        Assert.Equal(PlayOutcome.Win, play.Play(number - 1, CampaignLevel.Book(mode)[number - 1].Solution, seed));
    }
}

/// <summary>Past the last level of a mode, the flow replays one of that mode's own levels, drawn at random.</summary>
public class ReplayPastTheLastLevelTests
{
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    [Theory]
    [InlineData(GameMode.Treasure, GameConfig.MaxLevelsTreasure, 1)]
    [InlineData(GameMode.Treasure, GameConfig.MaxLevelsTreasure + 7, 2)]
    [InlineData(GameMode.Treasure, GameConfig.MaxLevelsTreasure * 3, 3)]
    [InlineData(GameMode.Campaign, GameConfig.MaxLevelsCampaign, 1)]
    [InlineData(GameMode.Campaign, GameConfig.MaxLevelsCampaign + 30, 4)]
    public void ALevelPastTheLastIsALevelOfTheModeDrawnAtRandom(GameMode mode, int index, int seed)
    {
        using var play = new LevelPlay(builtResources) { Mode = mode };
        var flow = LevelManager.Registered!;
        Rand.Seed(seed);
        flow.LoadLevel(mode, index, false);
        int max = LevelManager.MaxLevel(mode);
        Assert.InRange(flow.CurLevelPlay, 0, max - 1);
        Assert.Equal(mode, flow.CurGameMode);
        // A level the book does not hold yet plays one of the shipped ones.
        if (flow.CurLevelPlay < CampaignLevel.Book(mode).Count) Assert.Equal($"Lv_{flow.CurLevelPlay + 1:000}", flow.CurLevel?.GameObject.Name);
        var objects = flow.CurLevel!.listObIngame!;
        if (mode == GameMode.Treasure) Assert.Single(objects.OfType<ImpostorTreasureBase>());
        else Assert.Single(objects.OfType<ImposterBase>());
    }
}

/// <summary>A level a mode counts but does not ship yet is never an empty room: it plays one of the later shipped levels.</summary>
public class UnshippedLevelTests
{
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");

    [Theory]
    [InlineData(GameMode.Campaign)]
    [InlineData(GameMode.Treasure)]
    public void ALevelNotShippedPlaysTheSameLaterShippedLevelEachTime(GameMode mode)
    {
        int shipped = CampaignLevel.Book(mode).Count, max = LevelManager.MaxLevel(mode);
        if (shipped >= max) return;
        using var play = new LevelPlay(builtResources) { Mode = mode };
        var flow = LevelManager.Registered!;
        var names = new List<string?>();
        foreach (int index in new[] { shipped, max - 1, shipped })
        {
            flow.LoadLevel(mode, index, true);
            Assert.Equal(index, flow.CurLevelPlay);
            Assert.NotEmpty(flow.CurLevel!.listObIngame!);
            names.Add(flow.CurLevel.GameObject.Name);
        }
        Assert.Equal(names[0], names[2]);
        int number = int.Parse(names[0]![^3..], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(number, shipped / 2 + 1, shipped);
    }
}
