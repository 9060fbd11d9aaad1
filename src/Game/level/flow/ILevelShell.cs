using Game.Framework;
namespace Game.Level;

/// <summary>
/// What level play asks of the app shell (app manager, loading screen, sound, interface root, level list, analytics).
/// Level code calls the shell only through <see cref="LevelShell.Current"/>, so it runs, and is tested,
/// without those parts.
/// </summary>
public interface ILevelShell
{
    /// <summary>The start-up step and the loading of the item stores.</summary>
    void EnterGame();

    /// <summary>Loads the home scene behind the loading screen.</summary>
    void LoadHomeScene();

    /// <summary>Stops the menu music at once, starts the in-game music from its beginning and plays the start-level effect.</summary>
    void PlayLevelMusic();

    /// <summary>Sends the level-start analytics record with the 0-based level index as text.</summary>
    void TrackStartLevel(string level);

    /// <summary>Sets or clears the interface's input lock.</summary>
    void SetInputLock(bool locked);

    /// <summary>Tells the level list which level was played last.</summary>
    void SetLastLevelPicker(int level);
}

/// <summary>Holds the shell level play talks to; until the app shell sets its own, a silent one.</summary>
public static class LevelShell
{
    static ILevelShell? current;

    static LevelShell() => StaticReset.Register(() => current = null);

    public static ILevelShell Current
    {
        get => current ??= new Silent();
        set => current = value;
    }

    sealed class Silent : ILevelShell
    {
        public void EnterGame() { }
        public void LoadHomeScene() { }
        public void PlayLevelMusic() { }
        public void TrackStartLevel(string level) { }
        public void SetInputLock(bool locked) { }
        public void SetLastLevelPicker(int level) { }
    }
}
