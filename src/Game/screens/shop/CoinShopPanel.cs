/*
 * Runs a popup that grants a fixed stack of coins after a rewarded video. Build lays out the frame
 * and hands both buttons to the component, Start attaches their listeners, and Show calls
 * VideoOffer.Prepare at each opening. A tap then runs ButtonFreeCoins, which passes Pay to
 * VideoOffer.Show as the callback.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>The coin shop: free coins for a rewarded video.</summary>
public class CoinShopPanel : HeroPanel
{
    /// <summary>Seconds between the video paying and the coins being granted.</summary>
    public const float PayDelay = 0.2f;

    public ButtonBase? btnFreeCoins;
    public ButtonBase? btnClose;
    /// <summary>
    /// Build writes this amount into the label once, so changing the stack on a built popup changes
    /// the grant but not the text.
    /// </summary>
    public ItemStack rewardFreeVideo = new(ItemId.Coin, 500);

    protected override void Start()
    {
        base.Start();
        btnFreeCoins?.onClick.AddListener(ButtonFreeCoins);
        btnClose?.onClick.AddListener(() => Hide(null));
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        VideoOffer.Prepare();
    }

    public void ButtonFreeCoins()
    {
        Services.SoundManager.Instance?.PlayClickEffect();
        // Nothing is granted here: coins come only through Pay, and a false result leaves the
        // player with just the notice.
        if (!VideoOffer.Show("coin_shop", Pay, payDelay: PayDelay)) TextNotify.Notice("Video Not Readdy, Please Check Your Internet Collection");
    }

    void Pay()
    {
        // Taken before the popup is requested, so the coins are granted even when no UI manager
        // exists.
        rewardFreeVideo.Take();
        UIManagerSystem.Existing?.Show<GetRewardPopup>(rewardFreeVideo, UIManagerSystem.ShowType.KeepCurrent);
    }

    internal static GameObject Build()
    {
        var popup = PanelKit.Root<CoinShopPanel>();
        var size = new Vector2(620, 640);
        var frame = ScreenKit.PopupFrame(popup, "Coins", size, out _);
        ScreenKit.Rays(frame, new Vector2(0, 90), 340, new Color(1f, 0.85f, 0.35f, 0.45f));
        ScreenKit.Picture("Coins", frame, "icon/coin", new Vector2(0, 90), new Vector2(200, 200));
        var amount = PanelKit.Text(frame, "+" + popup.rewardFreeVideo.amount.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture),
            new Vector2(0, -50), new Vector2(400, 70), 56, Content.Art.Ink.Gold, ScreenKit.Ink);
        amount.GameObject.Name = "Amount";
        popup.btnFreeCoins = ScreenKit.IconButton(frame, "orange", "Free coins", "icon/video", new Vector2(0, -190), new Vector2(360, 110));
        popup.btnClose = ScreenKit.CloseButton(frame, size);
        return popup.GameObject;
    }
}
