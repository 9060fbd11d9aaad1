using Engine;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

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
        GameScenes.Register();
        LevelShell.Current = new AppLevelShell();
    }
}
