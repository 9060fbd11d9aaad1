using System.Globalization;
using Engine;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>
/// Runs the game's levels: loads a level of a mode by index, tears the previous one down, counts the
/// activations that release the hero and the goal events that end play, and passes the outcome on.
/// </summary>
public partial class LevelManager : SingletonFreeAlive<LevelManager>
{
    /// <summary>Every this many counted loads, the home scene is reloaded instead, which frees unused assets.</summary>
    public const int LoadsBeforeReload = 120;

    int currentTarget;
    int currentPlay;
    int currentActived;
    bool isReported;
    bool isFinish;
    int curLevelPlay;
    DateTime timeStartLevel;
    LevelData? curLvlGO;
    GameMode curGameMode;
    // Only the first outcome of a level becomes its result.
    bool resultSent;

    public int Target => curLvlGO?.target ?? 0;
    public Condition Condition => curLvlGO?.condition ?? Condition.Princess;
    public int ActiveRequired => curLvlGO?.activeRequired ?? 0;
    /// <summary>The parent for objects made during play (stones, loose rope ends).</summary>
    public GameObject? LevelGo => curLvlGO.Exists() ? curLvlGO!.GameObject : null;
    public LevelData? CurLevel => curLvlGO.Exists() ? curLvlGO : null;
    public bool IsReported => isReported;
    public bool IsFinish => isFinish;
    public int CurrentActived => currentActived;
    public int CurrentTarget => currentTarget;
    public GameMode CurGameMode => curGameMode;
    public int CurLevelPlay => curLevelPlay;
    public string GameModeString => curGameMode.ToString();
    public int MaxLevelCurMode => MaxLevel(curGameMode);
    public int LevelUnlockCurMode => curGameMode == GameMode.Treasure ? SaverData.LevelUnlockedTreasure : SaverData.LevelUnlocked;

    /// <summary>The mode being played; campaign while no level flow lives.</summary>
    public static GameMode CurrentMode => Registered?.curGameMode ?? GameMode.Campaign;

    public static int MaxLevel(GameMode mode) => mode == GameMode.Treasure ? GameConfig.MaxLevelsTreasure : GameConfig.MaxLevelsCampaign;

    static ILevelShell Shell => LevelShell.Current;

    protected override void OnAwake()
    {
        LevelTemplates.Register();
        Listeners.Subscribe();
        LevelData.UnreadableLevel += OnUnreadableLevel;
    }

    /// <summary>The app's entry: start-up, then the home scene behind the loading screen.</summary>
    protected override void Start()
    {
        Shell.EnterGame();
        Shell.LoadHomeScene();
    }

    /// <summary>Starts level <paramref name="lvl"/> (0-based) of <paramref name="mode"/>; past the last level a random one is played.</summary>
    public void LoadLevel(GameMode mode, int lvl, bool ignoreReloadScene)
    {
        curGameMode = mode;
        currentPlay++;
        int count = MaxLevel(mode);
        if (lvl >= count) lvl = Rand.Range(0, count);
        if (lvl < 0) lvl = 0;
        curLevelPlay = lvl;
        if (currentPlay < LoadsBeforeReload || ignoreReloadScene)
        {
            InitLevel(lvl);
            return;
        }
        currentPlay = 0;
        Shell.LoadHomeScene();
    }

    public void NextLevel() => LoadLevel(curGameMode, curLevelPlay + 1, false);

    public void PreviousLevel() => LoadLevel(curGameMode, curLevelPlay - 1, false);

    /// <summary>Unlocks past the current level when it is the newest one, then plays the next.</summary>
    public void SkipLevel()
    {
        if (curLevelPlay >= LevelUnlockCurMode)
        {
            SaverData.NumberTimePlay = 0;
            SaverData.NumberTimePlayOnDay++;
            if (curGameMode == GameMode.Treasure) SaverData.LevelUnlockedTreasure++;
            else SaverData.LevelUnlocked++;
        }
        LoadLevel(curGameMode, curLevelPlay + 1, false);
    }

    void InitLevel(int lvl)
    {
        isReported = false;
        isFinish = false;
        resultSent = false;
        timeStartLevel = Clock.Now;
        currentTarget = 0;
        Shell.PlayLevelMusic();
        Clear();
        SpawnLevel();
        Shell.SetInputLock(false);
        EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = lvl });
        Shell.TrackStartLevel(lvl.ToString(CultureInfo.InvariantCulture));
    }

    void SpawnLevel()
    {
        var asset = ResourcesData.Instance!.GetPlayableLevelData(curLevelPlay, curGameMode);
        var template = ResourcesData.Instance!.GetGameObject<LevelData>(LevelData.TemplatePath);
        if (template == null)
        {
            Debug.LogError($"No level root template at {LevelData.TemplatePath}");
            curLvlGO = null;
            return;
        }
        curLvlGO = template.Spawn();
        if (asset != null) curLvlGO.GameObject.Name = asset.Name;
        curLvlGO.LoadLevelData(asset);
        curLvlGO.Transform.Position = new System.Numerics.Vector3(GameConfig.MapPositionX, GameConfig.MapPositionY, 0f);
        Shell.SetLastLevelPicker(curLevelPlay);
    }

    /// <summary>Resets the activation count and tears the current level down.</summary>
    public void Clear()
    {
        currentActived = 0;
        if (!curLvlGO.Exists()) return;
        curLvlGO!.DestroyLevelData();
        curLvlGO.Recycle();
    }

    /// <summary>Sets the input lock while <paramref name="action"/> runs.</summary>
    public void CheckShowInterstitial(string position, Action? action)
    {
        Shell.SetInputLock(true);
        action?.Invoke();
        Shell.SetInputLock(false);
    }

    /// <summary>Seconds since the current level started, by the local clock.</summary>
    public double TimeFinishLevel() => (Clock.Now - timeStartLevel).TotalSeconds;
}
