using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Screens;

namespace Game;

/// <summary>Where the game starts: the desktop program calls <see cref="Boot"/> once the loop (and the window, if any) is ready.</summary>
public static class GameStart
{
    /// <summary>Registers the layer tables, the service templates and the scenes, then loads the first scene.</summary>
    public static void Boot(EngineLoop loop)
    {
        Register();
        loop.Scenes.LoadScene((int)SceneDefined.Index.Logo);
    }

    /// <summary>Everything the first scene needs registered before it is built.</summary>
    public static void Register()
    {
        Content.Animation.SkeletonLibrary.UseGameArt();
        GameLayers.Register();
        GameSortingLayers.Register();
        SoundManagerTemplate.Register();
        LoadingScreen.RegisterTransition();
        AdmobConfig.Register();
        WireAdvertSpace();
        GameScenes.Register();
        LevelShell.Current = new AppLevelShell();
        // An item unlocked by its last video shows as a reward.
        RewardPopup.Show = stack => UIManagerSystem.Instance.Show<GetRewardPopup>(stack, UIManagerSystem.ShowType.KeepCurrent);
    }

    /// <summary>The screen fitting learns from the advert service whether an advert covers the screen and where the banner sits.</summary>
    static void WireAdvertSpace()
    {
        AdvertSpace.IsAdShowing = () => AdsManager.Instance?.IsAdShowing == true;
        AdvertSpace.BannerHeight = () => AdsManager.Instance?.GetBannerHeight() ?? 0f;
        AdvertSpace.BannerOnBottom = () => AdmobConfig.Instance?.showBannerOnBottom ?? true;
    }
}
