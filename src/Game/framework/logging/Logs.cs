using Engine;

namespace Game.Framework;

/// <summary>
/// The game's own log facade. It writes only in builds compiled with the ENABLE_LOGS symbol;
/// this build does not set it, so every call returns at once.
/// </summary>
public static class Logs
{
    public const string EnableLogsString = "ENABLE_LOGS";

    public static bool IsEnable =>
#if ENABLE_LOGS
        true;
#else
        false;
#endif

    public static void Log(object? message, EngineObject? context = null) => Write(LogType.Log, message);
    public static void LogFormat(string format, params object?[] args) => Write(LogType.Log, Format(format, args));
    public static void LogError(object? message, EngineObject? context = null) => Write(LogType.Error, message);
    public static void LogErrorFormat(string format, params object?[] args) => Write(LogType.Error, Format(format, args));
    public static void LogException(Exception exception, EngineObject? context = null) => Write(LogType.Exception, exception);
    public static void LogWarning(object? message, EngineObject? context = null) => Write(LogType.Warning, message);
    public static void LogWarningFormat(string format, params object?[] args) => Write(LogType.Warning, Format(format, args));

    static string Format(string format, object?[] args) => IsEnable ? CoreLog.Format(format, args) : "";

    static void Write(LogType type, object? message)
    {
        if (IsEnable) LogSink.Write(type, message?.ToString() ?? "Null");
    }
}
