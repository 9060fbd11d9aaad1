/*
 * Checks that badges appear and clear as the saved data behind them changes. The weapon tests take
 * and spend hammers through ItemStack and read the weapon node's list straight afterwards. The pet
 * tests write a freed pet into the save first, then add a PetDispatchNotify and step frames, since
 * the component must find that save when it starts.
 */
using Engine;
using Game.Tests.screens;

namespace Game.Tests.meta.badges;

/// <summary>The dispatchers that raise badges by themselves: craftable weapons as hammers come and go, freed pets as their rewards come due.</summary>
public class DispatchTests : ScreenTestBase
{
    const int CagedPet = 4005;

    static NoteNotify Node(NoteNotifyType kind) => DatastageManager.Catalogue.NoteNotifeGame!.Find(kind)!;

    [Fact]
    public void HammersGainedLightTheWeaponsTheyWouldFinishAndHammersSpentClearThem()
    {
        new ItemStack(ItemId.NormalHammer, 10).Take();
        // The list is fetched once and read again after the purchase, so the dispatcher has to
        // edit this same list; a replacement would leave stale entries here.
        var listed = Node(NoteNotifyType.Weapon).LstIndex;
        Assert.Contains(1001, listed);
        Assert.Contains(1003, listed);
        Assert.DoesNotContain(1002, listed);

        new ItemStack(ItemId.NormalHammer, 1).Buy();
        Assert.DoesNotContain(1001, listed);
        Assert.DoesNotContain(1003, listed);
    }

    [Fact]
    public void HammersSpentUntilNoWeaponIsListedTurnTheWeaponDotOff()
    {
        new ItemStack(ItemId.GoldenHammer, 10).Take();
        var node = Node(NoteNotifyType.Weapon);
        // Weapon_0 is taken out by hand, so that only entries depending on golden hammers remain
        // and spending one can empty the list.
        node.LstIndex.Remove(ItemId.Weapon_0);
        Assert.Contains(1002, node.LstIndex);
        new ItemStack(ItemId.GoldenHammer, 1).Buy();
        Assert.Empty(node.LstIndex);
        Assert.False(node.HasNotify);
    }

    /// <summary>The cage's first pet freed, its rewards last collected <paramref name="ago"/> before now.</summary>
    void FreedPet(TimeSpan ago)
    {
        var row = SaverData.PlayerData.PetCageSave.GetPetCageMemberSaveByID(CagedPet);
        var cage = row.PetCageBase!;
        // Every hammer requirement is met exactly, which is what makes the pet count as freed.
        for (int i = 0; i < cage.lstHammer.Count; i++) row.LstAmountHummer[i] = cage.lstHammer[i].amount;
        row.LastTimeGetReward = (clock.Now - ago).Ticks;
    }

    [Fact]
    public void AFreedPetWhoseRewardsCameDueWhileAwayGetsItsBadgeWhenTheEntryStarts()
    {
        FreedPet(TimeSpan.FromHours(2));
        new GameObject("Entry").AddComponent<PetDispatchNotify>();
        host.StepFrames(2);
        Assert.Contains(CagedPet, Node(NoteNotifyType.PetCage).LstIndex);
    }

    [Fact]
    public void AFreedPetsBadgeWaitsForItsRewardsToComeDue()
    {
        FreedPet(TimeSpan.FromMinutes(29));
        new GameObject("Entry").AddComponent<PetDispatchNotify>();
        host.StepFrames(2);
        Assert.DoesNotContain(CagedPet, Node(NoteNotifyType.PetCage).LstIndex);
        // 29 minutes have already passed, and 61 s more make 30 min 1 s, by which time the badge
        // must have appeared without a new component.
        host.StepSeconds(61f);
        Assert.Contains(CagedPet, Node(NoteNotifyType.PetCage).LstIndex);
    }
}
