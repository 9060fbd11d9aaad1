using Engine;

namespace Game;

/// <summary>Where the game starts: the desktop program calls <see cref="Boot"/> once the loop (and the window, if any) is ready.</summary>
public static class GameStart
{
    /// <summary>Registers the scenes and loads the first one.</summary>
    public static void Boot(EngineLoop loop)
    {
        Content.Animation.SkeletonLibrary.UseGameArt();
        SceneRegistry.Register(0, TitleCard.SceneName, _ => TitleCard.Build());
        loop.Scenes.LoadScene(0);
    }
}
