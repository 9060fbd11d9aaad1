/*
 * Draws the console window and turns its buttons and toggles into state changes. OnDebugGui sets
 * the colours and opens the window, whose callback runs Contents; that adds the filters and log
 * list in full screen, then the button row. The layout fields it reads are set by Show and
 * PressLayoutButton.
 */
using Engine;
using Engine.UI.DebugGui;

namespace Game.Framework;

public partial class IngameConsole
{
    const int WindowId = 123456;

    // Kept: a lambda capturing the parameter is made on every call, shown or not.
    [NonCopied] Action<int>? contents;

    /// <summary>The drawing pass: one window while shown, full screen or minimised.</summary>
    public void OnDebugGui(DebugGui gui)
    {
        if (!show) return;
        gui.BackgroundColor = Color.Black;
        gui.ContentColor = Color.White;
        gui.LabelBackground = Color.Black;
        gui.FontSize = guiFontSize;
        // The returned rectangle is stored so that a dragged window keeps its place in the next
        // pass.
        windowRect = gui.Window(WindowId, windowRect, contents ??= _ => Contents(EngineLoop.Current.Ui.DebugGui), "");
        gui.BackgroundColor = Color.Black;
        gui.ContentColor = Color.White;
        gui.Color = Color.White;
    }

    void Contents(DebugGui gui)
    {
        if (screenFulling) FullScreenContents(gui);
        gui.Color = Color.Yellow;
        gui.BeginHorizontal();
        if (screenFulling)
        {
            // All three buttons are drawn before any press is handled, so an action cannot change
            // the state halfway through the row.
            bool minimize = gui.Button("MINIMIZE", 50), hide = gui.Button("HIDE", 50), clear = gui.Button("CLEAR", 50);
            if (minimize) PressLayoutButton();
            if (hide) PressHide();
            if (clear) PressClear();
        }
        else
        {
            if (gui.Button("CONSOLE", 50)) PressLayoutButton();
            // The null test comes first, so no DEV button is drawn without developer tools.
            if (DeveloperTools is { } tools && gui.Button("DEV", 50)) tools();
        }
        gui.EndHorizontal();
        gui.Color = Color.White;
        if (!screenFulling) gui.DragWindow();
    }

    void FullScreenContents(DebugGui gui)
    {
        gui.Color = Color.Yellow;
        var texts = ToggleTexts();
        gui.BeginHorizontal();
        // The texts come in a fixed order: collapse, normal, error, warning.
        collapse = gui.Toggle(collapse, texts[0], 30);
        gui.Space(10);
        showNormal = gui.Toggle(showNormal, texts[1], 30);
        gui.Space(10);
        showError = gui.Toggle(showError, texts[2], 30);
        gui.Space(10);
        showWarning = gui.Toggle(showWarning, texts[3], 30);
        gui.EndHorizontal();
        gui.Separator(1);
        gui.Color = Color.White;

        // Row heights depend on the wrapping width: a window 700 wide leaves 634 for text.
        var listWidth = windowRect.Width - 12 - 50 - 4;
        // Clamped so that a window less than 104 high gives 0, not a negative height.
        scrollPosition = gui.BeginScrollView(scrollPosition, MathF.Max(0f, windowRect.Height - 30 - 50 - 24), 50);
        foreach (var (text, color) in VisibleEntries())
        {
            gui.Label(text, gui.CalcHeight(text, listWidth) + guiFontSize, color);
            gui.Space(5);
            gui.Separator(0.5f);
            gui.Space(5);
        }
        gui.EndScrollView();
        gui.Color = Color.Yellow;
        gui.Separator(1);
    }
}
