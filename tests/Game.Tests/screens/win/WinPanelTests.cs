/*
 * Drives the win screen through a stepped host. A test sets the saved progress first, wins a
 * level, steps frames until the continue button appears, then compares the saved data with what
 * the panel shows and with the panel on top of the stack. Win hands over a made-up result
 * directly, while the first test plays the stored solution with gestures. The saved unlock counts
 * must be in place before Win runs, because they decide whether the win counts as new or replayed.
 */
using Engine;
using Engine.Drawing;
using Engine.UI;

namespace Game.Tests.screens.win;

/// <summary>The win screen: its timed sequence, its bookkeeping of new and replayed wins, the key strip and the popups it queues.</summary>
public class WinPanelTests : ScreenTestBase
{
    /// <summary>Starts level <paramref name="index"/> and hands the screen the result the hero sends when it is won.</summary>
    WinPanel Win(int index, GameMode mode = GameMode.Campaign, int coins = 100)
    {
        // The level index counts from zero and the unlock count is the first index not yet won:
        // with 3 unlocked, Win(1) is a replay and Win(3) a new win. The comparison has to come
        // before FinishLevel, since a new win raises the count.
        flow.LoadLevel(mode, index, true);
        host.StepFrames(2);
        bool old = index < flow.LevelUnlockCurMode;
        ui.FinishLevel(new EventKey.ShowResult { isWin = true, isOldLevel = old, Reward = new ItemStack(ItemId.Coin, coins) });
        return Assert.IsType<WinPanel>(ui.GetPanelOnTop());
    }

    /// <summary>
    /// Fails through the host's limit of 10 seconds if the sequence never reaches its button.
    /// </summary>
    void Finish(WinPanel panel) => host.StepUntil(() => panel.continueButton!.GameObject.ActiveSelf, 10f, "the continue button");

    /// <summary>
    /// Reads the keys back from the picture: the highlight's width divided by the width of one key,
    /// which is the parent's width split into KeyRequire parts. With five parts in a parent 500
    /// wide, a highlight of 300 gives 3. Rounding absorbs float error.
    /// </summary>
    int HeldKeys(WinPanel panel)
    {
        var rect = (RectTransform)panel.keyHighlightImage!.Transform;
        return (int)MathF.Round(rect.SizeDelta.X / (((RectTransform)rect.Parent!).Rect.Width / WinPanel.KeyRequire));
    }

    [Fact]
    public void TheFirstLevelWonThroughItsPinRunsTheWholeSequenceInOrder()
    {
        flow.LoadLevel(GameMode.Campaign, 0, true);
        host.StepSeconds(LevelPlay.AppearTime);
        // Looks up the live object for each solution record and steps its gesture frame by frame,
        // so the win comes from play and not from a handed-over result.
        foreach (var record in Content.Levels.CampaignBook.Levels[0].Solution)
            foreach (var frame in LevelPlay.Gesture(flow.CurLevel!.listObIngame![record], World)) host.Step(frame);
        host.StepUntil(() => ui.IsPanelOnTop<WinPanel>(), LevelPlay.ResultLimit, "the win screen");
        var panel = (WinPanel)ui.GetPanelOnTop()!;
        Assert.Equal((true, false, false), (panel.winGroup!.ActiveSelf, panel.panelGroup!.ActiveSelf, panel.continueButton!.GameObject.ActiveSelf));
        Assert.Equal((1, 5, 1), (SaverData.LevelUnlocked, SaverData.IQ, SelectLevelPanel.lastLevelPicker));
        Assert.Contains(Analytics, e => e.Contains("status=\"win\"") && e.Contains("level=\"0\""));
        // The extra 0.05 seconds carries the clock just past the switch from banner to panel.
        host.StepSeconds(WinPanel.BannerSeconds + 0.05f);
        Assert.Equal((false, true, 0), (panel.winGroup.ActiveSelf, panel.panelGroup.ActiveSelf, HeldKeys(panel)));
        // The saved progress is checked at once, the text only after eleven more frames. The key
        // is likewise still 0 here and 1 when the sequence ends.
        Assert.Equal(50, SaverData.LevelProgress);
        host.StepFrames(11);
        Assert.Equal("50%", panel.progressText!.Text);
        Finish(panel);
        Assert.Equal(1, HeldKeys(panel));
        Press(panel.continueButton);
        host.StepFrames(2);
        Assert.Equal((true, 1), (ui.IsPanelOnTop<IngamePanel>(), flow.CurLevelPlay));
    }

    /// <summary>
    /// Projects a world point through the main camera and drops the depth; LevelPlay.Gesture takes
    /// it as its converter.
    /// </summary>
    static System.Numerics.Vector2 World(System.Numerics.Vector3 world)
    {
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new System.Numerics.Vector2(s.X, s.Y);
    }

