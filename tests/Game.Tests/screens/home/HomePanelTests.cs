namespace Game.Tests.screens.home;

/// <summary>The home screen of the booted game: its captions, its buttons and the screens they open.</summary>
public class HomePanelTests : ScreenTestBase
{
    HomePanel Home => Assert.IsType<HomePanel>(ui.GetPanelOnTop());

    [Theory]
    [InlineData(0, 0, "Level 0/120", "Level 0/65", false)]
    [InlineData(6, 3, "Level 6/120", "Level 3/65", true)]
    public void CaptionsShowBothModesAndTheWheelComesAfterSixLevels(int campaign, int treasure, string campaignText, string treasureText, bool wheel)
    {
        SaverData.LevelUnlocked = campaign;
        SaverData.LevelUnlockedTreasure = treasure;
        Home.UpdateUI();
        Assert.Equal((campaignText, treasureText, wheel), (Home.txtLevelCampaign!.Text, Home.txtLevelTreasure!.Text, Home.luckyWheel!.GameObject.ActiveSelf));
    }

    [Theory]
    [InlineData(false, 4, GameMode.Campaign)]
    [InlineData(true, 2, GameMode.Treasure)]
    public void ThePlayButtonsStartTheNewestLevelOfTheirMode(bool treasure, int expected, GameMode mode)
    {
        SaverData.LevelUnlocked = 4;
        SaverData.LevelUnlockedTreasure = 2;
        Press(treasure ? Home.btnStartTreasureMode : Home.startGameButton);
        host.StepFrames(2);
        Assert.Equal((true, expected, mode), (ui.IsPanelOnTop<IngamePanel>(), flow.CurLevelPlay, flow.CurGameMode));
    }

    [Fact]
    public void ScreensNotInThisBuildHaveTheirButtonsGreyedAndIdle()
    {
        var home = Home;
        Press(home.weaponButton);
        host.StepFrames(2);
        Assert.Equal((false, true), (home.weaponButton!.Interactable, ui.IsPanelOnTop<HomePanel>()));
        Assert.True(home.buttonSelectLevel!.Interactable);
    }
}
