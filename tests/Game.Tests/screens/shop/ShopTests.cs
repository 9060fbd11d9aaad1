/*
 * Buys, equips and removes items through the cards of the customisation shop, and collects the
 * free coins of the coin shop, over the real catalogue. Open shows the shop on a tab, CardOf finds
 * an item among the cards of the page on view, and the tests compare a card's IdStatus with the
 * saved data after each press. Cards are reused from page to page, and changes made behind the
 * shop's back show only after ShowContent or Show is called again.
 */
using Game.Tests.screens;

namespace Game.Tests.screens.shop;

/// <summary>The customisation shop and the coin shop, played through their buttons over the real catalogue.</summary>
public class ShopTests : ScreenTestBase
{
    ShopPanel Open(int tab)
    {
        var shop = (ShopPanel)ui.Show<ShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepFrames(2);
        Press(shop.tabButtons[tab]);
        host.StepFrames(1);
        return shop;
    }

    /// <summary>
    /// Searches only the cards now holding items, so an item on another page makes First throw.
    /// </summary>
    static ShopItemView CardOf(ShopPanel shop, int id) => shop.containerShop!.arrayItem.First(c => c.Data?.ID == id);

    static void Grant(int coins) => new ItemStack(ItemId.Coin, coins).Take();

    /// <summary>
    /// Waits past the delay before Claim appears, then gives the popup half a second to close so
    /// the shop's buttons can be used again.
    /// </summary>
    void ClaimReward()
    {
        host.StepSeconds(GetRewardPopup.ClaimDelay + 0.4f);
        var popup = (GetRewardPopup)ui.GetPanelOnTop()!;
        Press(popup.btnClaim);
        host.StepSeconds(0.5f);
    }

    [Fact]
    public void AHatBoughtWithCoinsIsOwnedThenEquippedAndTheHeroWearsIt()
    {
        Grant(5000);
        var shop = Open(ShopPanel.Hats);
        var card = CardOf(shop, ItemId.Hat_1);
        Assert.Equal(ShopItemView.ForSale, card.IdStatus);
        int before = Coins;
        // With no videos watched, PriceOf gives the full price.
        int price = ShopItemView.PriceOf(card.Data!, 0);
        Press(card.btnPrice);
        Assert.Equal(before - price, Coins);
        Assert.Equal(ShopItemView.Owned, card.IdStatus);
        // Buying lists the hat in its tab's badge node and lights the dot on its card; equipping
        // it further down puts the dot out.
        Assert.Contains(ItemId.Hat_1, ShopPanel.TabNode(ShopPanel.Hats)!.LstIndex);
        Assert.True(card.noteNotifyDisplay!.ActiveSelf);
        // The purchase opened a reward popup over the shop, which has to be claimed before the
        // card is pressed again.
        ClaimReward();

        Press(card.btnUseItem);
        Assert.Equal(ItemId.Hat_1, SaverData.PlayerData.IDHat);
        Assert.Equal(ShopItemView.Equipped, card.IdStatus);
        Assert.False(card.noteNotifyDisplay.ActiveSelf);

        Press(card.btnRemove);
        // Taking the hat off stores 0 as the worn id but keeps ownership, so the card returns to
        // owned, not to for sale.
        Assert.Equal(0, SaverData.PlayerData.IDHat);
        Assert.Equal(ShopItemView.Owned, card.IdStatus);
    }

    [Fact]
    public void EquippingASecondHatTurnsTheFirstCardBackToOwned()
    {
        var shop = Open(ShopPanel.Hats);
        var first = shop.containerShop!.arrayItem[0];
        var second = shop.containerShop.arrayItem[1];
        new ItemStack(first.Data!.ID, 1).Take();
        new ItemStack(second.Data!.ID, 1).Take();
        // Both hats were granted while the shop was open, so the tab is drawn again for their
        // cards to offer the use button.
        shop.ShowContent(ShopPanel.Hats);
        Press(first.btnUseItem);
        Press(second.btnUseItem);
        Assert.Equal(ShopItemView.Owned, first.IdStatus);
        Assert.Equal(ShopItemView.Equipped, second.IdStatus);
    }

    [Fact]
    public void TooFewCoinsSpendNothingAndSaySo()
    {
        var shop = Open(ShopPanel.Hats);
        var card = shop.containerShop!.arrayItem[0];
        // Spends exactly the balance held, leaving 0, so whatever the card costs cannot be paid.
        new ItemStack(ItemId.Coin, Coins).Buy();
        Press(card.btnPrice);
        Assert.Equal(ShopItemView.ForSale, card.IdStatus);
        Assert.EndsWith(" no enought", Toast);
    }

    [Fact]
    public void EachVideoLowersThePriceByItsShareAndTheLastOneOwnsTheItem()
    {
        var shop = Open(ShopPanel.Pets);
        // The level is raised after opening, so the tab has to be drawn again before a card is
        // picked.
        SaverData.LevelUnlocked = 50;
        shop.ShowContent(ShopPanel.Pets);
        var card = shop.containerShop!.arrayItem.First(c => c.Data is { PetCage: false, Spin: false });
        var data = card.Data!;
        VideoReady();
        // Stops one video short, because the last one grants the item instead of lowering the
        // price: with 3 videos the loop checks 1/3 and 2/3.
        for (int watched = 1; watched < data.AmountVideo; watched++)
        {
            Press(card.btnVideo);
            WatchVideo();
            Assert.Equal($"{watched}/{data.AmountVideo}", card.txt_Vieo!.Text);
            // Multiplying before dividing keeps the integer rounding to a single step: 1000 x 2 /
            // 3 gives 666.
            Assert.Equal(data.Price.amount * (data.AmountVideo - watched) / data.AmountVideo, ShopItemView.PriceOf(data, watched));
            VideoReady();
        }
        Press(card.btnVideo);
        WatchVideo();
        Assert.Equal(ShopItemView.Owned, card.IdStatus);
        Assert.IsType<GetRewardPopup>(ui.GetPanelOnTop());
    }

