namespace Engine;

/// <summary>
/// Drives an engine loop with a fixed frame time and no window. Tests step it by frames,
/// by seconds of game time, or until a condition holds.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public HeadlessHost(PreferencesStore? prefs = null, float frameTime = 1f / 60f, ExceptionPolicy policy = ExceptionPolicy.Rethrow)
    {
        FrameTime = frameTime;
        Loop = new EngineLoop(prefs, policy);
    }

    public EngineLoop Loop { get; }
    /// <summary>Real seconds each frame lasts.</summary>
    public float FrameTime { get; set; }

    /// <summary>Runs one frame of <see cref="FrameTime"/>; <paramref name="beforeFrame"/> may feed input first.</summary>
    public void Step(Action<InputState>? beforeFrame = null)
    {
        Loop.MakeCurrent();
        Loop.Input.BeginFrame();
        beforeFrame?.Invoke(Loop.Input);
        Loop.RunFrame(FrameTime);
    }

    public void StepFrames(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var end = Loop.Time.GameTime + seconds - 1e-5f;
        int guard = 0;
        while (Loop.Time.GameTime < end)
        {
            if (Loop.Time.TimeScale == 0f && ++guard > 100_000) throw new InvalidOperationException("StepSeconds: the time scale is 0, so game time never advances");
            Step();
        }
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails after <paramref name="timeoutSeconds"/> of game time (unscaled when the time scale is 0).</summary>
    public void StepUntil(Func<bool> condition, float timeoutSeconds = 30f, string? what = null)
    {
        var start = Loop.Time.UnscaledTime;
        while (!condition())
        {
            if (Loop.Time.UnscaledTime - start > timeoutSeconds)
                throw new TimeoutException($"StepUntil: {what ?? "condition"} did not hold within {timeoutSeconds} s");
            Step();
        }
    }

    public void Dispose() => Loop.Shutdown();
}
