/*
 * Checks that the hero on the home screen, in the shop and on the win screen is dressed from the
 * saved hat, skin and pet. Equip writes the choice, a screen is shown or already open, and
 * AssertDressed reads the hero's skeleton. The home tests also cover a change of clothes while the
 * screen is open and a tap on the pet.
 */
using Engine.Animation;
using Game.Content.Animation;
using Game.Tests.screens;

namespace Game.Tests.screens.models;

/// <summary>The hero on the booted game's menus: the home screen, the shop and the result screens wear the saved choice.</summary>
public class MenuHeroTests : ScreenTestBase
{
    /// <summary>
    /// Passing 0 for the hat or the pet means none: the hat slot is then empty and the pet's object
    /// is switched off.
    /// </summary>
    static void Equip(int hat, int skin, int pet) => characters.equipment.EquipmentTests.Save(hat, skin, pet);

    /// <summary>
    /// Requires some hat in the front slot and the body colour of the given skin, so it suits only
    /// choices saved with a front hat. Which hat it is goes unchecked.
    /// </summary>
    static void AssertDressed(SkeletonBehaviour hero, int skin)
    {
        var skeleton = hero.Skeleton!;
        Assert.NotNull(skeleton.FindSlot(CharacterSlots.Hat)!.Attachment);
        Assert.Equal(CharacterLooks.SkinColor(skin), skeleton.FindSlot(CharacterSlots.Body)!.Color);
    }

    [Fact]
    public void TheHomeScreensHeroWearsTheSavedChoiceAndChangesWithTheNextEquip()
    {
        Equip(ItemId.Hat_1, 5003, 4002);
        host.StepFrames(1);
        var model = Assert.IsType<HomePanel>(ui.GetPanelOnTop()).GetComponentInChildren<SkinModel>()!;
        AssertDressed(model.animator!, 5003);
        Assert.Equal("pet_kitty", model.petAnim!.SkeletonData!.Name);

        Equip(0, 5001, 0);
        // No frame is stepped after the second Equip, so the open screen has to react to the save
        // itself.
        Assert.Null(model.animator!.Skeleton!.FindSlot(CharacterSlots.Hat)!.Attachment);
        Assert.Equal(CharacterLooks.SkinColor(5001), model.animator.Skeleton.FindSlot(CharacterSlots.Body)!.Color);
        Assert.False(model.petAnim.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATapOnTheHomeScreensPetStartlesIt()
    {
        Equip(0, 5000, 4001);
        host.StepFrames(2);
        var model = Assert.IsType<HomePanel>(ui.GetPanelOnTop()).GetComponentInChildren<SkinModel>()!;
        var touch = model.petAnim!.GetComponent<PetTouch>()!;
        // The random behaviour is switched off so that it cannot replace the startle clip before
        // it is read.
        model.petAnim.GetComponent<PetActionRandom>()!.Enabled = false;
        Press(model.petAnim);
        Assert.Equal(1, touch.Touches);
        Assert.Equal(PetAnimationName.Scare, model.petAnim.State!.GetCurrent(0)!.Animation.Name);
    }

    [Fact]
    public void TheShopShowsTheDressedHeroWithItsPet()
    {
        Equip(ItemId.Hat_1, 5002, 4001);
        var shop = ui.Show<ShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepFrames(2);
        var model = shop.GetComponentInChildren<SkinModel>()!;
        AssertDressed(model.animator!, 5002);
        Assert.True(model.petAnim!.GameObject.ActiveInHierarchy);
        Assert.Equal("pet_puppy", model.petAnim.SkeletonData!.Name);
    }

    [Fact]
    public void TheWinScreensHeroWearsTheSavedHatAndSkin()
    {
        Equip(ItemId.Hat_1, 5004, 0);
        flow.LoadLevel(GameMode.Campaign, 0, true);
        host.StepFrames(2);
        // Shows the result directly with a win and a reward, so the level need not be played to
        // its end.
        ui.FinishLevel(new EventKey.ShowResult { isWin = true, Reward = new ItemStack(ItemId.Coin, 10) });
        var win = Assert.IsType<WinPanel>(ui.GetPanelOnTop());
        // The hero is examined only once the banner time has passed, with a small margin.
        host.StepSeconds(WinPanel.BannerSeconds + 0.05f);
        AssertDressed(win.hero!, 5004);
    }
}