    [Fact]
    public void AnItemWithoutVideosOffersNoneAndCostsItsFullPrice()
    {
        var shop = Open(ShopPanel.Hats);
        var card = shop.containerShop!.arrayItem.First(c => c.IdStatus == ShopItemView.ForSale);
        card.Data!.amountVideo = 0;
        // The data was changed under the card, so Show must run again for the button and price to
        // follow.
        card.Show();
        Assert.False(card.btnVideo!.GameObject.ActiveSelf);
        Assert.Equal(card.Data.Price.amount.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), card.txt_price!.Text);
    }

    /// <summary>
    /// Fractions are dropped, not rounded: one video of three leaves 666.67, which becomes 666, and
    /// all three bring the price to 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 3, 0, 1000)]
    [InlineData(1000, 3, 1, 666)]
    [InlineData(1000, 3, 2, 333)]
    [InlineData(1000, 3, 3, 0)]
    public void TheVideoPriceIsTruncated(int price, int videos, int watched, int expected)
    {
        var item = new EquipmentData { amountVideo = videos, price = new ItemStack(ItemId.Coin, price) };
        Assert.Equal(expected, ShopItemView.PriceOf(item, watched));
    }

    [Fact]
    public void TheSkinTabLeavesOutTheDefaultSkinAndPagesBySwipeWithDots()
    {
        var shop = Open(ShopPanel.Skins);
        var container = shop.containerShop!;
        int skins = DatastageManager.Catalogue.SkinDatastage.Datastage.Count(s => s.ID != ShopPanel.DefaultSkin);
        Assert.Equal(skins, container.numberitem);
        Assert.DoesNotContain(container.arrayItem, c => c.Data?.ID == ShopPanel.DefaultSkin);

        Press(shop.tabButtons[ShopPanel.Hats]);
        int hats = DatastageManager.Catalogue.HatDatastage.Count;
        // Division rounded up over six cards a page: 12 hats fill 2 pages, 13 need 3.
        Assert.Equal((hats + 5) / 6, container.NumberGroup);
        Assert.Equal(0f, container.PagePositions[0]);
        // Page positions are scroll fractions, from 0 on the first page to 1 on the last.
        Assert.Equal(1f, container.PagePositions[^1]);
        container.HenlderPlus(1);
        Assert.Equal(1, container.CurrentIndex);
        // After one page forward, the first card is reused for the seventh hat, at index 6.
        Assert.Equal(DatastageManager.Catalogue.HatDatastage.Datastage.ElementAt(6).ID, container.arrayItem[0].Data!.ID);
        // In a page dot, 0 is the look of the current page and 1 that of the others.
        Assert.Equal(0, container.lstObjectDisplay[1].indexSelect);
        Assert.Equal(1, container.lstObjectDisplay[0].indexSelect);
        // Far more steps than there are pages: the index must stop at the last page, and at 0 when
        // going back by 100.
        for (int i = 0; i < 20; i++) container.HenlderPlus(1);
        Assert.Equal(container.NumberGroup - 1, container.CurrentIndex);
        container.HenlderPlus(-100);
        Assert.Equal(0, container.CurrentIndex);
    }

    [Fact]
    public void TheShopReopensOnItsLastTabAndTellsTheMenusWhileOpen()
    {
        var modes = new List<bool>();
        // Listening starts before the first opening, so its true is caught too.
        EventDispatcher.Instance.AddListener<EventKey.ShopPanelStatus>(e => modes.Add(e.OnMode));
        var shop = Open(ShopPanel.Pets);
        shop.Hide(null);
        host.StepFrames(2);
        // No tab is pressed this time, so the index can only come from the earlier visit.
        ui.Show<ShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
        Assert.Equal(ShopPanel.Pets, shop.IndexBar);
        Assert.Equal([true, false, true], modes);
    }

    [Fact]
    public void TheCoinShopPaysItsFreeCoinsAfterAVideo()
    {
        var popup = (CoinShopPanel)ui.Show<CoinShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepSeconds(0.5f);
        Press(popup.btnFreeCoins);
        Assert.Equal("Video Not Readdy, Please Check Your Internet Collection", Toast);
        VideoReady();
        // Read after the refused press, so only the paid video counts in the difference.
        int before = Coins;
        Press(popup.btnFreeCoins);
        WatchVideo();
        // The coins arrive PayDelay seconds after the video, not with it; the extra tenth steps
        // past that moment.
        host.StepSeconds(CoinShopPanel.PayDelay + 0.1f);
        Assert.Equal(before + popup.rewardFreeVideo.amount, Coins);
        Assert.IsType<GetRewardPopup>(ui.GetPanelOnTop());
    }
}
