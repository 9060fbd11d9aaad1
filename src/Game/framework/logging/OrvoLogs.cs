/*
 * Hands messages to CoreLog.Write, which drops them when its first argument is false and writes a
 * null message as "Null". The unformatted calls pass the switch along as that argument, so the
 * message's ToString runs even while logging is off. The log and warning format calls test the
 * switch themselves before they build any text.
 */
using Engine;
using Game.Framework;

namespace Orvo;

/// <summary>The Orvo library's log facade: writes while <see cref="Settings.LogEnable"/> is on, or when forced.</summary>
public static class Logs
{
    public enum Color { Yellow = 0, Red = 1, Green = 2, Blue = 3, Magenta = 4 }

    public static class Settings
    {
        public static bool LogEnable;
        /// <summary>Forces the singleton life-cycle lines.</summary>
        public static bool CoreLogEnable;
        /// <summary>Switches the event bus's debug lines on and forces them.</summary>
        public static bool ObserverLogEnable;
    }

    /// <summary>
    /// False does not mean silence: forced calls and LogErrorFormat still write.
    /// </summary>
    public static bool IsEnable => Settings.LogEnable;

    public static void Log(object? message) => CoreLog.Write(Settings.LogEnable, LogType.Log, message?.ToString());

    /// <summary>
    /// The color leaves no trace in the output, since CoreLog.Tag returns only the message.
    /// </summary>
    public static void Log(object? message, bool forceLog, Color color) =>
        CoreLog.Write(forceLog || Settings.LogEnable, LogType.Log, CoreLog.Tag(color.ToString(), message?.ToString()));

    public static void LogError(object? message) => CoreLog.Write(Settings.LogEnable, LogType.Error, message?.ToString());

    public static void LogError(object? message, bool forceLog) => CoreLog.Write(forceLog || Settings.LogEnable, LogType.Error, message?.ToString());

    public static void LogWarning(object? message) => CoreLog.Write(Settings.LogEnable, LogType.Warning, message?.ToString());

    public static void LogFormat(string format, params object?[] args)
    {
        // Tested before formatting, so while the switch is off a format that does not match its
        // args cannot throw.
        if (Settings.LogEnable) CoreLog.Write(true, LogType.Log, CoreLog.Format(format, args));
    }

    /// <summary>Always written: formatted errors are never switched off.</summary>
    public static void LogErrorFormat(string format, params object?[] args) => CoreLog.Write(true, LogType.Error, CoreLog.Format(format, args));

    public static void LogWarningFormat(string format, params object?[] args)
    {
        if (Settings.LogEnable) CoreLog.Write(true, LogType.Warning, CoreLog.Format(format, args));
    }

    internal static void Reset() => Settings.LogEnable = Settings.CoreLogEnable = Settings.ObserverLogEnable = false;
}
