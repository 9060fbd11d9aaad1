using Engine;
using Engine.Animation;
using Engine.Drawing;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>
/// Dresses a world model in a hat, a skin and a pet: the saved choice, followed at every change, or a choice fixed
/// on its template. On a character (the hero in the levels) it dresses the character itself: the hat and the weapon
/// go on its skeleton through its attachment system, the skin's colour and animator on its body.
/// </summary>
public class ImpostorEquipment : MonoBehaviour
{
    /// <summary>Follows the saved choice; otherwise shows the ids set on the template.</summary>
    public bool auto = true;
    public Animator? animator;
    public SpriteRenderer? hatRenderer, skinRenderer;
    public SkeletonAnimation? skePet;
    /// <summary>The character dressed, when the model is one.</summary>
    public CharacterBase? wearer;
    public int hatId, skinId, petId;

    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.SkinChanged>(OnSkinChanged);

    protected override void Start()
    {
        if (auto) Listeners.Subscribe();
    }

    protected override void OnDestroy() => Listeners.Unsubscribe();

    protected override void OnEnable()
    {
        if (auto) EquipAllEquipmentSave();
        else EquipAllEquipment();
    }

    // A pooled character waiting off screen is dressed when it next comes out.
    public void OnSkinChanged(EventKey.SkinChanged param)
    {
        if (GameObject.ActiveInHierarchy) EquipAllEquipmentSave();
    }

    public void EquipAllEquipmentSave()
    {
        var player = SaverData.PlayerData;
        hatId = player.IDHat;
        skinId = player.IDSkin;
        petId = player.IDPet;
        EquipAllEquipment();
    }

    public void EquipAllEquipment()
    {
        var catalogue = DatastageManager.Instance;
        EquipHat(catalogue?.GetItemData<EquipmentData>(hatId));
        var skin = catalogue?.GetItemData<EquipmentData>(skinId);
        if (skin == null)
        {
            skinId = ItemId.Skin_Default;
            skin = catalogue?.GetItemData<EquipmentData>(skinId);
        }
        EquipSkin(skin);
        EquipPet(catalogue?.GetItemData<EquipmentData>(petId));
    }

    public void EquipHat(EquipmentData? data)
    {
        if (hatRenderer != null)
        {
            hatRenderer.Sprite = data?.IconDefault;
            if (data != null) hatRenderer.SortingOrder = data.DisplayPrevious ? 1 : -1;
        }
        wearer?.InitializeHat(data);
    }

    public void EquipSkin(EquipmentData? data)
    {
        if (skinRenderer != null)
        {
            skinRenderer.Sprite = data?.IconDefault;
            if (data != null && animator != null) animator.RuntimeAnimatorController = CharacterLooks.Controller(data.Animator);
        }
        wearer?.InitializeSkin(data);
    }

    /// <summary>The model's own pet view; a character's follower comes with the character's own dressing.</summary>
    public void EquipPet(EquipmentData? data)
    {
        if (skePet == null) return;
        if (data == null || SkeletonLibrary.Get(data.SkeletonDataAsset) is not { } look)
        {
            skePet.GameObject.SetActive(false);
            return;
        }
        skePet.GameObject.SetActive(true);
        skePet.SetSkeletonData(look, PetAnimationName.Idle, loop: true);
    }

    /// <summary>Gives <paramref name="character"/> the dressing parts: this model on its root, the attachment system on its skeleton.</summary>
    public static ImpostorEquipment AddTo(CharacterBase character, SkeletonAnimation skeleton)
    {
        var equipment = character.GameObject.AddComponent<ImpostorEquipment>();
        equipment.wearer = character;
        var visual = skeleton.GameObject.AddComponent<EquipsVisualComponent>();
        skeleton.GameObject.AddComponent<PlayerAttachmentSystem>().target = visual;
        return equipment;
    }
}
