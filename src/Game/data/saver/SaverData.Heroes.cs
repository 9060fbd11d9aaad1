/*
 * Forwards hero and pet queries and changes to the Heroes and Pets parts of the in-memory player
 * record and adds the notifications that go with a change. A purchase changes the record first,
 * then adds the skin's gift id to the skip list, and only then raises GiftSkipIDChanged, so a
 * listener that rereads the list finds the new id. Selecting a skin updates the record before its
 * change event is dispatched.
 */
using Game.Framework;
namespace Game.Data;

public static partial class SaverData
{
    /// <summary>Raised after a hero or pet skin's gift id joined the skip list; the level-gift list refreshes on it.</summary>
    public static event Action? GiftSkipIDChanged;

    public static int CurrentHeroSelect => playerData.Heroes.CurrentHeroSelect;
    public static int CurrentSkinHeroSelect => playerData.Heroes.CurrentSkinHeroSelect;
    public static HeroSoftDataInfo? GetHero(int idHero) => playerData.Heroes.GetHero(idHero);
    public static int GetCurrentSkinHero(int idHero) => playerData.Heroes.GetCurrentSkinHero(idHero);
    public static bool SkinHeroOwned(int idHero, int idSkin) => playerData.Heroes.SkinOwned(idHero, idSkin);

    /// <summary>Grants a hero skin; its gift id joins the skip list whatever the grant gave.</summary>
    public static bool BuyHeroSkin(int idHero, int idSkin)
    {
        bool bought = playerData.Heroes.BuySkin(idHero, idSkin);
        AddNewIDRewardSkip(GiftConstant.HeroID(idHero, idSkin));
        GiftSkipIDChanged?.Invoke();
        return bought;
    }

    public static bool SetCurrentHeroSkin(int idHero, int idSkin)
    {
        // The event follows even when this gives false, so a listener should read the current skin
        // back instead of taking the event as proof of a change.
        bool set = playerData.Heroes.SetCurrentSkin(idHero, idSkin);
        EventDispatcher.Instance.Dispatch(new EventKey.ChangeSkinHero());
        return set;
    }

    public static int CurrentPetSelect => playerData.Pets.CurrentPetSelect;
    public static int CurrentSkinPetSelect => playerData.Pets.CurrentSkinPetSelect;
    public static PetSoftData? GetPet(int idPet) => playerData.Pets.GetPet(idPet);
    public static int GetCurrentSkinPet(int idPet) => playerData.Pets.GetCurrentSkinPet(idPet);
    public static bool SkinPetOwned(int idPet, int idSkin) => playerData.Pets.SkinOwned(idPet, idSkin);

    public static bool BuyPetSkin(int idPet, int idSkin)
    {
        // As with hero skins, the result reports only the grant; the skip-list entry and the event
        // follow either way.
        bool bought = playerData.Pets.BuySkin(idPet, idSkin);
        AddNewIDRewardSkip(GiftConstant.PetID(idPet, idSkin));
        GiftSkipIDChanged?.Invoke();
        return bought;
    }

    public static bool SetCurrentPetSkin(int idPet, int idSkin)
    {
        bool set = playerData.Pets.SetCurrentSkin(idPet, idSkin);
        EventDispatcher.Instance.Dispatch(new EventKey.ChangeSkinPet());
        return set;
    }
}
