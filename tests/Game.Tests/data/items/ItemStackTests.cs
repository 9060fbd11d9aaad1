/*
 * Checks what happens when an ItemStack is taken or bought: which save row changes, what balance
 * is left and which events go out. Coins and other currencies change an amount, while gear becomes
 * owned through its level and raises a badge. The later tests work on the save rows directly,
 * through watched videos, craft progress and hammers. Events are read from sent, in the order they
 * were dispatched.
 */
using Game;

namespace Game.Tests.data.items;

public class ItemStackTests : DataTestBase
{
    [Fact]
    public void TakingCoinsMakesTheRowAndAnnouncesTheChange()
    {
        new ItemStack(ItemId.Coin, 50).Take();
        // Neither an amount of zero nor the unknown id 999 may send an event or leave a row, so
        // sent holds only the two real changes.
        new ItemStack(ItemId.Coin, 0).Take();
        new ItemStack(999, 5).Take();
        new ItemStack(ItemId.Coin, 25).Take();
        // The last two values are the new balance and the change: 50 after adding 50, then 75
        // after adding 25.
        Assert.Equal(new object[] { ("ItemSaveChanged", 1, 50, 50), ("ItemSaveChanged", 1, 75, 25) }, sent);
        Assert.DoesNotContain(DataSaveManager.Current.item.Data.Datastage, r => r.id == 999);
    }

    [Fact]
    public void TakingGearOwnsItWithoutAmountAndRaisesItsBadgeEachTime()
    {
        var hat = new ItemStack(ItemId.Hat_4, 3);
        hat.Take();
        hat.Take();
        var row = DataSaveManager.Current.equippment.Data.GetItemData(ItemId.Hat_4);
        // Level 0 means owned. The 3 that was asked for is not stored, since gear has no amount.
        Assert.Equal((0, 0), (row.level, row.amount));
        Assert.Equal(new object[] { ("NoteNotifyEvent", 210, 3004, true), ("NoteNotifyEvent", 210, 3004, true) }, sent);
    }

    /// <summary>
    /// The middle number is the badge type: 220 for skins, 230 for pets and 300 for weapons, beside
    /// 210 for hats above.
    /// </summary>
    [Theory]
    [InlineData(ItemId.Skin_3, 220)]
    [InlineData(ItemId.Pet_6, 230)]
    [InlineData(ItemId.Weapon_10, 300)]
    public void EachGearKindRaisesItsOwnBadge(int id, int badge)
    {
        new ItemStack(id, 1).Take();
        Assert.Equal(("NoteNotifyEvent", badge, id, true), sent[^1]);
    }

    [Fact]
    public void UpgradedGearIsLeftAlone()
    {
        DataSaveManager.Current.weapon.Data.GetItemData(ItemId.Weapon_2).level = 2;
        // Drops whatever the row lookup sent, so the check below covers only Take.
        sent.Clear();
        new ItemStack(ItemId.Weapon_2, 1).Take();
        Assert.Empty(sent);
    }

    /// <summary>
    /// A balance equal to the price is enough and leaves 0. A short balance is refused and stays
    /// untouched, and 600 - 250 leaves 350.
    /// </summary>
    [Theory]
    [InlineData(30, 100, false, 30)]
    [InlineData(100, 100, true, 0)]
    [InlineData(600, 250, true, 350)]
    public void BuyRefusesAShortBalance(int held, int price, bool bought, int left)
    {
        new ItemStack(ItemId.Coin, held).Take();
        var stack = new ItemStack(ItemId.Coin, price);
        Assert.Equal(held >= price, stack.IsEnought);
        Assert.Equal(bought, stack.Buy());
        Assert.Equal(left, stack.SaveAmount);
    }

    [Fact]
    public void AddAmountOfZeroSendsNothing()
    {
        var row = DataSaveManager.Current.item.Data.GetItemData(ItemId.Dice);
        Assert.Equal(0, row.AddAmount(0));
        Assert.Empty(sent);
    }

    [Fact]
    public void WatchedVideosOwnAnItemAndShowTheRewardOnce()
    {
        var shown = new List<string>();
        // Show is a static callback, so it is set back to null afterwards even if an assertion
        // fails.
        RewardPopup.Show = s => shown.Add(s.ToString());
        try
        {
            var data = Catalogue.GetItemData<EquipmentData>(ItemId.Skin_2)!;
            var row = DataSaveManager.Current.equippment.Data.GetItemData(ItemId.Skin_2);
            // Stops one video short of amountVideo. The next call reaches the count, which unlocks
            // the skin and shows the reward a single time.
            for (int i = 1; i < data.amountVideo; i++) row.AddNumberVideo(1);
            Assert.False(row.IsUnlocked);
            row.AddNumberVideo(1);
            Assert.True(row.IsUnlocked);
            Assert.Equal(new[] { "(5002, 1)" }, shown);
        }
        finally { RewardPopup.Show = null; }
    }

    [Fact]
    public void CraftProgressOwnsTheWeaponAtItsRequirement()
    {
        var row = DataSaveManager.Current.weapon.Data.GetItemData(ItemId.Weapon_1);
        // 99 is not enough and one more point, 100 in all, unlocks the weapon without a separate
        // purchase.
        row.AddCraftProgress(99f);
        Assert.False(row.IsUnlocked);
        row.AddCraftProgress(1f);
        Assert.True(row.IsUnlocked);
    }

    [Fact]
    public void HammersCountTowardsUnlocking()
    {
        // Weapon 1001 is crafted with normal hammers; 1002 with coins.
        var byHammer = DataSaveManager.Current.weapon.Data.GetItemData(ItemId.Weapon_1);
        var byCoin = DataSaveManager.Current.weapon.Data.GetItemData(ItemId.Weapon_2);
        // Golden and normal hammers count together for weapon 1001. The same hammers do nothing
        // for 1002, which only becomes unlockable through its own progress.
        new ItemStack(ItemId.GoldenHammer, 2).Take();
        new ItemStack(ItemId.NormalHammer, 8).Take();
        Assert.True(byHammer.CanUnLock());
        Assert.False(byCoin.CanUnLock());
        byCoin.AddCraftProgress(80f);
        Assert.True(byCoin.CanUnLock());
    }
}
