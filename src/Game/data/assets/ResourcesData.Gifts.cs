namespace Game.Data;

public sealed partial class ResourcesData
{
    public const string PathGifts = "HardData/GiftFinishLevel";
    GiftFinishLevel? gifts;

    /// <summary>A skin bought or won anywhere leaves the gift list at once.</summary>
    static ResourcesData() => SaverData.GiftSkipIDChanged += () => FindRegistered()?.UpdateDataGift();

    /// <summary>The loaded instance, or null (never made here): for widgets that may show before start-up made one.</summary>
    public static ResourcesData? Existing => FindRegistered();

    public GiftFinishLevel? Gifts => gifts ??= DataAssets.Load<GiftFinishLevel>(PathGifts);

    /// <summary>How many gifts the working list holds now.</summary>
    public int NumberGift => Gifts?.Data.Count ?? 0;

    /// <summary>The current gift: the first of the working list, which starts over when it has run out; null when none is left.</summary>
    public GiftFollowLevel? GetGift()
    {
        if (Gifts is not { } asset) return null;
        if (asset.Data.Count == 0) ReUpdateIDReward();
        return asset.Data.Count > 0 ? asset.Data[0] : null;
    }

    /// <summary>A new round of gifts: the skip list is emptied and only owned skins are skipped again.</summary>
    public void ReUpdateIDReward() => ControlIDNewReward(true);

    /// <summary>
    /// Start-up's gift step (and a new round's): the working list is copied afresh, the ids of owned hero and pet
    /// skins join the skip list (emptied first when <paramref name="isClear"/>), and skipped gifts leave the list.
    /// </summary>
    public void ControlIDNewReward(bool isClear)
    {
        Gifts?.ReloadGift();
        UpdateIDGift(isClear);
        UpdateDataGift();
    }

    public void UpdateDataGift() => gifts?.UpdateData();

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

    /// <summary>The place in the working list of the gift of (hero or pet id, skin id), or -1.</summary>
    public int GetIndexGift(int idMain, int idSkin) =>
        Gifts?.Data.FindIndex(g => g.action?.CompareAction(idMain, idSkin) == true) ?? -1;

    /// <summary>The progress step, in per cent, of gift number <paramref name="indexGift"/>; 0 without tables.</summary>
    public int GetPercent(int indexGift)
    {
        if (indexGift < 0 || Gifts is not { } asset) return 0;
        if (indexGift < asset.PercentGet.Count) return asset.PercentGet[indexGift];
        var loop = asset.PercentGetLoop;
        return loop.Count == 0 ? 0 : loop[(indexGift - asset.PercentGet.Count) % loop.Count];
    }
}
