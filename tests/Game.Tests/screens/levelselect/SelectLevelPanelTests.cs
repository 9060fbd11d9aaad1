/*
 * Tests the level list from the pure rule for a cell's state up to taps on real cells. Open
 * presses the button on the home screen, so home must be on top when it is called. Cell finds a
 * level among the rows the scroller holds at that moment, and the tests then press it or read its
 * text and images.
 */
namespace Game.Tests.screens.levelselect;

/// <summary>The level select reached from the home screen by the pointer: its cells, what a tap on each does, and its rows.</summary>
public class SelectLevelPanelTests : ScreenTestBase
{
    /// <summary>
    /// The unlocked count is also the highest playable index. With 5 unlocked and 2 last picked,
    /// index 2 is current and 5 is merely open; with no pick (-1), the mark falls on the unlocked
    /// index.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "C L L L L L L L L L L L")]
    [InlineData(5, 5, "O O O O O C L L L L L L")]
    [InlineData(5, 2, "O O C O O O L L L L L L")]
    // A treasure level's index past the campaign's unlocked levels marks no locked cell current.
    [InlineData(5, 10, "O O O O O C L L L L L L")]
    [InlineData(12, 11, "O O O O O O O O O O O C")]
    public void CellsAreOpenCurrentOrLockedByTheUnlockedLevelsAndTheLastPick(int unlocked, int lastPick, string expected)
    {
        var states = Enumerable.Range(0, 12).Select(i => ItemCellView.StateOf(i, unlocked, lastPick) switch
        {
            ItemCellView.CellState.Locked => "L",
            ItemCellView.CellState.Open => "O",
            _ => "C",
        });
        Assert.Equal(expected, string.Join(" ", states));
    }

    SelectLevelPanel Open()
    {
        var home = (HomePanel)ui.GetPanelOnTop()!;
        Press(home.buttonSelectLevel);
        host.StepFrames(3);
        return Assert.IsType<SelectLevelPanel>(ui.GetPanelOnTop());
    }

    /// <summary>
    /// Cells whose container is off are passed over, even if their levelInt matches. First throws
    /// when the level is not in a live row, so a distant level needs scrolling beforehand.
    /// </summary>
    ItemCellView Cell(SelectLevelPanel panel, int level) =>
        panel.scroller!.ActiveCells.Cast<CellViewSelectLevel>().SelectMany(r => r.rowCellViews).First(c => c.levelInt == level && c.container!.ActiveSelf);

    [Fact]
    public void ALockedCellRefusesATapAndAnOpenOnePlaysItsLevel()
    {
        // Makes indexes 0 to 3 playable, so index 5 below is locked and index 1 is open without
        // being current.
        SaverData.LevelUnlocked = 3;
        var panel = Open();
        Assert.Equal(("002", true, false), (Cell(panel, 1).levelTxt!.Text, Cell(panel, 1).unlockImg!.GameObject.ActiveSelf, Cell(panel, 1).currentImg!.GameObject.ActiveSelf));
        Press(Cell(panel, 5).btnItem);
        host.StepFrames(2);
        Assert.True(ui.IsPanelOnTop<SelectLevelPanel>());
        Press(Cell(panel, 1).btnItem);
        host.StepFrames(2);
        Assert.Equal((true, 1, GameMode.Campaign, 1), (ui.IsPanelOnTop<IngamePanel>(), flow.CurLevelPlay, flow.CurGameMode, SelectLevelPanel.lastLevelPicker));
    }

    [Fact]
    public void TheListHoldsThirtyRowsOfFourTheLastWithLevels117To120()
    {
        var panel = Open();
        Assert.Equal(30, panel.GetNumberOfCells(panel.scroller!));
        // A position far past the end, relying on the list to stop at its last row.
        panel.scroller!.ScrollPosition = 1e6f;
        host.StepFrames(2);
        var last = panel.scroller.ActiveCells.Cast<CellViewSelectLevel>().OrderBy(r => r.DataIndex).Last();
        // Thirty rows of four make 120 levels. The last row starts at index 29 * 4 = 116, and its
        // captions are one higher than the indexes.
        Assert.Equal(("Cell 116 to 119", "117 118 119 120"), (last.Name, string.Join(" ", last.rowCellViews.Select(c => c.levelTxt!.Text))));
    }

    [Fact]
    public void BackReturnsToTheHomeScreen()
    {
        var panel = Open();
        Press(panel.buttonBack);
        host.StepFrames(2);
        Assert.True(ui.IsPanelOnTop<HomePanel>());
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
