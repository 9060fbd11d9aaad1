using Engine.RaylibHost;

namespace Game.Tests.endtoend;

/// <summary>
/// A test that opens a window. Without a reachable display it is skipped on a developer's machine,
/// but runs (and fails, saying why) when CI=true: CI must never pass without drawing.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DisplayCheck.Problem() is string problem && !InCi) Skip = $"{problem} (CI=true makes this a failure)";
    }

    public static bool InCi => string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase);

    /// <summary>Fails with the reason when no window can open; called first by every window test.</summary>
    public static void RequireDisplay()
    {
        if (DisplayCheck.Problem() is string problem)
            Assert.Fail($"the window test needs an X display and has none ({problem}); .ci/run starts Xvfb on :99 for it");
    }
}
