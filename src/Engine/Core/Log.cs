using System.Collections.Concurrent;

namespace Engine;

public enum LogType { Log = 0, Warning = 1, Error = 2, Exception = 3, Assert = 4 }

public readonly record struct LogLine(LogType Type, string Message, string StackTrace, DateTime UtcTime);

/// <summary>
/// The one log sink. Callable from any thread; subscribers hear every line on the main thread
/// (lines from other threads are delivered at the next frame's drain).
/// </summary>
public static class LogSink
{
    static readonly object gate = new();
    static readonly ConcurrentQueue<LogLine> fromOtherThreads = new();
    static readonly List<Action<LogLine>> subscribers = new();
    static TextWriter? file;
    static int mainThreadId = -1;

    /// <summary>Writes each line to standard error too (the window host turns this on).</summary>
    public static bool EchoToConsole { get; set; }
    public static int ErrorCount;

    public static event Action<LogLine> LineWritten
    {
        add { lock (gate) subscribers.Add(value); }
        remove { lock (gate) subscribers.Remove(value); }
    }

    internal static void SetMainThread(int id) => mainThreadId = id;

    /// <summary>Also appends every line to <paramref name="path"/>.</summary>
    public static void OpenFile(string path)
    {
        lock (gate)
        {
            file?.Dispose();
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            file = new StreamWriter(path, append: true) { AutoFlush = true };
        }
    }

    public static void CloseFile() { lock (gate) { file?.Dispose(); file = null; } }

    public static void Write(LogType type, string message, string? stack = null)
    {
        if (type is LogType.Error or LogType.Exception or LogType.Assert) Interlocked.Increment(ref ErrorCount);
        var line = new LogLine(type, message, stack ?? (type >= LogType.Error ? Environment.StackTrace : ""), DateTime.UtcNow);
        lock (gate)
        {
            // An exception's trace goes with it; other errors keep one line each.
            var trace = type == LogType.Exception && !string.IsNullOrEmpty(line.StackTrace) ? Environment.NewLine + line.StackTrace : "";
            file?.WriteLine($"{line.UtcTime:O} {type}: {message}{trace}");
            if (EchoToConsole) Console.Error.WriteLine($"{type}: {message}{trace}");
        }
        if (mainThreadId == -1 || Environment.CurrentManagedThreadId == mainThreadId) Deliver(line);
        else fromOtherThreads.Enqueue(line);
    }

    /// <summary>Delivers lines written by other threads; the loop calls this once a frame.</summary>
    internal static void Drain()
    {
        int n = fromOtherThreads.Count;
        for (int i = 0; i < n && fromOtherThreads.TryDequeue(out var line); i++) Deliver(line);
    }

    static void Deliver(LogLine line)
    {
        Action<LogLine>[] subs;
        lock (gate) subs = subscribers.ToArray();
        foreach (var s in subs)
        {
            try { s(line); }
            catch (Exception e) { Console.Error.WriteLine($"log subscriber failed: {e.Message}"); }
        }
    }

    /// <summary>Forgets subscribers and counts; for tests.</summary>
    public static void Reset()
    {
        lock (gate) subscribers.Clear();
        while (fromOtherThreads.TryDequeue(out _)) { }
        ErrorCount = 0;
    }
}

/// <summary>Log calls in the shape game code expects.</summary>
public static class Debug
{
    public static void Log(object? message) => LogSink.Write(LogType.Log, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => LogSink.Write(LogType.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => LogSink.Write(LogType.Error, message?.ToString() ?? "Null");
    /// <summary>The exception's type and message, with its whole text (inner exceptions and their traces) as the trace.</summary>
    public static void LogException(Exception e) => LogSink.Write(LogType.Exception, $"{e.GetType().Name}: {e.Message}", e.ToString());
    public static void LogFormat(string format, params object?[] args) => Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
    public static void LogErrorFormat(string format, params object?[] args) => LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
    public static void LogWarningFormat(string format, params object?[] args) => LogWarning(string.Format(System.Globalization.CultureInfo.InvariantCulture, format, args));
}
