using Game.Framework;
using Game.Services;
using Game.Level;
using Game.Screens;
namespace Game;

/// <summary>What level play asks of the app shell, answered by the app manager, the loading screen, the sound service, analytics and the interface root.</summary>
public sealed class AppLevelShell : ILevelShell
{
    public void EnterGame() => GameManager.Instance?.OnEnterGame();

    public void LoadHomeScene() => SceneLoader.Instance?.LoadSceneAsyn((int)SceneDefined.Index.Home);

    public void PlayLevelMusic()
    {
        var sound = SoundManager.Instance;
        if (sound == null) return;
        sound.StopBackgroundMusic();
        sound.PlayBackgroundIngameMusic();
        sound.PlayStartLevel();
    }

    public void TrackStartLevel(string level) => Tracking.StartLevel(new LevelStartLog(level));

    public void SetInputLock(bool locked) => UIManagerSystem.IsLock = locked;

    public void SetLastLevelPicker(int level) => SelectLevelPanel.lastLevelPicker = level;
}
