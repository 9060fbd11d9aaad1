using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>Registers the finished screens under "Prefabs/UI/{class}/{class}", ahead of any stand-in of the same class.</summary>
internal static class ScreenTemplates
{
    public static void Register()
    {
        Add<GetRewardPopup>(GetRewardPopup.Build);
        Add<DefeatedPanel>(DefeatedPanel.Build);
        Add<BonusLifePopup>(BonusLifePopup.Build);
        Add<ImmuneLifePopup>(ImmuneLifePopup.Build);
        Add<AnnouncePopup>(AnnouncePopup.Build);
        Add<RateMe>(RateMe.Build);
        Meta.MetaTemplates.Register();
        Add<HomePanel>(HomePanel.Build);
        Add<SettingPopup>(SettingPopup.Build);
        Add<SelectLevelPanel>(SelectLevelPanel.Build);
    }

    internal static void Add<T>(Func<GameObject> build) where T : Panel
    {
        var path = PlaceholderPanels.PathOf<T>();
        if (!Resources.HasTemplate(path)) Resources.RegisterTemplate(path, build);
    }
}
