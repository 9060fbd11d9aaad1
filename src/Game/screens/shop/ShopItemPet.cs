/*
 * Shows one pet with the action its state allows, and carries that action out. Show picks the
 * skin, derives the state from the save data and redraws the card, while LoadLook keeps the
 * skeleton in step. Button taps pass through Act; Summon and Buy both end in Gain, which records
 * the skin and then equips it. Equip finishes with UpdateAll, so the strip's owner has to set that
 * callback for the cards to be redrawn after a change.
 */
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// One card of the pets strip: the pet playing in its skin over its colours, and what it offers: worn (framed and
/// checked), owned (equip), summoned for a video, bought for coins, or not out yet.
/// </summary>
public class ShopItemPet : MonoBehaviour
{
    public enum State { Selected, Owned, Summon, Buy, ComingSoon }

    public GameObject? frameSelect;
    public SkeletonGraphic? anim;
    public Label? name, description, cost;
    public ButtonBase? summon, equip, buyButton;
    public GameObject? coin, video;
    public Image? bg, glory;
    public ShowIconPet? mark;
    /// <summary>
    /// True once anim holds the current pet's skeleton; Show clears it when another pet is given,
    /// which makes LoadLook load again.
    /// </summary>
    public bool isLoadedPet;
    /// <summary>Redraws the whole strip: a pet worn here takes the frame from another card.</summary>
    public Action? UpdateAll;

    [NonCopied] PetHardData? pet;
    [NonCopied] SkinInfo? skin;
    [NonCopied] State state;
    /// <summary>
    /// The skin key last applied to anim. It is emptied with each new skeleton, so the skin is set
    /// again even when the key is unchanged.
    /// </summary>
    [NonCopied] string loadedSkin = "";

    public PetHardData? Pet => pet;
    public SkinInfo? Skin => skin;
    public State Status => state;

    protected override void Awake()
    {
        // The lambda reads pet and skin at the tap, not in Awake; Act has already returned if
        // either is null.
        equip?.onClick.AddListener(() => Act(() => Equip(pet!.id, skin!.id)));
        summon?.onClick.AddListener(() => Act(Summon));
        buyButton?.onClick.AddListener(() => Act(Buy));
    }

    void Act(Action action)
    {
        if (pet == null || skin == null) return;
        Services.SoundManager.Instance?.PlayClickEffect();
        action();
    }

    public void Show(PetHardData data)
    {
        if (pet != data) isLoadedPet = false;
        pet = data;
        Show();
    }

    /// <summary>Owned pets show the skin they wear; others their first skin that is not a gift.</summary>
    public void Show()
    {
        if (pet == null) return;
        bool owned = SaverData.GetPet(pet.id) != null;
        skin = owned ? pet.GetSkinData(SaverData.GetCurrentSkinPet(pet.id)) : null;
        // Also catches an owned pet whose current skin is not found. A pet with only gift skins
        // takes the first of them, and one with no skins leaves the card as it was drawn.
        skin ??= pet.skins?.FirstOrDefault(s => !s.isGift) ?? pet.skins?.FirstOrDefault();
        if (skin == null) return;
        state = StateOf(pet, skin, owned);

        LoadLook();
        if (bg != null) bg.Color = Color.FromHex(skin.colorBG);
        if (glory != null) glory.Color = Color.FromHex(skin.colorGlory).WithAlpha(0.8f);
        name.SetText(Localization.Get(pet.name));
        frameSelect.SetActiveObject(state == State.Selected);
        equip.SetActiveObject(state == State.Owned);
        summon.SetActiveObject(state == State.Summon);
        video.SetActiveObject(state == State.Summon);
        buyButton.SetActiveObject(state == State.Buy);
        coin.SetActiveObject(state == State.Buy);
        cost.SetText(skin.cost.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture));
        description.SetText(Localization.Get(state == State.ComingSoon ? "Coming_soon" : pet.DescriptionPet));
        if (mark != null)
        {
            mark.idPet = pet.id;
            mark.Refresh();
        }
    }

    /// <summary>
    /// Ownership is tested first, so a locked or priced skin does not matter once the pet is owned.
    /// Otherwise the lock wins over the price: an unlocked skin costing 500 gives Buy, one costing
    /// 0 gives Summon.
    /// </summary>
    public static State StateOf(PetHardData pet, SkinInfo skin, bool owned)
    {
        if (owned) return SaverData.CurrentPetSelect == pet.id ? State.Selected : State.Owned;
        if (skin.isLock) return State.ComingSoon;
        return skin.cost > 0 ? State.Buy : State.Summon;
    }

    /// <summary>The skeleton is loaded once per pet; a skin change only swaps its skin.</summary>
    void LoadLook()
    {
        if (anim == null || pet == null || skin == null) return;
        if (!isLoadedPet || !anim.IsValid)
        {
            // Leaving here keeps isLoadedPet as it was, so a skeleton that is not available yet is
            // asked for again at the next Show.
            if (SkeletonLibrary.Get(pet.SkeletonDataAsset) is not { } data) return;
            anim.SetSkeletonData(data, pet.Idle, loop: true);
            isLoadedPet = true;
            loadedSkin = "";
        }
        // A key the skeleton lacks is not stored in loadedSkin, so the present skin stays and the
        // lookup is repeated next time.
        if (loadedSkin != skin.skinKey && anim.SkeletonData?.FindSkin(skin.skinKey) != null)
        {
            anim.SetSkin(skin.skinKey);
            loadedSkin = skin.skinKey;
        }
        anim.Refresh();
    }

    public void Equip(int idPet, int idSkin)
    {
        SaverData.SetCurrentPetSkin(idPet, idSkin);
        UpdateAll?.Invoke();
    }

    void Summon()
    {
        // The ids are copied before the video, because the card may show another pet or skin by
        // the time the callback runs.
        int id = pet!.id, skinId = skin!.id;
        if (!VideoOffer.Show("shop_pet", () => Gain(id, skinId))) TextNotify.Notice("Cant load RewardVideo");
    }

    void Buy()
    {
        // Payment comes first: if Spend returns false, nothing is recorded or equipped.
        if (!Spending.Spend(new ItemStack(ItemId.Coin, skin!.cost))) return;
        Gain(pet!.id, skin.id);
    }

    void Gain(int idPet, int idSkin)
    {
        // Recorded before Equip, whose redraw reads ownership back from SaverData.
        SaverData.BuyPetSkin(idPet, idSkin);
        Equip(idPet, idSkin);
    }
}
