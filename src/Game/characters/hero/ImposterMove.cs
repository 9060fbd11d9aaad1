using System.Numerics;
using Engine;
using Engine.Physics;
using Engine.Tweening;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The hero's walk: it stands until something worth going for is in view or the level releases it, then walks
/// to its target (or straight on), falls, lands and turns as the level says, and makes its body heavy or light
/// by what it stands on and what lies ahead.
/// </summary>
public class ImposterMove : CharacterMove
{
    /// <summary>The very first start of the component waits this long (real seconds).</summary>
    public const float StartDelay = 0.2f;
    /// <summary>Resting mass on anything but a chest, a stone or a barbell.</summary>
    public const float HeavyMass = 10000f;
    /// <summary>Mass while a stone or rock lies ahead, reached over <see cref="LightenTime"/> game seconds.</summary>
    public const float LightMass = 1f, LightenTime = 0.1f;

    bool isIdle;
    bool isMoveFollowCondition;
    bool enableMove;
    bool isFreeDown;
    float startMass;
    [NonCopied] Tween? tweenStartMove;
    bool canMove;
    bool enableMoveDelay;
    ImposterBase? heroBase;
    int layerCheckMass;
    [NonCopied] readonly RaycastHit2D[] frontHits = new RaycastHit2D[CharacterBase.MaxSearchHits];

    public ImposterBase? HeroBase => heroBase;
    public bool IsIdle => isIdle;
    public bool IsMoveFollowCondition => isMoveFollowCondition;
    public bool EnableMove => enableMove;
    public bool IsFreeDown => isFreeDown;
    public bool CanMove => canMove;
    public float StartMass => startMass;

    public override void Initialize(CharacterBase character, Rigidbody2D? body)
    {
        base.Initialize(character, body);
        heroBase = character as ImposterBase;
        isMoveFollowCondition = false;
        startMass = body?.Mass ?? 1f;
        layerCheckMass = LayerMask.GetMask(GameLayerMask.Stone, GameLayerMask.Rock);
        ChangeMass(false);
        enableMove = true;
    }

    public void SetEnableMove(bool enable) => enableMove = enable;
    public void StartMoveFollowCondition() => isMoveFollowCondition = true;
    public void StopMoveFollowCondition() => isMoveFollowCondition = false;

    public override void Updating()
    {
        var hero = heroBase;
        if (hero == null || !hero.IsSpawn || hero.IsFinishGame || hero.IsAttacking || hero.IsPreFinish || hero.IsDead)
        {
            canMove = false;
            return;
        }
        if (IsFreeDrop() && !isFreeDown)
        {
            StopMove();
            canMove = false;
            isFreeDown = true;
            hero.HeroAnimation?.PlayJump();
            return;
        }
        if (!IsFreeDrop() && isFreeDown) IJumpEnd();

        hero.FindTarget(true, hero.IsEquipWeapon);
        bool worthwhile = IsWorthwhile(hero.Target);
        bool released = enableMove && isMoveFollowCondition;
        canMove = released || worthwhile;
        if (canMove)
        {
            if (!enableMoveDelay)
            {
                if (tweenStartMove != null) return;
                tweenStartMove = this.After(StartDelay, () =>
                {
                    if (canMove) enableMoveDelay = true;
                    tweenStartMove = null;
                }).SetTarget(this);
                return;
            }
            if (isIdle)
            {
                isIdle = false;
                ChangeMass(false);
            }
            MoveToTarget();
            return;
        }
        if (isIdle) return;
        isIdle = true;
        hero.HeroAnimation?.PlayIdle();
        ResetCount();
        ChangeMass(false);
    }

    /// <summary>What the hero walks to of its own accord: loot, the princess and characters, never another hero or a monster.</summary>
    public static bool IsWorthwhile(Transform? target)
    {
        var t = target?.GameObject.GetComponent<IObjectTarget>();
        return t != null && t.GetObjectType() is ObjectType.Sword or ObjectType.Chest or ObjectType.Coin or ObjectType.Princess
            or ObjectType.Humman or ObjectType.Bug or ObjectType.Device;
    }

    /// <summary>Landing: free walking is allowed again; released and with nothing in view, the hero turns as the level says.</summary>
    void IJumpEnd()
    {
        isFreeDown = false;
        var hero = heroBase!;
        if (hero.IsAttacking || hero.IsDead || hero.IsFinishGame) return;
        enableMove = true;
        hero.HeroAnimation?.PlayIdle();
        if (!isMoveFollowCondition) return;
        hero.FindTarget(false, true);
        if (hero.Target == null && hero.DirectionJumpDown) DirectionJumpDown();
    }

    public void DirectionJumpDown()
    {
        if (heroBase == null) return;
        if (heroBase.JumpDownMoveLeft) heroBase.LookLeft();
        else heroBase.LookRight();
    }

    public override void StopMove()
    {
        base.StopMove();
        enableMove = false;
        ChangeMass(false);
        if (heroBase is { IsAttacking: false }) heroBase.HeroAnimation?.PlayIdle();
    }

    public override void MoveFront()
    {
        base.MoveFront();
        heroBase?.HeroAnimation?.PlayMove();
    }

    /// <summary>
    /// Heavy (so nothing shoves it) except on a chest, stone or barbell, where it keeps its own mass; light when a
    /// stone or rock lies just ahead, so it can push it.
    /// </summary>
    public void ChangeMass(bool ignorFace)
    {
        if (myRigi == null) return;
        var pos = Transform.Position.ToVector2();
        var ground = Physics2D.BoxCast(pos, new Vector2(1f, 0.1f), 0f, -Vector2.UnitY, 10f, layerCheckMass);
        string tag = ground ? ground.Collider!.GameObject.Tag : "";
        float resting = tag is GameTag.Chest or GameTag.Stone or GameTag.BarBell ? startMass : HeavyMass;
        var facing = characterBase!.GetDirect().ToVector2();
        var down = (-Transform.Up).ToVector2();
        var origin = pos + down * 0.5f - facing;
        int ahead = Physics2D.BoxCastNonAlloc(origin, new Vector2(0.1f, 3f), 0f, facing, frontHits, 4f, layerCheckMass);
        Tweens.Kill(myRigi);
        if (ignorFace || ahead == 0)
        {
            myRigi.Mass = resting;
            return;
        }
        var body = myRigi;
        Tweens.To(() => body.Mass, m => body.Mass = m, LightMass, LightenTime).SetEase(Ease.Linear).SetUpdate(false).SetTarget(body);
    }
}
