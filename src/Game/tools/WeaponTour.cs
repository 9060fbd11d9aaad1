using Game.Data;
using Game.Framework;
using Game.Level;
using Game.Screens;

namespace Game.Tools;

/// <summary>
/// The weapon screen walked as a player would: the home screen's weapon button, a card tapped to the centre, the
/// weapon crafted with a special hammer and then normal hammers until it is owned, equipped; then either the
/// screen is left up for the picture, or the hero carries the weapon into the first level.
/// </summary>
internal static class WeaponTour
{
    public static readonly string[] Names = ["weapon", "weapon-screen", "weapon-craft", "gift-home", "gift-grant"];
    /// <summary>The dagger: crafted with normal hammers.</summary>
    const int Card = 1;

    static UIManagerSystem Panels => UIManagerSystem.Instance;

    /// <summary>
    /// A first win's share of the level gift, played on the home screen's gift card: half way for the picture, or a
    /// full bar that grants the first gift and opens its announcement.
    /// </summary>
    static IEnumerable<Func<Engine.InputState, bool>> Gift(string name, Action<string, bool> report)
    {
        // Back from the third level, so the home screen's skin tease is on.
        LevelManager.Registered!.LoadLevel(GameMode.Campaign, 2, true);
        yield return ScreenTour.Wait(0.5f);
        foreach (var s in ShopTour.Home()) yield return s;
        SaverData.PercentGift = name == "gift-grant" ? 80f : 0f;
        Panels.HideAll();
        Meta.LevelGifts.AddProgress();
        Panels.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        yield return ScreenTour.Wait(2.5f);
        var card = Panels.GetComponentInChildren<Meta.ItemGiftPercent>();
        if (name == "gift-home")
        {
            report($"gift: the home card shows {card?.percentGift?.Text}% of the next gift", card?.percentGift?.Text == "50");
            yield break;
        }
        report($"gift: the first gift granted (gift number now {SaverData.IndexGift}), its announcement {(Panels.GetPanelOnTop() is AnnouncePopup ? "open" : "missing")}",
            SaverData.IndexGift == 1 && Panels.GetPanelOnTop() is AnnouncePopup);
    }

    public static IEnumerable<Func<Engine.InputState, bool>> Script(string name, Action<string, bool> report)
    {
        if (name.StartsWith("gift", StringComparison.Ordinal))
        {
            foreach (var s in Gift(name, report)) yield return s;
            yield break;
        }
        new ItemStack(ItemId.NormalHammer, 12).Take();
        new ItemStack(ItemId.GoldenHammer, 2).Take();
        foreach (var s in ShopTour.Home()) yield return s;
        var home = Panels.GetPanelOnTop() as HomePanel;
        foreach (var s in ScreenTour.Tap(() => home?.weaponButton)) yield return s;
        yield return ScreenTour.Wait(0.8f);
        if (Panels.GetPanelOnTop() is not WeaponPanel panel || panel.WeaponViews?.GetView(Card) is not { } card)
        {
            report("the weapon screen did not open", false);
            yield break;
        }
        foreach (var s in ScreenTour.Tap(() => card.selectButton)) yield return s;
        yield return ScreenTour.Wait(0.9f);
        var weapon = card.Model!;
        bool focused = panel.WeaponFocus == card;
        foreach (var s in ScreenTour.Tap(() => panel.specialCraftButton)) yield return s;
        yield return ScreenTour.Wait(0.3f);
        if (name == "weapon-craft")
        {
            foreach (var s in ScreenTour.Tap(() => panel.normalCraftButton)) yield return s;
            yield return ScreenTour.Wait(0.3f);
            float made = card.Row?.CraftProgress ?? 0f;
            report($"weapon: {weapon.DisplayName} half crafted ({made}/{weapon.RequireProgress}), the craft buttons left up", focused && made == weapon.SpecialProgressBonus + weapon.NormalProgressBonus);
            yield return ScreenTour.Wait(6f);
            yield break;
        }
        for (int step = 0; step < 10 && card.Row?.IsUnlocked != true; step++)
        {
            foreach (var s in ScreenTour.Tap(() => panel.normalCraftButton)) yield return s;
            yield return ScreenTour.Wait(0.25f);
        }
        bool owned = card.Row?.IsUnlocked == true;
        foreach (var s in ScreenTour.Tap(() => panel.equipButton)) yield return s;
        yield return ScreenTour.Wait(0.5f);
        int equipped = DataSaveManager.Current.weapon.Data.GetWeaponEquipped();
        report($"weapon: {weapon.DisplayName} focused {focused}, crafted to {card.Row?.CraftProgress}/{weapon.RequireProgress}, owned {owned}, equipped {equipped}",
            focused && owned && equipped == weapon.ID);
        if (name == "weapon-screen")
        {
            yield return ScreenTour.Wait(6f);
            yield break;
        }
        panel.Hide(null);
        yield return ScreenTour.Wait(0.5f);
        LevelManager.Registered!.LoadLevel(GameMode.Campaign, 0, true);
        yield return ScreenTour.Wait(2.5f);
    }
}
