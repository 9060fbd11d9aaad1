using System.Text.Json.Nodes;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Tweening;
using Game.Data;
using Game.Framework;
using Game.Level;
using Game.Services;

namespace Game.Characters;

/// <summary>
/// The treasure eater: waits in the level with its mouth open, eats the cooked chicken legs that reach it (each one
/// counts toward the level's goal and fills its stomach gauge), throws raw legs away, eats with relish once the
/// gauge is full, and turns the level's outcome into the level result, as the hero does elsewhere.
/// </summary>
public partial class ImpostorTreasureBase : ObjectInGame, IChickenThighs, IGrayChickenThighs
{
    /// <summary>Real seconds from a win, and from a loss, to the result screen.</summary>
    public const float WinDelay = 1f, LoseDelay = 2f;
    /// <summary>Real seconds of eating after the last eaten leg's loop, before the win is reported.</summary>
    public const float EatExtra = 1f;

    [NonCopied] protected int amountCT_Eat;
    [NonCopied] protected bool isPlayerResult;
    [NonCopied] protected bool isFinishGame;
    public string keyEat = "", keyWin = "", keyIdle = "", keyOpenMouth = "";
    public SpriteRendererFillAmount? stomach;
    public SkeletonAnimation? anim;
    public ParticleSystem? psEat;
    static int standing;

    static ImpostorTreasureBase() => StaticReset.Register(() => standing = 0);

    /// <summary>True while an eater stands in the level: then it, not the hero, sends the level's result.</summary>
    public static bool Stands => standing > 0;

    public bool IsPlayerResult => isPlayerResult;
    public bool IsFinishGame => isFinishGame;
    public int AmountEaten => amountCT_Eat;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Tweens.Kill(this);
        amountCT_Eat = 0;
        isPlayerResult = false;
        isFinishGame = false;
        if (psEat.Exists()) psEat!.Stop(true);
        stomach?.FillAmount(Target() <= 0 ? 1f : 0f);
        float idle = SkeletonAnimHelper.SetAnimation(anim, 0, keyIdle, false);
        this.After(idle, () => SkeletonAnimHelper.SetAnimation(anim, 0, keyOpenMouth, false)).SetTarget(this);
        if (!Listeners.Subscribed)
        {
            standing++;
            Listeners.Subscribe();
        }
    }

    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.FinishGame>(FinishGame)
        .On<EventKey.PlayerResult>(PlayerResult);

    public override void Destroy()
    {
        Tweens.Kill(this);
        base.Destroy();
        if (!Listeners.Subscribed) return;
        standing = Math.Max(0, standing - 1);
        Listeners.Unsubscribe();
    }

    static int Target() => LevelManager.Registered?.Target ?? 0;

    public void FinishGame(EventKey.FinishGame e) => isFinishGame = e.Finish;

    /// <summary>
    /// A cooked leg reached the mouth: eaten and counted, whatever the state of play; the gauge shows the count as a
    /// share of the goal, and the leg that makes the count exactly the goal starts the meal. A level without a goal
    /// count shows a full stomach and eats nothing.
    /// </summary>
    public void OnChickenThighs(ObjectChickenThighs leg)
    {
        int target = Target();
        if (target <= 0) return;
        amountCT_Eat++;
        stomach?.FillAmount((float)amountCT_Eat / target);
        leg.Destroy();
        EventDispatcher.Instance.Dispatch(new EventKey.EffectToObject { Type = Condition.Coin, Interactive = Interactive.Rescure });
        LevelSound.Play(AudioClipDefine.CoinDrop);
        if (amountCT_Eat == target) Eat();
    }

    void Eat()
    {
        if (psEat.Exists()) psEat!.Play();
        float loop = SkeletonAnimHelper.SetAnimation(anim, 0, keyEat, true);
        var crumbs = psEat;
        this.After(loop + EatExtra, () =>
        {
            LevelEnd.Report(true);
            if (crumbs.Exists()) crumbs!.Stop();
        }).SetTarget(this);
    }

    /// <summary>A raw leg is thrown away uncounted.</summary>
    public void OnGrayChickenThighs(ObjectGrayChickenThighs leg) => leg.Destroy();

    /// <summary>The level's result (the level flow sends it once a level), taken when play has ended.</summary>
    public void PlayerResult(EventKey.PlayerResult e)
    {
        if (!isFinishGame) return;
        isPlayerResult = true;
        if (e.isWin) Win();
        else Lose();
    }

    public void Win()
    {
        SkeletonAnimHelper.SetAnimation(anim, 0, keyWin, true);
        LevelSound.Play(AudioClipDefine.ClapWin);
        LevelEnd.ShowResultLater(true, WinDelay);
    }

    public void Lose()
    {
        SkeletonAnimHelper.SetAnimation(anim, 0, keyIdle, true);
        LevelEnd.ShowResultLater(false, LoseDelay);
    }
}
