using System.Globalization;
using Engine;
using Engine.Drawing;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// One shop card: the item's picture and name, its red dot, and the view of its status with that status's
/// buttons: equipped (take off), owned (equip), locked by level, won elsewhere (go there), for sale (video or coins).
/// </summary>
public class ShopItemView : MonoBehaviour
{
    public const int Equipped = 0, Owned = 1, LockedByLevel = 2, WonElsewhere = 3, ForSale = 4;

    public GameObject? content;
    public ImageElement icon_Image = new();
    public Engine.UI.Label? txtName;
    public ObjectsDisplay? displayBotton;
    public GameObject? noteNotifyDisplay;
    /// <summary>The frame around the card the hero is trying on, and the tap on the picture that puts it on.</summary>
    public GameObject? focusFrame;
    public ButtonBase? btnFocus;
    public ButtonBase? btnRemove, btnUseItem, btnSpin, btnVideo, btnPrice;
    public Engine.UI.Label? txtLockLevel, txtBtnSpin, txt_Vieo, txt_price;
    [NonCopied] ShopContainer? shopContainer;
    [NonCopied] EquipmentData? data;
    [NonCopied] int idStatus;
    [NonCopied] NoteNotify? curNoteScriptTable;

    /// <summary>Opens the lucky wheel; set by the wheel's screen once it exists.</summary>
    public static Action? OpenLuckyWheel { get; set; }
    /// <summary>Opens the pet cage; set by the cage's screen.</summary>
    public static Action? OpenPetCage { get; set; }

    static ShopItemView() => StaticReset.Register(() => { OpenLuckyWheel = null; OpenPetCage = null; });

    public EquipmentData? Data => data;
    public int IdStatus => idStatus;

    protected override void Awake()
    {
        btnRemove?.onClick.AddListener(RemoveItem);
        btnUseItem?.onClick.AddListener(UseItem);
        btnSpin?.onClick.AddListener(MoveToSpin);
        btnVideo?.onClick.AddListener(WatchVideo);
        btnPrice?.onClick.AddListener(BuyByCoin);
        btnFocus?.onClick.AddListener(Focus);
    }

    public void Init(ShopContainer container) => shopContainer = container;

    public void SetActiveContent(bool active) => content.SetActiveObject(active);

    /// <summary>Shows <paramref name="item"/>; anything but equipment leaves the card empty and hidden.</summary>
    public void Show(ItemBaseData? item)
    {
        data = item as EquipmentData;
        if (data == null)
        {
            SetActiveContent(false);
            return;
        }
        Show();
    }

    public void Show()
    {
        if (data == null) return;
        SetActiveContent(true);
        if (data.IconDefault is Sprite icon) icon_Image.SetSprite(icon);
        txtName.SetText(data.DisplayName);
        idStatus = GetStatus();
        SetUpStatusView(idStatus);
        RefreshNote();
        ShowFocus();
    }

    public void ShowFocus() => focusFrame.SetActiveObject(data != null && shopContainer?.FocusId == data.ID);

    /// <summary>A tap on the picture: the shop's hero tries the item on.</summary>
    public void Focus()
    {
        if (data == null) return;
        Click();
        shopContainer?.Focus(data.ID);
    }

    int Tab => shopContainer?.ShopPanel?.IndexBar ?? ShopPanel.Hats;

    public int GetStatus()
    {
        if (data == null) return ForSale;
        var player = SaverData.PlayerData;
        int id = data.ID;
        if (id == player.IDHat || id == player.IDSkin || id == player.IDPet)
        {
            shopContainer?.SetSelectItemView(this);
            return Equipped;
        }
        if (data.GetSaveData().IsUnlocked) return Owned;
        if (SaverData.LevelUnlocked < data.LevelRequire) return LockedByLevel;
        if (data.Spin || data.PetCage) return WonElsewhere;
        return ForSale;
    }

