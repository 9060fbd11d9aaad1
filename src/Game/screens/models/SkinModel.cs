using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Characters;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The hero on a menu screen: wears the saved hat, skin and pet, changes the moment another is equipped, and swings
/// its knife a second after it shows and every 5 s after that.
/// </summary>
public partial class SkinModel : MonoBehaviour
{
    public const float FirstAttack = 1f, AttackEvery = 5f;

    public Image? hatImg_Previus;
    public Image? hatImg_BeHind;
    public SkeletonGraphic? petAnim;
    public Image? skinImg;
    /// <summary>The hero's body: the skeleton the hat and the skin colour go on, and that plays the attack.</summary>
    public SkeletonGraphic? animator;
    public int idHat, idSkin, idPet;

    float attackAt = -1f;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.SkinChanged>(Show);

    protected override void Start() => Listeners.Subscribe();

    protected override void OnDestroy() => Listeners.Unsubscribe();

    protected override void OnEnable()
    {
        // Shown at once in the saved choice, not only after the next change.
        Show();
        attackAt = Time.UnscaledTime + FirstAttack;
    }

    protected override void OnDisable() => attackAt = -1f;

    protected override void Update()
    {
        if (attackAt < 0f || Time.UnscaledTime < attackAt) return;
        RunAttackAnimation();
        attackAt += AttackEvery;
    }

    public void Show()
    {
        var player = SaverData.PlayerData;
        var catalogue = DatastageManager.Instance;
        idHat = player.IDHat;
        var hat = idHat > 0 ? catalogue?.GetItemData<EquipmentData>(idHat) : null;
        hatImg_Previus?.GameObject.SetActive(hat is { DisplayPrevious: true });
        hatImg_BeHind?.GameObject.SetActive(hat is { DisplayPrevious: false });
        if (hatImg_Previus != null) hatImg_Previus.Sprite = hat?.IconDefault;
        if (hatImg_BeHind != null) hatImg_BeHind.Sprite = hat?.IconDefault;

        idPet = player.IDPet;
        petAnim?.GameObject.SetActive(idPet > 0);
        var pet = idPet > 0 ? catalogue?.GetItemData<EquipmentData>(idPet) : null;
        if (petAnim != null && pet != null && SkeletonLibrary.Get(pet.SkeletonDataAsset) is { } petLook && (petAnim.SkeletonData != petLook || !petAnim.IsValid))
        {
            petAnim.SetSkeletonData(petLook, PetAnimationName.Idle, loop: true);
            petAnim.Refresh();
        }

        idSkin = player.IDSkin;
        var skin = idSkin > 0 ? catalogue?.GetItemData<EquipmentData>(idSkin) : null;
        skinImg?.GameObject.SetActive(idSkin > 0);
        if (skinImg != null) skinImg.Sprite = skin?.IconDefault;
        Dress(animator, hat, skin);
    }

    /// <summary>Dresses <paramref name="hero"/> in the saved hat and skin: the result screens' heroes wear them too.</summary>
    public static void WearSaved(SkeletonBehaviour? hero)
    {
        var player = SaverData.PlayerData;
        var catalogue = DatastageManager.Instance;
        Dress(hero, player.IDHat > 0 ? catalogue?.GetItemData<EquipmentData>(player.IDHat) : null,
            player.IDSkin > 0 ? catalogue?.GetItemData<EquipmentData>(player.IDSkin) : null);
    }

    /// <summary>The hat on the hero's head slot (in front or behind) and the skin's colour on its body.</summary>
    static void Dress(SkeletonBehaviour? hero, EquipmentData? hat, EquipmentData? skin)
    {
        if (hero == null) return;
        // A copy of a template builds its skeleton in its own Awake, which may come after the model is enabled.
        hero.Initialize(overwrite: false);
        if (hero.Skeleton is not { } skeleton) return;
        CharacterSkeleton.SetHat(skeleton, hat == null ? null : CharacterLooks.HatId(hat), behind: hat is { DisplayPrevious: false });
        CharacterSkeleton.SetSkinColor(skeleton, CharacterLooks.SkinColor(skin?.ID ?? ItemId.Skin_Default));
        hero.Refresh();
    }

    public void RunAttackAnimation()
    {
        if (animator?.State == null || animator.SkeletonData?.FindAnimation(CharacterClipNames.Knife) == null) return;
        animator.State.SetAnimation(0, CharacterClipNames.Knife, false);
        animator.State.AddAnimation(0, CharacterClipNames.Idle, true, 0f);
    }
}
