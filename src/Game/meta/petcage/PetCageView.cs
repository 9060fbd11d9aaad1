/*
 * Runs one pet's row: it works out whether the pet is free, being freed or waiting, and shows the
 * matching controls. Init must bind the data and save before Show, which returns at once without
 * data. Show fills in the pet, then SetUpStatusView decides statusView and HanlderStatusView
 * applies it to the lower part and to the room. The hammer buttons grant a hammer and redraw the
 * room, while the collect button pays the rewards and starts the countdown again.
 */
using Engine;
using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

/// <summary>One caged pet's row: its room with the four locks, and below it the hammer shop while it is being
/// freed, the reward button and countdown once it is free, or a wait note before its turn.</summary>
public class PetCageView : MonoBehaviour
{
    /// <summary>
    /// The values double as indexes into objDisplayBot, whose groups are added in this order, so
    /// neither can be reordered alone.
    /// </summary>
    public enum StatusView { UnLock = 0, Active = 1, Lock = 2 }

    /// <summary>
    /// One shared stack for both hammer buttons; Take grants one normal hammer each time it is
    /// called.
    /// </summary>
    public static readonly ItemStack ITEM_HAMMER = new(ItemId.NormalHammer, 1);
    public static readonly TimeSpan TIME_GETREWARD = TimeSpan.FromMinutes(30);
    public const int HammerCoins = 1000;

    public ImageElement ICon = new();
    public Engine.UI.Label? txtName;
    public ObjectsDisplay? objDisplayBot;
    public ButtonBase? btnHammerCoin, btnHammerAds, btnGetReward;
    public ObjectsDisplay? BG_btnGetReward;
    public Game.Screens.Widgets.Clock? clock;
    public PetCageRoomView? roomView;
    public ItemStackView[] rewardViews = [];
    [NonCopied] public PetCageData? petData;
    [NonCopied] public PetCageMemberSave? petSave;
    /// <summary>
    /// Set by SetUpStatusView and read by PetCageRoomView.Show, so it must be worked out before the
    /// room is drawn.
    /// </summary>
    [NonCopied] public StatusView statusView;
    [NonCopied] PetCagePanel? petCagePanel;

    protected override void Awake()
    {
        btnHammerCoin?.onClick.AddListener(OnClickHammerCoin);
        btnHammerAds?.onClick.AddListener(OnClickHammerAds);
        btnGetReward?.onClick.AddListener(OnClickReward);
    }

    public void Init(PetCagePanel panel, PetCageData data, PetCageMemberSave save)
    {
        petCagePanel = panel;
        petData = data;
        petSave = save;
        roomView?.Init(this);
    }

    public void Show()
    {
        if (petData == null) return;
        var pet = petData.PetData;
        if (pet?.IconDefault is Engine.Drawing.Sprite icon) ICon.SetSprite(icon);
        txtName.SetText(pet?.DisplayName ?? "");
        // Stops at the shorter of cells and rewards, so a pet with one reward leaves the second
        // cell untouched.
        for (int i = 0; i < rewardViews.Length && i < petData.LstReward.Count; i++)
        {
            rewardViews[i].SetModel(petData.LstReward[i]);
            rewardViews[i].Show();
        }
        SetUpStatusView();
        HanlderStatusView();
    }

    public void SetUpStatusView()
    {
        var save = petCagePanel?.petCageSave ?? SaverData.PlayerData.PetCageSave;
        // The current pet is tested first, so it counts as active whatever its own save says. For
        // the others the save decides, and a missing save counts as locked.
        if (petData != null && petData.IDPet == save.GetCurIDPet()) statusView = StatusView.Active;
        else statusView = petSave?.UnLock == true ? StatusView.UnLock : StatusView.Lock;
    }

    public void HanlderStatusView()
    {
        switch (statusView)
        {
            case StatusView.UnLock: SetUpUnLock(); break;
            case StatusView.Active: SetUpActive(); break;
            default: SetUpLock(); break;
        }
        roomView?.Show();
    }

    public void SetUpLock() => objDisplayBot?.SetIndexSelect((int)StatusView.Lock);

