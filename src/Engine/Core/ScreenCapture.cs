namespace Engine;

/// <summary>Saves what the window shows. Only a window host can: headless, a capture is refused with a warning.</summary>
public static class ScreenCapture
{
    /// <summary>Set by the window host: saves the next finished frame to a path, scaled up by a whole factor.</summary>
    public static Action<string, int>? Handler { get; set; }

    /// <summary>Asks for a PNG of the next finished frame at <paramref name="superSize"/> times the screen's size; false when there is no window.</summary>
    public static bool CaptureScreenshot(string filename, int superSize = 1)
    {
        if (Handler == null)
        {
            Debug.LogWarning("[ScreenCapture] no window: " + filename + " was not taken");
            return false;
        }
        Handler(filename, Math.Max(1, superSize));
        return true;
    }
}
