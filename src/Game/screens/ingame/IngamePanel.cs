using Engine;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The bars over a level being played: the top bar (the level, the stages of its block of five, replay and home)
/// and the bottom bar (skip the level for a video). Both leave when the level finishes and come back with the next.
/// </summary>
public partial class IngamePanel : Panel
{
    public IngameTopPanel? topPanel;
    public IngameBottomPanel? bottomPanel;

    protected override void Start()
    {
        base.Start();
        EventDispatcher.Instance.AddListener<EventKey.StartNewLevel>(StartGame);
        EventDispatcher.Instance.AddListener<EventKey.FinishGame>(IgnoreIngame);
    }

    protected override void OnDestroy()
    {
        EventDispatcher.Instance.RemoveListener<EventKey.StartNewLevel>(StartGame);
        EventDispatcher.Instance.RemoveListener<EventKey.FinishGame>(IgnoreIngame);
    }

    /// <summary>Takes the 0-based index of the level that has started.</summary>
    public void InitData(int level)
    {
        IgnoreIngame(false);
        topPanel?.LoadTopBar(level);
        bottomPanel?.SetActiveVideo();
    }

    /// <summary>The back step leaves the level for the home screen, as the bar's home button does.</summary>
    public override void Back() => topPanel?.OnGoGome();

    public void StartGame(EventKey.StartNewLevel payload) => IgnoreIngame(false);

    public void IgnoreIngame(EventKey.FinishGame finish) => IgnoreIngame(finish.Finish);

    /// <summary>Both bars show exactly while the level is not finished.</summary>
    public void IgnoreIngame(bool finish)
    {
        topPanel.SetActiveObject(!finish);
        bottomPanel.SetActiveObject(!finish);
    }
}
