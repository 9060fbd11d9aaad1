/*
 * Tests two widgets on the home screen: the teaser that offers a skin and opens the shop, and the
 * label naming the worn skin. The candidate list comes from the static IndexHeroShow, and the
 * teaser's picture is checked against it. Saved skin data drives both widgets, while BackFromLevel
 * brings the home screen up again after a level.
 */
using Engine;

namespace Game.Tests.screens.home;

/// <summary>The home screen's skin tease and the worn skin's name, over the real hero catalogue.</summary>
public class HeroWidgetTests : ScreenTestBase
{
    HomePanel Home => Assert.IsType<HomePanel>(ui.GetPanelOnTop());
    CalculateHeroShow Tease => Home.GetComponentInChildren<CalculateHeroShow>()!;
    HeroNameChanged Name => Home.GetComponentInChildren<HeroNameChanged>()!;

    /// <summary>The home screen shown again after playing level <paramref name="index"/> (0-based).</summary>
    void BackFromLevel(int index)
    {
        // The level must be loaded and stepped before it is cleared, so that home is shown with
        // this index as the level just played. The closing frames let the new home screen settle
        // before widgets are read.
        flow.LoadLevel(GameMode.Campaign, index, true);
        host.StepFrames(2);
        ui.HideAll();
        flow.Clear();
        ui.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        host.StepFrames(2);
    }

    [Fact]
    public void GiftSkinsAndTheFourthAreAlwaysTeasedTheWornOneAndSkinsToComeNever()
    {
        Assert.Equal([1, 2, 3], CalculateHeroShow.IndexHeroShow());
        // Skin 2 is bought and then worn, which takes it out of the list: [1, 2, 3] becomes [1,
        // 3].
        SaverData.BuyHeroSkin(0, 2);
        SaverData.SetCurrentHeroSkin(0, 2);
        Assert.Equal([1, 3], CalculateHeroShow.IndexHeroShow());
    }

    [Fact]
    public void OnTheFirstLevelsTheTeaseIsIdleAndEmptyAndLaterItShowsACandidate()
    {
        BackFromLevel(0);
        Assert.False(Tease.buttonClick!.interactable);
        Assert.False(Tease.imgShow!.GameObject.ActiveInHierarchy);

        BackFromLevel(4);
        Assert.True(Tease.buttonClick.interactable);
        Assert.True(Tease.imgShow.GameObject.ActiveInHierarchy);
        var icons = CalculateHeroShow.IndexHeroShow().Select(id => ResourcesData.Instance!.Heroes!.GetSkinDataHero(0, id)!.Icon);
        // The teaser may show whichever candidate it picked, so membership is checked instead of
        // one fixed icon.
        Assert.Contains(Tease.imgShow.Sprite, icons);
    }

    [Fact]
    public void TheTeaseOpensTheShop()
    {
        BackFromLevel(4);
        Press(Tease.buttonClick);
        host.StepFrames(2);
        Assert.IsType<ShopPanel>(ui.GetPanelOnTop());
    }

    [Fact]
    public void TheNameFollowsTheWornSkinAndIsEmptyForASkinTheCatalogueLacks()
    {
        Assert.Equal("Default", Name.text!.Text);
        SaverData.BuyHeroSkin(0, 1);
        SaverData.SetCurrentHeroSkin(0, 1);
        Assert.Equal("Knight", Name.text.Text);
        SaverData.BuyHeroSkin(0, 77);
        SaverData.SetCurrentHeroSkin(0, 77);
        // Refreshes the label by hand for id 77, which has no catalogue entry; the result must be
        // empty text, not the previous "Knight".
        Name.SkinChanged();
        Assert.Equal("", Name.text.Text);
    }
}
