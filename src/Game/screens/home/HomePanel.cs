using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Meta;

namespace Game.Screens;

/// <summary>
/// The main menu: the progress of both modes on their play buttons, the level select and settings, and the meta
/// game's screens. A screen that this build does not have yet shows its button greyed out. On its first showing
/// of a run, with a daily reward due, the daily reward opens 3 s later if the home screen is still on top.
/// </summary>
public partial class HomePanel : Panel
{
    public const string AnimDefault = "In", AnimIdle = "Idle", AnimOut = "Out";
    /// <summary>Seconds from the first showing to the daily reward opening by itself.</summary>
    public const float DailyRewardDelay = 3f;

    public ButtonBase? settingButton, startGameButton, btnStartTreasureMode, buttonShop, buttonSelectLevel, weaponButton,
        shopButton, luckyWheel, dailyRewardButton, petCageButton, diceRacing, miniGameButton;
    public Label? txtLevelCampaign, txtLevelTreasure;

    /// <summary>Set when the run starts: the next showing is the first of this run.</summary>
    public static bool firstTime = true;

    static HomePanel() => StaticReset.Register(() => firstTime = true);

    [NonCopied] Tween? delayShowDailyReward;

    static UIManagerSystem Panels => UIManagerSystem.Instance;

    protected override void Start()
    {
        base.Start();
        Wire(settingButton, OpenSettingPopup);
        Wire(startGameButton, StartCampaignMode);
        // The treasure mode opens once its levels are in the build.
        Wire(btnStartTreasureMode, ResourcesData.Instance?.GetLevelData(0, GameMode.Treasure) != null ? StartTreasureMode : null);
        Wire(buttonSelectLevel, ButtonSelectLevel);
        Wire(dailyRewardButton, OnDailyRewardButtonClicked);
        foreach (var (button, open) in Destinations()) Wire(button, open);
    }

    /// <summary>The buttons of the meta game's screens; those still to come have none to open.</summary>
    IEnumerable<(ButtonBase? Button, Action? Open)> Destinations()
    {
        yield return (buttonShop, () => UIManagerSystem.Instance.Show<ShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent));
        yield return (shopButton, Widgets.ItemListener.OpenCoinShop);
        yield return (weaponButton, () => UIManagerSystem.Instance.Show<WeaponPanel>(null, UIManagerSystem.ShowType.KeepCurrent));
        yield return (luckyWheel, OnLuckyWheelButtonClicked);
        yield return (petCageButton, () => UIManagerSystem.Instance.Show<Meta.PetCagePanel>(null, UIManagerSystem.ShowType.KeepCurrent));
        yield return (diceRacing, OnDiceRacingButtonClicked);
        yield return (miniGameButton, ButtonMiniGame);
    }

    /// <summary>A click plays the click sound and runs <paramref name="open"/>; without one the button is greyed out and idle.</summary>
    static void Wire(ButtonBase? button, Action? open)
    {
        if (button == null) return;
        if (open == null)
        {
            button.SetState(false);
            var grey = Config.Instance?.GetMatActive(false) ?? UiMaterial.Grey;
            foreach (var image in button.GetComponentsInChildren<Image>(true)) image.Material = grey;
            ScreenKit.Picture("Lock", button.Transform, "icon/lock", new System.Numerics.Vector2(38, 30), new System.Numerics.Vector2(46, 46));
            return;
        }
        button.onClick.AddListener(() =>
        {
            SoundManager.Instance?.PlayClickEffect();
            open();
        });
    }

    /// <summary>The home screen is the bottom of every road: the back step never closes it.</summary>
    public override bool PhysicBackEnable => false;

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        UpdateUI();
        // The sound service is made while loading; a screen never makes it.
        var sound = SoundManager.Registered;
        sound?.StopBackgroundIngameMusic(false, 1f);
        sound?.PlayBackgroundMusic(false, false, 1f);
        Entrance();
        if (!firstTime) return;
        firstTime = false;
        if (!SaverData.DailyRewardSave.CanGetRewardToday()) return;
        delayShowDailyReward?.Kill();
        delayShowDailyReward = Tweens.DelayedCall(DailyRewardDelay, () =>
        {
            delayShowDailyReward = null;
            if (Panels.IsPanelOnTop<HomePanel>()) OnDailyRewardButtonClicked();
        });
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        delayShowDailyReward?.Kill();
        delayShowDailyReward = null;
    }

    /// <summary>The captions of both modes' progress, and the wheel's button once six campaign levels are won.</summary>
    public void UpdateUI()
    {
        txtLevelCampaign.SetText(Progress(SaverData.LevelUnlocked, GameConfig.MaxLevelsCampaign));
        txtLevelTreasure.SetText(Progress(SaverData.LevelUnlockedTreasure, GameConfig.MaxLevelsTreasure));
        luckyWheel.SetActiveObject(SaverData.LevelUnlocked > 5);
    }

    static string Progress(int won, int of) =>
        string.Format(CultureInfo.InvariantCulture, "{0} {1}/{2}", Localization.Get("Level"), won, of);

    public void OpenSettingPopup() => Panels.Show<SettingPopup>(null, UIManagerSystem.ShowType.KeepCurrent);

    public void StartCampaignMode() => Panels.StartGame(GameMode.Campaign, false);

    public void StartTreasureMode() => Panels.StartGame(GameMode.Treasure, false);

    public void ButtonSelectLevel() => Panels.Show<SelectLevelPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    public void OnLuckyWheelButtonClicked() => Panels.Show<LuckyWheelPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    public void OnDiceRacingButtonClicked() => Panels.Show<DiceRacingPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    public void OnDailyRewardButtonClicked() => Panels.Show<DailyRewardPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    /// <summary>The knife game takes the whole screen: every panel closes first.</summary>
    public void ButtonMiniGame()
    {
        Panels.HideAll();
        Panels.Show<MiniGamePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
    }
}
