/*
 * Drives the developer level jumper by setting its input text and calling its methods directly.
 * The constructor creates the level manager before the jumper, steps one frame and supplies four
 * small campaign levels. Outcomes are read from the recorded StartNewLevel events.
 */
using Engine;
using Game.Tests.level;

namespace Game.Tests.screens.developer;

public class HackModeTests : LevelTestBase
{
    readonly LevelManager flow;
    readonly HackMode hack;

    public HackModeTests()
    {
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        hack = new GameObject("Developer").AddComponent<HackMode>();
        host.StepFrames(1);
        // Indexes 0 to 3 exist, so the walk below stays inside them: 2 is typed, next gives 3,
        // back gives 2, and reload repeats 2.
        for (int i = 0; i < 4; i++) PutLevel(GameMode.Campaign, i, """{"cdw":"Coin","ntg":"1","arq":"1","dt":"2","dat":[]}""");
        events.Clear();
    }

    [Theory]
    [InlineData("")]
    [InlineData("abc")]
    [InlineData("-1")]
    [InlineData("2.5")]
    [InlineData("120")]
    public void TextThatIsNoLevelOfTheModeLoadsNothing(string typed)
    {
        hack.input = typed;
        Assert.False(hack.LoadLevel());
        Assert.DoesNotContain(events, e => e.StartsWith("StartNewLevel", StringComparison.Ordinal));
    }

    [Fact]
    public void ATypedLevelLoadsAndTheStepsMoveFromIt()
    {
        hack.input = "2";
        Assert.True(hack.LoadLevel());
        hack.NextLevel();
        hack.ReverseLevel();
        hack.ReloadLevel();
        Assert.Equal(["StartNewLevel 2", "StartNewLevel 3", "StartNewLevel 2", "StartNewLevel 2"], events.Where(e => e.StartsWith("StartNewLevel", StringComparison.Ordinal)));
    }

    [Fact]
    public void AtTheFirstLevelThereIsNoPreviousOne()
    {
        hack.input = "0";
        hack.LoadLevel();
        // Drops the start of level 0, so whatever event a step back to index -1 raised would fail
        // the test.
        events.Clear();
        hack.ReverseLevel();
        Assert.Empty(events);
    }

    [Fact]
    public void HeartsAreFilled()
    {
        SaverData.Heart = 2;
        hack.FullHeart();
        Assert.Equal(5, SaverData.Heart);
    }
}
