using System.Text.Json.Nodes;
using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Services;

namespace Game.Characters;

/// <summary>
/// The bug: lies in wait where the level and the physics put it, and bites a weaker hero, princess or bug whose
/// trigger touches it. It dies to hazards and to stronger attackers, leaving the level at once, and counts as an
/// enemy killed.
/// </summary>
public partial class BugBase : CharacterBase
{
    /// <summary>How long after a death the level hears that the kill is over (real seconds), as the splat fades.</summary>
    public const float WinNoticeDelay = 1f;

    [NonCopied] protected BugAttack? bugAttack;
    [NonCopied] protected BugMove? bugMove;
    [NonCopied] protected BugHitbox? bugHitbox;
    [NonCopied] protected BugAnimation? bugAnimation;
    /// <summary>Shown where the bug died, since the bug itself leaves at once.</summary>
    public GameObject? splat;

    public BugAttack? BugAttack => Cached(ref bugAttack);
    public BugMove? BugMove => Cached(ref bugMove);
    public BugHitbox? BugHitbox => Cached(ref bugHitbox);
    public BugAnimation? BugAnimation => Cached(ref bugAnimation);

    public override void EnableCollision2D() { }
    public override void DisableCollision2D() { }

    public override ObjectType GetObjectType() => ObjectType.Bug;

    static readonly RecordKeys<BugBase> keys = new RecordKeys<BugBase>(CharacterKeys)
        .Flag(JsonDefined.UpdateCheck, b => b.BugMove?.UpdateCheck ?? false, (b, v) => { if (b.BugMove is { } move) move.UpdateCheck = v; });

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data == null && BugMove is { } move) move.UpdateCheck = false;
        BugAnimation?.Reset();
    }

    /// <summary>Dies once, before play ends: reports an enemy kill, leaves a splat and goes back to the pool at once.</summary>
    public override void Dead()
    {
        if (isFinishGame || isDead) return;
        OnDeath();
        isDead = true;
        SetCollider(false);
        if (target != null) target.GameObject.GetComponent<IObjectTarget>()?.ResetTarget();
        BugMove?.StopMove();
        BugAnimation?.PlayDead();
        EventDispatcher.Instance.Dispatch(new EventKey.EffectToObject { Type = Condition.Enemy, Interactive = Interactive.Destroy });
        var level = Transform.Parent;
        ShowSplat(level);
        Destroy();
        LevelSound.Play(AudioClipDefine.BugDie);
        // The bug is gone, so the notice belongs to its level: cleared with it, it never arrives.
        LevelTime.InLevel(WinNoticeDelay, () => LevelEnd.Report(true));
    }

    /// <summary>Burning is a death like any other.</summary>
    public override void DieMagma() => Dead();

    void ShowSplat(Transform? level)
    {
        if (!splat.Exists()) return;
        var copy = LevelSpawn.At(splat!, level, Transform.Position);
        copy.GetComponent<BugSplat>()?.Play(IsFacingRight);
    }
}
