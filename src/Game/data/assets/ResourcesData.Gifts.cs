namespace Game.Data;

public sealed partial class ResourcesData
{
    /// <summary>
    /// Start-up's gift step: records the gift id of every owned hero skin and pet skin in the saved skip list
    /// (emptied first when <paramref name="isClear"/>), so gifts already owned are never offered.
    /// The working gift list itself comes with the level gifts.
    /// </summary>
    public void ControlIDNewReward(bool isClear) => UpdateIDGift(isClear);

    /// <summary>Adds the ids of owned hero and pet skins to the skip list; clears it first when <paramref name="isClear"/>.</summary>
    public void UpdateIDGift(bool isClear)
    {
        var skip = SaverData.GiftSkipID;
        if (isClear) skip.Clear();
        foreach (var hero in Heroes?.Heroes ?? [])
            foreach (var skin in hero.skins ?? [])
                if (SaverData.SkinHeroOwned(hero.id, skin.id)) SaverData.AddNewIDRewardSkip(GiftConstant.HeroID(hero.id, skin.id));
        foreach (var pet in Pets?.Pets ?? [])
            foreach (var skin in pet.skins ?? [])
                if (SaverData.SkinPetOwned(pet.id, skin.id)) SaverData.AddNewIDRewardSkip(GiftConstant.PetID(pet.id, skin.id));
    }
}
