/*
 * Checks what the shop previews: looks tried on the hero, the strip of pet cards, and the home
 * screen's hero giving way while the shop is open. Open shows the shop over the current panel and
 * presses a tab; small readers then take the result from the skeleton's slots or from a card's
 * child objects. Trying an item on changes only the preview, while equipping writes to SaverData,
 * and the tests check both sides to keep the two apart.
 */
using Engine;
using Game.Content.Animation;
using Game.Tests.screens;

namespace Game.Tests.screens.shop;

/// <summary>The shop's preview pieces: the pets strip, the pet marks and the home hero stepping aside.</summary>
public class ShopPreviewTests : ScreenTestBase
{
    /// <summary>
    /// Frames run before the tab press so the shop is laid out, and again after it so the tab's
    /// content is in place before a test reads cards.
    /// </summary>
    ShopPanel Open(int tab)
    {
        var shop = (ShopPanel)ui.Show<ShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepFrames(2);
        Press(shop.tabButtons[tab]);
        host.StepFrames(2);
        return shop;
    }

    static ShopItemPet CardOf(ShopPanel shop, int idPet) => shop.petContainer!.arrPets.First(c => c.Pet?.id == idPet);

    /// <summary>
    /// The check mark is found as the first child of the mark's image, so reordering those children
    /// breaks this reader.
    /// </summary>
    static bool Checked(ShopItemPet card) => card.mark!.img!.Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>
    /// A hat may sit in either of two slots; the result is null only when both are empty, which is
    /// how a bare head is recognised.
    /// </summary>
    static string? HatOn(ShopPanel shop)
    {
        var skeleton = shop.heroModel!.animator!.Skeleton!;
        return skeleton.FindSlot(CharacterSlots.Hat)!.BaseAttachment ?? skeleton.FindSlot(CharacterSlots.HatBack)!.BaseAttachment;
    }

    static Color BodyOf(ShopPanel shop) => shop.heroModel!.animator!.Skeleton!.FindSlot(CharacterSlots.Body)!.BaseColor;

    /// <summary>
    /// Goes from item id to hat id to sprite name, giving the same kind of name that HatOn reads
    /// from the skeleton.
    /// </summary>
    static string HatOf(int id) => CharacterSlots.HatSprite(CharacterLooks.HatId(DatastageManager.Instance!.GetItemData<EquipmentData>(id)!));

    [Fact]
    public void ATappedPictureIsTriedOnOverWhatIsWornUntilItIsTakenOff()
    {
        // The hat is owned and worn before the shop opens, so the preview starts from it.
        new ItemStack(ItemId.Hat_1, 1).Take();
        SaverData.PlayerData.IDHat = ItemId.Hat_1;
        var shop = Open(ShopPanel.Skins);
        // Cards without data are passed over, as they have nothing to try on.
        var skin = shop.containerShop!.arrayItem.First(c => c.Data != null);
        Press(skin.btnFocus);
        Assert.Equal(skin.Data!.ID, shop.containerShop.FocusId);
        Assert.True(skin.focusFrame!.ActiveSelf);
        Assert.Equal(CharacterLooks.SkinColor(skin.Data.ID), BodyOf(shop));
        Assert.Equal(HatOf(ItemId.Hat_1), HatOn(shop));
        // The tried skin reached the hero's body but not the save, where the worn skin is still 0.
        Assert.Equal(0, SaverData.PlayerData.IDSkin);

        Press(shop.tabButtons[ShopPanel.Hats]);
        var worn = shop.containerShop.arrayItem.First(c => c.Data!.ID == ItemId.Hat_1);
        var other = shop.containerShop.arrayItem.First(c => c.Data!.ID != ItemId.Hat_1);
        Assert.True(worn.focusFrame!.ActiveSelf);
        // Changing tab discards the skin being tried: the body is back to the default colour, and
        // the frame sits on the hat actually worn.
        Assert.Equal(CharacterLooks.SkinColor(ItemId.Skin_Default), BodyOf(shop));
        Press(other.btnFocus);
        Assert.Equal(HatOf(other.Data!.ID), HatOn(shop));
        Assert.False(worn.focusFrame.ActiveSelf);

        // Removal is pressed on the worn hat while another is being tried, and it must clear both:
        // no hat on the hero and no framed card.
        Press(worn.btnRemove);
        Assert.Null(HatOn(shop));
        Assert.All(shop.containerShop.arrayItem, c => Assert.False(c.focusFrame!.ActiveSelf));
    }

