/*
 * Drives the shop, the coin shop and the pet cage through scripted pointer input and reports
 * whether each purchase took effect. A script is a lazy sequence of steps: a runner such as
 * TourSteps calls the current step with the frame's input until it returns true, and only then
 * does the code up to the next yield run. That is why panels, cards and saved amounts are read
 * after a wait, when the previous tap has had time to act. Script chooses the path by name, hands
 * the pet cage to FreeAPet, and for the shop walks goes through Home first. Checks compare the
 * views with the saved data and go out through the report callback.
 */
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
    /// <summary>
    /// The names Script tells apart. "shop-wear" has no case of its own in the tab switch: it falls
    /// to the default, visits all three tabs and alone goes on into a level.
    /// </summary>
    public static readonly string[] Names = ["shop-hats", "shop-skins", "shop-pets", "shop-wear", "coin-shop", "pet-cage"];

    static UIManagerSystem Panels => UIManagerSystem.Instance;

    /// <summary>Opens the cage, buys hammers for coins and hits the first pet's locks until it is free, then collects its rewards.</summary>
    static IEnumerable<Func<Engine.InputState, bool>> FreeAPet(Action<string, bool> report)
    {
        new ItemStack(ItemId.Coin, 20000).Take();
        var cage = (Meta.PetCagePanel)Panels.Show<Meta.PetCagePanel>(null, UIManagerSystem.ShowType.KeepCurrent)!;
        yield return ScreenTour.Wait(0.6f);
        // The first row is the one freed. The final report also reads row 1, so the cage needs at
        // least two rows.
        var row = cage.lstPetCageView[0];
        var data = row.petData!;
        for (int l = 0; l < data.LstHammer.Count; l++)
        {
            var need = data.LstHammer[l];
            // Golden hammers are granted for the whole lock at once, while normal ones are bought
            // one before each hit. A lock needing 3 normal hammers gives three buy-and-hit pairs;
            // one needing 3 golden gives one grant and three hits.
            if (need.id == ItemId.GoldenHammer) new ItemStack(ItemId.GoldenHammer, need.amount).Take();
            for (int hit = 0; hit < need.amount; hit++)
            {
                if (need.id == ItemId.NormalHammer)
                {
                    foreach (var s in ScreenTour.Tap(() => row.btnHammerCoin)) yield return s;
                    yield return ScreenTour.Wait(0.15f);
                }
                // A for loop shares one variable between its iterations, so the deferred lambda
                // captures a copy that stays with this lock.
                int lockIndex = l;
                foreach (var s in ScreenTour.Tap(() => row.roomView!.lstHammer[lockIndex].BtnHummer)) yield return s;
                yield return ScreenTour.Wait(0.25f);
            }
        }
        yield return ScreenTour.Wait(1.6f);
        // The row's view and the saved data must both say the pet is free.
        bool freed = row.statusView == Meta.PetCageView.StatusView.UnLock && new ItemStack(data.IDPet, 1).GetItemData()!.GetSaveData().IsUnlocked;
        if (Panels.GetPanelOnTop() is GetRewardPopup pet)
            foreach (var s in ScreenTour.Tap(() => pet.btnClaim)) yield return s;
        yield return ScreenTour.Wait(0.6f);
        // A stack of zero serves only to read the saved coins. The baseline is taken after the
        // hammers are paid for, so their cost does not enter the sum below.
        int coins = new ItemStack(ItemId.Coin, 0).SaveAmount;
        foreach (var s in ScreenTour.Tap(() => row.btnGetReward)) yield return s;
        yield return ScreenTour.Wait(1.6f);
        if (Panels.GetPanelOnTop() is GetRewardPopup first)
            foreach (var s in ScreenTour.Tap(() => first.btnClaim)) yield return s;
        yield return ScreenTour.Wait(1.6f);
        if (Panels.GetPanelOnTop() is GetRewardPopup second)
            foreach (var s in ScreenTour.Tap(() => second.btnClaim)) yield return s;
        yield return ScreenTour.Wait(1f);
        // The rise must equal the first reward exactly: with an amount of 500, the saved coins
        // must be 500 above the baseline. This relies on that first reward being coins.
        bool paid = new ItemStack(ItemId.Coin, 0).SaveAmount - coins == data.LstReward[0].amount;
        report($"pet cage: pet {data.IDPet} freed, its rewards collected, next active {cage.lstPetCageView[1].statusView}", freed && paid && !row.RewardReady);
    }

    /// <summary>A first launch starts in a level: the tour leaves it for home as the defeat screen's home button does, past the early levels.</summary>
    internal static IEnumerable<Func<Engine.InputState, bool>> Home()
    {
        // Raises progress without ever lowering it: 3 becomes 12, 40 stays 40. It happens even
        // when home is already on top and the rest is skipped.
        SaverData.LevelUnlocked = Math.Max(SaverData.LevelUnlocked, 12);
        if (Panels.GetPanelOnTop() is HomePanel) yield break;
        Panels.HideAll();
        Panels.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        EventDispatcher.Instance.Dispatch(new EventKey.TurnOff());
        LevelManager.Registered?.Clear();
        yield return ScreenTour.Wait(0.5f);
    }

    public static IEnumerable<Func<Engine.InputState, bool>> Script(string name, Action<string, bool> report)
    {
        if (name == "pet-cage")
        {
            foreach (var s in FreeAPet(report)) yield return s;
            yield break;
        }
        if (name == "coin-shop")
        {
            Panels.Show<CoinShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
            yield return ScreenTour.Wait(1.5f);
            report("coin shop: the free coins offer shows", Panels.IsPanelOnTop<CoinShopPanel>());
            yield break;
        }
        // Coins are credited before the walk starts, so each tab's purchase can be paid for.
        new ItemStack(ItemId.Coin, 20000).Take();
        foreach (var s in Home()) yield return s;
        var home = Panels.GetPanelOnTop() as HomePanel;
        foreach (var s in ScreenTour.Tap(() => home?.buttonShop)) yield return s;
        yield return ScreenTour.Wait(0.6f);
        var shop = Panels.GetPanelOnTop() as ShopPanel;
        if (shop == null)
        {
            report("the shop did not open", false);
            yield break;
        }
        // Tabs are visited in numeric order up to this one, so "shop-skins" buys a hat and then a
        // skin.
        int last = name switch { "shop-hats" => ShopPanel.Hats, "shop-skins" => ShopPanel.Skins, _ => ShopPanel.Pets };
        var worn = new List<int>();
        for (int tab = ShopPanel.Hats; tab <= last; tab++)
        {
            int t = tab;
            foreach (var s in ScreenTour.Tap(() => shop.tabButtons[t])) yield return s;
            yield return ScreenTour.Wait(0.4f);
            // The first filled card still on sale is bought. A tab without one is skipped, which
            // leaves the worn list short and fails the report after the loop.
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
        // All is true for an empty list, so the count in the report is what catches a tab where
        // nothing was bought. It expects last + 1 items, which fits tab constants that count up
        // from zero.
        bool wearing = worn.All(id => id == player.IDHat || id == player.IDSkin || id == player.IDPet);
        report($"shop: bought and equipped {string.Join(", ", worn)}; hat {player.IDHat}, skin {player.IDSkin}, pet {player.IDPet}", wearing && worn.Count == last + 1);
        if (name == "shop-pets" && shop.petContainer!.arrPets.FirstOrDefault(c => c.Status == ShopItemPet.State.Summon) is { } summoned)
        {
            // A special pet summoned for a video from the strip, left framed and checked for the picture.
            foreach (var s in ScreenTour.Tap(() => summoned.summon)) yield return s;
            foreach (var s in MetaTour.WatchVideo()) yield return s;
            yield return ScreenTour.Wait(0.8f);
            report($"shop: special pet {summoned.Pet!.id} summoned and worn", SaverData.CurrentPetSelect == summoned.Pet.id && summoned.Status == ShopItemPet.State.Selected);
        }
        // The loop ended on the tab the name asks for, so the cards searched here are that tab's.
        // With none left on sale, nothing is tried on or reported.
        if (name is "shop-hats" or "shop-skins"
            && shop.containerShop!.arrayItem.FirstOrDefault(c => c.Data != null && c.IdStatus == ShopItemView.ForSale) is { } tried)
        {
            // One more on sale tried on, for the picture: the hero wears it while the equipped card keeps its check.
            foreach (var s in ScreenTour.Tap(() => tried.btnFocus)) yield return s;
            yield return ScreenTour.Wait(0.3f);
            report($"shop: trying on {tried.Data!.ID}", shop.containerShop.FocusId == tried.Data.ID);
        }
        // Every name but "shop-wear" ends here, with the shop still open.
        if (name != "shop-wear")
        {
            yield return ScreenTour.Wait(1f);
            yield break;
        }
        // The shop is closed before the level loads. Level indexes start at zero, so 0 is the
        // first campaign level.
        shop.Hide(null);
        yield return ScreenTour.Wait(0.5f);
        LevelManager.Registered!.LoadLevel(GameMode.Campaign, 0, true);
        yield return ScreenTour.Wait(2.5f);
    }
}
