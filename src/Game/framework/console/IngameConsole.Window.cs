using Engine;

namespace Game.Framework;

public partial class IngameConsole
{
    /// <summary>While the window is hidden, a press starts a hold; the check 5 s later opens the window if the hold still runs.</summary>
    protected override void Update()
    {
        if (show) return;
        if (Input.GetMouseButtonDown(0) && !holdToShow)
        {
            holdToShow = true;
            holdCheck?.Cancel();
            holdCheck = EngineLoop.Current.Scheduler.Delay(HoldSeconds, CheckHold);
        }
        if (Input.GetMouseButtonUp(0) && holdToShow) holdToShow = false;
    }

    void CheckHold()
    {
        if (!holdToShow || !this.Exists()) return;
        Show();
        holdToShow = false;
    }

    /// <summary>Ends a running hold.</summary>
    public void CheckEndHold() => holdToShow = false;

    public void Show()
    {
        show = true;
        screenFulling = false;
        guiFontSize = Math.Min(Screen.Width, Screen.Height) * 17 / 720;
        MinimisedLayout();
    }

    public void Hide() => show = false;

    /// <summary>The small bar in the top right corner, wide enough for the DEV button when there is one.</summary>
    void MinimisedLayout()
    {
        float width = DeveloperTools != null ? 145 : 100;
        windowRect = new Rect(Screen.Width - Margin - width, Margin, width, 50);
    }

    void FullScreenLayout() => windowRect = new Rect(Margin, Margin, Screen.Width - 2 * Margin, Screen.Height - 2 * Margin);

    /// <summary>"CONSOLE" or "MINIMIZE": switches between the two layouts.</summary>
    public void PressLayoutButton()
    {
        screenFulling = !screenFulling;
        if (screenFulling) FullScreenLayout();
        else MinimisedLayout();
    }

    public void PressHide() => show = false;

    public void PressClear()
    {
        logs.Clear();
        normalLogCount = errorLogCount = warningLogCount = 0;
        scrollPosition = default;
    }
}
