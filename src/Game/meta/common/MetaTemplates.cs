/*
 * Connects the meta-game panels to the code that opens them: Register gives each panel's static
 * Build method to ScreenTemplates and fills the static hooks used by the shop and level gifts.
 */
using Game.Screens;

namespace Game.Meta;

/// <summary>Registers the meta-game screens under "Prefabs/UI/{class}/{class}".</summary>
internal static class MetaTemplates
{
    public static void Register()
    {
        ScreenTemplates.Add<LuckyBoxPopup>(LuckyBoxPopup.Build);
        ScreenTemplates.Add<MiniGamePanel>(MiniGamePanel.Build);
        ScreenTemplates.Add<DailyRewardPanel>(DailyRewardPanel.Build);
        ScreenTemplates.Add<LuckyWheelPanel>(LuckyWheelPanel.Build);
        ScreenTemplates.Add<DiceRacingPanel>(DiceRacingPanel.Build);
        ScreenTemplates.Add<PetCagePanel>(PetCagePanel.Build);
        // Existing is read when the hook runs, so the call does nothing while it is null.
        ShopItemView.OpenPetCage = () => UIManagerSystem.Existing?.Show<PetCagePanel>(null, UIManagerSystem.ShowType.KeepCurrent);
        Data.ActionGiftLevel.Presenter = new GiftPresenter();
        ShopItemView.OpenLuckyWheel = () => UIManagerSystem.Existing?.Show<LuckyWheelPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
    }
}
