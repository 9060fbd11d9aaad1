using Engine.RaylibHost.Audio;
using Engine.RaylibHost.Rendering;
using Raylib_cs;

namespace Engine.RaylibHost;

/// <summary>
/// Runs an engine loop in a window: opens it, feeds input, screen size and focus before each frame,
/// draws through an <see cref="IFrameRenderer"/>, and on close or quit shuts the loop down before the window.
/// </summary>
public sealed class RaylibHost : IDisposable
{
    readonly EngineLoop loop;
    readonly WindowOptions options;
    readonly Func<IFrameRenderer> makeRenderer;
    readonly FrameCapture capture = new();
    IFrameRenderer? renderer;
    RaylibAudioBackend? audio;
    bool open, focused = true, drewThisFrame;
    int appliedFrameRate;

    /// <param name="makeRenderer">Builds the renderer once the window is open; the scene renderer when null.</param>
    public RaylibHost(EngineLoop loop, WindowOptions? options = null, Func<IFrameRenderer>? makeRenderer = null)
    {
        this.loop = loop;
        this.options = options ?? new WindowOptions();
        this.makeRenderer = makeRenderer ?? (() => new SceneRenderer());
    }

    /// <summary>The loop this host drives.</summary>
    public EngineLoop Loop => loop;

    /// <summary>When set, feeds each frame's input in place of the device (scripted play).</summary>
    public Action<InputState>? InputScript { get; set; }
    /// <summary>True from <see cref="Open"/> until <see cref="Dispose"/>.</summary>
    public bool IsOpen => open;

    /// <summary>Opens the window, the renderer and the audio device. Throws, without touching the window layer, when there is no display.</summary>
    public void Open()
    {
        if (open) return;
        var problem = DisplayCheck.Problem();
        if (problem != null) throw new InvalidOperationException(problem);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady()) throw new InvalidOperationException("the window could not be opened");
        open = true;
        Raylib.SetWindowMinSize(180, 320);
        // Escape belongs to the game (it is the back button), not to the window.
        Raylib.SetExitKey(KeyboardKey.Null);
        ApplyFrameRate();
        loop.Screen.SetSize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var dpi = MonitorDpi();
        if (dpi > 0f) loop.Screen.Dpi = dpi;
        renderer = makeRenderer();
        if (renderer is SceneRenderer sprites) loop.Drawing.SpritePreparer = sprites.PreloadSoon;
        if (renderer is SceneRenderer scene) ScreenCapture.Handler = (path, scale) => scene.RequestScreenshot(path, scale);
        audio = RaylibAudioBackend.TryAttach(loop);
        loop.Draw = DrawFrame;
    }

    /// <summary>Runs frames until the window is closed, the game quits or the frame limit is reached, then shuts the loop down.</summary>
    public void Run()
    {
        Open();
        while (Step()) { }
        loop.Shutdown();
    }

    /// <summary>
    /// Runs one frame of <paramref name="frameTime"/> seconds (the time since the last frame when null) and draws it;
    /// false, with nothing run, once the window is closed, the game quits or the frame limit is reached.
    /// </summary>
    public bool Step(float? frameTime = null)
    {
        Open();
        if (loop.QuitRequested || Raylib.WindowShouldClose() || ReachedFrameLimit) return false;
        BeforeFrame();
        drewThisFrame = false;
        loop.RunFrame(frameTime ?? Raylib.GetFrameTime());
        // Window events are polled at the end of drawing; keep them flowing on a frame that drew nothing.
        if (!drewThisFrame) { Raylib.BeginDrawing(); Raylib.EndDrawing(); }
        return true;
    }

    /// <summary>Writes the last frame drawn to <see cref="WindowOptions.ScreenshotPath"/>; false when none was asked for, drawn or written.</summary>
    public bool SaveScreenshot() => options.ScreenshotPath != null && capture.Save(options.ScreenshotPath);

    bool ReachedFrameLimit => options.Frames is int limit && loop.Time.FrameCount >= limit;

    void BeforeFrame()
    {
        loop.MakeCurrent();
        ApplyFrameRate();
        var height = Raylib.GetScreenHeight();
        loop.Screen.SetSize(Raylib.GetScreenWidth(), height);
        var nowFocused = Raylib.IsWindowFocused();
        if (nowFocused != focused)
        {
            focused = nowFocused;
            loop.NotifyFocus(nowFocused);
        }
        if (InputScript == null) InputReader.Read(loop.Input, height);
        else
        {
            // Scripted play owns the pointer: the device's own state would release its presses.
            loop.Input.BeginFrame();
            InputScript(loop.Input);
        }
    }

    void DrawFrame()
    {
        Raylib.BeginDrawing();
        try
        {
            renderer!.DrawFrame(loop);
            // Without a frame limit any frame may be the last, so each one is kept.
            if (options.ScreenshotPath != null && (options.Frames == null || ReachedFrameLimit || loop.QuitRequested)) capture.Grab();
        }
        finally
        {
            Raylib.EndDrawing();
            drewThisFrame = true;
        }
    }

    void ApplyFrameRate()
    {
        var rate = options.Unthrottled ? 0 : Application.TargetFrameRate;
        if (rate == appliedFrameRate) return;
        appliedFrameRate = rate;
        Raylib.SetTargetFPS(rate);
    }

    static float MonitorDpi()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var millimetres = Raylib.GetMonitorPhysicalWidth(monitor);
        var pixels = Raylib.GetMonitorWidth(monitor);
        return millimetres > 0 && pixels > 0 ? pixels * 25.4f / millimetres : 0f;
    }

    /// <summary>Shuts the loop down if it still runs, then frees the audio device, the renderer and the window.</summary>
    public void Dispose()
    {
        loop.Shutdown();
        loop.Draw = null;
        loop.Drawing.SpritePreparer = null;
        capture.Dispose();
        audio?.Dispose();
        audio = null;
        ScreenCapture.Handler = null;
        renderer?.Dispose();
        renderer = null;
        if (open) Raylib.CloseWindow();
        open = false;
    }
}
