using Game.Data;
using Game.Framework;
using Game.Level;
using Game.Screens;

namespace Game.Tools;

/// <summary>
/// The shop walked as a player would: the home screen's shop button, a hat, a skin and a pet each bought with
/// coins and equipped, a tab left on screen for the picture, or the dressed hero then played in the first level.
/// </summary>
internal static class ShopTour
{
    public static readonly string[] Names = ["shop-hats", "shop-skins", "shop-pets", "shop-wear", "coin-shop"];

    static UIManagerSystem Panels => UIManagerSystem.Instance;

    public static IEnumerable<Func<Engine.InputState, bool>> Script(string name, Action<string, bool> report)
    {
        if (name == "coin-shop")
        {
            Panels.Show<CoinShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
            yield return ScreenTour.Wait(1.5f);
            report("coin shop: the free coins offer shows", Panels.IsPanelOnTop<CoinShopPanel>());
            yield break;
        }
        new ItemStack(ItemId.Coin, 20000).Take();
        SaverData.LevelUnlocked = Math.Max(SaverData.LevelUnlocked, 12);
        // A first launch starts in a level: the tour leaves it for home as the defeat screen's home button does.
        if (Panels.GetPanelOnTop() is not HomePanel)
        {
            Panels.HideAll();
            Panels.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
            EventDispatcher.Instance.Dispatch(new EventKey.TurnOff());
            LevelManager.Registered?.Clear();
            yield return ScreenTour.Wait(0.5f);
        }
        var home = Panels.GetPanelOnTop() as HomePanel;
        foreach (var s in ScreenTour.Tap(() => home?.buttonShop)) yield return s;
        yield return ScreenTour.Wait(0.6f);
        var shop = Panels.GetPanelOnTop() as ShopPanel;
        if (shop == null)
        {
            report("the shop did not open", false);
            yield break;
        }
        int last = name switch { "shop-hats" => ShopPanel.Hats, "shop-skins" => ShopPanel.Skins, _ => ShopPanel.Pets };
        var worn = new List<int>();
        for (int tab = ShopPanel.Hats; tab <= last; tab++)
        {
            int t = tab;
            foreach (var s in ScreenTour.Tap(() => shop.tabButtons[t])) yield return s;
            yield return ScreenTour.Wait(0.4f);
            var card = shop.containerShop!.arrayItem.FirstOrDefault(c => c.Data != null && c.IdStatus == ShopItemView.ForSale);
            if (card == null) continue;
            foreach (var s in ScreenTour.Tap(() => card.btnPrice)) yield return s;
            yield return ScreenTour.Wait(1.6f);
            if (Panels.GetPanelOnTop() is GetRewardPopup reward)
                foreach (var s in ScreenTour.Tap(() => reward.btnClaim)) yield return s;
            yield return ScreenTour.Wait(0.6f);
            foreach (var s in ScreenTour.Tap(() => card.btnUseItem)) yield return s;
            yield return ScreenTour.Wait(0.3f);
            worn.Add(card.Data!.ID);
        }
        var player = SaverData.PlayerData;
        bool wearing = worn.All(id => id == player.IDHat || id == player.IDSkin || id == player.IDPet);
        report($"shop: bought and equipped {string.Join(", ", worn)}; hat {player.IDHat}, skin {player.IDSkin}, pet {player.IDPet}", wearing && worn.Count == last + 1);
        if (name != "shop-wear")
        {
            yield return ScreenTour.Wait(1f);
            yield break;
        }
        shop.Hide(null);
        yield return ScreenTour.Wait(0.5f);
        LevelManager.Registered!.LoadLevel(GameMode.Campaign, 0, true);
        yield return ScreenTour.Wait(2.5f);
    }
}
