using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>
/// The level-gift bar: the current gift's picture and announcement with its progress in per cent. It plays the
/// last change of progress it heard (a pop, then the number and bar running up) and grants the gift at 100,
/// holding the interface lock while it runs to a grant. It only ever clears a lock it took itself.
/// </summary>
public partial class ItemGiftPercent : MonoBehaviour
{
    public const float GrowTime = 0.25f, RunTime = 0.5f, RefreshAfterGrant = 0.2f, RefreshAfterPause = 0.7f;
    /// <summary>Seconds from the widget showing to it playing the change that waits, so the screen has settled first.</summary>
    public const float PlayAfterShow = 0.6f;

    public Image? imgReward;
    public Image? questionMark;
    public Label? percentGift;
    public Label? percentGiftSymbol;
    public Label? announce;
    public Label? announceFinish;
    public Slider? slider;
    [NonCopied] public EventKey.PercentGiftChange giftData;
    [NonCopied] public bool isActive;
    [NonCopied] bool ownsLock;
    [NonCopied] Sequence? pop;
    [NonCopied] Tween? run, refresh, play;
    [NonCopied] BusListeners? listeners;

    BusListeners Listeners => listeners ??= new BusListeners().On<EventKey.PercentGiftChange>(SaveData);

    static ResourcesData? Resources => ResourcesData.Existing;

    /// <summary>Whether this widget holds the interface lock now.</summary>
    public bool OwnsLock => ownsLock;

    protected override void Awake() => Listeners.Subscribe();

    protected override void OnDestroy()
    {
        Listeners.Unsubscribe();
        StopAll();
    }

    /// <summary>
    /// Shown from the progress (or from where the waiting change starts), then the waiting change played. A bar left
    /// full by a run cut short, or by a change heard before a restart, is played again so its gift is still granted.
    /// </summary>
    protected override void OnEnable()
    {
        if (!giftData.updateFollowData && SaverData.PercentGift >= 100f)
            SaveData(new EventKey.PercentGiftChange { From = SaverData.PercentGift, To = SaverData.PercentGift });
        UpdateReward();
        if (!giftData.updateFollowData) return;
        play?.Kill();
        play = Tweens.DelayedCall(PlayAfterShow, UpdateData);
    }

    protected override void OnDisable() => StopAll();

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) return;
        refresh?.Kill();
        refresh = Tweens.DelayedCall(RefreshAfterPause, UpdateReward);
    }

    /// <summary>A change of progress heard: kept to be played, and shown from where it starts until then.</summary>
    public void SaveData(EventKey.PercentGiftChange change)
    {
        giftData = change;
        isActive = false;
        giftData.updateFollowData = true;
    }

    /// <summary>Whether a heard change still waits to be played.</summary>
    public bool HasPendingChange => giftData.updateFollowData;

    public void UpdateReward()
    {
        if ((Resources?.NumberGift ?? 0) <= 0)
        {
            ReleaseLock();
            imgReward.SetActiveObject(false);
            percentGift.SetActiveObject(false);
            percentGiftSymbol.SetActiveObject(false);
            announceFinish.SetActiveObject(true);
            announce.SetText("");
            questionMark.SetActiveObject(false);
            slider.SetActiveObject(false);
            return;
        }
        percentGift.SetActiveObject(true);
        percentGiftSymbol.SetActiveObject(true);
        imgReward.SetActiveObject(true);
        announceFinish.SetActiveObject(false);
        slider.SetActiveObject(true);
        var gift = Resources!.GetGift();
        announce.SetText(Localization.Get(gift?.Announce).ToUpperInvariant());
        float value = giftData.updateFollowData ? giftData.From : SaverData.PercentGift;
        ShowValue(value);
        if (imgReward != null) imgReward.Sprite = gift?.SprBorder;
    }

    void ShowValue(float value)
    {
        percentGift.SetText(value.ToString("#0", CultureInfo.InvariantCulture));
        if (slider != null) slider.Value = value;
    }

    /// <summary>Plays the change heard last, once: a pop, the number and bar running up, and the grant at 100.</summary>
    public void UpdateData()
    {
        giftData.updateFollowData = false;
        if ((giftData.To == 0f && giftData.From == 0f) || isActive)
        {
            ReleaseLock();
            return;
        }
        isActive = true;
        float target = Math.Min(giftData.To, 100f);
        if (giftData.To >= 100f) TakeLock();
        else ReleaseLock();
        pop?.Kill();
        Transform.LocalScale = System.Numerics.Vector3.One;
        pop = Tweens.Sequence()
            .Append(Transform.DOScale(1.2f, GrowTime))
            .Append(Transform.DOScale(1f, GrowTime));
        pop.SetUpdate(true);
        run?.Kill();
        run = Tweens.Float(giftData.From, target, RunTime, ShowValue).SetUpdate(true).OnComplete(() =>
        {
            run = null;
            if (target >= 100f) Grant();
        });
    }

    void Grant()
    {
        ReleaseLock();
        var resources = Resources;
        var gift = resources?.GetGift();
        if (SaverData.IndexGift == 1 && SaverData.LevelUnlocked > 14) SaverData.LevelGetSkin = SaverData.LevelUnlocked + 4;
        if (gift == null || resources == null) return;
        SaverData.GiftHaveNotGot.Add(SaverData.IndexGift);
        if (gift.Action != null)
        {
            SaverData.AddNewIDRewardSkip(gift.Action.GetID());
            gift.Action.MakeAction(false);
        }
        resources.UpdateDataGift();
        resources.GetGift();
        SaverData.IndexGift += 1;
        SaverData.PercentGift = 0f;
        refresh?.Kill();
        refresh = Tweens.DelayedCall(RefreshAfterGrant, UpdateReward);
    }

    void TakeLock()
    {
        UIManagerSystem.IsLock = true;
        ownsLock = true;
    }

    void ReleaseLock()
    {
        if (!ownsLock) return;
        ownsLock = false;
        UIManagerSystem.IsLock = false;
    }

    /// <summary>A run cut short gives its lock back, and its change waits to be played again.</summary>
    void StopAll()
    {
        if (run != null) giftData.updateFollowData = true;
        pop?.Kill();
        run?.Kill();
        refresh?.Kill();
        play?.Kill();
        pop = null;
        run = null;
        refresh = null;
        play = null;
        isActive = false;
        ReleaseLock();
    }
}
