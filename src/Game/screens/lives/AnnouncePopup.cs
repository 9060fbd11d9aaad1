/*
 * Offers one gift skin, for a hero or a pet, in return for a video. InitData stores the ids,
 * resets the views and draws the gift through ShowHero or ShowPet, which both call Preview. The
 * video button runs WatchToGet, whose reward callback is Unlock: it restores the offer view, waits
 * PayDelay, then writes the save data and calls Equip. Equip wears the skin and hides the popup,
 * and Hide runs the stored action, so InitData has to come before the close that should run it.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Content.Animation;
using Game.Content.Art;

namespace Game.Screens;

/// <summary>
/// Announces a gift hero skin or pet skin with a live preview; a video unlocks it and equips it. The action handed
/// to <see cref="InitData"/> runs when it closes.
/// </summary>
public partial class AnnouncePopup : HeroPanel
{
    public const string Location = "announcPopup";
    public const float PayDelay = 0.5f;
    public const float HeroScale = 0.4f, PetScale = 0.5f;

    public Label? announce;
    public Label? description;
    public Label? title;
    public GameObject? imgVideo;
    public SkeletonGraphic? graphic;
    public Image? main;
    public RippleButton? btnEquip;
    public RippleButton? btnClose;
    public NoInternetPanel? noInternet;
    public GameObject? mainContent;
    public GameObject? txtEquip;
    public GameObject? txtInternet;
    [NonCopied] Action? actionWhenFinish;
    public int idMain;
    public int idSkin;
    public bool isHero;

    protected override void Awake() => btnClose?.onClick.AddListener(Close);

    void Close() => Hide(null);

    /// <summary>Shows the gift (main id, skin id, is-hero) and keeps the action to run when the popup closes.</summary>
    public void InitData((int mainId, int skinId, bool isHero)? tuple, Action? action)
    {
        // Replaces an action still waiting from an earlier call, which then does not run.
        actionWhenFinish = action;
        VideoOffer.Prepare();
        imgVideo.SetActiveObject(true);
        mainContent.SetActiveObject(true);
        noInternet?.Close();
        // With no gift the views are reset and the action is kept, but the ids, texts, preview and
        // button listeners stay as they were.
        if (tuple is not { } gift) return;
        (idMain, idSkin, isHero) = gift;
        txtEquip.SetActiveObject(false);
        txtInternet.SetActiveObject(true);
        if (btnEquip != null)
        {
            // Clearing first keeps a second InitData from stacking WatchToGet, which would ask for
            // two videos on one tap.
            btnEquip.onClick.RemoveAllListeners();
            btnEquip.onClick.AddListener(WatchToGet);
        }
        if (isHero) ShowHero();
        else ShowPet();
    }

    void ShowHero()
    {
        var hero = ResourcesData.Instance?.Heroes?.GetHeroDataID(idMain);
        var skin = hero?.GetSkinData(idSkin);
        title?.SetText(Localization.Get(skin?.name) + " " + Localization.Get("skin") + " " + Localization.Get("found"));
        description?.SetText(Localization.Get("New skin unlocked"));
        Preview(hero?.SkeletonDataAsset, skin?.skinKey, hero?.BaseAnim, HeroScale);
        // A hero skin's body takes the skin's own colour.
        if (graphic?.Skeleton is { } skeleton && skin != null)
        {
            // SetSkinColor works on the skeleton that Preview has just set, so this must follow
            // it; Refresh then shows the new colour.
            CharacterSkeleton.SetSkinColor(skeleton, TryColor(skin.colorBG) ?? Ink.HeroRed);
            graphic.Refresh();
        }
    }

    static Color? TryColor(string? hex)
    {
        // An empty or malformed colour gives null, and the caller falls back to Ink.HeroRed
        // instead of failing.
        try { return string.IsNullOrEmpty(hex) ? null : Color.FromHex(hex); }
        catch (FormatException) { return null; }
    }

    void ShowPet()
    {
        var pet = ResourcesData.Instance?.Pets?.GetPetDataID(idMain);
        var skin = pet?.GetSkinData(idSkin);
        title?.SetText(Localization.Get(pet?.name) + " " + Localization.Get("found"));
        description?.SetText(Localization.Get(pet?.DescriptionPet));
        Preview(pet?.SkeletonDataAsset, skin?.skinKey, pet?.Idle, PetScale);
    }

    /// <summary>The preview: the skeleton of <paramref name="key"/> in <paramref name="skinKey"/>, looping <paramref name="animation"/>.</summary>
    void Preview(string? key, string? skinKey, string? animation, float scale)
    {
        if (graphic == null) return;
        // With PreviewSize 6 a hero is drawn at 0.4 × 6 = 2.4 and a pet at 0.5 × 6 = 3.
        graphic.Transform.LocalScale = new Vector3(scale * PreviewSize, scale * PreviewSize, 1f);
        if (SkeletonLibrary.Get(key) is not { } data) return;
        // A skin the skeleton lacks becomes null rather than an unknown name; it is set before the
        // data so that the skeleton is built with it.
        graphic.InitialSkinName = data.FindSkin(skinKey) != null ? skinKey : null;
        graphic.SetSkeletonData(data);
        if (!string.IsNullOrEmpty(animation) && data.FindAnimation(animation) != null) graphic.State?.SetAnimation(0, animation, true);
        graphic.Refresh();
    }

    public void WatchToGet()
    {
        SoundManager.Instance?.PlayClickEffect();
        // The ids are copied so the callback pays out the gift that was on offer at the tap, even
        // if InitData changes the fields meanwhile.
        int main = idMain, skin = idSkin;
        bool hero = isHero;
        // The delay is 0 here because Unlock does its own waiting; passing PayDelay as well would
        // make the player wait twice.
        bool offered = VideoOffer.Show(Location, () => Unlock(main, skin, hero), payDelay: 0f);
        if (!offered)
        {
            // The offer gives way to the no-internet view, whose retry runs this same method;
            // Unlock brings the offer back once a video pays.
            mainContent.SetActiveObject(false);
            noInternet?.Open(WatchToGet, Close);
        }
    }

    /// <summary>The video has paid: the view at once, the unlock 0.5 s later.</summary>
    void Unlock(int main, int skin, bool hero)
    {
        mainContent.SetActiveObject(true);
        noInternet?.Close();
        // Stops a second tap from starting another video during the wait before the unlock.
        btnEquip?.onClick.RemoveAllListeners();
        Callback.CallSchedule(() =>
        {
            txtEquip.SetActiveObject(true);
            txtInternet.SetActiveObject(false);
            imgVideo.SetActiveObject(false);
            // Falls back to −1 when the resources are missing, so the unlock below still goes
            // ahead.
            int index = ResourcesData.Instance?.GetIndexGift(main, skin) ?? -1;
            SaverData.GiftHaveNotGot.Remove(index);
            string content;
            if (hero)
            {
                SaverData.BuyHeroSkin(main, skin);
                content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", ContentUnlockName.Hero, skin);
            }
            else
            {
                SaverData.BuyPetSkin(main, skin);
                // Pets are reported by main id and heroes by skin id: for main 3 and skin 1 the
                // text ends in "_3" for a pet and "_1" for a hero.
                content = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}_{1}", ContentUnlockName.Pet, main);
            }
            Tracking.UnlockContent(SaverData.LevelUnlocked, content);
            Tracking.AdWatch(SaverData.LevelUnlocked, content);
            Equip(main, skin, hero);
        }, PayDelay);
    }

    /// <summary>Wears the gift and closes the popup.</summary>
    public void Equip() => Equip(idMain, idSkin, isHero);

    void Equip(int main, int skin, bool hero)
    {
        if (hero) SaverData.SetCurrentHeroSkin(main, skin);
        else SaverData.SetCurrentPetSkin(main, skin);
        // The player may have closed the popup during the delay; the skin is still worn, but the
        // popup is not hidden a second time.
        if (GameObject.ActiveSelf) Hide(null);
    }

    /// <summary>Runs the gift's action once: a popup shown again without a new gift does not repeat it.</summary>
    public override void Hide(object? data)
    {
        var finish = actionWhenFinish;
        // Cleared before the call, so an action that itself leads back to Hide finds nothing left
        // to run.
        actionWhenFinish = null;
        finish?.Invoke();
        base.Hide(data);
    }
}
