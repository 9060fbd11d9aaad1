using System.Globalization;
using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>
/// Five boxes after every fifth newly won level: the first ones open for free and pay a few coins, the rest open
/// for a video and pay more, and one video open chosen in advance pays the best reward shown on top (a locked
/// skin, pet or hat, or a hammer). Every open also gives a die.
/// </summary>
public partial class LuckyBoxPopup : Panel
{
    public const string Location = "luckyboxPopup";
    /// <summary>Seconds between the reward popup closing and the die's popup.</summary>
    public const float DieDelay = 0.2f;

    public int freeOpenTime = 3;
    public ItemStackView? bestRewardView;
    public Engine.UI.Label? leftTimeText;
    public LuckyBoxView[] luckyBoxViews = [];
    public ButtonBase? continueButton;
    public Transform? frame;
    [NonCopied] int bestRewardIndex;
    [NonCopied] ItemStack bestReward = new();
    [NonCopied] LuckyBox[] luckyBoxes = [new(), new(), new(), new(), new()];

    /// <summary>How many boxes must already be open for a video open to pay the best reward.</summary>
    public int BestRewardIndex => bestRewardIndex;
    public ItemStack BestReward => bestReward;
    public IReadOnlyList<LuckyBox> Boxes => luckyBoxes;

    public int OpenTimed => luckyBoxes.Count(b => b.State == LuckyBoxState.Openned);

    protected override void Awake() => continueButton?.onClick.AddListener(Continue);

    protected override void OnDestroy() => continueButton?.onClick.RemoveListener(Continue);

    void Continue()
    {
        SoundManager.Instance?.PlayClickEffect();
        Hide(null);
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        VideoOffer.Prepare();
        ResetLuckyBoxes();
        if (frame != null) ScreenKit.PopIn(frame);
    }

    void ResetLuckyBoxes()
    {
        bestReward = GetAdsReward();
        // Only the video opens can pay it: from the free opens used up to the last box.
        bestRewardIndex = Rand.Range(Math.Clamp(freeOpenTime, 0, luckyBoxes.Length - 1), luckyBoxes.Length);
        WinPanel.ignoreReward.Add(bestReward.id);
        foreach (var box in luckyBoxes) box.SetState(LuckyBoxState.FreeOpen);
        ShowLuckyBoxes();
        UpdateTurn();
        UpdateContinueButton();
    }

    public IEnumerable<EquipmentData> GetAllSkin() => LockedGear.Candidates();

    public ItemStack GetAdsReward() => LockedGear.Draw(new ItemStack(ItemId.NormalHammer, 1));

    /// <summary>The reward of one open, worked out before the box counts as open.</summary>
    public ItemStack GetFreeLuckyBoxReward(LuckyBoxState luckyBoxState)
    {
        int multiplier = 50;
        if (luckyBoxState == LuckyBoxState.AdsOpen)
        {
            if (OpenTimed == bestRewardIndex) return bestReward;
            multiplier = 100;
        }
        return new ItemStack(ItemId.Coin, Rand.Range(1, 6) * multiplier);
    }

    public void OnFreeOpenLuckyBox(LuckyBoxView view) => OpenLuckyBox(view);

    public void OnAdsOpenLuckyBox(LuckyBoxView view)
    {
        if (!VideoOffer.Show(Location, () => OpenLuckyBox(view))) TextNotify.Notice("Cant load RewardVideo");
    }

    public void OpenLuckyBox(LuckyBoxView view)
    {
        var box = view.Model;
        if (box == null || box.State == LuckyBoxState.Openned) return;
        var reward = GetFreeLuckyBoxReward(box.State);
        reward.Take();
        box.SetState(LuckyBoxState.Openned);
        if (OpenTimed < freeOpenTime) view.Show();
        else
        {
            foreach (var other in luckyBoxes)
                if (other.State == LuckyBoxState.FreeOpen) other.SetState(LuckyBoxState.AdsOpen);
            ShowLuckyBoxes();
        }
        UpdateTurn();
        UpdateContinueButton();
        if (view.iconImage.Target is { } icon) icon.Transform.DOPunchScale(new System.Numerics.Vector3(0.2f, 0.2f, 0f), 0.4f).SetUpdate(true);

        bool coins = reward.id == ItemId.Coin;
        if (coins) reward.x3rewards = true;
        var ui = UIManagerSystem.Instance;
        var popup = ui.Show<GetRewardPopup>(reward, coins ? UIManagerSystem.ShowType.Duplicate : UIManagerSystem.ShowType.KeepCurrent) as GetRewardPopup;
        var die = new ItemStack(ItemId.Dice, 1);
        die.Take();
        popup?.SetHideCallBack(() => Tweens.DelayedCall(DieDelay, () => UIManagerSystem.Existing?.Show<GetRewardPopup>(die, UIManagerSystem.ShowType.KeepCurrent)));
    }

    void ShowLuckyBoxes()
    {
        if (bestRewardView != null) MetaKit.ShowPrize(bestRewardView, bestReward);
        for (int i = 0; i < luckyBoxViews.Length && i < luckyBoxes.Length; i++)
        {
            var view = luckyBoxViews[i];
            view.SetModel(luckyBoxes[i]);
            view.OnFreeOpen(OnFreeOpenLuckyBox);
            view.OnAdsOpen(OnAdsOpenLuckyBox);
            view.Show();
        }
    }

    void UpdateTurn() => leftTimeText.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Clamp(OpenTimed, 0, Math.Max(freeOpenTime, 0)), freeOpenTime));

    void UpdateContinueButton() => continueButton.SetActiveObject(OpenTimed >= freeOpenTime);
}
