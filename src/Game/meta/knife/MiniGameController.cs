/*
 * Runs rounds of the knife game, switched on and off by the MiniGameStatus event. Switching on
 * calls SetupNewGame, which clears the last round, places the crew, starts the log and spawns a
 * knife. LaunchKnife throws that knife; knives and crewmates then report back through
 * OneKnifeMove, OneKnifeFinish and OneCrewmateDie, which keep the counts, pay rewards and decide
 * whether another knife comes or the game ends.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>
/// The knife game's world: the log, its ten crewmates and the knives. Showing the mini-game screen switches it on
/// and starts a fresh game; hiding the screen switches it off. Rewards are granted at the kill that earns them.
/// </summary>
public partial class MiniGameController : SingletonBind<MiniGameController>
{
    /// <summary>
    /// Serves as the throw limit, the crew size and the kill count that wins; the 36 degree spacing
    /// in SetUpLstCrew is 360 / 10 and must change with it.
    /// </summary>
    public const int Knives = 10;
    public const int MoreKnives = 3;
    /// <summary>Distance of a crewmate from the log's centre, world units.</summary>
    public const float RimDistance = 3.2f * 0.4f;

    public GameObject? content;
    public LogRotation? logRotation;
    public Crewmate? crewmatePref;
    public KnifeScript? knifePref;
    public Transform? knifePositionSpawn;
    public Transform? logPositionSpawn;
    [NonCopied] readonly List<Crewmate> lstCremate = new();
    [NonCopied] KnifeScript? currentKnife;
    /// <summary>
    /// Filled at spawn, so it also holds the knife still waiting to be thrown.
    /// </summary>
    [NonCopied] readonly List<KnifeScript> lstKnifes = new();
    [NonCopied] bool onMode;
    [NonCopied] MiniGamePanel? miniGamePanel;
    /// <summary>
    /// Throws used up; MoreKnife lowers it, so 10 less 3 gives 7 and leaves three throws.
    /// </summary>
    [NonCopied] int knifeMoved;
    [NonCopied] int crewMateKilled;
    /// <summary>
    /// The one pending delayed step: starting another kills it, so an offer still waiting gives way
    /// to a win.
    /// </summary>
    [NonCopied] Tween? delayTween;
    /// <summary>
    /// The last milestone paid, for the reward popup; null closes the game without one.
    /// </summary>
    [NonCopied] ItemStack? curReward;
    [NonCopied] ItemStack lastReward = new();
    [NonCopied] bool onWon;
    [NonCopied] bool moreKnifeted;
    [NonCopied] bool ending;

    public bool OnMode => onMode;
    public bool OnWon => onWon;
    public bool MoreKnifeted => moreKnifeted;
    public int KnifeMoved => knifeMoved;
    public int CrewMateKilled => crewMateKilled;
    public ItemStack? CurReward => curReward;
    public ItemStack LastReward => lastReward;
    public KnifeScript? CurrentKnife => currentKnife;
    public IReadOnlyList<Crewmate> Crewmates => lstCremate;
    public IReadOnlyList<KnifeScript> ThrownKnives => lstKnifes;

    protected override void OnAwake()
    {
        content.SetActiveObject(false);
        // Subscribed as it wakes, so the screen that made it is heard in the same frame.
        EventDispatcher.Instance.AddListener<EventKey.MiniGameStatus>(HanlderStatus);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener<EventKey.MiniGameStatus>(HanlderStatus);
        delayTween?.Kill();
        base.OnDestroy();
    }

    public void HanlderStatus(EventKey.MiniGameStatus status)
    {
        onMode = status.OnMode;
        content.SetActiveObject(onMode);
        if (!onMode)
        {
            // Stops a pending offer or ending from firing after the screen is hidden.
            delayTween?.Kill();
            logRotation?.StopRotation();
            return;
        }
        // Looked up before the setup, which resets this panel and shows the prize on it.
        miniGamePanel = UIManagerSystem.Existing?.GetPanelActives<MiniGamePanel>() as MiniGamePanel;
        SetupNewGame();
    }

    public void SetupNewGame()
    {
        Recycle();
        SetUpLstCrew();
        logRotation?.StartRotation();
        CreateKnife();
    }

    public void Recycle()
    {
        // Must be cleared before CreateKnife, which refuses to spawn while the game is won.
        onWon = false;
        ending = false;
        delayTween?.Kill();
        miniGamePanel?.ResetUI();
        // Crewmates and knives that are gone or inactive are skipped, and only dropped from the
        // lists.
        foreach (var crew in lstCremate) if (crew.Exists() && crew.GameObject.ActiveInHierarchy) crew.Recycle();
        lstCremate.Clear();
        foreach (var knife in lstKnifes) if (knife.Exists() && knife.GameObject.ActiveInHierarchy) knife.Recycle();
        lstKnifes.Clear();
        knifeMoved = 0;
        crewMateKilled = 0;
        currentKnife = null;
        moreKnifeted = false;
        curReward = null;
    }

    public void SetUpLstCrew()
    {
        if (crewmatePref == null || logPositionSpawn == null || logRotation == null) return;
        var centre = logRotation.Transform.Position;
        float baseAngle = 90f;
        for (int i = 0; i < Knives; i++, baseAngle += 36f)
        {
            var crew = crewmatePref.Spawn(logPositionSpawn);
            lstCremate.Add(crew);
            // Slots are 36 degrees apart and shift by up to 10 either way, so neighbours stay at
            // least 16 apart: 100 and 116 at the closest.
            float angle = baseAngle + Rand.Range(-10f, 10f);
            float radians = angle * Mathf.Deg2Rad;
            var direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f);
            crew.Transform.Position = centre + direction * RimDistance;
            crew.Transform.LocalScale = Vector3.One;
            crew.SetDirection(angle);
            crew.Init(this);
            crew.ResetProperty();
        }
        // Drawn at setup so the panel can show the very prize that the tenth kill pays.
        lastReward = RandomItemStack();
        miniGamePanel?.SetUpDisplayLastReward(lastReward);
    }

    public ItemStack RandomItemStack() => LockedGear.Draw(new ItemStack(ItemId.NormalHammer, 2));

    public IEnumerable<EquipmentData> GetAllSkin() => LockedGear.Candidates();

    public void CreateKnife()
    {
        // After ten throws no knife comes until MoreKnife lowers the count.
        if (!onMode || onWon || knifeMoved > Knives - 1 || knifePref == null || knifePositionSpawn == null) return;
        // An active knife, waiting or in flight, stays the current one, so repeated calls do not
        // stack knives at the spawn point.
        if (currentKnife.Exists() && currentKnife!.IsActive) return;
        var knife = knifePref.Spawn(knifePositionSpawn);
        currentKnife = knife;
        // A pooled knife may have been stuck in the log, so its body and collider are restored
        // before use.
        knife.Reset();
        knife.Transform.LocalPosition = Vector3.Zero;
        knife.Transform.LocalRotation = Quaternion.Identity;
        knife.Init(this);
        lstKnifes.Add(knife);
    }

    public void LaunchKnife()
    {
        // Taps during a flight, or before the next knife has come, do nothing.
        if (!currentKnife.Exists() || !currentKnife!.IsActive || currentKnife.IsFlying) return;
        Services.SoundManager.Instance?.PlayKnifeHit();
        currentKnife.Launch();
    }
}
