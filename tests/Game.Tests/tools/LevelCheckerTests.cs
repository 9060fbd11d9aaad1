namespace Game.Tests.tools;

/// <summary>
/// The checker on a level of its own: the hero behind a gate pin, gold beyond it, and a sliding bar that, once
/// tapped, comes down between them for good. Opening the gate alone wins; any order that taps the bar too stalls.
/// </summary>
public sealed class LevelCheckerTests : IDisposable
{
    const float Ground = -3.25f;
    /// <summary>Past the levels that may be won any way, so the checker asks for a losing order.</summary>
    const int Number = LevelChecker.FreeLevels + 1;
    static readonly string builtResources = Path.Combine(AppContext.BaseDirectory, "Resources");
    readonly string root = Path.Combine(Path.GetTempPath(), "pinfall-checker-" + Guid.NewGuid().ToString("N"));
    readonly LevelBuilder level = new("Coin");
    readonly int gate, slider;

    public LevelCheckerTests()
    {
        level.Wall(0f, Ground - 0.25f, 6f, 0.5f);
        level.Wall(-2.85f, Ground + 2.25f, 0.3f, 4.5f);
        level.Wall(2.85f, Ground + 2.25f, 0.3f, 4.5f);
        // Over the gate, so the hero's column is closed until the pin goes.
        level.Wall(-1f, Ground + 3.075f, 0.3f, 2.85f);
        level.Hero(-2f, Ground);
        gate = level.Pin(-1f, Ground + 1.25f, LevelBuilder.Pull.Up);
        level.Add("ObjectPileOfGold", 1.5f, Ground);
        slider = level.Slider(0.25f, Ground + 4.5f, -90f, 7f, 6f, counts: false);
    }

    /// <summary>A copy of the game's resources with <paramref name="text"/> as the level file of <see cref="Number"/>.</summary>
    string Resources(string text)
    {
        foreach (var file in Directory.GetFiles(builtResources, "*", SearchOption.AllDirectories))
        {
            var to = Path.Combine(root, Path.GetRelativePath(builtResources, file));
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(file, to);
        }
        File.WriteAllText(Path.Combine(root, ResourcesData.LevelPath(Number - 1, GameMode.Campaign) + ".json"), text);
        return root;
    }

    LevelReport Check(params int[] solution) => LevelChecker.Check(Resources(level.ToJson()), new CampaignLevel(Number, level, solution));

    [Fact]
    public void ASolutionThatEndsWithNoResultFails()
    {
        var report = Check(slider, gate);
        Assert.False(report.Passed, report.Line);
        Assert.Contains("NoResult", report.Line);
    }

    [Fact]
    public void OrdersThatStallAreNotTheLossALevelNeeds()
    {
        var report = Check(gate);
        Assert.False(report.Passed, report.Line);
        Assert.Contains("none of 2 other orders loses", report.Line);
    }

    [Fact]
    public void AKindWithoutATemplateFailsTheLevel()
    {
        level.Add("CharacterBase", 0f, Ground);
        var report = Check(gate);
        Assert.False(report.Passed, report.Line);
        Assert.Contains("CharacterBase", report.Line);
    }

    [Theory]
    [InlineData("\"cdw\"", "Key: cdw")]
    [InlineData("\"obn\"", "record 0: ")]
    public void ALevelFileWithAKeyWrittenTwiceFailsItsLineWithoutStoppingTheChecker(string key, string named)
    {
        // The key is written again just after its first place: at the top, or in the first record.
        var text = level.ToJson();
        var at = text.IndexOf(key, StringComparison.Ordinal);
        var value = text[at..text.IndexOf(',', at)];
        var report = LevelChecker.Check(Resources(text.Insert(at, value + ",")), new CampaignLevel(Number, level, [gate]));

        Assert.False(report.Passed, report.Line);
        Assert.Contains(named, report.Line);
    }

    [Fact]
    public void APassingLineSaysHowManyActivatorsAndWhichKinds()
    {
        // Level 4: the gate and the pin of the spike ball over the hero.
        var report = LevelChecker.Check(builtResources, CampaignBook.Levels[3]);
        Assert.True(report.Passed, report.Line);
        Assert.EndsWith("2 activators; kinds ImposterBase ObjectPileOfGold PullBar SpikeBall Wall", report.Line);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.3f, true)]
    [InlineData(2.5f, false)]
    public void ALevelWhoseLayoutRepeatsAnEarliersFails(float goldMoved, bool repeats)
    {
        // Level 1 is the hero on a pin high up, the gold on the floor and a line of help: the same with one wall, the
        // gold moved along the floor.
        const float floor = -4.75f;
        var copy = new LevelBuilder("Coin");
        copy.Wall(0f, floor - 0.25f, 6f, 0.5f);
        copy.Hero(-1.55f, floor + 3.61f);
        int pin = copy.Pin(-2.59f, floor + 3.4f, LevelBuilder.Pull.Left, length: 4.7f);
        copy.Add("ObjectPileOfGold", 1.5f - goldMoved, floor);
        copy.Text("Pull the pin!", 0f, floor + 6.6f);
        var report = LevelChecker.Check(Resources(copy.ToJson()), new CampaignLevel(Number, copy, [pin]));
        Assert.Equal(repeats, report.Line.Contains("its layout repeats Lv_001's"));
    }

    [Theory]
    [InlineData(-2.9f, 0f, LevelBuilder.Pull.Left, false)]
    [InlineData(-3.05f, 0f, LevelBuilder.Pull.Left, true)]
    [InlineData(2.9f, 0f, LevelBuilder.Pull.Right, false)]
    [InlineData(2.7f, 0f, LevelBuilder.Pull.Left, true)]
    [InlineData(0f, 4.3f, LevelBuilder.Pull.Up, false)]
    [InlineData(0f, 4.4f, LevelBuilder.Pull.Up, true)]
    [InlineData(0f, -6.3f, LevelBuilder.Pull.Down, false)]
    [InlineData(0f, -6.4f, LevelBuilder.Pull.Down, true)]
    public void APinWhoseRingTheViewsEdgeCutsFails(float x, float y, LevelBuilder.Pull pull, bool cut)
    {
        // The ring lies at the pin's origin, on its pull side; the view is 6 wide and at least 9:16 tall, the level root at y 1.
        var probe = new LevelBuilder("Coin");
        probe.Wall(0f, Ground - 0.25f, 5.6f, 0.5f);
        probe.Pin(x, y, pull);
        Assert.Equal(cut, LevelChecker.CutRing(LevelFile.Read(probe.ToJson()), GameMode.Campaign) != null);
    }

    public void Dispose()
    {
        if (Directory.Exists(root)) Directory.Delete(root, true);
    }
}
