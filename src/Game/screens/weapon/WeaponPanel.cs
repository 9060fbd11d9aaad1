using System.Globalization;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Game.Characters;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The weapon screen: every weapon of the catalogue as a card in a sideways list that snaps to the card nearest
/// the centre. The focused card gets a frame and the action panel: equip an owned weapon, or craft one step by
/// step with a special item, a normal item or (when the normal item is lacking) a video, a few a day per weapon.
/// The hero and a crewmate above the list play the focused weapon's kill in a loop.
/// </summary>
public partial class WeaponPanel : Panel
{
    public const string Location = "weaponPanel";
    public const float PreviewFirst = 1f, PreviewEvery = 5f;

    public ScrollSnap? scrollSnap;
    public WeaponView? weaponViewPrefab;
    public Transform? layout;
    public RectTransform? highlight;
    public GameObject? actionGO;
    public ButtonBase? adsCraftButton;
    public Label? adsCraftTimeText;
    public ButtonBase? normalCraftButton;
    public ItemStackView? normalCraftPrice;
    public ButtonBase? specialCraftButton;
    public ItemStackView? specialCraftPrice;
    public ButtonBase? equipButton;
    public Label? equipButtonText;
    /// <summary>The two preview characters: the hero that strikes and the crewmate that falls.</summary>
    public Animator? heroPreview, crewPreview;
    [NonCopied] WeaponView? weaponFocus;
    [NonCopied] Tween? scaleTween;
    [NonCopied] Tween? animationTween;
    [NonCopied] CollectionView<WeaponView, WeaponData>? weaponViews;

    public WeaponView? WeaponFocus => weaponFocus;
    public CollectionView<WeaponView, WeaponData>? WeaponViews => weaponViews;
    /// <summary>Whether the preview loop has a step pending.</summary>
    public bool PreviewPlaying => animationTween?.IsActive == true;

    protected override void Awake()
    {
        if (weaponViewPrefab != null && layout != null) weaponViews = new CollectionView<WeaponView, WeaponData>(weaponViewPrefab, layout);
        // The screen's own characters are the menus' preview animators.
        if (Config.Instance is { } config)
        {
            config.impostorUI = heroPreview;
            config.humanUI = crewPreview;
        }
    }

    protected override void Start()
    {
        base.Start();
        scrollSnap?.onFocusTargetChanged.AddListener(OnFocusTargetChanged);
        adsCraftButton?.onClick.AddListener(OnAdsCraftButtonClicked);
        normalCraftButton?.onClick.AddListener(OnNormalCraftButtonClicked);
        specialCraftButton?.onClick.AddListener(OnSpecialCraftButtonClicked);
        equipButton?.onClick.AddListener(OnEquipButtonClicked);
    }

    protected override void OnDestroy()
    {
        scrollSnap?.onFocusTargetChanged.RemoveListener(OnFocusTargetChanged);
        adsCraftButton?.onClick.RemoveListener(OnAdsCraftButtonClicked);
        normalCraftButton?.onClick.RemoveListener(OnNormalCraftButtonClicked);
        specialCraftButton?.onClick.RemoveListener(OnSpecialCraftButtonClicked);
        equipButton?.onClick.RemoveListener(OnEquipButtonClicked);
    }

