/*
 * Dresses the pet's views from the saved pet and skin ids, and runs its small state machine.
 * Refresh does the dressing, on enable and on level start or skin change, and hides the views when
 * no pet or skin is found. Update swaps Idle and Transform by timer, while a tap enters Touched,
 * which swaps the views for the crying face until cryUntil passes. State changes go through
 * ChangeState, which keeps animation, scale and timer in step.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.UI;
using Game.Content.Animation;
using Game.Data;
using Game.Framework;

namespace Game.Characters;

/// <summary>
/// Shows the selected pet in its selected skin, as a world skeleton or an interface one; away from the shop it turns
/// into its transformed pose now and then, and a tap makes it cry for a moment.
/// </summary>
public class PetLoader : MonoBehaviour, IPointerClickHandler
{
    public enum StatePet { Idle = 0, Touched = 1, Transform = 2 }

    /// <summary>The pet with a real skin id: one placed above the others on interface views.</summary>
    public const int FairyPet = 4;

    public SkeletonAnimation? skeletonA;
    public SkeletonGraphic? skeletonG;
    public GameObject? cry;
    public Image? cryImg;
    public float timeCry = 0.2f;
    public ParticleSystem? particle;
    public string idleAnim = "", transformAnim = "";
    public float timeIdle = 6f, timeTranslate = 2f;
    public float scale = 1f;
    public float baseScale = 1f;
    public bool isShop;
    public GameObject? desShop;
    public Vector3 normalPos, fairyPosG, fairyPosGShop;
    public StatePet state;
    public float timer;

    /// <summary>
    /// Unscaled time at which the running cry ends, or -1 when there is none.
    /// </summary>
    float cryUntil = -1f;
    GameObject? effect;
    string effectPath = "";
    bool placed;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.StartNewLevel>(Refresh)
        .On<EventKey.ChangeSkinPet>(Refresh);

    bool IsInterface => skeletonG != null;

    /// <summary>The effect spawned for the current skin, while it has one.</summary>
    public GameObject? Effect => effect;

    protected override void Awake() => Remember();

    /// <summary>
    /// Takes the resting scale and position once, from whichever of Awake or Refresh comes first.
    /// The placed flag matters because Refresh later moves the object and ChangeState rescales it;
    /// reading them again would take a lifted or enlarged pet as the new base.
    /// </summary>
    void Remember()
    {
        if (placed) return;
        placed = true;
        baseScale = Transform.LocalScale.X;
        if (!IsInterface) return;
        normalPos = Transform.LocalPosition;
        fairyPosG = normalPos + new Vector3(0f, 200f, 0f);
        fairyPosGShop = normalPos + new Vector3(0f, 100f, 0f);
    }

    /// <summary>
    /// Listening lasts from Start to OnDestroy, so a disabled pet is still refreshed by events.
    /// </summary>
    protected override void Start() => Listeners.Subscribe();

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy() => Listeners.Unsubscribe();

    public void Refresh()
    {
        Remember();
        int petId = SaverData.CurrentPetSelect;
        var catalogue = ResourcesData.Instance?.Pets;
        var pet = petId == -1 ? null : catalogue?.GetPetDataID(petId);
        // When the saved skin gives nothing for this pet, its first skin is worn; a pet without
        // skins counts as no pet.
        var skin = pet?.GetSkinData(SaverData.CurrentSkinPetSelect) ?? pet?.skins?.FirstOrDefault();
        if (pet == null || skin == null)
        {
            TurnOffMask(false);
            return;
        }
        TurnOffMask(true);
        var face = Content.Art.Sprites.Get(skin.emotion);
        if (cry != null && cry.GetComponent<SpriteRenderer>() is { } r) r.Sprite = face;
        if (cryImg != null) cryImg.Sprite = face;
        idleAnim = pet.Idle;
        transformAnim = pet.TransformAnim;
        scale = pet.ScaleWhenTransform;
        UpdateSkeletonA(pet, skin.skinKey);
        UpdateSkeletonG(pet, skin.skinKey);
        if (IsInterface)
            Transform.LocalPosition = pet.id == FairyPet ? (isShop ? fairyPosGShop : fairyPosG) : normalPos;
        UpdateEffect(skin.effectInGame);
    }

    /// <summary>Keeps one effect under the pet: the skin's own, replaced when the skin changes.</summary>
    void UpdateEffect(string path)
    {
        // An unchanged path keeps the live effect, so repeated refreshes don't respawn it. If that
        // effect has gone, the same path spawns a new one.
        if (path == effectPath && effect != null && effect.Exists()) return;
        if (effect != null && effect.Exists()) effect.Recycle();
        effect = null;
        effectPath = path;
        if (string.IsNullOrEmpty(path) || Resources.Load<GameObject>(path) is not { } template) return;
        template.CreatePool();
        effect = template.Spawn(Transform, new Vector3(0f, 0.7f, 0f));
    }

    public void UpdateSkeletonA(PetHardData pet, string skinKey) => Dress(skeletonA, pet, skinKey);

    public void UpdateSkeletonG(PetHardData pet, string skinKey)
    {
        Dress(skeletonG, pet, skinKey);
        if (skeletonG != null && isShop && desShop != null && desShop.GetComponentInChildren<Label>(true) is { } label)
            label.Text = Localization.Get(pet.DescriptionPet);
    }

    /// <summary>
    /// Does nothing for an absent view, so Refresh can call it for both kinds. The skin comes after
    /// the skeleton data because it belongs to that data; a key the data doesn't know is skipped.
    /// </summary>
    static void Dress(SkeletonBehaviour? view, PetHardData pet, string skinKey)
    {
        if (view == null || SkeletonLibrary.Get(pet.SkeletonDataAsset) is not { } data) return;
        view.SetSkeletonData(data, pet.Idle, loop: true);
        if (!string.IsNullOrEmpty(skinKey) && data.FindSkin(skinKey) != null) view.SetSkin(skinKey);
        view.Refresh();
    }

    /// <summary>
    /// True shows the views and the shop description, false hides them.
    /// </summary>
    public void TurnOffMask(bool on)
    {
        if (skeletonA != null) skeletonA.GameObject.SetActive(on);
        if (skeletonG != null) skeletonG.GameObject.SetActive(on);
        if (desShop != null) desShop.SetActive(on);
    }

    public void ChangeAnimation(string name)
    {
        if (string.IsNullOrEmpty(name)) return;
        if (skeletonA != null && skeletonA.State != null) SkeletonAnimHelper.PlayAnimation(skeletonA.State, 0, name, true);
        if (skeletonG != null && skeletonG.State != null) SkeletonAnimHelper.PlayAnimation(skeletonG.State, 0, name, true);
    }

    public void ChangeState(StatePet newState)
    {
        switch (newState)
        {
            case StatePet.Transform:
                timer = 0f;
                particle?.Play();
                ChangeAnimation(transformAnim);
                // Worked out from baseScale, not the current scale, so repeats don't add up: base
                // 1.5 and scale 2 give 3 each time.
                Transform.LocalScale = Vector3.One * baseScale * scale;
                break;
            case StatePet.Idle:
                // Coming back from a cry keeps the timer, which stood still meanwhile: an idle pet
                // tapped at 4 s transforms about 2 s after the cry with timeIdle at 6. The check
                // needs the previous state, so state is assigned after the switch.
                if (state != StatePet.Touched)
                {
                    timer = 0f;
                    particle?.Play();
                }
                Transform.LocalScale = Vector3.One * baseScale;
                ChangeAnimation(idleAnim);
                break;
            default:
                ChangeAnimation(idleAnim);
                break;
        }
        state = newState;
    }

    protected override void Update()
    {
        // Stands before the early return, which would otherwise leave a touched pet crying for
        // good. Unscaled time lets the cry end even while game time is stopped, unlike the pose
        // timer below.
        if (state == StatePet.Touched && cryUntil >= 0f && Time.UnscaledTime >= cryUntil) EndCry();
        if (isShop || state == StatePet.Touched || string.IsNullOrEmpty(transformAnim)) return;
        timer += Time.DeltaTime;
        if (state == StatePet.Idle && timer > timeIdle) ChangeState(StatePet.Transform);
        else if (state == StatePet.Transform && timer > timeTranslate) ChangeState(StatePet.Idle);
    }

    /// <summary>A tap on the world view.</summary>
    protected override void OnMouseDown()
    {
        if (cry != null) StartCry();
    }

    /// <summary>A click on the interface view.</summary>
    public void OnPointerClick(PointerEventData e)
    {
        if (cryImg != null) StartCry();
    }

    void StartCry()
    {
        // Taps during a cry are ignored, so they can't prolong it.
        if (state == StatePet.Touched) return;
        ChangeState(StatePet.Touched);
        TurnOffMask(false);
        ShowCry(true);
        cryUntil = Time.UnscaledTime + timeCry;
    }

    void EndCry()
    {
        cryUntil = -1f;
        // Runs while state is still Touched, so Idle restores scale and animation without the
        // particle burst.
        ChangeState(StatePet.Idle);
        ShowCry(false);
        TurnOffMask(true);
    }

    void ShowCry(bool on)
    {
        cry?.SetActive(on);
        cryImg?.GameObject.SetActive(on);
    }
}
