/*
 * Builds two canvases in code through one shared helper. Build assembles the loading screen at
 * once and hands its parts to the SceneLoader fields, with background, logo and cover added in
 * that order so the cover lies over both. RegisterTransition only registers a factory under the
 * transition's path, and the canvas is made when that factory runs.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;

namespace Game.Framework;

/// <summary>Builds the loading screen of the first scene and the transition's template.</summary>
public static class LoadingScreen
{
    /// <summary>Drawn over every other canvas.</summary>
    public const int SortingOrder = 1000;
    static readonly Color Cover = Color.FromHex("#1C2040");
    static readonly Color Brown = Color.FromHex("#5A3A22");

    /// <summary>The loading screen: background with bar and percentage, the logo, and the cover over both.</summary>
    public static SceneLoader Build()
    {
        var root = Canvas(nameof(SceneLoader), SortingOrder);
        var loader = root.AddComponent<SceneLoader>();

        var background = PanelKit.Fill("Background", root.Transform, "bg/menu", Color.White);
        loader.background = background.GameObject;
        var bar = PanelKit.Rect("Bar", background.Transform, new Vector2(0, 260), new Vector2(620, 64), PanelKit.Bottom);
        var back = bar.GameObject.AddComponent<Image>();
        back.Sprite = Sprites.Get("ui/bar_back");
        back.Type = ImageType.Sliced;
        var fill = (RectTransform)new GameObject("Fill", typeof(RectTransform)).Transform;
        fill.SetParent(bar, false);
        // Stretches the fill over the whole bar, with its pivot at the middle of the left edge.
        fill.Set(Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero);
        var fillImage = fill.GameObject.AddComponent<Image>();
        fillImage.Sprite = Sprites.Get("ui/bar_fill");
        fillImage.Type = ImageType.Sliced;
        fillImage.RaycastTarget = false;
        // The progress component sits on the bar but is given the inner fill as the rectangle to
        // work on, set to horizontal.
        var process = bar.GameObject.AddComponent<ProcessItem>();
        process.rectProcess = fill;
        process.vertical = false;
        loader.processItem = process;
        // Kept on the loader so the percentage can be changed later; the caption below it is fixed
        // and needs no reference.
        loader.loadingContent = PanelKit.Text(background.Transform, "0 %", new Vector2(0, 350), new Vector2(400, 80), 54, Color.White, Cover, PanelKit.Bottom);
        PanelKit.Text(background.Transform, "Loading...", new Vector2(0, 180), new Vector2(500, 60), 38, Color.FromHex("#FFF4DC"), Cover, PanelKit.Bottom);

        var logo = PanelKit.Rect("Logo", root.Transform, new Vector2(0, 180), new Vector2(900, 900));
        var emblem = PanelKit.Rect("Emblem", logo, new Vector2(0, 120), new Vector2(560, 560)).GameObject.AddComponent<Image>();
        emblem.Sprite = LoadingArt.Emblem;
        emblem.RaycastTarget = false;
        var title = PanelKit.Text(logo, "PINFALL", new Vector2(0, -250), new Vector2(900, 170), 150, Ink.Gold, Brown);
        title.OutlineWidth = 14f;
        PanelKit.Text(logo, "RESCUE", new Vector2(0, -370), new Vector2(600, 90), 66, Color.White, Ink.HeroRed);
        loader.logo = logo.GameObject;

        // Starts fully transparent and takes no raycasts, so it neither hides the screen nor
        // catches input while it is active.
        var cover = PanelKit.Fill("Fade", root.Transform, null, Cover.WithAlpha(0f));
        cover.RaycastTarget = false;
        loader.fade = cover;

        // Both contents start switched off, after their references are stored. Until they are
        // switched on, the transparent cover is the only active child.
        background.GameObject.SetActive(false);
        logo.GameObject.SetActive(false);
        return loader;
    }

    /// <summary>The transition's template: a black cover on a child that starts switched off.</summary>
    public static void RegisterTransition() => Resources.RegisterTemplate(Transition.PrefabPath, () =>
    {
        // One above the loading screen, 1001 against 1000, so the transition also covers it.
        var root = Canvas(nameof(Transition), SortingOrder + 1);
        var transition = root.AddComponent<Transition>();
        // Takes its colour from the component's own maskColor, which is why the component is added
        // before the cover.
        var cover = PanelKit.Fill("Background", root.Transform, null, transition.maskColor.WithAlpha(0f));
        transition.background = cover;
        // Only the child is switched off; the root stays active, so the Transition component on it
        // is not disabled along with the cover.
        cover.GameObject.SetActive(false);
        return root;
    });

    /// <summary>
    /// Sizes and positions in this class are in units of a 1080 by 1920 portrait screen. The match
    /// value of 0.5 weighs width and height equally when the real screen has another shape.
    /// </summary>
    static GameObject Canvas(string name, int order)
    {
        var go = new GameObject(name, typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = order;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        scaler.MatchWidthOrHeight = 0.5f;
        return go;
    }
}
