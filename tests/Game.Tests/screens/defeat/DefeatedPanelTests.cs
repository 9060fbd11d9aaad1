/*
 * Loses a real level through the pointer and then tries each way out of the defeat screen: replay,
 * skip, home, the back key and a heart for a video. Lose loads the level, plays the losing taps
 * and returns the panel once it is on top, so whatever a test needs in the save, such as hearts or
 * the newest level, must be set before that call. Failed reads the tries back from the recorded
 * analytics.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Tests.screens.defeat;

/// <summary>The defeat screen, reached by losing a real level through the pointer, and its ways out.</summary>
public class DefeatedPanelTests : ScreenTestBase
{
    /// <summary>Level 4 is lost by pulling the pin over the hero's rock (record 7) first.</summary>
    const int LosingIndex = 3;
    /// <summary>
    /// Indices into the level's listObIngame, tapped in this order.
    /// </summary>
    static readonly int[] LosingTaps = [7, 5];

    /// <summary>
    /// Waits for the level to appear before touching it, and leaves TapGap after each gesture. The
    /// last 0.6 s gives the panel time to settle before its buttons are pressed.
    /// </summary>
    DefeatedPanel Lose(int index = LosingIndex)
    {
        flow.LoadLevel(GameMode.Campaign, index, true);
        host.StepSeconds(LevelPlay.AppearTime);
        foreach (var record in LosingTaps)
        {
            var target = flow.CurLevel!.listObIngame![record];
            // Each item of the gesture is the input of one frame, so the frames are stepped one by
            // one.
            foreach (var frame in LevelPlay.Gesture(target, Screen)) host.Step(frame);
            host.StepSeconds(LevelPlay.TapGap);
        }
        host.StepUntil(() => ui.IsPanelOnTop<DefeatedPanel>(), LevelPlay.ResultLimit, "the defeat screen");
        host.StepSeconds(0.6f);
        return (DefeatedPanel)ui.GetPanelOnTop()!;
    }

    static Vector2 Screen(Vector3 world)
    {
        // Gestures aim at world positions while the pointer works on the screen, so the camera
        // converts the point and the depth is dropped.
        var s = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>
    /// The 15 is the length of firstWinCount=" with its quote, so the slice starts at the value and
    /// the split ends it at the next quote; firstWinCount="2" gives 2.
    /// </summary>
    List<string> Failed => Analytics.Where(e => e.Contains("status=\"failed\"")).Select(e =>
        e[(e.IndexOf("firstWinCount=\"", StringComparison.Ordinal) + 15)..].Split('"')[0]).ToList();

    [Fact]
    public void EachDefeatBeforeTheFirstWinCountsATryAndRecordsIt()
    {
        var panel = Lose();
        Press(panel.btnReplay);
        Lose();
        Press(panel.btnReplay);
        Lose();
        Assert.Equal(["1", "2", "3"], Failed);
        Assert.Equal(3, SaverData.PlayerData.LevelDatastage.GetItemData(LosingIndex).FirstWinCount);
        // Marking the first win freezes the count, so the fourth defeat still records 3.
        SaverData.PlayerData.LevelDatastage.GetItemData(LosingIndex).SetFirstWinned();
        Press(panel.btnReplay);
        Lose();
        Assert.Equal(["1", "2", "3", "3"], Failed);
    }

    [Fact]
    public void WithHeartsLeftSkipAndReplayShowAndTheHeartOfferDoesNot()
    {
        var panel = Lose();
        Assert.Equal((true, true, false), (panel.btnSkip!.GameObject.ActiveSelf, panel.btnReplay!.GameObject.ActiveSelf, panel.btnAddHeart!.GameObject.ActiveSelf));
        Assert.Equal("Level 4", panel.txtLevel!.Text);
    }

    [Fact]
    public void WithNoHeartLeftAHeartForAVideoPlaysTheLevelAgain()
    {
        SaverData.PlayerData.Heart = 0;
        var panel = Lose();
        Assert.Equal((false, false, true), (panel.btnSkip!.GameObject.ActiveSelf, panel.btnReplay!.GameObject.ActiveSelf, panel.btnAddHeart!.GameObject.ActiveSelf));
        VideoReady();
        Press(panel.btnAddHeart);
        WatchVideo();
        // Read after the level has restarted: the heart from the video is still there.
        Assert.Equal(1, SaverData.Heart);
        Assert.True(ui.IsPanelOnTop<IngamePanel>());
        Assert.Equal(LosingIndex, flow.CurLevelPlay);
    }

    [Fact]
    public void TryAgainPlaysTheSameLevelAndHomeLeavesItForTheHomeScreen()
    {
        var panel = Lose();
        Press(panel.btnReplay);
        Assert.Equal((true, LosingIndex), (ui.IsPanelOnTop<IngamePanel>(), flow.CurLevelPlay));
        var turnedOff = 0;
        // Added after the first replay, so the count covers only the second defeat and the way
        // home, which must raise TurnOff once.
        EventDispatcher.Instance.AddListener<EventKey.TurnOff>(() => turnedOff++);
        Lose();
        Press(panel.btnHome);
        Assert.True(ui.IsPanelOnTop<HomePanel>());
        Assert.Single(OpenPanels);
        Assert.Equal((1, false), (turnedOff, UIManagerSystem.IsLock));
        // The level is checked one step after the home screen appears, by when it must be gone.
        host.Step();
        Assert.Null(flow.CurLevel);
    }

    List<Panel> OpenPanels => ui.OpenPanels.ToList();

    [Fact]
    public void TheBackStepFromTheDefeatScreenGoesHome()
    {
        Lose();
        host.Step(i => i.SetKey(KeyCode.Escape, true));
        host.Step();
        Assert.True(ui.IsPanelOnTop<HomePanel>());
        Assert.Single(OpenPanels);
    }

    /// <summary>
    /// The first case has level index 3 as the newest, so skipping it raises the unlocked level
    /// from 3 to 4. In the second, 5 is already unlocked and must stay 5.
    /// </summary>
    [Theory]
    [InlineData(LosingIndex, LosingIndex + 1)]
    [InlineData(LosingIndex + 2, LosingIndex + 2)]
    public void SkippingByVideoUnlocksTheNextLevelOnlyWhenThisWasTheNewest(int unlocked, int unlockedAfter)
    {
        SaverData.LevelUnlocked = unlocked;
        var panel = Lose();
        VideoReady();
        Press(panel.btnSkip);
        // The press alone must not move on; the next level loads only once the video has paid and
        // closed.
        Assert.True(ui.IsPanelOnTop<DefeatedPanel>());
        WatchVideo();
        Assert.Equal((LosingIndex + 1, true), (flow.CurLevelPlay, ui.IsPanelOnTop<IngamePanel>()));
        Assert.Equal(unlockedAfter, SaverData.LevelUnlocked);
        Assert.Equal(["defeatedPanel finish", "defeatedPanel interrupt"], VideoRecords);
    }

    [Fact]
    public void SkippingWithoutAVideoOnlySaysSo()
    {
        var panel = Lose();
        // No video was made ready, so the skip is refused and the defeat screen stays.
        Press(panel.btnSkip);
        Assert.Equal("Video Not Readdy, Please Check Your Internet Collection", Toast);
        Assert.True(ui.IsPanelOnTop<DefeatedPanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReportShowsTheBadgeForThreeSeconds(bool reported)
    {
        var panel = ui.Show<DefeatedPanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        // The panel is hidden when the report arrives, so the badge has to be remembered until the
        // next show.
        panel!.Hide(null);
        if (reported) EventDispatcher.Instance.Dispatch(new EventKey.AnyHummanReported());
        var shown = (DefeatedPanel)ui.Show<DefeatedPanel>(null, UIManagerSystem.ShowType.DissmissCurrent)!;
        Assert.Equal(reported, shown.goReported!.ActiveSelf);
        // The two waits, 2.9 s and then 3.1 s in all, sit on either side of the three-second
        // limit.
        host.StepSeconds(2.9f);
        Assert.Equal(reported, shown.goReported.ActiveSelf);
        host.StepSeconds(0.2f);
        Assert.False(shown.goReported.ActiveSelf);
        // The panel was shown without losing a level, and showing it alone must not record a
        // failure.
        Assert.Empty(Failed);
    }
}
