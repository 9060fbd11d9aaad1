using Engine;

namespace Game;

/// <summary>
/// Stands in for the level flow's start hook and its save points until the level flow is part of the game:
/// it enters the game, loads the home scene behind the loading screen, and writes the four saved records
/// when the app loses focus and when it quits.
/// </summary>
public class FirstSceneEntry : MonoBehaviour
{
    protected override void Start()
    {
        GameManager.Instance?.OnEnterGame();
        SceneLoader.Instance?.LoadSceneAsyn((int)SceneDefined.Index.Home);
    }

    protected override void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus) SaveRecords();
    }

    protected override void OnApplicationQuit() => SaveRecords();

    // Records are written only once they were read at start-up.
    static void SaveRecords()
    {
        if (Bootstrap.HasRun) SaverData.SaveAll();
    }
}
