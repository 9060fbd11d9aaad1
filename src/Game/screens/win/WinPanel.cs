using System.Collections;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Meta;
using Game.Screens.Widgets;

namespace Game.Screens;

/// <summary>
/// The screen after a won level. One timed sequence does the whole bookkeeping of the win (plays, unlock, IQ, the
/// level's first win, the analytics record), pays the level's reward, counts the progress bar up towards a locked
/// skin, pet or hat, flies a key into the strip, and then opens the popups that are due one after another before
/// the continue button appears.
/// </summary>
public partial class WinPanel : Panel
{
    /// <summary>Wins per lucky box; the key strip has this many slots.</summary>
    public const int KeyRequire = 5;
    /// <summary>Seconds the win banner shows before the reward part.</summary>
    public const float BannerSeconds = 2f;

    /// <summary>Item ids already offered as prizes this run: later prize draws skip them.</summary>
    public static readonly List<int> ignoreReward = new();

    static WinPanel() => StaticReset.Register(ignoreReward.Clear);

    [NonCopied] public readonly QueueInvoker queueInvoker = new();
    public GameObject? winGroup, panelGroup;
    public Image? keyHighlightImage;
    public ItemStackView? progressRewardView;
    public Label? progressText;
    public ButtonBase? buyProgressButton;
    public ItemStackView? progressPriceView;
    public Label? watchAdsProgressText;
    public ButtonBase? watchAdsProgressButton;
    public ItemStackView? itemRewardView;
    public RectTransform[] keyPositions = [];
    public RectTransform? keyAnimation;
    public ButtonBase? bonusButton, continueButton;
    /// <summary>The bar's filled part, following the percentage as it counts.</summary>
    public Image? progressFill;

    [NonCopied] ItemStack? reward;
    [NonCopied] ItemStack progressReward = new(ItemId.NormalHammer, 1);
    [NonCopied] int adsWatched, adsRequire = 1;
    [NonCopied] Routine? showRoutine;

    public ItemStack? Reward => reward;
    public ItemStack ProgressReward => progressReward;
    public int AdsWatched => adsWatched;
    public int AdsRequire => adsRequire;

    /// <summary>Escape leaves only once the sequence is done, the way the continue button does.</summary>
    public override bool PhysicBackEnable => continueButton != null && continueButton.GameObject.ActiveSelf;

    protected override void Start()
    {
        base.Start();
        bonusButton?.onClick.AddListener(OnBonusButtonClicked);
        buyProgressButton?.onClick.AddListener(OnBuyProgressButtonClicked);
        watchAdsProgressButton?.onClick.AddListener(OnWatchAdsProgressButtonClicked);
        continueButton?.onClick.AddListener(OnContinueButtonClicked);
    }

    protected override void OnDestroy()
    {
        bonusButton?.onClick.RemoveListener(OnBonusButtonClicked);
        buyProgressButton?.onClick.RemoveListener(OnBuyProgressButtonClicked);
        watchAdsProgressButton?.onClick.RemoveListener(OnWatchAdsProgressButtonClicked);
        continueButton?.onClick.RemoveListener(OnContinueButtonClicked);
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        winGroup.SetActiveObject(true);
        panelGroup.SetActiveObject(false);
        continueButton.SetActiveObject(false);
        SaverData.MiniGameSave.PlusTurnWin(1);
        if (showRoutine != null) StopRoutine(showRoutine);
        showRoutine = null;
        if (data is not EventKey.ShowResult result)
        {
            Logs.LogError(string.Format("[PANEL] {0} require data is type of {1}", GetType().Name, nameof(EventKey.ShowResult)));
            return;
        }
        Banner();
        showRoutine = StartRoutine(IEShow(result));
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        queueInvoker.Stop();
    }

    public override void Back() => OnContinueButtonClicked();

    IEnumerator IEShow(EventKey.ShowResult result)
    {
        CountWin(result);
        yield return new WaitForSeconds(BannerSeconds);
        ShowRewardPart(result);
        yield return ShowProgress(false);
        yield return new WaitForSeconds(0.5f);
        yield return ShowKeyTake(result);
        yield return new WaitForSeconds(0.5f);
        CheckShowKnifeHit(result);
        CheckShowRate(result);
        queueInvoker.Start();
        continueButton.SetActiveObject(true);
        ContinueEntrance();
        showRoutine = null;
    }
}
