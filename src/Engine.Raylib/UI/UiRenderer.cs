namespace Engine.RaylibHost.UI;

/// <summary>Draws every canvas of the loop over the world.</summary>
public static class UiRenderer
{
    public static void Draw(EngineLoop loop) { }
}