    public void SetUpActive() => objDisplayBot?.SetIndexSelect((int)StatusView.Active);

    public void SetUpUnLock()
    {
        objDisplayBot?.SetIndexSelect((int)StatusView.UnLock);
        SetUpRewardBtn();
    }

    /// <summary>Collecting opens 30 minutes after the last collection, by the local clock.</summary>
    public bool RewardReady => petSave != null && Engine.Clock.Now - new DateTime(Math.Max(petSave.LastTimeGetReward, 0)) >= TIME_GETREWARD;

    public void SetUpRewardBtn()
    {
        if (petSave == null) return;
        // Collected at 10:00, the reward is not ready at 10:20 and is ready from 10:30. A time of
        // 0 or below counts as the earliest possible date, so a pet that has not paid yet is ready
        // at once.
        bool ready = RewardReady;
        if (btnGetReward != null) btnGetReward.Interactable = ready;
        BG_btnGetReward?.SetIndexSelect(ready ? 1 : 0);
        clock?.GameObject.SetActiveObject(!ready);
        // Reached with a time above 0, as anything lower counts as ready. When the countdown ends,
        // SetUpUnLock runs this check again and the button opens.
        if (!ready) clock?.StartRun(new DateTime(petSave.LastTimeGetReward), TIME_GETREWARD, SetUpUnLock);
    }

    /// <summary>After a lock opens: all four open frees the pet, grants it and makes the next pet the active one.</summary>
    public void UpDatePetCageView()
    {
        if (petSave?.UnLock == true && petData != null)
        {
            // Redraws all rows, since freeing this pet also changes the state of the next one.
            petCagePanel?.Refresh();
            var pet = new ItemStack(petData.IDPet, 1);
            pet.Take();
            UIManagerSystem.Instance.Show<GetRewardPopup>(pet, UIManagerSystem.ShowType.KeepCurrent);
        }
        Show();
    }

    static void Click() => Services.SoundManager.Instance?.PlayClickEffect();

    public void OnClickHammerCoin()
    {
        Click();
        // A failed payment ends here, so no hammer is granted unless the coins were spent.
        if (!Spending.Spend(new ItemStack(ItemId.Coin, HammerCoins), " NOT ENOUGH")) return;
        ITEM_HAMMER.Take();
        // Redrawing the room is enough, as a new hammer changes the locks but not the row's
        // status.
        roomView?.Show();
    }

    public void OnClickHammerAds()
    {
        Click();
        // The hammer is granted in the callback, not here; a false result means no video could be
        // offered.
        if (!VideoOffer.Show("pet_cage", WatchVideoSucces)) TextNotify.Notice("Cant load RewardVideo");
    }

    public void WatchVideoSucces()
    {
        ITEM_HAMMER.Take();
        roomView?.Show();
    }

    public void OnClickReward()
    {
        // Readiness is tested again at the click, so the reward does not depend on the button's
        // state alone.
        if (petData == null || petSave == null || !RewardReady) return;
        Click();
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = NoteNotifyType.PetCage, ID = petData.IDPet, On = false });
        // Stamped before the rewards are taken, which starts the next 30 minutes and makes
        // RewardReady false for a further click.
        petSave.LastTimeGetReward = Engine.Clock.Now.Ticks;
        var first = petData.LstReward.Count > 0 ? petData.LstReward[0] : null;
        var second = petData.LstReward.Count > 1 ? petData.LstReward[1] : null;
        // Both rewards are granted before any popup opens, so the popups just show them; the
        // second opens 0.1 seconds after the first is hidden.
        first?.Take();
        second?.Take();
        if (first != null && UIManagerSystem.Instance.Show<GetRewardPopup>(first, UIManagerSystem.ShowType.KeepCurrent) is GetRewardPopup popup && second != null)
            popup.SetHideCallBack(() => Engine.Tweening.Tweens.DelayedCall(0.1f, () => UIManagerSystem.Existing?.Show<GetRewardPopup>(second, UIManagerSystem.ShowType.KeepCurrent)));
        // The new time makes the reward not ready, so this turns the button off and starts the
        // countdown.
        SetUpRewardBtn();
    }
}
