namespace Engine.RaylibHost;

/// <summary>How the window host opens its window and when it stops.</summary>
public sealed record WindowOptions
{
    /// <summary>Initial client size in pixels; portrait, like the phone the game was made for.</summary>
    public int Width { get; init; } = 540;
    /// <summary>Initial client height in pixels.</summary>
    public int Height { get; init; } = 960;
    /// <summary>The window's title bar text.</summary>
    public string Title { get; init; } = Application.ProductName;
    /// <summary>Stop after this many frames; null runs until the window closes or the game quits.</summary>
    public int? Frames { get; init; }
    /// <summary>Absolute or relative path of a PNG to write with the last frame drawn; null writes none.</summary>
    public string? ScreenshotPath { get; init; }
    /// <summary>Frames follow each other at once, whatever the game's target frame rate (benchmarks time the work, not the wait).</summary>
    public bool Unthrottled { get; init; }
}
