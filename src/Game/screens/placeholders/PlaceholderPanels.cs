using System.Numerics;
using Engine;
using Game.Framework;
using Game.Level;

namespace Game.Screens;

/// <summary>
/// Registers the stand-in screens under "Prefabs/UI/{class}/{class}". A real screen registered at the same path
/// wins, whichever is registered first.
/// </summary>
internal static class PlaceholderPanels
{
    public static readonly Color Ink = Color.FromHex("#5A3A22");

    public static void Register()
    {
        ScreenTemplates.Register();
        Add<IngamePanel>(IngamePanel.Build);
        Add<WinPanel>(WinPanel.Build);
    }

    public static string PathOf<T>() where T : Panel => $"Prefabs/UI/{typeof(T).Name}/{typeof(T).Name}";

    static void Add<T>(Func<GameObject> build) where T : Panel
    {
        if (!Resources.HasTemplate(PathOf<T>())) Resources.RegisterTemplate(PathOf<T>(), build);
    }

    /// <summary>The small grey line that tells a stand-in screen from a finished one.</summary>
    public static void Mark(Transform parent, Vector2 pos, Vector2? anchor = null) =>
        PanelKit.Text(parent, "placeholder", pos, new Vector2(400, 40), 26, new Color(1f, 1f, 1f, 0.8f), new Color(0f, 0f, 0f, 0.35f), anchor);

    /// <summary>A result screen: a full screen with one big green button that moves play on.</summary>
    public static GameObject Result<T>(string background, string title, string button, Action<LevelManager> onClick) where T : Panel, new()
    {
        var panel = PanelKit.Root<T>();
        Screen(panel, background, title);
        var go = PanelKit.Button(panel.Transform, "green", button, new Vector2(0, -260), new Vector2(400, 160));
        go.onClick.AddPersistentListener(() =>
        {
            if (LevelManager.Instance is { } levels) onClick(levels);
        });
        return panel.GameObject;
    }

    /// <summary>A full screen over a menu background, with a title band at the top.</summary>
    public static void Screen(Panel panel, string background, string title)
    {
        PanelKit.Fill("Background", panel.Transform, background, Color.White);
        var band = PanelKit.Frame(panel.Transform, new Vector2(0, -150), new Vector2(560, 150), PanelKit.Top).Transform;
        PanelKit.Text(band, title, new Vector2(0, 6), new Vector2(520, 110), 72, Color.White, Ink);
        Mark(panel.Transform, new Vector2(0, 40), PanelKit.Bottom);
    }
}
