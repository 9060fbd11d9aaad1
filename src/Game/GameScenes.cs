using System.Numerics;
using Engine;
using Engine.Drawing;
using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Liquid;
using Game.Screens;
using Game.Content.Art;
using Game.Content.Sounds;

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
        WarmUp();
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

    /// <summary>
    /// The loading screen's bar has every clip synthesised on worker threads, builds and copies every template once
    /// meanwhile (those of the levels are registered by then), takes the clips as they are done and makes the sound
    /// service: the first frame comes at once, and the first play makes nothing new.
    /// </summary>
    static void WarmUp()
    {
        LoadingWork.Add("clips", () => { foreach (var name in GameSounds.Names) GameSounds.MakeAhead(name); });
        LoadingWork.Add("templates", () =>
        {
            foreach (var path in Resources.TemplatePaths()) LoadingWork.Add(path, () => CopyOnce(path));
            foreach (var name in GameSounds.Names) LoadingWork.Add(name, () => GameSounds.IsReady(name) && GameSounds.Get(name) != null);
            LoadingWork.Add(nameof(SoundManager), () => SoundManager.Instance?.PreLoad());
        });
        // In a window every picture of the game is rasterised on a worker meanwhile, and its texture made a few a frame.
        LoadingWork.Add("pictures", () => { foreach (var sprite in Sprites.All.Values) DrawingSystem.Current.Prepare(sprite); });
    }

    /// <summary>
    /// Builds a template and copies it once under a switched-off holder, so its copy code is ready and nothing of the
    /// copy wakes; in a window its sprites' textures are made too.
    /// </summary>
    static void CopyOnce(string path)
    {
        if (Resources.Load<GameObject>(path) is not { } template) return;
        foreach (var r in template.GetComponentsInChildren<SpriteRenderer>(true)) DrawingSystem.Current.Prepare(r.Sprite);
        var holder = new GameObject("Warm-up");
        holder.SetActive(false);
        EngineObject.Instantiate(template, holder.Transform);
        EngineObject.DestroyImmediate(holder);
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
