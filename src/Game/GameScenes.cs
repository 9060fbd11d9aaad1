using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Screens;

namespace Game;

/// <summary>The scenes of the build, by index: the first scene with the app's managers, and the home scene.</summary>
public static class GameScenes
{
    public static void Register()
    {
        SceneRegistry.Register((int)SceneDefined.Index.Logo, SceneDefined.Name.Logo, _ => BuildLogo());
        SceneRegistry.Register((int)SceneDefined.Index.Home, SceneDefined.Name.Home, _ => BuildHome());
    }

    /// <summary>The first scene: the app manager, the level flow (whose start enters the game), the shared interface materials, the loading screen and the sound service.</summary>
    public static void BuildLogo()
    {
        Camera("#1C2040");
        // Its clips are synthesised as it is made: here that happens before anything is on screen.
        SoundManager.Instance?.PreLoad();
        var managers = new GameObject(nameof(GameManager));
        managers.AddComponent<GameManager>();
        managers.AddComponent<LevelManager>();
        // Buttons look up the shared interface materials here, across every later scene.
        new GameObject(nameof(Config)).AddComponent<Config>();
        LoadingScreen.Build();
        TextNotify.Build();
        // Debug builds only: the console (hold the pointer 5 s) and the developer window (F2).
        IngameConsole.CreateIfDebug();
        DeveloperPanels.CreateIfDebug();
    }

    /// <summary>The home scene, which holds both the menus and play: its camera, the interface root and the level backgrounds and effects.</summary>
    public static void BuildHome()
    {
        var camera = Camera("#3D67D6");
        // Levels are six units wide whatever the window's shape, and their liquids draw as one surface.
        var rig = camera.GameObject.AddComponent<HeroCamera>();
        rig.defaultCamera = camera;
        LiquidView.Attach(camera);
        UIManagerSystem.BuildRoot();
        ToastCanvas.Build();
        EnviromentEffect.Build();
        new GameObject(nameof(HomeSceneEntry)).AddComponent<HomeSceneEntry>();
        GameNotificationTemplate.Build();
    }

    static Camera Camera(string background)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        go.Transform.Position = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.BackgroundColor = Color.FromHex(background);
        return camera;
    }
}
