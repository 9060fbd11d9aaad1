using System.Diagnostics;
using System.Globalization;

using Game.Tools;
using Game.Content.Levels;

namespace Game.Desktop;

/// <summary>
/// Checks every level of both books, several at once: each level is checked by a copy of this program started with
/// "--check-level N --mode M", since one process holds one engine. Lines are printed in level order once all are done.
/// </summary>
internal static class ParallelLevelCheck
{
    public static int Run(TextWriter output, int workers)
    {
        var levels = CampaignLevel.All.ToList();
        var results = new (bool Passed, string Line)[levels.Count];
        Parallel.For(0, levels.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, workers) },
            i => results[i] = CheckInChild(levels[i]));
        foreach (var (_, line) in results) output.WriteLine(line);
        int failed = results.Count(r => !r.Passed);
        output.WriteLine($"{levels.Count - failed} of {levels.Count} levels pass, {failed} fail");
        return failed;
    }

    static (bool, string) CheckInChild(CampaignLevel level)
    {
        var start = SelfStart();
        start.ArgumentList.Add("--check-level");
        start.ArgumentList.Add(level.Number.ToString(CultureInfo.InvariantCulture));
        start.ArgumentList.Add("--mode");
        start.ArgumentList.Add(level.Mode.ToString());
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = true;
        start.UseShellExecute = false;
        using var child = Process.Start(start) ?? throw new InvalidOperationException("the level checker could not start a copy of itself");
        // Both streams are drained at once so a full pipe never stalls the child.
        var errors = child.StandardError.ReadToEndAsync();
        var text = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = text.Split('\n').Select(l => l.TrimEnd('\r')).LastOrDefault(l => l.StartsWith(level.Name + " ", StringComparison.Ordinal));
        if (line != null) return (child.ExitCode == 0, line);
        var why = errors.GetAwaiter().GetResult().Trim().Split('\n').LastOrDefault() ?? "";
        return (false, $"{level.Name} FAIL the check stopped with exit code {child.ExitCode} {why}".TrimEnd());
    }

    /// <summary>How to start this program again: its own executable, or the runtime host with this program's file.</summary>
    static ProcessStartInfo SelfStart()
    {
        var path = Environment.ProcessPath ?? throw new InvalidOperationException("this program's path is unknown");
        var start = new ProcessStartInfo(path);
        if (Path.GetFileNameWithoutExtension(path) == "dotnet") start.ArgumentList.Add(typeof(ParallelLevelCheck).Assembly.Location);
        return start;
    }
}
