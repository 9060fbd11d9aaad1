using Raylib_cs;

namespace Engine.RaylibHost.Rendering;

/// <summary>Draws cameras, render passes and then the interface.</summary>
public sealed class SceneRenderer : IFrameRenderer
{
    public void DrawFrame(EngineLoop loop)
    {
        Raylib.ClearBackground(new Raylib_cs.Color(40, 44, 52, 255));
        UI.UiRenderer.Draw(loop);
    }

    public void Dispose() { }
}
