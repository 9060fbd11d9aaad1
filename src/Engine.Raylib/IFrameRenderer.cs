namespace Engine.RaylibHost;

/// <summary>Draws the engine's scene into the window; created by the host once the window is open.</summary>
public interface IFrameRenderer : IDisposable
{
    /// <summary>Draws one frame; called between BeginDrawing and EndDrawing.</summary>
    void DrawFrame(EngineLoop loop);
}
