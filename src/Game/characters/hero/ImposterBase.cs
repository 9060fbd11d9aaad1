using Engine;
using Engine.Tweening;
using Game.Framework;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The player's hero: wears the saved looks, waits until the level releases it, takes swords, gold, chests
/// and gadgets, kills what it outranks, dies to hazards and turns the level's outcome into the result shown.
/// </summary>
public partial class ImposterBase : CharacterBase, IEquipable
{
    /// <summary>How long after taking the result the result screen is asked for (real seconds).</summary>
    public const float ResultDelay = 1f;
    /// <summary>How long the killed marker stays up (real seconds).</summary>
    public const float KilledMarkerTime = 2f;

    bool isPreFinish;
    bool isHitWithEnemy;
    bool isPlayerResult;
    bool jumpDownMoveLeft;
    bool directionJumpDown;
    [NonCopied] Tween? twObKilled;
    [NonCopied] ImposterAttack? heroAttack;
    [NonCopied] ImposterMove? heroMove;
    [NonCopied] ImposterHitbox? heroHitbox;
    [NonCopied] ImposterAnimation? heroAnimation;
    [NonCopied] ImposterSkin? imposterLoader;
    public bool isEquipWeapon;
    public GameObject? goKilled;

    public bool IsEquipWeapon => isEquipWeapon;
    public bool DirectionJumpDown => directionJumpDown;
    public bool JumpDownMoveLeft => jumpDownMoveLeft;
    public bool IsPreFinish => isPreFinish;
    public bool IsHitWithEnemy { get => isHitWithEnemy; set => isHitWithEnemy = value; }
    public bool IsPlayerResult => isPlayerResult;
    public ImposterAttack? HeroAttack => heroAttack;
    public ImposterMove? HeroMove => heroMove;
    public ImposterHitbox? HeroHitbox => heroHitbox;
    public ImposterAnimation? HeroAnimation => heroAnimation;
    public ImposterSkin? ImposterLoader => imposterLoader.Exists() ? imposterLoader : imposterLoader = GetComponent<ImposterSkin>();

    /// <summary>Free for a pick-up: play goes on, no enemy touched, alive and not busy.</summary>
    bool IsFree => !isFinishGame && !isHitWithEnemy && !IsDead && !isPreFinish;

    public override ObjectType GetObjectType() => ObjectType.Imposter;

    public override void Initialize()
    {
        life++;
        isPlayerResult = false;
        isPreFinish = false;
        isHitWithEnemy = false;
        heroAttack = CharacterAttack as ImposterAttack;
        heroMove = CharacterMove as ImposterMove;
        heroHitbox = CharacterHitbox as ImposterHitbox;
        heroAnimation = CharacterAnim as ImposterAnimation;
        Dress();
        SetActiveKilled(false);
        base.Initialize();
        if (isEquipWeapon) heroAttack?.AddPriority(10);
        WearWeapon(heroAttack?.WeaponData);
        if (heroAnimation != null)
            heroAnimation.PlaySpawn(Guarded(() =>
            {
                SetIdle();
                isSpawn = true;
            }));
        else isSpawn = true;
        HeroListeners.Subscribe();
    }

    [NonCopied] BusListeners? heroListeners;

    BusListeners HeroListeners => heroListeners ??= new BusListeners()
        .On<EventKey.MovePlayer>(StartMove)
        .On<EventKey.ImmuneActive>(ImmuneMove)
        .On<EventKey.PlayerResult>(PlayerResult);

    /// <summary>
    /// The saved pet follows; the hat and skin come through the hero's equipment, which follows every later change
    /// (an id without a catalogue item wears nothing, or the default skin).
    /// </summary>
    void Dress()
    {
        InitializePet(DatastageManager.Instance?.GetItemData<EquipmentData>(SaverData.PlayerData.IDPet));
        (GetComponent<ImpostorEquipment>() ?? ImpostorEquipment.AddTo(this, Skeleton!)).EquipAllEquipmentSave();
    }

    /// <summary>The equipped weapon in the hand; empty-handed without one.</summary>
    void WearWeapon(WeaponData? weapon)
    {
        if (Skeleton?.Skeleton is not { } skeleton) return;
        var id = CharacterLooks.WeaponId(weapon);
        if (Attachments is { } parts) parts.Wear(Content.Animation.CharacterSlots.Weapon, id == null ? null : Content.Art.Sprites.Get(Content.Animation.CharacterSlots.WeaponSprite(id)));
        else Content.Animation.CharacterSkeleton.SetWeapon(skeleton, id);
        Skeleton.Refresh();
    }

    public override void Destroy()
    {
        life++;
        Tweens.Kill(Transform);
        HeroListeners.Unsubscribe();
        base.Destroy();
    }

    /// <summary>Released: walks freely; after a landing with nothing in view it turns as the level says (0 none, 1 left, 2+ right).</summary>
    public void StartMove(EventKey.MovePlayer e)
    {
        jumpDownMoveLeft = e.DirectionMove < 2;
        directionJumpDown = e.DirectionMove != 0;
        heroMove?.StartMoveFollowCondition();
    }

    /// <summary>Held again: walks only toward what is worth going for.</summary>
    public void ImmuneMove() => heroMove?.StopMoveFollowCondition();

    public override void ResetTarget()
    {
        base.ResetTarget();
        if (!isAttacking) isHitWithEnemy = false;
    }

    /// <summary>Idle, unless attacking, finished or dead.</summary>
    public void SetIdle()
    {
        if (isAttacking || isFinishGame || IsDead) return;
        heroAnimation?.PlayIdle();
    }

    /// <summary>Shows or hides the marker of a kill nobody saw; shown, it hides itself after two real seconds.</summary>
    public void SetActiveKilled(bool active)
    {
        twObKilled?.Kill();
        twObKilled = null;
        Extention.SetActiveObject(goKilled, active);
        if (active) twObKilled = this.After(KilledMarkerTime, () => Extention.SetActiveObject(goKilled, false)).SetTarget(Transform);
    }
}
