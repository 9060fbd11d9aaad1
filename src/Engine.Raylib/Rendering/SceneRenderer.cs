using Raylib_cs;

namespace Engine.RaylibHost.Rendering;

/// <summary>Draws cameras, render passes and then the interface.</summary>
public sealed class SceneRenderer : IFrameRenderer
{
    public void DrawFrame(EngineLoop loop)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(40, 44, 52, 255));
        DrawRootNames(loop);
        UI.UiRenderer.Draw(loop);
    }

    // Until the scene has sprites to draw, its active root objects show as their names, stacked in the middle.
    static void DrawRootNames(EngineLoop loop)
    {
        var roots = loop.Scenes.ActiveScene.RootObjects.Where(r => r.ActiveInHierarchy).ToList();
        int width = Raylib.GetScreenWidth(), size = Math.Max(10, width / 8), y = (Raylib.GetScreenHeight() - roots.Count * size * 3 / 2) / 2;
        foreach (var root in roots)
        {
            Raylib.DrawText(root.Name, (width - Raylib.MeasureText(root.Name, size)) / 2, y, size, new Raylib_cs.Color(255, 214, 90, 255));
            y += size * 3 / 2;
        }
    }

    public void Dispose() { }
}
