using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The game's panel manager and the root of the interface, on the home scene's root canvas. It is not kept across
/// scene loads: a reloaded home scene brings a fresh one, which <see cref="UIPanels{T}.Instance"/> finds.
/// </summary>
public partial class UIManagerSystem : UIPanels<UIManagerSystem>
{
    static UIManagerSystem() => ScreenTemplates.Register();

    /// <summary>The interface's input lock: while set, ripple buttons ignore clicks.</summary>
    public static bool IsLock { get => PanelHost.IsLock; set => PanelHost.IsLock = value; }

    /// <summary>The interface root of a scene: a screen-wide canvas laid out at 720 by 1280 units, fitted to the window, with the manager on it.</summary>
    public static UIManagerSystem BuildRoot()
    {
        var go = new GameObject(nameof(UIManagerSystem), typeof(RectTransform));
        go.AddComponent<Canvas>();
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new(720f, 1280f);
        scaler.MatchWidthOrHeight = 0.5f;
        go.AddComponent<DesignBoxFit>().scaler = scaler;
        return go.AddComponent<UIManagerSystem>();
    }

    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners()
        .On<EventKey.ShowResult>(FinishLevel)
        .On<EventKey.StartNewLevel>(StartNewGame)
        .On<EventKey.OnHidePanel>(ClearLockWhenResultHides);

    protected override void Awake() => Listeners.Subscribe();

    protected override void OnDestroy() => Listeners.Unsubscribe();

    /// <summary>A level has started: the lock is lifted and the in-level panel opens for it.</summary>
    public void StartNewGame(EventKey.StartNewLevel levelData)
    {
        IsLock = false;
        if (Show<IngamePanel>(null, ShowType.DissmissCurrent) is IngamePanel ingame) ingame.InitData(levelData.Level);
    }

    public void ShowRateMe() => Show<RateMe>(null, ShowType.KeepCurrent);

    public void ShowImmune(bool isChangeValueImmune)
    {
        IsLock = false;
        Show<ImmuneLifePopup>(isChangeValueImmune, ShowType.KeepCurrent);
    }

    /// <summary>Opens the gift announcement; as for the unlimited-hearts offer, the lock lifts so its buttons answer over a result screen.</summary>
    public void ShowAnnounceGift((int mainId, int skinId, bool isHero) tuple, Action? action)
    {
        IsLock = false;
        if (Show<AnnouncePopup>(null, ShowType.KeepCurrent) is AnnouncePopup popup) popup.InitData(tuple, action);
    }

    void ClearLockWhenResultHides(EventKey.OnHidePanel e)
    {
        if (e.panel is WinPanel or DefeatedPanel) IsLock = false;
    }
}