    [Fact]
    public void TheHomeHeroStepsAsideWhileTheShopIsOpenAndComesBackAfter()
    {
        var home = (HomePanel)ui.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent)!;
        host.StepFrames(2);
        // The object switched off is the hero's parent, so that is the one to watch, not the hero
        // itself.
        var model = home.hero!.Transform.Parent!.GameObject;
        Assert.True(model.ActiveInHierarchy);

        var shop = Open(ShopPanel.Hats);
        Assert.False(model.ActiveSelf);
        Assert.True(shop.heroesGroup!.GameObject.ActiveInHierarchy);
        shop.Hide(null);
        host.StepFrames(1);
        Assert.True(model.ActiveInHierarchy);
    }

    [Fact]
    public void ThePetsTabTradesTheHeroForOneCardPerPet()
    {
        var shop = Open(ShopPanel.Pets);
        var pets = ResourcesData.Instance!.Pets!.Pets!;
        Assert.False(shop.heroesGroup!.GameObject.ActiveSelf);
        Assert.True(shop.petContainer!.GameObject.ActiveInHierarchy);
        // Compared as sequences, so the visible cards must match the pets in number and in order.
        Assert.Equal(pets.Select(p => p.id), shop.petContainer.arrPets.Where(c => c.GameObject.ActiveSelf).Select(c => c.Pet!.id));
        // The message is built for each card even when the check passes, so each card, hidden ones
        // included, must have a pet.
        Assert.All(shop.petContainer.arrPets, c => Assert.True(c.anim!.IsValid, $"{c.Pet!.name} has no look"));

        Press(shop.tabButtons[ShopPanel.Skins]);
        Assert.True(shop.heroesGroup.GameObject.ActiveInHierarchy);
        Assert.False(shop.petContainer.GameObject.ActiveSelf);
    }

    [Fact]
    public void APetSummonedForAVideoIsWornFramedAndCheckedAndEquippingAnotherMovesTheFrame()
    {
        var shop = Open(ShopPanel.Pets);
        var dragon = CardOf(shop, 0);
        var unicorn = CardOf(shop, 1);
        Assert.Equal(ShopItemPet.State.Summon, dragon.Status);
        VideoReady();
        Press(dragon.summon);
        WatchVideo();
        Assert.Equal(0, SaverData.CurrentPetSelect);
        Assert.Equal(ShopItemPet.State.Selected, dragon.Status);
        Assert.True(dragon.frameSelect!.ActiveSelf);
        Assert.True(Checked(dragon));
        Assert.False(Checked(unicorn));

        // This purchase goes straight to the save, past the cards, so UpdateAll is needed before
        // the unicorn's card can show it as owned.
        SaverData.BuyPetSkin(1, 0);
        shop.petContainer!.UpdateAll();
        Assert.Equal(ShopItemPet.State.Owned, unicorn.Status);
        Press(unicorn.equip);
        Assert.Equal(1, SaverData.CurrentPetSelect);
        // Only one pet is worn at a time: equipping the unicorn sends the dragon's card back to
        // owned with no refresh from the test.
        Assert.Equal(ShopItemPet.State.Owned, dragon.Status);
        Assert.False(dragon.frameSelect.ActiveSelf);
        Assert.False(Checked(dragon));
        Assert.True(Checked(unicorn));
    }

    [Fact]
    public void NoVideoGivesNoPetAndAPetNotOutYetOffersNothing()
    {
        var shop = Open(ShopPanel.Pets);
        var dragon = CardOf(shop, 0);
        Press(dragon.summon);
        Assert.Equal("Cant load RewardVideo", Toast);
        Assert.Null(SaverData.GetPet(0));

        // A locked skin marks a pet not yet released; its card must hide summon, buy and equip
        // alike.
        var soon = shop.petContainer!.arrPets.First(c => c.Skin!.isLock);
        Assert.Equal(ShopItemPet.State.ComingSoon, soon.Status);
        Assert.False(soon.summon!.GameObject.ActiveSelf || soon.buyButton!.GameObject.ActiveSelf || soon.equip!.GameObject.ActiveSelf);
        Assert.Equal("Coming soon", soon.description!.Text);
    }

    [Fact]
    public void AnOwnedPetShowsTheSkinItWears()
    {
        SaverData.BuyPetSkin(0, 2);
        SaverData.SetCurrentPetSkin(0, 2);
        var shop = Open(ShopPanel.Pets);
        var dragon = CardOf(shop, 0);
        Assert.Equal(2, dragon.Skin!.id);
        // Compares the skin name on the live skeleton, so the choice must reach the drawing and
        // not just the card's data.
        Assert.Equal(dragon.Skin.skinKey, dragon.anim!.Skeleton!.Skin?.Name);
    }
}