    /// <summary>The coin price left: the full price less an equal share for every video watched, rounded down.</summary>
    public static int PriceOf(EquipmentData item, int videosWatched)
    {
        int videos = item.AmountVideo;
        if (videos <= 0) return item.Price.amount;
        return (int)((long)item.Price.amount * (videos - videosWatched) / videos);
    }

    EquipmentSaveData? Row => data?.GetSaveData() as EquipmentSaveData;

    int CurrentPrice => data == null ? 0 : PriceOf(data, Row?.VideoAds ?? 0);

    void SetUpStatusView(int status)
    {
        displayBotton?.SetIndexSelect(status);
        if (data == null) return;
        switch (status)
        {
            case LockedByLevel:
                txtLockLevel.SetText(string.Format(CultureInfo.InvariantCulture, "Unlock lv {0}", data.LevelRequire));
                break;
            case WonElsewhere:
                txtBtnSpin.SetText(data.Spin ? "SPIN" : "PET ROOM");
                break;
            case ForSale:
                // Without videos to watch the item costs its full price and offers none.
                btnVideo.SetActiveObject(data.AmountVideo > 0);
                txt_Vieo.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Row?.VideoAds ?? 0, data.AmountVideo));
                txt_price.SetText(CurrentPrice.ToString("#,##0", CultureInfo.InvariantCulture));
                break;
        }
    }

    void RefreshNote()
    {
        var node = ShopPanel.TabNode(Tab);
        if (node != null) curNoteScriptTable = node;
        noteNotifyDisplay.SetActiveObject(data != null && curNoteScriptTable?.LstIndex.Contains(data.ID) == true);
    }

    void Click() => Services.SoundManager.Instance?.PlayClickEffect();

    public void RemoveItem()
    {
        if (data == null) return;
        Click();
        var player = SaverData.PlayerData;
        if (data.ID == player.IDHat) player.IDHat = 0;
        else if (data.ID == player.IDSkin) player.IDSkin = 0;
        else if (data.ID == player.IDPet) player.IDPet = 0;
        // Taken off: the hero shows what it wears again, so nothing stays framed as tried on.
        shopContainer?.Focus(0);
        Show();
    }

    public void UseItem()
    {
        if (data == null) return;
        Click();
        var player = SaverData.PlayerData;
        switch (Tab)
        {
            case ShopPanel.Pets: player.IDPet = data.ID; break;
            case ShopPanel.Skins: player.IDSkin = data.ID; break;
            default: player.IDHat = data.ID; break;
        }
        EventDispatcher.Instance.Dispatch(new EventKey.NoteNotifyEvent { NoteNotifyType = ShopPanel.TabKind(Tab), ID = data.ID, On = false });
        shopContainer?.Focus(data.ID);
        Show();
    }

    public void MoveToSpin()
    {
        if (data == null) return;
        Click();
        if (data.Spin)
        {
            Debug.Log("Move to Spin");
            if (SaverData.LevelUnlocked < 6)
            {
                TextNotify.Notice("You much unlock lvl 7");
                return;
            }
            OpenLuckyWheel?.Invoke();
        }
        else
        {
            Debug.Log("Move to PetCage");
            OpenPetCage?.Invoke();
        }
        shopContainer?.ShopPanel?.Hide(null);
    }

    public void WatchVideo()
    {
        if (data == null) return;
        Click();
        if (!VideoOffer.Show("shop", WatchVideoSucces)) TextNotify.Notice("Cant load RewardVideo");
    }

    public void WatchVideoSucces()
    {
        Row?.AddNumberVideo(1);
        Show();
    }

    public void BuyByCoin()
    {
        if (data == null) return;
        Click();
        // The price is always paid in coins, whatever item the catalogue price names.
        if (!Spending.Spend(new ItemStack(ItemId.Coin, CurrentPrice))) return;
        Row?.Bought();
        UIManagerSystem.Instance.Show<GetRewardPopup>(new ItemStack(data.ID, 1), UIManagerSystem.ShowType.KeepCurrent);
        shopContainer?.ShopPanel?.RefreshCoins();
        shopContainer?.Focus(data.ID);
        Show();
    }
}
