/*
 * Tests the top and bottom bars of the play screen on levels loaded through the level flow. Play
 * starts a level, steps two frames and returns the play panel, which the tests then inspect or
 * press. Finishing is simulated by dispatching the event directly, and the skip test also needs a
 * ready video and enough stepped time for the button's check and the delayed reward.
 */
using Engine;

namespace Game.Tests.screens.ingame;

/// <summary>The bars over a level, on real levels started the way the game starts them.</summary>
public class IngamePanelTests : ScreenTestBase
{
    IngamePanel Play(GameMode mode, int index)
    {
        flow.LoadLevel(mode, index, true);
        host.StepFrames(2);
        return Assert.IsType<IngamePanel>(ui.GetPanelOnTop());
    }

    /// <summary>
    /// Captions count from 1 and blocks from 0. Index 7 reads "Level 8" in the block 5 to 9, so 5
    /// and 6 are finished, 7 is current and two remain: "F F C - -".
    /// </summary>
    [Theory]
    [InlineData(GameMode.Campaign, 7, "Level 8", "F F C - -")]
    [InlineData(GameMode.Campaign, 5, "Level 6", "C - - - -")]
    [InlineData(GameMode.Campaign, 4, "Level 5", "F F F F C")]
    public void TheTopBarNamesTheLevelAndShowsItsBlockOfFiveWithTheirGoals(GameMode mode, int index, string caption, string stages)
    {
        var bar = Play(mode, index).topPanel!;
        // The tick is looked at first, so a stage that has both markers on would read as finished.
        var shown = bar.process.Select(p => p.Tick!.GameObject.ActiveSelf ? "F" : p.currentLevel!.ActiveSelf ? "C" : "-");
        Assert.Equal((caption, stages), (bar.txtLevel!.Text, string.Join(" ", shown)));
        // Integer division finds the block start: 7 / 5 * 5 = 5, and 4 / 5 * 5 = 0.
        int start = index / 5 * 5;
        var data = ResourcesData.Instance!;
        var expected = Enumerable.Range(start, 5).Select(i => data.GetSprite(data.GetLevelData(i, mode)!.Condition)?.Name).ToList();
        Assert.Equal(expected, bar.process.Select(p => p.imgTarget!.OverrideSprite?.Name).ToList());
        // Without this, a goal sprite missing from both the data and the bar would compare as null
        // to null and pass.
        Assert.All(expected, Assert.NotNull);
    }

    [Theory]
    [InlineData(GameMode.Campaign, 0, "Take the gold!")]
    [InlineData(GameMode.Campaign, 1, "Save the princess!")]
    [InlineData(GameMode.Treasure, 0, "Feed the hungry eater!")]
    public void TheTopBarSaysWhatTheLevelAsks(GameMode mode, int index, string goal) =>
        Assert.Equal(goal, Play(mode, index).topPanel!.goalText!.Text);

    [Fact]
    public void TheBarsLeaveWhenTheLevelFinishesAndComeBackWithTheNext()
    {
        var panel = Play(GameMode.Campaign, 0);
        EventDispatcher.Instance.Dispatch(new EventKey.FinishGame { Finish = true });
        Assert.Equal((false, false), (panel.topPanel!.GameObject.ActiveSelf, panel.bottomPanel!.GameObject.ActiveSelf));
        Play(GameMode.Campaign, 1);
        // Reads the panel from the first level, so the same instance has to serve the next level
        // with both bars switched on again.
        Assert.Equal((true, true), (panel.topPanel.GameObject.ActiveSelf, panel.bottomPanel.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(12)]
    public void HomeFromTheBarClearsTheLevelAndShowsTheHomeScreenWhateverTheProgress(int won)
    {
        SaverData.LevelUnlocked = won;
        int turnedOff = 0;
        void Count(EventKey.TurnOff _) => turnedOff++;
        // Counts from before the level starts, so the single TurnOff expected below covers loading
        // and leaving together. The listener is removed before the assert, so a failed check does
        // not leave it registered.
        EventDispatcher.Instance.AddListener<EventKey.TurnOff>(Count);
        var panel = Play(GameMode.Campaign, 2);
        Press(panel.topPanel!.homeButton);
        host.StepFrames(2);
        EventDispatcher.Instance.RemoveListener<EventKey.TurnOff>(Count);
        Assert.Equal((true, true, 1, false), (ui.IsPanelOnTop<HomePanel>(), flow.CurLevel == null, turnedOff, UIManagerSystem.IsLock));
    }

    [Fact]
    public void ReplayRebuildsTheSameLevel()
    {
        var panel = Play(GameMode.Campaign, 2);
        Press(panel.topPanel!.replayButton);
        host.StepFrames(2);
        Assert.Equal((2, true), (flow.CurLevelPlay, ui.IsPanelOnTop<IngamePanel>()));
    }

    [Fact]
    public void TheSkipButtonTurnsClickableWithinTwoSecondsOfAVideoAndSkipsTheLevel()
    {
        var panel = Play(GameMode.Campaign, 2);
        host.StepSeconds(0.1f);
        var skip = panel.bottomPanel!.btnSkip!;
        Assert.False(skip.interactable);
        VideoReady();
        // Waits one full check interval plus a margin, since the button notices the video only
        // when it next checks.
        host.StepSeconds(IngameBottomPanel.CheckSeconds + 0.1f);
        Assert.True(skip.interactable);
        // Progress is set to the level being played, so skipping index 2 must raise both the
        // current level and the unlocked count to 3.
        SaverData.LevelUnlocked = 2;
        Press(skip);
        WatchVideo();
        host.StepSeconds(0.6f);
        Assert.Equal((3, 3), (flow.CurLevelPlay, SaverData.LevelUnlocked));
        // False sorts before true, so the interrupt record goes last and the check does not depend
        // on which of the two was written first.
        Assert.Equal(["ingamePanel finish", "ingamePanel interrupt"], VideoRecords.OrderBy(r => r.EndsWith("interrupt")).ToList());
    }
}
