using System.Diagnostics;

namespace Engine.RaylibHost.Text;

/// <summary>Finds the machine's sans-serif TrueType files through fontconfig.</summary>
internal static class FontFinder
{
    static readonly string[] KnownPlaces =
    {
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
    };

    /// <summary>The file fontconfig picks for <paramref name="pattern"/>, or null when none is found.</summary>
    public static string? Find(string pattern)
    {
        var found = AskFontconfig(pattern);
        if (found != null) return found;
        if (pattern.Contains("bold")) return null;
        return KnownPlaces.FirstOrDefault(File.Exists);
    }

    static string? AskFontconfig(string pattern)
    {
        try
        {
            var info = new ProcessStartInfo("fc-match", new[] { "-f", "%{file}", pattern })
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(info);
            if (p == null) return null;
            // Asked once at start-up; fontconfig answers from its cache.
            var path = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(3000)) { p.Kill(); return null; }
            var ext = Path.GetExtension(path).ToLowerInvariant();
            return p.ExitCode == 0 && File.Exists(path) && ext is ".ttf" or ".otf" ? path : null;
        }
        catch (System.ComponentModel.Win32Exception) { return null; }
        catch (InvalidOperationException) { return null; }
    }
}
