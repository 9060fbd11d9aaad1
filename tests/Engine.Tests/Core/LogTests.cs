/*
 * Checks what the log file holds after an exception with a cause is logged, followed by a plain
 * error. The file is opened in a temporary folder and closed before it is read back, so the text
 * on disk is complete.
 */
using Engine;

namespace Engine.Tests.Core;

public class LogTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("log-test-").FullName;

    public void Dispose()
    {
        LogSink.CloseFile();
        LogSink.Reset();
        Directory.Delete(dir, true);
    }

    static void Thrower() => throw new InvalidOperationException("deep fault");

    [Fact]
    public void AnExceptionInTheLogFileCarriesItsTraceAndItsCause()
    {
        var path = Path.Combine(dir, "game.log");
        LogSink.OpenFile(path);
        try { Thrower(); }
        catch (InvalidOperationException e) { Debug.LogException(new EngineCallbackException("Level.Start on 'x'", e)); }
        Debug.LogError("one line only");
        LogSink.CloseFile();

        var text = File.ReadAllText(path);
        Assert.Contains("Exception: EngineCallbackException: Level.Start on 'x'", text);
        Assert.Contains("deep fault", text);
        Assert.Contains(nameof(Thrower), text);
        var errorLine = text.Split('\n').Single(l => l.Contains("one line only"));
        // Looks only at the text after the error's own line, since the exception logged earlier
        // does contain " at " trace lines.
        Assert.DoesNotContain(" at ", text[(text.IndexOf(errorLine, StringComparison.Ordinal) + errorLine.Length)..]);
    }
}
