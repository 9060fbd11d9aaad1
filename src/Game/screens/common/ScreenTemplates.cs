/*
 * Links each panel class to the method that builds it, under a path derived from the class name.
 * UIManagerSystem's static constructor calls Register, so this runs before the manager is first
 * used.
 */
using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>Registers every screen under "Prefabs/UI/{class}/{class}"; a template already registered at a path stays.</summary>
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
        Add<ShopPanel>(ShopPanel.Build);
        Add<CoinShopPanel>(CoinShopPanel.Build);
        Add<WeaponPanel>(WeaponPanel.Build);
        Meta.MetaTemplates.Register();
        Add<HomePanel>(HomePanel.Build);
        Add<SettingPopup>(SettingPopup.Build);
        Add<SelectLevelPanel>(SelectLevelPanel.Build);
        Add<IngamePanel>(IngamePanel.Build);
        Add<WinPanel>(WinPanel.Build);
        // The manager is looked up at call time because a reloaded home scene brings a new one;
        // with none, nothing opens.
        Widgets.ItemListener.OpenCoinShop = () => UIManagerSystem.Existing?.Show<CoinShopPanel>(null, UIManagerSystem.ShowType.KeepCurrent);
    }

    /// <summary>
    /// RateMe gives "Prefabs/UI/RateMe/RateMe", so renaming a class moves its path.
    /// </summary>
    public static string PathOf<T>() where T : Panel => $"Prefabs/UI/{typeof(T).Name}/{typeof(T).Name}";

    internal static void Add<T>(Func<GameObject> build) where T : Panel
    {
        var path = PathOf<T>();
        // Only the delegate is handed over; nothing is built here.
        if (!Resources.HasTemplate(path)) Resources.RegisterTemplate(path, build);
    }
}
