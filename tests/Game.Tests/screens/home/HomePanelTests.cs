/*
 * Checks the home screen through saved progress, button presses and the Escape key. Captions are
 * refreshed by calling UpdateUI after progress changes, while navigation is checked after a couple
 * of frames by asking which panel is on top. The Home property asserts the panel's type, so it can
 * be read only while home is the top panel.
 */
using Engine;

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

    [Fact]
    public void PlayStartsTheNewestCampaignLevelAndTheTreasureModeWaitsForItsLevels()
    {
        SaverData.LevelUnlocked = 4;
        // The expected state comes from the level data itself, so the check holds whether or not
        // the first treasure level exists.
        bool treasureLevels = ResourcesData.Instance!.GetLevelData(0, GameMode.Treasure) != null;
        Assert.Equal(treasureLevels, Home.btnStartTreasureMode!.Interactable);
        Press(Home.startGameButton);
        host.StepFrames(2);
        // The number of won levels doubles as the 0-based index of the next one: with 4 won, level
        // index 4 starts.
        Assert.Equal((true, 4, GameMode.Campaign), (ui.IsPanelOnTop<IngamePanel>(), flow.CurLevelPlay, flow.CurGameMode));
    }

    [Fact]
    public void EscapeLeavesTheHomeScreenOpenAndTakesALevelBackHome()
    {
        host.Step(i => i.SetKey(KeyCode.Escape, true));
        // The key is released in a step of its own, so that the later Escape counts as a fresh
        // press.
        host.Step(i => i.SetKey(KeyCode.Escape, false));
        Assert.True(ui.IsPanelOnTop<HomePanel>());
        Press(Home.startGameButton);
        host.StepFrames(2);
        host.Step(i => i.SetKey(KeyCode.Escape, true));
        host.Step(i => i.SetKey(KeyCode.Escape, false));
        Assert.Equal((true, true), (ui.IsPanelOnTop<HomePanel>(), flow.CurLevel == null));
    }

    [Theory]
    [InlineData("weapon", typeof(WeaponPanel))]
    [InlineData("shop", typeof(ShopPanel))]
    [InlineData("cage", typeof(Meta.PetCagePanel))]
    public void TheSideButtonsOpenTheirScreensOverHome(string button, Type screen)
    {
        // Kept in a local because the button is chosen from the panel that is on top now.
        var home = Home;
        Press(button switch { "weapon" => home.weaponButton, "shop" => home.buttonShop, _ => home.petCageButton });
        host.StepFrames(2);
        Assert.IsType(screen, ui.GetPanelOnTop());
        // Hiding the opened screen must uncover home, which shows that it was opened over home and
        // did not replace it.
        ui.GetPanelOnTop()!.Hide(null);
        host.StepFrames(2);
        Assert.True(ui.IsPanelOnTop<HomePanel>());
    }
}
