/*
 * Checks how level files, object templates and goal icons are found, cached and read. Each test
 * points Resources.Root at a temporary folder with four small level files, so results do not
 * depend on the shipped levels. Some tests go through the ResourcesData singleton, which the base
 * class resets; others work on a LevelHardData directly.
 */
using Engine.Drawing;
using Engine;
using Game;

namespace Game.Tests.data.assets;

public class ResourcesDataTests : DataTestBase
{
    readonly string root = Path.Combine(Path.GetTempPath(), "res-test-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Derived field initialisers run before the base constructor, so this is read before any reset
    /// takes place.
    /// </summary>
    readonly string previousRoot = Resources.Root;

    public ResourcesDataTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "CampaignLevelsData"));
        Directory.CreateDirectory(Path.Combine(root, "TreasureLevelsData"));
        // File numbers count from one, so these are campaign levels 0, 5 and 7 and treasure level
        // 64. The goal "2" is a number written as a string, to cover that form as well as names.
        foreach (var (file, cdw) in new[] { ("CampaignLevelsData/Lv_001", "Coin"), ("CampaignLevelsData/Lv_006", "Enemy"),
                                            ("CampaignLevelsData/Lv_008", "2"), ("TreasureLevelsData/Lv_065", "Chest") })
            File.WriteAllText(Path.Combine(root, file + ".json"), $"{{\"lvn\":\"{file}\",\"cdw\":\"{cdw}\"}}");
        Resources.Root = root;
    }

    public override void Dispose()
    {
        // The root is restored before the folder is deleted, so it does not point at a missing
        // directory; the base clean-up comes last.
        Resources.Root = previousRoot;
        Directory.Delete(root, true);
        base.Dispose();
    }

    static ResourcesData Res => ResourcesData.Instance!;

    /// <summary>
    /// The file number is the level plus one, padded to three digits but not cut: 0 gives 001 and
    /// 999 gives 1000.
    /// </summary>
    [Theory]
    [InlineData(0, GameMode.Campaign, "CampaignLevelsData/Lv_001")]
    [InlineData(119, GameMode.Campaign, "CampaignLevelsData/Lv_120")]
    [InlineData(999, GameMode.Campaign, "CampaignLevelsData/Lv_1000")]
    [InlineData(64, GameMode.Treasure, "TreasureLevelsData/Lv_065")]
    public void LevelPathsNumberFromOne(int level, GameMode mode, string path) => Assert.Equal(path, ResourcesData.LevelPath(level, mode));

    [Fact]
    public void LevelAssetsCarryTheirTextAndGoalKind()
    {
        var first = Res.GetLevelData(0, GameMode.Campaign)!;
        Assert.Equal("{\"lvn\":\"CampaignLevelsData/Lv_001\",\"cdw\":\"Coin\"}", first.OutputData());
        Assert.Equal(Condition.Coin, first.Condition);
        Assert.Equal(Condition.Chest, Res.GetLevelData(64, GameMode.Treasure)!.Condition);
        Assert.Null(Res.GetLevelData(1, GameMode.Campaign));
        // Level assets are not cached: each call returns a new object, unlike the templates below.
        Assert.NotSame(first, Res.GetLevelData(0, GameMode.Campaign));
    }

    [Fact]
    public void TheProgressStripIsTheBlockOfFive()
    {
        // Level 7 lies in the block 5 to 9, files Lv_006 to Lv_010. Two of these exist, so the
        // other places are null; the "2" in Lv_008 reads as Chest.
        var block = Res.GetProcess(7);
        Assert.Equal(new Condition?[] { Condition.Enemy, null, Condition.Chest, null, null }, block.Select(b => b?.Condition));
        // Level 4 is the last of the block 0 to 4, so the first place is Lv_001.
        Assert.Equal(Condition.Coin, Res.GetProcess(4)[0]!.Condition);
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(300, new[] { 300 })]
    [InlineData(301, new[] { 300, 1 })]
    [InlineData(905, new[] { 300, 300, 300, 5 })]
    public void LevelTextsAreCutIntoPiecesOfThreeHundred(int length, int[] pieces)
    {
        // The alphabet repeats every 26 letters and 300 is not a multiple of 26, so the second
        // piece starts at 'o' and pieces joined in the wrong order would show.
        var text = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));
        var asset = new LevelHardData();
        asset.InputData(text);
        Assert.Equal(pieces, asset.data.Select(p => p.Length));
        Assert.Equal(text, asset.OutputData());
    }

    [Theory]
    [InlineData("{\"cdw\":\"Other\"}", Condition.Other)]
    [InlineData("{\"cdw\":6}", Condition.Device)]
    [InlineData("{\"cdw\":\"Device\"}", Condition.Device)]
    [InlineData("{\"cdw\":\"Dragons\"}", Condition.Enemy)]
    [InlineData("not json", Condition.Enemy)]
    public void PreloadReadsTheGoalKindAndKeepsItOnAnUnknownValue(string text, Condition expected)
    {
        // The goal is set beforehand so that a kept value can be seen: an unknown name or
        // unreadable text must leave Enemy in place without throwing.
        var asset = new LevelHardData { Condition = Condition.Enemy };
        asset.InputData(text);
        asset.Preload();
        Assert.Equal(expected, asset.Condition);
    }

    [Fact]
    public void TemplatesAreLoadedOncePerPathAndAMissStaysAMiss()
    {
        int builds = 0;
        // The counter shows whether the second request runs the factory again; one build and the
        // same object mean the path is cached.
        Resources.RegisterTemplate("ObjectIngame/TestThing", () => { builds++; return new GameObject("TestThing"); });
        var a = Res.GetGameObject<GameObject>("ObjectIngame/TestThing");
        Assert.Same(a, Res.GetGameObject<GameObject>("ObjectIngame/TestThing"));
        Assert.Null(Res.GetGameObject<GameObject>("ObjectIngame/Nothing"));
        Assert.Null(Res.GetGameObject<GameObject>("ObjectIngame/Nothing"));
        Assert.Equal(1, builds);
    }

    [Fact]
    public void GoalIconsAreLookedUpUnderTexturesAndCached()
    {
        var asked = new List<string>();
        // The replacement records each name asked for. Lookup is static, so it is put back in the
        // finally block even when an assertion fails.
        GameIcons.Lookup = name => { asked.Add(name); return new Sprite(name, 1, 1); };
        try
        {
            Assert.Equal("Textures/icon_treasure", Res.GetSprite(Condition.Coin)!.Name);
            Assert.Equal("Textures/icon_treasure", Res.GetSprite(Condition.Coin)!.Name);
            Assert.Equal("Textures/icon_princess", Res.GetSprite(Condition.Princess)!.Name);
            Assert.Null(Res.GetSprite(Condition.Hero));
            Assert.Equal("Textures/icon_device", Res.GetSprite(Condition.Device)!.Name);
            // Coin is listed once though requested twice, so the second came from the cache. Hero
            // left no entry: it gives null without a lookup.
            Assert.Equal(new[] { "Textures/icon_treasure", "Textures/icon_princess", "Textures/icon_device" }, asked);
        }
        finally { GameIcons.Lookup = Game.Content.Art.Sprites.Get; }
    }
}