    static WeaponDataSave Store => DataSaveManager.Current.weapon.Data;

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        Transform.SetAsLastSibling();
        actionGO.SetActiveObject(false);
        highlight.SetActiveObject(false);
        if (weaponViews != null)
        {
            weaponViews.SetModels(DatastageManager.Catalogue.weaponDatastage.Datastage);
            weaponViews.Show();
            var node = DatastageManager.Catalogue.NoteNotifeGame?.Find(NoteNotifyType.Weapon);
            foreach (var view in weaponViews.GetViews() ?? [])
            {
                view.OnSelect(OnWeaponSelect);
                if (node != null && view.GetComponentInChildren<NoteNotifyChilden>(true) is { } badge && !badge.notes.Contains(node)) badge.notes.Add(node);
            }
            if (weaponViews.ModelCount > 0 && weaponViews.GetView(0) is { } first) OnWeaponSelect(first);
        }
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.Weapon, ID = Store.GetWeaponEquipped(), On = false });
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        animationTween?.Kill();
        animationTween = null;
    }

    /// <summary>Scrolls the card to the centre; the focus follows when the list comes to rest.</summary>
    public void OnWeaponSelect(WeaponView view)
    {
        if (scrollSnap != null) scrollSnap.FocusChildElement((RectTransform)view.Transform);
        else OnFocusTargetChanged((RectTransform)view.Transform);
    }

    public void OnFocusTargetChanged(RectTransform target)
    {
        if (highlight != null)
        {
            highlight.GameObject.SetActive(true);
            highlight.SetParent(target, false);
            highlight.LocalScale = System.Numerics.Vector3.One;
            highlight.AnchorMin = System.Numerics.Vector2.Zero;
            highlight.AnchorMax = System.Numerics.Vector2.One;
            highlight.AnchoredPosition = System.Numerics.Vector2.Zero;
            highlight.SizeDelta = System.Numerics.Vector2.Zero;
        }
        if (actionGO != null)
        {
            actionGO.SetActive(true);
            scaleTween?.Kill();
            actionGO.Transform.LocalScale = System.Numerics.Vector3.Zero;
            scaleTween = actionGO.Transform.DOScale(1f, 0.25f).SetUpdate(true);
        }
        weaponFocus = target.GetComponent<WeaponView>();
        if (weaponFocus?.Model is { } weapon)
        {
            ShowWeaponAction(weapon);
            PlayAnimation();
        }
        else actionGO.SetActiveObject(false);
    }

    public void ShowWeaponAction(WeaponData weaponData)
    {
        var row = weaponData.GetSaveData() as WeaponSaveData;
        bool owned = row?.IsUnlocked == true;
        int equipped = Store.GetWeaponEquipped();
        if (owned)
        {
            equipButton.SetActiveObject(true);
            adsCraftButton.SetActiveObject(false);
            normalCraftButton.SetActiveObject(false);
            specialCraftButton.SetActiveObject(false);
            SetInteractable(equipButton, weaponData.ID != equipped);
            equipButtonText.SetText(Localization.Get(weaponData.ID == equipped ? "Equipped" : "Equip"));
            return;
        }
        equipButton.SetActiveObject(false);

        var special = weaponData.SpecialPrice;
        int specialHeld = special.SaveAmount;
        specialCraftButton.SetActiveObject(true);
        SetInteractable(specialCraftButton, specialHeld >= 1);
        ShowPrice(specialCraftPrice, special);

        var normal = weaponData.NormalPrices;
        bool normalShown = normal.SaveAmount >= 1 && normal.IsAvalible;
        normalCraftButton.SetActiveObject(normalShown);
        if (normalShown) ShowPrice(normalCraftPrice, normal);

        adsCraftButton.SetActiveObject(!normalShown);
        if (normalShown) return;
        int watched = row?.AdsWatch ?? 0;
        SetInteractable(adsCraftButton, watched < weaponData.DailyCraftByAds);
        adsCraftTimeText.SetText(string.Format(CultureInfo.InvariantCulture, "Left time: {0}/{1}", weaponData.DailyCraftByAds - watched, weaponData.DailyCraftByAds));
    }

    /// <summary>The craft item held against the amount a step spends ("3/1").</summary>
    static void ShowPrice(ItemStackView? view, ItemStack price)
    {
        if (view == null) return;
        view.SetModel(new ItemStack(price.id, price.amount));
        view.Show(ShowType.SaveAmount);
    }

    static void SetInteractable(ButtonBase? button, bool on)
    {
        if (button == null) return;
        button.Interactable = on;
        var look = Config.Instance?.GetMatActive(on);
        foreach (var image in button.GetComponentsInChildren<Image>(true)) image.Material = look;
    }

    public void OnNormalCraftButtonClicked() => Craft(w => w.NormalPrices, w => w.NormalProgressBonus);

    public void OnSpecialCraftButtonClicked() => Craft(w => w.SpecialPrice, w => w.SpecialProgressBonus);

    /// <summary>Spends one step's price (all of it, or nothing and a toast) and adds that step's progress.</summary>
    void Craft(Func<WeaponData, ItemStack> price, Func<WeaponData, int> bonus)
    {
        if (weaponFocus?.Model is not { } weapon) return;
        Services.SoundManager.Instance?.PlayClickEffect();
        if (!Spending.Spend(price(weapon))) return;
        AddProgress(weapon, bonus(weapon));
    }

    void AddProgress(WeaponData weapon, float bonus)
    {
        (weapon.GetSaveData() as WeaponSaveData)?.AddCraftProgress(bonus);
        weaponFocus?.Show();
        ShowWeaponAction(weapon);
    }

    public void OnAdsCraftButtonClicked()
    {
        if (weaponFocus?.Model is not { } weapon) return;
        Services.SoundManager.Instance?.PlayClickEffect();
        if (weapon.GetSaveData() is not WeaponSaveData row || row.AdsWatch >= weapon.DailyCraftByAds) return;
        if (!VideoOffer.Show(Location, () =>
        {
            row.AdsWatch++;
            if (weaponFocus?.Model == weapon) AddProgress(weapon, weapon.NormalProgressBonus);
            else row.AddCraftProgress(weapon.NormalProgressBonus);
        }))
            TextNotify.Notice("Cant load RewardVideo");
    }

    public void OnEquipButtonClicked()
    {
        if (weaponFocus?.Model is not { } weapon) return;
        Services.SoundManager.Instance?.PlayClickEffect();
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.Weapon, ID = weapon.ID, On = false });
        Store.EquipWeapon(weapon.ID);
        ShowWeaponAction(weapon);
        DressPreview();
    }

    Animator? Hero => Config.Instance?.impostorUI is { } a && a.Exists() ? a : heroPreview;
    Animator? Crew => Config.Instance?.humanUI is { } a && a.Exists() ? a : crewPreview;

    /// <summary>
    /// Both characters idle; a second later the hero strikes with the focused weapon and the crewmate falls; the
    /// hero idles again once its strike ends, and all of it starts over 5 s after the strike. One chain of delays.
    /// </summary>
    public void PlayAnimation()
    {
        animationTween?.Kill();
        DressPreview();
        var hero = Hero;
        var crew = Crew;
        AnimatorHelper.SetAnimation(hero, "Idle");
        AnimatorHelper.SetAnimation(crew, "Idle");
        animationTween = Tweens.DelayedCall(PreviewFirst, () =>
        {
            var (trigger, clip) = ImposterAttack.KillMove(weaponFocus?.Model);
            AnimatorHelper.SetAnimation(hero, trigger);
            AnimatorHelper.SetAnimation(crew, DeathTrigger(weaponFocus?.Model));
            float strike = Math.Clamp(AnimatorHelper.GetDuration(hero, clip), 0f, PreviewEvery);
            animationTween = Tweens.DelayedCall(strike, () =>
            {
                AnimatorHelper.SetAnimation(hero, "Idle");
                animationTween = Tweens.DelayedCall(PreviewEvery - strike, PlayAnimation);
            });
        });
    }

    /// <summary>The weapon's death trigger when the crewmate's animator has it, else the fall that matches a blade.</summary>
    static string DeathTrigger(WeaponData? weapon)
    {
        var name = weapon?.TriggerDeathName;
        return !string.IsNullOrEmpty(name) && CharacterClipNames.Triggers.Any(t => t.Trigger == name) ? name : "Death-Knife";
    }

    /// <summary>The hero in the saved hat and skin, holding the focused weapon (the equipped one before any focus); the crewmate in blue.</summary>
    void DressPreview()
    {
        if (Crew?.GetComponent<SkeletonGraphic>() is { Skeleton: { } crew } crewGraphic)
        {
            CharacterSkeleton.SetSkinColor(crew, Content.Art.Ink.Crew[1]);
            crewGraphic.Refresh();
        }
        if (Hero?.GetComponent<SkeletonGraphic>() is not { Skeleton: { } skeleton } graphic) return;
        var player = SaverData.PlayerData;
        var catalogue = DatastageManager.Instance;
        var hat = player.IDHat > 0 ? catalogue?.GetItemData<EquipmentData>(player.IDHat) : null;
        CharacterSkeleton.SetHat(skeleton, hat == null ? null : CharacterLooks.HatId(hat), behind: hat is { DisplayPrevious: false });
        CharacterSkeleton.SetSkinColor(skeleton, CharacterLooks.SkinColor(player.IDSkin > 0 ? player.IDSkin : ItemId.Skin_Default));
        var weapon = weaponFocus?.Model ?? catalogue?.GetItemData<WeaponData>(Store.GetWeaponEquipped());
        CharacterSkeleton.SetWeapon(skeleton, CharacterLooks.WeaponId(weapon));
        graphic.Refresh();
    }
}
