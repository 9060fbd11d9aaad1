using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Meta;

namespace Game.Screens;

public partial class WinPanel
{
    public const string Location = "winPanel";
    public const string NoVideoToast = "Cant load RewardVideo";
    public const string NotEnoughToast = "Not enough coins";

    static string Percent(int value) => string.Format(CultureInfo.InvariantCulture, "{0}%", value);

    /// <summary>The bar counts up to the saved points (5 a frame unless <paramref name="instant"/>); at 100 the claim buttons grow in.</summary>
    public IEnumerator ShowProgress(bool instant)
    {
        int current = Math.Clamp(SaverData.LevelProgress, 0, 100);
        if (buyProgressButton != null) buyProgressButton.Transform.LocalScale = Vector3.Zero;
        if (watchAdsProgressButton != null) watchAdsProgressButton.Transform.LocalScale = Vector3.Zero;
        if (!instant) yield return IEProgress(progressText, 0, current, 5);
        SetProgress(current);
        progressReward = GetOrRandomProgressReward();
        ignoreReward.Add(progressReward.id);
        ShowStack(progressRewardView, progressReward);
        ShowStack(progressPriceView, GetProgressPrice());
        adsRequire = progressReward.GetItemData() is EquipmentData gear ? gear.amountVideo : 1;
        watchAdsProgressText.SetText(adsRequire < 2 ? Localization.Get("Claim")
            : string.Format(CultureInfo.InvariantCulture, "{0}/{1}", adsWatched, adsRequire));
        bool completed = current >= 100;
        buyProgressButton.SetActiveObject(completed);
        watchAdsProgressButton.SetActiveObject(completed);
        yield return null;
        if (!completed || buyProgressButton == null || watchAdsProgressButton == null) yield break;
        buyProgressButton.SetState(GetProgressPrice().IsEnought);
        StartRoutine(IEScale(buyProgressButton.Transform, 0f, 1f, 5f));
        yield return IEScale(watchAdsProgressButton.Transform, 0f, 1f, 5f);
    }

    void SetProgress(int value)
    {
        progressText.SetText(Percent(value));
        if (progressFill != null) progressFill.FillAmount = value / 100f;
    }

    /// <summary>Counts the label from <paramref name="from"/> to <paramref name="to"/>, <paramref name="speed"/> a frame, ending a frame after it arrives.</summary>
    public IEnumerator IEProgress(Label? target, int from, int to, int speed)
    {
        int value = from;
        while (true)
        {
            value = Math.Min(value + speed, to);
            SetProgress(value);
            yield return null;
            if (value >= to) yield break;
        }
    }

    /// <summary>Grows <paramref name="target"/> from <paramref name="from"/> by <paramref name="speed"/> a second up to <paramref name="to"/>.</summary>
    public IEnumerator IEScale(Transform target, float from, float to, float speed)
    {
        float scale = from;
        target.LocalScale = new Vector3(scale);
        while (true)
        {
            scale = Math.Min(scale + speed * Time.DeltaTime, to);
            target.LocalScale = new Vector3(scale);
            yield return null;
            if (scale >= to) yield break;
        }
    }

    /// <summary>Shrinks <paramref name="target"/> from <paramref name="from"/> by <paramref name="speed"/> a second down to <paramref name="to"/>.</summary>
    public IEnumerator IEInScale(Transform target, float from, float to, float speed)
    {
        float scale = from;
        target.LocalScale = new Vector3(scale);
        while (true)
        {
            scale = Math.Max(scale - speed * Time.DeltaTime, to);
            target.LocalScale = new Vector3(scale);
            yield return null;
            if (scale <= to) yield break;
        }
    }

    /// <summary>The prize drawn last stays on offer until it is taken or owned; otherwise a new one is drawn.</summary>
    public ItemStack GetOrRandomProgressReward()
    {
        var kept = GetProgressReward();
        bool keep = kept.IsAvalible && kept.id != ItemId.NormalHammer && !(kept.GetItemData()?.GetSaveData().IsUnlocked ?? true);
        return keep ? kept : GetRandomProgressReward();
    }

    public ItemStack GetProgressReward() => new(SaverData.IDProgressReward, 1);

    /// <summary>A locked skin, pet or hat drawn at random (one video at most in the first levels), else one hammer.</summary>
    public ItemStack GetRandomProgressReward()
    {
        var candidates = GetAllSkin(SaverData.LevelUnlocked < 5 ? 1 : 10).ToArray();
        if (candidates.Length == 0) return new ItemStack(ItemId.NormalHammer, 1);
        var pick = candidates[Rand.Range(0, candidates.Length)];
        SaverData.IDProgressReward = pick.ID;
        return new ItemStack(pick.ID, 1);
    }

    /// <summary>Skins, then pets, then hats, in catalogue order, that the player may be offered now.</summary>
    public static IEnumerable<EquipmentData> GetAllSkin(int ads) => LockedGear.Candidates(ads);

    public ItemStack GetProgressPrice() => progressReward.GetItemData()?.price is { } price ? new ItemStack(price.id, price.amount) : new ItemStack(ItemId.Coin, 0);

    public void OnBonusButtonClicked()
    {
        SoundManager.Instance?.PlayClickEffect();
        var ads = AdsManager.Instance;
        if (ads == null || !ads.HasRewardVideo)
        {
            TextNotify.Notice(Localization.Get(NoVideoToast));
            return;
        }
        ads.ShowRewardVideo(() =>
        {
            if (reward == null) return;
            bonusButton?.SetState(false);
            int amount = reward.amount;
            reward.amount = amount * 4;
            reward.Take();
            reward.amount = amount * 5;
            ShowLevelReward(reward);
        }, null);
    }

    /// <summary>Takes the prize for its price; a price not held is refused with a toast and nothing is spent.</summary>
    public void OnBuyProgressButtonClicked()
    {
        SoundManager.Instance?.PlayClickEffect();
        var price = GetProgressPrice();
        if (!price.IsEnought || !price.Buy())
        {
            TextNotify.Notice(Localization.Get(NotEnoughToast));
            return;
        }
        adsWatched = 0;
        SaverData.LevelProgress = 0;
        var prize = progressReward;
        StartRoutine(ShowProgress(false));
        prize.Take();
        UIManagerSystem.Instance.Show<GetRewardPopup>(prize, UIManagerSystem.ShowType.KeepCurrent);
    }

    /// <summary>Each paid video counts towards the prize; the last one needed grants it and empties the bar.</summary>
    public void OnWatchAdsProgressButtonClicked()
    {
        SoundManager.Instance?.PlayClickEffect();
        bool offered = VideoOffer.Show(Location, () =>
        {
            adsWatched += 1;
            if (adsWatched >= adsRequire)
            {
                SaverData.LevelProgress = 0;
                var prize = progressReward;
                prize.Take();
                UIManagerSystem.Instance.Show<GetRewardPopup>(prize, UIManagerSystem.ShowType.KeepCurrent);
            }
            StartRoutine(ShowProgress(true));
        });
        if (!offered) TextNotify.Notice(Localization.Get(NoVideoToast));
    }
}
