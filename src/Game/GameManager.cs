using Engine;
using Game.Framework;
using Game.Data;

namespace Game;

/// <summary>
/// The app manager, placed in the first scene and kept for the whole run: it enters the game once through
/// <see cref="OnEnterGame"/> and saves the item stores when the app loses focus and when it quits.
/// </summary>
public class GameManager : SingletonBindAlive<GameManager>
{
    [NonCopied] readonly DataSaveManager dataSaveManager = new();

    public DataSaveManager DataSaveManager => dataSaveManager;

    /// <summary>True once <see cref="OnEnterGame"/> has run.</summary>
    public bool Entered { get; private set; }

    protected override void OnAwake()
    {
        if (Registered == this) DataSaveManager.Current = dataSaveManager;
    }

    /// <summary>The start-up step, then the item stores; runs once, later calls are ignored.</summary>
    public void OnEnterGame()
    {
        if (Entered)
        {
            Debug.LogWarning("[GameManager] OnEnterGame runs once; this call is ignored");
            return;
        }
        Entered = true;
        Bootstrap.Awake();
        dataSaveManager.Load();
    }

    /// <summary>Writes the three item stores, if they have been loaded.</summary>
    public void SaveGameData() => dataSaveManager.Save(false);

    public void LoadGameData() => dataSaveManager.Load();

    public void OnQuitGame() => SaveGameData();

    /// <summary>Switches the interface's pointer input off (true) or back on (false).</summary>
    public void IgnoreUserInput(bool ignore) => EngineLoop.Current.Ui.InputEnabled = !ignore;

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) SaveGameData();
    }

    protected override void OnApplicationQuit() => SaveGameData();
}
