using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The crewmate: enters with its spawn animation in a random hat, skin and colour, walks to what it wants,
/// snaps the neck of a weaker hero, princess or bug it touches, shows a fear or a reported icon when a kill
/// happens, and reports an enemy kill when it dies.
/// </summary>
public partial class HummanBase : CharacterBase
{
    public const float IconTime = 2f, WinNoticeDelay = 1f;

    [NonCopied] protected Tween? twFear, twReported;
    [NonCopied] protected HummanAttack? golbinAttack;
    [NonCopied] protected HummanMove? golbinMove;
    [NonCopied] protected HummanHitbox? golbinHitbox;
    [NonCopied] protected HummanAnimation? golbinAnimation;
    protected bool updateCheck;
    public List<Material> listColor = new();
    public GameObject? goReported;
    public GameObject? goFear;

    public HummanAttack? GolbinAttack => golbinAttack;
    public HummanMove? GolbinMove => golbinMove;
    public HummanHitbox? GolbinHitbox => golbinHitbox;
    public HummanAnimation? GolbinAnimation => golbinAnimation;
    /// <summary>Search every frame, not only when without a target.</summary>
    public bool UpdateCheck => updateCheck;

    public override ObjectType GetObjectType() => ObjectType.Humman;

    static readonly RecordKeys<HummanBase> keys = new RecordKeys<HummanBase>(CharacterKeys)
        .Flag(JsonDefined.UpdateCheck, h => h.updateCheck, (h, v) => h.updateCheck = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        golbinAttack = CharacterAttack as HummanAttack;
        golbinMove = CharacterMove as HummanMove;
        golbinHitbox = CharacterHitbox as HummanHitbox;
        golbinAnimation = CharacterAnim as HummanAnimation;
        // Placed by hand (no record), a crewmate keeps checking.
        if (data == null) updateCheck = true;
        InitializeHat(HatRandom());
        InitializeSkin(SkinRandom());
        InitializeColor(ColorRandom());
        InitializePet(null);
        SetActiveFear(false);
        SetActiveReported(false);
        base.Initialize(data);
        golbinAnimation?.PlaySpawn(() =>
        {
            SetIdle();
            isSpawn = true;
        });
        CrewListeners.Subscribe();
    }

    [NonCopied] BusListeners? crewListeners;

    BusListeners CrewListeners => crewListeners ??= new BusListeners()
        .On<EventKey.AnyHummanDeath>(AnyHummanDeath)
        .On<EventKey.AnyHummanReported>(AnyHummanReported);

    public override void Destroy()
    {
        base.Destroy();
        CrewListeners.Unsubscribe();
    }

    static EquipmentData? Draw(ItemDatastageBase? stage) =>
        stage == null || stage.Count == 0 ? null : stage.GetItemDataIndex(Rand.Range(0, stage.Count)) as EquipmentData;

    public EquipmentData? HatRandom() => Draw(DatastageManager.Instance?.HatDatastage);

    /// <summary>
    /// A skin drawn from the catalogue among those not in the hero's colour, so a crewmate is never mistaken for
    /// the hero; the whole stage when every skin shares it.
    /// </summary>
    public EquipmentData? SkinRandom()
    {
        var stage = DatastageManager.Instance?.SkinDatastage;
        if (stage == null || stage.Count == 0) return null;
        var hero = CharacterLooks.SkinColor(SaverData.PlayerData.IDSkin);
        var others = new List<EquipmentData>();
        for (int i = 0; i < stage.Count; i++)
            if (stage.GetItemDataIndex(i) is EquipmentData skin && CharacterLooks.SkinColor(skin.ID) != hero) others.Add(skin);
        return others.Count > 0 ? others[Rand.Range(0, others.Count)] : Draw(stage);
    }

    /// <summary>A body colour from the template's list; none from an empty list.</summary>
    public Material? ColorRandom() => listColor.Count == 0 ? null : listColor[Rand.Range(0, listColor.Count)];

    public void SetIdle()
    {
        if (isAttacking || isFinishGame || isDead) return;
        golbinAnimation?.PlayIdle();
    }
}
