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
    }
}
