using System.Numerics;
using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// The director of the story cut-scene: a boss flies in beside the hero and the princess, the view turns to it, it
/// speaks, strikes the hero out of his costume, carries the princess off and flies away, and the scene ends with a
/// won level. Each step, when done, sends the next step's number as <see cref="EventKey.Story"/>; the director runs
/// the step it hears. The scene starts at step 0, once the hero model has been announced with <see cref="EventKey.HeroStory"/>.
/// </summary>
public class StoryBase : MonoBehaviour
{
    /// <summary>Where the boss appears (world) and how far it flies in (units, over a second).</summary>
    public static readonly Vector3 BossStart = new(-4f, 4f, 0f);
    public const float BossArrival = 2f, ArrivalTime = 1f, ZoomTime = 0.5f, CatchDelay = 1f, KnockDelay = 2f, CarryTime = 1.2f;
    /// <summary>The boss leaves to this world x, over <see cref="FlyOutTime"/> seconds.</summary>
    public const float FlyOutX = 7f, FlyOutTime = 3f;

    public BossAnimStory? Boss;
    public PrincessAnimStory? princess;
    [NonCopied] public BossAnimStory? bossSpawned;
    [NonCopied] public PrincessAnimStory? princessSpawned;
    [NonCopied] public ImposterAnimStory? heroSpawned;

    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.Story>(StartStep)
        .On<EventKey.HeroStory>(HeroSpawned);

    protected override void Start() => Listeners.Subscribe();

    protected override void OnDestroy() => Listeners.Unsubscribe();

    static void Next(int step) => EventDispatcher.Instance.Dispatch(new EventKey.Story { StoryStep = step });

    /// <summary>The hero model is known: the princess model appears a unit to its right, facing as it does.</summary>
    public void HeroSpawned(EventKey.HeroStory e)
    {
        heroSpawned = e.hero as ImposterAnimStory;
        if (heroSpawned == null || !princess.Exists()) return;
        var hero = heroSpawned.Transform;
        var copy = princess!.GameObject.Spawn(hero.Parent, Vector3.Zero, hero.Rotation);
        copy.Transform.Position = hero.Position + Vector3.UnitX;
        princessSpawned = copy.GetComponent<PrincessAnimStory>();
    }

    public void StartStep(EventKey.Story e)
    {
        switch (e.StoryStep)
        {
            case 0:
                heroSpawned?.StartStory();
                SpawnBoss();
                break;
            case 1:
                heroSpawned?.LookUp();
                princessSpawned?.LookUp();
                ZoomCameraToBoss();
                break;
            case 2:
                SettingHeroCam();
                break;
            case 3:
                HeroCamera.Instance?.ResetZoom();
                this.After(CatchDelay, CatchPrincess);
                break;
            case 4:
                FlyOut();
                break;
            case 5:
                ShowWinLevel();
                break;
        }
    }

    public void SpawnBoss()
    {
        if (!Boss.Exists()) return;
        var copy = Boss!.GameObject.Spawn(Transform.Parent, Vector3.Zero);
        copy.Transform.Position = BossStart;
        bossSpawned = copy.GetComponent<BossAnimStory>();
        if (bossSpawned != null) bossSpawned.heroAnim = heroSpawned;
        var t = copy.Transform;
        Tweens.To(() => t.LocalPosition.X, x => t.LocalPosition = t.LocalPosition with { X = x }, t.LocalPosition.X + BossArrival, ArrivalTime)
            .SetLink(copy).OnComplete(() => Next(1));
    }

    public void ZoomCameraToBoss()
    {
        var at = bossSpawned.Exists() ? bossSpawned!.Transform.Position : Transform.Position;
        EventDispatcher.Instance.Dispatch(new EventKey.PositionTarget { Position = at });
        this.After(ZoomTime, () =>
        {
            Next(2);
            bossSpawned?.BlaBla();
        });
    }

    public void SettingHeroCam()
    {
        var player = GameObject.FindWithTag(GameTag.Player);
        EventDispatcher.Instance.Dispatch(new EventKey.PositionStory { Position = player != null ? player.Transform.Position : Transform.Position });
    }

    /// <summary>The boss strikes, hides its bubble, and two seconds later snatches the princess.</summary>
    public void CatchPrincess()
    {
        var boss = bossSpawned;
        boss?.AnimAttack();
        boss?.HideBuble();
        this.After(KnockDelay, () =>
        {
            var p = princessSpawned;
            if (p.Exists() && boss.Exists())
            {
                p!.KnockDown();
                p.GameObject.SetActive(false);
                p.MoveToTarget(boss!.Transform);
                boss.GetPrincess();
            }
            this.After(CarryTime, () => Next(4));
        });
    }

    public void FlyOut()
    {
        if (!bossSpawned.Exists())
        {
            Next(5);
            return;
        }
        var t = bossSpawned!.Transform;
        Tweens.To(() => t.Position.X, x => t.Position = t.Position with { X = x }, FlyOutX, FlyOutTime)
            .SetEase(Ease.InQuad).SetLink(t.GameObject).OnComplete(() => Next(5));
    }

    public void ShowWinLevel()
    {
        var at = heroSpawned.Exists() ? heroSpawned!.Transform.Position : Transform.Position;
        var bus = EventDispatcher.Instance;
        bus.Dispatch(new EventKey.PositionTarget { Position = at });
        bus.Dispatch(new EventKey.PlayerResult { isWin = true, IgnoreForStory = true, Reward = new ItemStack(ItemId.Coin, Constants.CoinPerLevel) });
    }

    /// <summary>The boss has no skill of its own beyond its strike.</summary>
    public void EnemyUseSkill() { }
}
