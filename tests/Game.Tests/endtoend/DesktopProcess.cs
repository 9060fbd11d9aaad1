using System.Diagnostics;

namespace Game.Tests.endtoend;

/// <summary>What a run of the built game printed and how it ended.</summary>
public sealed record DesktopRun(int ExitCode, string Stdout, string Stderr)
{
    public override string ToString() => $"exit {ExitCode}\n--- stdout\n{Stdout}\n--- stderr\n{Stderr}";
}

/// <summary>Runs the built Game.Desktop (copied beside this test assembly) as a child process.</summary>
public static class DesktopProcess
{
    /// <summary>A run that has not ended by then has hung; it is killed and the test fails.</summary>
    static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(3);

    public static string Assembly => Path.Combine(AppContext.BaseDirectory, "Game.Desktop.dll");

    /// <param name="withoutDisplay">Removes DISPLAY and WAYLAND_DISPLAY from the child's environment.</param>
    public static DesktopRun Run(IEnumerable<string> args, bool withoutDisplay = false)
    {
        Assert.True(File.Exists(Assembly), $"Game.Desktop.dll is not beside the tests at {Assembly}");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Assembly);
        foreach (var a in args) start.ArgumentList.Add(a);
        if (withoutDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        var stdout = process.StandardOutput.ReadToEndAsync();
        var stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(HangLimit))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail($"Game.Desktop {string.Join(' ', args)} did not exit within {HangLimit.TotalMinutes} minutes");
        }
        return new DesktopRun(process.ExitCode, stdout.Result, stderr.Result);
    }
}