    [Fact]
    public void AReplayedWinCountsThePlayButUnlocksAndEarnsNothing()
    {
        SaverData.LevelUnlocked = 3;
        SaverData.LevelProgress = 20;
        var panel = Win(1);
        Finish(panel);
        Assert.Equal((3, 1, 0, 20, 3), (SaverData.LevelUnlocked, SaverData.NumberTimePlay, SaverData.IQ, SaverData.LevelProgress, HeldKeys(panel)));
        Assert.Equal(1, SaverData.MiniGameSave.turnWin);
    }

    [Theory]
    [InlineData(GameMode.Campaign, 4, 0, true)]
    [InlineData(GameMode.Treasure, 0, 4, true)]
    [InlineData(GameMode.Campaign, 2, 0, false)]
    public void TheFifthKeyOfBothModesTogetherQueuesTheLuckyBox(GameMode mode, int campaign, int treasure, bool box)
    {
        // The new win adds one key to the sum of both counts: 4 + 0 and 0 + 4 become 5 and bring
        // the box, 2 + 0 becomes 3 and does not.
        SaverData.LevelUnlocked = campaign;
        SaverData.LevelUnlockedTreasure = treasure;
        var panel = Win(mode == GameMode.Campaign ? campaign : treasure, mode);
        Finish(panel);
        Assert.Equal(box ? 5 : 3, HeldKeys(panel));
        Assert.Equal(box, ui.IsPanelOnTop<Meta.LuckyBoxPopup>());
    }

    [Fact]
    public void TheFirstWinOfTheSeventhLevelQueuesTheRateUsPopupOnceADay()
    {
        // Index 6 is the seventh level, and an unlock count of 6 makes this its first win.
        SaverData.LevelUnlocked = 6;
        var panel = Win(6);
        Finish(panel);
        Assert.True(ui.IsPanelOnTop<RateMe>());
        Assert.Equal(SaverData.DayStamp(clock.Now), SaverData.LastTimeShowPopupRate);
    }

    [Fact]
    public void TheBonusVideoPaysFourTimesMoreAndShowsFiveTimesTheReward()
    {
        VideoReady();
        var panel = Win(0, coins: 100);
        Finish(panel);
        // Read after the sequence, so the difference holds just what the video brings: 400 on top
        // of the 100 won, shown as 500.
        int before = Coins;
        Press(panel.bonusButton);
        WatchVideo();
        Assert.Equal((400, 500, false), (Coins - before, panel.Reward!.amount, panel.bonusButton!.Interactable));
    }

    [Fact]
    public void AFullBarOffersThePrizeAndBuyingItWithoutThePriceRefuses()
    {
        // One unlocked level makes Win(0) a replay, so the win leaves the full bar at 100.
        SaverData.LevelUnlocked = 1;
        SaverData.LevelProgress = 100;
        var panel = Win(0);
        Finish(panel);
        Assert.Equal((true, true, "100%"), (panel.buyProgressButton!.GameObject.ActiveSelf, panel.watchAdsProgressButton!.GameObject.ActiveSelf, panel.progressText!.Text));
        var prize = panel.ProgressReward;
        Assert.False(prize.GetItemData()!.GetSaveData().IsUnlocked);
        Press(panel.buyProgressButton);
        Assert.Equal((100, false), (SaverData.LevelProgress, prize.GetItemData()!.GetSaveData().IsUnlocked));
    }

    [Fact]
    public void DataThatIsNoLevelResultRunsNothing()
    {
        // Null is no level result: the banner stays up, the panel never follows and the saved
        // counts remain 0.
        ui.Show<WinPanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        host.StepSeconds(3f);
        var panel = (WinPanel)ui.GetPanelOnTop()!;
        Assert.Equal((true, false), (panel.winGroup!.ActiveSelf, panel.panelGroup!.ActiveSelf));
        Assert.Equal((0, 0), (SaverData.LevelUnlocked, SaverData.LevelProgress));
    }

    [Theory]
    [InlineData(5, "wheel")]
    [InlineData(119, "home")]
    [InlineData(8, "next")]
    public void ContinueGoesToTheNextLevelOrHomeWithTheWheelAfterTheSixthAndHomeAfterTheLast(int index, string expected)
    {
        SaverData.LevelUnlocked = index;
        var panel = Win(index);
        // Popups queued by the win may now cover the panel. They are hidden one by one until it is
        // on top again, and then the button is pressed.
        Finish(panel);
        while (ui.GetPanelOnTop() is not WinPanel) ui.GetPanelOnTop()!.Hide(null);
        Press(panel.continueButton);
        host.StepFrames(2);
        // "next" needs both the play panel and the following index, 9 after 8. The "?" makes an
        // unexpected panel fail the comparison.
        string shown = ui.IsPanelOnTop<Meta.LuckyWheelPanel>() ? "wheel" : ui.IsPanelOnTop<HomePanel>() ? "home"
            : ui.IsPanelOnTop<IngamePanel>() && flow.CurLevelPlay == index + 1 ? "next" : "?";
        Assert.Equal(expected, shown);
    }
}
