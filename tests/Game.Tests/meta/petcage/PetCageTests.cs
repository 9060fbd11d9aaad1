/*
 * Plays the pet cage through its buttons, from buying hammers to breaking locks, freeing a pet and
 * collecting its reward. Open shows the panel, and Held reads an item's saved count, so each test
 * compares balances before and after a press. A row moves from Lock to Active to UnLock, and
 * freeing one pet makes the next row active.
 */
using Game.Tests.screens;

namespace Game.Tests.meta.petcage;

/// <summary>The pet cage played through its buttons: hammers bought, locks hit open, a pet freed and its rewards collected.</summary>
public class PetCageTests : ScreenTestBase
{
    PetCagePanel Open()
    {
        var cage = (PetCagePanel)ui.Show<PetCagePanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        host.StepFrames(2);
        return cage;
    }

    /// <summary>
    /// The zero amount makes the stack a mere reader of the save.
    /// </summary>
    static int Held(int item) => new ItemStack(item, 0).SaveAmount;

    [Fact]
    public void OnlyTheFirstCagedPetIsActiveAndAHammerCostsAThousandCoins()
    {
        new ItemStack(ItemId.Coin, 1500).Take();
        var cage = Open();
        Assert.Equal(PetCageView.StatusView.Active, cage.lstPetCageView[0].statusView);
        Assert.All(cage.lstPetCageView.Skip(1), v => Assert.Equal(PetCageView.StatusView.Lock, v.statusView));
        int coins = Coins, hammers = Held(ItemId.NormalHammer);
        Press(cage.lstPetCageView[0].btnHammerCoin);
        Assert.Equal((coins - 1000, hammers + 1), (Coins, Held(ItemId.NormalHammer)));
        // Spends the whole balance, so the next purchase must be refused and the hammer count stay
        // as it was.
        new ItemStack(ItemId.Coin, Coins).Buy();
        Press(cage.lstPetCageView[0].btnHammerCoin);
        Assert.EndsWith(" NOT ENOUGH", Toast);
        Assert.Equal(hammers + 1, Held(ItemId.NormalHammer));
    }

    [Fact]
    public void HittingEveryLockFreesThePetMakesTheNextActiveAndItsRewardsComeEveryHalfHour()
    {
        var cage = Open();
        var row = cage.lstPetCageView[0];
        var data = row.petData!;
        // Pressed with no hammer held: the message shows and no hit is counted on the lock.
        Press(row.roomView!.lstHammer[0].BtnHummer);
        Assert.EndsWith(" no enought", Toast);
        Assert.Equal(0, row.petSave!.LstAmountHummer[0]);
        // Grants exactly the hammers the locks ask for. Each press lands one hit, so a lock that
        // needs two takes two presses.
        foreach (var need in data.LstHammer) new ItemStack(need.id, need.amount).Take();
        for (int l = 0; l < data.LstHammer.Count; l++)
            for (int hit = 0; hit < data.LstHammer[l].amount; hit++)
                Press(row.roomView.lstHammer[l].BtnHummer);
        Assert.True(row.petSave.UnLock);
        Assert.Equal(PetCageView.StatusView.UnLock, row.statusView);
        Assert.Equal(PetCageView.StatusView.Active, cage.lstPetCageView[1].statusView);
        Assert.True(new ItemStack(data.IDPet, 1).GetItemData()!.GetSaveData().IsUnlocked);
        Assert.IsType<GetRewardPopup>(ui.GetPanelOnTop());
        host.StepSeconds(GetRewardPopup.ClaimDelay + 0.4f);
        Press(((GetRewardPopup)ui.GetPanelOnTop()!).btnClaim);
        host.StepSeconds(0.5f);

        // The first reward is ready as soon as the pet is free; the half hour runs from each
        // collection.
        Assert.True(row.RewardReady);
        int coins = Coins;
        Press(row.btnGetReward);
        Assert.Equal(coins + data.LstReward[0].amount, Coins);
        Assert.False(row.RewardReady);
        Assert.False(row.btnGetReward!.Interactable);
        // Stops a minute short of the half hour, and the next step reaches exactly 30 minutes,
        // which already counts as ready.
        clock.Advance(TimeSpan.FromMinutes(29));
        Assert.False(row.RewardReady);
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.True(row.RewardReady);
    }

    [Fact]
    public void ClosingTheCageClearsItsBadge()
    {
        // Lights the badge first, so that the check after Hide proves it was cleared and not
        // merely unlit.
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.PetCage, ID = 4005, On = true });
        var node = DatastageManager.Catalogue.NoteNotifeGame!.Find(NoteNotifyType.PetCage)!;
        Assert.True(node.HasNotify);
        Open().Hide(null);
        Assert.False(node.HasNotify);
    }
}
